namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The amorind day skin of the lobby bottom panel.</summary>
public sealed class LobbyBottomPanelAmorindDayDecorator : LobbyBottomPanelLookDecorator
{
}
