namespace SlotClient.Game.Events.Small;

/// <summary>The amorind day announcement: the boosted shop is one click away.</summary>
public sealed class PopupAmorindDay : PopupShopEvent<PopupAmorindDay>
{
    public override string GetEventName() => "amorindday_boost_shop";
}
