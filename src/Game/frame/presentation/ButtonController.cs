namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// The common button: shrinks while pressed, can be locked (greyed, presses and clicks ignored) and unlocked with a
/// short animation, reports pointer down, up and click, and registers with the slot's button blocker. With an event
/// trigger on its object the trigger drives press and release and the button's own pointer callbacks stay silent.
/// </summary>
public class ButtonController : UIBehaviourController, IPointerClickHandler
{
    private const float LockedTextAlpha = 0.65f;
    private readonly Action<BaseEventData> _pressHandler;
    private readonly Action<BaseEventData> _releaseHandler;
    private bool _hasTrigger;
    private float _minScaleCoef = 0.95f;
    private Vector3 _baseScale = Vector3.One;

    public ButtonController()
    {
        _pressHandler = _ => Press();
        _releaseHandler = _ => Release();
    }

    /// <summary>Raised on pointer down while the button is unlocked (no event trigger).</summary>
    public event Action<PointerEventData>? PointerDown;

    /// <summary>Raised on pointer up while the button is unlocked (no event trigger).</summary>
    public event Action<PointerEventData>? PointerUp;

    /// <summary>Raised on click while the button is unlocked (no event trigger).</summary>
    public event Action<PointerEventData>? PointerClick;

    /// <summary>Raised after locking.</summary>
    public event Action? OnLockAction;

    /// <summary>Raised after unlocking.</summary>
    public event Action? OnUnlockAction;

    /// <summary>Seconds of the press, release, lock and unlock animations (template data).</summary>
    public float Time { get; set; } = 0.1f;

    /// <summary>The button's picture; the image on the own object when not set.</summary>
    public Image? Image { get; set; }

    /// <summary>Lock never locks this button.</summary>
    public bool AlwaysInteractable { get; set; }

    /// <summary>The button locks itself at start and unlock never unlocks it.</summary>
    public bool AlwaysLocked { get; set; }

    /// <summary>Dimmed when locked.</summary>
    public Text? ButtonText { get; set; }

    /// <summary>While set, presses and clicks are ignored.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Further images tinted with the lock state.</summary>
    public List<Image?> OtherTargetImage { get; } = [];

    /// <summary>Further labels tinted with the lock state.</summary>
    public List<Text?> OtherTargetText { get; } = [];

    /// <summary>Scale factor while pressed.</summary>
    public float MinScaleCoef
    {
        get => _minScaleCoef;
        set => _minScaleCoef = value;
    }

    /// <summary>The local scale the button returns to.</summary>
    public Vector3 BaseScale => _baseScale;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (_hasTrigger || IsLocked)
        {
            return;
        }

        Press();
        PointerDown?.Invoke(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (_hasTrigger || IsLocked)
        {
            return;
        }

        Release();
        PointerUp?.Invoke(eventData);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (_hasTrigger || IsLocked)
        {
            return;
        }

        PointerClick?.Invoke(eventData);
    }

    public override void OnPointerEnter(PointerEventData eventData)
    {
    }

    /// <summary>Unlocks with the unlock animation (also when already unlocked); never for an always-locked button.</summary>
    public virtual void Unlock()
    {
        if (AlwaysLocked)
        {
            return;
        }

        IsLocked = false;
        UnlockAction();
        DoStateTransition(SelectionState.Normal, instant: true);
        TintOtherTargets(Color.White);
        OnUnlockAction?.Invoke();
    }

    public virtual void UnlockAction()
    {
        if (!IsAlive(Image) || !IsAlive(GameObject))
        {
            Log.Warning("[ButtonController] Unlock failed: the button's object was destroyed");
            return;
        }

        ScaleTo(_baseScale);
        var image = Image!;
        image.TweenColor(Color.White.WithAlpha(image.Color.A), Time).SetLink(GameObject);
        if (IsAlive(ButtonText))
        {
            ButtonText!.Alpha = 1f;
        }
    }

    /// <summary>Locks: greyed, presses and clicks ignored; never an always-interactable or locked one.</summary>
    public virtual void Lock()
    {
        if (AlwaysInteractable || IsLocked)
        {
            return;
        }

        LockAction();
        DoStateTransition(SelectionState.Disabled, instant: true);
        TintOtherTargets(Color.Gray);
        IsLocked = true;
        OnLockAction?.Invoke();
    }

    public virtual void LockAction()
    {
        var image = Image;
        if (IsAlive(image))
        {
            image!.TweenColor(Color.Gray.WithAlpha(image!.Color.A), Time).SetLink(GameObject);
        }

        if (IsAlive(ButtonText))
        {
            ButtonText!.Alpha = LockedTextAlpha;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Image ??= GetComponent<Image>();
        _baseScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsLocked)
        {
            DoStateTransition(SelectionState.Disabled, instant: true);
        }
    }

    protected override void Start()
    {
        if (GetComponent<EventTrigger>() is not null)
        {
            _hasTrigger = true;
            UIBehaviour.AddHandler(EventTriggerType.PointerDown, _pressHandler);
            UIBehaviour.AddHandler(EventTriggerType.PointerUp, _releaseHandler);
        }

        if (AlwaysLocked)
        {
            Lock();
        }

        ButtonsBlockSystem.Instance?.AddButton(this);
    }

    private void Press()
    {
        if (IsLocked)
        {
            return;
        }

        ScaleTo(_baseScale * _minScaleCoef);
        DoStateTransition(SelectionState.Pressed, instant: true);
    }

    private void Release()
    {
        if (IsLocked)
        {
            return;
        }

        ScaleTo(_baseScale);
        DoStateTransition(SelectionState.Normal, instant: true);
    }

    private void ScaleTo(Vector3 scale)
    {
        Transform.KillTweens();
        Transform.TweenScale(scale, Time).SetLink(GameObject);
    }

    private void TintOtherTargets(Color color)
    {
        for (var i = 0; i < OtherTargetImage.Count; i++)
        {
            var image = OtherTargetImage[i];
            if (IsAlive(image))
            {
                image!.TweenColor(color.WithAlpha(image!.Color.A), Time).SetLink(GameObject);
            }
        }

        for (var i = 0; i < OtherTargetText.Count; i++)
        {
            var text = OtherTargetText[i];
            if (IsAlive(text))
            {
                text!.TweenColor(color.WithAlpha(text!.Color.A), Time).SetLink(GameObject);
            }
        }
    }
}
