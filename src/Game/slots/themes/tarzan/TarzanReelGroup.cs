using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Tarzan;

/// <summary>The Tarzan machine's reels, slowing the last ones when bonus or free-spin icons may complete.</summary>
public sealed class TarzanReelGroup : IntrigueReelGroup
{
}
