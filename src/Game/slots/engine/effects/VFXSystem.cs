using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>
/// The slot's effects: the spin effect while the reels turn, and, while the machine waits for the player, the glow of
/// the GUI panels, the spin button and the max-bet button that invites the next spin.
/// </summary>
public sealed class VFXSystem : Singleton<VFXSystem>
{
    /// <summary>Tag of the GUI panels object.</summary>
    public const string GuiPanelsTag = "GuiPanels";

    /// <summary>Name of the spin button's object; its animator sits on its parent.</summary>
    public const string SpinButtonName = "SpinButton";

    /// <summary>Name of the max-bet button's object, which carries its animator.</summary>
    public const string MaxBetButtonName = "MaxBetButton";

    private const int TickRate = 5;

    // Scene objects that are not there yet (the panels may be built after the system) are searched for a few more
    // times, a second apart; then the system does without them, as a search allocates.
    private const int LookupSpacing = 60;
    private const int LookupTries = 4;

    // Lookups this many spacings apart once the first tries have found no panels.
    private const int HeldPanelsSpacingFactor = 5;

    private static readonly int PlayTrigger = Animator.StringToHash("Play");
    private static readonly int InterruptTrigger = Animator.StringToHash("Interrupt");
    private static readonly int SpinButtonActiveTrigger = Animator.StringToHash("SpinButtonActive");
    private static readonly int MaxBetIddleTrigger = Animator.StringToHash("MaxBetIddle");
    private static readonly int MaxBetPassiveTrigger = Animator.StringToHash("MaxBetPassive");
    private static readonly int MaxBetActiveTrigger = Animator.StringToHash("MaxBetActive");
    private static readonly int MaxBetActiveClickTrigger = Animator.StringToHash("MaxBetActiveClick");
    private static readonly int MaxBetPassiveClickTrigger = Animator.StringToHash("MaxBetPassiveClick");
    private static readonly int IdleState = Animator.StringToHash("Idle");
    private static readonly int SpinExitState = Animator.StringToHash("SpinExit");
    private static readonly int MaxBetActiveState = Animator.StringToHash("MaxBetActive");
    private static readonly int MaxBetPassiveState = Animator.StringToHash("MaxBetPassive");

    private Animator? _spinButtonAnimator;
    private Animator? _maxBetButtonAnimator;
    private bool _maxBetAnimationActive;
    private bool _guiPanelMissing;
    private int _nextPanelLookup;
    private int _nextButtonLookup;
    private int _panelLookups;
    private int _buttonLookups;

    /// <summary>The effect shown while the reels spin (scene data).</summary>
    public GameObject? SpinEffect { get; set; }

    /// <summary>The GUI panels object; found by its tag on first use.</summary>
    public GameObject? GuiPanel { get; set; }

    /// <summary>The GUI panels' animator; found on first use.</summary>
    public Animator? GuiPanelsAnimator { get; set; }

    /// <summary>Whether the max-bet invitation has been decided since the last interruption.</summary>
    public bool IsMaxBetAnimationDecided => _maxBetAnimationActive;

    /// <summary>Shows the spin effect; the controller calls it at each spin start.</summary>
    public void ActivateSpinEffect()
    {
        if (IsAlive(SpinEffect))
        {
            SpinEffect!.SetActive(true);
        }
    }

    /// <summary>Hides the spin effect; the all-lines highlight and the spin-over event call it.</summary>
    public void DeactivateSpinEffect()
    {
        if (IsAlive(SpinEffect))
        {
            SpinEffect!.SetActive(false);
        }
    }

    /// <summary>Finds the GUI panels and their animator when not yet found; false when the scene has no panels object.</summary>
    public bool IdleUiGetAnimator()
    {
        // After the first few lookups the panels are looked for less often: a machine that holds them hidden on entry
        // (a pending choice, a resumed round) shows them later, and their animations then start.
        if (!IsAlive(GuiPanel) && Time.FrameCount >= _nextPanelLookup)
        {
            GuiPanel = GameObject.FindWithTag(GuiPanelsTag);
            _panelLookups = IsAlive(GuiPanel) ? 0 : _panelLookups + 1;
            _nextPanelLookup = Time.FrameCount + (_panelLookups < LookupTries ? LookupSpacing : LookupSpacing * HeldPanelsSpacingFactor);
        }

        if (!IsAlive(GuiPanel))
        {
            // While a slot opens the panels come a few frames after this system: expected, so only a debug line.
            // Said once: the check runs every fifth frame and would otherwise fill the log.
            if (!_guiPanelMissing)
            {
                Log.Debug("[VFXSystem] No GUI panel yet; looking again");
                _guiPanelMissing = true;
            }

            return false;
        }

        _guiPanelMissing = false;
        if (!IsAlive(GuiPanelsAnimator))
        {
            GuiPanelsAnimator = GuiPanel!.GetComponent<Animator>();
        }

        return true;
    }

    /// <summary>The spin button's animator (on the button's parent), or null.</summary>
    public Animator? GetSpinButtonAnimator()
    {
        if (!IsAlive(_spinButtonAnimator) && LookUpButtons())
        {
            if (GameObject.Find(SpinButtonName) is { } button && button.Transform.Parent is { } parent)
            {
                _spinButtonAnimator = parent.GameObject.GetComponent<Animator>();
            }

            if (GameObject.Find(MaxBetButtonName) is { } maxBet)
            {
                _maxBetButtonAnimator = maxBet.GetComponent<Animator>();
            }
        }

        return IsAlive(_spinButtonAnimator) ? _spinButtonAnimator : null;
    }

    /// <summary>The max-bet button's animator, or null.</summary>
    public Animator? GetMaxBetButtonAnimator()
    {
        if (!IsAlive(_maxBetButtonAnimator) && LookUpButtons())
        {
            if (GameObject.Find(MaxBetButtonName) is { } button)
            {
                _maxBetButtonAnimator = button.GetComponent<Animator>();
            }

            if (GameObject.Find(SpinButtonName) is { } spin && spin.Transform.Parent is { } parent)
            {
                _spinButtonAnimator = parent.GameObject.GetComponent<Animator>();
            }
        }

        return IsAlive(_maxBetButtonAnimator) ? _maxBetButtonAnimator : null;
    }

    /// <summary>The machine waits for the player: the panels, the spin button and, once per idle period, the max-bet button glow.</summary>
    public void IdleUiGlow()
    {
        if (!IdleUiGetAnimator())
        {
            return;
        }

        if (IsAlive(GuiPanelsAnimator))
        {
            GuiPanelsAnimator!.SetTrigger(PlayTrigger);
        }

        GetSpinButtonAnimator()?.SetTrigger(SpinButtonActiveTrigger);
        if (!_maxBetAnimationActive && GetMaxBetButtonAnimator() is not null)
        {
            CheckMaxBetAnimation();
        }
    }

    /// <summary>Decides the max-bet button's invitation for this idle period.</summary>
    public void CheckMaxBetAnimation()
    {
        var models = ModelContainer.Instance;
        var animator = GetMaxBetButtonAnimator();
        if (models is null || animator is null)
        {
            return;
        }

        var slot = models.Slot;
        var balance = models.User.Balance.Value;
        if (slot.IsMaxBet)
        {
            // The flag stays clear, so the check repeats while the bet is the highest.
            animator.SetTrigger(MaxBetIddleTrigger);
            return;
        }

        if (slot.TotalBet < balance && slot.SpinCount % 5 == 0)
        {
            Log.Debug("[VFXSystem] MaxBet Animation: Play Passive maxbet animation");
            animator.SetTrigger(MaxBetPassiveTrigger);
            _maxBetAnimationActive = true;
            return;
        }

        if (balance < 3 * slot.TotalBet)
        {
            _maxBetAnimationActive = true;
            return;
        }

        Log.Debug("[VFXSystem] MaxBet Animation: Global ActiveAnimation Trigger Works (Balance >= TotalBet*3)");
        Log.Debug("[VFXSystem] slotModel.SpinCount = " + slot.SpinCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Debug("[VFXSystem] slotModel.MinBetSpinCountInRow = " + slot.MinBetSpinCountInRow.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var previous = models.Scene.PreviousScene.Value ?? string.Empty;
        if (previous == "RiskGame" || previous.Contains("BonusGame", StringComparison.Ordinal))
        {
            Log.Debug("[VFXSystem] MaxBet Animation: ActiveAnimation Trigger Works (return from Risk or Bonus)");
            animator.SetTrigger(MaxBetActiveTrigger);

            // Played once per return: the next idle period must not read the bonus scene as the previous one again.
            models.Scene.PreviousScene.Value = string.Empty;
            _maxBetAnimationActive = true;
            return;
        }

        if (slot.MinBetSpinCountInRow >= 10)
        {
            Log.Debug("[VFXSystem] MaxBet Animation: ActiveAnimation Trigger Works (Max Bet in Row >=10)");
            animator.SetTrigger(MaxBetActiveTrigger);
        }

        _maxBetAnimationActive = true;
    }

    /// <summary>The player acts or the machine is busy: every glow returns to rest.</summary>
    public void IdleUiGlowInterrupt()
    {
        if (!IdleUiGetAnimator())
        {
            return;
        }

        var panels = GuiPanelsAnimator;
        if (IsAlive(panels) && panels!.HasController && !panels.IsInTransition(0) && panels.GetCurrentStateInfo(0).ShortNameHash != IdleState)
        {
            panels.SetTrigger(InterruptTrigger);
        }

        var spin = GetSpinButtonAnimator();
        if (spin is not null && spin.HasController && !spin.IsInTransition(0))
        {
            var state = spin.GetCurrentStateInfo(0).ShortNameHash;
            if (state != SpinExitState && state != IdleState)
            {
                spin.SetTrigger(InterruptTrigger);
            }
        }

        var maxBet = GetMaxBetButtonAnimator();
        if (maxBet is not null && maxBet.HasController && !maxBet.IsInTransition(0))
        {
            var state = maxBet.GetCurrentStateInfo(0).ShortNameHash;
            if (state == MaxBetActiveState)
            {
                maxBet.SetTrigger(MaxBetActiveClickTrigger);
            }
            else if (state == MaxBetPassiveState)
            {
                maxBet.SetTrigger(MaxBetPassiveClickTrigger);
            }

            _maxBetAnimationActive = false;
        }

        IdleUiResetTriggers();
    }

    /// <summary>Drops pending glow triggers, so a glow asked for just before an interruption does not play after it.</summary>
    public void IdleUiResetTriggers()
    {
        GetSpinButtonAnimator()?.ResetTrigger(SpinButtonActiveTrigger);
        if (IsAlive(GuiPanelsAnimator))
        {
            GuiPanelsAnimator!.ResetTrigger(PlayTrigger);
        }
    }

    private bool LookUpButtons()
    {
        if (_buttonLookups >= LookupTries || Time.FrameCount < _nextButtonLookup)
        {
            return false;
        }

        _nextButtonLookup = Time.FrameCount + LookupSpacing;
        _buttonLookups++;
        return true;
    }

    protected override void Start()
    {
        base.Start();
        DeactivateSpinEffect();
    }

    protected override void FixedUpdate()
    {
        if (Time.FrameCount % TickRate != 0)
        {
            return;
        }

        var slot = ModelContainer.Instance?.Slot;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value
            || GlobalSlotMachineState.IsAutospinActive.Value
            || PopupsManager.IsShowing()
            || slot is null
            || !slot.SpinOverFlag)
        {
            IdleUiGlowInterrupt();
        }
        else
        {
            IdleUiGlow();
        }
    }

    protected override void OnDestroy()
    {
        ClearInstance();
        if (IsAlive(SpinEffect))
        {
            Destroy(SpinEffect!);
        }

        if (IsAlive(GuiPanel))
        {
            Destroy(GuiPanel!);
        }

        SpinEffect = null;
        GuiPanel = null;
        GuiPanelsAnimator = null;
        _spinButtonAnimator = null;
        _maxBetButtonAnimator = null;
        base.OnDestroy();
    }
}
