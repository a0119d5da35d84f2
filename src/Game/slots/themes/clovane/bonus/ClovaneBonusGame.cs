using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Clovane.Bonus;

/// <summary>
/// The Clovane clover field: every pick takes the server's next entry, coins, a pot (one more pick, the multiplier
/// shown one higher) or a gold clover that opens the gold panel; the entry below 0 ends the field, whose clovers left
/// then show what they held, and the finish popup shows the server's multiplier times the total bet. Nothing is sent
/// from here.
/// </summary>
public sealed class ClovaneBonusGame : Component
{
    public const float ShowOthersDelay = 2f;
    public const float PopupDelay = 4f;

    /// <summary>Picks at the start.</summary>
    public const int StartPicks = 5;

    private static ClovaneBonusGame? _instance;
    private readonly Queue<BonusGameplay> _stepList = new();
    private readonly Action<ClovaneBonusGameClover> _onCloverClick;
    private readonly Action _showOtherPicks;
    private readonly Action _finish;
    private BonusGameplay? _endEntry;
    private int _currentMultiplier = 1;
    private int _picksLeft = StartPicks;
    private bool _isPickAvailable;
    private long _currentBet;

    public ClovaneBonusGame()
    {
        _onCloverClick = OnCloverClick;
        _showOtherPicks = ShowOtherPicks;
        _finish = Finish;
    }

    /// <summary>The running field.</summary>
    public static ClovaneBonusGame? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>The field's clovers.</summary>
    public List<ClovaneBonusGameClover> CloverList { get; } = [];

    public ClovaneBonusGameGoldCloverPanel? GoldCloverPanel { get; set; }

    /// <summary>The multiplier's and the picks' labels.</summary>
    public Text? Multiplier { get; set; }

    public Text? Picks { get; set; }

    /// <summary>The field takes a pick.</summary>
    public bool IsPickAvailable => _isPickAvailable;

    public int CurrentMultiplier => _currentMultiplier;

    public int PicksLeft => _picksLeft;

    /// <summary>The field has ended: the clovers left are (or will be) shown and the popup is on its way.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The server's record did not fit the field, which ended at once.</summary>
    public bool EndedOnEntry { get; private set; }

    /// <summary>The labels: the multiplier shown and the picks left.</summary>
    public void UpdateUITexts()
    {
        Multiplier?.SetText("x" + _currentMultiplier.ToString(CultureInfo.InvariantCulture));
        Picks?.SetText(Math.Max(0, _picksLeft).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A pick on the field takes the server's next entry.</summary>
    public void OnCloverClick(ClovaneBonusGameClover clover)
    {
        ArgumentNullException.ThrowIfNull(clover);
        if (clover.Selected || !_isPickAvailable || !_stepList.TryDequeue(out var step))
        {
            return;
        }

        ClovaneBGSoundController.PlayCloverClick();
        _picksLeft--;
        if (step.value == 0)
        {
            ShowPot(clover);
        }
        else if (step.list is { Count: > 0 })
        {
            ShowGoldPanel(clover, step, Coins(step.value));
        }
        else
        {
            ShowSimpleClover(clover, Coins(step.value));
        }

        UpdateUITexts();
    }

    /// <summary>A pot: one more pick and the multiplier one higher.</summary>
    public void ShowPot(ClovaneBonusGameClover clover)
    {
        ArgumentNullException.ThrowIfNull(clover);
        ClovaneBGSoundController.PlayWinPot();
        _currentMultiplier++;
        _picksLeft++;
        clover.Show(ClovaneBonusGameClover.CloverState.PlustOnePick, 0, false);
        CheckForEndGame();
    }

    /// <summary>A coin clover shows its win.</summary>
    public void ShowSimpleClover(ClovaneBonusGameClover clover, long currentWin)
    {
        ArgumentNullException.ThrowIfNull(clover);
        ClovaneBGSoundController.PlayWinClover();
        clover.Show(ClovaneBonusGameClover.CloverState.Win, currentWin, false);
        CheckForEndGame();
    }

    /// <summary>A gold clover: the field waits while the gold panel plays its one pick, then the clover shows the panel's win.</summary>
    public void ShowGoldPanel(ClovaneBonusGameClover clover, BonusGameplay step, long currentWin)
    {
        ArgumentNullException.ThrowIfNull(clover);
        ArgumentNullException.ThrowIfNull(step);
        _isPickAvailable = false;
        ClovaneBGSoundController.PlayGoldPanelOpen();
        clover.Show(ClovaneBonusGameClover.CloverState.GoldClover, 0, false);
        var lose = new List<long>(step.list!.Count);
        foreach (var value in step.list)
        {
            lose.Add(Coins(value));
        }

        if (GoldCloverPanel is not { } panel)
        {
            GoldPanelDone(clover, currentWin);
            return;
        }

        panel.ShowPanel(currentWin, lose, () => GoldPanelDone(clover, currentWin));
    }

    /// <summary>
    /// Ends the field when the next entry is the end entry (below 0), or when the record has no entry left: the clovers
    /// left show what they held after 2 s and the popup follows after 4 s.
    /// </summary>
    public void CheckForEndGame()
    {
        if (_stepList.TryPeek(out var next) && next.value >= 0)
        {
            return;
        }

        if (_stepList.Count == 0)
        {
            Log.Warning("[ClovaneBonusGame] The record has no end entry; the field ends after its last entry");
        }

        _endEntry = _stepList.Count > 0 ? _stepList.Dequeue() : null;
        _isPickAvailable = false;
        IsOver = true;
        Tween.DelayedCall(ShowOthersDelay, _showOtherPicks).SetLink(this);
        Tween.DelayedCall(PopupDelay, _finish).SetLink(this);
    }

    /// <summary>The clovers left show, dimmed and in order, what the end entry says they held; one past its list's end stays closed.</summary>
    public void ShowOtherPicks()
    {
        ClovaneBGSoundController.PlayOthersGoldClovers();
        var list = _endEntry?.list;
        var next = 0;
        for (var i = 0; i < CloverList.Count && list is not null; i++)
        {
            var clover = CloverList[i];
            if (clover.Selected || next >= list.Count)
            {
                continue;
            }

            var a = (long)Math.Truncate(list[next++]);
            if (a < 0)
            {
                clover.Show(ClovaneBonusGameClover.CloverState.GoldClover, 0, true);
            }
            else if (a == 0)
            {
                clover.Show(ClovaneBonusGameClover.CloverState.PlustOnePick, 0, true);
            }
            else
            {
                clover.Show(ClovaneBonusGameClover.CloverState.Win, Coins(a), true);
            }
        }
    }

    /// <summary>The coins the server credited: its multiplier times the total bet, cut to whole coins.</summary>
    public static long ServerTotal()
    {
        var slot = ModelContainer.Instance?.Slot;
        return slot?.BonusGame is { } record && double.IsFinite(record.multiplier) ? BonusGameBase.TruncatedWin(record, slot.TotalBet) : 0;
    }

    protected override void Start()
    {
        _instance = this;
        GreenPreloader.HideGreenPreloader();
        for (var i = 0; i < CloverList.Count; i++)
        {
            CloverList[i].Init();
            CloverList[i].OnClick += _onCloverClick;
        }

        _stepList.Clear();
        var record = ModelContainer.Instance?.Slot.BonusGame;
        _currentBet = ModelContainer.Instance?.Slot.TotalBet ?? 0;
        UpdateUITexts();
        if (!Fits(record))
        {
            // A record the field cannot show must not leave the player with nothing to pick.
            Log.Warning("[ClovaneBonusGame] The bonus record does not fit the field; it ends at once");
            EndedOnEntry = true;
            IsOver = true;
            Finish();
            return;
        }

        foreach (var play in record!.gamePlay!)
        {
            _stepList.Enqueue(play);
        }

        _isPickAvailable = true;
    }

    protected override void OnDestroy()
    {
        CloverList.Clear();
        GoldCloverPanel = null;
        Multiplier = null;
        Picks = null;
    }

    // At least one entry to pick, every value and list element a finite number, and a finite multiplier.
    private static bool Fits(BonusGameMapper? record)
    {
        if (record is null || !double.IsFinite(record.multiplier) || record.gamePlay is not { Count: > 0 } plays || plays[0] is not { value: >= 0 })
        {
            return false;
        }

        foreach (var play in plays)
        {
            if (play is null || !double.IsFinite(play.value) || (play.list is { } list && !list.TrueForAll(double.IsFinite)))
            {
                return false;
            }
        }

        return true;
    }

    private void GoldPanelDone(ClovaneBonusGameClover clover, long currentWin)
    {
        ClovaneBGSoundController.PlayWinClover();
        _isPickAvailable = true;
        clover.Show(ClovaneBonusGameClover.CloverState.GoldCloverFinish, currentWin, false);
        CheckForEndGame();
    }

    private void Finish() => BonusStageEnd.ShowFinishPopup(ServerTotal());

    private long Coins(double value) => (long)Math.Min(Math.Truncate(value * _currentBet), long.MaxValue / 2.0);
}
