namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>Asks for a rating while the rate-us popup may show.</summary>
public sealed class LobbyRateUsBanner : LobbySocialBanner
{
    public const string BannerKey = "rate_us";

    public override void Click() => RateUsHelper.RateUsPopupOpener?.Invoke();
}
