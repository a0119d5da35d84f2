using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>The Xmas reel set: each reel starts the next when it first runs at full speed.</summary>
public sealed class XmasReelGroup : DelayedStartReelGroup
{
}
