/*
 * Answers the client's social requests, each route tied in Map to a handler that works on the
 * request's player. Log and Track first compare a name from the request with a fixed list and
 * refuse unknown ones before any write step starts. Changes to the store run inside WriteAsync.
 * Track and CollectGifts also build their answer there, after the coins are added, so the user
 * section is loaded from the changed state.
 */
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>The game server's "social/..." requests: logs, tracked social actions, gift collection, tournament wins.</summary>
internal static class SocialEndpoints
{
    public const string UnknownActionMessage = "Unknown log action";
    public const string UnknownTrackMessage = "Unknown social action";
    /// <summary>
    /// Counted in UTF-16 characters, not bytes.
    /// </summary>
    public const int MaxLogLength = 64 * 1024;

    public static readonly string[] LogActions = ["purchase_successful", "purchase_failed", "purchase_restore", "reconnect", ""];

    /// <summary>
    /// Passing this list only makes a type acceptable; payment is decided by the switch in Track,
    /// so "send_gifts", "request_gift" and "welcome" succeed with a reward of 0.
    /// </summary>
    public static readonly string[] TrackTypes = ["invite", "like_fan_page", "rate_us", "send_gifts", "request_gift", "welcome"];

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("social/log", server, Log);
        game.MapPlayerRequest("social/track/{type}", server, Track);
        // Track reads only the type, so the ids do not affect its result.
        game.MapPlayerRequest("social/track/{type}/{ids}", server, Track);
        game.MapPlayerRequest("social/gift/collect", server, CollectGifts);
        game.MapPlayerRequest("social/tournament", server, request => request.Server.Store.WriteAsync(store => Answer.Ok(new JsonObject
        {
            ["tournament"] = AnswerJson.ToNode(TournamentWinRows.Take(store, request.Player.Id)),
        })));
    }

    // Accepted whatever its content (a log must never be lost for being odd); over-long text keeps its newest part.
    private static async Task<Answer> Log(PlayerRequest request)
    {
        var action = request.Field("action") ?? string.Empty;
        // The match is exact and case-sensitive, and a refused action stores nothing.
        if (Array.IndexOf(LogActions, action) < 0)
        {
            return Answer.Fail(UnknownActionMessage);
        }

        var data = request.Field("data") ?? string.Empty;
        if (data.Length > MaxLogLength)
        {
            // A text of 70,000 characters loses its first 4,464 and keeps the last 65,536.
            data = data[^MaxLogLength..];
        }

        await request.Server.Store.WriteAsync(store =>
        {
            LogRows.Add(store, request.Player.Id, action, data, request.UnixTime);
            return 0;
        });
        return Answer.Ok(new JsonObject());
    }

    private static async Task<Answer> Track(PlayerRequest request)
    {
        var type = request.RouteValue("type") ?? string.Empty;
        if (Array.IndexOf(TrackTypes, type) < 0)
        {
            return Answer.Fail(UnknownTrackMessage);
        }

        return await request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            // Each rewarded action pays once per player; repeating it is accepted and pays nothing.
            var reward = type switch
            {
                "rate_us" => LevelTable.RateUsReward,
                "like_fan_page" => LevelTable.ShareReward,
                "invite" => LevelTable.InviteReward,
                _ => 0L,
            };
            // The amount is tested first, so a type without a reward never reaches TryClaim. Claim
            // and payment share one write step.
            if (reward > 0 && TrackRewardRows.TryClaim(store, id, type, request.UnixTime))
            {
                store.AddCoins(id, reward);
            }
            else
            {
                // The notification below reports this variable, so a repeated "rate_us" must show
                // 0 rather than the unpaid amount.
                reward = 0;
            }

            return Answer.Ok(new JsonObject
            {
                ["notification"] = NotificationSection.Build(wellDone: reward),
                ["user"] = UserSection.Build(PlayerView.Load(store, id, request.UnixTime)),
            });
        });
    }

    private static async Task<Answer> CollectGifts(PlayerRequest request)
    {
        // Blank entries are dropped and the rest trimmed: "a, b;;c" gives a, b and c, and a
        // missing field gives an empty array.
        var tokens = (request.Field("tokenList") ?? string.Empty)
            .Split([',', ';'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return await request.Server.Store.WriteAsync(store =>
        {
            var id = request.Player.Id;
            var coins = GiftRows.Collect(store, id, tokens);
            store.AddCoins(id, coins);
            // Pending is read after Collect, so the gift list reflects this collection.
            return Answer.Ok(new JsonObject
            {
                ["user"] = UserSection.Build(PlayerView.Load(store, id, request.UnixTime)),
                ["giftList"] = AnswerJson.ToNode(Social.GiftPictures.Add(GiftRows.Pending(store, id), request.Addresses)),
            });
        });
    }
}
