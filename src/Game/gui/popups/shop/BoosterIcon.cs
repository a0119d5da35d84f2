namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>The icon of one booster multiplier on the success popup's boosters line.</summary>
public sealed class BoosterIcon : Component
{
    public int Key { get; set; }

    public GameObject? Value { get; set; }
}
