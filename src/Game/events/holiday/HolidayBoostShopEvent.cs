using SlotClient.Engine.Core;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Events.Holiday;

/// <summary>
/// A holiday boost shop: its popup comes with the lobby's offers, the shop shows what the cells held before the boost,
/// and the carousel and the top panel get the holiday's page and arrow (both go with the event).
/// </summary>
public abstract class HolidayBoostShopEvent<TPopup, TTopPanel, TBanner> : HolidayEventBase
    where TPopup : Popup<TPopup>
    where TTopPanel : TopPanelBaseDecorator, new()
    where TBanner : LobbyBannerBaseDecorator, new()
{
    public override void ShowEventPopup() => PopupsManager.ShowPopup<TPopup>(null, true, false);

    public override long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        return ShopUnboost.Total(EventTheme, cellIndex, position.TotalCount);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return AddAndReturnDecoratorToNode<TTopPanel>(panel.GameObject);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) => AddAndReturnDecoratorToNode<TBanner>(bannerNode);

    protected override void ReleaseResources()
    {
    }
}
