using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Persia;

/// <summary>The Persia reel group: the intrigue group as it is; a reel the slot locks is neither started nor stopped.</summary>
public sealed class PersiaReelGroup : IntrigueReelGroup
{
}
