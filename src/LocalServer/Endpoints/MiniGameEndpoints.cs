using SlotClient.Contracts;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// Mini-games and the scratch-ticket lottery, as simple stand-ins: "info" describes the game, a free "play" spends one
/// ticket and pays a prize the server draws. Paid games need purchases, which this server cannot validate. The coin
/// pusher has its own endpoints, which issue each game before it is played.
/// </summary>
internal static class MiniGameEndpoints
{
    public const string UnknownGameMessage = "Unknown mini-game";
    public const string PaidGameMessage = "Paid mini-games need a purchase";
    public const string NoTicketMessage = "No mini-game ticket";

    public static readonly string[] Games = ["lotto", "scratch"];

    private static readonly long[] Prizes = [5_000, 10_000, 10_000, 20_000, 50_000];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        foreach (var name in Games)
        {
            game.MapPlayerRequest(name + "/{kind}/{paid}", server, request => Play(request, name));
            game.MapPlayerRequest(name + "/{kind}/{paid}/{extra}", server, request => Play(request, name));
        }

        MiniGames.CoinDoserEndpoints.Map(game, server);
        MiniGames.PachinkoEndpoints.Map(game, server);
        MiniGames.ScratchEndpoints.Map(game, server);
        MiniGames.LotteryEndpoints.Map(game, server);
        MiniGames.LottoEndpoints.Map(game, server);
    }

    private static async Task<Answer> Play(PlayerRequest request, string name)
    {
        var kind = request.RouteValue("kind");
        if (kind is not ("info" or "play"))
        {
            return Answer.Fail(UnknownGameMessage);
        }

        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Answer.Fail(BonusEndpoints.InvalidFlagMessage);
        }

        if (paid)
        {
            return Answer.Fail(PaidGameMessage);
        }

        var server = request.Server;
        return await server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var view = PlayerView.Load(store, id, request.UnixTime);
            long win = 0;
            if (kind == "play")
            {
                if (view.Timers.Tickets < 1)
                {
                    return Answer.Fail(NoTicketMessage);
                }

                win = Prizes[server.Random.Next(Prizes.Length)] * BonusRules.DailyFactor(view.Player.Level);
                store.AddCoins(id, win);
                BonusRows.Save(store, id, view.Timers with { Tickets = view.Timers.Tickets - 1 });
                view = PlayerView.Load(store, id, request.UnixTime);
            }

            return Answer.Ok(new JsonObject
            {
                ["miniGame"] = new JsonObject { [name] = Record(name, win) },
                ["user"] = UserSection.Build(view),
            });
        });
    }

    private static JsonNode Record(string name, long win) => name switch
    {
        "lotto" => AnswerJson.ToNode(new LottoMapper { list = [], paytable = [] }),
        _ => new JsonObject { ["available"] = new JsonArray(), ["upTo"] = AnswerJson.ToNode(Prizes), ["win"] = win },
    };
}
