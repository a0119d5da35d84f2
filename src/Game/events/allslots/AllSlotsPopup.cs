using SlotClient.Engine.UI;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events.AllSlots;

/// <summary>Announces that every slot is open until the event ends; its button leads to the shop and holds the game queue until the shop closes.</summary>
public sealed class AllSlotsPopup : Popup<AllSlotsPopup>
{
    private Action? _getCoinsAction;

    public Text? TimerLabel { get; set; }

    public Button? GetCoinsButton { get; set; }

    /// <summary>The hold of the shop this popup opened; none before its button was pressed.</summary>
    public QueueHold? ShopHold { get; private set; }

    public void GetCoinsClick()
    {
        HideObject();
        ShopHold = QueueHold.OpenShop(0);
    }

    protected override void Start()
    {
        base.Start();
        if (EventHelper.Instance?.GetEventByType<EventAllSlots>("all_slots") is { } liveEvent && TimerLabel is not null)
        {
            liveEvent.AddTimerText(TimerLabel);
        }
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        _getCoinsAction ??= GetCoinsClick;
        GetCoinsButton?.OnClick.AddListener(_getCoinsAction);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        GetCoinsButton?.OnClick.RemoveAllListeners();
    }
}
