using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>The Wolves reels, with the engine's intrigue on a reel that could complete a feature.</summary>
public sealed class WolvesReelGroup : IntrigueReelGroup
{
}
