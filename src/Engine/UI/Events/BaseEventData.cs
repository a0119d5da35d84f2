namespace SlotClient.Engine.UI.Events;

/// <summary>What every event from the <see cref="EventSystem"/> carries.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem? eventSystem)
    {
        EventSystem = eventSystem;
    }

    /// <summary>The event system that sends the event (null for events made by hand without one).</summary>
    public EventSystem? EventSystem { get; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; private set; }

    /// <summary>The event system's selected object.</summary>
    public GameObject? SelectedObject => EventSystem?.CurrentSelectedGameObject;

    /// <summary>Marks the event consumed.</summary>
    public void Use() => Used = true;

    /// <summary>Clears the consumed mark before the event is sent again.</summary>
    public void Reset() => Used = false;
}
