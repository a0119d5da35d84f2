using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Persia.Bonus;

/// <summary>
/// The Persia bonus game: tables shown one after another, one pick each. The first two tables hide coins that add
/// up, the later ones multipliers of the running total. After the last table the end popup shows the server's total.
/// </summary>
public sealed class PersiaBonusGame : BonusGameBase
{
    /// <summary>Tables whose values are coins; the tables after them multiply.</summary>
    public const int CoinTables = 2;

    /// <summary>Seconds between the last table and the end popup.</summary>
    public const float CollectDelay = 1.5f;

    private readonly Action<long> _updateTotalWin;
    private readonly Action _itemOnTableDone;
    private readonly Action _collect;
    private int _currentIndex;
    private byte _currentStep;
    private long _currentWin;
    private long _totalWin;
    private bool _collected;

    public PersiaBonusGame()
    {
        _updateTotalWin = UpdateTotalWin;
        _itemOnTableDone = ItemOnTableDone;
        _collect = CollectWin;
    }

    /// <summary>The running game.</summary>
    public static new PersiaBonusGame? Instance => BonusGameBase.Instance as PersiaBonusGame;

    /// <summary>The tables in play order (scene data).</summary>
    public List<PersianGameStep> StepItems { get; } = [];

    /// <summary>The running total's counter and its panel (scene data).</summary>
    public StageWinCounter? TotalWins { get; set; }

    public GameObject? TotalWinPanel { get; set; }

    /// <summary>The table in play.</summary>
    public int CurrentIndex => _currentIndex;

    /// <summary>Picks made.</summary>
    public int CurrentStep => _currentStep;

    /// <summary>The running total shown.</summary>
    public long CurrentWin => _currentWin;

    /// <summary>The server's total, which the end popup shows.</summary>
    public long TotalWin => _totalWin;

    /// <summary>A record fits when it has one entry per table, every value and missed value finite and not negative.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count != StepItems.Count)
        {
            return false;
        }

        foreach (var step in record.gamePlay)
        {
            if (step is null || !Valid(step.value) || step.list is null || step.list.Exists(static v => !Valid(v)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The server's total: its multiplier rounded to a tenth, times the total bet, cut to whole coins.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Coins(record.multiplierRounded, totalBet);
    }

    /// <summary>A table's pick: the first two add to the total, the later ones multiply it (a value of 1 or less leaves it).</summary>
    public void UpdateTotalWin(long value)
    {
        TotalWinPanel?.SetActive(true);
        _currentStep++;
        var from = _currentWin;
        _currentWin = _currentStep <= CoinTables ? checked(_currentWin + value) : checked(_currentWin * Math.Max(1, value));
        TotalWins?.Count(from, _currentWin, 1f);
    }

    /// <summary>A table is done: the next one comes up, or after the last the end popup follows.</summary>
    public void ItemOnTableDone()
    {
        if (_currentIndex >= StepItems.Count)
        {
            return;
        }

        var done = StepItems[_currentIndex];
        done.TableDone -= _itemOnTableDone;
        _currentIndex++;
        if (_currentIndex < StepItems.Count)
        {
            done.SetActiveStep(false);
            StepItems[_currentIndex].SetActiveStep(true);
            return;
        }

        Tween.DelayedCall(CollectDelay, _collect, this);
    }

    /// <summary>The end popup with the server's total; the running total shows it too.</summary>
    public void CollectWin()
    {
        if (_collected)
        {
            return;
        }

        _collected = true;
        if (_currentWin != _totalWin)
        {
            Log.Warning("[PersiaBonusGame] The tables add up to " + _currentWin.ToString(CultureInfo.InvariantCulture) + ", the server's total is " + _totalWin.ToString(CultureInfo.InvariantCulture));
            _currentWin = _totalWin;
            TotalWins?.Set(_totalWin);
        }

        BonusStageEnd.ShowFinishPopup(_totalWin);
    }

    protected override void Start()
    {
        base.Start();
        for (var i = 0; i < StepItems.Count; i++)
        {
            StepItems[i].SetActiveStep(false);
        }

        if (EndedOnEntry)
        {
            return;
        }

        InitializeGame();
        if (StepItems.Count > 0)
        {
            StepItems[0].SetActiveStep(true);
        }
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < StepItems.Count; i++)
        {
            StepItems[i].TableDone -= _itemOnTableDone;
        }

        base.OnDestroy();
    }

    private static bool Valid(double value) => double.IsFinite(value) && value >= 0;

    private static long Coins(double value, long factor)
    {
        var coins = value * factor;
        return coins >= long.MaxValue ? long.MaxValue : (long)coins;
    }

    // Every table but the last counts coins at the total bet; the last one's values are multipliers as they stand.
    private void InitializeGame()
    {
        var plays = ModelContainer.Instance!.Slot.BonusGame!.gamePlay!;
        for (var i = 0; i < plays.Count && i < StepItems.Count; i++)
        {
            var factor = i == plays.Count - 1 ? 1 : TotalBet;
            var others = new List<long>(plays[i].list!.Count);
            foreach (var value in plays[i].list!)
            {
                others.Add(Coins(value, factor));
            }

            var tableValue = Coins(Math.Round(plays[i].value, 1, MidpointRounding.AwayFromZero), factor);
            StepItems[i].Initialize(others, tableValue, _updateTotalWin, i >= CoinTables);
            StepItems[i].TableDone += _itemOnTableDone;
        }

        _totalWin = StageWin;
    }
}
