using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>
/// The second Football stage: up to three shots at goal, one for each shot step of the server's record. Before each
/// shot the defenders step aside and the targets light up one after another; any tapped target takes the shot, whose
/// result is the server's: a goal shows its coins, a save shows none. After a scoring last shot the dancers follow;
/// after a missed one the end popup shows the server's total.
/// </summary>
public sealed class FootballStage2 : BonusGameBase
{
    /// <summary>Seconds from a set-up call to the targets lighting up.</summary>
    public const float SetUpSeconds = 2f;

    /// <summary>Seconds from the targets lighting up to their taking taps.</summary>
    public const float InteractableSeconds = 1.5f;

    /// <summary>Seconds from a shot to its result, and from a result to the next set-up.</summary>
    public const float ShotSeconds = 3f;

    /// <summary>Seconds from the last shot's result to the dancers or the end.</summary>
    public const float LastShotSeconds = 5f;

    /// <summary>Seconds the ball flies.</summary>
    public const float FlightSeconds = 0.7f;

    private static readonly float[] DelayActiveAlly = [0f, 0.25f, 0.5f, 0.75f, 1f];

    private readonly List<long> _value = [];
    private readonly Action _activateTargets;
    private readonly Action _allowShot;
    private readonly Action _finishShot;
    private readonly Action _nextShot;
    private readonly Action _afterLastShot;
    private bool _clicked;
    private bool _ended;
    private long _shown;
    private long _lastShot;
    private Vector2 _ballHome;
    private Vector2 _keeperHome;

    public FootballStage2()
    {
        _activateTargets = ActivateTargets;
        _allowShot = AllowShot;
        _finishShot = FinishShot;
        _nextShot = NextShot;
        _afterLastShot = AfterLastShot;
    }

    /// <summary>The defenders, two a target, in target order.</summary>
    public List<FootballStage2Player> FootballStage2Players { get; } = [];

    /// <summary>The targets, five at most.</summary>
    public List<FootballStage2Object> FootballObjects { get; } = [];

    /// <summary>A goal's coins.</summary>
    public Text? WinValueText { get; set; }

    /// <summary>The ball shot at the tapped target.</summary>
    public RectTransform? Ball { get; set; }

    /// <summary>The goalkeeper, who holds every shot that does not score.</summary>
    public RectTransform? Keeper { get; set; }

    /// <summary>The shots' coins still to take, in order.</summary>
    public IReadOnlyList<long> Value => _value;

    /// <summary>Shots taken.</summary>
    public int ShotsTaken { get; private set; }

    /// <summary>A shot is under way ("ShotActive"), and whether it scores ("Win").</summary>
    public bool ShotActive { get; private set; }

    public bool ShotWins { get; private set; }

    /// <summary>The dancers' stage has been asked for.</summary>
    public bool DancersLoading => NextStageAsked;

    public override bool CheckRecord(BonusGameMapper? record) => FootballBonusRecord.Fits(record);

    public override long WinFromRecord(BonusGameMapper record, long totalBet) => FootballBonusRecord.Total(record, totalBet);

    /// <summary>A tap on any target takes the shot, once a shot and only while the targets take taps.</summary>
    public void OnTargetClick()
    {
        if (_clicked || _ended || EndedOnEntry || _value.Count == 0 || PopupsManager.IsPopupShown)
        {
            return;
        }

        _clicked = true;
        Instructions?.SetActive(false);
        ShowPlayers();
        for (var i = 0; i < FootballObjects.Count; i++)
        {
            FootballObjects[i].SetInteractable(false);
            FootballObjects[i].AllyDisable(0f);
        }

        var w = _value[0];
        FootballBGSoundController.Play(w < 1 ? static s => s.Stage2Loose : static s => s.Stage2Win);
        ShotActive = true;
        ShotWins = w > 0;
        Shoot(ShotWins);
        Tween.DelayedCall(ShotSeconds, _finishShot, this, ignoreTimeScale: true);
    }

    /// <summary>The defenders step aside, then the targets light up one after another and, a moment later, take taps.</summary>
    public void ShowPlayerButtons() => Tween.DelayedCall(SetUpSeconds, _activateTargets, this, ignoreTimeScale: true);

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        var record = FootballBonusRecord.Current;
        _value.AddRange(FootballBonusRecord.ShotCoins(record, TotalBet));
        _shown = FootballBonusRecord.KickCoins(record, TotalBet);
        BonusGameGui.Instance?.SetWinAmount(_shown);
        _ballHome = Ball?.AnchoredPosition ?? Vector2.Zero;
        _keeperHome = Keeper?.AnchoredPosition ?? Vector2.Zero;
        for (var i = 0; i < FootballObjects.Count; i++)
        {
            FootballObjects[i].SetInteractable(false);
            FootballObjects[i].Button?.OnClick.AddListener(OnTargetClick);
        }

        ShowPlayerButtons();
    }

    protected override void OnDestroy()
    {
        FootballStage2Players.Clear();
        FootballObjects.Clear();
        WinValueText = null;
        Ball = null;
        Keeper = null;
    }

    private void ActivateTargets()
    {
        for (var i = 0; i < FootballObjects.Count; i++)
        {
            Player(2 * i)?.Hide();
            Player((2 * i) + 1)?.Hide();
            FootballObjects[i].AllyEnable(i < DelayActiveAlly.Length ? DelayActiveAlly[i] : DelayActiveAlly[^1]);
            FootballObjects[i].SetInteractable(false);
        }

        FootballBGSoundController.Play(static s => s.Stage2ActiveAlly);
        Tween.DelayedCall(InteractableSeconds, _allowShot, this, ignoreTimeScale: true);
    }

    private void AllowShot()
    {
        for (var i = 0; i < FootballObjects.Count; i++)
        {
            FootballObjects[i].SetInteractable(true);
        }
    }

    // The shot's result: a goal's coins; then the next shot, or after the last one the dancers or the end.
    private void FinishShot()
    {
        if (_value.Count == 0)
        {
            return;
        }

        var w = _value[0];
        _value.RemoveAt(0);
        ShotsTaken++;
        _lastShot = w;
        if (w > 0)
        {
            WinValueText?.SetText(WinFormatHelper.Format(w, true, 1_000_000));
            WinValueText?.GameObject.SetActive(true);
            _shown += w;
            BonusGameGui.Instance?.SetWinAmount(_shown);
        }

        Tween.DelayedCall(_value.Count > 0 ? ShotSeconds : LastShotSeconds, _value.Count > 0 ? _nextShot : _afterLastShot, this, ignoreTimeScale: true);
    }

    private void NextShot()
    {
        ShotActive = false;
        WinValueText?.GameObject.SetActive(false);
        ResetBall();
        _clicked = false;
        ShowPlayers();
        ShowPlayerButtons();
    }

    private void AfterLastShot()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        if (_lastShot >= 1)
        {
            NextStageOnce(3);
            return;
        }

        BonusStageEnd.ShowFinishPopup(FootballBonusRecord.Total(FootballBonusRecord.Current, TotalBet));
    }

    private FootballStage2Player? Player(int index) => index >= 0 && index < FootballStage2Players.Count ? FootballStage2Players[index] : null;

    private void ShowPlayers()
    {
        for (var i = 0; i < FootballStage2Players.Count; i++)
        {
            FootballStage2Players[i].Show();
        }
    }

    // A goal flies into the net's corner past the keeper; a save flies into his hands.
    private void Shoot(bool scores)
    {
        if (Ball is not { } ball)
        {
            return;
        }

        var corner = new Vector2(ShotsTaken % 2 == 0 ? 230f : -230f, 230f);
        var target = scores ? corner : _keeperHome + new Vector2(0f, 20f);
        ball.TweenAnchoredPosition(target, FlightSeconds).SetEase(Ease.OutQuad).SetIgnoreTimeScale().SetLink(this);
        ball.TweenScale(new Vector3(0.5f, 0.5f, 1f), FlightSeconds).SetIgnoreTimeScale().SetLink(this);
        if (Keeper is { } keeper)
        {
            var dive = scores ? _keeperHome + new Vector2(-corner.X * 0.6f, -30f) : _keeperHome + new Vector2(0f, 10f);
            keeper.TweenAnchoredPosition(dive, FlightSeconds * 0.8f).SetEase(Ease.OutQuad).SetIgnoreTimeScale().SetLink(this);
        }
    }

    private void ResetBall()
    {
        if (Ball is { } ball)
        {
            ball.AnchoredPosition = _ballHome;
            ball.LocalScale = Vector3.One;
        }

        if (Keeper is { } keeper)
        {
            keeper.AnchoredPosition = _keeperHome;
        }
    }
}
