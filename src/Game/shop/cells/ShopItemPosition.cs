using SlotClient.Engine.Core;

namespace SlotClient.Game.Shop.Cells;

/// <summary>The base of the shop's cells: the position a cell shows and sells.</summary>
public abstract class ShopItemPosition : Component
{
    /// <summary>The position shown, or null while the cell has none.</summary>
    public ShopPosition? ShopPosition { get; protected set; }

    /// <summary>The cell's rewards besides its goods, when its template has them.</summary>
    public Rewards.RewardPanel? RewardPanel { get; set; }

    /// <summary>The price text of a position: the shop model's template with the price in dollars.</summary>
    public static string PriceText(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        return string.Format(System.Globalization.CultureInfo.CurrentCulture, Net.Models.ShopModel.GetPriceTemplate(false), position.Price / 100f);
    }
}
