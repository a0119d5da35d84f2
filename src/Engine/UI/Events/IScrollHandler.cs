namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnScroll</c>: The wheel turned over the object (see the scroll delta).</summary>
public interface IScrollHandler : IEventSystemHandler
{
    /// <summary>The wheel turned over the object (see the scroll delta).</summary>
    void OnScroll(PointerEventData eventData);
}
