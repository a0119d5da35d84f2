namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// The mini-games and the scratch-ticket lottery. Each game maps its own paths, and each issues what it pays before it
/// is played: a path no game claims is an unknown request, never a game of its own.
/// </summary>
internal static class MiniGameEndpoints
{
    public const string PaidGameMessage = "Paid mini-games need a purchase";
    public const string NoTicketMessage = "No mini-game ticket";
    public const string LockedMessage = "Mini-games unlock at a higher level";

    public static void Map(IEndpointRouteBuilder game, ServerContext server)
    {
        MiniGames.CoinDoserEndpoints.Map(game, server);
        MiniGames.PachinkoEndpoints.Map(game, server);
        MiniGames.ScratchEndpoints.Map(game, server);
        MiniGames.LotteryEndpoints.Map(game, server);
        MiniGames.LottoEndpoints.Map(game, server);
    }
}
