using SlotClient.Game.Events.Rules;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Events;

namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>
/// Offers an unlimited booster: its button asks the server to switch it on, and the events are rebuilt from the answer.
/// Each kind says which running event it offers.
/// </summary>
public abstract class AbstactUnlimBoosterPopup<T> : EventActionPopup<T>
    where T : AbstactUnlimBoosterPopup<T>
{
    public const string InfoTextTemplate = "* Get unlimited number of Boosters X{0} for {1} minutes";

    public Button? ActivateBtn
    {
        get => ActionButton;
        set => ActionButton = value;
    }

    public Text? InfoText { get; set; }

    /// <summary>The booster the popup offers.</summary>
    public Gui.Popups.Missions.BoostersGroup? BoosterWidget { get; set; }

    /// <summary>The event this popup offers; none when it is not running.</summary>
    public abstract EventUnlimBooster? GetEvent();

    public override void OnActionClick()
    {
        var send = SendQueueRequest<EventUnlimBoosterRequest>.CreateRequest(new EventUnlimBoosterRequest(), false);
        send.Finish += () =>
        {
            // The rebuilt event switches itself on in its Init from the end the answer brought.
            if (GetEvent() is { } liveEvent && TimeHelpers.GetTimeNow() < liveEvent.EventTheme.ActivatedExpireAt)
            {
                EventHelper.Instance?.ReInit(false);
            }
        };
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        if (GetEvent() is not { } liveEvent)
        {
            return;
        }

        if (InfoText is not null)
        {
            InfoText.Value = string.Format(CultureInfo.InvariantCulture, InfoTextTemplate, liveEvent.EventTheme.Multiplier, liveEvent.EventTheme.Duration);
        }

        UnlimBoosterWidget.Show(BoosterWidget, liveEvent.EventTheme.Multiplier);
    }
}
