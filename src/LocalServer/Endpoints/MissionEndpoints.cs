/*
 * Serves the daily mission pack and pays its reward. Listing and collecting share Run, which loads
 * the current pack, measures it against the player's play totals and answers with the missions and
 * the player's data. Collecting adds its checks and the payment in between, all within one store
 * write.
 */
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>Daily missions: the pack counts real play; its reward is paid once, when every mission is done.</summary>
internal static class MissionEndpoints
{
    public const string NotCompletedMessage = "Missions are not completed";
    public const string AlreadyCollectedMessage = "Mission reward already collected";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        game.MapPlayerRequest("mission/list", server, request => Run(request, collect: false));
        game.MapPlayerRequest("mission/collect", server, request => Run(request, collect: true));
    }

    private static Task<Answer> Run(PlayerRequest request, bool collect) => request.Server.Store.WriteAsync(store =>
    {
        var id = request.Player.Id;
        var level = store.Player(id).Level;
        var pack = MissionRows.Current(store, id, request.UnixTime, MissionSection.Period);
        var record = MissionSection.Record(pack, PlayTotals.Load(store, id), level);
        if (collect)
        {
            if (!record.completed)
            {
                return Answer.Fail(NotCompletedMessage);
            }

            // Checking the mark, paying and setting the mark happen in the same write, which is
            // what limits a pack to one payment.
            if (pack.Collected)
            {
                return Answer.Fail(AlreadyCollectedMessage);
            }

            store.AddCoins(id, MissionSection.Reward(level));
            MissionRows.MarkCollected(store, id);
            // The pack was read before it was marked, so a copy with Collected set is used to make
            // the answer show the reward as taken.
            record = MissionSection.Record(pack with { Collected = true }, PlayTotals.Load(store, id), level);
        }

        return Answer.Ok(new JsonObject
        {
            ["missionList"] = MissionSection.Build(record),
            ["user"] = UserSection.Build(PlayerView.Load(store, id, request.UnixTime)),
        });
    });
}
