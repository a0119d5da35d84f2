using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Vampire.Bonus;

/// <summary>
/// The Vampire crypt: one tap per step of the server's record, each coffin opened showing its step's whole total bets
/// (or nothing for an empty one) while the total counts up; after the last tap the coffins left closed show, grey, what
/// the last step's list says they held, and the finish popup shows the server's total. Nothing is sent from here.
/// </summary>
public sealed class VampireBonusGameController : BonusGameBase
{
    /// <summary>Seconds from the last tap to the closed coffins' values.</summary>
    public const float RevealDelay = 1f;

    /// <summary>Seconds from those values to the finish popup.</summary>
    public const float FinishDelay = 2f;

    /// <summary>Seconds the total takes to count.</summary>
    public const float CountSeconds = 1f;

    private readonly Action<CellController> _open;
    private readonly Action _reveal;
    private readonly Action _finish;
    private readonly Action<long> _writeTotal;
    private List<BonusGameplay> _list = [];
    private int _tapsCount;
    private int _tapsSpent;
    private long _totalWin;
    private long _cachedWin;

    public VampireBonusGameController()
    {
        _open = OnOpen;
        _reveal = ShowPissiblePrise;
        _finish = Finish;
        _writeTotal = value => TotalWinCount?.SetText(ConvertUtil.ConvertN0(value));
    }

    /// <summary>The coffins, in the order the closed ones take the last step's list.</summary>
    public CellController[] Cells { get; set; } = [];

    /// <summary>The taps left out of the taps granted.</summary>
    public Text? TapsText { get; set; }

    /// <summary>The running total.</summary>
    public Text? TotalWinCount { get; set; }

    /// <summary>The total's panel, shown once the total is above 0.</summary>
    public GameObject? BottomPanel { get; set; }

    /// <summary>Taps granted: one per step of the record.</summary>
    public int TapsCount => _tapsCount;

    /// <summary>Taps made.</summary>
    public int TapsSpent => _tapsSpent;

    /// <summary>The sum of the opened coffins' wins.</summary>
    public long TotalWin => _totalWin;

    /// <summary>The finish popup has been asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>A tap is left.</summary>
    public bool CanOpen() => !EndedOnEntry && !IsOver && _tapsSpent < _tapsCount;

    /// <summary>"taps left/taps granted".</summary>
    public string GetTapCountText() =>
        string.Create(CultureInfo.InvariantCulture, $"{_tapsCount - _tapsSpent}/{_tapsCount}");

    /// <summary>An opened coffin takes the next step: its whole total bets, or nothing for an empty one.</summary>
    public void OnOpen(CellController cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (!CanOpen() || _tapsSpent >= _list.Count)
        {
            return;
        }

        var value = _list[_tapsSpent].value;
        var text = string.Empty;
        if (value >= 0)
        {
            var win = Coins(value);
            _totalWin += win;
            text = WinFormatHelper.Format(win, true, WinFormatHelper.ShortenMinValue);
        }

        VampireBGSoundController.PlayTap();
        cell.ShowText(text, false);
        _tapsSpent++;
        UpdateText();
        if (_tapsSpent >= _tapsCount)
        {
            Tween.DelayedCall(RevealDelay, _reveal).SetIgnoreTimeScale().SetLink(this);
        }
    }

    /// <summary>The taps' text, the total's panel from the first win, and the total counting up to the sum of the wins.</summary>
    public void UpdateText()
    {
        TapsText?.SetText(GetTapCountText());
        if (BottomPanel is { ActiveSelf: false } panel && _totalWin > 0)
        {
            panel.SetActive(true);
        }

        Tween.Value(_cachedWin, _totalWin, CountSeconds, _writeTotal).SetLink(this);
        _cachedWin = _totalWin;
    }

    /// <summary>The coffins left closed show, grey and in order, what the last step's list says they held ("0" for an empty one).</summary>
    public void ShowPissiblePrise()
    {
        var list = _list.Count > 0 ? _list[^1].list : null;
        var next = 0;
        for (var i = 0; i < Cells.Length; i++)
        {
            if (Cells[i].IsClicked)
            {
                continue;
            }

            if (list is not null && next < list.Count)
            {
                var value = list[next];
                // In the taps' own form: a decoy beside an opened coffin reads as the same kind of number.
                Cells[i].ShowText(value >= 0 ? WinFormatHelper.Format(Coins(value), true, WinFormatHelper.ShortenMinValue) : "0", true);
            }

            next++;
        }

        Tween.DelayedCall(FinishDelay, _finish).SetIgnoreTimeScale().SetLink(this);
    }

    /// <summary>The finish popup with the server's total, whatever the label counted.</summary>
    public void Finish()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        var slot = ModelContainer.Instance?.Slot;
        BonusStageEnd.ShowFinishPopup(slot?.BonusGame is { } record ? TruncatedWin(record, slot.TotalBet) : 0);
    }

    /// <summary>Every step a finite value, no more taps than coffins, and the last step's list finite where it has one.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count > Cells.Length)
        {
            return false;
        }

        foreach (var play in record.gamePlay)
        {
            if (play is null || !double.IsFinite(play.value))
            {
                return false;
            }
        }

        return record.gamePlay[^1].list is not { } decoys || decoys.TrueForAll(double.IsFinite);
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    protected override void Start()
    {
        for (var i = 0; i < Cells.Length; i++)
        {
            Cells[i].Init(this);
            Cells[i].Click -= _open;
            Cells[i].Click += _open;
        }

        _list = ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { } plays ? [.. plays] : [];
        _tapsSpent = 0;
        base.Start();
        _tapsCount = EndedOnEntry ? 0 : _list.Count;
        UpdateText();
    }

    protected override void OnDestroy()
    {
        Cells = [];
        TapsText = null;
        TotalWinCount = null;
        BottomPanel = null;
    }

    private long Coins(double value) => (long)Math.Min(Math.Truncate(value) * TotalBet, long.MaxValue / 2.0);
}
