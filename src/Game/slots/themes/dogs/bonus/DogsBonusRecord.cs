namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>
/// What the two stages need of the server's bonus record, checked on entry: the dog stage's picks ended by an end pick
/// within its dogs, values for the dogs left, and a stone stage that ends within its stones with values for the stones
/// left; every step with a list of finite values.
/// </summary>
public static class DogsBonusRecord
{
    /// <summary>The value of the pick that ends the dog stage.</summary>
    public const double StageEnd = -1;

    /// <summary>Coins of a value at a total bet: the total bet times the value's whole part, nothing for none.</summary>
    public static long Pay(double value, long totalBet)
    {
        if (!(value > 0) || totalBet <= 0)
        {
            return 0;
        }

        var whole = Math.Truncate(value);
        return whole >= (double)long.MaxValue / totalBet ? long.MaxValue : (long)whole * totalBet;
    }

    /// <summary>The step of the record at an index, or null.</summary>
    public static BonusGameplay? Step(BonusGameMapper? record, int index) =>
        record?.gamePlay is { } steps && index >= 0 && index < steps.Count ? steps[index] : null;

    public static bool HasPositive(List<double>? list)
    {
        if (list is null)
        {
            return false;
        }

        foreach (var value in list)
        {
            if (value > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Both stages from the record's first step.</summary>
    public static bool FitsDogs(BonusGameMapper? record, int dogs, int stones)
    {
        if (!IsWellFormed(record))
        {
            return false;
        }

        var steps = record!.gamePlay!;
        var end = 0;
        while (end < steps.Count && steps[end].value != StageEnd)
        {
            end++;
        }

        return end < dogs && end < steps.Count && steps[end].list!.Count >= dogs - end - 1 && FitsStones(record, end + 1, stones);
    }

    /// <summary>The stone stage from a step on.</summary>
    public static bool FitsStones(BonusGameMapper? record, int from, int stones)
    {
        if (!IsWellFormed(record))
        {
            return false;
        }

        var steps = record!.gamePlay!;
        for (int i = from, picked = 0; i < steps.Count && picked < stones; i++, picked++)
        {
            var list = steps[i].list!;
            if (steps[i].value == StageEnd)
            {
                return false;
            }

            if (i + 1 >= steps.Count || !HasPositive(list))
            {
                return list.Count >= stones - picked - 1;
            }
        }

        return false;
    }

    private static bool IsWellFormed(BonusGameMapper? record)
    {
        if (record?.gamePlay is not { Count: > 0 } steps || !double.IsFinite(record.multiplier) || record.multiplier < 0)
        {
            return false;
        }

        foreach (var step in steps)
        {
            if (step?.list is not { Count: > 0 } list || !double.IsFinite(step.value))
            {
                return false;
            }

            foreach (var value in list)
            {
                if (!double.IsFinite(value))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
