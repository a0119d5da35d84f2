namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>Haldemor's page: its buy-now button or a click shows the coins offer.</summary>
public sealed class LobbyHaldemorBanner : LobbyEventBanner
{
    public Button? BuyNowButton
    {
        get => PageClickButton;
        set => PageClickButton = value;
    }
}
