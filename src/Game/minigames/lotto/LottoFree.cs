/*
 * Runs one free draw from the spin button to the return to the hub. Start wires the buttons and
 * balls, StartGame sends the play request, and OnPlayed checks the answer, notes which drawn
 * numbers stand on purchased tickets and queues a LottoPlayEvent that is given this screen.
 * CatchBall and AfterGamePlayed rely on the draw and the win that OnPlayed has stored. A ball that
 * ends its roll comes back through RollingEnded, and its number is then lit on the tickets.
 */
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>
/// The free lotto, played for the hub's ticket: Spin asks the server for the draw, the balls mix and the six drawn
/// ones are caught in turn, each number standing on the ticket lights up, and the server's win is counted and
/// collected. A draw that is not six different numbers from 1 to 50 is refused: the error popup shows and the
/// game returns to the hub.
/// </summary>
public class LottoFree : MiniGameGuiBase
{
    /// <summary>The decorative cards beside the player's.</summary>
    public const int FakeTicketsCount = 2;

    /// <summary>
    /// Drawn numbers that stand on a purchased ticket and have not been lit yet; MatchLottoData
    /// takes a number out when its ball lands.
    /// </summary>
    private readonly HashSet<int> _winBallsNumbers = [];
    /// <summary>
    /// The click delegates are stored so that OnDestroy can remove the same instances that Start
    /// added.
    /// </summary>
    private Action? _spinClick;
    private Action? _skipClick;
    private Action? _collectClick;
    private Action? _backClick;
    private Action? _infoClick;
    private Action? _closeClick;
    private Action<LottoBall>? _rollingEnded;
    private int[] _playedBalls = [];
    /// <summary>
    /// The ball caught last, while it is still rolling, so that Skip knows which one to finish;
    /// null when there is none.
    /// </summary>
    private LottoBall? _catchedBall;
    private long _totalWin;

    /// <summary>Raised when the player skips a ball of the free lotto (analytics listens).</summary>
    public static event Action? BallSkipped;

    /// <summary>Raised by the screen's spin, collect, back, info and close buttons, with the button's name.</summary>
    public static event Action<string>? SceneButtonClicked;

    public List<LottoTicket> TicketsBallsData { get; } = [];

    /// <summary>The decorative cards; their numbers are random, none of them plays.</summary>
    public List<LottoFakeTicket> FakeTickets { get; } = [];

    public List<LottoBall> LottoBalls { get; } = [];

    public List<Vector2> BallsCorrectPositions { get; } = [];

    public List<Text> PaytableBallsTexts { get; } = [];

    public Button? SpinButton { get; set; }

    public Button? SkipButton { get; set; }

    public Button? CollectButton { get; set; }

    /// <summary>Turns the card area to the pay table; absent where both are shown at once.</summary>
    public Button? InfoButton { get; set; }

    /// <summary>Turns the card area back to the tickets.</summary>
    public Button? CloseButton { get; set; }

    public LottoViewPager? ViewPager { get; set; }

    public GameObject? DefaultPanel { get; set; }

    public Text? DefaultPanelText { get; set; }

    public GameObject? CollectPanel { get; set; }

    public Text? TotalWinText { get; set; }

    /// <summary>
    /// The server's answer can arrive after the screen has been destroyed, so the request handlers
    /// check this before they act.
    /// </summary>
    public bool IsRunning => !GameObject.IsDestroyed;

    public bool IsDrawFinished { get; private set; }

    public long TotalWin => _totalWin;

    public IReadOnlyList<int> PlayedBalls => _playedBalls;

    public void UpdatePlayerTickets()
    {
        var lists = ModelContainer.Instance?.Lotto.ticketList;
        // Stops at the shorter list: cards without a number list keep what they show, and a
        // missing list changes nothing.
        for (var k = 0; lists is not null && k < lists.Count && k < TicketsBallsData.Count; k++)
        {
            TicketsBallsData[k].SetNumbers(lists[k]);
        }
    }

    /// <summary>The player's cards from the model, then fresh random numbers on the decorative ones.</summary>
    public void SetPlayerData()
    {
        UpdatePlayerTickets();
        for (var i = 0; i < FakeTickets.Count; i++)
        {
            FakeTickets[i].FillRandom();
        }
    }

    public void SetPaytableData()
    {
        var rows = ModelContainer.Instance?.Lotto.paytable;
        // Row i goes to text i, and surplus rows or texts are ignored.
        for (var i = 0; rows is not null && i < rows.Length && i < PaytableBallsTexts.Count; i++)
        {
            PaytableBallsTexts[i].Value = ConvertUtil.ConvertK(rows[i].coins);
        }
    }

    private void OnSpinButtonClicked()
    {
        PlaySound(LottoClip.MiniButton);
        StartGame();
    }

    /// <summary>The extra source the sphere's shaking loops on (set in the scene).</summary>
    public AudioSource? ShakingSource { get; set; }

    /// <summary>Plays one of the lotto's sounds.</summary>
    public static void PlaySound(LottoClip clip) => LottoSoundController.Instance?.PlayClip(clip);

    /// <summary>Starts or stops the sphere's shaking loop; silent while sound is off.</summary>
    public void TogglePlayShaking(bool on)
    {
        if (!UserSettings.Sound || ShakingSource is null)
        {
            return;
        }

        if (on)
        {
            ShakingSource.Clip = LottoSoundController.Instance?.GetClip(LottoClip.MiniShaking);
            ShakingSource.Loop = true;
            ShakingSource.Play();
        }
        else
        {
            ShakingSource.Stop();
            ShakingSource.Clip = null;
        }
    }

    protected virtual void StartGame()
    {
        PlaySound(LottoClip.EmptySound);
        TogglePlayShaking(true);
        LottoMusicController.Instance?.SetGamePlayMusic();
        SceneButtonClicked?.Invoke("spin");
        // The tickets have to be in view for the player to see matched numbers light up, so an
        // open pay table is turned away first.
        if (ViewPager is not null && ViewPager.GetCurrentPage() != LottoPage.Ticket)
        {
            ViewPager.ActivatePage(LottoPage.Ticket);
        }

        // With these buttons hidden the player can neither spin again nor leave during the draw.
        // AfterGamePlayed brings back Back and Info, but not Spin.
        SpinButton?.GameObject.SetActive(false);
        BackButton?.GameObject.SetActive(false);
        InfoButton?.GameObject.SetActive(false);
        var request = new SendQueueRequest<MiniGameRequest<LottoPlayRequest>>(new LottoPlayRequest(), false, true);
        request.Successful += OnPlayed;
        request.Finish += () =>
        {
            // The buttons are hidden by now, so a failed request would leave the player stuck
            // here; the error path loads the hub instead, unless the screen is already gone.
            if (request.HasError && IsRunning)
            {
                LoadLevelSystem.Instance?.LoadBonusLevel();
            }
        };
    }

    private void OnPlayed()
    {
        if (!IsRunning)
        {
            return;
        }

        var model = ModelContainer.Instance?.Lotto;
        // The steps below rely on this check: they use the model and its list without testing for
        // null, and CatchBall uses the numbers as positions among the 50 balls.
        if (!LottoHelper.IsValidDraw(model?.list))
        {
            // The draw cannot be staged as six balls of the sphere: the player goes back and is told there, since
            // leaving the scene would take a popup shown here with it.
            LoadLevelSystem.FinishLevelLoading -= ShowInvalidDraw;
            // The removal just before leaves a single subscription even if this path is taken
            // twice, so the popup is raised once.
            LoadLevelSystem.FinishLevelLoading += ShowInvalidDraw;
            LoadLevelSystem.Instance?.LoadBonusLevel();
            return;
        }

        // A copy is taken, so a later change to the model's list does not alter the draw being
        // staged.
        _playedBalls = [.. model!.list!];
        _winBallsNumbers.Clear();
        for (var i = 0; i < _playedBalls.Length; i++)
        {
            for (var k = 0; k < TicketsBallsData.Count; k++)
            {
                // The set holds a number once, however many tickets carry it. For a draw of 4, 9,
                // 17, 23, 31 and 48, with one purchased card holding 9 and another holding 9 and
                // 31, it becomes 9 and 31.
                if (TicketsBallsData[k].IsPurchased && TicketsBallsData[k].Holds(_playedBalls[i]))
                {
                    _winBallsNumbers.Add(_playedBalls[i]);
                }
            }
        }

        SetPaytableData();
        // The amount is taken from the server's answer; the matched numbers drive only the
        // highlights and their sound.
        _totalWin = model.Win;
        if (_totalWin > 0 && ModelContainer.Instance?.User is { } user)
        {
            BalanceService.GetOrCreate().AddCoins(BalanceOpType.Add, user.Balance.Value, 1f, Ease.Linear);
        }

        GameEventsSystem.AddEvent(new LottoPlayEvent(this));
    }

    private static void ShowInvalidDraw()
    {
        // The event is static and outlives the screen, so the handler removes itself first;
        // otherwise the popup would come up again after later level loads.
        LoadLevelSystem.FinishLevelLoading -= ShowInvalidDraw;
        ConnectionEvents.RaiseServerError(new ServerErrorNotice(LottoHelper.InvalidDrawMessage, IsShareServer: false, HideOtherPopups: true, Queued: false));
    }

    /// <summary>Starts catching the i-th drawn ball.</summary>
    public LottoBall? CatchBall(int index)
    {
        // The index counts from 0 and must lie within both _playedBalls and BallsCorrectPositions.
        // OnPlayed has to have stored the draw before the first call.
        var number = _playedBalls[index];
        // LottoBalls is expected in number order from 1, so number 17 is found at index 16.
        var ball = LottoBalls[number - 1];
        ball.BallNumber = number;
        ball.SetCorrectPosition(BallsCorrectPositions[index]);
        _catchedBall = ball;
        ball.Catch();
        return ball;
    }

    public void ShowSkip(bool on) => SkipButton?.GameObject.SetActive(on);

    private void OnBallRollingEnded(LottoBall ball)
    {
        // A ball that lands after the next one has been caught must not clear the field, or Skip
        // would lose the ball that is still rolling.
        if (ReferenceEquals(ball, _catchedBall))
        {
            _catchedBall = null;
        }

        PlaySound(LottoClip.MiniBallRotate);
        MatchLottoData(ball.BallNumber);
    }

    public void MatchLottoData(int number)
    {
        // Remove tests and uses up the number in one step: a number on no purchased ticket ends
        // here without a sound, and a matched one is celebrated once.
        if (!_winBallsNumbers.Remove(number))
        {
            return;
        }

        PlaySound(LottoClip.MiniWinNumber);

        for (var k = 0; k < TicketsBallsData.Count; k++)
        {
            if (TicketsBallsData[k].IsPurchased)
            {
                TicketsBallsData[k].ToggleNumberHighlight(number, true);
            }
        }
    }

    private void OnSkipBall()
    {
        BallSkipped?.Invoke();
        // Skipping places the ball at once, which raises RollingEnded, so a skipped ball is
        // matched and lit just like one that rolled to its end. Between balls there is nothing to
        // skip.
        _catchedBall?.SkipTweenAnimations();
    }

    public virtual void AfterGamePlayed()
    {
        IsDrawFinished = true;
        TogglePlayShaking(false);
        LottoMusicController.Instance?.SetDefaultMusic();
        BackButton?.GameObject.SetActive(true);
        InfoButton?.GameObject.SetActive(true);
        // Numbers still waiting are dropped, so a late call to MatchLottoData finds nothing to
        // light.
        _winBallsNumbers.Clear();
        // Without a win the screen shows a text and closes by itself after SceneAutoCloseTime.
        // With a win it sets no timer and waits for Collect or Back.
        if (_totalWin < 1)
        {
            if (DefaultPanelText is not null)
            {
                DefaultPanelText.Value = LottoHelper.LooseText;
            }

            Tween.DelayedCall(LottoHelper.SceneAutoCloseTime, CloseLotto, GameObject, ignoreTimeScale: true);
            return;
        }

        DefaultPanel?.SetActive(false);
        CollectPanel?.SetActive(true);
        if (TotalWinText is not null)
        {
            PlaySound(LottoClip.MiniTotalWinApplause);
            PlaySound(LottoClip.MiniTotalWinLoopCounter);
            TotalWinText.Value = ConvertUtil.ConvertN0(_totalWin);
        }
    }

    private void OnCollectButtonClicked()
    {
        // Disabled at once, so a second click cannot show the hint again and schedule another
        // close.
        if (CollectButton is not null)
        {
            CollectButton.Interactable = false;
        }

        PlaySound(LottoClip.MiniButton);
        SceneButtonClicked?.Invoke("collect");
        BackButton?.GameObject.SetActive(false);
        ShowWinOnHint(_totalWin, 4f);

        // The balance call was already made in OnPlayed, so collecting just shows the win; the
        // close waits six seconds to leave the hint time on screen.
        Tween.DelayedCall(6f, CloseLotto, GameObject, ignoreTimeScale: true);
    }

    private void OnBackButtonClicked()
    {
        if (BackButton is not null)
        {
            BackButton.Interactable = false;
        }

        PlaySound(LottoClip.MiniButton);
        SceneButtonClicked?.Invoke("back");
        CloseLotto();
    }

    private void OnInfoButtonClicked()
    {
        PlaySound(LottoClip.MiniButton);
        SceneButtonClicked?.Invoke("info");
        ViewPager?.ActivatePage(LottoPage.Paytable);
    }

    private void OnCloseButtonClicked()
    {
        PlaySound(LottoClip.MiniButton);
        SceneButtonClicked?.Invoke("close");
        ViewPager?.ActivatePage(LottoPage.Ticket);
    }

    public static void CloseLotto() => LoadLevelSystem.Instance?.LoadBonusLevel();

    /// <summary>
    /// Start calls this after the wiring is done, and a derived screen can override it to open
    /// differently. The pay table filled here is written again from the model in OnPlayed.
    /// </summary>
    protected virtual void InitGui()
    {
        ShowSkip(false);
        CollectPanel?.SetActive(false);
        SetPlayerData();
        SetPaytableData();
    }

    protected override void Start()
    {
        _spinClick = OnSpinButtonClicked;
        _skipClick = OnSkipBall;
        _collectClick = OnCollectButtonClicked;
        _backClick = OnBackButtonClicked;
        _rollingEnded = OnBallRollingEnded;
        SpinButton?.OnClick.AddListener(_spinClick);
        SkipButton?.OnClick.AddListener(_skipClick);
        CollectButton?.OnClick.AddListener(_collectClick);
        BackButton?.OnClick.AddListener(_backClick);
        _infoClick = OnInfoButtonClicked;
        _closeClick = OnCloseButtonClicked;
        InfoButton?.OnClick.AddListener(_infoClick);
        CloseButton?.OnClick.AddListener(_closeClick);
        for (var i = 0; i < LottoBalls.Count; i++)
        {
            // One delegate serves all the balls, since the event passes the ball that has landed.
            LottoBalls[i].RollingEnded += _rollingEnded;
        }

        InitGui();
        WinHint?.SetTextField();
    }

    protected override void OnDestroy()
    {
        // IsMixing is static and outlives the scene; left on, it would have the balls of the next
        // visit tumbling before any spin.
        LottoBall.IsMixing = false;
        SpinButton?.OnClick.RemoveListener(_spinClick!);
        SkipButton?.OnClick.RemoveListener(_skipClick!);
        CollectButton?.OnClick.RemoveListener(_collectClick!);
        BackButton?.OnClick.RemoveListener(_backClick!);
        InfoButton?.OnClick.RemoveListener(_infoClick!);
        CloseButton?.OnClick.RemoveListener(_closeClick!);
        for (var i = 0; i < LottoBalls.Count; i++)
        {
            LottoBalls[i].RollingEnded -= _rollingEnded;
        }
    }
}
