using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Holiday;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Events.Universal;

/// <summary>The universal boost shop: its popup is offered once its archive is here and the shop is not open; the shop shows what the cells held before the boost.</summary>
public sealed class EventUniversalBoostShop : EventUniversalBase
{
    public override void ShowEventPopup()
    {
        base.ShowEventPopup();
        if (IsContentDownloaded() && !ShopPopup.ShopIsActive)
        {
            PopupsManager.ShowPopup<PopupUniversalBoostShop>(null, addToQueue: true, addAfterCurrent: false);
        }
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        return AddAndReturnDecoratorToNode<TopPanelUniversalDecorator>(panel.GameObject);
    }

    public override long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        return ShopUnboost.Total(EventTheme, cellIndex, position.TotalCount);
    }
}
