using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Jackpots;

/// <summary>A pot's name picture.</summary>
public sealed record JackpotLabelSprite(JackpotName Name, Sprite? Sprite);
