using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>Asks the guest to connect the social network; shown while none is connected.</summary>
public sealed class LobbyFbConnectBanner : LobbySocialBanner
{
    public override void Click() => PopupsManager.ShowPopup<OfferFBConnect>(null, addToQueue: false, addAfterCurrent: false);
}
