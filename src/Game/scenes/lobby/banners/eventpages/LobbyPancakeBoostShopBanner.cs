namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The pancake day shop boost's page.</summary>
public sealed class LobbyPancakeBoostShopBanner : LobbyBoostShopEventBanner
{
    public override string GetEvent() => "pancake_boost_shop";
}
