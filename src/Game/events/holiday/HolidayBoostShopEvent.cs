using SlotClient.Game.Events.Decorators;

namespace SlotClient.Game.Events.Holiday;

/// <summary>
/// A holiday boost shop: its popup comes with the lobby's offers, the shop shows what the cells held before the boost,
/// and the carousel and the top panel get the holiday's page and arrow (both go with the event).
/// </summary>
public abstract class HolidayBoostShopEvent<TPopup, TTopPanel, TBanner> : HolidayShopEvent<TPopup, TTopPanel>
    where TPopup : Popup<TPopup>
    where TTopPanel : TopPanelBaseDecorator, new()
    where TBanner : LobbyBannerBaseDecorator, new()
{
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) => AddAndReturnDecoratorToNode<TBanner>(bannerNode);
}
