namespace SlotClient.Game.Events.Skins;

/// <summary>Which label an event shop shows on a coin cell.</summary>
public enum ShopItemType
{
    BestValue = 0,
    MostPopular = 1,
    None = 2,
}
