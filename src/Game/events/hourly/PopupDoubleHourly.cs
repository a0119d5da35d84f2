using SlotClient.Engine.UI;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events.Hourly;

/// <summary>Announces the faster hourly bonus; its buy button leads to the shop and holds the game queue until the shop is hidden.</summary>
public sealed class PopupDoubleHourly : Popup<PopupDoubleHourly>
{
    private const float ShopDelay = 0.7f;

    private Action? _buyAction;

    public Text? TimerLabel { get; set; }

    public Button? BuyButton { get; set; }

    public QueueHold? ShopHold { get; private set; }

    public void BuyClick()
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
        if (EventHelper.Instance?.GetEventByType<EventDoubleHourly>("half_hourly") is { } liveEvent && TimerLabel is not null)
        {
            liveEvent.AddTimerText(TimerLabel);
        }
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        _buyAction ??= BuyClick;
        BuyButton?.OnClick.AddListener(_buyAction);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        BuyButton?.OnClick.RemoveAllListeners();
    }
}
