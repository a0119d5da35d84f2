using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Vikings.Bonus;

/// <summary>
/// The Vikings pick game over up to three groups of cells: each opened cell takes the server's next step, a prize
/// (the player picks again), "next" (the group shows what it held and the next one comes up) or "collect" (the group
/// shows what it held and the game ends with the server's total).
/// </summary>
public sealed class VikingsBonusGameController : BonusGameBase
{
    /// <summary>The word of a step that leads to the next group.</summary>
    public const string NextText = "next";

    /// <summary>The word of a step that ends the game.</summary>
    public const string CollectText = "collect";

    /// <summary>Seconds from "next" to the next group.</summary>
    public const float NextGroupDelay = 2f;

    /// <summary>Seconds from "collect" to the finish popup.</summary>
    public const float FinishDelay = 3f;

    private readonly Queue<BonusGameplay> _queue = new();
    private readonly Action<VikingsCellController> _open;
    private readonly Action _updateHolders;
    private readonly Action _finish;
    private readonly Action<long> _writeTotal;
    private BonusGameplay? _currentGameplay;
    private int _currentStep;
    private long _totalWin;
    private long _cachedTotal;

    public VikingsBonusGameController()
    {
        _open = OnOpen;
        _updateHolders = UpdateHolders;
        _finish = Finish;
        _writeTotal = WriteTotal;
    }

    public GameObject? Holder1 { get; set; }

    public GameObject? Holder2 { get; set; }

    public GameObject? Holder3 { get; set; }

    public VikingsCellController[] Cells1 { get; set; } = [];

    public VikingsCellController[] Cells2 { get; set; } = [];

    public VikingsCellController[] Cells3 { get; set; } = [];

    /// <summary>The total-win label.</summary>
    public Text? TotalWinCount { get; set; }

    /// <summary>One label per group; only the current one shows.</summary>
    public GameObject[] StepLables { get; set; } = [];

    /// <summary>The panel of the total, shown from the first prize.</summary>
    public GameObject? BottomPanel { get; set; }

    /// <summary>The index of the current group.</summary>
    public int CurrentStep => _currentStep;

    /// <summary>The sum of the prizes opened.</summary>
    public long TotalWin => _totalWin;

    /// <summary>The current group's cells.</summary>
    public VikingsCellController[] GetCurrentCells() => CellsOf(_currentStep);

    public void InitCells(VikingsCellController[] cells)
    {
        ArgumentNullException.ThrowIfNull(cells);
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].Init(this);
            cells[i].Click -= _open;
            cells[i].Click += _open;
        }
    }

    /// <summary>An opened cell takes the server's next step.</summary>
    public void OnOpen(VikingsCellController cell)
    {
        if (EndedOnEntry || !_queue.TryDequeue(out var step))
        {
            return;
        }

        _currentGameplay = step;
        OnPick(step.value, cell);
        UpdateText();
    }

    public void OnPick(double value, VikingsCellController cell)
    {
        value = Rounded(value);
        ShowRewardText(value, cell, false);
        if (value == 0)
        {
            ShowPissiblePrise();
            Tween.DelayedCall(FinishDelay, _finish).SetLink(this);
        }
        else if (value < 0)
        {
            Next();
        }
    }

    /// <summary>A cell shows a prize, "next" or "collect"; a prize of an opened cell adds to the total.</summary>
    public void ShowRewardText(double value, VikingsCellController cell, bool isGray)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (value > 0)
        {
            var amount = Coins(value, ModelContainer.Instance?.Slot.TotalBet ?? 0);
            cell.ShowText(WinFormatHelper.Format(amount, true, WinFormatHelper.ShortenMinValue), isGray);
            if (!isGray)
            {
                _totalWin += amount;
            }
        }
        else
        {
            cell.ShowText(value < 0 ? NextText : CollectText, isGray);
        }

        PlayTapSound();
    }

    /// <summary>The current group's closed cells show, in order, what the last step says they held.</summary>
    public void ShowPissiblePrise()
    {
        var values = _currentGameplay?.list;
        var cells = CellsOf(_currentStep);
        var next = 0;
        for (var i = 0; i < cells.Length && values is not null && next < values.Count; i++)
        {
            if (!cells[i].IsClicked)
            {
                ShowRewardText(Rounded(values[next++]), cells[i], true);
            }
        }
    }

    public void Next()
    {
        ShowPissiblePrise();
        _currentStep++;
        Tween.DelayedCall(NextGroupDelay, _updateHolders).SetLink(this);
    }

    public void UpdateHolders()
    {
        UpdateLables();
        Holder1?.SetActive(_currentStep == 0);
        Holder2?.SetActive(_currentStep == 1);
        Holder3?.SetActive(_currentStep == 2);
    }

    public void UpdateLables()
    {
        for (var i = 0; i < StepLables.Length; i++)
        {
            StepLables[i].SetActive(i == _currentStep);
        }
    }

    /// <summary>The total counts up to the sum of the prizes; its panel shows from the first prize.</summary>
    public void UpdateText()
    {
        if (BottomPanel is { ActiveSelf: false } panel && _totalWin > 0)
        {
            panel.SetActive(true);
        }

        if (_totalWin != _cachedTotal)
        {
            Tween.Value(_cachedTotal, _totalWin, 1f, _writeTotal).SetLink(this);
        }
        else
        {
            WriteTotal(_totalWin);
        }

        _cachedTotal = _totalWin;
    }

    public void PlayTapSound()
    {
        if (VikingsBGSoundController.Instance is not { } sounds)
        {
            return;
        }

        var clip = _currentStep switch
        {
            0 => sounds.Step1Tap,
            1 => sounds.Step2Tap,
            _ => sounds.Step3Tap,
        };
        sounds.PlayClip(clip, 1f, SoundController<VikingsBGSoundController>.DelayedMaxVolume);
    }

    /// <summary>The finish popup with the server's total, not the sum on the label.</summary>
    public void Finish()
    {
        var slot = ModelContainer.Instance?.Slot;
        var record = slot?.BonusGame;
        BonusStageEnd.ShowFinishPopup(record is null ? 0 : WinFromRecord(record, slot!.TotalBet));
    }

    /// <summary>
    /// The groups can play the record: each group's prizes leave a cell for the step that closes it, that step lists a
    /// value for every cell left closed, "next" never leaves the last group, and the record ends with "collect".
    /// </summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record))
        {
            return false;
        }

        var steps = record!.gamePlay!;
        var group = 0;
        var opened = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            var cells = CellsOf(group).Length;
            if (steps[i] is not { } step || !double.IsFinite(step.value) || ++opened > cells)
            {
                return false;
            }

            var value = Rounded(step.value);
            if (value > 0)
            {
                continue;
            }

            if (step.list is not { } hidden || hidden.Count < cells - opened || !AllFinite(hidden))
            {
                return false;
            }

            if (value == 0)
            {
                return i == steps.Count - 1;
            }

            group++;
            opened = 0;
        }

        return false;
    }

    protected override void Start()
    {
        _queue.Clear();
        InitCells(Cells1);
        InitCells(Cells2);
        InitCells(Cells3);
        if (ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { } plays)
        {
            for (var i = 0; i < plays.Count; i++)
            {
                _queue.Enqueue(plays[i]);
            }
        }

        UpdateLables();
        UpdateText();
        base.Start();
    }

    private static double Rounded(double value) => Math.Round(value, 1, MidpointRounding.AwayFromZero);

    private static long Coins(double value, long totalBet) => (long)(Rounded(value) * totalBet);

    private static bool AllFinite(List<double> values)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (!double.IsFinite(values[i]))
            {
                return false;
            }
        }

        return true;
    }

    private VikingsCellController[] CellsOf(int group) => group switch
    {
        0 => Cells1,
        1 => Cells2,
        2 => Cells3,
        _ => [],
    };

    private void WriteTotal(long value) => TotalWinCount?.SetText(ConvertUtil.ConvertN0(value));
}
