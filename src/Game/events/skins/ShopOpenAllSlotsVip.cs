using SlotClient.Game.Events.AllSlots;

namespace SlotClient.Game.Events.Skins;

/// <summary>The VIP all-slots skin of the shop: its countdown follows the VIP all-slots event.</summary>
public sealed class ShopOpenAllSlotsVip : BasicShop
{
    protected override void StartStep()
    {
        var vip = EventHelper.Instance?.GetEventByName<EventAllSlotsVip>(EventAllSlotsVip.ThemeName);
        CurrentEvent = vip;
        if (vip is not null && TimerField is not null)
        {
            vip.AddTimerText(TimerField);
        }
    }
}
