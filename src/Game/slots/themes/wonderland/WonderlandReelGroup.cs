using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>The Wonderland machine's reel group as the engine's, nothing of its own.</summary>
public sealed class WonderlandReelGroup : IntrigueReelGroup
{
}
