namespace SlotClient.Engine.UI.Events;

/// <summary>Receives <c>OnInitializePotentialDrag</c>: A press landed on a drag target; a drag may follow once the pointer moves past the threshold.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    /// <summary>A press landed on a drag target; a drag may follow once the pointer moves past the threshold.</summary>
    void OnInitializePotentialDrag(PointerEventData eventData);
}
