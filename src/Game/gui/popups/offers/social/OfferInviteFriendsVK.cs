namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The invite offer of the third social network, without a reward label; nothing opens it on this build.</summary>
public sealed class OfferInviteFriendsVK : InviteOffer<OfferInviteFriendsVK>
{
}
