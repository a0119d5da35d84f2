using SlotClient.Game.Events.StatusBoost;

namespace SlotClient.Game.Events.Skins;

/// <summary>The status-boost skin of the shop: its countdown follows the status-boost event.</summary>
public sealed class ShopStatusBoost : EventCountdownShop<EventStatusBoost>
{
    protected override string CountdownEventType => "status_boost";
}
