using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.West;

/// <summary>The West reel group: the intrigue group, whose spin starts only the reels not held.</summary>
public sealed class WestReelGroup : IntrigueReelGroup
{
}
