namespace SlotClient.Game.Analytics.Games;

/// <summary>The lotto: opened, tickets bought in the paid game and balls skipped in the free one.</summary>
public sealed class LottoTracker
{
    public void LottoOpen(bool paidGame) => Send("lotto:open", new TrackerParams().AddFlag("paid_game", paidGame));

    /// <summary>The position's price in cents, as a double.</summary>
    public void LottoBuyTicket(double ticketPrice) => Send("lotto:buy", new TrackerParams().AddParam("price", ticketPrice));

    public void LottoSkipClicked() => Send("lotto:skip", new TrackerParams());

    private static void Send(string name, TrackerParams parameters)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[LottoTracker] tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
