using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>The Zoo machine's reels, with the intrigue slow-down of the last reels.</summary>
public sealed class ZooReelGroup : IntrigueReelGroup
{
}
