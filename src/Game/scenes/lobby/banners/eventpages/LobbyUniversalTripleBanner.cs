namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The universal triple event's page: its countdown, and once its archive is here a click shows the coins offer.</summary>
public sealed class LobbyUniversalTripleBanner : LobbyUniversalBannerBase
{
    public override string GetEventName() => UniversalResourceHelper.EventTripleKey;

    public override int GetUniversalEventType() => 2;
}
