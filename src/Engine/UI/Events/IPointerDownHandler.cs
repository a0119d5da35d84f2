namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnPointerDown</c>: A button went down over the object.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    /// <summary>A button went down over the object.</summary>
    void OnPointerDown(PointerEventData eventData);
}
