using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>
/// The snow of one step melts: every snow cell takes the id the next step has there under its drift of snow, the
/// snow wolf shows over the reels, and after a second the snow goes; the next step's lines follow.
/// </summary>
public sealed class WolvesReplacementSnowEvent : TimedCellsEvent
{
    /// <summary>The sound of the snow.</summary>
    public const string SnowSound = "icon_snow";

    /// <summary>Seconds the snow shows.</summary>
    public const float AnimationTime = 1f;

    private readonly ReelGroup _currentReelGroup;
    private readonly List<ReplacementIcon> _data;
    private readonly List<WolvesIcon> _snowed = [];
    private WolvesGraphicsDrawer? _drawer;

    public WolvesReplacementSnowEvent(ReelGroup reelGroup, List<ReplacementIcon> data)
        : base(AnimationTime)
    {
        _currentReelGroup = reelGroup ?? throw new ArgumentNullException(nameof(reelGroup));
        _data = data ?? throw new ArgumentNullException(nameof(data));
    }

    /// <summary>The cells this event melts.</summary>
    public IReadOnlyList<ReplacementIcon> Replacements => _data;

    /// <summary>The cells under snow now.</summary>
    public IReadOnlyList<WolvesIcon> SnowedIcons => _snowed;

    protected override void Show()
    {
        _drawer = GraphicsDrawerBase.Current as WolvesGraphicsDrawer;
        foreach (var replacement in _data)
        {
            if (WolvesSlot.IconAt(_currentReelGroup, replacement.ReelNumber, replacement.IconNumber) is not { } icon)
            {
                continue;
            }

            icon.SetIcon(replacement.NewIconID);
            icon.ShowIconLock(true);
            _snowed.Add(icon);
        }

        _drawer?.ShowSnowWild(true);
        SlotSoundController.Instance?.PlayAdditionalSound(SnowSound, 0f, 0.5f, SlotSoundController.MaxVolume);
    }

    protected override void Hide()
    {
        foreach (var icon in _snowed)
        {
            if (IsAlive(icon))
            {
                icon.ShowIconLock(false);
            }
        }

        _drawer?.ShowSnowWild(false);
        _snowed.Clear();
    }

    private static bool IsAlive(EngineObject item) => EngineObject.IsAlive(item);
}
