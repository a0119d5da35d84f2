using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The pachinko: "info" tells the balls the player may drop and the payouts; "play" draws the bucket of every ball
/// here, credits exactly the win it answers and spends what the drop cost (a ticket for the free game, every owned ball
/// for the paid one). The client only shows the balls falling into the buckets it was told; it claims nothing.
/// </summary>
internal static class PachinkoEndpoints
{
    public const string NoBallsMessage = "No pachinko balls";
    public const string ClaimRefusedMessage = "The pachinko result is decided by the server";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("pachinko/info/{paid}", server, request => Respond(request, play: false));
        game.MapPlayerRequest("pachinko/play/{paid}", server, request => Respond(request, play: true));

        // A play that names its own result is a client's claim: it is refused whole.
        game.MapPlayerRequest("pachinko/play/{paid}/{*claim}", server, _ => Task.FromResult(Answer.Fail(ClaimRefusedMessage)));
    }

    private static Task<Answer> Respond(PlayerRequest request, bool play)
    {
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Task.FromResult(Answer.Fail(BonusEndpoints.InvalidFlagMessage));
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var view = PlayerView.Load(store, id, request.UnixTime);
            var factor = BonusRules.DailyFactor(view.Player.Level);
            var list = new List<PachinkoBallItem>();
            long win = 0;
            if (play)
            {
                if (!BonusRules.MiniGamesOpen(view.Player.Level))
                {
                    return Answer.Fail(MiniGameEndpoints.LockedMessage);
                }

                var balls = paid ? PachinkoRows.Load(store, id) : (view.Timers.Tickets > 0 ? PachinkoRules.FreeBalls : 0);
                if (balls < 1)
                {
                    return Answer.Fail(paid ? NoBallsMessage : MiniGameEndpoints.NoTicketMessage);
                }

                win = Draw(request.Server.Random, balls, factor, list);
                if (paid)
                {
                    PachinkoRows.Clear(store, id);
                }
                else
                {
                    BonusRows.Save(store, id, view.Timers with { Tickets = view.Timers.Tickets - 1 });
                }

                store.AddCoins(id, win);
                view = PlayerView.Load(store, id, request.UnixTime);
            }

            var left = paid ? PachinkoRows.Load(store, id) : (play || view.Timers.Tickets < 1 ? 0 : PachinkoRules.FreeBalls);
            return Answer.Ok(new JsonObject
            {
                ["miniGame"] = new JsonObject
                {
                    ["pachinko"] = AnswerJson.ToNode(new PachinkoMapper { list = [.. list], paytable = Paytable(factor), win = win, ballsCount = left }),
                },
                ["user"] = UserSection.Build(view),
            });
        });
    }

    public static long[] Paytable(long factor)
    {
        var table = new long[PachinkoRules.Payouts.Length];
        for (var i = 0; i < table.Length; i++)
        {
            table[i] = PachinkoRules.Payouts[i] * factor;
        }

        return table;
    }

    // One bucket drawn per ball; the answer groups the balls by bucket, in bucket order.
    private static long Draw(ServerRandom random, int balls, long factor, List<PachinkoBallItem> list)
    {
        var counts = new int[PachinkoRules.Payouts.Length];
        for (var i = 0; i < balls; i++)
        {
            counts[PachinkoRules.DrawBucket(random)]++;
        }

        long win = 0;
        for (var bucket = 0; bucket < counts.Length; bucket++)
        {
            if (counts[bucket] > 0)
            {
                list.Add(new PachinkoBallItem { bucket = bucket, count = counts[bucket] });
                win += PachinkoRules.Payouts[bucket] * factor * counts[bucket];
            }
        }

        return win;
    }
}
