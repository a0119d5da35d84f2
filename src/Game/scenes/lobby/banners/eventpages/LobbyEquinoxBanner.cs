namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The equinox shop boost's page.</summary>
public sealed class LobbyEquinoxBanner : LobbyBoostShopEventBanner
{
    public override string GetEvent() => "equinox";
}
