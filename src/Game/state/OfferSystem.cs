using R3;
using SlotClient.Engine.Scenes;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Purchases;

namespace SlotClient.Game.State;

/// <summary>
/// Counts the offers down once a second, keeps the active coins offer the panels show, downloads every offer's
/// bundle, and opens the offer popups: on every other arrival in the lobby by rotation, on scenes a coins offer names,
/// and on demand.
/// </summary>
public sealed class OfferSystem : Singleton<OfferSystem>
{
    // The five social-offer bundles, downloaded once the manifest is known.
    private readonly string[] _socialOfferBundles =
        ["offers/common/fb_connect", OfferPopupTable.RateUsBundle, OfferPopupTable.FanPageBundle, "offers/common/email", "offers/common/invite_friends"];

    private readonly Action<Scene, LoadSceneMode> _sceneLoadedHandler;
    private readonly Action _requestFinishedHandler;
    private IDisposable? _tick;
    private IDisposable? _activeSubscription;
    private bool _isRequestActive;
    private bool _skipOfferQueue = true;

    public OfferSystem()
    {
        SingletonType = SingletonType.Indestructible;
        _sceneLoadedHandler = OnSceneLoaded;
        _requestFinishedHandler = () => _isRequestActive = false;
    }

    /// <summary>The active coins offer; an <see cref="EmptyOffer"/> whenever there is none.</summary>
    public ReactiveProperty<Offer> ActiveOffer { get; } = new(new EmptyOffer());

    /// <summary>The offer whose popup was opened last; the offer popups read it when they start.</summary>
    public Offer? CurrentOpenedOffer { get; private set; }

    /// <summary>Whether an offer-list request of <see cref="GetNewOffer"/> is out.</summary>
    public bool IsRequestActive => _isRequestActive;

    /// <summary>True for "single", "double" or "triple" (exact).</summary>
    public static bool IsCoinsOffer(string type) => type is "single" or "double" or "triple";

    public bool IsExistCoinsOffer() => GetActiveCoinsOffer() is not EmptyOffer;

    public bool IsOfferExists(string offerName) => Find(offer => offer.Name == offerName) is not null;

    /// <summary>The first coins offer of the offer model's list, else a new <see cref="EmptyOffer"/>.</summary>
    public Offer GetActiveCoinsOffer() => Find(static offer => IsCoinsOffer(offer.Type)) ?? new EmptyOffer();

    public Offer? GetOfferByClass(string bundleName) => Find(offer => offer.AssetBundle == bundleName);

    public Offer? GetOfferObjectByName(string offerBundle) => GetOfferByClass(offerBundle);

    public bool IsOfferTimerActive(string offerBundle) => GetOfferByClass(offerBundle) is { } offer && offer.TimeLeft.Value > 0;

    public bool EventOfferIsActive() => ActiveOffer.Value.AssetBundle.Contains("events", StringComparison.Ordinal);

    /// <summary>Shows the coins offer unless none is active.</summary>
    public void ShowActiveCoinsOffer(string showTrigger)
    {
        if (ActiveOffer.Value is not EmptyOffer)
        {
            ShowCoinsOffer(showTrigger);
        }
    }

    /// <summary>Shows the first coins offer once no offer bundle is still downloading.</summary>
    public void ShowCoinsOffer(string showTrigger)
    {
        var offer = GetActiveCoinsOffer();
        if (offer is EmptyOffer)
        {
            return;
        }

        StartRoutine(WaitForBundlesAndShow(offer, showTrigger));
    }

    /// <summary>Asks the server for a fresh list; one request at a time, the panels hide the offer meanwhile.</summary>
    public void GetNewOffer()
    {
        if (_isRequestActive)
        {
            return;
        }

        ActiveOffer.SetValueAndForceNotify(new EmptyOffer());
        _isRequestActive = true;

        // Cleared on any end of the request, a lost connection included, so offers are asked for again later.
        new UserOfferListRequest { Failed = _requestFinishedHandler }.Send(_requestFinishedHandler);
    }

    /// <summary>Queues the social-offer bundles the manifest lists; one the bundle server does not have is not asked for.</summary>
    public void DownloadSocialOffers()
    {
        var bundles = AssetBundlesController.Instance;
        foreach (var bundle in _socialOfferBundles)
        {
            if (bundles is null || bundles.IsAssetBundleExists(bundle))
            {
                DownloadEventOffer(bundle);
            }
        }
    }

    /// <summary>Queues the download of one offer bundle; an empty path, or one already queued, is skipped.</summary>
    public void DownloadEventOffer(string assetBundle)
    {
        var queue = AssetBundleLoadingQueue.Instance;
        if (string.IsNullOrEmpty(assetBundle) || queue is null || queue.BundleIsAdded(assetBundle))
        {
            return;
        }

        // A path the popup table lacks has no class to name the operation after; it is not downloaded.
        if (!OfferPopupTable.TryGet(assetBundle, out var info))
        {
            Log.Info("[OfferSystem] No offer popup for bundle " + assetBundle);
            return;
        }

        queue.AddOperation(DownloadingOperation.CreateOperation<DownloadingOperation>(assetBundle, info.ClassName));
    }

    /// <summary>Opens the offer's popup from the table; an empty or unknown path opens nothing.</summary>
    public void ShowOffer(Offer offer, string showTrigger)
    {
        Log.Info("[OfferSystem] Show Offer Activated " + offer.AssetBundle);
        CurrentOpenedOffer = offer;
        OfferHelper.CachedShowTrigger = showTrigger;
        if (offer.AssetBundle == OfferPopupTable.RateUsBundle || !OfferPopupTable.TryGet(offer.AssetBundle, out var info))
        {
            return;
        }

        if (offer.AssetBundle == OfferPopupTable.FanPageBundle || offer.AssetBundle == OfferPopupTable.ConnectBundle)
        {
            StateLinks.Show(StatePopup.SocialConnectOffer, offer.AssetBundle == OfferPopupTable.FanPageBundle ? "fanpage" : "connect");
            return;
        }

        var shown = StateLinks.ShowOfferPopup?.Invoke(info.ClassName, info.NameAsInput ? offer.Name : null, info.Scale) ?? false;
        if (!shown)
        {
            Log.Info("[OfferSystem] No popup " + info.ClassName);
        }
    }

    /// <summary>
    /// The automatic popup: social offers not yet seen alternate with the coins offer; when every social offer has
    /// been seen the history starts again.
    /// </summary>
    public void ShowOfferPopup(string showTrigger)
    {
        if (OfferHelper.OfferDataExists() && OfferHelper.AllSocialOffersShowed())
        {
            OfferHelper.ResetOffersData();
        }

        if (!IsExistCoinsOffer() || (OfferHelper.OfferDataExists() && OfferHelper.CoinsOfferShowed()))
        {
            var social = Find(static offer => !IsCoinsOffer(offer.Type) && !OfferHelper.SocialOfferShowed(offer.Name));
            if (social is null)
            {
                return;
            }

            OfferHelper.UpdateOfferData(coinsOfferShowed: false, social.Name);
            ShowOffer(social, showTrigger);
            return;
        }

        ShowCoinsOffer(showTrigger);
        OfferHelper.UpdateOfferData(coinsOfferShowed: true, string.Empty);
    }

    /// <summary>The automatic check of a loaded scene (see <see cref="OnSceneLoaded"/>).</summary>
    public void CheckAndShowOffer(string sceneName)
    {
        if (string.Equals(sceneName, SceneModel.LobbyScene, StringComparison.OrdinalIgnoreCase))
        {
            var show = _skipOfferQueue;
            _skipOfferQueue = !_skipOfferQueue;
            if (show)
            {
                EventsPopupRequested?.Invoke();
                ShowOfferPopup(OfferHelper.LobbyAutoShowTrigger);
            }

            return;
        }

        var lower = sceneName.ToLowerInvariant();
        var triggered = Find(offer => IsCoinsOffer(offer.Type) && offer.TriggerList.Contains(lower));
        if (triggered is not null)
        {
            ShowOffer(triggered, OfferHelper.OtherShowTrigger);
        }
    }

    /// <summary>Raised before the automatic lobby offer, for the live-ops events popup.</summary>
    public static event Action? EventsPopupRequested;

    /// <summary>Whether the mission popup waits for the lobby, which holds the automatic offers back.</summary>
    public static Func<bool>? MissionPopupPending { get; set; }

    protected override void SafeStart()
    {
        base.SafeStart();
        OfferHelper.Init();
        _tick = Observable.Interval(TimeSpan.FromMilliseconds(1000)).Subscribe(_ => Tick());
        _activeSubscription = ActiveOffer.Subscribe(DownloadOffer);
        EngineRuntime.Current.Scenes.SceneLoaded += _sceneLoadedHandler;
    }

    protected override void OnDestroy()
    {
        OfferHelper.SaveOfferData();
        if (EngineRuntime.TryCurrent is { } runtime)
        {
            runtime.Scenes.SceneLoaded -= _sceneLoadedHandler;

            // The once-a-version rate-us request may come again in the next run of the offers.
            RateUsHelper.ClearOneTimeShowData();
        }

        _tick?.Dispose();
        _activeSubscription?.Dispose();
        base.OnDestroy();
        ActiveOffer.Dispose();
    }

    private static Offer? Find(Func<Offer, bool> match)
    {
        var list = ModelContainer.Instance?.Offer.OfferList;
        if (list is null)
        {
            return null;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (match(list[i]))
            {
                return list[i];
            }
        }

        return null;
    }

    private static void Tick()
    {
        var list = ModelContainer.Instance?.Offer.OfferList;
        if (list is null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].TimeLeft.Value > 0)
            {
                list[i].TimeLeft.Value--;
            }
        }
    }

    private void DownloadOffer(Offer offer) => DownloadEventOffer(offer.AssetBundle);

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        var models = ModelContainer.Instance;
        if (models?.Offer.OfferList is null
            || models.Notifications.WelcomeBonus > 0
            || models.Notifications.WelcomeBackBonus > 0
            || (MissionPopupPending?.Invoke() ?? false)
            || !(TutorialsCompleted?.Invoke() ?? true))
        {
            return;
        }

        CheckAndShowOffer(scene.Name);
    }

    /// <summary>The lobby-bonuses and choose-slot tutorials are done (filled by the tutorial layer; done when unset).</summary>
    public static Func<bool>? TutorialsCompleted { get; set; } = static () => true;

    private IEnumerator WaitForBundlesAndShow(Offer offer, string showTrigger)
    {
        while (AssetBundleLoadingQueue.Instance is { } queue && !queue.IsOfferDownloaded())
        {
            GreenPreloader.ShowGreenPreloader();
            yield return null;
        }

        GreenPreloader.HideGreenPreloader();
        ShowOffer(offer, showTrigger);
    }
}
