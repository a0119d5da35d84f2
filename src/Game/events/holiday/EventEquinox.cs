/*
 * Announces a shop boost in the lobby and takes the boost back out of the shop's cell totals. It
 * keeps no reference to what its decorators spawn, so it has no release step of its own, unlike
 * the events built on HolidayEventBase.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The equinox boost shop: its popup, the un-boosted cell totals, its carousel page and the shop button's arrow.</summary>
public sealed class EventEquinox : EventBase
{
    public override void ShowEventPopup() => PopupsManager.ShowPopup<PopupEquinox>(null, true, false);

    public override long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        // Divides by the theme's multiplier without first rounding it to hundredths: 250 at 1.25
        // gives 200, and 99 at 2 truncates to 49.
        return ShopUnboost.Total(EventTheme, cellIndex, position.TotalCount);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return AddAndReturnDecoratorToNode<TopPanelEquinoxDecorator>(panel.GameObject);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerEquinoxDecorator>(bannerNode);
}
