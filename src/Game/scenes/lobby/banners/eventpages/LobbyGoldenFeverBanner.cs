namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The golden fever shop boost's page.</summary>
public sealed class LobbyGoldenFeverBanner : LobbyBoostShopEventBanner
{
    public override string GetEvent() => "golden_fever";
}
