using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>
/// The "DailyBonus" scene's conductor: a touch (or a paid entry) sends the daily request; its answer runs the chain of
/// panels and the announcement on the global queue, then the wheels spin to the server's sectors and the result view
/// counts the server's total. Collect or back returns to the scene the player came from.
/// </summary>
public sealed class DailyBonusView : Singleton<DailyBonusView>
{
    public const float SpeedUpCoefficient = 6f;

    /// <summary>The store's product of a paid spin; no other purchase starts one.</summary>
    public const string PaidSpinProduct = "daily";

    public const float ResultDelay = 2f;

    private readonly Action<ShopPosition> _purchaseValidated;
    private readonly Action<Wheel> _wheelCompleted;
    private readonly Action _touched;
    private readonly Action _skipClicked;
    private IPurchaseService? _purchases;
    private bool _requestPending;

    public DailyBonusView()
    {
        _purchaseValidated = OnPurchaseValidated;
        _wheelCompleted = OnWheelCompleted;
        _touched = () => StartSpin(IsPaidSpin);
        _skipClicked = OnSkipClicked;
    }

    /// <summary>The scene to return to.</summary>
    public static string PreviousSceneName { get; private set; } = string.Empty;

    /// <summary>Whether this visit opened on a paid spin; one visit uses the user model's flag up.</summary>
    public static bool IsPaidSpin { get; private set; }

    public List<Wheel> Wheels { get; } = [];

    public ReturnDayPanelView? ReturnDayPanelView { get; set; }

    public PremiumStatusPanelView? PremiumStatusPanelView { get; set; }

    public FriendsPanelView? FriendsPanelView { get; set; }

    public WheelResultView? WheelResultView { get; set; }

    public DailyBonusInputController? InputController { get; set; }

    public AnnounceDailyBonus? Announce { get; set; }

    public Animator? ProgressAnimator { get; set; }

    /// <summary>The wheels, the panels and the pre-game screen, switched by the scene's stages.</summary>
    public GameObject? WheelsRoot { get; set; }

    public GameObject? PanelsRoot { get; set; }

    public bool IsPaid { get; private set; }

    public bool WheelsStarted { get; private set; }

    public bool WheelsCompleted { get; private set; }

    public bool IsSkipped { get; private set; }

    /// <summary>The stages the scene has gone through, in order.</summary>
    public List<string> Stages { get; } = [];

    public bool IsWheelsSpinning()
    {
        foreach (var wheel in Wheels)
        {
            if (wheel.IsSpinning)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Marks the wheels' part as done (the scene's animation calls it).</summary>
    public void DailyBonusCompleted() => WheelsCompleted = true;

    /// <summary>Asks the server for one spin, free or paid, and stages its answer.</summary>
    public void StartSpin(bool isPaid)
    {
        // A second ask while one is on its way or the wheels still turn would stage two answers over each other.
        if (_requestPending || IsWheelsSpinning())
        {
            return;
        }

        IsSkipped = false;
        WheelsStarted = false;
        InputController?.ShowIdle();
        _requestPending = true;
        foreach (var wheel in Wheels)
        {
            wheel.StartIdleTurn();
        }

        var request = new SendQueueRequest<DailyRequest>(new DailyRequest(isPaid ? 1 : 0), false, true);
        request.Finish += () => OnDailyAnswered(request, isPaid);
        request.Interrupt += () => _requestPending = false;
    }

    /// <summary>Runs the events one after another on the global queue, then starts the wheels.</summary>
    public void StartChainOfEvents(GameEvent[] events)
    {
        for (var i = 0; i < events.Length - 1; i++)
        {
            var next = events[i + 1];
            events[i].Finish += () => GameEventsSystem.AddEvent(next);
        }

        var start = new ActionEvent(StartWheels);
        if (events.Length == 0)
        {
            GameEventsSystem.AddEvent(start);
            return;
        }

        events[^1].Finish += () => GameEventsSystem.AddEvent(start);
        GameEventsSystem.AddEvent(events[0]);
    }

    /// <summary>Returns to the lobby the player came from, to his slot, or else to the bonus scene.</summary>
    public void ExitFromDailyBonus()
    {
        var loader = LoadLevelSystem.Instance;
        if (loader is null)
        {
            return;
        }

        var previous = PreviousSceneName;
        var resources = ResourcesManager.Instance;
        if (previous.Contains("Lobby", StringComparison.Ordinal))
        {
            loader.LoadLobbyLevel(previous == SceneName.LobbyVip);
        }
        else if (resources is not null && (resources.IsCommonOrVipSlot(previous) || resources.IsLightningSlot(previous)))
        {
            loader.LoadSlotLevel(previous, false);
        }
        else if (EngineRuntime.Current.Scenes.CanLoad(SceneName.BonusScene))
        {
            loader.LoadBonusLevel();
        }
        else
        {
            // This build has no bonus scene yet; the lobby is the way back.
            Log.Warning("[DailyBonusView] No bonus scene to return to; back to the lobby");
            loader.LoadLobbyLevel(false);
        }
    }

    /// <summary>Sets a stage of the scene: the animator's trigger, and the parts that stage shows or hides.</summary>
    public void SetTrigger(string trigger)
    {
        Stages.Add(trigger);
        if (ProgressAnimator is { HasController: true })
        {
            ProgressAnimator.SetTrigger(trigger);
        }

        switch (trigger)
        {
            case "Start":
                PanelsRoot?.SetActive(true);
                break;
            case "StartPaidSpin":
                PanelsRoot?.SetActive(false);
                WheelResultView?.GameObject.SetActive(false);
                WheelsRoot?.SetActive(true);
                break;
            case "HideWheel":
                WheelsRoot?.SetActive(false);
                PanelsRoot?.SetActive(false);
                WheelResultView?.GameObject.SetActive(true);
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (!IsRegistered)
        {
            return;
        }

        var user = ModelContainer.Instance?.User;
        IsPaidSpin = user?.IsPaidDailyAvailable.Value ?? false;
        if (user is not null)
        {
            user.IsPaidDailyAvailable.Value = false;
        }
    }

    protected override void Start()
    {
        base.Start();
        if (!IsRegistered)
        {
            return;
        }

        PreviousSceneName = ModelContainer.Instance?.Scene.PreviousScene.Value ?? string.Empty;
        WheelsCompleted = false;
        GameEventsSystem.Instance?.ReInit();
        if (ReturnDayPanelView is not null)
        {
            ReturnDayPanelView.OnFinish = () => SetTrigger("HideDays");
        }

        if (PremiumStatusPanelView is not null)
        {
            PremiumStatusPanelView.OnFinish = () => SetTrigger("HideStatuses");
        }

        if (FriendsPanelView is not null)
        {
            FriendsPanelView.OnFinish = () => SetTrigger("HideFriends");
        }

        foreach (var wheel in Wheels)
        {
            wheel.OnComplete -= _wheelCompleted;
            wheel.OnComplete += _wheelCompleted;
        }

        _purchases = PurchaseSystem.Instance;
        if (_purchases is not null)
        {
            _purchases.PurchaseValidated -= _purchaseValidated;
            _purchases.PurchaseValidated += _purchaseValidated;
        }

        if (IsPaidSpin)
        {
            StartSpin(true);
        }
        else
        {
            GameEventsSystem.AddEvent(new ActionEvent(() => SetTrigger("Show")));
            if (InputController is not null)
            {
                InputController.OnTouched += _touched;
            }
        }

        if (InputController is not null)
        {
            InputController.OnSkipClicked += _skipClicked;
        }
    }

    protected override void OnDestroy()
    {
        if (_purchases is not null)
        {
            _purchases.PurchaseValidated -= _purchaseValidated;
        }

        if (InputController is not null)
        {
            InputController.OnTouched -= _touched;
            InputController.OnSkipClicked -= _skipClicked;
        }

        base.OnDestroy();
        ClearInstance();
    }

    private void OnPurchaseValidated(ShopPosition position)
    {
        if (position.Item == PaidSpinProduct)
        {
            StartSpin(true);
        }
    }

    private void OnDailyAnswered(SendQueueRequest<DailyRequest> request, bool isPaid)
    {
        _requestPending = false;
        if (request.HasError)
        {
            // The error popup tells why; the player keeps his way back.
            foreach (var wheel in Wheels)
            {
                wheel.StopIdleTurn();
            }

            InputController?.HideButtons();
            InputController?.ExitButton?.GameObject.SetActive(true);
            return;
        }

        foreach (var wheel in Wheels)
        {
            wheel.ShowWheelIfNeed();
        }

        if (isPaid)
        {
            StartPaidChain();
        }
        else
        {
            StartFreeChain();
        }
    }

    private void StartFreeChain()
    {
        var events = new List<GameEvent>
        {
            new ActionEvent(() => SetTrigger("Start")),
            new ActionEvent(() => Tween.DelayedCall(1f, ActivateLamps, GameObject)),
        };
        AddPanel(events, ReturnDayPanelView);
        AddPanel(events, PremiumStatusPanelView);
        AddPanel(events, FriendsPanelView);
        events.Add(new ActionEvent(QueueAnnouncement));
        StartChainOfEvents([.. events]);
    }

    private void StartPaidChain()
    {
        IsPaid = true;
        foreach (var wheel in Wheels)
        {
            for (var i = 0; i < wheel.Arrows.Count; i++)
            {
                wheel.EnableArrow(i);
            }
        }

        StartChainOfEvents([new ActionEvent(() => SetTrigger("StartPaidSpin")), new ActionEvent(QueueAnnouncement)]);
    }

    private static void AddPanel(List<GameEvent> events, BasePanelView? panel)
    {
        if (panel is not null)
        {
            events.Add(new PanelAppearEvent(panel));
        }
    }

    private void ActivateLamps()
    {
        foreach (var wheel in Wheels)
        {
            wheel.ActivateLampAnimations();
        }
    }

    private void QueueAnnouncement()
    {
        if (!IsSkipped && Announce is not null)
        {
            GameEventsSystem.AddEvent(new AnnounceDailyBonusEvent(Announce));
        }
    }

    private void StartWheels()
    {
        InputController?.HideButtons();
        foreach (var wheel in Wheels)
        {
            wheel.StartWheel();
        }

        WheelsStarted = true;

        // No wheel had anything to win: the result view still comes, so the player has his way on.
        if (!IsWheelsSpinning())
        {
            Tween.DelayedCall(ResultDelay, ShowResult, GameObject);
        }
    }

    private void OnWheelCompleted(Wheel wheel)
    {
        if (WheelsStarted && !IsWheelsSpinning())
        {
            Tween.DelayedCall(ResultDelay, ShowResult, GameObject);
        }
    }

    private void ShowResult()
    {
        foreach (var wheel in Wheels)
        {
            wheel.HideWinSectors();
        }

        SetTrigger("HideWheel");
    }

    private void OnSkipClicked()
    {
        foreach (var wheel in Wheels)
        {
            wheel.SpeedUpWheelRotate(SpeedUpCoefficient);
        }

        if (IsSkipped)
        {
            return;
        }

        IsSkipped = true;
        ReturnDayPanelView?.Skip();
        PremiumStatusPanelView?.Skip();
        FriendsPanelView?.Skip();
        if (Announce is not null && Announce.GameObject.ActiveSelf)
        {
            Announce.CancelShowing();
        }

        if (ProgressAnimator is { HasController: true })
        {
            ProgressAnimator.SetBool("Interrupted", true);
        }
    }
}
