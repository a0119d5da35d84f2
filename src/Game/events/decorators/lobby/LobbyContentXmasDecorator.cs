namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>A christmas picture high behind the slot icons; it only places its picture.</summary>
public sealed class LobbyContentXmasDecorator : LobbyContentLookDecorator
{
}
