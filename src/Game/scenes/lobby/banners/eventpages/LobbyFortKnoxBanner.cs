namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The fort-knox shop boost's page: its countdown, how much more the shop gives, and a click that opens the shop.</summary>
public sealed class LobbyFortKnoxBanner : LobbyBoostShopEventBanner
{
    public override string GetEvent() => "fort_knox";
}
