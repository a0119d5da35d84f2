namespace SlotClient.Game.Events.Skins;

/// <summary>The universal boost-shop skin; the holiday boost-shop skins are this skin in their own colours.</summary>
public class ShopUniversalBoostShop : BoostShopEvent
{
    public override string GetEventName() => "universal_boost_shop";
}
