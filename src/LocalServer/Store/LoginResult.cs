namespace SlotClient.LocalServer.Store;

/// <summary>The player a login landed on, and whether the login created him.</summary>
internal readonly record struct LoginResult(PlayerRecord Player, bool Created);
