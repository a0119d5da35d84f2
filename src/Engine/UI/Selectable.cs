using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.UI;

/// <summary>
/// Base of the controls: tracks the pointer over and pressing it, and shows the normal, highlighted, pressed or
/// disabled look on its target graphic (a colour tint through <see cref="Graphic.TintColor"/>, or a sprite swap).
/// It is interactable while <see cref="Interactable"/> is set and every canvas group above allows interaction.
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private int _groupsVersion = -1;
    private bool _groupsAllow;
    private SelectionState _shownState;
    private bool _hasShownState;
    private Color _fadeFrom;
    private Color _fadeTo;
    private float _fadeElapsed;
    private float _fadeDuration;
    private bool _fading;

    /// <summary>Whether the control accepts input (canvas groups above can still lock it).</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
            {
                return;
            }

            _interactable = value;
            if (!value)
            {
                IsPointerDown = false;
            }

            if (IsActive())
            {
                EvaluateAndTransition(instant: false);
            }
        }
    }

    /// <summary>The graphic that shows the control's state; the first graphic on the object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public SpriteState SpriteState { get; set; }

    /// <summary>The look shown now.</summary>
    protected SelectionState CurrentSelectionState
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }

            if (IsPointerDown)
            {
                return SelectionState.Pressed;
            }

            return IsPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>Whether the pointer is over the control.</summary>
    protected bool IsPointerInside { get; private set; }

    /// <summary>Whether the left button went down on the control and is still held.</summary>
    protected bool IsPointerDown { get; private set; }

    /// <summary>Interactable, and every canvas group above allows interaction.</summary>
    public virtual bool IsInteractable() => _interactable && GroupsAllowInteraction();

    // Walking the parents for canvas groups every frame costs a control a few hundred nanoseconds; the answer holds
    // until a group or a parent changes.
    private bool GroupsAllowInteraction()
    {
        var version = CanvasGroup.InteractionVersion;
        if (version != _groupsVersion)
        {
            _groupsAllow = CanvasGroup.AllowsInteraction(Transform);
            _groupsVersion = version;
        }

        return _groupsAllow;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
        {
            return;
        }

        IsPointerDown = IsInteractable();
        EvaluateAndTransition(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left)
        {
            return;
        }

        IsPointerDown = false;
        EvaluateAndTransition(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        IsPointerInside = true;
        EvaluateAndTransition(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        IsPointerInside = false;
        EvaluateAndTransition(instant: false);
    }

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnEnable()
    {
        // A group switched while this control was inactive sent no word this control could have heard.
        _groupsVersion = -1;
        EvaluateAndTransition(instant: true);
    }

    protected internal override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        _hasShownState = false;
        DoStateTransition(SelectionState.Normal, instant: true);
    }

    protected internal override void LateUpdate()
    {
        // Canvas groups above can lock or free the control at any time; follow them.
        var state = CurrentSelectionState;
        if (!_hasShownState || state != _shownState)
        {
            _shownState = state;
            _hasShownState = true;
            DoStateTransition(state, instant: false);
        }

        if (_fading)
        {
            _fadeElapsed += EngineRuntime.Current.Time.UnscaledDeltaTime;
            var t = _fadeDuration <= 0f ? 1f : _fadeElapsed / _fadeDuration;
            if (TargetGraphic is not null && !TargetGraphic.IsDestroyed)
            {
                TargetGraphic.TintColor = Color.Lerp(_fadeFrom, _fadeTo, t);
            }

            _fading = t < 1f;
        }
    }

    /// <summary>Shows a look: at once, or fading over the colours' fade duration.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        var target = TargetGraphic;
        if (target is null || target.IsDestroyed)
        {
            return;
        }

        switch (Transition)
        {
            case SelectableTransition.ColorTint:
            {
                var colors = Colors;
                var c = colors.For(state);
                var tint = new Color(c.R * colors.ColorMultiplier, c.G * colors.ColorMultiplier, c.B * colors.ColorMultiplier, c.A * colors.ColorMultiplier);
                if (instant || colors.FadeDuration <= 0f)
                {
                    _fading = false;
                    target.TintColor = tint;
                }
                else
                {
                    _fadeFrom = target.TintColor;
                    _fadeTo = tint;
                    _fadeElapsed = 0f;
                    _fadeDuration = colors.FadeDuration;
                    _fading = true;
                }

                break;
            }

            case SelectableTransition.SpriteSwap:
                if (target is Image image)
                {
                    image.OverrideSprite = SpriteState.For(state);
                }

                break;
        }
    }

    /// <summary>Works out the current look and shows it if it changed.</summary>
    protected void EvaluateAndTransition(bool instant)
    {
        var state = CurrentSelectionState;
        if (_hasShownState && state == _shownState && !instant)
        {
            return;
        }

        _shownState = state;
        _hasShownState = true;
        DoStateTransition(state, instant);
    }
}
