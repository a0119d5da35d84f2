namespace SlotClient.Game.Frame.Settings;

/// <summary>Catches presses on a native advertisement view so they do not fall through to what lies below.</summary>
public sealed class NativeAdClickHandler : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData eventData)
    {
    }
}
