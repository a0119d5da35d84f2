namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The new-year skin of the lobby bottom panel.</summary>
public sealed class LobbyBottomPanelNewYearLobbyDecorator : LobbyBottomPanelLookDecorator
{
}
