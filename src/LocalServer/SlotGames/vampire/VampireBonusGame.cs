namespace SlotClient.LocalServer.SlotGames.Vampire;

/// <summary>
/// The Vampire crypt record: one step per tap, each the whole total bets its coffin holds or -1 for an empty one, and on
/// the last step the list of what the coffins left closed hold (-1 empty). The record's multiplier is the sum of the
/// taps' values, so the running total the stage counts is what is credited.
/// </summary>
internal static class VampireBonusGame
{
    /// <summary>Coffins in the crypt.</summary>
    public const int Cells = 12;

    /// <summary>Taps granted.</summary>
    public const int Taps = 4;

    /// <summary>The value of an empty coffin.</summary>
    public const double Empty = -1;

    /// <summary>Chance that a tap after the first finds an empty coffin.</summary>
    public const double EmptyChance = 0.25;

    // Whole total bets the closed coffins show.
    private const int DecoyPool = 10;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);

        // The first tap always finds something; each later tap may be empty, as long as the bets still leave one a tap.
        var paying = 1;
        var empty = new bool[Taps];
        for (var i = 1; i < Taps; i++)
        {
            empty[i] = random.NextDouble() < EmptyChance || paying >= bets;
            paying += empty[i] ? 0 : 1;
        }

        var values = WholeBetsSplit.Spread(bets, paying, random);
        var plays = new List<BonusGameplay>(Taps);
        var next = 0;
        for (var i = 0; i < Taps; i++)
        {
            plays.Add(new BonusGameplay { value = empty[i] ? Empty : values[next++], list = [] });
        }

        plays[^1].list = Decoys(random);
        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    private static List<double> Decoys(Random random)
    {
        var list = new List<double>(Cells - Taps);
        for (var i = 0; i < Cells - Taps; i++)
        {
            list.Add(random.NextDouble() < EmptyChance ? Empty : 1 + random.Next(DecoyPool));
        }

        return list;
    }
}
