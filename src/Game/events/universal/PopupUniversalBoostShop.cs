using SlotClient.Engine.UI;
using SlotClient.Game.Events.Rules;

namespace SlotClient.Game.Events.Universal;

/// <summary>Announces the universal boost shop in the pictures of its archive; its button opens the shop and holds the game queue until the shop closes.</summary>
public sealed class PopupUniversalBoostShop : EventActionPopup<PopupUniversalBoostShop>
{
    public Text? TimerLabel { get; set; }

    /// <summary>The hold of the shop this popup opened; none before its button was pressed.</summary>
    public QueueHold? ShopHold { get; private set; }

    public override void OnActionClick()
    {
        if (ShopHold is not null)
        {
            return;
        }

        HideObject();
        ShopHold = QueueHold.OpenShop(0);
    }

    protected override void Start()
    {
        base.Start();
        if (EventHelper.Instance?.GetEventByName(Frame.Loading.UniversalResourceHelper.EventBoostShopKey) is ExpirableEvent liveEvent && TimerLabel is not null)
        {
            liveEvent.AddTimerText(TimerLabel);
        }
    }
}
