namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>The VIP carousel's scroll view: it tells when a drag begins and ends, after its own handling.</summary>
public sealed class VipLobbyScrollRect : ScrollRect
{
    public event Action<PointerEventData>? BeginDrag;

    public event Action<PointerEventData>? EndDrag;

    public override void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        BeginDrag?.Invoke(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        EndDrag?.Invoke(eventData);
    }
}
