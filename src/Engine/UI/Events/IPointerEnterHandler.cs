namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnPointerEnter</c>: The pointer moved onto the object or one of its children.</summary>
public interface IPointerEnterHandler : IEventSystemHandler
{
    /// <summary>The pointer moved onto the object or one of its children.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
