namespace SlotClient.Game.Events.Skins;

/// <summary>An event shop's two labels for one coin cell.</summary>
public sealed class ShopItemValue
{
    public GameObject? BestValue { get; set; }

    public GameObject? MostPopular { get; set; }
}
