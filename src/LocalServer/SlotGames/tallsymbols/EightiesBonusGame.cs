namespace SlotClient.LocalServer.SlotGames.TallSymbols;

/// <summary>
/// The Eighties arcade hall's record: one step per tap, the paying taps first and one that pays nothing last, whose
/// list holds a missed prize for every machine the player did not play. The win is the sum of the paying steps in
/// whole coins, exactly what the hall shows.
/// </summary>
internal static class EightiesBonusGame
{
    /// <summary>Arcade machines in the hall.</summary>
    public const int Machines = 9;

    /// <summary>Most paying taps before the one that pays nothing.</summary>
    public const int MaxPayingTaps = 5;

    private static readonly double[] MissedPrizes = [1, 2, 3, 5, 10];

    public static BonusGameOutcome Play(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var totalBet = Math.Max(1, betPerLine) * PayLines.Count;
        var multiplier = (double)SpinEngine.DrawBonusWin(slot, Math.Max(1, betPerLine), PayLines.Count, random) / totalBet;
        var paying = multiplier > 0 ? random.Next(1, MaxPayingTaps + 1) : 0;
        var plays = new List<BonusGameplay>(paying + 1);
        long win = 0;
        foreach (var value in BonusPrizeSplit.Split(multiplier, paying, 0.5, totalBet, random))
        {
            win += BonusPrizeSplit.Coins(value, totalBet);
            plays.Add(new BonusGameplay { value = value, list = [] });
        }

        var missed = new List<double>(Machines - paying - 1);
        for (var i = 0; i < Machines - paying - 1; i++)
        {
            missed.Add(MissedPrizes[random.Next(MissedPrizes.Length)]);
        }

        plays.Add(new BonusGameplay { value = 0, list = missed });
        var game = new BonusGameMapper { multiplier = (double)win / totalBet, gamePlay = plays };
        return new BonusGameOutcome(game, win, session);
    }
}
