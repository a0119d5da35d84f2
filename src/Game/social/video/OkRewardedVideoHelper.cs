using SlotClient.Engine.Logging;

namespace SlotClient.Game.Social.Video;

/// <summary>
/// Rewarded videos of a social network's web page: the page plays the video and reports back through its bridge;
/// a seen video runs the reward callback stored when the video was asked for.
/// </summary>
public static class OkRewardedVideoHelper
{
    private static Action? _callback;

    /// <summary>Keeps the reward callback; the page opens the video itself.</summary>
    public static void ShowRewardedVideo(Action? callback) => _callback = callback;

    /// <summary>The page has a video ready (or none); the page decides when to play it, so nothing follows here.</summary>
    public static void OnVideoPrepared(bool isAvailable)
    {
    }

    /// <summary>The page played the video: when the player saw it, the stored reward callback runs.</summary>
    public static void OnVideoSeen(bool isSeen)
    {
        if (!isSeen)
        {
            return;
        }

        Log.Info("[OkRewardedVideoHelper] Start _callback.Call()");
        _callback?.Invoke();
    }
}
