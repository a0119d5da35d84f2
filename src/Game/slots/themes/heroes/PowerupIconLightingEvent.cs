using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>
/// The bolts of a spin: every power icon that landed plays its win animation and is struck by a bolt drawn from it to
/// the bar, which takes the server's count at once; the bolts show while the icons animate, at most a second.
/// </summary>
public sealed class PowerupIconLightingEvent : TimedCellsEvent
{
    /// <summary>The sound of a bolt striking.</summary>
    public const string LightingSound = "electricity_impact";

    /// <summary>Longest time the bolts show.</summary>
    public const float ShowSeconds = 1f;

    private readonly ReelGroup _reelGroup;
    private readonly List<PowerUpIcon> _data;
    private readonly PowerUpController? _powerUpController;
    private readonly Action? _finishAction;
    private readonly List<HeroesIcon> _heroesIcons = [];

    public PowerupIconLightingEvent(ReelGroup reelGroup, List<PowerUpIcon> data, PowerUpController? powerUpController, Action? finishAction)
        : base(data?.Count > 0 ? ShowSeconds : 0f)
    {
        _reelGroup = reelGroup ?? throw new ArgumentNullException(nameof(reelGroup));
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _powerUpController = powerUpController;
        _finishAction = finishAction;
    }

    /// <summary>The icons struck by this event's bolts.</summary>
    public IReadOnlyList<HeroesIcon> StruckIcons => _heroesIcons;

    protected override void Show()
    {
        for (var i = 0; i < _data.Count; i++)
        {
            if (HeroesSlot.IconAt(_reelGroup, _data[i].IconReel, _data[i].Number) is not { } icon)
            {
                continue;
            }

            _heroesIcons.Add(icon);
            icon.Animate(0);
            _powerUpController?.GetLighting()?.Show(icon.Transform.Position);
            SlotSoundController.Instance?.PlayAdditionalSound(LightingSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        }

        _finishAction?.Invoke();
    }

    // The bolts go as soon as no struck icon animates any more.
    protected override bool KeepsShowing() => _heroesIcons.Count > 0 && AnyAnimating();

    protected override void Hide()
    {
        for (var i = 0; i < _heroesIcons.Count; i++)
        {
            _heroesIcons[i].StopAnimate();
        }

        _heroesIcons.Clear();
        _data.Clear();
        _powerUpController?.HideAll();
    }

    private bool AnyAnimating()
    {
        for (var i = 0; i < _heroesIcons.Count; i++)
        {
            if (_heroesIcons[i].IsAnimating)
            {
                return true;
            }
        }

        return false;
    }
}
