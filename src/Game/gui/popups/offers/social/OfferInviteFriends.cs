using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Social.Friends;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The invite offer: its button opens the social network's invitation, and the label shows what an invite pays.</summary>
public sealed class OfferInviteFriends : Popup<OfferInviteFriends>
{
    private readonly Action _invite;

    public OfferInviteFriends()
    {
        _invite = InviteFriends;
    }

    public Button? InviteButtons { get; set; }

    public Text? RewardLabel { get; set; }

    public void InviteFriends()
    {
        InviteFriendsHelper.InviteFriend(null, null);
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        InviteButtons?.OnClick.AddListener(_invite);
        if (RewardLabel is not null)
        {
            RewardLabel.Value = ConvertUtil.ConvertN0(ModelContainer.Instance?.User.ThisLevelInfo?.inviteReward ?? 0);
        }
    }

    protected override void RemoveEvents()
    {
        InviteButtons?.OnClick.RemoveListener(_invite);
        base.RemoveEvents();
    }
}
