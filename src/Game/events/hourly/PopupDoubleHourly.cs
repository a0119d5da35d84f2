using SlotClient.Game.Events.Rules;

namespace SlotClient.Game.Events.Hourly;

/// <summary>Announces the faster hourly bonus; its buy button leads to the shop and holds the game queue until the shop is hidden.</summary>
public sealed class PopupDoubleHourly : EventActionPopup<PopupDoubleHourly>
{
    private const float ShopDelay = 0.7f;

    public Text? TimerLabel { get; set; }

    public Button? BuyButton
    {
        get => ActionButton;
        set => ActionButton = value;
    }

    public QueueHold? ShopHold { get; private set; }

    public override void OnActionClick()
    {
        if (BuyButton is not null)
        {
            BuyButton.Interactable = false;
        }

        HideObject();
        ShopHold = QueueHold.OpenShop(0, ShopDelay);
    }

    protected override void Start()
    {
        base.Start();
        ShowCountdown(EventHelper.Instance?.GetEventByType<EventDoubleHourly>("half_hourly"), TimerLabel);
    }
}
