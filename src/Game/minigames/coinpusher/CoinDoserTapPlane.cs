namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>The area that takes the player's taps on the table; it hands each press on as a point of the table's canvas space.</summary>
public sealed class CoinDoserTapPlane : Component, IPointerDownHandler
{
    public event Action<Vector2>? Tapped;

    public RectTransform? Space { get; set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        var space = Space ?? GameObject.RectTransform;
        if (space is not null && RectTransformUtility.ScreenPointToLocalPointInRectangle(space, eventData.Position, out var local))
        {
            Tapped?.Invoke(local);
        }
    }
}
