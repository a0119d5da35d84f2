using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Vampire;

/// <summary>The Vampire machine's reel as the engine's, nothing of its own.</summary>
public sealed class VampireReelStripe : LockIconReelStripe
{
}
