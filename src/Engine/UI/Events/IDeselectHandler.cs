namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnDeselect</c>: The object stopped being the selected object.</summary>
public interface IDeselectHandler : IEventSystemHandler
{
    /// <summary>The object stopped being the selected object.</summary>
    void OnDeselect(BaseEventData eventData);
}
