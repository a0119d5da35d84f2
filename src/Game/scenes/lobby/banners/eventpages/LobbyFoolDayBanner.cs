namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The fool's day shop boost's page.</summary>
public sealed class LobbyFoolDayBanner : LobbyBoostShopEventBanner
{
    public override string GetEvent() => "fool_day";
}
