namespace SlotClient.LocalServer.Endpoints;

/// <summary>Live-ops event requests: the scheduled events answer their own; any other event's collect or claim is refused rather than granting a reward for nothing.</summary>
internal static class EventEndpoints
{
    public const string NoEventMessage = "No event is running";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        LiveEvents.LiveEventEndpoints.Map(game, server);
        game.MapPlayerRequest("event/applyReward/{event}", server, Refuse);
        game.MapPlayerRequest("event/hourly/{event}", server, Refuse);
    }

    private static Answer Refuse(PlayerRequest request) => Answer.Fail(NoEventMessage);
}
