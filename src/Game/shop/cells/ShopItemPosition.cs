namespace SlotClient.Game.Shop.Cells;

/// <summary>The base of the shop's cells: the position a cell shows and sells.</summary>
public abstract class ShopItemPosition : Component
{
    /// <summary>The position shown, or null while the cell has none.</summary>
    public ShopPosition? ShopPosition { get; protected set; }

    /// <summary>The cell's rewards besides its goods, when its template has them.</summary>
    public Rewards.RewardPanel? RewardPanel { get; set; }

    /// <summary>Takes the position: the cell shows, its rewards are laid out, and its button buys the position (its only listener).</summary>
    protected void Show(ShopPosition position, Engine.UI.Button? buyButton)
    {
        ArgumentNullException.ThrowIfNull(position);
        ShopPosition = position;
        GameObject.SetActive(true);
        RewardPanel?.Initialize(position);
        if (buyButton is not null)
        {
            buyButton.OnClick.RemoveAllListeners();
            buyButton.OnClick.AddListener(() => Showcase.ShopPopupShowcase.BuyClick(position));
        }
    }

    /// <summary>The price text of a position: the shop model's template with the price in dollars.</summary>
    public static string PriceText(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        return string.Format(System.Globalization.CultureInfo.CurrentCulture, Net.Models.ShopModel.GetPriceTemplate(false), position.Price / 100f);
    }
}
