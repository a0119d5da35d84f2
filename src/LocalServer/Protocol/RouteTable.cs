namespace SlotClient.LocalServer.Protocol;

/// <summary>
/// Registers form-POST endpoints. Each protocol area maps its paths through these, so reading the form,
/// resolving the token's player, refusing and writing the envelope happen the same way everywhere.
/// </summary>
internal static class RouteTable
{
    public const string InvalidTokenMessage = "Invalid or expired token";
    public const string MalformedFormMessage = "Malformed form";
    public const string ServerErrorMessage = "Server error";
    public const string UnknownRequestPrefix = "Unknown request: ";

    /// <summary>Maps a POST that needs no login.</summary>
    public static void MapRequest(this IEndpointRouteBuilder routes, string pattern, ServerContext server, RequestHandler handler)
    {
        routes.MapRequest(pattern, server, (AsyncRequestHandler)(request => Task.FromResult(handler(request))));
    }

    /// <summary>Maps a POST that needs no login and writes to the store.</summary>
    public static void MapRequest(this IEndpointRouteBuilder routes, string pattern, ServerContext server, AsyncRequestHandler handler)
    {
        routes.MapPost(pattern, http => RunAsync(http, server, handler, Access.Open));
    }

    /// <summary>Maps a POST acting for the player of its "token" field; no other field may name the player.</summary>
    public static void MapPlayerRequest(this IEndpointRouteBuilder routes, string pattern, ServerContext server, PlayerRequestHandler handler)
    {
        routes.MapPlayerRequest(pattern, server, (AsyncPlayerRequestHandler)(request => Task.FromResult(handler(request))));
    }

    /// <summary>Maps a POST acting for the player of its "token" field that writes to the store.</summary>
    public static void MapPlayerRequest(this IEndpointRouteBuilder routes, string pattern, ServerContext server, AsyncPlayerRequestHandler handler)
    {
        AsyncRequestHandler run = request => handler((PlayerRequest)request);
        routes.MapPost(pattern, http => RunAsync(http, server, run, Access.Player));
    }

    /// <summary>
    /// Maps a POST acting for the player of its "token" field whose handler reads whether the session is live itself,
    /// in the snapshot of its own reads, and refuses anything else through <see cref="SessionRequest.Refuse"/>.
    /// </summary>
    public static void MapSessionRequest(this IEndpointRouteBuilder routes, string pattern, ServerContext server, AsyncSessionRequestHandler handler)
    {
        AsyncRequestHandler run = request => handler((SessionRequest)request);
        routes.MapPost(pattern, http => RunAsync(http, server, run, Access.Session));
    }

    /// <summary>Answers every path no area claims, with any method.</summary>
    public static void MapUnknownRequests(this IEndpointRouteBuilder routes, ServerContext server)
    {
        routes.Map("{**path}", http =>
        {
            var path = http.Request.Path.Value?.TrimStart('/') ?? string.Empty;
            return AnswerWriter.WriteAsync(http, Envelope.Failure(server.UnixTimeNow(), UnknownRequestPrefix + path));
        });
    }

    private static async Task RunAsync(HttpContext http, ServerContext server, AsyncRequestHandler handler, Access access)
    {
        var now = server.UnixTimeNow();
        Answer answer;
        try
        {
            answer = await HandleAsync(http, server, handler, access, now);
        }
        catch (Exception) when (http.RequestAborted.IsCancellationRequested)
        {
            // The client went away; there is nobody to answer.
            return;
        }
        catch (Exception exception)
        {
            // The path is left out: a reception path carries the device hash. The stack trace is kept, or a rare
            // failure under load could not be traced to the line that threw.
            server.Logger.LogError(exception, "[RouteTable] Request failed: {Kind}: {Message}", exception.GetType().Name, exception.Message);
            answer = Answer.Fail(ServerErrorMessage);
        }

        try
        {
            await AnswerWriter.WriteAsync(http, answer, now);
        }
        catch (Exception) when (http.RequestAborted.IsCancellationRequested)
        {
        }
    }

    private static async Task<Answer> HandleAsync(HttpContext http, ServerContext server, AsyncRequestHandler handler, Access access, long now)
    {
        if (await ReadFormAsync(http, server) is not { } form)
        {
            return Answer.Fail(MalformedFormMessage);
        }

        if (access == Access.Open)
        {
            return await handler(new ServerRequest(http, form, server, now));
        }

        var token = form.TryGetValue(FormFields.Token, out var value) ? value.ToString() : null;
        if (!SessionTokens.IsWellFormed(token))
        {
            return Answer.Fail(InvalidTokenMessage);
        }

        // A token seen before names its player from memory; whether it is still live is read under his gate.
        PlayerRecord? player = null;
        if (!server.TokenPlayers.TryGet(token!, out var session))
        {
            player = server.Store.FindPlayerByToken(token);
            if (player is null)
            {
                return Answer.Fail(InvalidTokenMessage);
            }

            session = server.TokenPlayers.Remember(token!, player.Id);
        }

        using (await server.PlayerLocks.EnterAsync(session.PlayerId, http.RequestAborted))
        {
            if (access == Access.Session)
            {
                return await handler(new SessionRequest(http, form, server, now, session));
            }

            player ??= server.Store.FindPlayerBySession(session.TokenHash);
            if (player is null)
            {
                server.TokenPlayers.Forget(token!);
                return Answer.Fail(InvalidTokenMessage);
            }

            return await handler(new PlayerRequest(http, form, server, now, session, player));
        }
    }

    /// <summary>The request's form (empty when the body is no form), or null for a body that cannot be read as one.</summary>
    public static async Task<IFormCollection?> ReadFormAsync(HttpContext http, ServerContext server)
    {
        if (!http.Request.HasFormContentType)
        {
            return FormCollection.Empty;
        }

        try
        {
            return await http.Request.ReadFormAsync(http.RequestAborted);
        }
        catch (Exception exception) when (IsMalformedBody(exception) && !http.RequestAborted.IsCancellationRequested)
        {
            // Over a limit, cut short, or not valid form or multipart encoding: the client's fault, not the server's.
            server.Logger.LogDebug("[RouteTable] Malformed form: {Kind}", exception.GetType().Name);
            return null;
        }
    }

    // The form readers report a bad body as invalid data, a bad request, or (a multipart body that ends early) a plain
    // I/O error; an over-long multipart boundary is refused while the content type is read.
    private static bool IsMalformedBody(Exception exception) =>
        exception is InvalidDataException or BadHttpRequestException or IOException or FormatException;

    // Open needs no login; Player hands the handler the token's live player; Session leaves the live check to the handler.
    private enum Access
    {
        Open,
        Player,
        Session,
    }
}
