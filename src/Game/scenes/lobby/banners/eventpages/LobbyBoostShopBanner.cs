namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The winter shop boost's page.</summary>
public sealed class LobbyBoostShopBanner : LobbyBoostShopEventBanner
{
    public override string GetEvent() => "xmas_boost_shop";
}
