namespace SlotClient.LocalServer.Protocol;

/// <summary>Handles a request that needs no login (the reception).</summary>
internal delegate Answer RequestHandler(ServerRequest request);
