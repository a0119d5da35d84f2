namespace SlotClient.LocalServer.Protocol;

/// <summary>The player a token's session was issued to, and the token's hash as the store keeps it.</summary>
internal readonly record struct TokenPlayer(long PlayerId, string TokenHash);
