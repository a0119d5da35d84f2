using SlotClient.Game.Events.Rules;

namespace SlotClient.Game.Events.AllSlots;

/// <summary>Announces that every slot is open until the event ends; its button leads to the shop and holds the game queue until the shop closes.</summary>
public sealed class AllSlotsPopup : EventActionPopup<AllSlotsPopup>
{
    public Text? TimerLabel { get; set; }

    public Button? GetCoinsButton
    {
        get => ActionButton;
        set => ActionButton = value;
    }

    /// <summary>The hold of the shop this popup opened; none before its button was pressed.</summary>
    public QueueHold? ShopHold { get; private set; }

    public override void OnActionClick()
    {
        HideObject();
        ShopHold = QueueHold.OpenShop(0);
    }

    protected override void Start()
    {
        base.Start();
        ShowCountdown(EventHelper.Instance?.GetEventByType<EventAllSlots>("all_slots"), TimerLabel);
    }
}
