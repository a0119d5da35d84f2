/*
 * Offers a video for a reward: the amount is written as the popup starts, and the button closes
 * the popup and then launches the video. Both steps use ShopType, which keeps the amount shown
 * tied to the video that is played.
 */
using SlotClient.Game.Social.Video;

namespace SlotClient.Game.Gui.Popups.ChangeBet;

/// <summary>Out of coins: a video to watch for the shop's video reward.</summary>
public sealed class RewardedVideoPopup : Popup<RewardedVideoPopup>
{
    public Text? RewardAmountTextField { get; set; }

    public Button? GoButton { get; set; }

    public void OnGoClick()
    {
        HideObject();
        RewardedVideoHelper.ShowRewardedVideo(RewardedVideoHelper.ShopType);
    }

    protected override void Start()
    {
        base.Start();
        ConvertUtil.WriteN0(RewardAmountTextField, RewardedVideoHelper.GetRewardAmountByType(RewardedVideoHelper.ShopType));
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        GoButton?.OnClick.AddListener(OnGoClick);
    }

    protected override void RemoveEvents()
    {
        // Drops every listener on the button, including any added from outside this class.
        GoButton?.OnClick.RemoveAllListeners();
        base.RemoveEvents();
    }
}
