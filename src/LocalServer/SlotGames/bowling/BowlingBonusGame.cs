namespace SlotClient.LocalServer.SlotGames.Bowling;

/// <summary>
/// The Bowling bonus record: step 0 the ball pick (the chosen ball's whole total bets, the other balls' in the list),
/// then one step per throw (0 to 10 total bets, the pins it knocks down). The multiplier is the pick and the throws
/// together, so the running total the stage counts is what is credited.
/// </summary>
internal static class BowlingBonusGame
{
    /// <summary>Balls offered to pick from.</summary>
    public const int Balls = 3;

    /// <summary>Throws at least and at most.</summary>
    public const int MinThrows = 2, MaxThrows = 6;

    /// <summary>What a throw pays at most, in total bets: a strike.</summary>
    public const int Strike = 10;

    // Whole total bets the balls left show, and what the chosen one holds at most.
    private const int BallPool = 5;

    /// <summary>A record worth <paramref name="bets"/> total bets (at least one).</summary>
    public static BonusGameMapper Build(long bets, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        bets = Math.Max(1, bets);

        // The throws take what the pick leaves, none above a strike.
        var throws = (int)Math.Clamp(MinThrows + random.Next(2), 1, MaxThrows);
        long pick = Math.Min(1 + random.Next(BallPool), bets);
        while (bets - pick > (long)throws * Strike && throws < MaxThrows)
        {
            throws++;
        }

        // A prize beyond every strike stays with the chosen ball.
        pick = Math.Max(pick, bets - ((long)throws * Strike));

        var rest = bets - pick;
        var values = new long[throws];
        for (var i = 0; i < rest; i++)
        {
            // One total bet at a time to a throw that can still take it.
            var t = random.Next(throws);
            while (values[t] >= Strike)
            {
                t = (t + 1) % throws;
            }

            values[t]++;
        }

        var plays = new List<BonusGameplay>(throws + 1) { new() { value = pick, list = Others(random) } };
        foreach (var value in values)
        {
            plays.Add(new BonusGameplay { value = value, list = [] });
        }

        return new BonusGameMapper { multiplier = bets, gamePlay = plays };
    }

    private static List<double> Others(Random random)
    {
        var list = new List<double>(Balls - 1);
        for (var i = 0; i < Balls - 1; i++)
        {
            list.Add(1 + random.Next(BallPool));
        }

        return list;
    }
}
