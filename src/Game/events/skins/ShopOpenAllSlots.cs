using SlotClient.Game.Events.AllSlots;

namespace SlotClient.Game.Events.Skins;

/// <summary>The all-slots skin of the shop: its countdown follows the all-slots event.</summary>
public sealed class ShopOpenAllSlots : BasicShop
{
    protected override void StartStep()
    {
        var allSlots = EventHelper.Instance?.GetEventByType<EventAllSlots>("all_slots");
        CurrentEvent = allSlots;
        if (allSlots is not null && TimerField is not null)
        {
            allSlots.AddTimerText(TimerField);
        }
    }
}
