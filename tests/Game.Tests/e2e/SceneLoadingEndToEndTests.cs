/*
 * Drives the real loaders through one chain in which each step feeds the next: login supplies the
 * bundle address, the manifest and version list describe the bundles, and the lobby and slot loads
 * follow. The constructor replaces the scenes' content with builders that only record their names,
 * so the test can check the order of scenes without building them. Waits step the host until the
 * loader's static loading flag and the active scene agree. The slot is entered twice, and the
 * second visit must reuse the bundle object of the first.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bundles;

namespace SlotClient.Game.Tests.E2e;

/// <summary>Login, the manifest and version list, the lobby behind its preloader, then a slot from its bundle, against the local server.</summary>
public sealed class SceneLoadingEndToEndTests : LocalServerTestBase
{
    private const string DeviceHash = "e2e-device-hash-0002";
    private const string Slot = "pharaoh";
    private const string SlotBundle = "slots/common/pharaoh";

    private readonly List<string> _builtScenes = [];

    public SceneLoadingEndToEndTests()
    {
        // Each builder only appends its scene's name, so the list holds the scenes in the order
        // they were built, repeats included.
        foreach (var name in new[] { "Start", SceneName.Lobby, SceneName.Lobby + "Preloader", SceneName.Empty, Slot })
        {
            Host.Runtime.Scenes.Register(name, _ => _builtScenes.Add(name));
        }

        // Loading this scene first puts "Start" at index 0 of the list; the indexes the test
        // checks count from there.
        Host.Runtime.Scenes.LoadScene("Start");
        Controller = new GameObject("Bundles").AddComponent<AssetBundlesController>();
        var frame = new GameObject("Frame");
        frame.AddComponent<BaseApplication>();
        Loader = frame.AddComponent<LoadLevelSystem>();
        Controller.Transform.SetParent(frame.Transform);
        Host.Step();
    }

    private AssetBundlesController Controller { get; }

    private LoadLevelSystem Loader { get; }

    [Fact]
    public void TheLobbyLoadsBehindItsPreloaderAndASlotComesFromItsBundleThenFromTheCache()
    {
        LogIn();
        Assert.Equal(Models.Static.ReleaseBundlesUrl, AssetBundlesController.BundlesBaseUrl);

        // Null means no answer yet. A failed load sets false, which ends the wait and fails the
        // assertion below instead of running into the timeout.
        bool? manifest = null;
        Controller.LoadManifest(ok => manifest = ok);
        var versions = false;
        new SendQueueRequest<VersionControlRequest>(new VersionControlRequest(), false, true).Finish += () => versions = true;
        RunUntil(() => manifest is not null && versions, 30);
        Assert.True(manifest);
        Assert.True(Controller.IsAssetBundleExists(SlotBundle));
        Assert.NotEmpty(Models.VersionControl.BundlesInfo);
        Assert.Equal(Models.VersionControl.GetServerBundlesTimeUpdate(SlotBundle), AssetBundlesController.GetServerVersion(SlotBundle));

        Loader.LoadLobbyLevel(isVip: false);
        // Waits for loading to begin before the request total is read; the next wait then covers
        // the end of the load.
        RunUntil(() => LoadLevelSystem.IsLoadingActive);
        Assert.Equal(4, Loader.RequestsTotal);
        RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.Runtime.Scenes.ActiveScene.Name == SceneName.Lobby, 30);
        Assert.Equal(4, Loader.RequestsFinished);
        // Index 0 is "Start", so the two entries from index 1 are the preloader and then the
        // lobby.
        Assert.Equal([SceneName.Lobby + "Preloader", SceneName.Lobby], _builtScenes.GetRange(1, 2));
        Assert.True(Models.Lobby.LobbySlotList!.Count >= 40);

        Loader.LoadSlotLevel(Slot, isLoadFromLobby: true);
        RunUntil(() => LoadLevelSystem.IsLoadingActive);
        var firstTotal = Loader.RequestsTotal;
        RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.Runtime.Scenes.ActiveScene.Name == Slot, 60);
        Assert.True(firstTotal >= 4, "status, offers, state and the slot bundle");
        // The empty scene follows the lobby at index 3, so it is built between leaving the lobby
        // and showing the slot.
        Assert.Equal(SceneName.Empty, _builtScenes[3]);
        Assert.Equal(SlotBundle, Controller.CurrentSlotBundle?.Name);
        Assert.True(ProgressBar.Instance.HaveProgress("AssetRequest" + SlotBundle));
        Assert.Equal(100f, ProgressBar.Instance.Progress, 3);
        Assert.NotEmpty(Models.Slot.BetsList!);
        // Kept for the reference comparison after the second visit; an equal name alone would not
        // show that the same object was reused.
        var bundle = Controller.CurrentSlotBundle;

        Loader.LoadLobbyLevel(isVip: false);
        RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.Runtime.Scenes.ActiveScene.Name == SceneName.Lobby, 30);
        Loader.LoadSlotLevel(Slot, isLoadFromLobby: true);
        // The lobby is still active when this wait starts, so it cannot pass before the slot scene
        // has taken over.
        RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.Runtime.Scenes.ActiveScene.Name == Slot, 30);

        Assert.Same(bundle, Controller.CurrentSlotBundle);
        // The first visit had a progress entry under this name; its absence now shows that the
        // second load tracked no request for the bundle.
        Assert.False(ProgressBar.Instance.HaveProgress("AssetRequest" + SlotBundle));
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
    }

    protected override void Cleanup()
    {
        // Bundles and the base address outlive a single test through the controller and its static
        // property, so both are cleared before the base class cleans up.
        Controller.UnloadAllBundles();
        AssetBundlesController.BundlesBaseUrl = string.Empty;
        base.Cleanup();
    }

    private void LogIn() => LogInAsGuest(DeviceHash);
}
