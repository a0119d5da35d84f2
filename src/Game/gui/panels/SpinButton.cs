/*
 * Turns the slot's flags into one look for the spin button. Four signals lead to ChangeState: the
 * booster event, the free-spin and auto-spin subscriptions made in Start, and a per-frame check in
 * Update that notices a spin starting or ending. ChangeState ranks the flags and hands one state
 * and a multiplier to SetState, which writes captions, face and badge. The sprite and caption
 * lists are looked up on each change, so they must be filled before a state is applied. OnDestroy
 * ends the subscriptions and empties the lists.
 */
using System.Globalization;
using R3;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine;

namespace SlotClient.Game.Gui.Panels;

/// <summary>
/// The look of the spin button: face, captions and booster badge follow the free-spin and auto-spin flags, the
/// booster multiplier and whether a spin runs. Presses are handled by the bottom panel.
/// </summary>
public sealed class SpinButton : ButtonController
{
    private readonly Action<bool> _onAutoSpin;
    private readonly Action<bool> _onFreeSpin;
    /// <summary>
    /// The same delegate instance is added to the static event in Start and removed in OnDestroy.
    /// </summary>
    private readonly Action<int> _onBooster;
    private IDisposable? _autoSpinSubscription;
    private IDisposable? _freeSpinSubscription;
    /// <summary>
    /// Spin status seen by the last Update. It starts true, like the fallback used when there is no
    /// slot, so the first frame calls ChangeState only if a spin is already running.
    /// </summary>
    private bool _wasSpinOver = true;

    public SpinButton()
    {
        _onAutoSpin = OnAutoSpinStateChanged;
        _onFreeSpin = OnFreeSpinStateChanged;
        _onBooster = OnBoosterMultiplierUpdated;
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

    /// <summary>Recomputes the state from the machine's flags and applies it.</summary>
    public void ChangeState()
    {
        // Without a model container the booster counts as 0, which means none.
        var boosterMult = ModelContainer.Instance?.Slot.BoosterMult ?? 0;
        // The order of the tests is the ranking: free spins beat a booster, and a booster beats
        // auto-spin. With booster 3 and auto-spin both on, the state is Booster with multiplier 3.
        // Free spins pass 0, which hides the badge even if the model still holds a multiplier.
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
            // Spin needs an existing slot whose spin is not over; with no slot at all the button
            // is Idle.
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
            // The face is derived from the multiplier and the flags, not from the state argument.
            // A running plain spin therefore keeps the idle face and differs only in its captions.
            ImageButton.Sprite = NewSpinButtonSprite(multiplier);
        }

        if (ImageMultiplierPanel is not null)
        {
            ImageMultiplierPanel.GameObject.SetActive(multiplier > 0);
            // A multiplier without a matching entry gives null, which clears the panel's sprite.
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
        // Idle, Spin and Autospin share the simple captions; the lines below tell them apart by
        // the auto-spin flag and the hold hint.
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
            // The hold text takes its colour from the entry matching the wanted caption; if
            // several match, the last one wins.
            if (entry.State == wanted && TextHold is not null)
            {
                TextHold.Color = entry.HoldTextColor;
            }

            // Auto-spin hides the caption of each entry, whatever the state, because the stop
            // texts below take its place. A booster during auto-spin thus shows the booster face
            // with the stop captions.
            entry.SpinTextObject?.SetActive(entry.State == wanted && !autoSpin);
        }

        StopText?.SetActive(autoSpin);
        AutoStopText?.SetActive(autoSpin);
        // The hold hint appears only in Idle, so it goes away as soon as a spin runs.
        TextHold?.GameObject.SetActive(state == SpinButtonStates.Idle);
    }

    /// <summary>The face for a multiplier: the booster's face, else the free-spin, auto-spin or idle face.</summary>
    public Sprite? NewSpinButtonSprite(int multiplier)
    {
        var state = GetButtonState(multiplier);
        if (state == SpinButtonStates.Booster)
        {
            // The argument only decides that a booster face is wanted. The sprite is looked up by
            // the model's current multiplier, and the argument serves as the key only when there
            // is no model container.
            return FindBooster(ModelContainer.Instance?.Slot.BoosterMult ?? multiplier)?.SpriteButton;
        }

        // The first entry with the state wins; with none, the null result leaves the button
        // without a face.
        for (var i = 0; i < StatesButton.Count; i++)
        {
            if (StatesButton[i].State == state)
            {
                return StatesButton[i].SpriteButton;
            }
        }

        return null;
    }

    /// <summary>
    /// The multiplier is tested before the free-spin flag, the reverse of ChangeState. The two
    /// still agree there, because ChangeState passes 0 during free spins.
    /// </summary>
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

    /// <summary>
    /// The argument is ignored and ChangeState reads the model again, so the model must hold the
    /// new multiplier before the event is raised.
    /// </summary>
    public void OnBoosterMultiplierUpdated(int multiplier) => ChangeState();

    public void OnAutoSpinStateChanged(bool isActive) => ChangeState();

    public void OnFreeSpinStateChanged(bool isActive) => ChangeState();

    protected override void Awake()
    {
        base.Awake();

        // The button must take a press while the reels turn: that press stops them or ends auto-spin.
        AlwaysInteractable = true;
    }

    protected override void Start()
    {
        base.Start();
        SlotActions.OnBoosterMultiplierUpdated += _onBooster;
        // An R3 reactive property sends its current value on subscribing, so these two lines also
        // paint the first state without waiting for a change.
        _freeSpinSubscription = GlobalSlotMachineState.IsFreeSpinActive.Subscribe(_onFreeSpin);
        _autoSpinSubscription = GlobalSlotMachineState.IsAutospinActive.Subscribe(_onAutoSpin);
    }

    protected override void Update()
    {
        var spinOver = SlotBase.Instance?.IsSpinOver ?? true;
        // Acting only on a change keeps the captions and sprites from being rewritten each frame.
        if (spinOver != _wasSpinOver)
        {
            _wasSpinOver = spinOver;
            ChangeState();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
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

    /// <summary>
    /// Looks for an exact multiplier and returns the first match, or null, which callers turn into
    /// an empty sprite.
    /// </summary>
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
