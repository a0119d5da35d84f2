namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>
/// What both Odissey stages need of the server's bonus record: step 0 with the statues' win and two decoys, step 1
/// with the cave's multiplier and two decoy multipliers, every value finite, at least 1, and every multiplier one the
/// caves can show.
/// </summary>
public static class OdisseyBonusRecord
{
    /// <summary>The greatest multiplier a cave can show.</summary>
    public const int MaxMultiplier = 5;

    /// <summary>Decoys each step lists at least.</summary>
    public const int Decoys = 2;

    public static bool Fits(BonusGameMapper? record)
    {
        if (record?.gamePlay is not { Count: >= 2 } steps || steps[0] is not { } statues || steps[1] is not { } caves
            || !double.IsFinite(record.multiplier) || record.multiplier < 0)
        {
            return false;
        }

        return IsValue(statues.value, double.MaxValue) && statues.list is { Count: >= Decoys } decoys
            && IsValue(decoys[0], double.MaxValue) && IsValue(decoys[1], double.MaxValue)
            && IsValue(caves.value, MaxMultiplier) && caves.list is { Count: >= Decoys } multipliers
            && IsValue(multipliers[0], MaxMultiplier) && IsValue(multipliers[1], MaxMultiplier);
    }

    /// <summary>The coins of a record value at a total bet: its whole part times the bet, held below overflow.</summary>
    public static long Coins(double value, long totalBet)
    {
        var coins = Math.Truncate(value) * totalBet;
        return coins >= long.MaxValue / 2 ? long.MaxValue / 2 : (long)coins;
    }

    // Whole parts from 1 up to the limit count; a fraction is dropped as the coins drop it.
    private static bool IsValue(double value, double max) => double.IsFinite(value) && value >= 1 && Math.Truncate(value) <= max;
}
