using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>An Xmas reel cell: its win pulses, and while it is held its frost overlay shows instead of the engine's lock element.</summary>
public sealed class XmasIcon : IconPulse
{
    /// <summary>The frost overlay, or none.</summary>
    public XmasLockAnimationDrawer? LockAnimationDrawer { get; set; }

    public override void ShowIconLock(bool locked) => LockAnimationDrawer?.ShowIconLock(locked);
}
