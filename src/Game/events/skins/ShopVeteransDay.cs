namespace SlotClient.Game.Events.Skins;

/// <summary>The veterans day boost-shop skin of the shop.</summary>
public sealed class ShopVeteransDay : ShopUniversalBoostShop
{
}
