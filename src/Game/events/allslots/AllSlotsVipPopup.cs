/*
 * Subscribes in Start to the running VIP event's expiry so the popup hides itself, and lets go in
 * OnDestroy through the same stored reference, so the event does not keep calling a destroyed
 * popup.
 */
using SlotClient.Game.Events.Rules;

namespace SlotClient.Game.Events.AllSlots;

/// <summary>Announces the VIP slots open to everyone; its button leads to the VIP lobby, and it goes when the event ends.</summary>
public sealed class AllSlotsVipPopup : EventActionPopup<AllSlotsVipPopup>
{
    private readonly Action _onExpired;
    private EventAllSlotsVip? _vipEvent;

    public AllSlotsVipPopup()
    {
        _onExpired = HideObject;
    }

    public Text? TimerLabel { get; set; }

    public Button? GoToVipLobbyButton
    {
        get => ActionButton;
        set => ActionButton = value;
    }

    public override void OnActionClick()
    {
        HideObject();
        LoadLevelSystem.Instance?.LoadLobbyLevel(true);
    }

    protected override void Start()
    {
        base.Start();
        _vipEvent = EventHelper.Instance?.GetEventByName<EventAllSlotsVip>(EventAllSlotsVip.ThemeName);
        // When the event helper or the event is absent, the popup still opens, but without a
        // countdown and without closing on expiry.
        if (_vipEvent is not null)
        {
            _vipEvent.EventExpired += _onExpired;
            ShowCountdown(_vipEvent, TimerLabel);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_vipEvent is not null)
        {
            _vipEvent.EventExpired -= _onExpired;
        }
    }
}
