namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>
/// Splits a bonus game's drawn multiplier of the total bet into the prizes of its taps. Each prize lies on the game's
/// grid of multipliers and pays at least one coin, because a tap that pays nothing ends these games; the coins of a
/// prize are the multiplier times the total bet cut to whole coins, as the client shows them.
/// </summary>
internal static class BonusPrizeSplit
{
    /// <summary>The coins one prize pays at the total bet.</summary>
    public static long Coins(double value, long totalBet) => (long)(value * totalBet);

    /// <summary><paramref name="parts"/> prizes on a grid of <paramref name="step"/> adding up to about <paramref name="multiplier"/>.</summary>
    public static List<double> Split(double multiplier, int parts, double step, long totalBet, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var weights = new double[parts];
        double sum = 0;
        for (var i = 0; i < parts; i++)
        {
            weights[i] = 1 + random.NextDouble();
            sum += weights[i];
        }

        var prizes = new List<double>(parts);
        for (var i = 0; i < parts; i++)
        {
            var units = Math.Max(1, Math.Round(multiplier * weights[i] / sum / step, MidpointRounding.AwayFromZero));
            var value = Math.Round(units * step, 2);
            while (Coins(value, totalBet) < 1)
            {
                units++;
                value = Math.Round(units * step, 2);
            }

            prizes.Add(value);
        }

        return prizes;
    }
}
