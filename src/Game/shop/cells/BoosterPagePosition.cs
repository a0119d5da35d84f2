namespace SlotClient.Game.Shop.Cells;

/// <summary>A cell of a booster page: how many boosters, their price, and the buy button.</summary>
public sealed class BoosterPagePosition : ShopItemPosition
{
    public Text? BoostersCount { get; set; }

    public Text? BoostersPrice { get; set; }

    public Button? BuyButton { get; set; }

    public void FillPosition(ShopPosition position)
    {
        Show(position, BuyButton);
        if (BoostersCount is not null)
        {
            BoostersCount.Value = (position.Count + position.Free).ToString(System.Globalization.CultureInfo.CurrentCulture);
        }

        if (BoostersPrice is not null)
        {
            BoostersPrice.Value = PriceText(position);
        }
    }
}
