namespace SlotClient.Game.Events.Holiday;

/// <summary>Like a boss: a countdown the like-boss skin of the shop shows.</summary>
public sealed class EventLikeBoss : ExpirableEvent
{
}
