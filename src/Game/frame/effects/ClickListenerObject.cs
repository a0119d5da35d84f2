namespace SlotClient.Game.Frame.Effects;

/// <summary>Raises <see cref="OnClick"/> when the pointer is pressed on the object.</summary>
public sealed class ClickListenerObject : Component, IPointerDownHandler
{
    public event Action? OnClick;

    public void OnPointerDown(PointerEventData eventData) => OnClick?.Invoke();
}
