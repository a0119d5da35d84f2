namespace SlotClient.LocalServer.Protocol;

/// <summary>A request whose "token" named a live session; <see cref="Player"/> is the only player it may act for.</summary>
internal sealed class PlayerRequest(HttpContext http, IFormCollection form, ServerContext server, long unixTime, TokenPlayer session, PlayerRecord player)
    : SessionRequest(http, form, server, unixTime, session)
{
    public PlayerRecord Player { get; } = player;
}
