namespace SlotClient.LocalServer.SlotGames;

/// <summary>A bonus game's result: what the client plays back, the win in coins, and the session after it (the server takes the bonus off the queue).</summary>
internal sealed record BonusGameOutcome(BonusGameMapper Game, long Win, SlotSession Session);
