namespace SlotClient.Game.Events.Skins;

/// <summary>The universal triple skin of the shop.</summary>
public sealed class ShopUniversalTriple : BasicShop
{
    public override string GetEventName() => "universal_triple";
}
