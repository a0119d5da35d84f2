using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>The RichWheels reel group as the engine's, nothing of its own.</summary>
public sealed class RWReelGroup : IntrigueReelGroup
{
}
