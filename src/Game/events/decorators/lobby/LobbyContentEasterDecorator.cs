namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The Easter lobby background.</summary>
public sealed class LobbyContentEasterDecorator : LobbyContentLookDecorator
{
}
