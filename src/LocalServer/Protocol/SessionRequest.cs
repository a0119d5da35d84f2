namespace SlotClient.LocalServer.Protocol;

/// <summary>
/// A request whose "token" names a session of <see cref="PlayerId"/>, made under his gate. Whether the session is still
/// live is for the handler to read, in the same snapshot as its own reads (<see cref="Store.PlayerStore.ReadSessionPlayerIn"/>),
/// or to ask with <see cref="Refuse"/> before it answers anything else.
/// </summary>
internal class SessionRequest(HttpContext http, IFormCollection form, ServerContext server, long unixTime, TokenPlayer session)
    : ServerRequest(http, form, server, unixTime)
{
    public long PlayerId => Session.PlayerId;

    public TokenPlayer Session { get; } = session;

    /// <summary>Refuses with <paramref name="message"/>, or as a dead token when the session is no longer live.</summary>
    public Answer Refuse(string message) => Server.Store.FindPlayerBySession(Session.TokenHash)?.Id == PlayerId
        ? Answer.Fail(message)
        : Answer.Fail(RouteTable.InvalidTokenMessage);
}
