using SlotClient.Engine.Randomness;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Kittie.Bonus;

/// <summary>
/// The Kittie cat-and-mice bonus game. Each round five mice run out of their holes in a random order; the player
/// taps one, the cat's paw catches it and it shows the round's prize, while the others show the prizes not won. A
/// run without a tap is run again; after the server's last round the end popup shows the record's multiplier times
/// the total bet. Nothing is sent to the server from here: every value shown is the server's record.
/// </summary>
public sealed class KittieBonusGame : Component
{
    public const string CatCatch = "CatCatch";
    public const string ShortPaw = "ShortPaw";
    public const string PanelActiveness = "Activeness";
    public const int MiceTotal = 5;
    public const float NumbersRunDuration = 1.5f;

    /// <summary>Seconds of the intro before the first run.</summary>
    public const float IntroSeconds = 1.5f;

    /// <summary>Rounds a record may hold at most; a longer one does not fit the stage.</summary>
    public const int MostRounds = 50;

    private const float CatReachSeconds = 0.1f;
    private const float CatBackAfterSeconds = 1.2f;
    private const float CatBackSeconds = 0.5f;

    private static KittieBonusGame? _instance;
    private readonly List<int> _startIndexes = [];
    private readonly Action<KittieBonusGameMouse> _onMouseClick;
    private readonly Action _introFinished;
    private readonly int[] _weights = new int[MiceTotal];
    private readonly float[] _delays = new float[MiceTotal];
    private Sequence? _catSequence;
    private Tween? _countUp;
    private int _animatedMice;
    private long _shownTotal;

    public KittieBonusGame()
    {
        _onMouseClick = OnMouseClick;
        _introFinished = IntroFinished;
    }

    /// <summary>The running game.</summary>
    public static KittieBonusGame? Instance => IsAlive(_instance) ? _instance : null;

    // Tuning; the scene may change it.
    public int ShortPawLowLimit { get; set; } = 3;

    public float MiceAppearenceDuration { get; set; } = 1f;

    public float MiceMovementDuration { get; set; } = 5f;

    public float MiceLoseDuration { get; set; } = 5f;

    public float MiceWinDuration { get; set; } = 5f;

    public float PauseDuration { get; set; } = 2.5f;

    public float SpeedupCoef { get; set; } = 2f;

    public float ResetDelay { get; set; } = 0.3f;

    /// <summary>The five mice.</summary>
    public List<KittieBonusGameMouse> Mice { get; } = [];

    /// <summary>The cat and its animator ("CatCatch", "ShortPaw").</summary>
    public RectTransform? Cat { get; set; }

    public Animator? CatAnimator { get; set; }

    /// <summary>The tips of the long and the short paw, placed in the cat.</summary>
    public RectTransform? FluffyPaw { get; set; }

    public RectTransform? FluffyPawShort { get; set; }

    /// <summary>The long and the short paw's pictures; the one the catch uses shows.</summary>
    public GameObject? LongPawPicture { get; set; }

    public GameObject? ShortPawPicture { get; set; }

    /// <summary>Where the cat sits between catches.</summary>
    public Vector2 CatHome { get; set; }

    /// <summary>The lowest and highest height the cat reaches to, in the stage's field.</summary>
    public float MachineBottom { get; set; }

    public float MachineTop { get; set; }

    public Text? TextTapsLeftCount { get; set; }

    public Text? TextTotalWinCount { get; set; }

    /// <summary>The total-win panel and its animator ("Activeness").</summary>
    public GameObject? TotalWinPanel { get; set; }

    public Animator? TotalWinPanelAnimator { get; set; }

    /// <summary>The panel with the taps left and the total win.</summary>
    public KittieBottomPanel? BottomPanel { get; set; }

    /// <summary>The intro title, shown until the first run.</summary>
    public GameObject? Intro { get; set; }

    /// <summary>Rounds of the record.</summary>
    public int TapsTotal { get; private set; }

    /// <summary>Rounds played.</summary>
    public int TapNum { get; private set; }

    /// <summary>The prizes caught so far.</summary>
    public long TotalWinValue { get; private set; }

    /// <summary>A mouse was tapped in this run.</summary>
    public bool IsTapped { get; private set; }

    /// <summary>Runs started, tapped or not.</summary>
    public int Runs { get; private set; }

    /// <summary>The start delay of each mouse of the last run, by place in the mouse list.</summary>
    public float[] StartDelays { get; } = new float[MiceTotal];

    /// <summary>The server's record did not fit the stage, which ended at once.</summary>
    public bool EndedOnEntry { get; private set; }

    /// <summary>The end popup was asked for.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The running order of the mice.</summary>
    public IReadOnlyList<int> StartIndexes => _startIndexes;

    /// <summary>Mice still out; none left starts the next run (or ends the game).</summary>
    public int AnimatedMice
    {
        get => _animatedMice;
        set
        {
            _animatedMice = Math.Max(0, value);
            if (_animatedMice == 0)
            {
                ConfirmMiceIdling();
            }
        }
    }

    /// <summary>The coins of a record value: the total bet times the value cut to a whole number; 0 for no number.</summary>
    public static long Prize(double value, long totalBet)
    {
        if (!double.IsFinite(value) || value <= 0 || totalBet <= 0)
        {
            return 0;
        }

        var whole = Math.Truncate(value);
        return whole >= (double)long.MaxValue / totalBet ? long.MaxValue : (long)whole * totalBet;
    }

    /// <summary>The coins the server credited: its multiplier cut to a whole number, times the total bet.</summary>
    public static long ServerTotal()
    {
        var slot = ModelContainer.Instance?.Slot;
        return slot?.BonusGame is { } record ? Prize(record.multiplier, slot.TotalBet) : 0;
    }

    /// <summary>The record fits the stage: a multiplier, one to fifty rounds, every value a finite, non-negative number.</summary>
    public static bool Fits(BonusGameMapper? record)
    {
        if (record is null || !Valid(record.multiplier) || record.gamePlay is not { Count: > 0 and <= MostRounds } plays)
        {
            return false;
        }

        foreach (var play in plays)
        {
            if (play is null || !Valid(play.value))
            {
                return false;
            }

            foreach (var value in play.list ?? [])
            {
                if (!Valid(value))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>The stage's intro has ended: the first run starts.</summary>
    public void IntroFinished()
    {
        Intro?.SetActive(false);
        AnimatedMice = 0;
    }

    /// <summary>A run while rounds remain, else the end.</summary>
    public void ConfirmMiceIdling()
    {
        if (IsOver || EndedOnEntry)
        {
            return;
        }

        if (TapNum < TapsTotal)
        {
            MiceRun();
        }
        else
        {
            GameOver();
        }
    }

    /// <summary>One run: the pictures and the order shuffled, each mouse out after its share of the first second.</summary>
    public void MiceRun()
    {
        KittieBGSoundController.Instance?.PlayMouseSound(2);
        IsTapped = false;
        Runs++;
        SwapMiceSprites();
        for (var i = 0; i < _startIndexes.Count; i++)
        {
            var j = GameRandom.Range(0, _startIndexes.Count);
            (_startIndexes[i], _startIndexes[j]) = (_startIndexes[j], _startIndexes[i]);
        }

        for (var i = 0; i < _weights.Length; i++)
        {
            _weights[i] = GameRandom.Range(0, 100);
        }

        SpreadStarts(_weights, _delays);
        for (var k = 0; k < _startIndexes.Count && k < _delays.Length; k++)
        {
            var index = _startIndexes[k];
            if (index < 0 || index >= Mice.Count)
            {
                continue;
            }

            StartDelays[index] = _delays[k];
            Mice[index].Animate(_delays[k]);
        }
    }

    /// <summary>
    /// The start of each place of the running order within the first second: place k starts after the share of the
    /// weights up to and including its own, so the last starts at 1 s; weights that are all 0 space the starts evenly.
    /// </summary>
    public static void SpreadStarts(IReadOnlyList<int> weights, float[] delays)
    {
        ArgumentNullException.ThrowIfNull(weights);
        ArgumentNullException.ThrowIfNull(delays);
        long sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += Math.Max(0, weights[i]);
        }

        var delay = 0f;
        for (var k = 0; k < delays.Length; k++)
        {
            var weight = k < weights.Count ? Math.Max(0, weights[k]) : 0;
            delay += sum > 0 ? weight / (float)sum : 1f / delays.Length;
            delays[k] = delay;
        }
    }

    /// <summary>Each mouse swaps its picture with a random one's.</summary>
    public void SwapMiceSprites()
    {
        for (var i = 0; i < Mice.Count; i++)
        {
            var j = GameRandom.Range(0, Mice.Count);
            (Mice[i].Sprite, Mice[j].Sprite) = (Mice[j].Sprite, Mice[i].Sprite);
        }
    }

    /// <summary>A tap: the first of a run is the catch, with the round's prize; the others show the round's other prizes.</summary>
    public void OnMouseClick(KittieBonusGameMouse mouse)
    {
        ArgumentNullException.ThrowIfNull(mouse);
        var slot = ModelContainer.Instance?.Slot;
        var plays = slot?.BonusGame?.gamePlay;
        if (IsTapped || IsOver || plays is null || TapNum >= plays.Count || TapNum >= TapsTotal)
        {
            return;
        }

        IsTapped = true;
        ReachFor(mouse);
        var round = plays[TapNum];
        var totalBet = slot!.TotalBet;
        var others = round.list ?? [];
        var d = 0;
        var shortWarned = false;
        for (var i = 0; i < Mice.Count; i++)
        {
            var each = Mice[i];
            if (ReferenceEquals(each, mouse))
            {
                var sounds = KittieBGSoundController.Instance;
                sounds?.PlayMouseSound(3);
                sounds?.PlayMouseSound(4);
                var win = Prize(round.value, totalBet);
                SetWinning(TotalWinValue, TotalWinValue + win);
                TotalWinValue += win;
                SetTapsLeft(TapsTotal - TapNum - 1);
                each.ClickAction(true, win);
                each.PauseFor(PauseDuration);
                continue;
            }

            if (d >= others.Count)
            {
                if (!shortWarned)
                {
                    shortWarned = true;
                    Log.Error("[KittieBonusGame] The round's list is too short for the other mice");
                }

                continue;
            }

            each.ClickAction(false, Prize(others[d], totalBet));
            d++;
        }

        TapNum++;
    }

    /// <summary>The total counts up from the last total to the new one; a total of 0 is hidden.</summary>
    public void SetWinning(long lastWin, long totalWin)
    {
        _countUp?.Kill();
        _countUp = null;
        if (totalWin == 0)
        {
            if (TextTotalWinCount is { } empty)
            {
                empty.Value = string.Empty;
            }

            TotalWinPanel?.SetActive(false);
            return;
        }

        TotalWinPanel?.SetActive(true);
        TotalWinPanelAnimator?.SetInteger(PanelActiveness, 2);
        _shownTotal = lastWin;
        ShowTotal(lastWin);
        _countUp = Tween.To(() => _shownTotal, ShowTotal, totalWin, NumbersRunDuration).SetEase(Ease.Linear).SetLink(this);
    }

    /// <summary>Rounds left over rounds in all.</summary>
    public void SetTapsLeft(int count)
    {
        if (TextTapsLeftCount is { } label)
        {
            label.Value = count.ToString(CultureInfo.InvariantCulture) + "/" + TapsTotal.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The end popup with the server's total.</summary>
    public void GameOver()
    {
        if (IsOver)
        {
            return;
        }

        IsOver = true;
        BottomPanel?.PlayPanelDisappearSound();
        BonusStageEnd.ShowFinishPopup(ServerTotal());
    }

    protected override void Start()
    {
        _instance = this;
        GreenPreloader.HideGreenPreloader();
        var record = ModelContainer.Instance?.Slot.BonusGame;
        if (!Fits(record))
        {
            // A record the stage cannot show must not leave the player with mice to chase for nothing.
            Log.Warning("[KittieBonusGame] The bonus record does not fit the stage; the game ends at once");
            EndedOnEntry = true;
            Intro?.SetActive(false);
            IsOver = true;
            BonusStageEnd.ShowFinishPopup(ServerTotal());
            return;
        }

        Initialize(record!.gamePlay!.Count);
        Tween.DelayedCall(IntroSeconds, _introFinished, this);
    }

    protected override void OnDestroy()
    {
        _catSequence?.Kill();
        _countUp?.Kill();
        foreach (var mouse in Mice)
        {
            if (IsAlive(mouse))
            {
                mouse.OnMouseClick -= _onMouseClick;
            }
        }

        Mice.Clear();
        Cat = null;
        CatAnimator = null;
        FluffyPaw = null;
        FluffyPawShort = null;
        LongPawPicture = null;
        ShortPawPicture = null;
        TextTapsLeftCount = null;
        TextTotalWinCount = null;
        TotalWinPanel = null;
        TotalWinPanelAnimator = null;
        Intro = null;
        BottomPanel = null;
    }

    private static bool Valid(double value) => double.IsFinite(value) && value >= 0;

    private void Initialize(int rounds)
    {
        _startIndexes.Clear();
        for (var i = 0; i < MiceTotal; i++)
        {
            _startIndexes.Add(i);
        }

        foreach (var mouse in Mice)
        {
            mouse.SetBasicValues(this, MiceAppearenceDuration, MiceMovementDuration, MiceLoseDuration, MiceWinDuration, SpeedupCoef, ResetDelay, PauseDuration);
        }

        TapNum = 0;
        TapsTotal = rounds;
        TotalWinValue = 0;
        SetWinning(0, 0);
        SetTapsLeft(TapsTotal);
        BottomPanel?.PlayPanelAppearSound();
        foreach (var mouse in Mice)
        {
            mouse.ResetMouse();
            mouse.OnMouseClick += _onMouseClick;
        }
    }

    // The paw's tip goes to the mouse: the short paw for the holes above the limit, the long one for the others, the
    // cat's height kept within its reach; it springs back after the catch.
    private void ReachFor(KittieBonusGameMouse mouse)
    {
        if (Cat is null || mouse.Mover is null)
        {
            return;
        }

        var isShort = mouse.Id > ShortPawLowLimit;
        CatAnimator?.SetBool(ShortPaw, isShort);
        CatAnimator?.SetTrigger(CatCatch);
        LongPawPicture?.SetActive(!isShort);
        ShortPawPicture?.SetActive(isShort);
        var tip = (isShort ? FluffyPawShort : FluffyPaw)?.AnchoredPosition ?? Vector2.Zero;
        var home = CatHome;
        var target = mouse.Mover.AnchoredPosition - tip;
        target = new Vector2(target.X, Math.Clamp(target.Y, MathF.Min(MachineBottom, MachineTop), MathF.Max(MachineBottom, MachineTop)));
        _catSequence?.Kill();
        Cat.AnchoredPosition = home;
        _catSequence = Tween.Sequence()
            .Append(Cat.TweenAnchoredPosition(target, CatReachSeconds))
            .AppendInterval(CatBackAfterSeconds - CatReachSeconds)
            .Append(Cat.TweenAnchoredPosition(home, CatBackSeconds))
            .SetLink(GameObject);
    }

    private void ShowTotal(long value)
    {
        _shownTotal = value;
        if (TextTotalWinCount is { } label)
        {
            label.Value = ConvertUtil.ConvertN0(value);
        }
    }
}
