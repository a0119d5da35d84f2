namespace SlotClient.Game.Events.Skins;

/// <summary>The super bowl boost-shop skin of the shop.</summary>
public sealed class ShopSuperBowlBoostShop : ShopUniversalBoostShop
{
}
