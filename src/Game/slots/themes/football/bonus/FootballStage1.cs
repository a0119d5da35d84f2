using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>
/// The first Football stage: the player kicks the ball. The server's first step decides the kick: its coins are shown
/// either way, and a kick in the lower half of the other kicks listed flies wide (one of four misses) instead of into
/// the net. Three seconds later the shots stage follows.
/// </summary>
public sealed class FootballStage1 : BonusGameBase
{
    /// <summary>Seconds from the kick to the shots stage.</summary>
    public const float NextStageSeconds = 3f;

    /// <summary>Seconds the ball flies.</summary>
    public const float FlightSeconds = 0.8f;

    /// <summary>Misses the kick may show, drawn from 1.</summary>
    public const int MissVariants = 4;

    private readonly Action _loadNextStage;
    private bool _firstClicked;

    public FootballStage1() => _loadNextStage = LoadNextStage;

    /// <summary>The ball the player kicks.</summary>
    public Button? BallButton { get; set; }

    /// <summary>The kick's coins.</summary>
    public Text? WinText { get; set; }

    /// <summary>Where the ball flies: into the net, then each miss (1 wide left, 2 wide right, 3 over the bar, 4 into the keeper's hands).</summary>
    public List<Vector2> Targets { get; } = [];

    /// <summary>The goalkeeper, who dives for a miss he holds.</summary>
    public RectTransform? Keeper { get; set; }

    /// <summary>The kick's value, a multiple of the total bet.</summary>
    public double Multipler { get; private set; }

    /// <summary>The kick's coins.</summary>
    public long AmountCoins { get; private set; }

    /// <summary>The kick is shown as a miss.</summary>
    public bool IsLose { get; private set; }

    /// <summary>The miss shown, 1 to 4; 0 before the kick or for a goal.</summary>
    public int Loose { get; private set; }

    /// <summary>The ball has been kicked.</summary>
    public bool Kicked => _firstClicked;

    public override bool CheckRecord(BonusGameMapper? record) => FootballBonusRecord.Fits(record);

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => FootballBonusRecord.Total(record, totalBet);

    /// <summary>The first tap kicks the ball; any other does nothing.</summary>
    public void OnBallClick()
    {
        if (_firstClicked || EndedOnEntry || PopupsManager.IsPopupShown)
        {
            return;
        }

        _firstClicked = true;
        Instructions?.SetActive(false);
        if (BallButton is { } ball)
        {
            ball.Interactable = false;
        }

        if (IsLose)
        {
            FootballBGSoundController.Play(static s => s.Stage1Loose);
            Loose = EngineRuntime.Current.Random.Range(1, MissVariants + 1);
        }
        else
        {
            FootballBGSoundController.Play(static s => s.Stage1Win);
        }

        Fly(Loose);
        if (WinText is { } label)
        {
            label.SetText(WinFormatHelper.Format(AmountCoins, true, 1_000_000));
            label.GameObject.SetActive(true);
        }

        BonusGameGui.Instance?.SetWinAmount(AmountCoins);
        Tween.DelayedCall(NextStageSeconds, _loadNextStage, this, ignoreTimeScale: true);
    }

    /// <summary>The shots stage, once.</summary>
    public void LoadNextStage() => NextStageOnce(2);

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var record = FootballBonusRecord.Current;
        Multipler = FootballBonusRecord.KickValue(record);
        AmountCoins = FootballBonusRecord.KickCoins(record, TotalBet);
        IsLose = FootballBonusRecord.KickIsMiss(record);
        BallButton?.OnClick.AddListener(OnBallClick);
    }

    protected override void OnDestroy()
    {
        BallButton = null;
        WinText = null;
        Keeper = null;
        Targets.Clear();
    }

    // The ball flies to its target, turning and shrinking into the distance; the keeper dives for the ball he holds.
    private void Fly(int target)
    {
        if (BallButton?.GameObject.RectTransform is not { } ball || target < 0 || target >= Targets.Count)
        {
            return;
        }

        ball.TweenAnchoredPosition(Targets[target], FlightSeconds).SetEase(Ease.OutQuad).SetIgnoreTimeScale().SetLink(this);
        ball.TweenScale(new Vector3(0.45f, 0.45f, 1f), FlightSeconds).SetIgnoreTimeScale().SetLink(this);
        ball.TweenLocalRotateBy(new Vector3(0f, 0f, -720f), FlightSeconds).SetIgnoreTimeScale().SetLink(this);
        if (Keeper is { } keeper)
        {
            var dive = target == MissVariants ? Targets[target] with { Y = keeper.AnchoredPosition.Y } : new Vector2(target == 0 ? -200f : 200f, keeper.AnchoredPosition.Y - 20f);
            keeper.TweenAnchoredPosition(dive, FlightSeconds * 0.8f).SetEase(Ease.OutQuad).SetIgnoreTimeScale().SetLink(this);
        }
    }
}
