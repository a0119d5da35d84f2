using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>An Oz reel: it holds the hero's cells while it respins, and a reel full of the hero stays still.</summary>
public sealed class OzReelStripe : LockIconReelStripe
{
    /// <summary>The reel stays still in the next spin (the group starts no locked reel).</summary>
    public bool IsBlocked
    {
        get => IsLocked;
        set => SetReelLocked(value);
    }
}
