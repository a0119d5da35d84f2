using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.State;

/// <summary>Out of coins: the rewarded-video popup, when a video for the shop's offer place is available.</summary>
public sealed class RewardedVideoShowVerifier() : ShowVerifierBase(0, 0)
{
    protected override bool CanShow() => StateLinks.VideoAvailable("shop", "offer");

    protected override void Open() => StateLinks.Show(StatePopup.RewardedVideo);
}
