namespace SlotClient.Game.Events.Skins;

/// <summary>The thanksgiving boost-shop skin of the shop.</summary>
public sealed class ShopThanksgivingDay : ShopUniversalBoostShop
{
}
