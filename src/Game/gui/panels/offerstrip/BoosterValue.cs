/*
 * Writes a position's boosters as one line, for example "x2 +3 x5 +1" for 3 of multiplier 2 and 1
 * of multiplier 5. The base class keeps the result per position object, so boosters changed
 * afterwards show only once the texts are cleared.
 */
using System.Text;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Panels.OfferStrip;

/// <summary>The boosters a position brings: each multiplier with "+" its count, in the position's order.</summary>
public sealed class BoosterValue : AbstractShopPositionValue
{
    public const string CountTemplate = "+{0}";

    protected override string FormatValue(ShopPosition position)
    {
        var text = new StringBuilder();
        // Without boosters the text stays empty.
        if (position.Boosters is { } boosters)
        {
            foreach (var (multiplier, count) in boosters)
            {
                text.Append(text.Length == 0 ? string.Empty : " ")
                    .Append(CultureInfo.CurrentCulture, $"x{multiplier} ")
                    .AppendFormat(CultureInfo.CurrentCulture, CountTemplate, count);
            }
        }

        return text.ToString();
    }
}
