/*
 * Offers the boost popup and turns boosted cell totals back into the amounts held before the
 * multiplier. The top panel's decorator reports its spawned objects to a handler, which keeps the
 * one whose asset name contains the arrow's. The base class asks for its release both on
 * deactivation and on destruction.
 */
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Banners;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The christmas boost shop: its popup, the un-boosted totals, its carousel page and the shop button's arrow, which goes the moment the event ends.</summary>
public sealed class EventBoostShop : HolidayEventBase
{
    private const string ArrowAsset = "ArrowMultiplier";

    private GameObject? _topPanelArrow;
    private Action<string, GameObject>? _arrowHandler;

    public override void ShowEventPopup() => PopupsManager.ShowPopup<PopupBoostShop>(null, true, false);

    public override long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        // A total of 100 at multiplier 1.5 gives 66, truncated; a cell index outside the theme's
        // multipliers leaves it at 100.
        return ShopUnboost.Total(EventTheme, cellIndex, position.TotalCount);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerBoostShopDecorator>(bannerNode);

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        // Subscribed removes this delegate before adding it, so a repeated call on the same
        // decorator leaves one subscription.
        _arrowHandler ??= OnTopPanelEventObjectSpawned;
        return Subscribed(AddAndReturnDecoratorToNode<TopPanelBoostShopDecorator>(panel.GameObject), _arrowHandler);
    }

    public void OnTopPanelEventObjectSpawned(string assetName, GameObject eventObject)
    {
        ArgumentNullException.ThrowIfNull(assetName);
        if (assetName.Contains(ArrowAsset, StringComparison.Ordinal))
        {
            _topPanelArrow = eventObject;
        }
    }

    /// <summary>
    /// DestroyCopy nulls the field, so a second call finds nothing to destroy.
    /// </summary>
    protected override void ReleaseResources() => DestroyCopy(ref _topPanelArrow);
}
