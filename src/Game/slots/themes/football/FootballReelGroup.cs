using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Football;

/// <summary>The Football machine's reel group: the plain intrigue group.</summary>
public sealed class FootballReelGroup : IntrigueReelGroup
{
}
