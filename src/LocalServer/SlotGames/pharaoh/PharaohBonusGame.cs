namespace SlotClient.LocalServer.SlotGames.Pharaoh;

/// <summary>
/// The Pharaoh bonus record: three steps in whole total bets. Step 0 is the object picked in the first stage with the
/// values of the others; step 1 the door of the second stage (0 is a losing door, which ends the game there); step 2
/// the coffin of the third stage (0 shows the mummy) with the values of the others. The multiplier is what the game
/// pays: the first stage's value alone after a losing door, all three otherwise.
/// </summary>
internal static class PharaohBonusGame
{
    /// <summary>Objects of the first stage, and coffins of the third.</summary>
    public const int Objects = 5;

    public const int Coffins = 4;

    /// <summary>Chance that the door loses.</summary>
    public const double LosingDoorChance = 0.3;

    /// <summary>Chance that a won door leads to an empty coffin.</summary>
    public const double EmptyCoffinChance = 0.2;

    // Whole multipliers the objects and coffins not picked show.
    private const int DecoyPool = 12;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);
        long first, door, coffin;
        if (bets < 2 || random.NextDouble() < LosingDoorChance)
        {
            (first, door, coffin) = (bets, 0, 0);
        }
        else
        {
            var emptyCoffin = bets < 3 || random.NextDouble() < EmptyCoffinChance;
            first = 1 + random.NextInt64(Math.Max(1, bets / 2));
            var rest = bets - first;
            door = emptyCoffin ? rest : 1 + random.NextInt64(Math.Max(1, rest - 1));
            door = Math.Min(door, rest);
            coffin = rest - door;
        }

        List<BonusGameplay> plays =
        [
            new BonusGameplay { value = first, list = Decoys(Objects - 1, random) },
            new BonusGameplay { value = door, list = [] },
            new BonusGameplay { value = coffin, list = Decoys(Coffins - 1, random) },
        ];
        return new BonusGameMapper { multiplier = first + door + coffin, gamePlay = plays };
    }

    private static List<double> Decoys(int count, Random random)
    {
        var list = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            list.Add(1 + random.Next(DecoyPool));
        }

        return list;
    }
}
