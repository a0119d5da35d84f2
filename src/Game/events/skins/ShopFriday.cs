namespace SlotClient.Game.Events.Skins;

/// <summary>The friday rush skin of the shop.</summary>
public sealed class ShopFriday : BasicShop
{
    public override string GetEventName() => "friday";
}
