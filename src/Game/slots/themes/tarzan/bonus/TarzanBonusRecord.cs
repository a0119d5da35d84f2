using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Tarzan.Bonus;

/// <summary>
/// Reads the server's Tarzan bonus record for the stages: steps 0 and 1 the two fights (the keys won, the other
/// animals' counts in their list), the steps from 2 on the chests in the order they open (each step's value, then its
/// list), in whole total bets. The game's total is the multiplier rounded to one place times the total bet, cut to
/// coins. Every read is bounds-checked.
/// </summary>
public static class TarzanBonusRecord
{
    /// <summary>The fights before the chests.</summary>
    public const int AnimalStages = 2;

    /// <summary>The record of the bonus being played, or null.</summary>
    public static BonusGameMapper? Current => ModelContainer.Instance?.Slot.BonusGame;

    /// <summary>The record has a fight at <paramref name="index"/> with keys and <paramref name="decoys"/> counts for the other animals, and a finite total.</summary>
    public static bool FitsFight(BonusGameMapper? record, int index, int decoys) =>
        HasTotal(record) && Step(record, index) is { keys: >= 0, list: { } list } && list.Count >= decoys && AllFinite(list);

    /// <summary>The record has both fights and no more keys than <paramref name="chests"/> to open, and a finite total.</summary>
    public static bool FitsChests(BonusGameMapper? record, int chests)
    {
        if (!HasTotal(record) || Step(record, 0) is not { keys: >= 0 } || Step(record, 1) is not { keys: >= 0 })
        {
            return false;
        }

        return TotalKeys(record) <= chests;
    }

    /// <summary>Keys the fight at <paramref name="index"/> wins, 0 without it.</summary>
    public static int Keys(BonusGameMapper? record, int index) => Math.Max(0, Step(record, index)?.keys ?? 0);

    /// <summary>Keys of both fights.</summary>
    public static int TotalKeys(BonusGameMapper? record) => Keys(record, 0) + Keys(record, 1);

    /// <summary>The fight's values in the order the animals show them: its keys, then the other animals' counts cut to whole numbers.</summary>
    public static Queue<long> FightValues(BonusGameMapper? record, int index)
    {
        var values = new Queue<long>();
        values.Enqueue(Keys(record, index));
        if (Step(record, index)?.list is { } list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                values.Enqueue(WholePart(list[i]));
            }
        }

        return values;
    }

    /// <summary>The chests' coins in the order they open: for each step from 2 its value, then its list, each whole number of bets times the total bet.</summary>
    public static Queue<long> ChestValues(BonusGameMapper? record, long totalBet)
    {
        var values = new Queue<long>();
        if (record?.gamePlay is not { } plays)
        {
            return values;
        }

        for (var i = AnimalStages; i < plays.Count; i++)
        {
            if (plays[i] is not { } step)
            {
                continue;
            }

            values.Enqueue(Coins(WholePart(step.value), totalBet));
            for (var j = 0; step.list is not null && j < step.list.Count; j++)
            {
                values.Enqueue(Coins(WholePart(step.list[j]), totalBet));
            }
        }

        return values;
    }

    /// <summary>The game's total: the multiplier rounded to one place, halves away from zero, times the total bet, cut to coins.</summary>
    public static long Total(BonusGameMapper? record, long totalBet)
    {
        if (!HasTotal(record) || record!.multiplier <= 0)
        {
            return 0;
        }

        var coins = Math.Truncate(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);
        return coins >= long.MaxValue ? long.MaxValue : (long)Math.Max(0, coins);
    }

    private static bool HasTotal(BonusGameMapper? record) => record?.gamePlay is not null && double.IsFinite(record.multiplier) && record.multiplier >= 0;

    private static BonusGameplay? Step(BonusGameMapper? record, int index) =>
        record?.gamePlay is { } plays && index >= 0 && index < plays.Count ? plays[index] : null;

    private static bool AllFinite(List<double> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!double.IsFinite(list[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static long WholePart(double value) => double.IsFinite(value) && value > 0 ? (long)Math.Min(Math.Truncate(value), int.MaxValue) : 0;

    private static long Coins(long bets, long totalBet)
    {
        var coins = (double)bets * totalBet;
        return coins >= long.MaxValue ? long.MaxValue : (long)coins;
    }
}
