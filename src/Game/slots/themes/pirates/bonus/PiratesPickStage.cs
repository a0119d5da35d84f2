using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>
/// A one-pick Pirates stage on its gameplay entry: the picked object shows the entry's staged win, the others the
/// entry's decoys one after the other, the result panel counts the win up and the next stage follows.
/// </summary>
public abstract class PiratesPickStage : BonusGameBase
{
    /// <summary>Stages a record must hold an entry for.</summary>
    public const int StageCount = 3;

    private readonly Action _showResult;
    private readonly Action _next;
    private bool _picked;

    protected PiratesPickStage()
    {
        _showResult = ShowResult;
        _next = GoToNextStage;
    }

    /// <summary>The stage's objects, in scene order.</summary>
    public List<PiratesPickItem> Items { get; } = [];

    /// <summary>Decoy values for the unpicked objects, in order.</summary>
    public List<long> LosePositions { get; } = [];

    /// <summary>The stage's result panel.</summary>
    public BonusGameStageDone? StageDonePanel { get; set; }

    /// <summary>Seconds the result panel stays before the next stage.</summary>
    public float StageAppearDisappearDuration { get; set; }

    public float WinAnimDuration { get; set; } = 2f;

    public float LoseAnimDuration { get; set; }

    /// <summary>Seconds between one decoy's turn and the next.</summary>
    public float LoseAnimOffset { get; set; } = 0.3f;

    /// <summary>The stage's gameplay entry.</summary>
    protected abstract int EntryIndex { get; }

    /// <summary>Win of the earlier stages, which the result panel counts up from.</summary>
    protected abstract long Bank { get; }

    /// <summary>Staged win of an entry: value × total bet to one decimal, halves away from zero, then the fraction dropped.</summary>
    public static long StagedWin(BonusGameplay entry, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return ToCoins(Math.Truncate(Math.Round(entry.value * totalBet, 1, MidpointRounding.AwayFromZero)));
    }

    /// <summary>Decoy of a value: the total bet times the value's integer part.</summary>
    public static long DecoyValue(double value, long totalBet) => ToCoins(Math.Truncate(value) * totalBet);

    /// <summary>Every stage's entry exists, and this one's value and decoys fit its objects.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count < StageCount || record.gamePlay[EntryIndex] is not { } entry)
        {
            return false;
        }

        if (!IsAmount(entry.value) || entry.list is not { } list || list.Count < Items.Count - 1)
        {
            return false;
        }

        foreach (var value in list)
        {
            if (!IsAmount(value))
            {
                return false;
            }
        }

        return true;
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>The pick: the object wins, every other one shows its decoy in turn; then the result and the next stage.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (_picked || EndedOnEntry || picked.GetComponent<PiratesPickItem>() is not { } item)
        {
            return;
        }

        _picked = true;
        OnPick();
        var k = 0;
        foreach (var other in Items)
        {
            if (other == item)
            {
                other.Win(StageWin);
            }
            else
            {
                other.Lose(k < LosePositions.Count ? LosePositions[k] : 0, WinAnimDuration + (LoseAnimOffset * k));
                k++;
            }
        }

        Objects.Remove(picked);
        AfterPick();
        var result = LoseAnimDuration + WinAnimDuration + (LoseAnimOffset * Items.Count) - 1f;
        Tween.DelayedCall(result, _showResult, this);
        Tween.DelayedCall(result + StageAppearDisappearDuration, _next, this);
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var entry = ModelContainer.Instance!.Slot.BonusGame!.gamePlay![EntryIndex];
        StageWin = StagedWin(entry, TotalBet);
        LosePositions.Clear();
        foreach (var value in entry.list!)
        {
            LosePositions.Add(DecoyValue(value, TotalBet));
        }
    }

    /// <summary>At the pick, before the objects turn.</summary>
    protected virtual void OnPick()
    {
    }

    /// <summary>After the objects have turned.</summary>
    protected virtual void AfterPick()
    {
    }

    /// <summary>A value a record may hold: finite, not negative, small enough to multiply by a bet.</summary>
    internal static bool IsAmount(double value) => double.IsFinite(value) && value >= 0 && value < long.MaxValue / 1_000_000_000d;

    private static long ToCoins(double value) => value >= long.MaxValue ? long.MaxValue : (long)value;

    private void ShowResult() => StageDonePanel?.ScoreAndShader(Bank + StageWin, Bank);

    private void GoToNextStage() => NextStage(EntryIndex + 2, string.Empty);
}
