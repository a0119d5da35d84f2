/*
 * Posts through the send inherited from TokenPostRequest, adding only the event's address and a
 * log line with the answer text.
 */
using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Events;

/// <summary>Activates the unlimited-booster event ("event/unlimBooster").</summary>
public sealed class EventUnlimBoosterRequest : TokenPostRequest<EventUnlimBoosterRequest>
{
    public override string Path => "event/unlimBooster";

    protected override void AfterAnswer() => RequestLog.Info(nameof(EventUnlimBoosterRequest), "Result: " + ResultString);
}
