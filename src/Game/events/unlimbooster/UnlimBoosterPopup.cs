using System.Globalization;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>Offers the unlimited booster: its button asks the server to switch it on, and the events are rebuilt from the answer.</summary>
public sealed class UnlimBoosterPopup : EventActionPopup<UnlimBoosterPopup>
{
    public const string InfoTextTemplate = "* Get unlimited number of Boosters X{0} for {1} minutes";

    public Button? ActivateBtn
    {
        get => ActionButton;
        set => ActionButton = value;
    }

    public Text? InfoText { get; set; }

    public static EventUnlimBooster? FindEvent() => EventHelper.Instance?.GetEventByType<EventUnlimBooster>("unlim_booster");

    public override void OnActionClick()
    {
        var send = SendQueueRequest<EventUnlimBoosterRequest>.CreateRequest(new EventUnlimBoosterRequest(), false);
        send.Finish += static () =>
        {
            // The rebuilt event switches itself on in its Init from the end the answer brought.
            if (FindEvent() is { } liveEvent && TimeHelpers.GetTimeNow() < liveEvent.EventTheme.ActivatedExpireAt)
            {
                EventHelper.Instance?.ReInit(false);
            }
        };
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        if (FindEvent() is { } liveEvent && InfoText is not null)
        {
            InfoText.Value = string.Format(CultureInfo.InvariantCulture, InfoTextTemplate, liveEvent.EventTheme.Multiplier, liveEvent.EventTheme.Duration);
        }
    }
}
