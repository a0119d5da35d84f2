namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The amorind day background behind the slot icons, moved by the lobby's parallax.</summary>
public sealed class LobbyContentAmorindDayDecorator : LobbyContentWithParalaxDecorator
{
    public override string BackgroundPrefabName => "AmorindDayLobbyBackground";
}
