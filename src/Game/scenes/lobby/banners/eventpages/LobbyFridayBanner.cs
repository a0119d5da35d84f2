namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The friday rush's page: its countdown, and a click shows the coins offer.</summary>
public sealed class LobbyFridayBanner : LobbyExpirableTimerBanner
{
    public override string GetEventName() => "friday";
}
