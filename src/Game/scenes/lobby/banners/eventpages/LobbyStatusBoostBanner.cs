using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The status-boost event's page: its countdown, and a click opens the shop.</summary>
public sealed class LobbyStatusBoostBanner : LobbyExpirableTimerBanner
{
    public override string GetEventType() => "status_boost";

    public override void Click() => StateLinks.Shop(0);
}
