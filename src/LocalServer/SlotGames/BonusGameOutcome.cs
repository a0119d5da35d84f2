using SlotClient.Contracts;

namespace SlotClient.LocalServer.SlotGames;

/// <summary>A bonus game's result: what the client plays back, the win in coins, and the session with the bonus cleared.</summary>
internal sealed record BonusGameOutcome(BonusGameMapper Game, long Win, SlotSession Session);
