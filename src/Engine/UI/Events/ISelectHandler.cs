namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnSelect</c>: The object became the event system's selected object.</summary>
public interface ISelectHandler : IEventSystemHandler
{
    /// <summary>The object became the event system's selected object.</summary>
    void OnSelect(BaseEventData eventData);
}
