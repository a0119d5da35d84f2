/*
 * Reports the scratch-ticket lottery from opening to closing. Each public method starts from
 * Common, which reads the player's state afresh, adds its own counts and amounts, and ends in
 * SendEvent. Collect and close share their parameters through Closing. Without an analytics
 * system, SendEvent logs an error and the event is lost.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Analytics.Games;

/// <summary>
/// The scratch-ticket lottery. Every event starts with who plays (id, level, points, social login); a negative opened
/// count means no ticket is in play, and the opened-count keys are then left out.
/// </summary>
public sealed class LotteryTracker
{
    public void LotteryOpen(int amountTicket) => SendEvent("lottery:open", Common().AddParam("amount_tickets", amountTicket));

    public void LotteryBuyTicket(long amountTicket) => SendEvent("lottery:buy", Common().AddParam("bought_tickets", amountTicket));

    public void LotterySpin(int amountTicket, long value) =>
        SendEvent("lottery:spin", Common().AddParam("amount_tickets", amountTicket).AddParam("collect", value));

    public void LotteryCollect(int amountTicket, long value, int amountOpend) => SendEvent("lottery:collect", Closing(amountTicket, value, amountOpend));

    public void LotteryClose(int amountTicket, long value, int amountOpend) => SendEvent("lottery:close", Closing(amountTicket, value, amountOpend));

    public void LotteryTicket(int amountTicket, int amountWin, int amountOpend)
    {
        var parameters = Common().AddParam("amount_tickets", amountTicket);
        // The opened count decides for both keys, whatever amountWin holds: -1 sends neither,
        // while 0 is a ticket with nothing opened yet and sends both.
        if (amountOpend >= 0)
        {
            parameters.AddParam("amount_open_win_sectors", amountWin).AddParam("amount_opend_on_ticket", amountOpend);
        }

        SendEvent("lottery:ticket", parameters);
    }

    /// <summary>
    /// The collected value is added in either case; with an opened count of -1 the event still has
    /// "amount_tickets" and "collect".
    /// </summary>
    private static TrackerParams Closing(int amountTicket, long value, int amountOpend)
    {
        var parameters = Common().AddParam("amount_tickets", amountTicket);
        if (amountOpend >= 0)
        {
            parameters.AddParam("amount_opend_on_ticket", amountOpend);
        }

        return parameters.AddParam("collect", value);
    }

    /// <summary>
    /// Without a user model the id and score go out as the text "0" and the level as the number 0.
    /// The id and score are formatted with the invariant culture, so their text does not depend on
    /// the player's locale. The login check is invoked anew for each event and counts as false when
    /// none is set.
    /// </summary>
    private static TrackerParams Common()
    {
        var user = ModelContainer.Instance?.User;
        return new TrackerParams()
            .AddParam("userId", (user?.UserId.Value ?? 0).ToString(CultureInfo.InvariantCulture))
            .AddParam("user_level", user?.Level.Value ?? 0)
            .AddParam("score", (user?.Points.Value ?? 0).ToString(CultureInfo.InvariantCulture))
            .AddFlag("is_fb_login", AnalyticsSystem.SocialLoggedIn?.Invoke() ?? false);
    }

    private static void SendEvent(string name, TrackerParams parameters)
    {
        if (AnalyticsSystem.Instance is not { } system)
        {
            Log.Error("[LotteryTracker] tracker exception");
            return;
        }

        system.LogEvent(name, parameters);
    }
}
