namespace SlotClient.Game.Events.Rules;

/// <summary>An event popup with one action button (activate, to the shop, open the safe), bound with the popup's events and unbound with them.</summary>
public abstract class EventActionPopup<T> : Popup<T>
    where T : EventActionPopup<T>
{
    private Action? _action;

    /// <summary>Raised by the action button of a popup of this kind (analytics listens).</summary>
    public static event Action? ActionClicked;

    /// <summary>Raised by the close button of a popup of this kind.</summary>
    public static event Action? CloseClicked;

    /// <summary>The popup's one action button.</summary>
    public Button? ActionButton { get; set; }

    /// <summary>What the button does.</summary>
    public abstract void OnActionClick();

    /// <summary>Lets the running event count down in the popup's timer label; nothing while either is missing.</summary>
    protected static void ShowCountdown(IEventCountdown? liveEvent, Text? timerLabel)
    {
        if (liveEvent is not null && timerLabel is not null)
        {
            liveEvent.AddTimerText(timerLabel);
        }
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        _action ??= OnAction;
        ActionButton?.OnClick.AddListener(_action);
    }

    public override void CloseButtonClick()
    {
        CloseClicked?.Invoke();
        base.CloseButtonClick();
    }

    private void OnAction()
    {
        ActionClicked?.Invoke();
        OnActionClick();
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        ActionButton?.OnClick.RemoveAllListeners();
    }
}
