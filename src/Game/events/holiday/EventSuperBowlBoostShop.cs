using SlotClient.Game.Events.Decorators.Banners;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The super bowl boost shop: its popup, the un-boosted cell totals, its carousel page and the shop button's arrow.</summary>
public sealed class EventSuperBowlBoostShop : HolidayBoostShopEvent<PopupSuperBowlBoostShop, TopPanelSuperBowlBoostShopDecorator, LobbyBannerSuperBowlBoostShopDecorator>
{
}
