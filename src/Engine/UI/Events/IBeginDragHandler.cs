namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnBeginDrag</c>: The pointer moved past the drag threshold while pressed.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    /// <summary>The pointer moved past the drag threshold while pressed.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
