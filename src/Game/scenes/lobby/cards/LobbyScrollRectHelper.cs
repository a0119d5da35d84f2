namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>Hands the drags that land on it to the lobby's scroll view, so a swipe over an icon or banner scrolls the strip.</summary>
public class LobbyScrollRectHelper : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>The scroll view drags are handed to; none leaves them unhandled.</summary>
    public ScrollRect? LobbyScrollRect { get; set; }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => ScrollView?.OnInitializePotentialDrag(eventData);

    public virtual void OnBeginDrag(PointerEventData eventData) => ScrollView?.OnBeginDrag(eventData);

    public virtual void OnDrag(PointerEventData eventData) => ScrollView?.OnDrag(eventData);

    public virtual void OnEndDrag(PointerEventData eventData) => ScrollView?.OnEndDrag(eventData);

    /// <summary>The wheel over an icon scrolls the strip too.</summary>
    public virtual void OnScroll(PointerEventData eventData) => ScrollView?.OnScroll(eventData);

    private ScrollRect? ScrollView => IsAlive(LobbyScrollRect) ? LobbyScrollRect : null;
}
