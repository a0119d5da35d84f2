using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>The Camelot machine's reel group as the engine's, nothing of its own.</summary>
public sealed class CamelotReelGroup : IntrigueReelGroup
{
}
