using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Casino;

/// <summary>The Casino machine's reel group as the engine's chained-start group, nothing of its own.</summary>
public sealed class CasinoReelGroup : DelayedStartReelGroup
{
}
