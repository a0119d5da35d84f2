namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>An event page with an optional buy button that clicks the page.</summary>
public class LobbyClickableEventBanner : LobbyEventBanner
{
    public Button? BuyButton
    {
        get => PageClickButton;
        set => PageClickButton = value;
    }
}
