namespace SlotClient.LocalServer.SlotGames.Egypt;

/// <summary>
/// The Egypt bonus record: one entry per pick of the fifteen covered cells. An entry's <c>multiplier</c> is the
/// multiplier after that pick; a pick that keeps it finds half a total bet of coins, a pick that raises it (by 2 or 3)
/// finds the raise. The record's multiplier is coins × final multiplier in total bets, so the client's counters end
/// on the very total the server credits.
/// </summary>
internal static class EgyptBonusGame
{
    /// <summary>Cells of the field; a record never asks for more picks.</summary>
    public const int Cells = 15;

    /// <summary>Coins of one coin pick, in total bets.</summary>
    public const double CoinPick = 0.5;

    private const int MaxRaises = 3;

    /// <summary>A record worth <paramref name="bets"/> total bets, or as near as fifteen cells allow.</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var raises = DrawRaises(Math.Max(1, bets), random, out var coinPicks);
        var finalMultiplier = 0;
        foreach (var step in raises)
        {
            finalMultiplier += step;
        }

        // The raises land among the coin picks at random places, never as the first pick.
        var picks = coinPicks + raises.Length;
        var places = new int[picks - 1];
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = i + 1;
        }

        random.Shuffle(places);
        var isRaise = new bool[picks];
        for (var i = 0; i < raises.Length; i++)
        {
            isRaise[places[i]] = true;
        }

        var plays = new List<BonusGameplay>(picks);
        var current = 0;
        var raise = 0;
        for (var i = 0; i < picks; i++)
        {
            var value = CoinPick;
            if (isRaise[i])
            {
                current += raises[raise++];
                value = 0;
            }

            plays.Add(new BonusGameplay { value = value, multiplier = current, list = [] });
        }

        return new BonusGameMapper { multiplier = coinPicks * CoinPick * finalMultiplier, gamePlay = plays };
    }

    // Raises of 2 or 3, one to three of them: among the ways whose coins hit the prize exactly one is drawn, else the nearest.
    private static int[] DrawRaises(long bets, Random random, out int coinPicks)
    {
        var exact = new List<int[]>();
        int[]? nearest = null;
        var nearestMiss = double.MaxValue;
        var nearestCoins = 1;
        for (var count = 1; count <= MaxRaises; count++)
        {
            for (var threes = 0; threes <= count; threes++)
            {
                var raises = new int[count];
                for (var i = 0; i < count; i++)
                {
                    raises[i] = i < threes ? 3 : 2;
                }

                var multiplier = (2 * (count - threes)) + (3 * threes);
                var coins = (int)Math.Clamp(Math.Round(bets / (CoinPick * multiplier)), 1, Cells - count);
                var miss = Math.Abs((coins * CoinPick * multiplier) - bets);
                if (miss == 0)
                {
                    exact.Add(raises);
                }
                else if (miss < nearestMiss)
                {
                    (nearest, nearestMiss, nearestCoins) = (raises, miss, coins);
                }
            }
        }

        var chosen = exact.Count > 0 ? exact[random.Next(exact.Count)] : nearest!;
        var sum = 0;
        foreach (var step in chosen)
        {
            sum += step;
        }

        coinPicks = exact.Count > 0 ? (int)(bets * 2 / sum) : nearestCoins;

        // The order of the raises is drawn too, so a doubling may come before or after a tripling.
        random.Shuffle(chosen);
        return chosen;
    }
}
