namespace SlotClient.Contracts.Bonuses;

/// <summary>A half-hourly bonus option.</summary>
public sealed class HalfHourlyOption
{
    public int price;

    public int days;

    /// <summary>
    /// The days of the last option, in list order, whose price (whole units, times 100) lies strictly below the price in
    /// cents; 0 with none. The list order decides, not the size of the price. The shop cells and the server's credit
    /// count by this one rule, so a pack brings the days its cell shows.
    /// </summary>
    public static int DaysFor(IReadOnlyList<HalfHourlyOption>? options, float priceInCents)
    {
        var days = 0;
        for (var i = 0; options is not null && i < options.Count; i++)
        {
            if (options[i] is { } option && (float)(option.price * 100L) < priceInCents)
            {
                days = Math.Max(0, option.days);
            }
        }

        return days;
    }
}
