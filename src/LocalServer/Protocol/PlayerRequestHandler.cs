namespace SlotClient.LocalServer.Protocol;

/// <summary>Handles a request on behalf of the player of its token.</summary>
internal delegate Answer PlayerRequestHandler(PlayerRequest request);
