using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Holiday;

/// <summary>
/// The coins a boost-shop cell had before its holiday multiplier. Decimal arithmetic, because a float quotient lands just
/// under whole numbers (120 at x1.2 would show 99).
/// </summary>
public static class ShopUnboost
{
    /// <summary>The total divided by the theme's multiplier at the cell, truncated; the total itself without a multiplier above 1.</summary>
    public static long Total(Theme theme, int cellIndex, long total)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var multipliers = theme.ShopMultiplier;
        if (multipliers is null || cellIndex < 0 || cellIndex >= multipliers.Length || !(multipliers[cellIndex] > 1f) || float.IsInfinity(multipliers[cellIndex]))
        {
            return total;
        }

        return (long)decimal.Truncate(total / (decimal)multipliers[cellIndex]);
    }

    /// <summary>As <see cref="Total"/>, the multiplier first rounded to hundredths (halves away from zero), as the shop-event holidays count.</summary>
    public static long TotalAtRoundedMultiplier(Theme theme, int cellIndex, long total)
    {
        ArgumentNullException.ThrowIfNull(theme);
        var multipliers = theme.ShopMultiplier;
        if (multipliers is null || cellIndex < 0 || cellIndex >= multipliers.Length || !(multipliers[cellIndex] > 1f) || !float.IsFinite(multipliers[cellIndex])
            || multipliers[cellIndex] > 1e9f)
        {
            return total;
        }

        var rounded = decimal.Round((decimal)multipliers[cellIndex], 2, MidpointRounding.AwayFromZero);
        return (long)decimal.Truncate(total / rounded);
    }
}
