namespace SlotClient.Game.Social.Video;

/// <summary>
/// The rewarded video of a build hosted in a social network's page: the page plays the video itself and tells through
/// its bridge whether one is ready and whether the player saw it; a seen video runs the reward step kept for it.
/// </summary>
public static class OkRewardedVideoHelper
{
    private static Action? _callback;

    /// <summary>Keeps the step to run once the page reports the video seen; the page is asked for the video by itself.</summary>
    public static void ShowRewardedVideo(Action? callback) => _callback = callback;

    /// <summary>The page has a video ready or none; it shows the video itself, so nothing follows here.</summary>
    public static void OnVideoPrepared(bool isAvailable) => Log.Info("[OkRewardedVideoHelper] Video prepared: " + (isAvailable ? "True" : "False"));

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
