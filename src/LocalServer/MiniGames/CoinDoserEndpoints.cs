using System.Text.Json.Nodes;
using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.Protocol;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.MiniGames;

/// <summary>
/// The coin pusher: "info" issues one game (machine, target win, boosters) and keeps it open; "play" takes the client's
/// result for that game only, refuses anything the issued game could not have paid, credits the rest and closes it.
/// The client shapes how the coins fall; what a game may pay is decided here before it starts.
/// </summary>
internal static class CoinDoserEndpoints
{
    public const string NoGameMessage = "No coin pusher game was issued";
    public const string WrongMachineMessage = "The coin pusher machine does not match the issued game";
    public const string ResultAboveIssuedMessage = "The coin pusher result exceeds the issued game";
    public const string BadResultMessage = "The coin pusher result is not readable";

    public const int FreeMachine = 0;
    public const int MachineCount = 4;

    // What each paid machine may pay at most before the level factor, indexed by machine; the free machine draws from the prizes.
    public static readonly long[] UpTo = [0, 50_000, 150_000, 500_000];

    private static readonly long[] FreePrizes = [5_000, 10_000, 10_000, 20_000];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("coindoser/info/{paid}", server, Info);
        game.MapPlayerRequest("coindoser/info/{paid}/{machine}", server, Info);
        game.MapPlayerRequest("coindoser/play/{paid}/{machine}/{coins}/{x2}/{x3}/{x4}/{x5}/{x10}", server, Play);
    }

    /// <summary>
    /// Coins still lying on the table when the target is reached stay catchable, so a fair result may pass the target;
    /// the client's plan keeps at most about half of its coins on the table at once, and this bound sits above that.
    /// </summary>
    public static long Cap(long target) => target + (target * 3 / 4);

    private static Task<Answer> Info(PlayerRequest request)
    {
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Task.FromResult(Answer.Fail(BonusEndpoints.InvalidFlagMessage));
        }

        if (paid)
        {
            return Task.FromResult(Answer.Fail(MiniGameEndpoints.PaidGameMessage));
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var view = PlayerView.Load(store, id, request.UnixTime);
            var open = CoinDoserRows.Load(store, id);

            // Asking again does not draw a new target: the open free game stays the one on offer.
            if (open is null || open.Paid || open.Machine != FreeMachine)
            {
                var target = FreePrizes[request.Server.Random.Next(FreePrizes.Length)] * BonusRules.DailyFactor(view.Player.Level);
                open = new CoinDoserGame(FreeMachine, false, target, new int[5]);
                CoinDoserRows.Save(store, id, open);
            }

            return Answered(view, open, view.Player.Level);
        });
    }

    private static Task<Answer> Play(PlayerRequest request)
    {
        if (!PathNumbers.TryParseFlag(request.RouteValue("paid"), out var paid))
        {
            return Task.FromResult(Answer.Fail(BonusEndpoints.InvalidFlagMessage));
        }

        if (!TryReadResult(request, out var machine, out var coins, out var boosters))
        {
            return Task.FromResult(Answer.Fail(BadResultMessage));
        }

        return request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var game = CoinDoserRows.Load(store, id);
            if (game is null || game.Paid != paid)
            {
                return Answer.Fail(NoGameMessage);
            }

            if (game.Machine != machine)
            {
                return Answer.Fail(WrongMachineMessage);
            }

            if (coins > Cap(game.Coins) || !BoostersWithin(boosters, game.Boosters))
            {
                return Answer.Fail(ResultAboveIssuedMessage);
            }

            var view = PlayerView.Load(store, id, request.UnixTime);
            if (!paid)
            {
                if (view.Timers.Tickets < 1)
                {
                    return Answer.Fail(MiniGameEndpoints.NoTicketMessage);
                }

                BonusRows.Save(store, id, view.Timers with { Tickets = view.Timers.Tickets - 1 });
            }

            store.AddCoins(id, coins);
            for (var i = 0; i < boosters.Length; i++)
            {
                if (boosters[i] > 0)
                {
                    BoosterRows.Add(store, id, BoosterMultipliers[i], boosters[i]);
                }
            }

            CoinDoserRows.Delete(store, id);
            view = PlayerView.Load(store, id, request.UnixTime);
            return Answered(view, new CoinDoserGame(game.Machine, paid, coins, boosters), view.Player.Level);
        });
    }

    private static readonly int[] BoosterMultipliers = [2, 3, 4, 5, 10];

    private static bool BoostersWithin(int[] collected, int[] issued)
    {
        for (var i = 0; i < collected.Length; i++)
        {
            if (collected[i] > issued[i])
            {
                return false;
            }
        }

        return true;
    }

    private static bool TryReadResult(PlayerRequest request, out int machine, out long coins, out int[] boosters)
    {
        machine = -1;
        coins = 0;
        boosters = new int[5];
        if (!int.TryParse(request.RouteValue("machine"), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out machine)
            || machine >= MachineCount
            || !long.TryParse(request.RouteValue("coins"), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out coins))
        {
            return false;
        }

        string[] names = ["x2", "x3", "x4", "x5", "x10"];
        for (var i = 0; i < names.Length; i++)
        {
            if (!int.TryParse(request.RouteValue(names[i]), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out boosters[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static Answer Answered(PlayerView view, CoinDoserGame game, int level)
    {
        var upTo = new JsonArray();
        for (var i = 1; i < UpTo.Length; i++)
        {
            upTo.Add(UpTo[i] * BonusRules.DailyFactor(level));
        }

        return Answer.Ok(new JsonObject
        {
            ["miniGame"] = new JsonObject
            {
                ["coindoser"] = new JsonObject
                {
                    ["available"] = new JsonArray(0, 0, 0, 0),
                    ["upTo"] = upTo,
                    ["type"] = game.Machine,
                    ["winList"] = new JsonObject
                    {
                        ["coins"] = game.Coins,
                        ["x2"] = game.Boosters[0],
                        ["x3"] = game.Boosters[1],
                        ["x4"] = game.Boosters[2],
                        ["x5"] = game.Boosters[3],
                        ["x10"] = game.Boosters[4],
                    },
                },
            },
            ["user"] = UserSection.Build(view),
        });
    }
}
