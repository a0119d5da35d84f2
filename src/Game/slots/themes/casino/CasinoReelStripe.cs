using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>The Casino machine's reel as the engine's chained-start reel, nothing of its own.</summary>
public sealed class CasinoReelStripe : DelayedStartReelStripe
{
}
