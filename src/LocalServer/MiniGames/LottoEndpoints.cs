/*
 * Serves the lotto's info and play requests, each split by the paid flag into a free and a
 * bought-ticket path. The free path fixes ticket and draw together at info, stores them through
 * LottoRows, and play only scores and deletes that stored pair, so info has to come first. The
 * paid path keeps bought tickets in LottoTicketRows and makes its draw at play time. Both paths
 * score with Win, take their numbers from Numbers and shape the reply in Answered, and each does
 * its reads and writes inside one WriteAsync callback.
 */
using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The lotto. Free: "info" deals the player's ticket of six numbers and the six numbers the draw will bring; "play"
/// spends the mini-game ticket, pays the pay-table row of the numbers matched and closes the game. Paid: "info" lists
/// the tickets the player bought (at most the scene's cards); "play" draws six numbers for all of them at once, pays
/// each ticket's row and spends them.
/// </summary>
internal static class LottoEndpoints
{
    public const string NoGameMessage = "No lotto game was issued";
    /// <summary>
    /// Sizes the ticket and the draw alike and is the last index of Pays, so changing it means
    /// giving Pays exactly Balls + 1 entries.
    /// </summary>
    public const int Balls = 6;
    /// <summary>
    /// Has to stay at or above Balls, or Numbers would run out of unused values and loop forever.
    /// </summary>
    public const int HighestNumber = 50;
    public const string ProductName = "lotto";
    public const string NoPaidTicketMessage = "No lotto ticket was bought";

    /// <summary>Cards of the paid scene: a paid play draws for at most this many tickets.</summary>
    public const int TicketViews = 3;

    /// <summary>One ticket per purchase, so a bought ticket always finds a free card.</summary>
    public const int TicketPrice = 199;

    // Coins per count of matched numbers (0 to 6) before the level factor.
    private static readonly long[] Pays = [0, 1_000, 5_000, 20_000, 100_000, 500_000, 2_000_000];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("lotto/info/{paid}", server, Info);
        game.MapPlayerRequest("lotto/play/{paid}", server, Play);
    }

    public static void AddPacks(List<ShowcaseItem> items) => ShopSection.AddPack(items, ProductName, ProductName + "_1", 1, TicketPrice);

    /// <summary>
    /// Counts the drawn numbers found on the ticket, in any position, and uses the count as the
    /// index into Pays. Three matches give Pays[3], 20,000 coins, times the level factor; no match
    /// gives 0. The count is right only while the draw holds no repeats, which Numbers ensures.
    /// </summary>
    public static long Win(int[] ticket, int[] draw, int level)
    {
        var matched = 0;
        foreach (var number in draw)
        {
            matched += Array.IndexOf(ticket, number) >= 0 ? 1 : 0;
        }

        return Pays[Math.Min(matched, Balls)] * BonusRules.DailyFactor(level);
    }

    private static Task<Answer> Info(PlayerRequest request)
    {
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Task.FromResult(Answer.Fail(MiniGameEndpoints.PaidGameMessage));
        }

        if (paid)
        {
            return PaidInfo(request);
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var view = PlayerView.Load(store, id, request.UnixTime);
            if (!BonusRules.MiniGamesOpen(view.Player.Level))
            {
                return Answer.Fail(MiniGameEndpoints.LockedMessage);
            }

            var game = LottoRows.Load(store, id);
            // A stored game is reused, so asking for info again before playing shows the same
            // ticket and cannot reroll it.
            if (game is null)
            {
                game = (Numbers(request.Server), Numbers(request.Server));
                LottoRows.Save(store, id, game.Value.Ticket, game.Value.Draw);
            }

            // The draw is already stored but passed as null here, so the reply leaves it out until
            // play.
            return Answered(view, [game.Value.Ticket], null, 0);
        });
    }

    private static Task<Answer> Play(PlayerRequest request)
    {
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Task.FromResult(Answer.Fail(MiniGameEndpoints.PaidGameMessage));
        }

        if (paid)
        {
            return PaidPlay(request);
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var game = LottoRows.Load(store, id);
            var view = PlayerView.Load(store, id, request.UnixTime);
            if (game is null)
            {
                return Answer.Fail(NoGameMessage);
            }

            if (view.Timers.Tickets < 1)
            {
                return Answer.Fail(MiniGameEndpoints.NoTicketMessage);
            }

            var (ticket, draw) = game.Value;
            var win = Win(ticket, draw, view.Player.Level);
            // The ticket is spent whether or not the game wins; the other timers are carried over
            // unchanged.
            BonusRows.Save(store, id, view.Timers with { Tickets = view.Timers.Tickets - 1 });
            store.AddCoins(id, win);
            // Without this the same ticket and draw could be played again; the next info now deals
            // a new game.
            LottoRows.Delete(store, id);
            // The earlier view predates the credit and the spent ticket, so it is read again for
            // the user section.
            view = PlayerView.Load(store, id, request.UnixTime);
            return Answered(view, [ticket], draw, win);
        });
    }

    private static Task<Answer> PaidInfo(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var id = request.Player.Id;
        var view = PlayerView.Load(store, id, request.UnixTime);
        if (!BonusRules.MiniGamesOpen(view.Player.Level))
        {
            return Answer.Fail(MiniGameEndpoints.LockedMessage);
        }

        var tickets = LottoTicketRows.Load(store, id, TicketViews, () => Numbers(request.Server));
        return Answered(view, tickets.ConvertAll(t => t.Numbers), null, 0);
    });

    private static Task<Answer> PaidPlay(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var id = request.Player.Id;
        var view = PlayerView.Load(store, id, request.UnixTime);
        // Loads the same oldest tickets that info lists, and deals numbers to any not shown yet,
        // so a play without a prior info still works.
        var tickets = LottoTicketRows.Load(store, id, TicketViews, () => Numbers(request.Server));
        if (tickets.Count == 0)
        {
            return Answer.Fail(NoPaidTicketMessage);
        }

        // Drawn after the tickets have their numbers and shared by them all.
        var draw = Numbers(request.Server);
        var win = 0L;
        foreach (var (ticketId, numbers) in tickets)
        {
            // Wins add up across tickets: with two and three matches they pay 5,000 + 20,000 =
            // 25,000 times the factor.
            win += Win(numbers, draw, view.Player.Level);
            // Only loaded tickets are deleted, so with five bought, two stay for the next play.
            LottoTicketRows.Delete(store, ticketId);
        }

        store.AddCoins(id, win);
        view = PlayerView.Load(store, id, request.UnixTime);
        return Answered(view, tickets.ConvertAll(t => t.Numbers), draw, win);
    });

    private static int[] Numbers(ServerContext server)
    {
        var numbers = new int[Balls];
        for (var i = 0; i < numbers.Length; i++)
        {
            int number;
            do
            {
                // Redraws until the number is new. The search covers just the i slots already
                // filled, and the + 1 shifts the range to 1 through 50.
                number = server.Random.Next(HighestNumber) + 1;
            }
            while (Array.IndexOf(numbers, number, 0, i) >= 0);
            numbers[i] = number;
        }

        return numbers;
    }

    private static Answer Answered(PlayerView view, List<int[]> tickets, int[]? draw, long win)
    {
        var paytable = new JsonArray();
        // Starts at 1 because matching nothing pays nothing; the factor is the one Win applies, so
        // the listed coins equal what a ticket earns at that level.
        for (var count = 1; count <= Balls; count++)
        {
            paytable.Add(AnswerJson.ToNode(new LottoPaytableItem { count = count, coins = Pays[count] * BonusRules.DailyFactor(view.Player.Level) }));
        }

        var ticketList = new JsonArray();
        foreach (var ticket in tickets)
        {
            ticketList.Add(AnswerJson.ToNode(ticket));
        }

        var node = new JsonObject { ["ticketList"] = ticketList, ["paytable"] = paytable, ["win"] = win };
        if (draw is not null)
        {
            node["list"] = AnswerJson.ToNode(draw);
        }

        return Answer.Ok(new JsonObject { ["miniGame"] = new JsonObject { ["lotto"] = node }, ["user"] = UserSection.Build(view) });
    }
}
