namespace SlotClient.LocalServer.SlotGames.Beerfest;

/// <summary>
/// The Beerfest glass game's record. Each round the player taps one of three glasses: the entry holds the tapped
/// glass's value in whole total bets, the two values the other glasses held, and the beer meter after the round's
/// drink (x2 on the first round, then climbing by at most one a round). The game ends on a round whose glass says
/// "Collect" (value 0), or when the meter reaches x5 and the waitress is drunk; a drunk end is followed by a closing
/// entry worth 0 that is never played, so that every round the player saw is counted. The record's multiplier is
/// the sum of the picked values times the last meter, which is what the end popup lists.
/// </summary>
internal static class BeerfestBonusGame
{
    /// <summary>The meter's first and highest multipliers.</summary>
    public const int FirstMeter = 2;

    public const int DrunkMeter = 5;

    /// <summary>Rounds with a value before the game ends; at least two, so the popup has a meter to show.</summary>
    public const int MinRounds = 2;

    public const int MaxRounds = 6;

    /// <summary>Chance, meter by meter from x5 down, that the record's meter ends there when its share allows.</summary>
    public const double ClimbChance = 0.75;

    /// <summary>A record worth about <paramref name="bets"/> total bets, at least <see cref="FirstMeter"/> × <see cref="MinRounds"/>.</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(FirstMeter * MinRounds, bets);

        // The highest meter whose share still leaves a whole total bet for every round it takes to climb there.
        var meter = DrunkMeter;
        var sum = 0L;
        for (; meter > FirstMeter; meter--)
        {
            sum = (long)Math.Round((double)bets / meter, MidpointRounding.AwayFromZero);
            if (sum >= Math.Max(MinRounds, meter - 1) && random.NextDouble() < ClimbChance)
            {
                break;
            }
        }

        if (meter == FirstMeter)
        {
            sum = Math.Max(MinRounds, (long)Math.Round((double)bets / meter, MidpointRounding.AwayFromZero));
        }

        var rounds = (int)Math.Clamp(sum, Math.Max(MinRounds, meter - 1), MaxRounds);
        rounds = Math.Max(rounds, meter - 1);
        var values = WholeBetsSplit.Spread(sum, rounds, random);
        var meters = Climb(rounds, meter, random);
        var plays = new List<BonusGameplay>(rounds + 1);
        for (var i = 0; i < rounds; i++)
        {
            plays.Add(new BonusGameplay { value = values[i], list = Decoys(random, canCollect: true), multiplier = meters[i] });
        }

        // The last round: "Collect" under the tapped glass, or, when the meter is full, the closing entry.
        plays.Add(new BonusGameplay { value = 0, list = meter == DrunkMeter ? [] : Decoys(random, canCollect: false), multiplier = meter });
        return new BonusGameMapper { multiplier = values.Sum() * meter, gamePlay = plays };
    }

    // The meter after each round: x2 first, then up by one on as many rounds as it takes to reach the top, chosen at
    // random; a drunk meter reaches x5 only on the last round, since the game stops there.
    private static int[] Climb(int rounds, int top, Random random)
    {
        var meters = new int[rounds];
        var drunk = top == DrunkMeter;
        var climbs = (drunk ? top - 1 : top) - FirstMeter;
        var climbing = drunk ? rounds - 1 : rounds;
        var level = FirstMeter;
        meters[0] = level;
        for (var i = 1; i < climbing; i++)
        {
            var left = climbing - i;
            if (climbs > 0 && (climbs >= left || random.NextDouble() < (double)climbs / left))
            {
                level++;
                climbs--;
            }

            meters[i] = level;
        }

        if (drunk)
        {
            meters[rounds - 1] = DrunkMeter;
        }

        return meters;
    }

    // What the two other glasses held: whole total bets from one to eight, and now and then "Collect".
    private static List<double> Decoys(Random random, bool canCollect)
    {
        var list = new List<double>(2);
        for (var i = 0; i < 2; i++)
        {
            list.Add(canCollect && random.NextDouble() < 0.3 ? 0 : 1 + random.Next(8));
        }

        return list;
    }
}
