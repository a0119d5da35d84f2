/*
 * Maps a handler interface, given as a type argument, to its event trigger kind by comparing types
 * in a chain of tests, whose result a static field then holds for that type argument.
 */
namespace SlotClient.Engine.UI.Events;

/// <summary>The trigger kind a handler interface stands for, worked out once per interface.</summary>
internal static class EventKindOf<T>
{
    /// <summary>
    /// The runtime gives each closed generic type its own copy of this field, so it serves as a
    /// cache with no dictionary or lock: EventKindOf&lt;IDragHandler&gt;.Kind holds Drag, apart
    /// from the copy for IScrollHandler.
    /// </summary>
    public static readonly EventTriggerType? Kind = Compute();

    private static EventTriggerType? Compute()
    {
        // Matches are exact: a class that implements IDragHandler, or an interface that extends
        // it, gets null.
        var t = typeof(T);
        if (t == typeof(IPointerEnterHandler))
        {
            return EventTriggerType.PointerEnter;
        }

        if (t == typeof(IPointerExitHandler))
        {
            return EventTriggerType.PointerExit;
        }

        if (t == typeof(IPointerDownHandler))
        {
            return EventTriggerType.PointerDown;
        }

        if (t == typeof(IPointerUpHandler))
        {
            return EventTriggerType.PointerUp;
        }

        if (t == typeof(IPointerClickHandler))
        {
            return EventTriggerType.PointerClick;
        }

        if (t == typeof(IInitializePotentialDragHandler))
        {
            return EventTriggerType.InitializePotentialDrag;
        }

        if (t == typeof(IBeginDragHandler))
        {
            return EventTriggerType.BeginDrag;
        }

        if (t == typeof(IDragHandler))
        {
            return EventTriggerType.Drag;
        }

        if (t == typeof(IEndDragHandler))
        {
            return EventTriggerType.EndDrag;
        }

        if (t == typeof(IScrollHandler))
        {
            return EventTriggerType.Scroll;
        }

        if (t == typeof(ISelectHandler))
        {
            return EventTriggerType.Select;
        }

        if (t == typeof(IDeselectHandler))
        {
            return EventTriggerType.Deselect;
        }

        // A handler interface without a branch above ends here with no error, so a new one needs
        // its own.
        return null;
    }
}
