using SlotClient.Game.Social.Video;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>Watch a video for coins, with the amount the shop's video pays.</summary>
public sealed class RewardedVideoEntry : InboxEntry<RewardedVideoEntry>
{
    public Text? RewardAmountTextField { get; set; }

    protected override void Start()
    {
        base.Start();
        ConvertUtil.WriteN0(RewardAmountTextField, RewardedVideoHelper.GetRewardAmountByType(RewardedVideoHelper.ShopType));
    }
}
