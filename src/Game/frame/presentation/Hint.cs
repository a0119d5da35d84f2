namespace SlotClient.Game.Frame.Presentation;

/// <summary>Base of animated hints that hide by themselves <see cref="DelayBeforeHide"/> seconds after the last show.</summary>
public abstract class Hint : GUI<Hint>
{
    private static readonly int ActiveId = Animator.StringToHash(AnimatorControllers.ActiveParameter);
    private readonly Action _hideHintAction;
    private Tween? _hideHintTween;
    private Animator? _animator;

    protected Hint()
    {
        _hideHintAction = HideHint;
    }

    /// <summary>Seconds from showing to hiding by itself (template data).</summary>
    public float DelayBeforeHide { get; set; } = 5f;

    /// <summary>Played when the hint opens (template data).</summary>
    public AudioClip? HintOpenSound { get; set; }

    /// <summary>Whether an automatic hide is pending.</summary>
    public bool HasPendingHide => _hideHintTween is { IsActive: true };

    private Animator? HintAnimator => _animator ??= GetComponent<Animator>();

    /// <summary>Takes the hint's input data.</summary>
    public abstract void SetValues(object inputData);

    public abstract bool IsHintCanShow();

    public abstract void TrackOpenedHint();

    /// <summary>Opens the hint (when it may show) and restarts its automatic hide.</summary>
    public void ShowHint(object? inputData)
    {
        if (!IsHintCanShow())
        {
            return;
        }

        if (inputData is not null)
        {
            SetValues(inputData);
        }

        TrackOpenedHint();
        HintAnimator?.SetBool(ActiveId, true);
        var sound = CommonSoundController.Instance;
        sound?.PlayClip(HintOpenSound, 1f, 0.6f);
        AfterShowHint();
    }

    /// <summary>Closes the hint and drops a pending automatic hide.</summary>
    public void HideHint()
    {
        KillHideTween();
        HintAnimator?.SetBool(ActiveId, false);
    }

    /// <summary>Drops a pending automatic hide; the hint stays open.</summary>
    public void KillHideTween()
    {
        _hideHintTween?.Kill();
        _hideHintTween = null;
    }

    public virtual void AfterShowHint()
    {
        BeforeHideHint();
        KillHideTween();
        _hideHintTween = GetHideTween();
    }

    public virtual void BeforeHideHint()
    {
    }

    /// <summary>The automatic hide: <see cref="HideHint"/> after <see cref="DelayBeforeHide"/> unscaled seconds.</summary>
    public virtual Tween GetHideTween() => Tween.DelayedCall(DelayBeforeHide, _hideHintAction, GameObject, ignoreTimeScale: true);
}
