namespace SlotClient.Game.Slots.Themes.West.Bonus;

/// <summary>The West bonus record's rules: its shape, and its values in coins as the stages cut them.</summary>
public static class WestBonusRecord
{
    // A value beyond this many total bets is no prize a record can hold; it would overflow once multiplied.
    private const double MaxBets = 1e9;

    /// <summary>The record fits the stages: a first step, and every value and listed value a finite number of total bets.</summary>
    public static bool Fits(BonusGameMapper? record)
    {
        if (record?.gamePlay is not { Count: > 0 } plays || !double.IsFinite(record.multiplier) || record.multiplier < 0 || record.multiplier > MaxBets)
        {
            return false;
        }

        for (var i = 0; i < plays.Count; i++)
        {
            if (plays[i] is not { } step || !IsBets(step.value) || (i == 0 && step.value < 0))
            {
                return false;
            }

            for (var k = 0; step.list is { } list && k < list.Count; k++)
            {
                if (!IsBets(list[k]))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The dynamite's win: the value times the total bet, the fraction of a coin dropped.</summary>
    public static long StageOneCoins(double value, long totalBet) => (long)Math.Truncate(value * totalBet);

    /// <summary>A disc value in coins: its whole part times the total bet (2.5 gives 2 total bets).</summary>
    public static long Coins(double value, long totalBet) => (long)Math.Truncate(value) * totalBet;

    /// <summary>The whole bonus, as the server credited it: the total bet times the whole part of the rounded multiplier.</summary>
    public static long Total(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        return double.IsFinite(record.multiplierRounded) && record.multiplierRounded is >= 0 and <= MaxBets ? Coins(record.multiplierRounded, totalBet) : 0;
    }

    private static bool IsBets(double value) => double.IsFinite(value) && Math.Abs(value) <= MaxBets;
}
