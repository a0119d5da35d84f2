namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Base of everything that comes up over a scene for a while and goes away (popups, notifications, the busy
/// overlay): show and hide sounds, the hide animation, destruction after hiding, the show and hide callbacks and
/// the shown lifetime reported to analytics. T is the concrete leaf class.
/// </summary>
public abstract class AppearingObject<T> : Singleton<T>, IHidable, IAppearingAnimationReceiver
    where T : AppearingObject<T>
{
    /// <summary>Seconds from the hide trigger to destruction when the object has no hide animation.</summary>
    public const float DelayWithoutAnimation = 0.1f;

    /// <summary>Seconds from destruction to <see cref="AfterHide"/>.</summary>
    public const float AfterHideDelay = 0.01f;

    /// <summary>Volume of the show and hide sounds.</summary>
    public const float PopupSoundVolume = 0.5f;

    /// <summary>Cap of the show and hide sounds.</summary>
    public const float PopupSoundMaxVolume = 0.6f;

    private static readonly int HideTriggerId = Animator.StringToHash(AnimatorControllers.HideTrigger);

    private readonly Action _completeHideAction;
    private readonly Action _afterHideAction;
    private float _delayForClose = 1.4f;
    private bool _closeIsActive;

    protected AppearingObject()
    {
        _completeHideAction = CompleteHide;
        _afterHideAction = AfterHide;
    }

    /// <summary>Raised when the object is shown, with the registered instance.</summary>
    public event Action<T>? Show;

    /// <summary>Raised when hiding begins, with the registered instance.</summary>
    public event Action<T>? Hide;

    /// <summary>Raised once the object has been destroyed after hiding.</summary>
    public event Action<T>? PostHide;

    /// <summary>Plays the show animation by itself and the hide animation on the trigger "Hide" (set in the template).</summary>
    public Animator? AppearanceAnimator { get; set; }

    /// <summary>True from the moment the manager has placed the object until it is destroyed.</summary>
    public bool IsActive { get; set; }

    /// <summary>The data the object was opened with; set before it starts.</summary>
    public object? InputData { get; set; }

    /// <summary>Seconds since the object was shown (scaled time).</summary>
    public float Lifetime { get; protected set; }

    /// <summary>Seconds from the hide trigger to destruction when there is a hide animation (template data).</summary>
    public float DelayForClose
    {
        get => _delayForClose;
        set => _delayForClose = value;
    }

    /// <summary>Whether hiding has begun.</summary>
    public bool IsClosing => _closeIsActive;

    /// <summary>Begins hiding; a second call does nothing.</summary>
    public virtual void HideObject()
    {
        if (_closeIsActive)
        {
            return;
        }

        var analytics = AnalyticsSink.Current;
        if (analytics is not null)
        {
            analytics.PopupClosed(typeof(T).Name, Lifetime);
        }
        else
        {
            Log.Warning("[AppearingObject] Couldn't track popup close");
        }

        _closeIsActive = true;
        OnHide();
        PlayHideSound();
        if (IsAlive(AppearanceAnimator))
        {
            AppearanceAnimator!.SetTrigger(HideTriggerId);
        }

        var delay = ExistDisappearAnimation() ? _delayForClose : DelayWithoutAnimation;

        // Unscaled, so a paused game still closes its popups; tied to the object, so one destroyed otherwise skips it.
        Tween.DelayedCall(delay, _completeHideAction, GameObject, ignoreTimeScale: true);
    }

    /// <summary>Whether the object has a hide animation to wait for.</summary>
    public virtual bool ExistDisappearAnimation() => IsAlive(AppearanceAnimator);

    /// <summary>Named entry point of the show clip's end event.</summary>
    public virtual void OnAnimEnd()
    {
    }

    /// <summary>Named entry point of the hide clip's end event.</summary>
    public virtual void OffAnimEnd()
    {
    }

    /// <summary>Named entry point for the object's controls.</summary>
    public virtual void OnButtonClick()
    {
    }

    public virtual void OnPointerEnter(Engine.UI.Events.PointerEventData eventData)
    {
    }

    public virtual void OnPointerExit(Engine.UI.Events.PointerEventData eventData)
    {
    }

    /// <summary>Shows: raises <see cref="Show"/>, starts the lifetime and plays the show sound.</summary>
    protected virtual void ShowObject()
    {
        OnShow();
        Lifetime = 0f;
        PlayShowSound();
    }

    protected virtual void PlayShowSound()
    {
        var sound = CommonSoundController.Instance;
        sound?.PlayClip(sound.ShowPopupClip, PopupSoundVolume, PopupSoundMaxVolume);
    }

    protected virtual void PlayHideSound()
    {
        var sound = CommonSoundController.Instance;
        sound?.PlayClip(sound.HidePopupClip, PopupSoundVolume, PopupSoundMaxVolume);
    }

    /// <summary>Destroys the object at once (so it leaves the popup layer now), releases the dim layer and raises <see cref="PostHide"/>.</summary>
    protected virtual void CompleteHide()
    {
        DestroyImmediate(GameObject);
        DarkBackground.Disable();
        IsActive = false;
        PostHide?.Invoke((T)this);
        Tween.DelayedCall(AfterHideDelay, _afterHideAction, ignoreTimeScale: true);
    }

    /// <summary>Tells the components that wait for a quiet screen.</summary>
    protected virtual void AfterHide() => PopupsCanvas.RaiseHidePopup();

    protected void OnShow() => Show?.Invoke(Instance ?? (T)this);

    protected void OnHide() => Hide?.Invoke(Instance ?? (T)this);

    protected override void Start()
    {
        base.Start();
        IsActive = true;
        ShowObject();
    }

    protected override void Update() => Lifetime += Time.DeltaTime;

    protected override void OnDestroy()
    {
        Show = null;
        Hide = null;
        if (IsAlive(AppearanceAnimator))
        {
            AppearanceAnimator!.InterruptMatchTarget();
            AppearanceAnimator.Enabled = false;
        }

        AppearanceAnimator = null;
        base.OnDestroy();
    }
}
