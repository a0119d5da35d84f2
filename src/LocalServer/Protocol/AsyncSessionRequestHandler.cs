namespace SlotClient.LocalServer.Protocol;

/// <summary>Handles a request of a token's player that reads whether the session is live itself, beside its own reads.</summary>
internal delegate Task<Answer> AsyncSessionRequestHandler(SessionRequest request);
