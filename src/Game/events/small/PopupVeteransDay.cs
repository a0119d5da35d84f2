namespace SlotClient.Game.Events.Small;

/// <summary>The veterans day announcement: the boosted shop is one click away.</summary>
public sealed class PopupVeteransDay : PopupShopEvent<PopupVeteransDay>
{
    public override string GetEventName() => "veteransday";
}
