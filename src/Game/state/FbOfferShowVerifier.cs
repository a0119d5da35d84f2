using SlotClient.Game.Net.Models;
using SlotClient.Game.State.Verifiers;

namespace SlotClient.Game.State;

/// <summary>Out of coins: the invite-friends offer when logged in to the social network, else the social-connect offer.</summary>
public sealed class FbOfferShowVerifier() : ShowVerifier<OfferShowVerifier>(30, 25)
{
    protected override void Open() => StateLinks.Show(StateLinks.SocialLoggedIn() ? StatePopup.InviteFriendsOffer : StatePopup.SocialConnectOffer, "connect");
}
