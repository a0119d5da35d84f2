namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnEndDrag</c>: The button was released after a drag.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    /// <summary>The button was released after a drag.</summary>
    void OnEndDrag(PointerEventData eventData);
}
