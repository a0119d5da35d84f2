namespace SlotClient.Game.Events.Holiday;

/// <summary>Hooray friday: a countdown the friday skin of the shop shows.</summary>
public sealed class EventHoorayFriday : ExpirableEvent
{
}
