using SlotClient.Game.Events.Small;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Thanksgiving's boost shop: its popup and the un-boosted cell totals.</summary>
public sealed class EventThanksgivingDay : HolidayPopupEvent<PopupThanksgivingDay>
{
}
