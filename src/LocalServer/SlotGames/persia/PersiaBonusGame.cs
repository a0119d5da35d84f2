namespace SlotClient.LocalServer.SlotGames.Persia;

/// <summary>
/// The Persia bonus record, three tables of picks: the first two hide coins in whole total bets that add up, the last
/// a multiplier of their sum. Each step's value is what the tapped item shows, its list what the table's other items
/// hide (on the multiplier table 0 reads "Collect"). The game's multiplier is the two coin values' sum times the
/// multiplier, exactly the drawn prize, so the coins the tables show are the coins credited.
/// </summary>
internal static class PersiaBonusGame
{
    /// <summary>Items on each table.</summary>
    public const int Items = 5;

    /// <summary>Tables of coins before the multiplier table.</summary>
    public const int CoinTables = 2;

    /// <summary>The multipliers the last table can hide.</summary>
    public static readonly int[] Multipliers = [2, 3, 4, 5];

    // Coins the other items of a coin table hide, in whole total bets.
    private const int MissedCoinsTop = 12;

    /// <summary>A record worth <paramref name="prize"/> total bets (at least two).</summary>
    public static BonusGameMapper Build(long prize, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        prize = Math.Max(CoinTables, prize);
        var choices = new List<int>();
        foreach (var m in Multipliers)
        {
            if (prize % m == 0 && prize / m >= CoinTables)
            {
                choices.Add(m);
            }
        }

        var multiplier = choices.Count > 0 ? choices[random.Next(choices.Count)] : 1;
        var coins = prize / multiplier;
        var first = 1 + random.NextInt64(coins - 1);
        var plays = new List<BonusGameplay>(CoinTables + 1)
        {
            new() { value = first, list = Missed(first, random) },
            new() { value = coins - first, list = Missed(coins - first, random) },
            new() { value = multiplier, list = MissedMultipliers(multiplier, random) },
        };
        return new BonusGameMapper { multiplier = coins * multiplier, gamePlay = plays };
    }

    // Distinct whole values the other items of a coin table hide, none the tapped item's.
    private static List<double> Missed(long value, Random random)
    {
        var pool = new List<double>(MissedCoinsTop);
        for (var v = 1; v <= MissedCoinsTop; v++)
        {
            if (v != value)
            {
                pool.Add(v);
            }
        }

        return Draw(pool, random);
    }

    // The multipliers (and "Collect") the other items of the last table hide.
    private static List<double> MissedMultipliers(int value, Random random)
    {
        var pool = new List<double> { 0 };
        foreach (var m in Multipliers)
        {
            if (m != value)
            {
                pool.Add(m);
            }
        }

        return Draw(pool, random);
    }

    private static List<double> Draw(List<double> pool, Random random)
    {
        var missed = new List<double>(Items - 1);
        while (missed.Count < Items - 1 && pool.Count > 0)
        {
            var pick = random.Next(pool.Count);
            missed.Add(pool[pick]);
            pool.RemoveAt(pick);
        }

        return missed;
    }
}
