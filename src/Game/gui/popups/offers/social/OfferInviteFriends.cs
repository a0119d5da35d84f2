using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>The invite offer, with what an invite pays at the player's level.</summary>
public sealed class OfferInviteFriends : InviteOffer<OfferInviteFriends>
{
    public Text? RewardLabel { get; set; }

    protected override void Start()
    {
        base.Start();
        ConvertUtil.WriteN0(RewardLabel, ModelContainer.Instance?.User.ThisLevelInfo?.inviteReward ?? 0);
    }
}
