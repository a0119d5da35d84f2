using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events.Rules;

/// <summary>An event popup with one action button (activate, to the shop, open the safe), bound with the popup's events and unbound with them.</summary>
public abstract class EventActionPopup<T> : Popup<T>
    where T : EventActionPopup<T>
{
    private Action? _action;

    /// <summary>The popup's one action button.</summary>
    public Button? ActionButton { get; set; }

    /// <summary>What the button does.</summary>
    public abstract void OnActionClick();

    protected override void AddEvents()
    {
        base.AddEvents();
        _action ??= OnActionClick;
        ActionButton?.OnClick.AddListener(_action);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        ActionButton?.OnClick.RemoveAllListeners();
    }
}
