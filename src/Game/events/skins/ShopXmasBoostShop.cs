namespace SlotClient.Game.Events.Skins;

/// <summary>The christmas boost-shop skin of the shop.</summary>
public sealed class ShopXmasBoostShop : ShopUniversalBoostShop
{
}
