using SlotClient.Contracts.Slots;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>
/// Reads the server's Pharaoh bonus record for the stages: step 0 the first stage's object, step 1 the door, step 2
/// the coffin. Every amount is the total bet times the step's value cut to a whole number first; the game's total is
/// the multiplier rounded to a tenth times the total bet. A step the record lacks reads as nothing.
/// </summary>
public static class PharaohBonusRecord
{
    /// <summary>Steps the three stages read.</summary>
    public const int Steps = 3;

    /// <summary>The record of the bonus being played, or null.</summary>
    public static BonusGameMapper? Current => ModelContainer.Instance?.Slot.BonusGame;

    /// <summary>The total bet the amounts are counted in.</summary>
    public static long TotalBet => ModelContainer.Instance?.Slot.TotalBet ?? 0;

    /// <summary>The record holds the steps a stage reads: at least <paramref name="steps"/>, with finite values.</summary>
    public static bool Fits(BonusGameMapper? record, int steps)
    {
        if (record?.gamePlay is not { } plays || plays.Count < steps || !double.IsFinite(record.multiplier) || record.multiplier < 0)
        {
            return false;
        }

        for (var i = 0; i < steps; i++)
        {
            if (plays[i] is not { } step || !double.IsFinite(step.value))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The amount of a step's value; 0 for a step the record lacks.</summary>
    public static long StepAmount(BonusGameMapper? record, int step, long totalBet) =>
        record?.gamePlay is { } plays && step >= 0 && step < plays.Count && plays[step] is { } play ? Amount(play.value, totalBet) : 0;

    /// <summary>The amounts the objects not picked show, in the record's order; empty for a step the record lacks.</summary>
    public static List<long> Decoys(BonusGameMapper? record, int step, long totalBet)
    {
        var decoys = new List<long>();
        if (record?.gamePlay is { } plays && step >= 0 && step < plays.Count && plays[step]?.list is { } list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                decoys.Add(double.IsFinite(list[i]) ? Amount(list[i], totalBet) : 0);
            }
        }

        return decoys;
    }

    /// <summary>The total bet times a value cut to a 32-bit whole number, never below 0.</summary>
    public static long Amount(double value, long totalBet)
    {
        var whole = value >= int.MaxValue ? int.MaxValue : value <= 0 ? 0 : (int)value;
        var amount = (double)whole * totalBet;
        return amount >= long.MaxValue ? long.MaxValue : (long)amount;
    }

    /// <summary>The game's total: the multiplier rounded to a tenth, midpoints away from zero, times the total bet, cut to coins.</summary>
    public static long Total(BonusGameMapper? record, long totalBet)
    {
        if (record is null || !double.IsFinite(record.multiplier) || record.multiplier <= 0)
        {
            return 0;
        }

        var total = Math.Truncate(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);
        return total >= long.MaxValue ? long.MaxValue : (long)total;
    }
}
