using SlotClient.Game.Events.Rules;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Events;

namespace SlotClient.Game.Events.XpBoost;

/// <summary>Offers the experience boost: its button asks the server to switch it on, and the boost starts from the end the server sends.</summary>
public sealed class PopupBoostXP : EventActionPopup<PopupBoostXP>
{
    public Button? ActivateBtn
    {
        get => ActionButton;
        set => ActionButton = value;
    }

    /// <summary>Shows the boost's duration.</summary>
    public Text? ExpireAtLabel { get; set; }

    public Text? MinBetLabel { get; set; }

    public static EventBoostXp? FindEvent() => EventHelper.Instance?.GetEventByType<EventBoostXp>("xp_boost");

    /// <summary>Sends the switch (one in the queue at most) and hides; the boost starts once the answer brings an end still ahead.</summary>
    public override void OnActionClick()
    {
        var send = SendQueueRequest<EventBoostXpRequest>.CreateRequest(new EventBoostXpRequest(), false);
        send.Finish += static () =>
        {
            if (FindEvent() is { } liveEvent && Frame.Core.TimeHelpers.GetTimeNow() < liveEvent.EventTheme.ActivatedExpireAt && !liveEvent.EventActivated)
            {
                liveEvent.ActivateEvent(liveEvent.EventTheme.ActivatedExpireAt);
            }
        };
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        if (FindEvent() is { } liveEvent)
        {
            if (ExpireAtLabel is not null)
            {
                ExpireAtLabel.Value = liveEvent.EventTheme.Duration.ToString(CultureInfo.InvariantCulture);
            }

            if (MinBetLabel is not null)
            {
                MinBetLabel.Value = liveEvent.GetMinBet().ToString("N0", CultureInfo.CurrentCulture);
            }
        }
    }
}
