namespace SlotClient.LocalServer.SlotGames.Mafia;

/// <summary>
/// The Mafia bonus record: three entries for the three door stages. Each holds its stage's value in whole total bets
/// (0 loses the stage) and the values behind the doors not opened; the record's multiplier is the three values together.
/// </summary>
internal static class MafiaBonusGame
{
    /// <summary>Entries of a record: one per stage.</summary>
    public const int Stages = 3;

    /// <summary>Doors of every stage.</summary>
    public const int Doors = 4;

    /// <summary>A record worth exactly <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);

        // The first two stages each take a share of at least one total bet when there is enough; the last what is left.
        var first = bets >= 3 ? 1 + random.NextInt64(Math.Max(1, bets / 2)) : 1;
        var second = bets - first >= 2 ? 1 + random.NextInt64(Math.Max(1, (bets - first) / 2)) : 0;
        var last = bets - first - second;
        var plays = new List<BonusGameplay>(Stages);
        foreach (var value in (long[])[first, second, last])
        {
            plays.Add(new BonusGameplay { value = value, list = Decoys(bets, random) });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    // What the doors not opened held: whole total bets from one to a dozen.
    private static List<double> Decoys(long bets, Random random)
    {
        var list = new List<double>(Doors - 1);
        var top = (int)Math.Clamp(bets, 2, 12);
        for (var i = 0; i < Doors - 1; i++)
        {
            list.Add(random.Next(1, top + 1));
        }

        return list;
    }
}
