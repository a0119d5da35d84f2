namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The new-year garland over the top panel, in the lobby only.</summary>
public sealed class TopPanelNewYearLobbyDecorator : TopPanelLookDecorator
{
}
