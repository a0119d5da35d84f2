namespace SlotClient.LocalServer.SlotGames.Wonderland;

/// <summary>
/// The rose garden's record: one step a rose opened. A step whose multiplier rises above the one before is a
/// multiplier pick, any other a coin pick worth half the total bet; the stage pays the coin picks' sum times the
/// multiplier reached (1 while none was picked). The record's multiplier is that product in total bets, so the
/// credit is exactly what the stage shows.
/// </summary>
internal static class WonderlandBonusRecord
{
    /// <summary>Roses opened at least.</summary>
    public const int MinPicks = 4;

    /// <summary>Roses opened at most.</summary>
    public const int MaxPicks = 6;

    /// <summary>The highest multiplier a garden reaches.</summary>
    public const int MaxMultiplier = 25;

    /// <summary>The coins of a coin pick: half the total bet.</summary>
    public static long CoinPick(long totalBet) => totalBet / 2;

    /// <summary>The stage's own total of a record: the coin picks' sum times the multiplier reached.</summary>
    public static long Total(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        long coins = 0;
        long multiplier = 0;
        foreach (var play in record.gamePlay ?? [])
        {
            if (play.multiplier - multiplier > 0)
            {
                multiplier = (long)Math.Truncate(play.multiplier);
            }
            else
            {
                coins += CoinPick(totalBet);
            }
        }

        return coins * Math.Max(1, multiplier);
    }

    /// <summary>A record worth close to <paramref name="halfBets"/> half total bets: the nearest coin count and multiplier the picks allow.</summary>
    public static BonusGameMapper Build(long halfBets, long totalBet, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var picks = random.Next(MinPicks, MaxPicks + 1);
        var best = (Coins: picks, Multiplier: 1);
        var bestMiss = long.MaxValue;
        var ties = 0;
        for (var coins = 1; coins <= picks; coins++)
        {
            var rises = picks - coins;
            var low = rises == 0 ? 1 : rises + 1;
            var high = rises == 0 ? 1 : MaxMultiplier;
            for (var multiplier = low; multiplier <= high; multiplier++)
            {
                var miss = Math.Abs((coins * (long)multiplier) - halfBets);
                ties = miss < bestMiss ? 1 : miss == bestMiss ? ties + 1 : ties;

                // Among equally near choices each is taken with equal chance.
                if (miss < bestMiss || (miss == bestMiss && random.Next(ties) == 0))
                {
                    best = (coins, multiplier);
                }

                bestMiss = Math.Min(bestMiss, miss);
            }
        }

        var plays = Plays(picks, best.Coins, best.Multiplier, random);
        var record = new BonusGameMapper { gamePlay = plays };
        record.multiplier = totalBet > 0 ? (double)Total(record, totalBet) / totalBet : 0;
        return record;
    }

    // The picks in a random order, the multiplier rising at each multiplier pick to end on the one chosen.
    private static List<BonusGameplay> Plays(int picks, int coins, int multiplier, Random random)
    {
        var rises = picks - coins;
        var isCoin = new bool[picks];
        for (var i = 0; i < coins; i++)
        {
            isCoin[i] = true;
        }

        for (var i = picks - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (isCoin[i], isCoin[j]) = (isCoin[j], isCoin[i]);
        }

        // The rises: distinct values from 2 below the last, sorted, then the last.
        var steps = new List<int>(rises);
        var pool = new List<int>();
        for (var v = 2; v < multiplier; v++)
        {
            pool.Add(v);
        }

        for (var i = 0; i < rises - 1 && pool.Count > 0; i++)
        {
            var at = random.Next(pool.Count);
            steps.Add(pool[at]);
            pool.RemoveAt(at);
        }

        steps.Sort();
        if (rises > 0)
        {
            steps.Add(multiplier);
        }

        var plays = new List<BonusGameplay>(picks);
        var current = 0;
        var next = 0;
        for (var i = 0; i < picks; i++)
        {
            if (!isCoin[i] && next < steps.Count)
            {
                current = steps[next++];
            }

            plays.Add(new BonusGameplay { multiplier = current, list = [] });
        }

        return plays;
    }
}
