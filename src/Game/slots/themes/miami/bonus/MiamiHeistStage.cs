using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>
/// What the three heist stages share: the record's shape (the targets' values, the getaway, the boxes' values, each
/// list no longer than the stage has objects), the server's values cut to whole total bets, and the whole win that
/// the end popup shows whatever stage ends the heist.
/// </summary>
public abstract class MiamiHeistStage : BonusGameBase
{
    /// <summary>Entries a heist record holds.</summary>
    public const int Entries = 3;

    /// <summary>Targets on the shooting range.</summary>
    public const int Targets = 8;

    /// <summary>Bank boxes in the vault.</summary>
    public const int Boxes = 10;

    /// <summary>The getaway entry's value of an escape.</summary>
    public const int Escaped = 1;

    /// <summary>A server value in coins: the total bet times the value cut to a whole number.</summary>
    public static long ToCoins(double value, long totalBet)
    {
        var coins = Math.Truncate(value) * totalBet;
        return coins >= long.MaxValue ? long.MaxValue : (long)coins;
    }

    /// <summary>The shooting range's win: the sum of the targets' values cut to a whole number, times the total bet.</summary>
    public static long TargetsWin(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var sum = 0d;
        foreach (var value in record.gamePlay?[0]?.valueList ?? [])
        {
            sum += value;
        }

        return ToCoins(sum, totalBet);
    }

    /// <summary>The record's values in coins, in the server's order.</summary>
    public static Queue<long> Values(List<double>? values, long totalBet)
    {
        var queue = new Queue<long>();
        foreach (var value in values ?? [])
        {
            queue.Enqueue(ToCoins(value, totalBet));
        }

        return queue;
    }

    /// <summary>The record holds three entries; the targets' and the boxes' lists fit the objects and hold finite, non-negative values.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count < Entries || record.gamePlay[0] is not { valueList: { Count: > 0 and <= Targets } targets }
            || record.gamePlay[1] is not { } getaway || !double.IsFinite(getaway.value) || record.gamePlay[2] is not { } vault)
        {
            return false;
        }

        var boxes = vault.valueList ?? [];
        if (boxes.Count > Boxes || (getaway.value == Escaped && boxes.Count == 0))
        {
            return false;
        }

        return AllAmounts(targets) && AllAmounts(boxes);
    }

    /// <summary>The whole heist: the record's multiplier to one decimal, halves away from zero, times the total bet, cut to coins.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var rounded = Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero);
        if (!double.IsFinite(rounded) || rounded * totalBet >= long.MaxValue / 2d)
        {
            return rounded > 0 ? long.MaxValue : 0;
        }

        // In decimals, so that 2.3 times 100 is 230 and not the 229.99... of binary fractions.
        return (long)Math.Truncate((decimal)rounded * totalBet);
    }

    /// <summary>The stage takes its values from a record that fits it.</summary>
    protected abstract void ReadRecord(BonusGameMapper record, long totalBet);

    protected override void Start()
    {
        base.Start();
        if (!EndedOnEntry && ModelContainer.Instance?.Slot is { BonusGame: { } record } slot)
        {
            ReadRecord(record, slot.TotalBet);
        }
    }

    /// <summary>The heist's end: the finish popup with the server's whole win.</summary>
    protected void ShowServersTotal()
    {
        var slot = ModelContainer.Instance?.Slot;
        BonusStageEnd.ShowFinishPopup(slot?.BonusGame is { } record ? WinFromRecord(record, slot.TotalBet) : StageWin);
    }

    /// <summary>The object's child of that name, or null.</summary>
    protected static GameObject? Child(GameObject parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        for (var i = 0; i < parent.Transform.ChildCount; i++)
        {
            var child = parent.Transform.GetChild(i).GameObject;
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    private static bool AllAmounts(List<double> values)
    {
        foreach (var value in values)
        {
            if (!double.IsFinite(value) || value < 0 || value >= long.MaxValue / 1_000_000_000d)
            {
                return false;
            }
        }

        return true;
    }
}
