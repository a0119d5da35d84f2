namespace SlotClient.LocalServer.SlotGames.Classic;

/// <summary>
/// The Classic in-reel bonus record. Each step is one tapped cell: its <c>multiplier</c> is the bonus multiplier after
/// the tap. A step that raises it (by 1 or 2) reveals the rise; a step that keeps it reveals a coin prize of half the
/// total bet. The first step always raises it from 0. The record's multiplier is the coins collected (in total bets)
/// times the last multiplier, a whole number of total bets.
/// </summary>
internal static class ClassicBonusGame
{
    /// <summary>Cells in the reel window; a record never asks for more taps.</summary>
    public const int Cells = 15;

    /// <summary>The largest single rise of the multiplier.</summary>
    public const int MaxRise = 2;

    /// <summary>A record worth exactly <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);

        // coin picks × final multiplier = 2 × bets; each rise is 1 or 2, so a multiplier m takes at least ceil(m / 2) rises.
        var doubled = 2 * bets;
        var choices = new List<(int Multiplier, int Coins)>();
        for (var m = 1; m <= Cells * MaxRise; m++)
        {
            if (doubled % m != 0)
            {
                continue;
            }

            var coins = doubled / m;
            if (coins >= 1 && ((m + MaxRise - 1) / MaxRise) + coins <= Cells)
            {
                choices.Add((m, (int)coins));
            }
        }

        if (choices.Count == 0)
        {
            // Too large for the window: the nearest prize the window holds (the largest multiplier with every other cell a coin).
            var m = Cells * MaxRise / 3 * 2;
            var coins = Cells - ((m + MaxRise - 1) / MaxRise);
            choices.Add((m, coins));
        }

        var (multiplier, coinPicks) = choices[random.Next(choices.Count)];
        var rises = Rises(multiplier, coinPicks, random);

        // The first tap always raises the multiplier; the coin picks and the other rises follow in a shuffled order.
        var order = new List<bool>(rises.Length - 1 + coinPicks);
        for (var i = 1; i < rises.Length; i++)
        {
            order.Add(true);
        }

        for (var i = 0; i < coinPicks; i++)
        {
            order.Add(false);
        }

        var tail = order.ToArray();
        random.Shuffle(tail);
        var plays = new List<BonusGameplay>(1 + tail.Length);
        var current = rises[0];
        var nextRise = 1;
        plays.Add(Step(current));
        foreach (var rise in tail)
        {
            if (rise)
            {
                current += rises[nextRise++];
            }

            plays.Add(Step(current));
        }

        return new BonusGameMapper { multiplier = coinPicks * 0.5 * multiplier, gamePlay = plays };
    }

    /// <summary>The rises (1 or 2 each) that add up to the multiplier, as many as the window leaves room for.</summary>
    private static int[] Rises(int multiplier, int coinPicks, Random random)
    {
        var room = Cells - coinPicks;
        var least = (multiplier + MaxRise - 1) / MaxRise;
        var count = random.Next(least, Math.Min(room, multiplier) + 1);
        // count rises of 1 or 2 that add up to the multiplier: multiplier − count of them are 2s.
        var rises = new int[count];
        Array.Fill(rises, 1);
        for (var i = 0; i < multiplier - count; i++)
        {
            rises[i] = MaxRise;
        }

        random.Shuffle(rises);
        return rises;
    }

    private static BonusGameplay Step(int multiplier) => new() { multiplier = multiplier, value = multiplier, list = [] };
}
