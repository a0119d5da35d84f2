namespace SlotClient.Game.Events.Skins;

/// <summary>The universal double skin of the shop.</summary>
public sealed class ShopUniversalDouble : BasicShop
{
    public override string GetEventName() => "universal_double";
}
