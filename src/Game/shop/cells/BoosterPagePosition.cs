using SlotClient.Engine.UI;

namespace SlotClient.Game.Shop.Cells;

/// <summary>A cell of a booster page: how many boosters, their price, and the buy button.</summary>
public sealed class BoosterPagePosition : ShopItemPosition
{
    public Text? BoostersCount { get; set; }

    public Text? BoostersPrice { get; set; }

    public Button? BuyButton { get; set; }

    public void FillPosition(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        ShopPosition = position;
        RewardPanel?.Initialize(position);
        GameObject.SetActive(true);
        if (BoostersCount is not null)
        {
            BoostersCount.Value = (position.Count + position.Free).ToString(System.Globalization.CultureInfo.CurrentCulture);
        }

        if (BoostersPrice is not null)
        {
            BoostersPrice.Value = PriceText(position);
        }

        if (BuyButton is not null)
        {
            BuyButton.OnClick.RemoveAllListeners();
            BuyButton.OnClick.AddListener(() => Showcase.ShopPopupShowcase.BuyClick(position));
        }
    }
}
