namespace SlotClient.LocalServer.LiveEvents;

/// <summary>
/// What the running live-ops themes add to a purchase: the coin cells' shop multipliers and the days of a faster hourly
/// bonus that a coin pack brings. The showcase and the credit both read them here, so the cells show what is credited.
/// </summary>
internal static class ShopEventRules
{
    public const string ShopTarget = "shop";
    public const string HalfHourlyType = "half_hourly";

    /// <summary>The multipliers of the last running theme aimed at the shop that has any, cell by cell; null with none.</summary>
    public static float[]? ShopMultipliers(List<ThemeMapper> running)
    {
        ArgumentNullException.ThrowIfNull(running);
        float[]? multipliers = null;
        foreach (var theme in running)
        {
            if (theme.target is { } targets && targets.Contains(ShopTarget) && theme.options?.shopMultiplier is { } values)
            {
                multipliers = values;
            }
        }

        return multipliers;
    }

    /// <summary>The days of faster hourly bonus the first running half-hourly theme grants for this price; 0 with none.</summary>
    public static int HalfHourlyDays(List<ThemeMapper> running, int priceInCents)
    {
        ArgumentNullException.ThrowIfNull(running);
        foreach (var theme in running)
        {
            if (theme.type == HalfHourlyType)
            {
                return HalfHourlyOption.DaysFor(theme.options?.half_hourly, priceInCents);
            }
        }

        return 0;
    }
}
