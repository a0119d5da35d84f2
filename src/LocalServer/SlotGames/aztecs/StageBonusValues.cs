namespace SlotClient.LocalServer.SlotGames.Aztecs;

/// <summary>
/// Values of a staged bonus game, in total bets: a stage's share of the drawn prize and the values its other objects
/// show. Amounts are cut to whole coins exactly as the client cuts them, so the credit matches what the player sees.
/// </summary>
internal static class StageBonusValues
{
    // Whole multipliers the missed objects show; with a whole total bet they never share an amount with each other.
    private const int MissedPool = 12;

    /// <summary>The coins a multiplier is worth at a total bet, cut to a whole number.</summary>
    public static long Amount(double multiplier, long totalBet)
    {
        var amount = multiplier * totalBet;
        return amount >= long.MaxValue ? long.MaxValue : amount <= 0 ? 0 : (long)amount;
    }

    /// <summary>A share of the prize rounded to a tenth of a total bet.</summary>
    public static double Share(double bets, double share) => Math.Round(bets * share, 1, MidpointRounding.ToZero);

    /// <summary>
    /// <paramref name="count"/> distinct whole multipliers for the missed objects, none worth the same coins as the
    /// win, in a random order.
    /// </summary>
    public static List<double> Missed(double win, long totalBet, int count, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var winAmount = Amount(win, totalBet);
        var pool = new List<double>(MissedPool);
        for (var value = 1; value <= MissedPool; value++)
        {
            if (Amount(value, totalBet) != winAmount)
            {
                pool.Add(value);
            }
        }

        var missed = new List<double>(count);
        while (missed.Count < count && pool.Count > 0)
        {
            var pick = random.Next(pool.Count);
            missed.Add(pool[pick]);
            pool.RemoveAt(pick);
        }

        return missed;
    }
}
