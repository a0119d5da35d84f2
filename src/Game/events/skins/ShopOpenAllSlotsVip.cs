using SlotClient.Game.Events.AllSlots;

namespace SlotClient.Game.Events.Skins;

/// <summary>The VIP all-slots skin of the shop: its countdown follows the VIP all-slots event, found by its theme's name.</summary>
public sealed class ShopOpenAllSlotsVip : EventCountdownShop<EventAllSlotsVip>
{
    protected override string CountdownEventType => string.Empty;

    protected override EventAllSlotsVip? FindCountdownEvent() => EventHelper.Instance?.GetEventByName<EventAllSlotsVip>(EventAllSlotsVip.ThemeName);
}
