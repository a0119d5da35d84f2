namespace SlotClient.LocalServer.Protocol;

/// <summary>Handles a request on behalf of the player of its token and waits for the store without holding a thread.</summary>
internal delegate Task<Answer> AsyncPlayerRequestHandler(PlayerRequest request);
