namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The big game's shop boost's page.</summary>
public sealed class LobbySuperBowlBoostShopBanner : LobbyBoostShopEventBanner
{
    public override string GetEvent() => "super_bowl_boost_shop";
}
