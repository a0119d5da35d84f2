namespace SlotClient.LocalServer.SlotGames.Oz;

/// <summary>
/// The Oz book's record: one step a chapter played. Each winning step's value is the pick's win in whole total bets;
/// when the book ends before its last chapter a step of value 0 (the collect) closes it. Each step's list holds what
/// the other picks of its page would have shown (0 shows as collect); the multiplier is the sum of the values.
/// </summary>
internal static class OzBonusRecord
{
    /// <summary>Chapters of the book.</summary>
    public const int Chapters = 4;

    /// <summary>Pick buttons on a chapter's page.</summary>
    public const int PicksPerPage = 3;

    /// <summary>A record worth exactly <paramref name="bets"/> whole total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var winning = (int)Math.Min(bets, 1 + random.Next(Chapters));
        var values = new long[winning];
        var rest = bets - winning;
        for (var i = 0; i < winning - 1; i++)
        {
            var share = (long)(rest * (0.2 + (0.3 * random.NextDouble())));
            values[i] = 1 + share;
            rest -= share;
        }

        values[^1] = 1 + rest;
        var plays = new List<BonusGameplay>(Chapters);
        for (var i = 0; i < winning; i++)
        {
            plays.Add(new BonusGameplay { value = values[i], list = Decoys(values[i], random) });
        }

        if (winning < Chapters)
        {
            plays.Add(new BonusGameplay { value = 0, list = Decoys(Math.Max(1, bets / Chapters), random) });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    // What the other picks would have shown: one of them the collect, the rest values of the pick's own scale.
    private static List<double> Decoys(long picked, Random random)
    {
        var list = new List<double>(PicksPerPage - 1);
        var collect = random.Next(PicksPerPage - 1);
        var top = (int)Math.Clamp(picked * 2, 2, 200);
        for (var i = 0; i < PicksPerPage - 1; i++)
        {
            list.Add(i == collect ? 0 : random.Next(1, top + 1));
        }

        return list;
    }
}
