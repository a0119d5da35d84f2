namespace SlotClient.LocalServer.SlotGames.Pirates;

/// <summary>
/// The Pirates bonus record: three entries for the three one-pick stages (map scrolls, cannons, holes). Entries 0 and 1
/// hold their stage's value in half total bets and the decoys of the unpicked objects; entry 2 a whole number of total
/// bets (0 loses the last stage). The record's multiplier is the three values together, in total bets.
/// </summary>
internal static class PiratesBonusGame
{
    /// <summary>Decoy values sent with each of the first two stages: one per unpicked object of the larger stage.</summary>
    public const int Decoys = 4;

    /// <summary>Entries of a record: one per stage.</summary>
    public const int Stages = 3;

    /// <summary>A record worth exactly <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var last = random.Next(0, (int)Math.Min(int.MaxValue, (bets / 2) + 1));
        var rest = bets - last;

        // The first stage takes a share of the rest in half total bets, at least one half, the second what is left.
        var firstHalves = Math.Clamp((long)(rest * 2 * (0.3 + (0.2 * random.NextDouble()))), 1, (rest * 2) - 1);
        var first = firstHalves / 2.0;
        var second = rest - first;
        List<BonusGameplay> plays =
        [
            new() { value = first, list = DecoyList(bets, random) },
            new() { value = second, list = DecoyList(bets, random) },
            new() { value = last, list = [] },
        ];
        return new BonusGameMapper { multiplier = first + second + last, gamePlay = plays };
    }

    private static List<double> DecoyList(long bets, Random random)
    {
        var list = new List<double>(Decoys);
        var top = (int)Math.Clamp(bets, 2, 20);
        for (var i = 0; i < Decoys; i++)
        {
            list.Add(random.Next(1, top + 1));
        }

        return list;
    }
}
