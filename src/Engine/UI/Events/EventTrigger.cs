namespace SlotClient.Engine.UI.Events;

/// <summary>
/// Calls listeners per event kind. Entries can be added, replaced or cleared at run time; several entries of one
/// kind all run, in order. The trigger takes an event kind (and so stops it bubbling to parents) only while it has an entry for it.
/// </summary>
public sealed class EventTrigger : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler,
    ISelectHandler, IDeselectHandler
{
    /// <summary>The entries, in the order they run.</summary>
    public List<EventTriggerEntry> Triggers { get; } = [];

    /// <summary>Adds an entry for a kind with one listener and returns it.</summary>
    public EventTriggerEntry AddListener(EventTriggerType kind, Action<BaseEventData> listener)
    {
        var entry = new EventTriggerEntry(kind);
        entry.Callback.AddListener(listener);
        Triggers.Add(entry);
        return entry;
    }

    /// <summary>Removes every entry of a kind.</summary>
    public void RemoveEntries(EventTriggerType kind) => Triggers.RemoveAll(e => e.EventId == kind);

    /// <summary>Whether some entry listens for the kind.</summary>
    public bool HasEntry(EventTriggerType kind)
    {
        for (var i = 0; i < Triggers.Count; i++)
        {
            if (Triggers[i].EventId == kind)
            {
                return true;
            }
        }

        return false;
    }

    public void OnPointerEnter(PointerEventData eventData) => Run(EventTriggerType.PointerEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Run(EventTriggerType.PointerExit, eventData);

    public void OnPointerDown(PointerEventData eventData) => Run(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Run(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Run(EventTriggerType.PointerClick, eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) => Run(EventTriggerType.InitializePotentialDrag, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Run(EventTriggerType.BeginDrag, eventData);

    public void OnDrag(PointerEventData eventData) => Run(EventTriggerType.Drag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Run(EventTriggerType.EndDrag, eventData);

    public void OnScroll(PointerEventData eventData) => Run(EventTriggerType.Scroll, eventData);

    public void OnSelect(BaseEventData eventData) => Run(EventTriggerType.Select, eventData);

    public void OnDeselect(BaseEventData eventData) => Run(EventTriggerType.Deselect, eventData);

    private void Run(EventTriggerType kind, BaseEventData eventData)
    {
        // By index: a listener may add or replace entries; the new ones run from the next event.
        var count = Triggers.Count;
        for (var i = 0; i < count && i < Triggers.Count; i++)
        {
            var entry = Triggers[i];
            if (entry.EventId == kind)
            {
                entry.Callback.Invoke(eventData);
            }
        }
    }
}
