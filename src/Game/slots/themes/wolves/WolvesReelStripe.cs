using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>A Wolves reel: the reels start one after another and stop one after another.</summary>
public sealed class WolvesReelStripe : DelayedStartReelStripe
{
}
