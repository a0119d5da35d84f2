namespace SlotClient.Game.Events.Skins;

/// <summary>The hooray friday skin of the shop.</summary>
public sealed class ShopHoorayFriday : BasicShop
{
    public override string GetEventName() => "hooray_friday";
}
