namespace SlotClient.Game.Frame.Presentation;

/// <summary>Reports each pointer release over the control it sits on; a popup adds one to each of its controls.</summary>
public sealed class PopupClickTracker : Component, IPointerUpHandler
{
    /// <summary>Raised with the object that took the press.</summary>
    public event Action<GameObject?>? Released;

    public void OnPointerUp(PointerEventData eventData) => Released?.Invoke(eventData.PointerPress ?? GameObject);
}
