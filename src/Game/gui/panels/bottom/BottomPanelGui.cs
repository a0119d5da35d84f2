using R3;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.State;
using SlotClient.Game.Gui.Panels.Boost;

namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>
/// The slot's bottom bar: spin button, bet down and up with the total bet, max bet, fast game, the booster panel's
/// button and counter, and the win label that counts each win up and says "GOOD LUCK!" or "SPIN AGAIN!" between wins.
/// </summary>
public sealed class BottomPanelGui : GUI<BottomPanelGui>, IWinValueDrawer, ISlotBottomBar
{
    public const string GoodLuckText = "GOOD LUCK!";
    public const string SpinAgainText = "SPIN AGAIN!";
    public const string HintCategory = "HintWin";
    public const string SpinAgainHintLabel = "SpinLabel";
    public const string GoodLuckHintLabel = "LuckLabel";

    /// <summary>Seconds of a win's count-up; longer while a booster multiplies it.</summary>
    public const float CountUpSeconds = 1.5f;

    public const float BoostedCountUpSeconds = 4f;

    /// <summary>Seconds before a count-up starts.</summary>
    public const float CountUpDelay = 0.5f;

    /// <summary>The rapid bet-down click that opens the developers' bet list.</summary>
    public const int BetsDropdownClicks = 12;

    /// <summary>The out-of-coins offer at a spin's end counts from this level on.</summary>
    public const int OutOfCoinsOfferLevel = 25;

    /// <summary>The out-of-coins offer shows once the balance is below this many total bets.</summary>
    public const int OutOfCoinsTotalBets = 5;

    private const int CoinsFlyCount = 20;
    private const float BlinkShownSeconds = 1f;
    private const float BlinkHiddenSeconds = 0.5f;

    private readonly Action<PointerEventData> _maxBetClick;
    private readonly Action _maxBetAction;
    private readonly Action<PointerEventData> _fastClick;
    private readonly Action<PointerEventData> _boostClick;
    private readonly Action<PointerEventData> _increaseClick;
    private readonly Action<PointerEventData> _decreaseClick;
    private readonly Action _decreaseUnlocked;
    private readonly Action _increaseUnlocked;
    private readonly Action<long> _syncBet;
    private readonly Action<int> _betChosen;
    private readonly Action<string> _winTextUpdated;
    private LocalizationConnector? _hintConnector;
    private readonly Action _spinStarted;
    private readonly Action _bonusFinished;
    private readonly Action _spinFinished;
    private IDisposable? _betSubscription;
    private IDisposable? _freeSpinSubscription;
    private Tweener<long>? _currentBalanceTween;
    private Routine? _blink;
    private OfferShowVerifier? _offerShowVerifier;
    private long _lastBet;
    private long _lastCountedValue = -1;
    private bool _winFlownToBalance;
    private bool _endingWinSequence;

    public BottomPanelGui()
    {
        _maxBetClick = _ => MaxbetButtonClick();
        _maxBetAction = OnMaxBetClicked;
        _fastClick = _ => FastButtonClick();
        _boostClick = _ => BoostButtonClick();
        _increaseClick = _ => IncreaseBetButtonClick();
        _decreaseClick = OnDecreaseClick;
        _decreaseUnlocked = RelockDecreaseAtStart;
        _increaseUnlocked = RelockIncreaseAtEnd;
        _syncBet = SyncBetValue;
        _betChosen = OnBetChosen;
        _winTextUpdated = OnWinTextUpdated;
        _spinStarted = OnSpinStart;
        _bonusFinished = ShowBonusWin;
        _spinFinished = OnSpinFinish;
    }

    /// <summary>Raised with the panel at the end of its set-up.</summary>
    public static event Action<BottomPanelGui>? PanelInited;

    /// <summary>Hook a theme attaches to for its progress bar.</summary>
    public Action? OnSlotProgressCompleted { get; set; }

    public BoosterPanel? BoosterPanel { get; set; }

    public SpinButton? SpinButton { get; set; }

    public ButtonController? MaxbetButton { get; set; }

    public ButtonController? FastButton { get; set; }

    public ButtonController? BoostButton { get; set; }

    public ChangeBetButton? IncreaseBetButton { get; set; }

    public ChangeBetButton? DecreaseBetButton { get; set; }

    public Text? WinLabel { get; set; }

    public Text? TotalBetLabel { get; set; }

    public GameObject? BoosterCounterPanel { get; set; }

    public Text? BoosterCounterNum { get; set; }

    public Text? BetsInfoLabel { get; set; }

    public FreeSpinsCounter? FreeSpinPanelCounter { get; set; }

    public GameObject? TotalBetPanelElement { get; set; }

    public GameObject? MaxBetLightObject { get; set; }

    public GameObject? FastLightObject { get; set; }

    /// <summary>The developers' list of bets, opened by a long rapid run of bet-down clicks; optional.</summary>
    public Dropdown? BetsDropdown { get; set; }

    /// <summary>The bar's background.</summary>
    public Image? ImageBottomPanel { get; set; }

    /// <summary>The high-roller look: its icon, the booster controls it replaces, and its own total-bet label.</summary>
    public Image? HighRollerSlotIcon { get; set; }

    public GameObject? BoosterUIGroupObject { get; set; }

    public Text? HighRollerBetLabel { get; set; }

    /// <summary>The panel has finished its set-up (and raised <see cref="PanelInited"/>).</summary>
    public bool IsInited { get; private set; }

    /// <summary>Multiplier of the booster the current win sequence was played with; it outlives the booster's end.</summary>
    public int LastBoosterMult => Slot?.LastBoosterMult ?? 0;

    /// <summary>The quests shown by the panel.</summary>
    public List<QuestMapper>? QuestList { get; private set; }

    private static SlotModel? Slot => ModelContainer.Instance?.Slot;

    /// <summary>Stores the quest list for the panel.</summary>
    public void SetQuestList(List<QuestMapper>? questList) => QuestList = questList;

    /// <summary>Counts the win label up by the new value (times the booster), or ends the sequence on 0.</summary>
    public void SetWinValue(long winValue)
    {
        var slot = Slot;
        if (WinLabel is null || slot is null)
        {
            return;
        }

        var previousWin = slot.PreviousWin;
        if (slot.ForcedVisualMultiplier >= 2)
        {
            winValue /= slot.ForcedVisualMultiplier;
        }

        if (winValue == 0)
        {
            if (previousWin >= 1)
            {
                _endingWinSequence = true;
                _currentBalanceTween?.Complete();
                _endingWinSequence = false;
                _currentBalanceTween = null;
                if (!_winFlownToBalance)
                {
                    ShowCoinsFly(false);
                }

                _winFlownToBalance = false;
                slot.PreviousWin = 0;
            }

            return;
        }

        _currentBalanceTween?.Complete();
        _lastCountedValue = -1;
        var multiplier = LastBoosterMult >= 1 ? LastBoosterMult : 1;
        var target = previousWin + (winValue * multiplier);
        var seconds = LastBoosterMult >= 2 ? BoostedCountUpSeconds : CountUpSeconds;
        _winFlownToBalance = false;
        _currentBalanceTween = Tween.Value(previousWin, target, seconds, WriteCountedWin)
            .SetEase(Ease.Linear)
            .SetDelay(CountUpDelay)
            .SetLink(GameObject)
            .OnComplete(() => CountUpDone(target));
        slot.PreviousWin = target;
    }

    /// <summary>Writes the win label; a running blink stops with the label shown.</summary>
    public void SetWinLabel(string text)
    {
        if (WinLabel is null)
        {
            return;
        }

        _hintConnector?.SetText(string.Empty);
        WinLabel.Value = text;
        if (_blink is not null)
        {
            StopRoutine(_blink);
            _blink = null;
            WinLabel.Enabled = true;
        }
    }

    /// <summary>The win label's connector reported a new text: the label's own text is written back through it.</summary>
    public void OnWinTextUpdated(string newText)
    {
        if (WinLabel is not null)
        {
            _hintConnector?.SetText(WinLabel.Value);
        }
    }

    /// <summary>Writes the slot's current total bet, digit-grouped.</summary>
    public void SetBetLabel(long bet)
    {
        if (Slot is not { } slot)
        {
            return;
        }

        // The high-roller bet box mirrors this label.
        if (TotalBetLabel is not null)
        {
            TotalBetLabel.Value = ConvertUtil.ConvertN0(slot.TotalBet);
        }
    }

    /// <summary>Follows a new bet: re-checks the bet buttons and the total-bet label.</summary>
    public void SyncBetValue(long bet)
    {
        // A lower bet may be affordable again, so the out-of-coins offer may come once more.
        if (bet < _lastBet)
        {
            _offerShowVerifier?.Reset();
        }

        CheckBetButtons(bet);
        SetBetLabel(bet);
        _lastBet = bet;
    }

    /// <summary>Bet up is locked at the top of the list, bet down at its start, both while the machine is busy.</summary>
    public void CheckBetButtons(long bet)
    {
        var slot = Slot;
        if (slot is null)
        {
            return;
        }

        var machine = SlotBase.Instance;
        var busy = (machine?.Drawer?.IsReelsRotating() ?? false)
            || GlobalSlotMachineState.IsAutospinActive.Value
            || (machine is not null && !machine.IsSpinOver);
        CheckMaxBetLight();
        var bets = slot.BetsList;
        var atTop = bets is not { Count: > 0 } || bet >= bets[^1];
        SetLocked(IncreaseBetButton, atTop || busy);
        SetLocked(DecreaseBetButton, busy || slot.GetBetIndex() < 1);
    }

    /// <summary>Lights the max-bet mark exactly while the bet is the highest of the list.</summary>
    public void CheckMaxBetLight()
    {
        if (MaxBetLightObject is not null && Slot is { } slot)
        {
            MaxBetLightObject.SetActive(slot.BetsList is { Count: > 0 } bets && slot.Bet.Value >= bets[^1]);
        }
    }

    public bool HasBoosterMult() => LastBoosterMult > 0;

    /// <summary>Shows how many boosters of the active multiplier are left, or ends the booster when none are.</summary>
    public void SetBoostersLeft(int boosterNum)
    {
        var slot = Slot;
        if (slot is null)
        {
            return;
        }

        slot.LastBoosterMult = slot.BoosterMult;
        if (boosterNum > 0)
        {
            BoosterCounterPanel?.SetActive(true);
            if (BoosterCounterNum is not null)
            {
                BoosterCounterNum.Value = boosterNum.ToString(System.Globalization.CultureInfo.CurrentCulture);
            }

            BoostPanelGui.Instance?.BoosterAnimationSpinButton(slot.BoosterMult);
            return;
        }

        if (slot.BoosterMult > 0)
        {
            BoostPanelGui.Instance?.DisableAnimation();
        }

        if (slot.BoosterMult != BoostPanelGui.DefaultBoosterMultiplier)
        {
            slot.BoosterMult = BoostPanelGui.DefaultBoosterMultiplier;
        }

        if (slot.BoosterMult == 0)
        {
            BoosterCounterPanel?.SetActive(false);
            BoostPanelGui.Instance?.ActivateBoosterAnim(0, false);
        }
    }

    /// <summary>Turns the booster off (free spins start) and hides its counter.</summary>
    public void DisableBooster()
    {
        BoostPanelGui.Instance?.DisableBooster();
        BoosterCounterPanel?.SetActive(false);
    }

    /// <summary>Ends a win: coins fly to the balance, which then follows the server's.</summary>
    public void ShowCoinsFly(bool highWin)
    {
        // A new spin's start ends the sequence too: its charge has just moved the shown balance from the server's,
        // and a sync queued now would carry the balance from before that spin's answer and undo the charge.
        if (SlotBase.Instance is not { IsSpinOver: false })
        {
            FlyWinToBalance();
        }
    }

    /// <summary>
    /// Twenty coins fly from the win label into the balance, and the balance rolls to the server's over 1 s after
    /// 2 s, while they land.
    /// </summary>
    public void FlyWinToBalance()
    {
        GameCanvas.Instance?.GetCoinsFlyPath()?.GetComponent<BaseFlyObject>()?.GetPath()?.SpawnParticles(CoinsFlyCount);
        if (ModelContainer.Instance is { } models)
        {
            // A machine that pays part of the answer in its own presentation keeps that part back until then.
            var heldBack = Math.Max(0, SlotBase.Instance?.BalanceHeldBack ?? 0);
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value - heldBack, 1f, 2f, Ease.Linear);
        }

        Log.Debug("[BottomPanelGui] Coins fly: " + CoinsFlyCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The end of a lightning machine's round: its own coin flight (when the canvas has one) and the shown balance
    /// rolling to the server's over 1 s after 2 s, as the strikes' coins land.
    /// </summary>
    public void PlayCoinsFlyLightning()
    {
        GameCanvas.Instance?.GetCoinsFlyLightning()?.GetComponent<BaseFlyObject>()?.GetPath()?.SpawnParticles(CoinsFlyCount);
        RollBalanceToServer();
    }

    /// <summary>The shown balance rolls to the player's balance on the server over 1 s after 2 s; also without a bottom panel.</summary>
    public static void RollBalanceToServer()
    {
        if (ModelContainer.Instance is { } models)
        {
            BalanceService.Instance?.AddDelayedCoins(BalanceOpType.Synchronize, models.User.Balance.Value, 1f, 2f, Ease.Linear);
        }
    }

    // The line cycle of a manual spin runs until the player's next tap, so waiting for the spin's end would leave the
    // shown balance at the charged value until then: outside free spins the coins fly as soon as the win is counted.
    private void CountUpDone(long target)
    {
        SetWinLabel(ConvertUtil.ConvertN0(target));
        if (!_endingWinSequence && !GlobalSlotMachineState.IsFreeSpinActive.Value && !_winFlownToBalance)
        {
            _winFlownToBalance = true;
            FlyWinToBalance();
        }
    }

    public void MaxbetButtonClick()
    {
        if (LiveEventQuestions.MaxBetClicked is { } ask)
        {
            ask(_maxBetAction);
            return;
        }

        OnMaxBetClicked();
    }

    /// <summary>The first press raises the bet to the highest, the second spins; coins short of it open the shop.</summary>
    public void OnMaxBetClicked()
    {
        var models = ModelContainer.Instance;
        if (models is null || models.Slot.BetsList is not { Count: > 0 } bets)
        {
            return;
        }

        // The highest bet must be strictly covered, so the spin after it still leaves the player coins.
        if (bets[^1] * models.Slot.Lines >= models.User.Balance.Value)
        {
            ShopOpener.NotEnoughCoins();
            return;
        }

        SpinButton.PlaySpinSound();
        if (models.Slot.IsMaxBet)
        {
            SlotBase.Instance?.StartSpinClick(false);
        }
        else
        {
            models.Slot.SetMaxBet();
        }
    }

    /// <summary>Switches the fast game (the slot's reels follow it) and its light.</summary>
    public void FastButtonClick()
    {
        SlotBase.IsFastGameActivated = !SlotBase.IsFastGameActivated;
        FastLightObject?.SetActive(SlotBase.IsFastGameActivated);
    }

    /// <summary>Opens the booster panel, or closes it when it is open.</summary>
    public void BoostButtonClick()
    {
        if (BoosterPanel is null)
        {
            return;
        }

        if (BoosterPanel.GetActive())
        {
            BoosterPanel.Close();
        }
        else
        {
            BoosterPanel.Init();
        }
    }

    public void IncreaseBetButtonClick()
    {
        Slot?.IncrementBet();
        SlotSoundController.PlayEffect(static controller => controller.BetUpButton);
    }

    public void DecreaseBetButonClick() => DecreaseBet(1);

    /// <summary>Bet down as the <paramref name="clickCount"/>-th click of a rapid run: the twelfth also shows or hides the bets list.</summary>
    public void DecreaseBet(int clickCount)
    {
        Slot?.DecrementBet();
        if (clickCount == BetsDropdownClicks && BetsDropdown is { } dropdown)
        {
            ToggleBetsDropdown(dropdown);
        }

        SlotSoundController.PlayEffect(static controller => controller.BetDownButton);
    }

    /// <summary>The high-roller look: the booster controls give way to the high-roller icon and its bet label.</summary>
    /// <inheritdoc/>
    IFreeSpinsCounterView? ISlotBottomBar.FreeSpinsCounterView => FreeSpinPanelCounter;

    /// <inheritdoc/>
    public void CloseBoosterPanel()
    {
        if (BoosterPanel is { } boosterPanel && boosterPanel.GetActive())
        {
            boosterPanel.Close();
        }
    }

    /// <inheritdoc/>
    public void LockSpinButton(bool locked)
    {
        if (SpinButton is { } button)
        {
            button.AlwaysLocked = locked;
        }
    }

    /// <inheritdoc/>
    public void ShowHighRollerLook(Sprite? badge)
    {
        ActivateHighRollerSlotObject();
        SetHighRollerSprite(badge);
    }

    /// <summary>The badge takes the picture of the current language and follows later changes.</summary>
    public void LocalizeHighRollerBadge(IReadOnlyList<LocalizedReferencedImage> pictures)
    {
        ArgumentNullException.ThrowIfNull(pictures);
        if (HighRollerSlotIcon is not { } icon)
        {
            return;
        }

        var badge = icon.GameObject;
        var repository = badge.GetComponent<LocalizedReferencedImageRepository>() ?? badge.AddComponent<LocalizedReferencedImageRepository>();
        var marker = new LocalizedReferencedImageMarker { SourceImage = icon };
        marker.ReferencedImageList.AddRange(pictures);
        repository.LocalizedImageList.Clear();
        repository.LocalizedImageList.Add(marker);
        var controller = badge.GetComponent<LocalizedReferencedImageController>() ?? badge.AddComponent<LocalizedReferencedImageController>();
        var language = LocalizationConfig.CurrentLanguage;
        repository.SetLocalizedImage(language);
        controller.CurrentLanguageId = language;
    }

    public void ActivateHighRollerSlotObject()
    {
        BoosterUIGroupObject?.SetActive(false);
        HighRollerSlotIcon?.GameObject.SetActive(true);
        HighRollerBetLabel?.Transform.Parent?.GameObject.SetActive(true);
        SetBetLabel(0);
    }

    public void SetHighRollerSprite(Sprite? sprite)
    {
        if (HighRollerSlotIcon is not null)
        {
            HighRollerSlotIcon.Sprite = sprite;
        }
    }

    /// <summary>Press of the spin button (the button handles its presses itself).</summary>
    public void SpinButtonDown(PointerEventData? eventData) => SpinButton?.Press(eventData);

    /// <summary>Release of the spin button.</summary>
    public void SpinButtonUp(PointerEventData? eventData) => SpinButton?.Release(eventData);

    /// <summary>The spin button's hold step that starts the auto-spin ring.</summary>
    public void AutoSpinStartActivation() => SpinButton?.StartAutoSpinRing();

    /// <summary>The spin button's hold step that switches auto-spin on.</summary>
    public void AutoSpinActivate() => SpinButton?.ActivateAutoSpin();

    /// <summary>Switches auto-spin off.</summary>
    public void AutoSpinDeactivate() => GlobalSlotMachineState.IsAutospinActive.Value = false;

    /// <summary>Auto-spin off and the booster off.</summary>
    public void ResetSpinStates()
    {
        AutoSpinDeactivate();
        DisableBooster();
    }

    /// <summary>Back from a bonus game: the label shows what it won, until the next spin wishes luck again.</summary>
    public void ShowBonusWin()
    {
        var win = SlotActions.BonusWinToShow;
        if (win < 1 || WinLabel is null)
        {
            return;
        }

        SlotActions.BonusWinToShow = 0;
        SetWinLabel(ConvertUtil.ConvertN0(win));
    }

    /// <summary>A spin began: the label wishes luck (free spins keep their count-up).</summary>
    public void OnSpinStart()
    {
        SlotActions.BonusWinToShow = 0;
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            SetWinLabel(GoodLuckText);
        }

        CheckBetButtons(Slot?.Bet.Value ?? 0);
    }

    /// <summary>A spin ended: a spin without a win invites another with one blink.</summary>
    public void OnSpinFinish()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value || WinLabel is null)
        {
            return;
        }

        if (WinLabel.Value.Length == 0 || WinLabel.Value == GoodLuckText)
        {
            SetWinLabel(SpinAgainText);

            // A machine that hides its panels for a round of its own ends spins there; the label waits without a blink.
            if (GameObject.ActiveInHierarchy)
            {
                _blink = StartRoutine(Blink());
            }
        }

        if (_offerShowVerifier is { } offer && offer.IsAvailable() && ModelContainer.Instance is { } models
            && models.User.Balance.Value / OutOfCoinsTotalBets < models.Slot.TotalBet)
        {
            Log.Info("[BottomPanelGui] Balance below five total bets: coins offer");
            offer.Show();
        }

        CheckBetButtons(Slot?.Bet.Value ?? 0);
    }

    protected override void AddHandlers()
    {
        if (MaxbetButton is not null)
        {
            MaxbetButton.PointerClick += _maxBetClick;
        }

        if (FastButton is not null)
        {
            FastButton.PointerClick += _fastClick;
        }

        if (BoostButton is not null)
        {
            BoostButton.PointerClick += _boostClick;
        }

        if (IncreaseBetButton is not null)
        {
            IncreaseBetButton.PointerClick += _increaseClick;
            IncreaseBetButton.OnUnlockAction += _increaseUnlocked;
        }

        if (DecreaseBetButton is not null)
        {
            DecreaseBetButton.PointerClick += _decreaseClick;
            DecreaseBetButton.OnUnlockAction += _decreaseUnlocked;
        }

        BetsDropdown?.OnValueChanged.AddListener(_betChosen);
    }

    protected override void AddEvents()
    {
        _betSubscription = Slot?.Bet.Subscribe(_syncBet);

        // Free spins starting turn the booster off: they are played without one.
        _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(this, static (active, panel) =>
        {
            if (active)
            {
                panel.DisableBooster();
            }
        });
        SlotActions.StartSpin += _spinStarted;
        SlotActions.FinishSpin += _spinFinished;
        SlotActions.FinishBonusGame += _bonusFinished;
    }

    protected override void InitGUI()
    {
        SetBetLabel(0);

        // A language change re-translates the label's connector; the win shown must survive it.
        _hintConnector = WinLabel?.GetComponent<LocalizationConnector>();
        if (_hintConnector is not null)
        {
            _hintConnector.OnTextUpdate += _winTextUpdated;
        }

        SetWinLabel(GoodLuckText);
        ShowBonusWin();
        SetBoostersLeft(0);
        FastLightObject?.SetActive(SlotBase.IsFastGameActivated);
        _offerShowVerifier ??= new OfferShowVerifier(OutOfCoinsOfferLevel);
        IsInited = true;
        PanelInited?.Invoke(this);
        SlotPanels.RaiseBottomBarInited(this);

        // A player who has not learnt to bet and spin starts one step above the lowest bet.
        if (!Tutorial.Tutorials.BetAndSpinTutorial.IsCompleted() && Slot is { BetsList: { Count: > 1 } bets } slot)
        {
            slot.SetBetAndNotify(bets[1]);
        }
    }

    protected override void EnableGUI() => BoosterPanel?.ActivateBoosterCounter();

    protected override void RemoveEvents()
    {
        _betSubscription?.Dispose();
        _betSubscription = null;
        _freeSpinSubscription?.Dispose();
        _freeSpinSubscription = null;
        SlotActions.StartSpin -= _spinStarted;
        SlotActions.FinishSpin -= _spinFinished;
        SlotActions.FinishBonusGame -= _bonusFinished;
        if (_hintConnector is not null)
        {
            _hintConnector.OnTextUpdate -= _winTextUpdated;
            _hintConnector = null;
        }

        _currentBalanceTween?.Kill();
        _currentBalanceTween = null;
        _offerShowVerifier?.Drop();
        _offerShowVerifier = null;
        BetsDropdown = null;
        ImageBottomPanel = null;
        QuestList = null;
    }

    protected override void RemoveHandlers()
    {
        if (MaxbetButton is not null)
        {
            MaxbetButton.PointerClick -= _maxBetClick;
        }

        if (FastButton is not null)
        {
            FastButton.PointerClick -= _fastClick;
        }

        if (BoostButton is not null)
        {
            BoostButton.PointerClick -= _boostClick;
        }

        if (IncreaseBetButton is not null)
        {
            IncreaseBetButton.PointerClick -= _increaseClick;
            IncreaseBetButton.OnUnlockAction -= _increaseUnlocked;
        }

        if (DecreaseBetButton is not null)
        {
            DecreaseBetButton.PointerClick -= _decreaseClick;
            DecreaseBetButton.OnUnlockAction -= _decreaseUnlocked;
        }

        BetsDropdown?.OnValueChanged.RemoveListener(_betChosen);
    }

    private static void SetLocked(ButtonController? button, bool locked)
    {
        if (button is null)
        {
            return;
        }

        if (locked)
        {
            button.Lock();
        }
        else if (button.IsLocked)
        {
            button.Unlock();
        }
    }

    // A count-up step writes only when the shown number changes; slow count-ups repeat values across frames.
    private void WriteCountedWin(long value)
    {
        if (value == _lastCountedValue && WinLabel?.Value.Length > 0)
        {
            return;
        }

        _lastCountedValue = value;
        SetWinLabel(ConvertUtil.ConvertN0(value));
    }

    // A general unlock of the slot's buttons must not leave a bet button usable at an end of the list.
    private void RelockDecreaseAtStart()
    {
        if ((Slot?.GetBetIndex() ?? 0) < 1)
        {
            DecreaseBetButton?.Lock();
        }
    }

    private void RelockIncreaseAtEnd()
    {
        if (Slot is { BetsList: { Count: > 0 } bets } slot && slot.Bet.Value >= bets[^1])
        {
            IncreaseBetButton?.Lock();
        }
    }

    private static void ToggleBetsDropdown(Dropdown dropdown)
    {
        if (dropdown.GameObject.ActiveSelf)
        {
            dropdown.Hide();
            dropdown.GameObject.SetActive(false);
            return;
        }

        // The entries are the machine's bets of the moment; the list changes with the player's level.
        dropdown.ClearOptions();
        if (ModelContainer.Instance?.Slot.BetsList is { } bets)
        {
            var texts = new List<string>(bets.Count);
            for (var i = 0; i < bets.Count; i++)
            {
                texts.Add(ConvertUtil.ConvertN0(bets[i]));
            }

            dropdown.AddOptions(texts);
        }

        dropdown.GameObject.SetActive(true);
        dropdown.SetValueWithoutNotify(0);
    }

    // An entry of the developers' list puts that bet on the machine; the server still checks it with every spin.
    private void OnBetChosen(int index)
    {
        if (Slot is { BetsList: { } bets } slot && index >= 0 && index < bets.Count)
        {
            slot.SetBetAndNotify(bets[index]);
        }
    }

    private void OnDecreaseClick(PointerEventData eventData) => DecreaseBet(eventData?.ClickCount ?? 1);

    private System.Collections.IEnumerator Blink()
    {
        yield return new WaitForSeconds(BlinkShownSeconds);
        if (WinLabel is not null)
        {
            WinLabel.Enabled = false;
        }

        yield return new WaitForSeconds(BlinkHiddenSeconds);
        if (WinLabel is not null)
        {
            WinLabel.Enabled = true;
        }

        _blink = null;
    }
}
