using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Events.Holiday;

/// <summary>The fort-knox boost shop; it keeps the shop button's multiplier arrow, which goes the moment the event ends.</summary>
public sealed class EventFortKnox : HolidayBoostShopEvent<PopupFortKnox, TopPanelFortKnoxDecorator, LobbyBannerFortKnoxDecorator>
{
    private const string ArrowAsset = "FortKnoxArrowMultiplier";

    private GameObject? _topPanelArrow;
    private Action<string, GameObject>? _arrowHandler;

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        _arrowHandler ??= OnTopPanelEventObjectSpawned;
        return Subscribed(base.AddAndReturnDecoratorToTopPanel(panel)!, _arrowHandler);
    }

    public void OnTopPanelEventObjectSpawned(string assetName, GameObject eventObject)
    {
        ArgumentNullException.ThrowIfNull(assetName);
        if (assetName.Contains(ArrowAsset, StringComparison.Ordinal))
        {
            _topPanelArrow = eventObject;
        }
    }

    protected override void ReleaseResources() => DestroyCopy(ref _topPanelArrow);
}
