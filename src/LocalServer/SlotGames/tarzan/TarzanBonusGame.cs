namespace SlotClient.LocalServer.SlotGames.Tarzan;

/// <summary>
/// The Tarzan bonus record. Steps 0 and 1 are the two animal stages: the keys the fight wins (one to three) and the
/// four key counts the other animals show. From step 2 on come the chests in the order they open: one step per key,
/// its value the whole total bets the chest holds (0 for an empty one), and on the last of them the list of what the
/// chests left closed hold. The record's multiplier is the sum of the opened chests, so what the chests show is what
/// is credited.
/// </summary>
internal static class TarzanBonusGame
{
    /// <summary>Chests on the last stage.</summary>
    public const int Chests = 8;

    /// <summary>Keys one animal stage wins at most.</summary>
    public const int MaxKeysPerStage = 3;

    /// <summary>Key counts the animals not picked show.</summary>
    public const int Decoys = 4;

    // Whole total bets a closed chest may show.
    private const int ClosedChestPool = 12;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        var first = 1 + random.Next(MaxKeysPerStage);
        var second = 1 + random.Next(MaxKeysPerStage);
        var keys = first + second;
        var plays = new List<BonusGameplay>(2 + keys)
        {
            new() { keys = first, list = KeyDecoys(random) },
            new() { keys = second, list = KeyDecoys(random) },
        };

        // Every key opens a chest; as many as the bets allow hold something, the others are empty.
        var paying = (int)Math.Min(keys, bets);
        var values = WholeBetsSplit.Spread(bets, paying, random);
        var opened = new long[keys];
        Array.Copy(values, opened, paying);
        random.Shuffle(opened);
        for (var i = 0; i < keys; i++)
        {
            plays.Add(new BonusGameplay { value = opened[i], list = [] });
        }

        var closed = new List<double>(Chests - keys);
        for (var i = 0; i < Chests - keys; i++)
        {
            closed.Add(random.Next(4) == 0 ? 0 : 1 + random.Next(ClosedChestPool));
        }

        plays[^1].list = closed;
        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    private static List<double> KeyDecoys(Random random)
    {
        var list = new List<double>(Decoys);
        for (var i = 0; i < Decoys; i++)
        {
            list.Add(1 + random.Next(MaxKeysPerStage));
        }

        return list;
    }
}
