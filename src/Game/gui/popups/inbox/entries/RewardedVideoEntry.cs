using SlotClient.Game.Social.Video;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>Watch a video for coins, with the amount the shop's video pays.</summary>
public sealed class RewardedVideoEntry : InboxEntry<RewardedVideoEntry>
{
    public Text? RewardAmountTextField { get; set; }

    protected override void Start()
    {
        base.Start();
        if (RewardAmountTextField is not null)
        {
            RewardAmountTextField.Value = ConvertUtil.ConvertN0(RewardedVideoHelper.GetRewardAmountByType(RewardedVideoHelper.ShopType));
        }
    }
}
