namespace SlotClient.Engine.UI.Events;

/// <summary>The kinds of event an <see cref="EventTrigger"/> entry listens for.</summary>
public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
    Select,
    Deselect,
}
