namespace SlotClient.LocalServer.SlotGames.Pigs;

/// <summary>
/// The Pigs bonus record, the house of windows: three floors of <see cref="Windows"/> windows, one step per window
/// opened. A step's value is coins in whole total bets (above 0), a pig (0: a multiplier in quarters and the way up a floor) or
/// "Collect" (below 0: the end); after a pig or "Collect" its list holds what the floor's other windows hid (-1
/// "Collect", 0 a pig, else whole total bets). Every step carries the multiplier reached so far (0 before the first
/// pig); the game's multiplier is the coins picked times the last one, exactly the prize it was built for.
/// </summary>
internal static class PigsBonusGame
{
    /// <summary>Windows on each floor.</summary>
    public const int Windows = 5;

    /// <summary>Floors of the house.</summary>
    public const int Floors = 3;

    /// <summary>Pigs a game shows at most, picked and revealed together.</summary>
    public const int MaxPigs = 3;

    /// <summary>A record worth <paramref name="prize"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long prize, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        prize = Math.Max(1, prize);

        // The pigs found lift the multiplier in quarter steps (exact in binary, so coins times it is exactly the
        // prize): the last one found sets the multiplier that turns the coins picked into the prize.
        var choices = new List<(int Pigs, int Quarters)>();
        choices.Add((0, 4));
        for (var pigs = 1; pigs <= MaxPigs; pigs++)
        {
            for (var quarters = 5 + pigs; quarters <= 4 * (pigs + 1); quarters++)
            {
                if (4 * prize % quarters == 0)
                {
                    choices.Add((pigs, quarters));
                }
            }
        }

        var (found, final) = choices[random.Next(choices.Count)];
        var coins = 4 * prize / final;
        var floors = found == MaxPigs ? Floors : found + 1;
        var picks = SpreadPicks(coins, floors, random);
        var plays = new List<BonusGameplay>();
        var shownPigs = found;
        double multiplier = 0;
        for (var floor = 0; floor < floors; floor++)
        {
            foreach (var value in picks[floor])
            {
                plays.Add(new BonusGameplay { value = value, multiplier = multiplier, list = [] });
            }

            var others = Windows - picks[floor].Count - 1;
            var goesUp = floor < found;
            if (goesUp)
            {
                // The floor's pig lifts the multiplier a share of the way to the last one, in whole quarters.
                multiplier = (4 + ((final - 4) * (floor + 1) / found)) / 4.0;
            }

            var list = Decoys(others, goesUp, coins, ref shownPigs, random);
            plays.Add(new BonusGameplay { value = goesUp ? 0 : -1, multiplier = Math.Max(multiplier, 1), list = list });
        }

        return new BonusGameMapper { multiplier = coins * final / 4.0, gamePlay = plays };
    }

    // The coins in whole total bets as picks of at least one each, at most Windows - 1 on a floor, spread over the floors.
    private static List<List<long>> SpreadPicks(long coins, int floors, Random random)
    {
        var floorsPicks = new List<List<long>>(floors);
        for (var i = 0; i < floors; i++)
        {
            floorsPicks.Add([]);
        }

        var room = floors * (Windows - 1);
        var count = (int)Math.Min(coins, random.Next(1, room + 1));
        var values = new long[count];
        Array.Fill(values, 1L);
        var rest = coins - count;
        for (var i = 0; i < count - 1 && rest > 0; i++)
        {
            var share = random.NextInt64(0, rest + 1) / 2;
            values[i] += share;
            rest -= share;
        }

        values[count - 1] += rest;
        random.Shuffle(values);
        foreach (var value in values)
        {
            // A floor with room left, drawn at random.
            int floor;
            do
            {
                floor = random.Next(floors);
            }
            while (floorsPicks[floor].Count >= Windows - 1);
            floorsPicks[floor].Add(value);
        }

        return floorsPicks;
    }

    // What the other windows of a floor hid: a "Collect" where the player went up, a pig where he collected (while
    // pigs are left to show), coins of the game's own scale in the rest.
    private static List<double> Decoys(int count, bool wentUp, long coins, ref int shownPigs, Random random)
    {
        var list = new List<double>(count);
        if (count <= 0)
        {
            return list;
        }

        if (wentUp)
        {
            list.Add(-1);
        }
        else if (shownPigs < MaxPigs)
        {
            list.Add(0);
            shownPigs++;
        }

        var scale = Math.Max(2, coins / 2);
        while (list.Count < count)
        {
            list.Add(1 + random.NextInt64(scale));
        }

        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list));
        return list;
    }
}
