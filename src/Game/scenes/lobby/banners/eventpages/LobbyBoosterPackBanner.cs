namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The booster pack event's page: its countdown, and a click shows the coins offer.</summary>
public sealed class LobbyBoosterPackBanner : LobbyExpirableTimerBanner
{
    public override string GetEventName() => "booster_pack";
}
