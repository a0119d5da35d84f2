namespace SlotClient.LocalServer.SlotGames.Amorind;

/// <summary>
/// The Amorind gift record: one entry per gift opened, each worth whole total bets; an entry of 0 ends the walk early
/// (the last entry then), and a last entry above 0 means the suitor reached the girl. The first entry's multiplier is
/// the one the stage shows (x1 to x3), and the last entry lists what the gifts left closed hold. The record's multiplier
/// is the sum of the gifts times that multiplier, exactly what is credited.
/// </summary>
internal static class AmorindBonusGame
{
    /// <summary>Gifts on the stage.</summary>
    public const int Gifts = 9;

    /// <summary>Gifts opened in a walk that reaches the girl.</summary>
    public const int Picks = 5;

    /// <summary>Chance that the walk ends on an empty gift before the girl.</summary>
    public const double EarlyEndChance = 0.25;

    private const int DecoyPool = 10;

    /// <summary>A record worth about <paramref name="bets"/> total bets.</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var shown = 1 + random.Next(3);
        var early = random.NextDouble() < EarlyEndChance;

        // An early end opens 2 to 4 paying gifts and then the empty one.
        var paying = early ? 2 + random.Next(Picks - 2) : Picks;
        var values = WholeBetsSplit.Spread(Math.Max(paying, bets / shown), paying, random);
        var plays = new List<BonusGameplay>(Picks);
        foreach (var value in values)
        {
            plays.Add(new BonusGameplay { value = value, list = [] });
        }

        if (early)
        {
            plays.Add(new BonusGameplay { value = 0, list = [] });
        }

        plays[0].multiplier = shown;
        var closed = Gifts - plays.Count;
        var decoys = new List<double>(closed);
        for (var i = 0; i < closed; i++)
        {
            decoys.Add(1 + random.Next(DecoyPool));
        }

        plays[^1].list = decoys;
        long sum = 0;
        foreach (var value in values)
        {
            sum += value;
        }

        return new BonusGameMapper { multiplier = sum * shown, gamePlay = plays };
    }
}
