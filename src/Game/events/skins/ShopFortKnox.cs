namespace SlotClient.Game.Events.Skins;

/// <summary>The fort-knox skin of the shop.</summary>
public sealed class ShopFortKnox : ShopUniversalBoostShop
{
}
