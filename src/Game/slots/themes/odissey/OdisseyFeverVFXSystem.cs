using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>
/// The Odissey fever display beside the reels: the count of spins at the highest bet towards the next fever, and,
/// once the server grants fever spins, the fever tab with the spins left, swept by a light at each count-down.
/// </summary>
public sealed class OdisseyFeverVFXSystem : Singleton<OdisseyFeverVFXSystem>
{
    public const string ActivateTrigger = "FeverSpinActivate";
    public const string ActivateImmediateTrigger = "FeverSpinActivateImmediate";
    public const string DeactivateTrigger = "FeverSpinDeactivate";
    public const string CountdownTrigger = "FeverSpinUncount";
    public const string PanelActiveBool = "FaverPanelActivate";
    public const string IdleTag = "Idle";

    /// <summary>Seconds from the last count-down to the tab's close.</summary>
    public const float DeactivateDelay = 0.8f;

    /// <summary>Seconds of the sweep across the tab.</summary>
    public const float SweepSeconds = 1f;

    private readonly Action _deactivate;
    private readonly Action _sweepDone;
    private bool _positionsTaken;
    private Vector2 _baseFeverPosition;
    private Vector2 _indentFeverPosition;
    private Vector2 _feverSpinFxStartPosition;
    private float _tabWidth;

    public OdisseyFeverVFXSystem()
    {
        _deactivate = Deactivate;
        _sweepDone = () => FeverSpinFxUncount?.SetActive(false);
    }

    /// <summary>The whole fever display; it moves up while the slot's progress is complete.</summary>
    public RectTransform? FeverSpenRoot { get; set; }

    /// <summary>Fraction of its height the display moves up by.</summary>
    public float PercentIndentFeverByY { get; set; } = 0.25f;

    public GameObject? FeverSpinTab { get; set; }

    public RectTransform? FeverSpinTabRect { get; private set; }

    public GameObject? FeverSpinFxUncount { get; set; }

    public RectTransform? FeverSpinFxRect { get; private set; }

    public Animator? FeverSpinAnimator { get; set; }

    public Text? MaxBetCount { get; set; }

    public Text? MaxBetCountMax { get; set; }

    public Text? FeverSpinCount { get; set; }

    /// <summary>The display is moved up.</summary>
    public bool IsIndented { get; private set; }

    /// <summary>Shows the max-bet count towards the target; a count above the target leaves the labels as they are.</summary>
    public void SetMaxBetLeft(int current, int max)
    {
        Log.Debug("[OdisseyFeverVFXSystem] Set maxbets left! " + current.ToString(CultureInfo.InvariantCulture));
        if (current > max)
        {
            return;
        }

        MaxBetCount?.SetText(current.ToString(CultureInfo.InvariantCulture));
        MaxBetCountMax?.SetText("/" + max.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shows the fever spins left, and opens the tab for a positive count when it rests closed.</summary>
    public void SetFeverSpinLeft(int fscount, bool isImeediate)
    {
        FeverSpinCount?.SetText(fscount.ToString(CultureInfo.InvariantCulture));
        if (fscount >= 1 && FeverSpinAnimator is { } animator && animator.GetCurrentStateInfo(0).IsTag(IdleTag) && !animator.IsInTransition(0))
        {
            Activate(isImeediate);
        }
    }

    public void Activate(bool isImeediate)
    {
        if (FeverSpinTab is null || FeverSpinAnimator is null)
        {
            return;
        }

        FeverSpinTab.SetActive(true);
        FeverSpinAnimator.ResetTrigger(DeactivateTrigger);
        FeverSpinAnimator.SetTrigger(isImeediate ? ActivateImmediateTrigger : ActivateTrigger);
    }

    /// <summary>One fever spin started: the count goes down under a sweep; the last one closes the tab shortly after.</summary>
    public void DecreaseFeverSpin(int fscount)
    {
        FeverSpinCount?.SetText(fscount.ToString(CultureInfo.InvariantCulture));
        ActivateFeverSpinFxLine();
        FeverSpinAnimator?.SetTrigger(CountdownTrigger);
        if (fscount == 0)
        {
            Tween.DelayedCall(DeactivateDelay, _deactivate, this);
        }
    }

    /// <summary>A light sweeps across the tab from its right edge to its left in one second.</summary>
    public void ActivateFeverSpinFxLine()
    {
        if (FeverSpinFxRect is null || FeverSpinFxUncount is null)
        {
            return;
        }

        var x = _feverSpinFxStartPosition.X;
        FeverSpinFxRect.AnchoredPosition = new Vector2(x + (_tabWidth / 2f), _feverSpinFxStartPosition.Y);
        FeverSpinFxUncount.SetActive(true);
        FeverSpinFxRect.TweenAnchoredPositionX(x + (_tabWidth / 2f) - _tabWidth, SweepSeconds).OnComplete(_sweepDone).SetLink(this);
    }

    /// <summary>Moves the display up while the slot's progress is complete, back down otherwise.</summary>
    public void ActivateFeverRootIndent(bool state)
    {
        if (FeverSpenRoot is null)
        {
            return;
        }

        if (!_positionsTaken)
        {
            _positionsTaken = true;
            _baseFeverPosition = FeverSpenRoot.AnchoredPosition;
            _indentFeverPosition = _baseFeverPosition + new Vector2(0f, FeverSpenRoot.SizeDelta.Y * PercentIndentFeverByY);
        }

        IsIndented = state;
        FeverSpenRoot.AnchoredPosition = state ? _indentFeverPosition : _baseFeverPosition;
    }

    /// <summary>The display shows outside free spins and hides while they run.</summary>
    public void SetActive()
    {
        var show = !GlobalSlotMachineState.IsFreeSpinActive.Value;
        FeverSpinAnimator?.SetBool(PanelActiveBool, show);
        FeverSpenRoot?.GameObject.SetActive(show);
    }

    public void Deactivate()
    {
        FeverSpinFxUncount?.SetActive(false);
        FeverSpinAnimator?.SetTrigger(DeactivateTrigger);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        FeverSpinTabRect = FeverSpinTab?.GetComponent<RectTransform>();
        FeverSpinFxRect = FeverSpinFxUncount?.GetComponent<RectTransform>();
        _tabWidth = FeverSpinTabRect?.SizeDelta.X ?? 0f;
        _feverSpinFxStartPosition = FeverSpinFxRect?.AnchoredPosition ?? Vector2.Zero;
    }
}
