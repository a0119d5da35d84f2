namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>Easter's background behind the slot icons, moved by the lobby's parallax.</summary>
public sealed class LobbyContentEasterDecorator : LobbyContentWithParalaxDecorator
{
    public override string BackgroundPrefabName => "EasterLobbyBackground";
}
