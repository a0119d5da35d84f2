namespace SlotClient.Game.Events.Decorators.Lobby;

/// <summary>The double-missions mark on the lobby's mission button; a panel without that button gets no mark.</summary>
public sealed class LobbyBottomPanelMissionX2Decorator : LobbyBottomPanelLookDecorator
{
    public const string BodyskinPrefabName = "MissionX2BottomPanelBodyskin";
}
