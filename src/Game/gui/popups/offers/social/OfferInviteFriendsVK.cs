using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Social.Friends;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The invite offer of the third social network: an invite button and no reward label.</summary>
public sealed class OfferInviteFriendsVK : Popup<OfferInviteFriendsVK>
{
    private readonly Action _invite;

    public OfferInviteFriendsVK()
    {
        _invite = InviteFriends;
    }

    public Button? InviteButtons { get; set; }

    public void InviteFriends()
    {
        InviteFriendsHelper.InviteFriend(null, null);
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        InviteButtons?.OnClick.AddListener(_invite);
    }

    protected override void RemoveEvents()
    {
        InviteButtons?.OnClick.RemoveListener(_invite);
        base.RemoveEvents();
    }
}
