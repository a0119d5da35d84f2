using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Analytics;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Slots.Engine;
using SlotClient.Game.State;

namespace SlotClient.Game;

/// <summary>
/// Puts the game into a fresh runtime: device settings, built-in resources, every scene, the long-lived frame objects,
/// then the login scene. The App calls <see cref="Start"/> once; tests may call <see cref="Install"/> and load scenes themselves.
/// </summary>
public static class GameStartup
{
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
        GameDeviceSettings.Apply(runtime);
        GameResources.RegisterAll(runtime.Resources);

        // The text table before any scene, so labels that start with the first scene find their texts.
        LocalizationConfig.Init();
        SlotResources.RegisterAll(runtime.Resources);
        PlainSlotSceneBuilder.RegisterAll(runtime.Scenes);
        LoadingSceneBuilder.Register(runtime.Scenes);
        LoginSceneBuilder.Register(runtime.Scenes, runtime.Resources);
        LobbySceneBuilder.Register(runtime.Scenes);
        ConfigSetRequest.Bind();
        CreateFrameObjects();
        StateWiring.Install();
        Log.Info("[GameStartup] Game installed");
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
