namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The new-year snowfall over the lobby background.</summary>
public sealed class LobbyContentNewYearLobbyDecorator : LobbyContentLookDecorator
{
}
