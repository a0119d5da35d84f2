using SlotClient.Game.Shop.Cells;
using SlotClient.Game.Social.Video;

namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>
/// The coins tab's cell that pays coins for a rewarded video: it shows what the server pays for a video of the shop's
/// type and, on its button, asks for the video and lets the shop go, so the video plays over the lobby or the slot.
/// </summary>
public sealed class RewardedVideoPosition : ShopItemPosition
{
    private readonly Action _goClick;

    public RewardedVideoPosition() => _goClick = GoButtonClick;

    public Text? RewardAmountTextField { get; set; }

    public Button? GoButton { get; set; }

    public void GoButtonClick()
    {
        RewardedVideoHelper.ShowRewardedVideo(RewardedVideoHelper.ShopType);
        ShopPopup.Instance?.HideObject();
    }

    protected override void Start()
    {
        ConvertUtil.WriteN0(RewardAmountTextField, RewardedVideoHelper.GetRewardAmountByType(RewardedVideoHelper.ShopType));

        GoButton?.OnClick.AddListener(_goClick);
    }

    protected override void OnDestroy()
    {
        GoButton?.OnClick.RemoveAllListeners();
        base.OnDestroy();
    }
}
