using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Ads;

/// <summary>
/// Rewarded videos: "shop/ads/{type}/start" issues a video (its id and length) while videos are offered to the player,
/// and "shop/ads/{type}" pays for that video once its length has passed on the server's clock since its start, once,
/// with the server's own amount, within the day's cap.
/// </summary>
internal static class AdsEndpoints
{
    public const string AdsRefusedMessage = "Rewarded videos are not available";
    public const string UnknownVideoMessage = "Unknown or already rewarded video";
    public const string UnfinishedVideoMessage = "The video has not played to its end";
    public const string VideoIdField = "videoId";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("shop/ads/{type}/start", server, Start);
        game.MapPlayerRequest("shop/ads/{type}", server, Grant);
    }

    private static Task<Answer> Start(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var type = request.RouteValue("type");
        if (type != AdsRules.ShopType || !AdsRules.IsEnabled(store.Player(request.Player.Id).Level, GrantedToday(store, request)))
        {
            return Answer.Fail(AdsRefusedMessage);
        }

        var id = AdsRows.Issue(store, request.Player.Id, type, request.UnixTime);
        return Answer.Ok(new JsonObject { ["video"] = new JsonObject { ["id"] = id, ["length"] = AdsRules.VideoSeconds } });
    });

    private static Task<Answer> Grant(PlayerRequest request) => request.Server.Store.WriteAsync(store =>
    {
        var type = request.RouteValue("type");
        if (type != AdsRules.ShopType || !AdsRules.IsEnabled(store.Player(request.Player.Id).Level, GrantedToday(store, request)))
        {
            return Answer.Fail(AdsRefusedMessage);
        }

        var videoId = request.Field(VideoIdField);
        if (AdsRows.IssuedAt(store, request.Player.Id, type, videoId) is not { } issued)
        {
            return Answer.Fail(UnknownVideoMessage);
        }

        // A video claimed before it could have played to its end stays unpaid, and can still be claimed once it has.
        if (request.UnixTime - issued < AdsRules.VideoSeconds)
        {
            return Answer.Fail(UnfinishedVideoMessage);
        }

        if (!AdsRows.TryGrant(store, request.Player.Id, type, videoId, request.UnixTime))
        {
            return Answer.Fail(UnknownVideoMessage);
        }

        store.AddCoins(request.Player.Id, AdsRules.RewardAmount);
        return Answer.Ok(new JsonObject
        {
            ["notification"] = NotificationSection.Build(wellDone: AdsRules.RewardAmount),
            ["user"] = UserSection.Build(PlayerView.Load(store, request.Player.Id, request.UnixTime)),
        });
    });

    private static int GrantedToday(StoreTransaction store, PlayerRequest request) =>
        AdsRows.GrantedSince(store, request.Player.Id, request.UnixTime - AdsRules.Period);
}
