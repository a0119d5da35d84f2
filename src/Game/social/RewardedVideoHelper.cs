using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Social;

/// <summary>
/// Long-lived home of the rewarded videos; it hears every closed offer popup. No advertising service ships with the
/// desktop client, so no video is ever available and none plays; the lobby shows its shop button in the video's place.
/// </summary>
public sealed class RewardedVideoHelper : Component
{
    private readonly Action _offerClosedHandler;

    public RewardedVideoHelper()
    {
        _offerClosedHandler = OnOfferClosed;
    }

    /// <summary>Raised when a watched video's reward has been credited.</summary>
    public static event Action? OnRewardReceived;

    /// <summary>Raised when videos stopped being offered (or a video could not be shown).</summary>
    public static event Action? OnRewardedVideoDisabled;

    /// <summary>How many offer popups were closed since the helper started.</summary>
    public int OffersClosed { get; private set; }

    /// <summary>Whether a video of the reward type may be shown at the place; never without an advertising service.</summary>
    public static bool IsRewardedVideoAvailable(string type, string place) => false;

    /// <summary>The coins a video of the type brings; 0 without an advertising service.</summary>
    public static long GetRewardAmountByType(string type) => 0;

    /// <summary>Shows a video of the reward type; without an advertising service the offer is withdrawn instead.</summary>
    public static void ShowRewardedVideo(string type)
    {
        Log.Info("[RewardedVideoHelper] No rewarded video to show for " + type);
        OnRewardedVideoDisabled?.Invoke();
    }

    /// <summary>Forgets the listeners; for hosts and tests that start over.</summary>
    public static void Reset()
    {
        OnRewardReceived = null;
        OnRewardedVideoDisabled = null;
    }

    /// <summary>Tells the listeners that a reward arrived (the advertising service's callback).</summary>
    public static void RaiseRewardReceived() => OnRewardReceived?.Invoke();

    protected override void Start() => GameActions.OfferClosed += _offerClosedHandler;

    protected override void OnDestroy() => GameActions.OfferClosed -= _offerClosedHandler;

    private void OnOfferClosed() => OffersClosed++;
}
