using SlotClient.Engine.Core;
using SlotClient.Engine.Input;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Analytics;
using SlotClient.Game.Net;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Slots.Engine;
using SlotClient.Game.State;

namespace SlotClient.Game.Frame;

/// <summary>
/// Puts the game into a fresh runtime: device settings, built-in resources, every scene, the long-lived frame objects,
/// then the login scene. The App calls <see cref="Start"/> once; tests may call <see cref="Install"/> and load scenes themselves.
/// </summary>
public static class GameStartup
{
    /// <summary>Disk the bundle cache may use: 1 GiB.</summary>
    public const long BundleCacheLimitBytes = 1_073_741_824L;

    /// <summary>Frames per second the game aims for.</summary>
    public const int TargetFrameRate = 60;

    /// <summary>Below this much memory (MB) the device runs at the lowest quality level.</summary>
    public const int LowMemoryMb = 541;

    /// <summary>Installs the game and opens the login scene.</summary>
    public static void Start(EngineRuntime runtime)
    {
        Install(runtime);
        runtime.Scenes.LoadScene(SceneName.LoginPage);
    }

    /// <summary>Device settings, resources, scenes and the long-lived objects; no scene is loaded.</summary>
    public static void Install(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ApplyDeviceSettings(runtime);
        FrameResources.RegisterAll(runtime.Resources);

        // The text table before any scene, so labels that start with the first scene find their texts.
        LocalizationConfig.Init();
        SlotResources.RegisterAll(runtime.Resources);
        PlainSlotSceneBuilder.RegisterAll(runtime.Scenes);
        LoadingSceneBuilder.Register(runtime.Scenes);
        LoginSceneBuilder.Register(runtime.Scenes, runtime.Resources);
        LobbySceneBuilder.Register(runtime.Scenes);
        ConfigSetRequest.Bind();
        CreateFrameObjects();
        Log.Info("[GameStartup] Game installed");
    }

    /// <summary>
    /// The screen stays awake, the bundle cache may use 1 GiB, 60 frames a second, one pointer only, and quality 0 on
    /// devices with less than 541 MB of memory (5 otherwise). The log stays on: it is the desktop's only record.
    /// </summary>
    public static void ApplyDeviceSettings(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var services = runtime.GetSystem<PlatformSystem>().Services;
        var settings = services.Settings;
        settings.ScreenNeverSleeps = true;
        settings.BundleCacheLimitBytes = BundleCacheLimitBytes;
        settings.TargetFrameRate = TargetFrameRate;
        runtime.Input.MultiTouchEnabled = false;
        settings.QualityLevel = services.Device.SystemMemoryMb < LowMemoryMb ? 0 : DeviceSettings.MaximumQualityLevel;
    }

    // Each object only when there is none yet, so a host that made some of its own keeps them.
    private static void CreateFrameObjects()
    {
        if (LoadLevelSystem.Instance is null)
        {
            var frame = new GameObject("Frame");
            EngineObject.DontDestroyOnLoad(frame);
            frame.AddComponent<BaseApplication>();
            frame.AddComponent<LoadLevelSystem>();
            frame.AddComponent<AssetBundlesController>();
            frame.AddComponent<ResourcesManager>();
            frame.AddComponent<ResourcesStorage>();
            frame.AddComponent<AnalyticsSystem>();
            frame.AddComponent<PlayerGameTimeController>();
            frame.AddComponent<AssetBundleLoadingQueue>();
        }

        if (GameEventsSystem.Instance is null)
        {
            new GameObject(nameof(GameEventsSystem)).AddComponent<GameEventsSystem>();
        }

        if (ModelContainer.Instance is null)
        {
            var models = new GameObject("Models");
            models.AddComponent<ModelContainer>();
            models.AddComponent<OfferSystem>();
        }

        RequestsQueue.GetOrCreate();
        LogController.GetOrCreate();
        BalanceService.GetOrCreate();
    }
}
