using SlotClient.Game.Net.Models;
using SlotClient.Game.State.Verifiers;

namespace SlotClient.Game.State;

/// <summary>Out of coins: the rewarded-video popup, when a video for the shop's offer place is available.</summary>
public sealed class RewardedVideoShowVerifier() : ShowVerifier<RewardedVideoShowVerifier>(0, 0)
{
    // A video needs a spin since its last showing (or since the chain was made), so it never opens twice in a row.
    protected override bool CanShow() => StateLinks.VideoAvailable("shop", "offer") && SpinCount > 0;

    protected override void Open() => StateLinks.Show(StatePopup.RewardedVideo);
}
