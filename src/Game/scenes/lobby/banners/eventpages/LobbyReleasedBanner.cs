namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The new-release event's page: its countdown, and a click shows the coins offer.</summary>
public sealed class LobbyReleasedBanner : LobbyExpirableTimerBanner
{
    // This family names its event by the text of its type.
    public override string GetEventName() => GetEventType();

    public override string GetEventType() => "released";
}
