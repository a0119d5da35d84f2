namespace SlotClient.Engine.UI.Events;

/// <summary>Calls one handler interface's method with an event (see <see cref="ExecuteEvents"/>).</summary>
public delegate void EventFunction<in T>(T handler, BaseEventData eventData);
