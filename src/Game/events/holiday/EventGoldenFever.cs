using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The golden fever's shop event: its popup, the un-boosted cell totals and the shop button's arrow.</summary>
public sealed class EventGoldenFever : EventShopBase<PopupGoldenFever, TopPanelGoldenFeverDecorator>
{
}
