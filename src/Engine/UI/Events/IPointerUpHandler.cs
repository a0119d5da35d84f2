namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnPointerUp</c>: The button pressed over the object was released (wherever the pointer is).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    /// <summary>The button pressed over the object was released (wherever the pointer is).</summary>
    void OnPointerUp(PointerEventData eventData);
}
