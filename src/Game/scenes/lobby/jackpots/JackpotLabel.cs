using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Jackpots;

/// <summary>One pot's counting label of the VIP lobby's top panel, with the pot's name.</summary>
public sealed record JackpotLabel(JackpotName Name, LobbyJackpotLabel Label);
