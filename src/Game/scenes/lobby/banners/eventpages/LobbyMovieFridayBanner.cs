namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The movie friday's page: its countdown, and a click shows the coins offer.</summary>
public sealed class LobbyMovieFridayBanner : LobbyExpirableTimerBanner
{
    public override string GetEventName() => "movie_friday";
}
