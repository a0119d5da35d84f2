namespace SlotClient.Game.Events.Skins;

/// <summary>The amorind day boost-shop skin of the shop.</summary>
public sealed class ShopAmorindDayBoostShop : ShopUniversalBoostShop
{
}
