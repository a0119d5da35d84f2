using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;

namespace SlotClient.Game.Events.Holiday;

/// <summary>Fool's day's shop event: its popup, the un-boosted cell totals and the shop button's arrow.</summary>
public sealed class EventFoolDay : EventShopBase<PopupFoolDay, TopPanelFoolDayDecorator>
{
}
