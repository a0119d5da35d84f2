using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>The Caveman machine's reels, slowing the last ones when bonus or free-spin icons may complete.</summary>
public sealed class CavemanReelGroup : IntrigueReelGroup
{
}
