namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// Every scene change with a loading screen: the preloader scene, the target's requests counted to the end,
/// the bent progress bar, then the target scene activated once everything has answered.
/// </summary>
public sealed class LoadLevelSystem : Singleton<LoadLevelSystem>
{
    public const string CategoryName = "PreloaderHint";
    public const string DefaultLabelName = "OpenGameInfoLabel";
    private const int MaxKeptRoutines = 4;
    private const float TweenSeconds = 0.25f;

    private readonly Queue<Routine> _loadRoutines = new();
    private readonly Action<float> _onProgress;
    private readonly Action<string, string> _onBundleFailed;
    private readonly Action<string, float> _onRequestProgress;
    private int _requestsTotal;
    private int _requestsFinished;
    private float _unrealProgress;
    private float _tweenFrom;
    private float _tweenTo;
    private float _tweenTime = TweenSeconds;
    private string _sceneToLoad = string.Empty;
    private bool _firstScene = true;
    private int _firstLoadStage = -1;
    private int _hintUpdateStage;
    private float _shownUnrealProgress = -1f;

    public LoadLevelSystem()
    {
        SingletonType = SingletonType.Indestructible;
        _onProgress = OnProgress;
        _onBundleFailed = OnBundleFailed;
        _onRequestProgress = OnRequestProgress;
    }

    /// <summary>Raised when a load with preloader starts showing its screen.</summary>
    public static event Action? StartLevelLoading;

    /// <summary>Raised when a scene load has finished and the scene is active.</summary>
    public static event Action? FinishLevelLoading;

    /// <summary>Builds a bundle request for a list; the default sends an asset request through the request queue.</summary>
    public static Func<string, LoadRequest> AssetRequestFactory { get; set; } = SceneRequests.CreateAssetRequest;

    /// <summary>True while a loading screen is shown.</summary>
    public static bool IsLoadingActive => Instance is { } loader && loader.PreloaderContainer is { } container && container.ActiveInHierarchy;

    /// <summary>The object holding the whole loading screen; active exactly while a load runs.</summary>
    public GameObject? PreloaderContainer { get; internal set; }

    /// <summary>The spawn root of a preloader scene's own picture.</summary>
    public Transform? PreloaderObject { get; set; }

    /// <summary>The background rectangle whose size a spawned picture takes.</summary>
    public RectTransform? PreloaderBgRect { get; set; }

    /// <summary>The bar that shows <see cref="ProgressSlider"/>.</summary>
    public Engine.UI.Slider? ProgressSliderView { get; set; }

    /// <summary>The label that shows <see cref="ProgressPercent"/>.</summary>
    public Engine.UI.Text? ProgressPercentLabel { get; set; }

    /// <summary>Moves the bar up when the preloader scene brings no picture of its own (flag "SliderUp").</summary>
    public Engine.Animation.Animator? SliderPositionAnim { get; set; }

    /// <summary>The hint label.</summary>
    public Engine.UI.Text? PreloaderInfo { get; set; }

    /// <summary>Hints drawn on the run's first load.</summary>
    public IReadOnlyList<StoredLocalizationItem> StoredOpenGameInfo { get; set; } = [];

    /// <summary>Hints drawn on every later load.</summary>
    public IReadOnlyList<StoredLocalizationItem> StoredOtherInfo { get; set; } = [];

    /// <summary>Seconds of unscaled time one hint stays before the next.</summary>
    public const float HintRotationSeconds = 10f;

    /// <summary>Whether reported progress moves the shown bar.</summary>
    public bool ProgressIsActive { get; set; }

    /// <summary>The shown bar value, 0..1.</summary>
    public float ProgressSlider { get; private set; }

    /// <summary>The shown percent text.</summary>
    public string ProgressPercent { get; private set; } = string.Empty;

    public int RequestsTotal => _requestsTotal;

    public int RequestsFinished => _requestsFinished;

    public string GetSceneToLoad() => _sceneToLoad;

    public void LoadLevel(string levelName, List<LoadRequest>? requestList, Action? onLevelLoaded = null)
    {
        Log.Info("[LoadLevelSystem] LoadLevel Start");
        _sceneToLoad = levelName;
        var scenes = EngineRuntime.Current.Scenes;
        var preloader = scenes.CanLoad(levelName + "Preloader") ? levelName + "Preloader" : SceneName.Empty;
        StartRoutine(PreloaderRoutine(preloader, levelName, requestList, onLevelLoaded));
        Log.Info("[LoadLevelSystem] LoadLevel End");
    }

    /// <summary>Switches to the login scene at once, without preloader or requests.</summary>
    public static void LoadLoginLevel() => EngineRuntime.Current.Scenes.LoadScene(SceneName.LoginPage);

    /// <summary>Switches at once, without preloader or requests; the scene model takes the new scene first.</summary>
    public static void LoadLevelSync(string levelName)
    {
        SceneHooks.SceneEntering?.Invoke(levelName);
        ResourcesManager.Instance?.ChangeScene(levelName);
        EngineRuntime.Current.Scenes.LoadScene(levelName);
    }

    /// <summary>Adds one more request to the running load.</summary>
    public void AddRequest(LoadRequest request)
    {
        _requestsTotal++;
        Process(request);
    }

    /// <summary>Stops every kept load routine, oldest first, and takes the loading screen of a stopped load away.</summary>
    public void StopLoadRoutines()
    {
        while (_loadRoutines.Count > 0)
        {
            StopRoutine(_loadRoutines.Dequeue());
        }

        // A stopped load never reaches its own end, which is what hides the screen; left up, it would cover the
        // scene loaded next and swallow every click on it.
        if (IsAlive(PreloaderContainer) && PreloaderContainer!.ActiveSelf)
        {
            PreloaderContainer.SetActive(false);
            PreloadersManager.HideActivePreloader();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (!IsRegistered)
        {
            return;
        }

        PreloaderScreenTemplate.Build(this);
    }

    protected override void AddEvents()
    {
        ProgressBar.Instance.ProgressChanged += _onProgress;
        BundleRequestEvent.Failed += _onBundleFailed;
        Net.Requests.RequestProgress.Sink = _onRequestProgress;
    }

    protected override void RemoveEvents()
    {
        ProgressBar.Instance.ProgressChanged -= _onProgress;
        BundleRequestEvent.Failed -= _onBundleFailed;
        if (Net.Requests.RequestProgress.Sink == _onRequestProgress)
        {
            Net.Requests.RequestProgress.Sink = null;
        }
    }

    /// <summary>The lobby behind its preloader with the requests it shows from its first frame.</summary>
    public void LoadLobbyLevel(bool isVip)
    {
        Net.Models.ModelContainer.Instance?.Slot.BetsList?.Clear();
        LoadLevel(isVip ? SceneName.LobbyVip : SceneName.Lobby, SceneRequests.GetLobbyRequestList(isVip));
    }

    /// <summary>A slot's scene (named like the slot) with its state and, on the first visit, its bundles.</summary>
    public void LoadSlotLevel(string slotName, bool isLoadFromLobby) =>
        LoadLevel(slotName, SceneRequests.GetSlotRequestList(slotName, isLoadFromLobby));

    /// <summary>The bundle a scene comes in: its own name, else the slot bundle paths, lower-case; null when none is listed.</summary>
    public static string? GetSceneBundleName(AssetBundlesController controller, string levelName)
    {
        if (controller.IsAssetBundleExists(levelName))
        {
            return levelName;
        }

        var lower = levelName.ToLowerInvariant();
        string[] patterns = [BundlePaths.CommonSlot, BundlePaths.LightningSlot, BundlePaths.VipSlot];
        for (var i = 0; i < patterns.Length; i++)
        {
            var name = string.Format(CultureInfo.InvariantCulture, patterns[i], lower);
            if (controller.IsAssetBundleExists(name))
            {
                return name;
            }
        }

        return null;
    }

    private static void OnBundleFailed(string bundleName, string message) =>
        ConnectionEvents.RaiseConnectionLost(new ConnectionLostNotice(message, ReturnToLobby: false, HideOtherPopups: false, Queued: false));

    private static void OnRequestProgress(string label, float value)
    {
        if (ProgressBar.Instance.HaveProgress(label))
        {
            ProgressBar.Instance.SetProgress(label, value);
        }
    }

    protected override void Update()
    {
        if (_tweenTime >= TweenSeconds)
        {
            return;
        }

        _tweenTime = Math.Min(TweenSeconds, _tweenTime + Engine.Timing.Time.DeltaTime);
        _unrealProgress = _tweenFrom + ((_tweenTo - _tweenFrom) * (_tweenTime / TweenSeconds));
    }

    private IEnumerator PreloaderRoutine(string preloader, string levelName, List<LoadRequest>? requestList, Action? onLevelLoaded)
    {
        var operation = EngineRuntime.Current.Scenes.LoadSceneAsync(preloader);
        operation.AllowSceneActivation = false;
        while (operation.Progress < 0.9f)
        {
            yield return null;
        }

        operation.AllowSceneActivation = true;
        yield return operation;
        if (!this)
        {
            yield break;
        }

        SceneHooks.PreloaderEnter?.Invoke(levelName, EngineRuntime.Current.Scenes.ActiveScene.Name);
        ProgressBar.Instance.Clear();
        Preloader.ResetFinish();
        AssetBundleLoadingQueue.Instance?.ChangeScene();
        PreloaderContainer!.SetActive(true);
        StartLevelLoading?.Invoke();
        PreloadersManager.ShowPreloader(levelName, SliderPositionAnim, PreloaderObject, PreloaderBgRect?.Rect.Size ?? System.Numerics.Vector2.Zero);
        _hintUpdateStage++;
        UpdatePreloaderInfo(_hintUpdateStage);
        _unrealProgress = 10f;
        _tweenTime = TweenSeconds;
        ProgressSlider = 0.1f;
        ProgressPercent = "10.00%";
        _shownUnrealProgress = 10f;
        ShowBar();
        StartRoutine(ShownProgress());
        ResourcesManager.Instance?.ChangeScene(levelName);
        var controller = AssetBundlesController.Instance;
        if (requestList is not null && controller is not null && GetSceneBundleName(controller, levelName) is { } sceneBundle)
        {
            if (controller.CurrentSlotBundle is { } current && current.Name != sceneBundle)
            {
                controller.UnloadBundle(current);
                controller.CurrentSlotBundle = null;
            }

            if (controller.CurrentSlotBundle is null)
            {
                var request = AssetRequestFactory(sceneBundle);
                request.OnBundle = bundle => controller.CurrentSlotBundle = bundle;
                requestList.Add(request);
            }
        }

        SendRequests(requestList);
        _loadRoutines.Enqueue(StartRoutine(LoadScene(levelName, onLevelLoaded)));
        if (_loadRoutines.Count > MaxKeptRoutines)
        {
            StopRoutine(_loadRoutines.Dequeue());
        }
    }

    private void SendRequests(List<LoadRequest>? requestList)
    {
        if (requestList is null)
        {
            _requestsTotal = 0;
            _requestsFinished = 0;
            return;
        }

        _requestsFinished = 0;
        _requestsTotal = requestList.Count;
        foreach (var request in requestList)
        {
            Process(request);
        }
    }

    private void Process(LoadRequest request)
    {
        if (request.AssetBundleName is { } bundle && (AssetBundlesController.Instance?.IsAssetBundleDownloaded(bundle) ?? false))
        {
            _requestsTotal--;
            Log.Info($"[LoadLevelSystem] Asset Bundle {bundle} skipped because it's already cached");
            return;
        }

        var label = request.Label;
        ProgressBar.Instance.SetProgress(label, 0f);
        var e = request.Send();
        if (e is null || (!e.IsActive && e.IsInterrupted))
        {
            // Dropped as a duplicate of one already waiting: waiting for it would hold the load forever.
            _requestsFinished++;
            ProgressBar.Instance.SetProgress(label, 1f);
            return;
        }

        // A finished request is complete on the bar too, whether or not its transfer reported any progress.
        e.Finish += () =>
        {
            _requestsFinished++;
            ProgressBar.Instance.SetProgress(label, 1f);
        };
    }

    private IEnumerator ShownProgress()
    {
        while (_unrealProgress < 100f)
        {
            // Text only when the value moved: most frames of a load show the same percent.
            if (_unrealProgress != _shownUnrealProgress)
            {
                _shownUnrealProgress = _unrealProgress;
                ProgressSlider = Math.Max(ProgressSlider, _unrealProgress / 100f);
                ProgressPercent = _unrealProgress.ToString("F2", CultureInfo.CurrentCulture) + "%";
                ShowBar();
            }

            yield return null;
        }
    }

    private IEnumerator LoadScene(string levelName, Action? onLevelLoaded)
    {
        var timer = 0f;
        while (_requestsFinished < _requestsTotal)
        {
            timer += Engine.Timing.Time.DeltaTime;
            yield return null;
        }

        SceneHooks.SceneEntering?.Invoke(levelName);
        onLevelLoaded?.Invoke();
        var operation = EngineRuntime.Current.Scenes.LoadSceneAsync(levelName);
        operation.AllowSceneActivation = false;
        while (operation.Progress < 0.9f)
        {
            ProgressBar.Instance.SetProgress("scene", operation.Progress / 0.9f);
            timer += Engine.Timing.Time.DeltaTime;
            yield return null;
        }

        // The loop leaves before its last report; the scene is ready, so its share of the bar is full.
        ProgressBar.Instance.SetProgress("scene", 1f);
        while (_requestsFinished < _requestsTotal || !(AssetBundleLoadingQueue.Instance?.IsOfferAndThemeDownloaded() ?? true))
        {
            timer += Engine.Timing.Time.DeltaTime;
            yield return null;
        }

        operation.AllowSceneActivation = true;
        yield return operation;
        Log.Info($"[LoadLevelSystem] Level {EngineRuntime.Current.Scenes.ActiveScene.Name} loaded");
        PreloaderContainer!.SetActive(false);
        PreloadersManager.HideActivePreloader();
        FinishLevelLoading?.Invoke();
        Log.Info($"[LoadLevelSystem] Preloader exit after {(int)timer} s");
        SceneHooks.PreloaderExit?.Invoke(levelName, SceneHooks.GetPreviousScene(), (int)timer);
    }

    private void OnProgress(float value)
    {
        if (!ProgressIsActive)
        {
            return;
        }

        _tweenFrom = _unrealProgress;
        _tweenTo = Preloader.GetUnrealProgress(value);
        _tweenTime = 0f;
    }

    /// <summary>
    /// Shows a random hint of the load's stage (first-load hints on the run's first load) and comes back every
    /// <see cref="HintRotationSeconds"/>; a newer load's stage ends the older rotation at its next tick.
    /// </summary>
    public void UpdatePreloaderInfo(int stage)
    {
        if (!IsAlive(PreloaderContainer) || !PreloaderContainer!.ActiveInHierarchy || stage != _hintUpdateStage)
        {
            return;
        }

        if (_firstScene)
        {
            _firstScene = false;
            _firstLoadStage = stage;
        }

        // The whole first load, its later ticks too, tells what the game is; every later load gives tips.
        var hints = stage == _firstLoadStage ? StoredOpenGameInfo : StoredOtherInfo;
        if (hints.Count > 0)
        {
            var hint = hints[EngineRuntime.Current.Random.Range(0, hints.Count)];
            LocalizationHelper.SetLocalizedText(hint.Text, PreloaderInfo, CategoryName, DefaultLabelName);
        }
        else
        {
            LocalizationHelper.UpdateLocalizedText(PreloaderInfo, CategoryName, DefaultLabelName);
        }

        Engine.Tweening.Tween.DelayedCall(HintRotationSeconds, () => UpdatePreloaderInfo(stage), GameObject, ignoreTimeScale: true);
    }

    /// <summary>The stage of the latest load's hint rotation.</summary>
    public int HintUpdateStage => _hintUpdateStage;

    private void ShowBar()
    {
        if (IsAlive(ProgressSliderView))
        {
            ProgressSliderView!.SetValueWithoutNotify(ProgressSlider);
        }

        if (IsAlive(ProgressPercentLabel))
        {
            ProgressPercentLabel!.Value = ProgressPercent;
        }
    }

    internal static void RaiseFinishLevelLoading() => FinishLevelLoading?.Invoke();
}
