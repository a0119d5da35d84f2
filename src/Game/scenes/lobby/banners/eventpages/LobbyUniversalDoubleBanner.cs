namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The universal double event's page: its countdown, and once its archive is here a click shows the coins offer.</summary>
public sealed class LobbyUniversalDoubleBanner : LobbyUniversalBannerBase
{
    public override string GetEventName() => UniversalResourceHelper.EventDoubleKey;

    public override int GetUniversalEventType() => 1;
}
