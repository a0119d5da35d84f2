/*
 * Answers the player's bonus requests: the info query, the daily wheel, and the hourly, regular
 * and mini-game bonuses. Each handler does its work inside one store write: it loads the player's
 * view, checks a timer, amount or paid-spin count, then saves the changes. Refusals return before
 * anything is saved. After saving, the view is loaded again and passed to Answered, so the reply
 * shows the new state.
 */
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>The timed bonuses. Every amount credited is computed here from the level and the server's clock.</summary>
internal static class BonusEndpoints
{
    public const string DailyNotReadyMessage = "Daily bonus is not ready yet";
    public const string PaidDailyMessage = "The paid wheel needs a purchase";
    public const string InvalidFlagMessage = "Invalid paid flag";
    public const string HourlyEmptyMessage = "Hourly bonus is empty";
    public const string RegularNotReadyMessage = "Regular bonus is not ready yet";
    public const string MiniGameNotReadyMessage = "Free mini-game ticket is not ready yet";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("bonus/info", server, Info);
        game.MapPlayerRequest("bonus/daily/{paid}", server, Daily);
        game.MapPlayerRequest("bonus/hourly", server, Hourly);
        game.MapPlayerRequest("bonus/regular", server, Regular);
        game.MapPlayerRequest("bonus/minigame", server, MiniGame);
    }

    private static Task<Answer> Info(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
        Answered(PlayerView.Load(store, request.Player.Id, request.UnixTime)));

    // A free spin once a day by the server's clock; a paid spin only against one bought through the store and not
    // used yet. The wheels' positions and every value paid are drawn here.
    private static async Task<Answer> Daily(PlayerRequest request)
    {
        // Parsed before the store is touched, so a malformed flag costs no write.
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Answer.Fail(InvalidFlagMessage);
        }

        var server = request.Server;
        return await server.Store.WriteAsync(store =>
        {
            var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
            // A player with no daily record starts from zeros, which means no paid spin to use and
            // no streak yet.
            var state = view.Daily ?? new DailyState(0, 0, 0);
            // Integer division numbers the periods of the clock. With a period of 100, for
            // illustration, a spin at 250 falls in period 2 and the next free one, ready at 350,
            // in period 3, so two free spins never share a number.
            var today = request.UnixTime / BonusRules.DailyPeriod;
            if (paid && state.Paid <= 0)
            {
                return Answer.Fail(PaidDailyMessage);
            }

            // Only the free spin waits for the timer; a paid one may be used at any time. A ready
            // time equal to now already counts as ready.
            if (!paid && view.Timers.DailyReady > request.UnixTime)
            {
                return Answer.Fail(DailyNotReadyMessage);
            }

            var positions = new int[BonusRules.DailyWheels.Length];
            // One independent draw per wheel, bounded by that wheel's own length, so each position
            // is a valid index into it.
            for (var i = 0; i < positions.Length; i++)
            {
                positions[i] = server.Random.Next(BonusRules.DailyWheels[i].Length);
            }

            // A free spin advances the streak through NextStreak, while a paid spin is only valued
            // at the day the player already stands on.
            var day = paid ? DailyWheelRules.DayToday(state.LastDay, state.Streak, today) : DailyWheelRules.NextStreak(state.LastDay, state.Streak, today);
            // The two kinds change separate fields: a paid spin takes one from Paid and leaves
            // LastDay and Streak alone, and a free spin does the reverse. Keep them apart, or
            // buying a spin would alter the streak.
            var next = paid ? state with { Paid = state.Paid - 1 } : state with { LastDay = today, Streak = day };
            // Passes the count left after this spin, so a player with 1 paid spin sees 0 in the
            // answer. The total credited below comes from these same wheels, which keeps the shown
            // and paid amounts equal.
            var wheels = BonusSection.Wheels(view.Player.Level, day, positions, paid, next.Paid);
            store.AddCoins(view.Player.Id, wheels.total);
            DailyRows.Save(store, view.Player.Id, next);
            // A paid spin leaves the timer as it is, so it does not delay the next free spin.
            if (!paid)
            {
                BonusRows.Save(store, view.Player.Id, view.Timers with { DailyReady = request.UnixTime + BonusRules.DailyPeriod });
            }

            return Answered(PlayerView.Load(store, view.Player.Id, request.UnixTime), daily: wheels);
        });
    }

    private static Task<Answer> Hourly(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
        // The amount depends on the level, the time since HourlyStarted and whether the player has
        // the faster hourly bonus.
        var amount = BonusRules.HourlyAmount(view.Player.Level, view.Timers.HourlyStarted, request.UnixTime, view.FasterHourly);
        // Refusing here leaves HourlyStarted unchanged, so asking too early does not restart the
        // build-up.
        if (amount <= 0)
        {
            return Answer.Fail(HourlyEmptyMessage);
        }

        store.AddCoins(view.Player.Id, amount);
        // Restarting the count at the request's time, in the same write as the credit, keeps the
        // same stretch of time from being paid twice.
        BonusRows.Save(store, view.Player.Id, view.Timers with { HourlyStarted = request.UnixTime });
        return Answered(PlayerView.Load(store, view.Player.Id, request.UnixTime), hourlyCollected: amount);
    });

    private static Task<Answer> Regular(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
        if (view.Timers.RegularReady > request.UnixTime)
        {
            return Answer.Fail(RegularNotReadyMessage);
        }

        store.AddCoins(view.Player.Id, BonusRules.RegularPrize(view.Player.Level));
        // The next period runs from the moment of collecting, not from when the bonus became
        // ready, so a late collect moves later ones back too.
        BonusRows.Save(store, view.Player.Id, view.Timers with { RegularReady = request.UnixTime + BonusRules.RegularPeriod });
        return Answered(PlayerView.Load(store, view.Player.Id, request.UnixTime));
    });

    private static Task<Answer> MiniGame(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var view = PlayerView.Load(store, request.Player.Id, request.UnixTime);
        if (view.Timers.MiniGameReady > request.UnixTime)
        {
            return Answer.Fail(MiniGameNotReadyMessage);
        }

        // This bonus credits no coins: it adds one ticket to those held, for example from 2 to 3,
        // and restarts the timer in the same save.
        BonusRows.Save(store, view.Player.Id, view.Timers with
        {
            MiniGameReady = request.UnixTime + BonusRules.MiniGamePeriod,
            Tickets = view.Timers.Tickets + 1,
        });
        return Answered(PlayerView.Load(store, view.Player.Id, request.UnixTime));
    });

    // The wheels before a spin: no win values, the progress of the day the player is on and his unused paid spins.
    private static Contracts.Bonuses.Daily IdleWheels(PlayerView view)
    {
        var state = view.Daily ?? new DailyState(0, 0, 0);
        // Uses the same period number and DayToday rule as a paid spin, so the day shown before
        // spinning matches the day such a spin is valued at.
        var day = DailyWheelRules.DayToday(state.LastDay, state.Streak, view.Now / BonusRules.DailyPeriod);
        return BonusSection.Wheels(view.Player.Level, day, null, paidLeft: state.Paid);
    }

    /// <summary>
    /// Handlers other than Daily pass no wheels and get the idle ones; hourlyCollected stays 0
    /// except after an hourly collect.
    /// </summary>
    private static Answer Answered(PlayerView view, long hourlyCollected = 0, Contracts.Bonuses.Daily? daily = null) => Answer.Ok(new JsonObject
    {
        ["bonus"] = BonusSection.Build(view.Player.Level, view.Timers, hourlyCollected, daily ?? IdleWheels(view), view.FasterHourly),
        ["user"] = UserSection.Build(view),
    });
}
