using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Events.Holiday;

/// <summary>
/// A shop-event holiday: its popup comes with the lobby's offers, the shop's cells count back to what they held at the
/// multiplier rounded to hundredths, and the shop button wears its arrow (gone with the event).
/// </summary>
public class EventShopBase<TPopup, TTopPanel> : EventBase
    where TPopup : Popup<TPopup>
    where TTopPanel : TopPanelBaseDecorator, new()
{
    public override void ShowEventPopup() => PopupsManager.ShowPopup<TPopup>(null, true, false);

    public override long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        return ShopUnboost.TotalAtRoundedMultiplier(EventTheme, cellIndex, position.TotalCount);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel) => Record<TTopPanel>(panel);
}
