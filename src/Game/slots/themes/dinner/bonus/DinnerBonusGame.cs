using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Dinner.Bonus;

/// <summary>
/// The Dinner machine pick: a row of vending machines and three keys. Each tap on a machine spends a key and the
/// machine serves the server's next value, or breaks ("OUT OF ORDER") when it is 0. After the third pick the machines
/// left show in grey what they would have paid, and the end popup shows the server's multiplier times the total bet.
/// </summary>
public sealed class DinnerBonusGame : BonusGameBase
{
    /// <summary>Keys the player holds.</summary>
    public const int TotalNumberOfPicks = 3;

    /// <summary>Seconds from a pick to the bonus panel's total, and from the last pick to the end popup.</summary>
    public const float AfterPickSeconds = 2f;

    /// <summary>Seconds the total counts up.</summary>
    public const float CountSeconds = 1f;

    /// <summary>The hint's text, filled with the keys left.</summary>
    public const string HintFormat = "you have {0} attempts";

    private static readonly Color DisableColor = new(0.5f, 0.5f, 0.5f, 1f);

    private readonly Queue<Image> _uiItems = new();
    private readonly List<AutomateItem> _leftItems = [];
    private readonly Queue<long> _winPosition = new();
    private readonly Action _collect;
    private readonly Action _afterPick;
    private readonly Action<long> _showTotal;
    private int _currentNumberOfPicks;
    private long _totalWin;
    private long _cachedWin;

    public DinnerBonusGame()
    {
        _collect = CollectGame;
        _afterPick = OnFirstObjectAnimationEnd;
        _showTotal = value => TotalWins?.SetText(WinFormatHelper.Format(value, false, long.MaxValue));
    }

    /// <summary>The vending machines, in order; a machine's object name ends in its index.</summary>
    public List<AutomateItem> Items { get; } = [];

    /// <summary>The keys, in order.</summary>
    public List<Image> Keys { get; } = [];

    /// <summary>The counted total.</summary>
    public Text? TotalWins { get; set; }

    /// <summary>The keys-left hint.</summary>
    public Text? HintText { get; set; }

    /// <summary>The keys' row, hidden when the game is collected.</summary>
    public GameObject? DiscsRoot { get; set; }

    /// <summary>The total's panel, shown from the first prize.</summary>
    public GameObject? BottomPanel { get; set; }

    /// <summary>Input is held while a pick is being shown.</summary>
    public bool IsInputRestricted { get; private set; }

    /// <summary>Picks made.</summary>
    public int CurrentNumberOfPicks => _currentNumberOfPicks;

    /// <summary>The total of the picks so far, from the server's values.</summary>
    public long TotalWin => _totalWin;

    /// <summary>The keys not yet spent.</summary>
    public int KeysLeft => _uiItems.Count;

    /// <summary>The game is over and its popup asked for.</summary>
    public bool IsCollected { get; private set; }

    /// <summary>The record fits the stage: finite, non-negative values, at least one per key.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || Items.Count < TotalNumberOfPicks)
        {
            return false;
        }

        var values = 0;
        foreach (var play in record!.gamePlay!)
        {
            if (play is null || !double.IsFinite(play.value) || play.value < 0)
            {
                return false;
            }

            values++;
        }

        var last = record.gamePlay[^1]?.list;
        for (var i = 0; last is not null && i < last.Count; i++)
        {
            if (!double.IsFinite(last[i]) || last[i] < 0)
            {
                return false;
            }

            values++;
        }

        return values >= TotalNumberOfPicks;
    }

    /// <summary>The multiplier rounded to one decimal (midpoints away from zero) times the total bet, the fraction dropped.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Cut(Math.Round(record.multiplier, 1, MidpointRounding.AwayFromZero) * totalBet);
    }

    /// <summary>The machine index a collider's name ends in, or -1.</summary>
    public static int GetIndexFromName(string name) =>
        !string.IsNullOrEmpty(name) && char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : -1;

    /// <summary>A tap on machine <paramref name="index"/>: it spends a key and shows the server's next value.</summary>
    public void OnActivateGift(int index)
    {
        if (_uiItems.Count == 0 || IsInputRestricted || IsCollected || EndedOnEntry || index < 0 || index >= Items.Count)
        {
            return;
        }

        var item = Items[index];
        if (item.IsActivated || _winPosition.Count == 0)
        {
            return;
        }

        IsInputRestricted = true;
        var value = _winPosition.Dequeue();
        _totalWin = SafeAdd(_totalWin, value);
        item.ActivateCover(value);
        _leftItems.Remove(item);
        var key = _uiItems.Dequeue();
        key.Sprite = DinnerStageArt.Key(spent: true);
        key.Color = DisableColor;
        _currentNumberOfPicks++;
        if (_currentNumberOfPicks >= TotalNumberOfPicks || _winPosition.Count == 0)
        {
            _uiItems.Clear();
            Tween.DelayedCall(AfterPickSeconds, _collect, this);
        }

        if (_uiItems.Count == 0)
        {
            PlayWinAnimation();
        }

        UpdateHint();
        UpdateWin();
        IsInputRestricted = false;
        Tween.DelayedCall(AfterPickSeconds, _afterPick, this);
    }

    /// <summary>The machines left show in grey what the server's remaining values would have paid, as many as there are.</summary>
    public void PlayWinAnimation()
    {
        var n = _winPosition.Count;
        for (var i = 0; i < n && i < _leftItems.Count; i++)
        {
            _leftItems[i].SetValue(_winPosition.Dequeue(), DisableColor);
        }
    }

    /// <summary>The hint counts the keys left.</summary>
    public void UpdateHint() => HintText?.SetText(string.Format(CultureInfo.InvariantCulture, HintFormat, _uiItems.Count));

    /// <summary>The total panel shows from the first prize and counts up to the new total.</summary>
    public void UpdateWin()
    {
        if (_totalWin > 0 && BottomPanel is { ActiveSelf: false } panel)
        {
            panel.SetActive(true);
        }

        if (_totalWin != _cachedWin)
        {
            Tween.Value(_cachedWin, _totalWin, CountSeconds, _showTotal).SetLink(this);
        }

        _cachedWin = _totalWin;
    }

    /// <summary>Each pick's end shows the stage's win on the bonus panel; the end popup is <see cref="CollectGame"/>'s.</summary>
    public override void OnFirstObjectAnimationEnd() => BonusGameGui.Instance?.SetWinAmount(StageWin);

    /// <summary>The keys go and the end popup shows the server's win; closing it returns to the reels.</summary>
    public void CollectGame()
    {
        if (IsCollected)
        {
            return;
        }

        IsCollected = true;
        DiscsRoot?.SetActive(false);
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].Click is { } click)
            {
                var index = GetIndexFromName(Items[i].GameObject.Name);
                click.OnClick += () => OnActivateGift(index);
            }
        }

        InitializeGame();
    }

    protected override void OnDestroy()
    {
        DarkBackground.Disable();
        base.OnDestroy();
    }

    private void InitializeGame()
    {
        _winPosition.Clear();
        _uiItems.Clear();
        _leftItems.Clear();
        foreach (var key in Keys)
        {
            _uiItems.Enqueue(key);
        }

        _leftItems.AddRange(Items);
        var plays = ModelContainer.Instance!.Slot.BonusGame!.gamePlay!;
        foreach (var play in plays)
        {
            _winPosition.Enqueue(Cut(play.value * TotalBet));
        }

        var list = plays[^1].list;
        for (var i = 0; list is not null && i < list.Count; i++)
        {
            _winPosition.Enqueue(Cut(list[i] * TotalBet));
        }

        UpdateHint();
        UpdateWin();
    }

    private static long Cut(double value)
    {
        var win = Math.Truncate(value);
        return win >= long.MaxValue ? long.MaxValue : (long)win;
    }

    private static long SafeAdd(long a, long b) => b > long.MaxValue - a ? long.MaxValue : a + b;
}
