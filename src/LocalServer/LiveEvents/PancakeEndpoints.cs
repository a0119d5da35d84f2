/*
 * Maps the quest theme's two player requests to steps of PancakeQuests, which Run executes inside
 * one store write and turns into an answer.
 */
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.LiveEvents;

/// <summary>The quest theme's hourly collect and prize claim; each answers the player's theme list and user on success.</summary>
internal static class PancakeEndpoints
{
    public const string SlotField = "param";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("event/hourly/" + PancakeQuests.ThemeType, server,
            request => Run(request, (store, playerId, now) => PancakeQuests.CollectHourly(store, playerId, now)));
        // A missing slot name arrives as null, which is refused only when the prize lists slots; a
        // booster prize ignores it.
        game.MapPlayerRequest("event/applyReward/" + PancakeQuests.ThemeType, server,
            request => Run(request, (store, playerId, now) => PancakeQuests.ClaimReward(store, playerId, now, SlotOf(request))));
    }

    // ASP.NET Core decodes the query, so a slot name sent URL-encoded arrives as written.
    private static string? SlotOf(PlayerRequest request) =>
        request.Http.Request.Query.TryGetValue(SlotField, out var value) ? value.ToString() : null;

    /// <summary>
    /// The step returns null when done or the refusal's text. A refusal is returned, not thrown, so
    /// a step must finish its checks before it changes rows.
    /// </summary>
    private static async Task<Answer> Run(PlayerRequest request, Func<StoreTransaction, long, long, string?> step)
    {
        var playerId = request.Player.Id;
        var now = request.UnixTime;
        var (refusal, themes, user) = await request.Server.Store.WriteAsync(store =>
        {
            var refused = step(store, playerId, now);
            // Both sections are built after the step in the same write, so they already show the
            // moved count or the credited boosters.
            return refused is not null
                ? (refused, (JsonNode?)null, (JsonNode?)null)
                : ((string?)null, ThemeSection.Build(store, now, playerId), UserSection.Build(PlayerView.Load(store, playerId, now)));
        });
        return refusal is not null ? Answer.Fail(refusal) : Answer.Ok(new JsonObject { ["themeList"] = themes, ["user"] = user });
    }
}
