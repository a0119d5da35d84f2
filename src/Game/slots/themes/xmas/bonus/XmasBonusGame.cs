using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Xmas.Bonus;

/// <summary>
/// The Xmas snowball game. Five children stand in the snow; the player throws snowballs at them in three volleys of
/// 5, 4 and 3 throws. Each throw's result is the server's: the record's step value times the total bet, a hit from
/// one coin up, a miss below. A volley over, the children not hit show grey what they would have paid; after the
/// third the end popup shows the server's multiplier times the total bet. Nothing is sent from here.
/// </summary>
public sealed class XmasBonusGame : BonusGameBase
{
    /// <summary>Throws of the three volleys.</summary>
    public static readonly IReadOnlyList<int> Volleys = [5, 4, 3];

    /// <summary>Steps of the record the volleys read.</summary>
    public const int Steps = 12;

    /// <summary>Snowballs in the stack: as many as the longest volley.</summary>
    public const int Balls = 5;

    /// <summary>Seconds from a volley's last landing to the decoys.</summary>
    public const float DecoysAfter = 1f;

    /// <summary>Seconds from the decoys to the next volley's set-up (0.1 when there were none), and of the set-up.</summary>
    public const float NextAfterDecoys = 1f;

    public const float NextWithoutDecoys = 0.1f;

    public const float SetUpSeconds = 1f;

    /// <summary>Seconds from the last volley to the end popup.</summary>
    public const float GameOverDelay = 1.5f;

    /// <summary>Seconds the total counts up.</summary>
    public const float CountSeconds = 1f;

    private readonly Stack<XmasBonusGameSnowball> _stackOfSnowballs = new();
    private readonly List<XmasBonusGameSnowball> _snowballsShooted = [];
    private readonly Queue<Queue<long>> _sessionWins = new();
    private readonly List<XmasBonusGamePerson> _shootedPersons = [];
    private readonly Action<XmasBonusGamePerson> _onPersonClick;
    private readonly Action<long> _onPersonHit;
    private readonly Action _showUnshooted;
    private readonly Action _loadNextGameplay;
    private readonly Action _setUpNext;
    private readonly Action _finish;
    private Tween? _countUp;
    private long _shownTotal;

    public XmasBonusGame()
    {
        _onPersonClick = OnPersonClick;
        _onPersonHit = OnPersonHit;
        _showUnshooted = ShowUnshooted;
        _loadNextGameplay = LoadNextGameplay;
        _setUpNext = SetUpNextVolley;
        _finish = Finish;
    }

    /// <summary>The header stating the throws left.</summary>
    public Text? TextHeader { get; set; }

    /// <summary>The snowballs, the first of them the template the others stand in for.</summary>
    public List<XmasBonusGameSnowball> Snowballs { get; } = [];

    /// <summary>The children, in scene order.</summary>
    public List<XmasBonusGamePerson> Persons { get; } = [];

    public Text? TextTotalWin { get; set; }

    /// <summary>The header's wording, {0} the throws left in the volley.</summary>
    public string TextFormat { get; set; } = "SNOWBALLS LEFT: {0}";

    public GameObject? TotalWinPanel { get; set; }

    /// <summary>The hits shown so far.</summary>
    public long TotalWin { get; private set; }

    /// <summary>A volley is over and the next not yet set up: taps are ignored.</summary>
    public bool SessionEnded { get; private set; }

    /// <summary>Volleys not yet over.</summary>
    public int VolleysLeft => _sessionWins.Count;

    /// <summary>Throws left in the current volley.</summary>
    public int ThrowsLeft => _sessionWins.Count > 0 ? _sessionWins.Peek().Count : 0;

    /// <summary>Children hit in the current volley, in throw order.</summary>
    public IReadOnlyList<XmasBonusGamePerson> ShootedPersons => _shootedPersons;

    /// <summary>Snowballs ready to throw.</summary>
    public int BallsReady => _stackOfSnowballs.Count;

    /// <summary>The end popup was asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The value of a step, rounded to cents, halves away from zero; 0 for a step the record lacks.</summary>
    public double StepMult(int step) =>
        Plays() is { } plays && step >= 0 && step < plays.Count && plays[step] is { } play ? Math.Round(play.value, 2, MidpointRounding.AwayFromZero) : 0;

    /// <summary>Entry <paramref name="index"/> of a step's list, rounded the same way; 0 for an entry the record lacks.</summary>
    public double StepMissMult(int step, int index) =>
        Plays() is { } plays && step >= 0 && step < plays.Count && plays[step]?.list is { } list && index >= 0 && index < list.Count
            ? Math.Round(list[index], 2, MidpointRounding.AwayFromZero)
            : 0;

    /// <summary>The slot model's total bet.</summary>
    public long TotalBetNow() => ModelContainer.Instance?.Slot.TotalBet ?? TotalBet;

    /// <summary>The coins of a throw: the total bet times the step's value, cut.</summary>
    public long WinOnStep(int step)
    {
        var value = StepMult(step);
        var win = Coins(value);
        Log.Debug("[XmasBonusGame] " + TotalBetNow().ToString(CultureInfo.InvariantCulture) + " * " + value.ToString(CultureInfo.InvariantCulture) + " = " + win.ToString(CultureInfo.InvariantCulture));
        return win;
    }

    /// <summary>The coins a child not hit shows: the total bet times the list entry, cut.</summary>
    public long LoseOnStep(int step, int k) => Coins(StepMissMult(step, k));

    /// <summary>The server's credit: its multiplier times the total bet, cut.</summary>
    public long GetStageWin() => ModelContainer.Instance?.Slot.BonusGame is { } record ? TruncatedWin(record, TotalBetNow()) : 0;

    /// <summary>The record fits the stage: twelve steps or more, every value and list entry a finite number.</summary>
    public override bool CheckRecord(BonusGameMapper? record)
    {
        if (!base.CheckRecord(record) || record!.gamePlay!.Count < Steps || Persons.Count < Balls)
        {
            return false;
        }

        for (var i = 0; i < Steps; i++)
        {
            if (record.gamePlay[i] is not { } play || !double.IsFinite(play.value) || (play.list is { } list && !list.TrueForAll(double.IsFinite)))
            {
                return false;
            }
        }

        return true;
    }

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => TruncatedWin(record, totalBet);

    /// <summary>A tap on a child: the next throw of the volley flies at them, unless the volley is over or spent.</summary>
    public void OnPersonClick(XmasBonusGamePerson person)
    {
        ArgumentNullException.ThrowIfNull(person);
        if (SessionEnded || IsOver || EndedOnEntry || _sessionWins.Count == 0 || _sessionWins.Peek().Count == 0 || _stackOfSnowballs.Count == 0)
        {
            return;
        }

        var volley = _sessionWins.Peek();
        var win = volley.Dequeue();
        Log.Debug("[XmasBonusGame] Throw for " + win.ToString(CultureInfo.InvariantCulture));
        var ball = _stackOfSnowballs.Pop();
        ball.BallReset(null, -1).BallShoot(person, win);
        _snowballsShooted.Add(ball);
        person.SetClicked();
        SetSnowballsText(volley.Count);
        _shootedPersons.Add(person);
    }

    /// <summary>A snowball landed: the total grows; the volley's last landing ends the volley.</summary>
    public void OnPersonHit(long winAmount)
    {
        var old = TotalWin;
        TotalWin += Math.Max(0, winAmount);
        if (TotalWinPanel is { ActiveSelf: false } panel && TotalWin > 0)
        {
            panel.SetActive(true);
        }

        CountTo(old, TotalWin);
        if (_sessionWins.Count == 0 || _sessionWins.Peek().Count > 0)
        {
            return;
        }

        SessionEnded = true;
        _sessionWins.Dequeue();
        Tween.DelayedCall(DecoysAfter, _showUnshooted, this, ignoreTimeScale: true);
    }

    /// <summary>The children not hit show grey what they would have paid; then the next volley.</summary>
    public void ShowUnshooted()
    {
        var decoyStep = _sessionWins.Count == 1 ? 8 : 11;
        var i = 0;
        foreach (var person in Persons)
        {
            if (_shootedPersons.Contains(person))
            {
                continue;
            }

            person.ShowFakeHit(LoseOnStep(decoyStep, i));
            i++;
        }

        Tween.DelayedCall(i > 0 ? NextAfterDecoys : NextWithoutDecoys, _loadNextGameplay, this, ignoreTimeScale: true);
    }

    /// <summary>The end when no volley is left, else the next volley a second later.</summary>
    public void LoadNextGameplay()
    {
        if (_sessionWins.Count == 0)
        {
            StageWin = GetStageWin();
            GameOver();
            return;
        }

        Tween.DelayedCall(SetUpSeconds, _setUpNext, this, ignoreTimeScale: true);
    }

    /// <summary>The end popup with the server's credit, 1.5 s later.</summary>
    public override void GameOver()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        Tween.DelayedCall(GameOverDelay, _finish, this, ignoreTimeScale: true);
    }

    /// <summary>Every child standing again, not hit, nothing shown.</summary>
    public void PersonsReset()
    {
        foreach (var person in Persons)
        {
            person.PersonReset();
        }
    }

    /// <summary>Every ball thrown goes back onto the stack, in throw order.</summary>
    public void BallsReset()
    {
        foreach (var ball in _snowballsShooted)
        {
            _stackOfSnowballs.Push(ball.BallReset(null, -1));
        }

        _snowballsShooted.Clear();
    }

    public void SetSnowballsText(int count)
    {
        if (TextHeader is { } header)
        {
            header.SetText(string.Format(CultureInfo.InvariantCulture, TextFormat, count));
        }
    }

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            IsOver = true;
            return;
        }

        PersonsReset();
        Subscribe();
        Initialize();
    }

    protected override void EndOnEntry(long win)
    {
        // The stage ends at once, with the server's credit, and the player goes back to the reels.
        IsOver = true;
        base.EndOnEntry(win);
    }

    protected override void OnDestroy()
    {
        _countUp?.Kill();
        UnSubscribe();
        Persons.Clear();
        Snowballs.Clear();
        _stackOfSnowballs.Clear();
        _snowballsShooted.Clear();
        TextHeader = null;
        TextTotalWin = null;
        TotalWinPanel = null;
    }

    private void Subscribe()
    {
        foreach (var person in Persons)
        {
            person.OnClick = _onPersonClick;
            person.OnHit = _onPersonHit;
        }
    }

    private void UnSubscribe()
    {
        foreach (var person in Persons)
        {
            if (IsAlive(person))
            {
                person.OnClick = static _ => { };
                person.OnHit = static _ => { };
            }
        }
    }

    private void Initialize()
    {
        TotalWinPanel?.SetActive(false);
        TextTotalWin?.SetText("0");
        _stackOfSnowballs.Clear();
        _snowballsShooted.Clear();
        for (var i = Snowballs.Count - 1; i >= 0 && _stackOfSnowballs.Count < Balls; i--)
        {
            _stackOfSnowballs.Push(Snowballs[i].BallReset(null, -1));
        }

        _sessionWins.Clear();
        var step = 0;
        foreach (var throws in Volleys)
        {
            var volley = new Queue<long>(throws);
            for (var t = 0; t < throws; t++)
            {
                volley.Enqueue(WinOnStep(step++));
            }

            _sessionWins.Enqueue(volley);
        }
    }

    private void SetUpNextVolley()
    {
        _shootedPersons.Clear();
        BallsReset();
        PersonsReset();
        SetSnowballsText(ThrowsLeft);
        SessionEnded = false;
    }

    private void Finish() => BonusStageEnd.ShowFinishPopup(StageWin);

    private void CountTo(long from, long to)
    {
        _countUp?.Kill();
        _shownTotal = from;
        ShowTotal(from);
        _countUp = Tween.To(() => _shownTotal, ShowTotal, to, CountSeconds).SetEase(Ease.Linear).SetLink(this);
    }

    private void ShowTotal(long value)
    {
        _shownTotal = value;
        TextTotalWin?.SetText(ConvertUtil.ConvertN0(value));
    }

    private long Coins(double value)
    {
        var coins = Math.Truncate(value * TotalBetNow());
        return coins <= 0 ? 0 : coins >= long.MaxValue ? long.MaxValue : (long)coins;
    }

    private static List<BonusGameplay>? Plays() => ModelContainer.Instance?.Slot.BonusGame?.gamePlay;
}
