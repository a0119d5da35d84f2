/*
 * Supplies the address and logs the answer text; Send is not overridden here, so the posting comes
 * from TokenPostRequest.
 */
using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>The scratch-ticket lottery's ticket ("lottery/get").</summary>
public sealed class LotteryGetTicketRequest : TokenPostRequest<LotteryGetTicketRequest>
{
    public override string Path => "lottery/get";

    protected override void AfterAnswer() => RequestLog.Info(nameof(LotteryGetTicketRequest), "lottery/get Result: " + ResultString);
}
