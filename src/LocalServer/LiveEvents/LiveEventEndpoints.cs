using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.LiveEvents;

/// <summary>The switches of the activatable live-ops events: each needs a running theme of its kind that the player has not used.</summary>
internal static class LiveEventEndpoints
{
    public const string NothingToActivateMessage = "No event to activate";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("event/boostXp", server, request => Activate(request, LiveEventRights.BoostXpType));
        game.MapPlayerRequest("event/unlimBooster", server, request => Activate(request, LiveEventRights.UnlimBoosterType));
        PancakeEndpoints.Map(game, server);
    }

    // The answer carries the player's theme list, so the client sees the end of what he switched on at once.
    private static async Task<Answer> Activate(PlayerRequest request, string kind)
    {
        var playerId = request.Player.Id;
        var now = request.UnixTime;
        var themes = await request.Server.Store.WriteAsync(store =>
            LiveEventRights.Activate(store, playerId, now, kind) ? ThemeSection.Build(store, now, playerId) : null);
        return themes is null ? Answer.Fail(NothingToActivateMessage) : Answer.Ok(new JsonObject { ["themeList"] = themes });
    }
}
