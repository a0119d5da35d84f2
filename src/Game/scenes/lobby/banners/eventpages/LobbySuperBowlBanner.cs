namespace SlotClient.Game.Scenes.Lobby.Banners.EventPages;

/// <summary>The super bowl's page: its buy-now button or a click shows the coins offer.</summary>
public sealed class LobbySuperBowlBanner : LobbyEventBanner
{
    public Button? BuyNowButton
    {
        get => PageClickButton;
        set => PageClickButton = value;
    }
}
