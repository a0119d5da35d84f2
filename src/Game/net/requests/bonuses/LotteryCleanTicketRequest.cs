using SlotClient.Game.Net.Logs;
namespace SlotClient.Game.Net.Requests.Bonuses;

/// <summary>Clears the lottery ticket for the next one ("lottery/clean").</summary>
public sealed class LotteryCleanTicketRequest : TokenPostRequest<LotteryCleanTicketRequest>
{
    public override string Path => "lottery/clean";

    protected override void AfterAnswer() => RequestLog.Info(nameof(LotteryCleanTicketRequest), "lottery/clean Result: " + ResultString);
}
