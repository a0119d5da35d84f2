using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>The extra percent of coins a position brings.</summary>
public sealed class PercentValue : AbstractShopPositionValue
{
    public const string PercentTemplate = "{0}%";

    protected override string FormatValue(ShopPosition position) =>
        string.Format(CultureInfo.CurrentCulture, PercentTemplate, position.FreePercent);
}
