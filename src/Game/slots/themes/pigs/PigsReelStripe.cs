using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>A Pigs reel: the engine's reel that can hold cells, unchanged.</summary>
public sealed class PigsReelStripe : LockIconReelStripe
{
}
