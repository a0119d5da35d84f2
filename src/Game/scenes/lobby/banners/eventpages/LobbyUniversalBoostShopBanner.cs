namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The universal shop boost's page: its countdown and how much more the shop gives; a click opens the shop.</summary>
public sealed class LobbyUniversalBoostShopBanner : LobbyBoostShopEventBanner
{
    public override string GetEvent() => UniversalResourceHelper.EventBoostShopKey;
}
