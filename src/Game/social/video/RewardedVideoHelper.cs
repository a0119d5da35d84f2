using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.State;

namespace SlotClient.Game.Social.Video;

/// <summary>
/// The game's rules for rewarded videos: the server says whether videos are offered, where and for how much; once a
/// video was shown the server is asked for the reward, and the well-done popup shows the server's amount.
/// </summary>
public sealed class RewardedVideoHelper : Component
{
    public const string ShopType = "shop";
    public const string ShopPlace = "shop";
    public const string LobbyPlace = "lobby";
    public const string InboxPlace = "inbox";
    public const string OfferPlace = "offer";

    private static string _cachedType = ShopType;

    private readonly Action _offerClosedHandler;
    private readonly Action<string> _videoShownHandler;
    private readonly Action _videoFailedHandler;

    public RewardedVideoHelper()
    {
        _offerClosedHandler = OnOfferClosed;
        _videoShownHandler = OnVideoShowSuccessful;
        _videoFailedHandler = OnVideoShowFailed;
    }

    /// <summary>Raised when a watched video's reward has been credited.</summary>
    public static event Action? OnRewardReceived;

    /// <summary>Raised when videos stopped being offered (a video could not be shown).</summary>
    public static event Action? OnRewardedVideoDisabled;

    /// <summary>Shows the well-done popup with the server's amount (the start-up fills it).</summary>
    public static Action<long>? WellDoneShower { get; set; }

    /// <summary>Queues the rewarded-video offer after the lobby's automatic offer (the start-up fills it).</summary>
    public static Action? VideoOfferShower { get; set; }

    /// <summary>How many offer popups were closed since the helper started.</summary>
    public int OffersClosed { get; private set; }

    /// <summary>Offered when the server enables videos for the player, the network is up and the type's entry lists the place.</summary>
    public static bool IsRewardedVideoAvailable(string type, string place)
    {
        var ads = ModelContainer.Instance?.User.Ads;
        return ads is { enabled: true } && MoPubHelper.IsInitialized && GetRewardMapperByType(type)?.placeList is { } places && places.Contains(place);
    }

    public static Contracts.User.UserMapper.AdsRewardMapper? GetRewardMapperByType(string type)
    {
        var list = ModelContainer.Instance?.User.Ads?.list;
        if (list is null)
        {
            return null;
        }

        foreach (var entry in list)
        {
            if (entry.type == type)
            {
                return entry;
            }
        }

        return null;
    }

    public static long GetRewardAmountByType(string type) => GetRewardMapperByType(type)?.rewardAmount ?? 0;

    public static string GetRewardTypeByType(string type) => GetRewardMapperByType(type)?.rewardType ?? string.Empty;

    public static void ShowRewardedVideo(string type)
    {
        _cachedType = type;
        MoPubHelper.ShowRewardedVideo(type);
    }

    /// <summary>Forgets the listeners; for hosts and tests that start over.</summary>
    public static void Reset()
    {
        OnRewardReceived = null;
        OnRewardedVideoDisabled = null;
        MoPubHelper.Reset();
    }

    /// <summary>Tells the listeners that a reward arrived.</summary>
    public static void RaiseRewardReceived() => OnRewardReceived?.Invoke();

    protected override void Start()
    {
        GameActions.OfferClosed += _offerClosedHandler;
        MoPubHelper.VideoShowSuccessful += _videoShownHandler;
        MoPubHelper.VideoShowFailed += _videoFailedHandler;
    }

    protected override void OnDestroy()
    {
        GameActions.OfferClosed -= _offerClosedHandler;
        MoPubHelper.VideoShowSuccessful -= _videoShownHandler;
        MoPubHelper.VideoShowFailed -= _videoFailedHandler;
    }

    private void OnOfferClosed()
    {
        OffersClosed++;
        if (OfferHelper.CachedShowTrigger == "LobbyAuto" && IsRewardedVideoAvailable(ShopType, OfferPlace))
        {
            VideoOfferShower?.Invoke();
        }
    }

    private static void OnVideoShowSuccessful(string videoId)
    {
        GreenPreloader.ShowGreenPreloader();
        var request = new AdsRewardRequest(_cachedType) { VideoId = videoId };
        request.Send(() =>
        {
            GreenPreloader.HideGreenPreloader();
            var models = ModelContainer.Instance;
            var amount = models?.Notifications.WellDone ?? 0;
            if (request.Success && amount > 0)
            {
                WellDoneShower?.Invoke(amount);
                models!.User.SynchronizeBalance();
            }
            else if (!request.Success)
            {
                Log.Info("[RewardedVideoHelper] The server paid nothing for the video");
            }

            OnRewardReceived?.Invoke();
        });
    }

    // The offer ends until the next user record from the server says otherwise.
    private static void OnVideoShowFailed()
    {
        if (ModelContainer.Instance?.User.Ads is { } ads)
        {
            ads.enabled = false;
        }

        OnRewardedVideoDisabled?.Invoke();
    }
}
