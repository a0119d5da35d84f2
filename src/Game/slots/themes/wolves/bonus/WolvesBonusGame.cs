using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Wolves.Bonus;

/// <summary>
/// The Wolves ice holes. Each tap opens one hole, which shows the server's next step: a catch of coins, a multiplier
/// of the total so far and of every later catch, or "collect". Everything is worked out from the server's steps when
/// the stage starts; the last total shown is the server's amount. After the last step the holes left show what they
/// held, grayed and without a fish, and the finish popup follows. A record that does not fit the field ends the stage
/// at once with the server's amount.
/// </summary>
public sealed class WolvesBonusGame : BonusGameBase
{
    /// <summary>Seconds from the last tap to the filling of the other holes, and to the popup.</summary>
    public const float FillDelay = 1f;

    public const float CollectDelay = 3f;

    /// <summary>Seconds a total counts up.</summary>
    public const float CountSeconds = 1f;

    /// <summary>The text of a "collect" hole.</summary>
    public const string CollectText = "collect";

    private const double LargestValue = 1e6;

    private readonly Queue<string> _holeWinValues = new();
    private readonly Queue<long> _finalWinValues = new();
    private readonly Action _fill;
    private readonly Action _collect;
    private long _result;
    private long _multiplier = 1;
    private long _cachedTotal;

    public WolvesBonusGame()
    {
        _fill = FillingOtherHoles;
        _collect = CollectWin;
    }

    /// <summary>The running stage.</summary>
    public static new WolvesBonusGame? Instance => BonusGameBase.Instance as WolvesBonusGame;

    /// <summary>The holes, in field order.</summary>
    public List<HoleItem> Holes { get; } = [];

    public HideItems? HideItems { get; set; }

    /// <summary>The label of the total.</summary>
    public Text? TotalWinTxt { get; set; }

    /// <summary>The description over the field.</summary>
    public Text? DiscriptionSlot { get; set; }

    /// <summary>The panel holding the total, shown at the first win.</summary>
    public GameObject? BottomPanel { get; set; }

    /// <summary>The total shown now.</summary>
    public long CachedTotal => _cachedTotal;

    /// <summary>Totals still to show, one a tap.</summary>
    public int TotalsLeft => _finalWinValues.Count;

    /// <summary>The record did not fit the field and the stage ended at once.</summary>
    public bool EndedOnShape { get; private set; }

    /// <summary>The finish popup has been asked for.</summary>
    public bool IsCollecting { get; private set; }

    /// <summary>A tap on a hole that can be opened, while steps remain: it shows the next step.</summary>
    public void GetCurrentHole(HoleItem hole)
    {
        ArgumentNullException.ThrowIfNull(hole);
        if (hole.HoleState != HoleState.Active || _finalWinValues.Count == 0 || _holeWinValues.Count == 0 || EndedOnEntry || EndedOnShape)
        {
            return;
        }

        UpdateTotalWin();
        hole.SetHoleValues(_holeWinValues.Dequeue(), true);
        CheckGameFinish();
        WolvesBGSoundController.PlayOpenHole();
    }

    /// <summary>The next total counts up from the one shown; a total below 1 shows nothing.</summary>
    public void UpdateTotalWin()
    {
        var total = _finalWinValues.Dequeue();
        if (total < 1)
        {
            return;
        }

        if (BottomPanel is { ActiveSelf: false } panel)
        {
            panel.SetActive(true);
        }

        if (TotalWinTxt is { } label)
        {
            Tween.Value(_cachedTotal, total, CountSeconds, value => label.Value = WinFormatHelper.Format(value, false, 0)).SetLink(this);
        }

        _cachedTotal = total;
    }

    /// <summary>With the last step shown the other holes fill a second later and the popup follows three seconds after the tap.</summary>
    public void CheckGameFinish()
    {
        if (_finalWinValues.Count > 0)
        {
            return;
        }

        Tween.DelayedCall(FillDelay, _fill, this);
        Tween.DelayedCall(CollectDelay, _collect, this);
    }

    /// <summary>Every hole not opened shows the next of the server's other values, grayed and without a fish.</summary>
    public void FillingOtherHoles()
    {
        foreach (var hole in Holes)
        {
            if (hole.HoleState == HoleState.Active && _holeWinValues.TryDequeue(out var text))
            {
                hole.SetHoleValues(text, false);
            }
        }
    }

    /// <summary>The finish popup with the server's amount.</summary>
    public void CollectWin()
    {
        if (IsCollecting)
        {
            return;
        }

        IsCollecting = true;
        HideItems?.Hide();
        BonusStageEnd.ShowFinishPopup(StageWin);
    }

    /// <summary>The stage's win: the record's rounded multiplier times the total bet, cut to whole coins.</summary>
    public override long WinFromRecord(BonusGameMapper record, long totalBet)
    {
        ArgumentNullException.ThrowIfNull(record);
        var win = Math.Truncate(record.multiplierRounded * totalBet);
        return win >= long.MaxValue ? long.MaxValue : win <= 0 ? 0 : (long)win;
    }

    /// <summary>The text of a step's value: "collect", the catch's coins, or the multiplier with its small "x".</summary>
    public void DetermineHoleWinValues(double value, long totalBet)
    {
        if (value == 0)
        {
            _holeWinValues.Enqueue(CollectText);
        }
        else if (value > 0)
        {
            _holeWinValues.Enqueue(WinFormatHelper.Format(Catch(value, totalBet), true, 1_000_000));
        }
        else
        {
            var times = (long)Math.Truncate(-value);
            _multiplier = Multiply(_multiplier, times);
            _holeWinValues.Enqueue(WolvesCoefficientX.Prefix + times.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The total after a step: a catch adds its coins times the multipliers met, a multiplier multiplies the total so far.</summary>
    public void DetermineFinalWinValues(double value, long totalBet)
    {
        if (value > 0)
        {
            _result = Add(_result, Multiply(_multiplier, Catch(value, totalBet)));
        }
        else if (value < 0)
        {
            _result = Multiply(_result, (long)Math.Truncate(-value));
        }

        _finalWinValues.Enqueue(_result);
    }

    protected override void Start()
    {
        base.Start();
        if (!EndedOnEntry)
        {
            Init();
        }
    }

    // Every step's text and total, then the texts of the holes left closed; the last total is the server's amount.
    private void Init()
    {
        var record = ModelContainer.Instance?.Slot.BonusGame;
        if (!Fits(record, Holes.Count))
        {
            Log.Warning("[WolvesBonusGame] The bonus record does not fit the ice holes; the stage ends");
            EndedOnShape = true;
            CollectWin();
            return;
        }

        var plays = record!.gamePlay!;
        foreach (var play in plays)
        {
            DetermineHoleWinValues(play.value, TotalBet);
            DetermineFinalWinValues(play.value, TotalBet);
        }

        foreach (var value in plays[^1].list ?? [])
        {
            DetermineHoleWinValues(value, TotalBet);
        }

        if (_result != StageWin)
        {
            Log.Warning("[WolvesBonusGame] The steps add up to another total than the server's; the server's is shown last");
            var totals = _finalWinValues.ToArray();
            totals[^1] = StageWin;
            _finalWinValues.Clear();
            foreach (var total in totals)
            {
                _finalWinValues.Enqueue(total);
            }
        }

        if (DiscriptionSlot is { } description)
        {
            var colour = description.Color;
            description.Color = new Color(colour.R, colour.G, colour.B, 0f);
            description.TweenFade(1f, 3f).SetLink(this);
        }
    }

    // At least one step and no more than the holes, every value finite and in range, and enough other values to fill the holes left.
    private static bool Fits(BonusGameMapper? record, int holes)
    {
        if (record?.gamePlay is not { Count: > 0 } plays || plays.Count > holes)
        {
            return false;
        }

        foreach (var play in plays)
        {
            if (play is null || !double.IsFinite(play.value) || Math.Abs(play.value) > LargestValue)
            {
                return false;
            }
        }

        var others = plays[^1].list;
        return others is not null && others.Count >= holes - plays.Count && others.TrueForAll(v => double.IsFinite(v) && Math.Abs(v) <= LargestValue);
    }

    private static long Catch(double value, long totalBet) => (long)Math.Truncate(Math.Min(totalBet * value, long.MaxValue / 2.0));

    private static long Multiply(long a, long b) => b != 0 && Math.Abs(a) > long.MaxValue / Math.Abs(b) ? long.MaxValue : a * b;

    private static long Add(long a, long b) => a > long.MaxValue - b ? long.MaxValue : a + b;
}
