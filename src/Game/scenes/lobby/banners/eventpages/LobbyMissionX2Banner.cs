using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The double-missions event's page: its countdown, and a click queues the daily missions.</summary>
public sealed class LobbyMissionX2Banner : LobbyExpirableTimerBanner
{
    public override string GetEventType() => "mission_x2";

    public override void Click() => MissionPopup.ShowDailyMissionPopup();
}
