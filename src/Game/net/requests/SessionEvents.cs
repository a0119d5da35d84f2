namespace SlotClient.Game.Net.Requests;

/// <summary>
/// The request layer tells here that the session itself is gone, not just one request: the server no longer knows
/// the token (another log-in of the same player replaced it), or the way to the server broke behind a gateway. The
/// popups side listens and offers the reload of the log-in.
/// </summary>
public static class SessionEvents
{
    /// <summary>The game server's words for a token it does not know or no longer accepts.</summary>
    public const string RefusedTokenMessage = "Invalid or expired token";

    /// <summary>The server refused the session's token; the text is the server's message.</summary>
    public static event Action<string>? SessionExpired;

    /// <summary>A gateway between client and server answered in the server's place; the text is the cause.</summary>
    public static event Action<string>? ConnectionLost;

    /// <summary>Whether a refusal's message is the server refusing the token.</summary>
    public static bool IsRefusedToken(string? message) => string.Equals(message, RefusedTokenMessage, StringComparison.Ordinal);

    /// <summary>Whether an HTTP status is a gateway's (5xx): the server behind it could not be reached.</summary>
    public static bool IsGatewayFailure(int statusCode) => statusCode is >= 500 and < 600;

    /// <summary>Tells the listeners; false when nobody listens, so the caller takes its ordinary path.</summary>
    public static bool RaiseSessionExpired(string message) => Raise(SessionExpired, message, "Session expired");

    /// <summary>Tells the listeners; false when nobody listens, so the caller takes its ordinary path.</summary>
    public static bool RaiseConnectionLost(string cause) => Raise(ConnectionLost, cause, "Connection lost");

    private static bool Raise(Action<string>? handlers, string text, string what)
    {
        if (handlers is null)
        {
            Log.Warning("[SessionEvents] " + what + ", and no popup listens");
            return false;
        }

        handlers(text);
        return true;
    }
}
