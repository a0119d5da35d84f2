using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>A free spin's hero cells put on the wild frame, each with its sound, for a second; then the frames go and the wild wins follow.</summary>
public sealed class ChangeHeroToWildEvent : TimedCellsEvent
{
    /// <summary>The sound of a hero's cell turning wild.</summary>
    public const string WildSecond = "icon_wild_second";

    /// <summary>Seconds the frames show.</summary>
    public const float EventSeconds = 1f;

    private readonly ReelGroup _group;
    private readonly List<FreeSpinHero> _data;
    private readonly List<HeroesIcon> _heroesIcon = [];

    public ChangeHeroToWildEvent(ReelGroup group, List<FreeSpinHero> data)
        : base(EventSeconds)
    {
        _group = group ?? throw new ArgumentNullException(nameof(group));
        _data = data ?? throw new ArgumentNullException(nameof(data));
    }

    /// <summary>The cells this event framed.</summary>
    public IReadOnlyList<HeroesIcon> FramedIcons => _heroesIcon;

    /// <summary>Every hero cell of the spin puts on the wild frame.</summary>
    public void AddWildText()
    {
        for (var i = 0; i < _data.Count; i++)
        {
            if (HeroesSlot.IconAt(_group, _data[i].IconReel, _data[i].Number) is not { } icon)
            {
                continue;
            }

            _heroesIcon.Add(icon);
            icon.ShowWild();
            PlayWildSound();
        }
    }

    public static void PlayWildSound() =>
        SlotSoundController.Instance?.PlayAdditionalSound(WildSecond, 0f, 0.5f, SlotSoundController.MaxVolume);

    /// <summary>The frames go, the lists are emptied, the event ends.</summary>
    public void FinishEvent() => EndShowing();

    /// <summary>Hides every frame this event showed that still shows.</summary>
    public void StopWildAnimations()
    {
        for (var i = 0; i < _heroesIcon.Count; i++)
        {
            if (_heroesIcon[i].IsWildShown)
            {
                _heroesIcon[i].HideWild();
            }
        }
    }

    protected override void Show() => AddWildText();

    protected override void Hide()
    {
        StopWildAnimations();
        _heroesIcon.Clear();
        _data.Clear();
    }
}
