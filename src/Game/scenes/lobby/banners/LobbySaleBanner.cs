using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The sale: shows the active coins offer.</summary>
public sealed class LobbySaleBanner : LobbyAbstractBanner
{
    public const string BannerKey = "sale";

    public override void Click() => OfferSystem.Instance?.ShowActiveCoinsOffer(LobbyEventBanner.OfferTrigger);
}
