using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.State;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>The slot machine controller of a slot scene; <see cref="Instance"/> is absent outside slot scenes.</summary>
public partial class SlotBase : SafeStartComponent
{
    /// <summary>Seconds before the next auto-spin after a spin that won.</summary>
    public const float AutospinDelayWithWin = 2f;

    /// <summary>Seconds before the next auto-spin after a spin without a win.</summary>
    public const float AutospinDelayWithoutWin = 0.3f;

    /// <summary>Icon id of the wild.</summary>
    public const int WildId = IconIds.WILD_ICON;

    private const float ChargeTweenTime = 1f;
    private const float MusicFadeSeconds = 4f;
    private const float WinMusicVolume = 0.5f;
    private const float WinMusicFadeInSeconds = 2f;
    private int _currentRespinMultiplierCount = 1;

    private string _slotName = string.Empty;
    private static SlotBase? _instance;
    private SendQueueRequest<SpinRequest>? _spinRequest;
    private bool _isLineCycleEnded;
    private bool _isSpinAskedAfterPresentation;

    /// <summary>Raised with <see cref="SlotName"/> at the end of the slot's start.</summary>
    public static event Action<string>? SlotLoaded;

    /// <summary>The live slot of the current scene, or null.</summary>
    public static SlotBase? Instance => IsAlive(_instance) ? _instance : null;

    /// <summary>Factor on the reels' motion in fast game.</summary>
    public const float FastGameSpeedCoef = 2f;

    /// <summary>Multiplier the slot falls back to when a booster ends; 0 outside unlimited-booster events.</summary>
    public static int DefaultBoosterMultiplier { get; set; }

    private static bool _isFastGameActivated;

    /// <summary>Fast game: the reels turn twice as fast, auto-spins follow at the short delay, a tap also cuts the all-lines display.</summary>
    public static bool IsFastGameActivated
    {
        get => _isFastGameActivated;
        set
        {
            _isFastGameActivated = value;
            if (Instance is not null)
            {
                ApplyFastGameSpeed();
            }
        }
    }

    /// <summary>The spin event of the spin in progress.</summary>
    public static SpinAsyncEvent? CurrentSpinAsyncEvent { get; private set; }

    /// <summary>Reels of the machine.</summary>
    public byte ReelCount { get; set; } = 5;

    /// <summary>Visible rows per reel.</summary>
    public byte IconCount { get; set; } = 3;

    /// <summary>The slot's name: scene name, request path element and resource key; the current slot once the slot is awake.</summary>
    public string SlotName
    {
        get => _slotName;
        set
        {
            _slotName = value;
            if (ReferenceEquals(_instance, this))
            {
                SlotManager.CurrentSlot = value;
            }
        }
    }

    /// <summary>The model container's slot model, taken when the slot starts.</summary>
    public SlotModel? SlotModel { get; private set; }

    /// <summary>The reel group; looked up on the slot's own object at the first spin when unset.</summary>
    public ReelGroup? ReelGroup { get; set; }

    /// <summary>The drawer of the reels.</summary>
    public GraphicsDrawerBase? Drawer { get; set; }

    /// <summary>The current spin has been presented completely.</summary>
    public bool IsSpinOver { get; set; } = true;

    /// <summary>No free spins are left; set by the slot model after every answer.</summary>
    public bool IsScatterOver { get; set; }

    /// <summary>Free spins are left; set by the slot model after every answer.</summary>
    public bool isScatter { get; set; }

    /// <summary>The spin just sent was paid (no free spins were left).</summary>
    public bool IsLastSpinPayed { get; private set; } = true;

    /// <summary>Multiplier shown with the current win presentation.</summary>
    public int EventualMultiplier { get; set; } = 1;

    /// <summary>Current respin multiplier.</summary>
    public int RespinMultiplier { get; set; } = 1;

    /// <summary>A respin multiplier applies to the current presentation.</summary>
    public bool IsRespinMultiplierActive { get; set; }

    /// <summary>Winning respin steps before the respin multiplier starts to grow; themes set it.</summary>
    public int StepToNextMultiplier { get; set; }

    /// <summary>Respin steps of the last answer after its first step.</summary>
    public virtual int RespinCount => (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps.RealSpinCount - 1 ?? 0;

    /// <summary>The spin entry of the spin button: interrupts what a tap interrupts, then charges and spins when allowed.</summary>
    public virtual void StartSpinClick(bool isMaxBet)
    {
        var interrupted = IsInterruptWinlinesAnimation();
        if (!CanSpin())
        {
            if (!interrupted)
            {
                AskSpinAfterPresentation();
            }

            return;
        }

        if (IsFeatureEnding())
        {
            return;
        }

        var models = ModelContainer.Instance!;
        var slot = models.Slot;
        ButtonsBlockSystem.Instance?.LockButtons();
        BalanceService.Instance?.AddCoins(BalanceOpType.Charge, models.User.Balance.Value - (slot.Bet.Value * slot.Lines), ChargeTweenTime, Ease.Linear);
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            slot.TotalWin.Value = 0;
        }

        slot.SpinOverFlag = false;
        StartSpin();
    }

    /// <summary>True when nothing turns, animates or waits and no free spins or bonus game are pending.</summary>
    public virtual bool CanSpin()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        if (slot is null)
        {
            return false;
        }

        var drawer = GetDrawer();
        var rotating = drawer is not null ? drawer.IsReelsRotating() : GetReelGroup() is { } group && !group.IsAllStripesIdle();
        return !rotating
            && !(drawer?.IsIconsAnimating() ?? false)
            && slot.SpinOverFlag
            && !slot.HasBonus.Value
            && !GlobalSlotMachineState.IsFreeSpinActive.Value
            && slot.Freespins.Value == 0
            && !GlobalSlotMachineState.IsBonusGameActive.Value
            && IsSpinOver;
    }

    /// <summary>Starts one spin: queues the spin event and sends the spin request.</summary>
    public virtual void StartSpin()
    {
        IsSpinOver = false;
        PlayHooks.RaiseSpinStarted();
        _isLineCycleEnded = false;
        _isSpinAskedAfterPresentation = false;
        SlotActions.RaiseStartSpin();
        RestoreMusicVolume();
        SlotPanels.BottomBar?.CloseBoosterPanel();

        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        slot.SpinCount++;
        slot.IsInterruptedSpin = false;
        slot.AmountAppearsBonusIcons = 0;
        slot.AmountAppearsScatterIcons = 0;
        slot.MinBetSpinCountInRow = slot.Bet.Value == 1 ? slot.MinBetSpinCountInRow + 1 : 0;
        var group = GetReelGroup();
        if (group is null)
        {
            Log.Error("[SlotBase] No reel group to spin");
            return;
        }

        group.Reset(false);
        LinesDrawer.Instance?.HideLine();
        LinesDrawer.Instance?.HideLines();
        GetDrawer()?.InterruptIconHighlight();
        CurrentSpinAsyncEvent = new SpinAsyncEvent(group);
        GameEventsSystem.AddEvent(CurrentSpinAsyncEvent);
        SendSpinRequest();
        VFXSystem.Instance?.ActivateSpinEffect();
    }

    /// <summary>Sends the spin through the request queue; its end presents the answer.</summary>
    public void SendSpinRequest()
    {
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        var request = new SendQueueRequest<SpinRequest>(new SpinRequest(SlotName, slot.Bet.Value, slot.BoosterMult), isShareReq: false, mustBeOne: true);
        _spinRequest = request;
        request.Finish += SpinResultReceived;
        IsLastSpinPayed = slot.Freespins.Value == 0;
        UpdateBoostersLeft(slot);
    }

    // The spin just sent spends one booster of its multiplier; the bar shows what is left, and the last one ends the booster.
    private static void UpdateBoostersLeft(SlotModel slot)
    {
        var panel = SlotPanels.BottomBar;
        if (panel is null)
        {
            return;
        }

        var boosters = ModelContainer.Instance?.User.BoostersInfo;
        var owned = boosters is not null && boosters.TryGetValue(slot.BoosterMult, out var count) ? count : 0;
        if (owned > 0)
        {
            panel.SetBoostersLeft(owned - 1);
            return;
        }

        panel.SetBoostersLeft(0);
        if (slot.BoosterMult != DefaultBoosterMultiplier && !LiveEventQuestions.IsBoosterAllowed(slot.BoosterMult))
        {
            slot.BoosterMult = DefaultBoosterMultiplier;
        }
    }

    /// <summary>A tap during a spin stops the reels; during the line cycle it cuts the cycle short.</summary>
    public virtual void StopSpinClick()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        var interrupted = IsInterruptWinlinesAnimation();
        if (slot is not null)
        {
            slot.IsInterruptedSpin = interrupted;
        }
    }

    /// <summary>Cuts what a tap cuts: the all-lines display in fast game, the line cycle, or the spin (the reels stop once the answer is in); false when nothing was cut.</summary>
    public virtual bool IsInterruptWinlinesAnimation()
    {
        var system = GameEventsSystem.Instance;
        if (system is null)
        {
            return false;
        }

        var current = system.Get().CurrentEvent;
        if (IsFastGameActivated && current.GetType() == typeof(HighlightAllWinLines))
        {
            current.InterruptEvent();
            SkipNextHighlightEvents(false);
            _isLineCycleEnded = true;
            return true;
        }

        // A cycle a tap has already ended may still be winding down; the next tap is not for it.
        if (IsLineCycleEvent(current) && !current.IsInterrupted)
        {
            current.InterruptEvent();
            _isLineCycleEnded = true;
            return true;
        }

        if (current.GetType() == typeof(SpinAsyncEvent))
        {
            if (GetDrawer() is { } drawer)
            {
                drawer.InterruptSpin = true;
            }

            current.InterruptEvent();
            return true;
        }

        return IsInterruptCustomEvent();
    }

    /// <summary>The queue's current event is the line-by-line highlight a tap ends.</summary>
    public bool IsHighlightWinLinesEvent() => GameEventsSystem.Instance is { } system && IsLineCycleEvent(system.Get().CurrentEvent);

    /// <summary>The event is the line-by-line highlight a tap ends; a theme with its own line highlight counts it too.</summary>
    public virtual bool IsLineCycleEvent(GameEvent? gameEvent) => IsHighlightWinLinesEvent(gameEvent);

    /// <summary>The event is exactly a line-by-line highlight (a theme's subclass does not count).</summary>
    public static bool IsHighlightWinLinesEvent(GameEvent? gameEvent) => gameEvent is not null && gameEvent.GetType() == typeof(HighlightWinLines);

    /// <summary>Interrupts the queued line-by-line highlights at the head of the queue, or every queued one with <paramref name="skipAll"/>.</summary>
    public static void SkipNextHighlightEvents(bool skipAll)
    {
        var system = GameEventsSystem.Instance;
        if (system is null)
        {
            return;
        }

        foreach (var queued in system.Get().Events)
        {
            if (IsHighlightWinLinesEvent(queued))
            {
                queued.InterruptEvent();
            }
            else if (!skipAll)
            {
                return;
            }
        }
    }

    /// <summary>A respin multiplier applies to the current presentation.</summary>
    public bool IsRespinMultActive() => IsRespinMultiplierActive;

    /// <summary>Starts a new respin series at the multiplier 1.</summary>
    public void ResetRespin()
    {
        _currentRespinMultiplierCount = 1;
        RespinMultiplier = 1;
        IsRespinMultiplierActive = false;
    }

    /// <summary>Grows the respin multiplier once enough winning steps have been shown and the answer holds that many.</summary>
    public virtual void SetRespinMultiplier()
    {
        if (_currentRespinMultiplierCount >= StepToNextMultiplier && RespinCount >= _currentRespinMultiplierCount)
        {
            IsRespinMultiplierActive = true;
            RespinMultiplier++;
        }
    }

    /// <summary>Presents one respin step's win with the respin multiplier; themes call it once per step.</summary>
    public virtual void AnimateRespinHighlightWinLines()
    {
        var step = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps.GetCurrentSpin();
        if (step.Paylines.Count == 0)
        {
            return;
        }

        SetRespinMultiplier();
        HighlightWinlines(step.Payout);
        _currentRespinMultiplierCount++;
    }

    /// <summary>Auto-spin off, the spin counted over and the buttons back unless a bonus game waits.</summary>
    public void ResetSpinState()
    {
        GlobalSlotMachineState.IsAutospinActive.Value = false;
        IsSpinOver = true;
        if (!(ModelContainer.Instance?.Slot.HasBonus.Value ?? false))
        {
            ButtonsBlockSystem.Instance?.UnlockButtons();
        }
    }

    /// <summary>A row index counted from 0 as the row number counted from the other end (0 → 3, 1 → 2, 2 → 1, else 2).</summary>
    public static int InvertIconNum(int num) => num switch
    {
        0 => 3,
        1 => 2,
        2 => 1,
        _ => 2,
    };

    /// <summary>The current respin multiplier.</summary>
    public int GetCurrentRespinMultiplier() => RespinMultiplier;

    /// <summary>Themes dress the bottom bar here once the panel set has shown it.</summary>
    public virtual void BottomPanelSpawn()
    {
    }

    /// <summary>Themes set up their free-spin panels here on every change of the free-spin flag.</summary>
    public virtual void FreeSpinPanelSpawn()
    {
    }

    /// <summary>A high-roller machine: played at high bets without boosters, with the bar's high-roller look.</summary>
    public virtual bool IsHighRollerSlot() => false;

    /// <summary>The panels start with the scene; a theme that opens on a choice first starts them itself (<see cref="SlotPanels.RaiseStartPanels"/>).</summary>
    public virtual bool StartsPanelsWithScene() => true;

    /// <summary>
    /// The gap between the top bar and the reels holds the machine's own strip (a meter, counters): the strips that
    /// announce other players' news there must not cover it.
    /// </summary>
    public virtual bool HoldsStripAboveReels() => false;

    /// <summary>Themes interrupt their own events here.</summary>
    public virtual bool IsInterruptCustomEvent() => false;

    /// <summary>Presents the answer the request layer has applied to the models.</summary>
    public virtual void SpinResultReceived()
    {
        var request = _spinRequest;
        _spinRequest = null;
        var steps = request?.Request.AutoMapper.data?.slot?.spinSteps;
        if (request is null || request.HasError || steps is not { Count: > 0 })
        {
            FailedSpin(request?.HasError ?? false);
            return;
        }

        QuestSystem.Instance?.DisplayProgress(DisplayType.Instantly);
        if (IsFastGameActivated && GlobalSlotMachineState.IsAutospinActive.Value)
        {
            StopSpinClick();
        }

        _isCheckQuest = false;
        SpinLogic();
        AnimateShowFiveInARow();
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value && PlusOneFsIsActive && (slot.Freespins.Value > 0 || slot.FreespinsPlayed > 0)
            && SlotPanels.BottomBar?.FreeSpinsCounterView is { } counter)
        {
            counter.EndSpin();
        }

        AnimateHighlightWinlines();
        SpecialMechanic();

        // Notifications and popups of this answer wait for a popup still open from the win presentation.
        GameEventsSystem.AddEvent(new WaitForPopupCloseEvent());
        PresentOutcome();
        SpinOver();
    }

    /// <summary>Hands the current step's reels to the running spin so the reels stop on them.</summary>
    public virtual void SpinLogic()
    {
        var step = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps.GetCurrentSpin();
        CurrentSpinAsyncEvent?.SetSpinResult(step.Reels);
        FadeOffBgMusic();
    }

    /// <summary>Queues the music's dip under a win: once the reels stop, a step with pay lines halves the music and fades it back in over 2 s.</summary>
    public void FadeOffBgMusic()
    {
        var hasLines = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps.GetCurrentSpin().Paylines.Count > 0;
        var dip = new DefaultGameEvent();
        if (hasLines)
        {
            dip.Finish += DipMusic;
        }

        GameEventsSystem.AddEvent(dip);
    }

    /// <summary>Fades the background music off over 4 s after 4 s at the end of a spin.</summary>
    public virtual void FadeMusic()
    {
        if (CommonMusicController.Instance is not { } music)
        {
            Log.Warning("[SlotBase] CommonMusic controller is missing");
            return;
        }

        music.FadeOffBackgroudMusic(MusicFadeSeconds, MusicFadeSeconds);
    }

    /// <summary>The music's level is back to full once a spin starts (a win had halved it).</summary>
    private static void RestoreMusicVolume()
    {
        if (CommonMusicController.Instance is { } music)
        {
            music.MusicVolume = 1f;
        }
    }

    private static void DipMusic()
    {
        if (CommonMusicController.Instance is not { } music)
        {
            Log.Warning("[SlotBase] CommonMusic controller is missing");
            return;
        }

        music.MusicVolume = WinMusicVolume;
        music.FadeOnBackgroudMusic(WinMusicFadeInSeconds, 0f);
    }

    /// <summary>Queues the win presentation of the current step when it has pay lines.</summary>
    public virtual void AnimateHighlightWinlines()
    {
        var step = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps.GetCurrentSpin();
        if (step.Paylines.Count > 0)
        {
            HighlightWinlines(step.Payout);
        }
    }

    /// <summary>Queues the win presentation: the total win, all lines at once, then (outside free spins and auto-spin) the line cycle.</summary>
    public virtual void HighlightWinlines(long totalWin)
    {
        GameEventsSystem.AddEvent(new SetBalance(totalWin));
        var lines = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps.GetCurrentSpin().Paylines;
        ShowAllWinLines(totalWin, lines);
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value && !GlobalSlotMachineState.IsAutospinActive.Value && lines.Count > 0)
        {
            AddHighlihtLinesEvent(lines);
        }

        EventualMultiplier = 1;
    }

    /// <summary>Queues every winning line at once with the total-win banner; a booster of 2 or more, else the respin multiplier, is the multiplier shown.</summary>
    public virtual void ShowAllWinLines(long totalWin, List<Payline> paylines)
    {
        ArgumentNullException.ThrowIfNull(paylines);
        var slot = SlotModel ?? ModelContainer.Instance!.Slot;
        EventualMultiplier = slot.LastBoosterMult >= 2 ? slot.LastBoosterMult : RespinMultiplier;
        if (paylines.Count > 0)
        {
            GameEventsSystem.AddEvent(GetHighlightAllWinLines(totalWin, paylines, slot.LastBoosterMult > 1));
        }
    }

    /// <summary>The all-lines event of a win; themes return their own.</summary>
    public virtual HighlightAllWinLines GetHighlightAllWinLines(long totalWin, List<Payline> paylines, bool isCustomColor)
    {
        ArgumentNullException.ThrowIfNull(paylines);
        return new HighlightAllWinLines([.. paylines], totalWin, EventualMultiplier, isCustomColor);
    }

    /// <summary>Queues every given line at once with the win; themes that show their lines outside the usual order call it.</summary>
    public virtual void AddHighlihtAllLinesEvent(List<Payline> paylines, long totalWin)
    {
        ArgumentNullException.ThrowIfNull(paylines);
        GameEventsSystem.AddEvent(new HighlightAllWinLines([.. paylines], totalWin));
    }

    /// <summary>Queues the line-by-line cycle.</summary>
    public virtual void AddHighlihtLinesEvent(List<Payline> paylines) =>
        GameEventsSystem.AddEvent(new HighlightWinLines(paylines, EventualMultiplier));

    /// <summary>Queues the lock of every cell the answer lists as locked.</summary>
    public virtual void AddIconLockEvent() => GameEventsSystem.AddEvent(new Mechanics.IconLockEvent());

    /// <summary>Themes queue their mechanic and further spin steps here.</summary>
    public virtual void SpecialMechanic()
    {
    }

    /// <summary>Queues the spin-over event, whose end runs <see cref="AfterSpinOver"/>.</summary>
    public virtual void SpinOver()
    {
        var spinOver = new SpinOver();
        spinOver.Finish += AfterSpinOver;
        spinOver.Finish += PlayHooks.RaiseSpinFinished;
        GameEventsSystem.AddEvent(spinOver);
    }

    /// <summary>The spin is over: the next free spin or auto-spin follows, or the machine rests.</summary>
    public virtual void AfterSpinOver()
    {
        IsSpinOver = true;
        SlotActions.RaiseFinishSpin();
        FadeMusic();

        if (_isSpinAskedAfterPresentation)
        {
            // Queued, so whatever else waits for the end of this spin runs first.
            _isSpinAskedAfterPresentation = false;
            GameEventsSystem.AddEvent(new ActionEvent(StartAskedSpin));
        }

        // A featured period about to end takes no more automatic spins, so none is left running past it.
        var featureEnding = IsFeature && GetFeatureTimeLeft() <= FeatureEndMargin;
        if (featureEnding)
        {
            GlobalSlotMachineState.IsAutospinActive.Value = false;
        }

        var models = ModelContainer.Instance;
        if (models is null || featureEnding || (!GlobalSlotMachineState.IsFreeSpinActive.Value && !GlobalSlotMachineState.IsAutospinActive.Value && !GlobalSlotMachineState.IsRespinActive))
        {
            return;
        }

        if (PopupsManager.IsPopupShown || models.Slot.HasBonus.Value)
        {
            return;
        }

        // Free spins pending take over from auto-spin.
        if (isScatter)
        {
            GlobalSlotMachineState.IsAutospinActive.Value = false;
        }

        var affordable = models.User.Balance.Value >= models.Slot.TotalBet;
        if (!GlobalSlotMachineState.IsAutospinActive.Value && (affordable || GlobalSlotMachineState.IsFreeSpinActive.Value || GlobalSlotMachineState.IsRespinActive))
        {
            ButtonsBlockSystem.Instance?.LockButtons();
            StartSpin();
        }
        else if (GlobalSlotMachineState.IsAutospinActive.Value && affordable)
        {
            var delay = models.Slot.TotalWin.Value < 1 || IsFastGameActivated ? AutospinDelayWithoutWin : AutospinDelayWithWin;
            GameEventsSystem.AddEvent(new DelayedCallEvent(AutoSpin, delay));
        }
        else
        {
            GlobalSlotMachineState.IsAutospinActive.Value = false;
            if (!models.Slot.HasBonus.Value)
            {
                ButtonsBlockSystem.Instance?.UnlockButtons();
            }

            SlotPanels.RaiseNotEnoughCoins();
        }
    }

    protected override void Awake()
    {
        _instance = this;
        SlotManager.CurrentSlot = _slotName;
    }

    protected override void OnEnable()
    {
        _instance = this;
        AddSlotHooks();
    }

    protected override void OnDisable() => RemoveSlotHooks();

    protected override void SafeStart()
    {
        Log.Info("[SlotBase] Start Slot");
        GameEventsSystem.Instance?.ReInit();
        GlobalSlotMachineState.IsBonusGameActive.Value = false;

        // Free spins left running in another slot must not hold this one; its own resume below switches them on again.
        GlobalSlotMachineState.IsFreeSpinActive.Value = false;
        FreeSpinSystem.IsFreeSpinEventInitializing = false;
        GraphicsDrawerBase.TimeAnimated = 2f;

        // Fast game may have been switched on before this slot existed (the lobby's icon does so).
        ApplyFastGameSpeed();
        AfterInitialize();
        CheckEntryOffer();
        CheckFeature();
        ArmJackpotPoll();
        CheckDynamicMethods();
        SlotLoaded?.Invoke(SlotName);
    }

    /// <summary>Takes the slot model and draws the reels as the state answer left them.</summary>
    protected virtual void AfterInitialize()
    {
        SlotModel = ModelContainer.Instance?.Slot;
        GetDrawer()?.LoadInitialIcons(SlotModel);
        if (SlotModel is not null)
        {
            SlotModel.SpinOverFlag = true;
            CheckBonusGameAfterInit();
            CheckFreeSpinAfterInit();
        }
    }

    // An answer without spin results: the reels land on what they last showed, the display returns to the server's
    // balance and the player gets the buttons back with the error shown.
    private void FailedSpin(bool errorShown)
    {
        Log.Warning("[SlotBase] Spin answer without spin results");
        var group = GetReelGroup();
        if (CurrentSpinAsyncEvent is { HasResult: false } spin && group is not null)
        {
            spin.RefuseSpin(group.ShownColumns());
        }

        var models = ModelContainer.Instance;
        if (models is not null)
        {
            BalanceService.Instance?.AddCoins(BalanceOpType.Synchronize, models.User.Balance.Value, ChargeTweenTime, Ease.Linear);
            models.Slot.SpinOverFlag = true;
        }

        GlobalSlotMachineState.IsAutospinActive.Value = false;
        IsSpinOver = true;
        ButtonsBlockSystem.Instance?.UnlockButtons();
        SlotActions.RaiseFinishSpin();
        if (!errorShown)
        {
            SlotPopups.ShowSpinFailed("Spin failed");
        }
    }

    // A tap on the spin entry once the line cycle is over is the next spin: what is left of this spin's presentation
    // (a win notification and the spin's end) is cut short where it may be, and the spin starts when this one is over.
    // Free spins, a bonus game, auto-spin or a popup waiting for the player take no such tap.
    private void AskSpinAfterPresentation()
    {
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        if (!_isLineCycleEnded || IsSpinOver || slot is null || slot.HasBonus.Value || slot.Freespins.Value > 0
            || GlobalSlotMachineState.IsFreeSpinActive.Value || GlobalSlotMachineState.IsBonusGameActive.Value
            || GlobalSlotMachineState.IsAutospinActive.Value || !NotificationsManager.IsFreeOfPopups())
        {
            return;
        }

        if (!_isSpinAskedAfterPresentation)
        {
            _isSpinAskedAfterPresentation = true;
            Log.Debug("[SlotBase] Spin asked during the end of the presentation; it starts when the spin is over");
        }

        NotificationsManager.CutNotificationsShort();
    }

    // The spin's end may have brought a popup or a bonus meanwhile; the asked spin then does not start.
    private void StartAskedSpin()
    {
        if (CanSpin() && !PopupsManager.IsPopupShown && !GlobalSlotMachineState.IsAutospinActive.Value)
        {
            StartSpinClick(false);
        }
    }

    // The delay re-checks: auto-spin may have been switched off or a spin become impossible meanwhile.
    private void AutoSpin()
    {
        if (GlobalSlotMachineState.IsAutospinActive.Value && CanSpin())
        {
            StartSpinClick(false);
        }
    }

    private static void ApplyFastGameSpeed() => ReelStripe.SpecialSpeedCoef = _isFastGameActivated ? FastGameSpeedCoef : 1f;

    private ReelGroup? GetReelGroup() => ReelGroup ??= GetComponent<ReelGroup>();

    private GraphicsDrawerBase? GetDrawer() => Drawer ??= GetComponent<GraphicsDrawerBase>();

    /// <summary>
    /// The clear area that stops the reels on a tap lies over the window; while a bonus played on the machine takes
    /// taps there, it lets them through.
    /// </summary>
    public static void SetReelTapArea(bool catchesTaps)
    {
        if (GameObject.Find(PlainSlotSceneBuilder.ReelTapAreaName)?.GetComponent<Image>() is { } area)
        {
            area.RaycastTarget = catchesTaps;
        }
    }
}
