namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>The size and place of a kind of big icon.</summary>
public sealed record LobbyIconSettings(Vector2 Size, Vector2 Position);
