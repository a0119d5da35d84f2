using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The amorind day boost shop: its popup, the un-boosted cell totals and the shop button's arrow.</summary>
public sealed class EventAmorindDayBoostShop : HolidayShopEvent<PopupAmorindDay, TopPanelAmorindDayBoostShopDecorator>
{
}
