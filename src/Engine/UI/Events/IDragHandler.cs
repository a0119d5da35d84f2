namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnDrag</c>: The pointer moved during a drag.</summary>
public interface IDragHandler : IEventSystemHandler
{
    /// <summary>The pointer moved during a drag.</summary>
    void OnDrag(PointerEventData eventData);
}
