using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>The Zoo machine's reel: its reels start one after another.</summary>
public sealed class ZooReelStripe : DelayedStartReelStripe
{
}
