using SlotClient.Game.Minigames.Coinpusher.Menu;
using SlotClient.Game.Minigames.Hub;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;
using SlotClient.Game.State;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Minigames.Coinpusher;

/// <summary>
/// The coin pusher scene's controller: a paid game first passes the machine menu (an already bought machine is chosen
/// by itself), a free one goes straight to the table; a tap on the ready table starts 30 s of play, taps catch what falls over the
/// edge, the end pays out the rest of the issued win and sends the result to the server, and collect rolls the shown balance up to the server's. The game
/// state's registration is cleared when the controller goes, however the scene is left.
/// </summary>
public sealed class CoinDoser : MiniGameGuiBase
{
    public const float TickSeconds = 0.1f;
    public const float GraceSeconds = -2f;
    public const float TimerStartDelay = 1.2f;
    public const string HandHintStart = "TAP TO START!";
    public const string HandHintPlay = "TAP COINS TO GET REWARD!";

    /// <summary>Where the tray's pay-out at the end shows on the table's canvas.</summary>
    private static readonly Vector2 TrayPoint = Table.CoinTableLayout.ToCanvas(new Vector2(0f, Table.CoinTableLayout.TrayTop + 0.8f));

    private static readonly Color TimerColor = new(0.996f, 0.569f, 0.78f);
    private static readonly Color TimerWarning = new(1f, 0.2f, 0.2f);

    private readonly string[] _timerTexts = new string[100];
    private Action<Vector2>? _tapped;
    private Action<Vector2, PickableObject>? _collected;
    private Action? _resume;
    private Action? _collectClick;
    private Action? _backClick;
    private Action? _leaveClick;
    private Action? _stayClick;
    private Action<PurchasePhase>? _phaseHandler;
    private float _tickClock;
    private float _timerDelay;
    private float _lastInput;
    private int _textColor;
    private int _shownTimer = -1;
    private long _shownWin = -1;
    private bool _resultSent;

    public GameData? Data { get; private set; }

    public CoinDoserMachine3d? Machine { get; set; }

    public CoinDoserTapPlane? PickCoinsPlane { get; set; }

    public Text? TimerTextField { get; set; }

    public Text? WinTextField { get; set; }

    public Text? TotalWinTextField { get; set; }

    public Text? HandHintTextField { get; set; }

    /// <summary>Raised when a game starts, with the names of its machine type and its mini-game type (analytics listens).</summary>
    public static event Action<string, string>? GameBegan;

    /// <summary>Raised when a game stops, with its statistics and the same two names.</summary>
    public static event Action<IReadOnlyDictionary<string, long>, string, string>? GameStopped;

    /// <summary>Raised by Back, Collect and the shop's cards, with the button's name.</summary>
    public static event Action<string>? ButtonClicked;

    public Button? CollectButton { get; set; }

    /// <summary>Shown once the time has run out: the board says the game is over (set in the scene).</summary>
    public GameObject? EndMessage { get; set; }

    /// <summary>Asks before Back leaves a game under way, whose board would be lost (set in the scene).</summary>
    public GameObject? LeaveConfirm { get; set; }

    public Button? LeaveYesButton { get; set; }

    public Button? LeaveNoButton { get; set; }

    /// <summary>What the board says when its time has run out.</summary>
    public const string EndMessageText = "TIME'S UP!";

    public CoinDoserShopPanel? ShopPanel { get; set; }

    public CoinDoserUI? UI { get; set; }

    /// <summary>Whether the machine menu is up (a paid game before its machine is settled).</summary>
    public bool IsMenuShown => ShopPanel is not null && ShopPanel.GameObject.ActiveSelf;

    /// <summary>Whether the result of the ended game has been answered and may be collected.</summary>
    public bool CanCollect => CollectButton is not null && CollectButton.GameObject.ActiveSelf;

    /// <summary>"m:ss" for whole seconds.</summary>
    public static string FormatTimer(int seconds)
    {
        var s = Math.Max(0, seconds);
        var rest = s % 60;
        return (s / 60).ToString(CultureInfo.InvariantCulture) + (rest > 9 ? ":" : ":0") + rest.ToString(CultureInfo.InvariantCulture);
    }

    private static CoinDoserAudioHelper? Sounds => CoinDoserAudioHelper.Instance;

    private void OnTap(Vector2 point)
    {
        var data = Data;
        if (data is null)
        {
            return;
        }

        switch (data.GamePhase)
        {
            case GamePhase.Init:
                StartGame();
                break;
            case GamePhase.Play:
                _lastInput = (float)Time.UnscaledNow;
                data.Clicks++;
                HandHint(null);
                Machine?.AddCoinPicker(point);
                Sounds?.CoinsSliding.Play();
                break;
        }
    }

    private void StartGame()
    {
        var data = Data!;
        _lastInput = (float)Time.UnscaledNow;
        HandHint(null);
        data.GamePhase = GamePhase.Play;
        data.Autoselect = false;
        Machine?.ResumeGame();
        Sounds?.Music.Play();
        Sounds?.Gears.Play();
        _textColor = 0;
        ShowTimer((int)data.TimeLeft, 0);
        _timerDelay = TimerStartDelay;
        _tickClock = 0f;
        data.ResumeOnTimeCollected += _resume;
        GameBegan?.Invoke(data.ActualMachineType.ToString(), data.ActualMiniGameType.ToString());
    }

    internal static void RaiseButtonClicked(string buttonName) => ButtonClicked?.Invoke(buttonName);

    private void OnCollect(Vector2 point, PickableObject item)
    {
        var data = Data;
        if (data is null)
        {
            return;
        }

        data.TotalObjectsCollected++;
        data.Pickables[(int)item.Type]++;
        Sounds?.Picking(item.Type).Play(true);
        if (item.Balance is { PickableType: PickableType.Booster } caught)
        {
            UI?.SetBooster(caught.BoosterType, true);
        }

        ShowWin();
    }

    private void ShowWin()
    {
        var win = Data?.CollectedWin ?? 0;
        if (win != _shownWin && WinTextField is not null)
        {
            _shownWin = win;
            WinTextField.Value = win.ToString("N0", CultureInfo.CurrentCulture);
        }
    }

    private void ResumeGame() => Machine?.ResumeGame();

    private void PauseGame()
    {
        Machine?.StopGame();
        HandHint(null);
    }

    private void TimerTick()
    {
        var data = Data!;
        if (data.TimeLeft <= GraceSeconds)
        {
            StopGame();
            return;
        }

        var t = data.TimeLeft;
        if ((float)Time.UnscaledNow - _lastInput >= 6f && HandHintTextField is { GameObject.ActiveSelf: false })
        {
            HandHint(HandHintPlay);
        }

        if (t >= 10f)
        {
            ShowTimer((int)t, 0);
        }
        else if (t >= 0f)
        {
            _textColor = 1 - _textColor;
            ShowTimer((int)t, _textColor);
            Sounds?.TimeExpiring.Play(true);
            if (t <= 0.1f)
            {
                PauseGame();
                EndMessage?.SetActive(true);
            }
        }

        data.TimeLeft = t - TickSeconds;
    }

    private void StopGame()
    {
        var data = Data!;
        data.ResumeOnTimeCollected -= _resume;
        data.GamePhase = GamePhase.OutOfGame;
        EndMessage?.SetActive(true);
        Machine?.StopGame();
        Sounds?.Gears.Stop();
        Sounds?.Music.Stop();

        // What the taps did not catch of the issued win comes out of the tray now: the result is the server's win.
        var rest = data.TopUpToIssued();
        if (rest > 0)
        {
            Machine?.ShowEffect(TrayPoint, "+" + rest.ToString("N0", CultureInfo.CurrentCulture));
        }

        ShowWin();
        GameStopped?.Invoke(data.GetGameStats(), data.ActualMachineType.ToString(), data.ActualMiniGameType.ToString());
        var request = new SendQueueRequest<MiniGameRequest<CoinDoserPlayRequest>>(new CoinDoserPlayRequest(data.GetGameResult()), false, false);
        request.Successful += OnResultAnswered;
    }

    private void OnResultAnswered()
    {
        _resultSent = true;
        if (TotalWinTextField is not null)
        {
            TotalWinTextField.Value = (ModelContainer.Instance?.User.Balance.Value ?? 0).ToString("N0", CultureInfo.CurrentCulture);
        }

        CollectButton?.GameObject.SetActive(true);
    }

    private void OnCollectButtonClicked()
    {
        RaiseButtonClicked("collect");
        if (!_resultSent)
        {
            return;
        }

        _resultSent = false;
        Sounds?.ButtonClick.Play(true);
        Sounds?.LoopCounter.Play();
        CollectButton?.GameObject.SetActive(false);
        EndMessage?.SetActive(false);
        CatchUpDisplayedBalance(1f, 2f);
        BackButton?.GameObject.SetActive(true);
    }

    // A game under way (coins pushed, time running) asks first: leaving drops its board.
    private void OnBackButtonClicked()
    {
        RaiseButtonClicked("back");
        if (Data is { GamePhase: GamePhase.Play } && LeaveConfirm is { ActiveSelf: false } confirm)
        {
            confirm.SetActive(true);
            PauseGame();
            return;
        }

        Leave();
    }

    private void OnLeaveNoClicked()
    {
        LeaveConfirm?.SetActive(false);
        if (Data is { GamePhase: GamePhase.Play })
        {
            ResumeGame();
        }
    }

    private void Leave()
    {
        LeaveConfirm?.SetActive(false);
        if (BackButton is not null)
        {
            BackButton.Interactable = false;
        }

        Sounds?.ButtonClick.Play(true);
        GameData.Reset();
        LoadLevelSystem.Instance?.LoadBonusLevel();
    }

    private void HandHint(string? text)
    {
        if (HandHintTextField is null)
        {
            return;
        }

        HandHintTextField.GameObject.SetActive(text is not null);
        if (text is not null)
        {
            HandHintTextField.Value = text;
        }
        else
        {
            _lastInput = (float)Time.UnscaledNow;
        }
    }

    private void ShowTimer(int seconds, int color)
    {
        if (TimerTextField is null)
        {
            return;
        }

        var index = Math.Clamp(seconds, 0, _timerTexts.Length - 1);
        TimerTextField.Color = color == 0 ? TimerColor : TimerWarning;
        if (index != _shownTimer)
        {
            _shownTimer = index;
            TimerTextField.Value = _timerTexts[index];
        }
    }

    protected override void Start()
    {
        for (var i = 0; i < _timerTexts.Length; i++)
        {
            _timerTexts[i] = FormatTimer(i);
        }

        // A registration left by a scene that was torn down without its controller's teardown would refuse this one.
        GameData.Reset();
        Data = new GameData();
        if (Machine is not null)
        {
            Machine.GameData = Data;
            _collected = OnCollect;
            Machine.OnCollect += _collected;
        }

        _tapped = OnTap;
        _resume = ResumeGame;
        _collectClick = OnCollectButtonClicked;
        _backClick = OnBackButtonClicked;
        if (PickCoinsPlane is not null)
        {
            PickCoinsPlane.Tapped += _tapped;
        }

        CollectButton?.OnClick.AddListener(_collectClick);
        BackButton?.OnClick.AddListener(_backClick);
        _leaveClick = Leave;
        _stayClick = OnLeaveNoClicked;
        LeaveYesButton?.OnClick.AddListener(_leaveClick);
        LeaveNoButton?.OnClick.AddListener(_stayClick);
        EndMessage?.SetActive(false);
        LeaveConfirm?.SetActive(false);
        CollectButton?.GameObject.SetActive(false);
        ShopPanel?.SafeConstructor(Data);
        UI?.SafeConstructor(Data);
        _phaseHandler = OnPurchasePhaseSwitchHandler;
        CoinDoserShopPanel.OnPurchase += _phaseHandler;
        if (Data.ActualMiniGameType == MiniGameType.Premium && ShopPanel is not null)
        {
            MenuShopStartAppearing();
            return;
        }

        ShopPanel?.GameObject.SetActive(false);
        InitGame();
    }

    private void MenuShopStartAppearing()
    {
        var data = Data!;
        ShopPanel!.GameObject.SetActive(true);
        ShopPanel.AppearItems();
        Sounds?.MenuAppear.Play(true);
        HandHint(null);

        // A machine the server lists as bought starts without a choice.
        if (data.ActualMachineType is not MachineType.NotSetYet and not MachineType.Free)
        {
            data.Autoselect = true;
            CoinDoserShopPanel.Raise(PurchasePhase.ItemSelected);
        }
    }

    private void OnPurchasePhaseSwitchHandler(PurchasePhase phase)
    {
        if (phase == PurchasePhase.ItemSelected)
        {
            Sounds?.MenuItemSelected.Play(true);
        }
        else if (phase == PurchasePhase.MakeAttempt)
        {
            Sounds?.PurchaseAttempt.Play(true);
        }

        if (phase is PurchasePhase.PlayPaid or PurchasePhase.PlayFree)
        {
            ShopPanel?.GameObject.SetActive(false);
            InitGame();
            CoinDoserShopPanel.Raise(PurchasePhase.Inactive);
        }
    }

    private void InitGame()
    {
        var data = Data!;
        data.GameReset(GamePhase.Init);
        UI?.ResetBoosters();
        Machine?.SetUp();
        ShowTimer((int)data.TimeLeft, 0);
        ShowWin();
        if (TotalWinTextField is not null)
        {
            TotalWinTextField.Value = (ModelContainer.Instance?.User.Balance.Value ?? 0).ToString("N0", CultureInfo.CurrentCulture);
        }

        HandHint(HandHintStart);
    }

    protected override void Update()
    {
        var data = Data;
        // The clock stands while the player is asked whether to leave.
        if (data is null || data.GamePhase != GamePhase.Play || LeaveConfirm is { ActiveSelf: true })
        {
            return;
        }

        if (_timerDelay > 0f)
        {
            _timerDelay -= Time.UnscaledDeltaTime;
            return;
        }

        _tickClock += Time.DeltaTime;
        while (_tickClock >= TickSeconds && data.GamePhase == GamePhase.Play)
        {
            _tickClock -= TickSeconds;
            TimerTick();
        }
    }

    protected override void OnDestroy()
    {
        if (Data is not null && _resume is not null)
        {
            Data.ResumeOnTimeCollected -= _resume;
        }

        if (Machine is not null && _collected is not null)
        {
            Machine.OnCollect -= _collected;
        }

        if (PickCoinsPlane is not null && _tapped is not null)
        {
            PickCoinsPlane.Tapped -= _tapped;
        }

        if (_collectClick is not null)
        {
            CollectButton?.OnClick.RemoveListener(_collectClick);
        }

        if (_backClick is not null)
        {
            BackButton?.OnClick.RemoveListener(_backClick);
        }

        if (_leaveClick is not null)
        {
            LeaveYesButton?.OnClick.RemoveListener(_leaveClick);
            LeaveNoButton?.OnClick.RemoveListener(_stayClick!);
        }

        if (_phaseHandler is not null && CoinDoserShopPanel.OnPurchase is not null)
        {
            CoinDoserShopPanel.OnPurchase -= _phaseHandler;
        }

        if (ReferenceEquals(GameData.Current, Data))
        {
            GameData.Reset();
        }
    }
}
