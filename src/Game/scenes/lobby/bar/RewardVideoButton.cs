using SlotClient.Game.Social;
using SlotClient.Game.Social.Video;

namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>Plays a rewarded video for coins; shown in the shop button's place while such a video is offered.</summary>
public sealed class RewardVideoButton : ButtonAbstract
{
    /// <summary>The video's reward (set in the scene).</summary>
    public Text? RewardAmountTextField { get; set; }

    public override bool IsButtonAvailable() => LobbyBottomPanelLinks.ShopVideoAvailable();

    public override bool NeedIdleAnimate() => IsButtonAvailable();

    public override void Click() => RewardedVideoHelper.ShowRewardedVideo(LobbyBottomPanelLinks.ShopVideoType);

    public override void UpdateButton()
    {
        base.UpdateButton();
        ConvertUtil.WriteN0(RewardAmountTextField, LobbyBottomPanelLinks.ShopVideoReward());
    }
}
