using R3;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Events.Small;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Holiday;

/// <summary>
/// The fort-knox boost shop; it keeps the shop button's multiplier arrow, which goes the moment the event ends, and
/// counts itself down in the labels its carousel page hands it.
/// </summary>
public sealed class EventFortKnox : HolidayBoostShopEvent<PopupFortKnox, TopPanelFortKnoxDecorator, LobbyBannerFortKnoxDecorator>, IEventCountdown
{
    private const string ArrowAsset = "FortKnoxArrowMultiplier";

    private readonly CountdownLabels _timerTexts = new();

    private GameObject? _topPanelArrow;
    private Action<string, GameObject>? _arrowHandler;

    public override void Init(Theme theme)
    {
        base.Init(theme);
        if (Timer is { } timer)
        {
            AddSubscription(timer.TimeLeft.Subscribe(secondsLeft => _timerTexts.Write(secondsLeft)));
        }
    }

    /// <summary>Adds a countdown label; it shows the time left at once.</summary>
    public void AddTimerText(Text label) => _timerTexts.Add(label, GetTimeLeft());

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
