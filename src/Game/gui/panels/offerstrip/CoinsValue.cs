/*
 * Fills the coins view's text: ConvertUtil turns the position's total count into a string, which
 * the template then passes through unchanged.
 */
using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>The coins a position brings, digit-grouped.</summary>
public sealed class CoinsValue : AbstractShopPositionValue
{
    public const string CoinsTemplate = "{0}";

    protected override string FormatValue(ShopPosition position) =>
        string.Format(CultureInfo.CurrentCulture, CoinsTemplate, ConvertUtil.ConvertN0(position.TotalCount));
}
