using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>Invites friends; shown while the social network is connected.</summary>
public sealed class LobbyInviteBanner : LobbySocialBanner
{
    public override void Click() => StateLinks.Show(StatePopup.InviteFriendsOffer);
}
