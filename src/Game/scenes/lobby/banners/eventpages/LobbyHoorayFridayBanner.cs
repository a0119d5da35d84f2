namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The hooray friday's page: its countdown, and a click shows the coins offer.</summary>
public sealed class LobbyHoorayFridayBanner : LobbyExpirableTimerBanner
{
    public override string GetEventName() => "hooray_friday";
}
