namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnPointerExit</c>: The pointer left the object and its children.</summary>
public interface IPointerExitHandler : IEventSystemHandler
{
    /// <summary>The pointer left the object and its children.</summary>
    void OnPointerExit(PointerEventData eventData);
}
