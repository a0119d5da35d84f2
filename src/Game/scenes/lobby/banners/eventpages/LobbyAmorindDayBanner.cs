namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>Amorind day's page: its love-is button or a click shows the coins offer.</summary>
public sealed class LobbyAmorindDayBanner : LobbyEventBanner
{
    public Button? LoveIsButton
    {
        get => PageClickButton;
        set => PageClickButton = value;
    }
}
