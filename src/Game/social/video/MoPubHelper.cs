namespace SlotClient.Game.Social.Video;

/// <summary>
/// The advertising network's side of rewarded videos. On the desktop the network is a stand-in: a video is "loaded"
/// when the game server issues one, and "plays" on <see cref="VideoStandInScreen"/> for a few seconds.
/// </summary>
public sealed class MoPubHelper : Component
{
    /// <summary>Raised when a video has been shown; the reward is asked for then.</summary>
    public static event Action<string>? VideoShowSuccessful;

    /// <summary>Raised when no video could be shown.</summary>
    public static event Action? VideoShowFailed;

    /// <summary>Whether the network reports itself initialised (from its component's start on).</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Asks for a video behind the busy overlay; it plays when the server issued one.</summary>
    public static void ShowRewardedVideo(string type)
    {
        GreenPreloader.ShowGreenPreloader();
        var request = new VideoStartRequest(type);
        request.Send(() =>
        {
            GreenPreloader.HideGreenPreloader();
            var videoId = request.Success ? request.VideoId : string.Empty;
            if (videoId.Length == 0 || PopupsCanvas.Instance is not { } canvas)
            {
                Log.Info("[MoPubHelper] No video to show");
                VideoShowFailed?.Invoke();
                return;
            }

            // The server pays only once the video's length has passed since it issued it: the video plays at least that long.
            VideoStandInScreen.Play(canvas.Transform, Math.Max(VideoStandInScreen.PlaySeconds, request.VideoLength), () => VideoShowSuccessful?.Invoke(videoId));
        });
    }

    /// <summary>Forgets the listeners; for hosts and tests that start over.</summary>
    public static void Reset()
    {
        VideoShowSuccessful = null;
        VideoShowFailed = null;
        IsInitialized = false;
    }

    protected override void Start() => IsInitialized = true;

    protected override void OnDestroy() => IsInitialized = false;
}
