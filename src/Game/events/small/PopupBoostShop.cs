namespace SlotClient.Game.Events.Small;

/// <summary>The christmas boost shop's announcement: the boosted shop is one click away.</summary>
public sealed class PopupBoostShop : PopupShopEvent<PopupBoostShop>
{
    public override string GetEventName() => "xmas_boost_shop";
}
