using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The features day shop event; its skin joins the shop's common decoration instead of replacing it.</summary>
public sealed class EventFeaturesDay : EventShopBase<PopupFeaturesDay, TopPanelFeaturesDayDecorator>
{
    public override AbstractDecorator? AddAndReturnDecoratorToShop(ShopPopup shop)
    {
        ArgumentNullException.ThrowIfNull(shop);
        ShopBodyskin = shop.GameObject;
        return AddAndReturnDecoratorToNode<ShopFeaturesDayDecorator>(shop.GameObject);
    }
}
