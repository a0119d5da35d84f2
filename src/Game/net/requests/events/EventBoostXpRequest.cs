/*
 * Names the address that activates the event and logs the answer; the token post itself is
 * inherited from TokenPostRequest.
 */
using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Events;

/// <summary>Activates the experience-boost event ("event/boostXp").</summary>
public sealed class EventBoostXpRequest : TokenPostRequest<EventBoostXpRequest>
{
    public override string Path => "event/boostXp";

    protected override void AfterAnswer() => RequestLog.Info(nameof(EventBoostXpRequest), "Result: " + ResultString);
}
