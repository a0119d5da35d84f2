namespace SlotClient.Game.Events.Skins;

/// <summary>The small universal boost-shop skin of the shop.</summary>
public sealed class ShopUniversalBoostShopSmall : BasicShop
{
    public override string GetEventName() => "universal_boost_shop";
}
