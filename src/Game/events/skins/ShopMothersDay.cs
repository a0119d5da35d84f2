namespace SlotClient.Game.Events.Skins;

/// <summary>The mothers' day skin of the shop, with its own labels for the coin cells.</summary>
public sealed class ShopMothersDay : EventShop
{
    public override bool IsLabelsExist() => true;
}
