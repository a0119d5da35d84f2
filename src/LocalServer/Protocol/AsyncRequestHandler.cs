namespace SlotClient.LocalServer.Protocol;

/// <summary>Handles a request that needs no login (the reception) and waits for the store without holding a thread.</summary>
internal delegate Task<Answer> AsyncRequestHandler(ServerRequest request);
