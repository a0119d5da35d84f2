using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>
/// The spin button: face, captions and booster badge follow the free-spin and auto-spin flags, the booster
/// multiplier and whether a spin runs. A release spins (or stops the reels); a hold of a second switches auto-spin
/// on, and a press while it is on switches it off.
/// </summary>
public sealed class SpinButton : ButtonController
{
    /// <summary>Hold times: the ring starts, then auto-spin switches on.</summary>
    public const float AutoSpinRingTime = 0.25f;

    public const float AutoSpinHoldTime = 1f;

    /// <summary>The spin and auto-spin sounds play at half volume.</summary>
    public const float ButtonSoundVolume = 0.5f;

    private readonly Action<bool> _onAutoSpin;
    private readonly Action<bool> _onFreeSpin;
    private readonly Action<int> _onBooster;
    private readonly Action<PointerEventData> _press;
    private readonly Action<PointerEventData> _release;
    private readonly Action _startRing;
    private readonly Action _activateAutoSpin;
    private IDisposable? _autoSpinSubscription;
    private IDisposable? _freeSpinSubscription;
    private Frame.Core.Timer? _holdTimer;
    private bool _wasSpinOver = true;

    public SpinButton()
    {
        _onAutoSpin = OnAutoSpinStateChanged;
        _onFreeSpin = OnFreeSpinStateChanged;
        _onBooster = OnBoosterMultiplierUpdated;
        _press = Press;
        _release = Release;
        _startRing = StartAutoSpinRing;
        _activateAutoSpin = ActivateAutoSpin;
    }

    /// <summary>The state shown last.</summary>
    public SpinButtonStates CurrentState { get; private set; }

    public List<StateSpinButton> StatesButton { get; } = [];

    public List<SpriteBoosterSpinButton> SpritesBoosterButton { get; } = [];

    public List<Texts> ButtonTexts { get; } = [];

    public Image? ImageButton { get; set; }

    public Image? ImageMultiplierPanel { get; set; }

    public GameObject? StopText { get; set; }

    public GameObject? AutoStopText { get; set; }

    public Text? MultiplierValue { get; set; }

    public Text? TextHold { get; set; }

    /// <summary>The auto-spin ring around the button, with the triggers "Start" and "Stop".</summary>
    public Animator? AutoSpinAnimator { get; set; }

    /// <summary>Recomputes the state from the machine's flags and applies it.</summary>
    public void ChangeState()
    {
        var boosterMult = ModelContainer.Instance?.Slot.BoosterMult ?? 0;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            SetState(SpinButtonStates.Freespin, 0);
        }
        else if (boosterMult > 0)
        {
            SetState(SpinButtonStates.Booster, boosterMult);
        }
        else if (GlobalSlotMachineState.IsAutospinActive.Value)
        {
            SetState(SpinButtonStates.Autospin, 0);
        }
        else
        {
            SetState(SlotBase.Instance is { IsSpinOver: false } ? SpinButtonStates.Spin : SpinButtonStates.Idle, 0);
        }
    }

    /// <summary>Applies a state: captions, face and badge.</summary>
    public void SetState(SpinButtonStates state, int multiplier)
    {
        CurrentState = state;
        SetText(state);
        if (ImageButton is not null)
        {
            ImageButton.Sprite = NewSpinButtonSprite(multiplier);
        }

        if (ImageMultiplierPanel is not null)
        {
            ImageMultiplierPanel.GameObject.SetActive(multiplier > 0);
            ImageMultiplierPanel.Sprite = FindBooster(multiplier)?.MultiplierPanel;
        }

        if (MultiplierValue is not null)
        {
            MultiplierValue.Value = "x" + multiplier.ToString(CultureInfo.CurrentCulture);
        }

        BottomPanelGui.Instance?.SetBetLabel(0);
    }

    /// <summary>Shows the captions of a state.</summary>
    public void SetText(SpinButtonStates state)
    {
        var wanted = state switch
        {
            SpinButtonStates.Booster => TextStates.Booster,
            SpinButtonStates.Freespin => TextStates.Freespin,
            _ => TextStates.Simple,
        };
        var autoSpin = GlobalSlotMachineState.IsAutospinActive.Value;
        for (var i = 0; i < ButtonTexts.Count; i++)
        {
            var entry = ButtonTexts[i];
            if (entry.State == wanted && TextHold is not null)
            {
                TextHold.Color = entry.HoldTextColor;
            }

            entry.SpinTextObject?.SetActive(entry.State == wanted && !autoSpin);
        }

        StopText?.SetActive(autoSpin);
        AutoStopText?.SetActive(autoSpin);
        TextHold?.GameObject.SetActive(state == SpinButtonStates.Idle);
    }

    /// <summary>The face for a multiplier: the booster's face, else the free-spin, auto-spin or idle face.</summary>
    public Sprite? NewSpinButtonSprite(int multiplier)
    {
        var state = GetButtonState(multiplier);
        if (state == SpinButtonStates.Booster)
        {
            return FindBooster(ModelContainer.Instance?.Slot.BoosterMult ?? multiplier)?.SpriteButton;
        }

        for (var i = 0; i < StatesButton.Count; i++)
        {
            if (StatesButton[i].State == state)
            {
                return StatesButton[i].SpriteButton;
            }
        }

        return null;
    }

    public SpinButtonStates GetButtonState(int multiplier)
    {
        if (multiplier > 0)
        {
            return SpinButtonStates.Booster;
        }

        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return SpinButtonStates.Freespin;
        }

        return GlobalSlotMachineState.IsAutospinActive.Value ? SpinButtonStates.Autospin : SpinButtonStates.Idle;
    }

    public void OnBoosterMultiplierUpdated(int multiplier) => ChangeState();

    public void OnAutoSpinStateChanged(bool isActive) => ChangeState();

    public void OnFreeSpinStateChanged(bool isActive) => ChangeState();

    /// <summary>Press: arms the hold timer that switches auto-spin on, or switches auto-spin off.</summary>
    public void Press(PointerEventData? eventData)
    {
        var models = ModelContainer.Instance;
        if (models is null)
        {
            return;
        }

        if (models.User.Balance.Value < models.Slot.TotalBet)
        {
            ShopOpener.NotEnoughCoins();
            return;
        }

        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        if (GlobalSlotMachineState.IsAutospinActive.Value)
        {
            GlobalSlotMachineState.IsAutospinActive.Value = false;
            return;
        }

        if (models.Slot.BoosterMult != 0)
        {
            return;
        }

        KillHoldTimer();
        _holdTimer = Frame.Core.Timer.CreateTimer("SpinDownTimer");
        _holdTimer.AddAction(_startRing, AutoSpinRingTime);
        _holdTimer.AddAction(_activateAutoSpin, AutoSpinHoldTime);
        _holdTimer.StartTimer();
    }

    /// <summary>Release: one spin (or a stop while the reels turn) unless the hold switched auto-spin on.</summary>
    public void Release(PointerEventData? eventData)
    {
        var models = ModelContainer.Instance;
        var slot = SlotBase.Instance;
        if (models is null || slot is null)
        {
            return;
        }

        if (models.User.Balance.Value < models.Slot.TotalBet)
        {
            slot.StopSpinClick();
            return;
        }

        Log.Debug("[BottomPanelGui] SpinButtonUp");
        KillHoldTimer();
        if (GlobalSlotMachineState.IsAutospinActive.Value)
        {
            return;
        }

        GlobalSlotMachineState.IsAutospinActive.Value = false;
        slot.StartSpinClick(false);
        PlaySpinSound();
        AutoSpinAnimator?.SetTrigger(AnimatorHashes.Stop);
    }

    /// <summary>A quarter second into the hold: the auto-spin ring starts with its sound.</summary>
    public void StartAutoSpinRing()
    {
        AutoSpinAnimator?.SetTrigger(AnimatorHashes.Start);
        SlotSoundController.PlayEffect(static controller => controller.AutoSpin, ButtonSoundVolume);
    }

    /// <summary>The spin button's own sound.</summary>
    public static void PlaySpinSound() => SlotSoundController.PlayEffect(static controller => controller.SpinButton, ButtonSoundVolume);

    /// <summary>A second into the hold: auto-spin switches on and the first spin starts, when coins allow.</summary>
    public void ActivateAutoSpin()
    {
        var models = ModelContainer.Instance;
        var slot = SlotBase.Instance;
        if (models is null || slot is null)
        {
            return;
        }

        var bets = models.Slot.BetsList;
        var firstTotal = bets is { Count: > 0 } ? bets[0] * models.Slot.Lines : models.Slot.TotalBet;
        if (models.Slot.HasBonus.Value || models.User.Balance.Value <= firstTotal)
        {
            Log.Info("[BottomPanelGui] AutoSpinActivate skipped; coins < " + firstTotal.ToString(CultureInfo.InvariantCulture));
            AutoSpinAnimator?.SetTrigger(AnimatorHashes.Stop);
            return;
        }

        GlobalSlotMachineState.IsAutospinActive.Value = !GlobalSlotMachineState.IsAutospinActive.Value;
        if (models.User.Balance.Value <= models.Slot.TotalBet)
        {
            Log.Info("[BottomPanelGui] AutoSpinActivate skipped; coins < current total bet");
            return;
        }

        slot.StartSpinClick(false);

        // Auto-spin runs on without the previous win's line-by-line cycle.
        SlotBase.SkipNextHighlightEvents(true);
        AutoSpinAnimator?.SetTrigger(AnimatorHashes.Stop);
    }

    protected override void Awake()
    {
        base.Awake();

        // The button must take a press while the reels turn: that press stops them or ends auto-spin.
        AlwaysInteractable = true;
    }

    protected override void Start()
    {
        base.Start();
        PointerDown += _press;
        PointerUp += _release;
        SlotActions.OnBoosterMultiplierUpdated += _onBooster;
        _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(_onFreeSpin);
        _autoSpinSubscription = GlobalSlotMachineState.IsAutospinActive.Subscribe(_onAutoSpin);
    }

    protected override void Update()
    {
        var spinOver = SlotBase.Instance?.IsSpinOver ?? true;
        if (spinOver != _wasSpinOver)
        {
            _wasSpinOver = spinOver;
            ChangeState();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PointerDown -= _press;
        PointerUp -= _release;
        KillHoldTimer();
        SlotActions.OnBoosterMultiplierUpdated -= _onBooster;
        _freeSpinSubscription?.Dispose();
        _autoSpinSubscription?.Dispose();
        if (ImageButton is not null)
        {
            ImageButton.Sprite = null;
        }

        if (ImageMultiplierPanel is not null)
        {
            ImageMultiplierPanel.Sprite = null;
        }

        StatesButton.Clear();
        SpritesBoosterButton.Clear();
        ButtonTexts.Clear();
    }

    private void KillHoldTimer()
    {
        if (IsAlive(_holdTimer))
        {
            _holdTimer!.StopTimer();
        }

        _holdTimer = null;
    }

    private SpriteBoosterSpinButton? FindBooster(int multiplier)
    {
        for (var i = 0; i < SpritesBoosterButton.Count; i++)
        {
            if (SpritesBoosterButton[i].Multiplier == multiplier)
            {
                return SpritesBoosterButton[i];
            }
        }

        return null;
    }
}
