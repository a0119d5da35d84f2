using SlotClient.Game.Events.Small;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Veterans day's boost shop: its popup and the un-boosted cell totals.</summary>
public sealed class EventVeteransday : HolidayPopupEvent<PopupVeteransDay>
{
}
