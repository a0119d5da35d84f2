namespace SlotClient.Game.Events.Small;

/// <summary>The pancake day announcement: the boosted shop is one click away.</summary>
public sealed class PopupPancakeBoostShop : PopupShopEvent<PopupPancakeBoostShop>
{
    public override string GetEventName() => "pancake_boost_shop";
}
