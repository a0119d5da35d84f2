namespace SlotClient.Engine.UI.Events;

/// <summary>One entry of an <see cref="EventTrigger"/>: an event kind and the listeners it calls.</summary>
public sealed class EventTriggerEntry
{
    public EventTriggerEntry()
    {
    }

    public EventTriggerEntry(EventTriggerType eventId)
    {
        EventId = eventId;
    }

    /// <summary>The kind of event the entry listens for.</summary>
    public EventTriggerType EventId { get; set; }

    /// <summary>Listeners called with the event, in the order added.</summary>
    public UiEvent<BaseEventData> Callback { get; } = new();
}
