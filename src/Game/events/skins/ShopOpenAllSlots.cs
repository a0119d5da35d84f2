using SlotClient.Game.Events.AllSlots;

namespace SlotClient.Game.Events.Skins;

/// <summary>The all-slots skin of the shop: its countdown follows the all-slots event.</summary>
public sealed class ShopOpenAllSlots : EventCountdownShop<EventAllSlots>
{
    protected override string CountdownEventType => "all_slots";
}
