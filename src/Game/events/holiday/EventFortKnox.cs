using SlotClient.Engine.Core;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Events.Holiday;

/// <summary>
/// The fort-knox boost shop: its popup comes with the lobby's offers, the shop shows what the cells held before the
/// boost, the carousel gets its page and the shop button its multiplier arrow, which goes the moment the event ends.
/// </summary>
public sealed class EventFortKnox : EventBase
{
    private const string ArrowAsset = "FortKnoxArrowMultiplier";

    private GameObject? _topPanelArrow;
    private Action<string, GameObject>? _arrowHandler;

    public override void ShowEventPopup() => PopupsManager.ShowPopup<PopupFortKnox>(null, true, false);

    public override long GetTotalCoinsCountInShopPosition(int cellIndex, ShopPosition position, GameObject? shop)
    {
        ArgumentNullException.ThrowIfNull(position);
        return ShopUnboost.Total(EventTheme, cellIndex, position.TotalCount);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var decorator = AddAndReturnDecoratorToNode<TopPanelFortKnoxDecorator>(panel.GameObject);
        _arrowHandler ??= OnTopPanelEventObjectSpawned;
        decorator.EventObjectSpawned -= _arrowHandler;
        decorator.EventObjectSpawned += _arrowHandler;
        return decorator;
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerFortKnoxDecorator>(bannerNode);

    public void OnTopPanelEventObjectSpawned(string assetName, GameObject eventObject)
    {
        ArgumentNullException.ThrowIfNull(assetName);
        if (assetName.Contains(ArrowAsset, StringComparison.Ordinal))
        {
            _topPanelArrow = eventObject;
        }
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        ReleaseResources();
    }

    protected override void OnDestroy()
    {
        ReleaseResources();
        base.OnDestroy();
    }

    private void ReleaseResources()
    {
        if (IsAlive(_topPanelArrow))
        {
            Destroy(_topPanelArrow!);
        }

        _topPanelArrow = null;
    }
}
