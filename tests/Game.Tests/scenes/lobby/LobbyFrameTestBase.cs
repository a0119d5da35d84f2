using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bundles;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>
/// The game's frame as the App wires it (scene loader, bundles, balance, popup layer) against the real local server,
/// with the lobby and the plain slots registered: for tests that log in, enter the lobby and go into slots.
/// </summary>
public abstract class LobbyFrameTestBase : LocalServerTestBase
{
    /// <summary>Sets up the frame; the loading screen is the real one or, by default, an empty scene.</summary>
    protected LobbyFrameTestBase(bool realLoadingScreen = false)
    {
        LobbyTutorialState.Reset();
        Host.Runtime.Scenes.Register("Start", static _ => { });
        if (realLoadingScreen)
        {
            LoadingSceneBuilder.Register(Host.Runtime.Scenes);
        }
        else
        {
            Host.Runtime.Scenes.Register(SceneName.Empty, static _ => { });
        }

        LobbySceneBuilder.Register(Host.Runtime.Scenes);
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        PlainSlotSceneBuilder.RegisterAll(Host.Runtime.Scenes);
        Host.Runtime.Scenes.LoadScene("Start");
        var frame = new GameObject("Frame");
        frame.AddComponent<BaseApplication>();
        Loader = frame.AddComponent<LoadLevelSystem>();
        Controller = new GameObject("Bundles").AddComponent<AssetBundlesController>();
        Controller.Transform.SetParent(frame.Transform);
        var queue = new GameObject("BundleQueue");
        queue.AddComponent<AssetBundleLoadingQueue>();
        EngineObject.DontDestroyOnLoad(queue);
        var balance = new GameObject("Balance");
        balance.AddComponent<BalanceService>();
        EngineObject.DontDestroyOnLoad(balance);

        // The popup layer lives across scene loads, as the App's frame keeps it.
        EngineObject.DontDestroyOnLoad(SlotClient.Engine.Resources.Resources.Instantiate(PopupLayerTemplate.TemplatePath)!);
        Host.Step();
    }

    protected AssetBundlesController Controller { get; }

    protected LoadLevelSystem Loader { get; }

    protected override void Cleanup()
    {
        Controller.UnloadAllBundles();
        AssetBundlesController.BundlesBaseUrl = string.Empty;
        LobbyTutorialState.Reset();
        base.Cleanup();
    }

    /// <summary>Loads the lobby behind the loading screen and waits until it stands.</summary>
    protected void EnterLobby()
    {
        Loader.LoadLobbyLevel(isVip: false);
        RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.ActiveSceneName == SceneName.Lobby, 30);
        Host.Step(3);
        Assert.NotNull(LobbyContent.Instance);
    }

    /// <summary>Logs in as a guest with a device hash and loads the bundle manifest and the version list.</summary>
    protected void LogIn(string deviceHash)
    {
        LogInAsGuest(deviceHash);
        bool? manifest = null;
        Controller.LoadManifest(ok => manifest = ok);
        var versions = false;
        new SendQueueRequest<VersionControlRequest>(new VersionControlRequest(), false, true).Finish += () => versions = true;
        RunUntil(() => manifest is not null && versions, 30);
        Assert.True(manifest);
    }
}
