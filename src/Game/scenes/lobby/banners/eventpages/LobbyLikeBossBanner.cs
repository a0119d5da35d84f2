namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The like-a-boss event's page: its countdown, and a click shows the coins offer.</summary>
public sealed class LobbyLikeBossBanner : LobbyExpirableTimerBanner
{
    public override string GetEventName() => "like_boss";
}
