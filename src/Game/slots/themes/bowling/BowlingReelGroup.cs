using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>The Bowling reels' group: the delayed-start group as it is.</summary>
public sealed class BowlingReelGroup : DelayedStartReelGroup
{
}
