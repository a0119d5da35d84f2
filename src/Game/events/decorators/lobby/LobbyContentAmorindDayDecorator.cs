namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The amorind day background behind the slot icons.</summary>
public sealed class LobbyContentAmorindDayDecorator : LobbyContentLookDecorator
{
}
