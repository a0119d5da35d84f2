using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Egypt.Bonus;

/// <summary>
/// The Egypt bonus stage: fifteen covered cells, as many picks as the server's record has entries. Each pick takes the
/// next entry: a kept multiplier finds half a total bet of coins, a raised one shows the raise; the counters follow the
/// fly-outs, the unpicked cells then show decoys and the finish popup shows the server's total.
/// </summary>
public sealed class EgyptBonusGameController : BonusGameBase
{
    /// <summary>Seconds from the last fly-out to the decoys.</summary>
    public const float RevealDelay = 1f;

    /// <summary>Seconds from the last fly-out to the finish popup.</summary>
    public const float FinishDelay = 4f;

    /// <summary>What a decoy shows, drawn uniformly: coins three times in five.</summary>
    private static readonly CellTapResult[] DecoyKinds = [CellTapResult.Coins, CellTapResult.Coins, CellTapResult.Coins, CellTapResult.Doubled, CellTapResult.Tripled];

    private readonly Action _onOpen;
    private readonly Action _onSelect;
    private readonly Action _showUnselected;
    private readonly Action _finish;
    private readonly Action<long> _showCoins;
    private readonly Action<long> _showTotal;
    private List<BonusGameplay> _list = [];
    private int _tapsCount;
    private int _tapsSpent;
    private long _foundCoins;
    private int _currentMultiplier;
    private long _cachedWin;
    private long _cachedTotalWin;
    private bool _endScheduled;

    public EgyptBonusGameController()
    {
        _onOpen = OnOpen;
        _onSelect = OnSelect;
        _showUnselected = ShowUnselectedCells;
        _finish = Finish;
        _showCoins = value => SetNumber(CoinsCount, value);
        _showTotal = value => SetNumber(TotalWinCount, value);
    }

    /// <summary>The cells created at start.</summary>
    public List<EgyptCellController> Cells { get; } = [];

    /// <summary>Parent of the created cells.</summary>
    public Transform? CellHolder { get; set; }

    /// <summary>Cells made at start.</summary>
    public int IconsCount { get; set; } = EgyptBonusSceneBuilder.Cells;

    /// <summary>Picks label "made/allowed".</summary>
    public Text? TapText { get; set; }

    /// <summary>Coins found so far.</summary>
    public Text? CoinsCount { get; set; }

    /// <summary>The current multiplier.</summary>
    public Text? MultiplierCount { get; set; }

    /// <summary>Coins times the multiplier.</summary>
    public Text? TotalWinCount { get; set; }

    /// <summary>Coin picture next to the counters, shown once there is a win.</summary>
    public GameObject? Coin { get; set; }

    /// <summary>Coins found so far.</summary>
    public long FoundCoins => _foundCoins;

    /// <summary>The multiplier so far (0 = none yet).</summary>
    public int CurrentMultiplier => _currentMultiplier;

    /// <summary>The decoys and the finish are on their way.</summary>
    public bool EndScheduled => _endScheduled;

    /// <summary>Picks remain.</summary>
    public bool CanOpen() => !EndedOnEntry && _tapsSpent < _tapsCount;

    /// <summary>"made/allowed".</summary>
    public string GetTapCountText() =>
        _tapsSpent.ToString(CultureInfo.InvariantCulture) + "/" + _tapsCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>How much a pick raises the multiplier.</summary>
    public double GetDifferenceMultiplier(double next, double current) => next - current;

    /// <summary>Where a find flies: the coins counter for coins, the multiplier counter otherwise.</summary>
    public Vector3 GetCountPosition(CellTapResult result)
    {
        var label = result == CellTapResult.Coins ? CoinsCount : MultiplierCount;
        return label?.Transform.Position ?? Vector3.Zero;
    }

    /// <summary>Every pick needs a cell and a whole, non-negative multiplier.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count > IconsCount)
        {
            return false;
        }

        foreach (var play in record.gamePlay)
        {
            if (play is null || !double.IsFinite(play.multiplier) || play.multiplier < 0 || play.multiplier > int.MaxValue)
            {
                return false;
            }
        }

        return true;
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>The finish popup with the server's total.</summary>
    public override void GameOver() => BonusStageEnd.ShowFinishPopup(StageWin);

    /// <summary>Picks label at once; the counters roll up to what the fly-outs have brought.</summary>
    public void UpdateText()
    {
        TapText?.SetText(GetTapCountText());
        MultiplierCount?.SetText(_currentMultiplier == 0 ? string.Empty : _currentMultiplier.ToString(CultureInfo.InvariantCulture));
        var total = _foundCoins * (_currentMultiplier == 0 ? 1 : _currentMultiplier);
        if (total < 1)
        {
            return;
        }

        if (Coin is { ActiveSelf: false } coin)
        {
            coin.SetActive(true);
        }

        if (_cachedWin != _foundCoins)
        {
            Tween.Value(_cachedWin, _foundCoins, 1f, _showCoins).SetLink(this);
        }

        if (_cachedTotalWin != total)
        {
            Tween.Value(_cachedTotalWin, total, 1f, _showTotal).SetLink(this);
        }

        _cachedWin = _foundCoins;
        _cachedTotalWin = total;
    }

    /// <summary>Each cell not opened shows a decoy.</summary>
    public void ShowUnselectedCells()
    {
        var random = EngineRuntime.Current.Random;
        foreach (var cell in Cells)
        {
            if (!cell.IsOpened)
            {
                cell.OpenCell(DecoyKinds[random.Range(0, DecoyKinds.Length)], false);
            }
        }
    }

    /// <summary>The end: the finish popup with the server's total.</summary>
    public void Finish() => GameOver();

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        // A copy: the model keeps the server's record whole while the stage takes one entry per pick.
        _list = [.. ModelContainer.Instance!.Slot.BonusGame!.gamePlay!];
        Cells.Clear();
        if (CellHolder is { } holder)
        {
            for (var i = 0; i < IconsCount; i++)
            {
                var cell = EgyptBonusSceneBuilder.CreateCell(holder, i, IconsCount);
                cell.Open += _onOpen;
                cell.Select += _onSelect;
                cell.Init(this, _list);
                Cells.Add(cell);
            }
        }

        _tapsSpent = 0;
        _tapsCount = _list.Count;
        UpdateText();
    }

    protected override void OnDestroy()
    {
        foreach (var cell in Cells)
        {
            cell.Open -= _onOpen;
            cell.Select -= _onSelect;
        }

        DarkBackground.Disable();
        base.OnDestroy();
    }

    private static void SetNumber(Text? label, long value) => label?.SetText(ConvertUtil.ConvertN0(value));

    private void OnSelect()
    {
        _tapsSpent++;
        UpdateText();
        if (_list.Count == 0)
        {
            return;
        }

        var entry = _list[0];
        _list.RemoveAt(0);
        var m = (int)entry.multiplier;
        if (m == _currentMultiplier)
        {
            _foundCoins += TotalBet / 2;
        }

        _currentMultiplier = m;
    }

    private void OnOpen()
    {
        UpdateText();
        if (_tapsSpent >= _tapsCount && !_endScheduled)
        {
            _endScheduled = true;
            Tween.DelayedCall(RevealDelay, _showUnselected, this);
            Tween.DelayedCall(FinishDelay, _finish, this);
        }
    }
}
