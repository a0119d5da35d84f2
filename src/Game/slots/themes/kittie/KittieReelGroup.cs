using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Kittie;

/// <summary>The Kittie reel set: its last reels slow down when a bonus or free spins may complete.</summary>
public sealed class KittieReelGroup : IntrigueReelGroup
{
}
