namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnPointerClick</c>: A button went down and up over the same object; see the click count for rapid clicks.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    /// <summary>A button went down and up over the same object; see the click count for rapid clicks.</summary>
    void OnPointerClick(PointerEventData eventData);
}
