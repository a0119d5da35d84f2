using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.UI;

/// <summary>An on/off control; its check graphic shows while on. In a group, switching one on switches the others off.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Raised with the new state whenever it changes (not for <see cref="SetIsOnWithoutNotify"/>).</summary>
    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The graphic shown while on (the check mark).</summary>
    public Graphic? Graphic { get; set; }

    /// <summary>The state; setting it notifies listeners and the group.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The group this toggle belongs to, if any.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value))
            {
                return;
            }

            _group?.UnregisterToggle(this);
            _group = value;
            if (value is not null && IsActive())
            {
                value.RegisterToggle(this);
                if (_isOn)
                {
                    value.NotifyToggleOn(this);
                }
            }
        }
    }

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActive() || !IsInteractable())
        {
            return;
        }

        IsOn = !IsOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        _group?.RegisterToggle(this);
        ShowCheck();
    }

    protected internal override void OnDisable()
    {
        _group?.UnregisterToggle(this);
        base.OnDisable();
    }

    internal void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }

        // The last toggle of a group that may not be switched off stays on.
        if (!value && _group is not null && _group.IsActiveAndEnabled && IsActive() && !_group.AllowSwitchOff && !_group.AnyOtherToggleOn(this))
        {
            return;
        }

        _isOn = value;
        if (value && _group is not null && _group.IsActiveAndEnabled && IsActive())
        {
            _group.NotifyToggleOn(this, notify);
        }

        ShowCheck();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowCheck()
    {
        if (Graphic is not null && !Graphic.IsDestroyed)
        {
            Graphic.TintColor = _isOn ? Color.White : Color.Clear;
        }
    }
}
