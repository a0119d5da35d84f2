namespace SlotClient.Game.Shop.Cells;

/// <summary>A cell of mixed boosters: one count label per kind of the pack, its price and the buy button.</summary>
public sealed class BoosterPackPagePosition : ShopItemPosition
{
    public List<Text> BoostersCount { get; } = [];

    public Text? BoosterPackPrice { get; set; }

    public Button? BuyButton { get; set; }

    public void FillPosition(ShopPosition position)
    {
        Show(position, BuyButton);
        var index = 0;
        if (position.Boosters is { } boosters)
        {
            foreach (var (multiplier, count) in boosters)
            {
                if (index >= BoostersCount.Count)
                {
                    break;
                }

                BoostersCount[index].Value = string.Format(System.Globalization.CultureInfo.CurrentCulture, "x{0}: {1}", multiplier, count);
                BoostersCount[index].GameObject.SetActive(true);
                index++;
            }
        }

        // A pack with fewer kinds than labels leaves the rest empty rather than showing a stale count.
        for (; index < BoostersCount.Count; index++)
        {
            BoostersCount[index].GameObject.SetActive(false);
        }

        if (BoosterPackPrice is not null)
        {
            BoosterPackPrice.Value = PriceText(position);
        }
    }
}
