using SlotClient.Engine.Core;
using SlotClient.Engine.Preferences;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Slots.Engine;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>
/// Going from the lobby into a slot and back, again and again, behind the real loading screen: the textures in use
/// come back to the same set after every trip (bar pictures a slot paints once and keeps), so no scene leaves a
/// texture behind.
/// </summary>
public sealed class SceneTextureLifetimeTests : LocalServerTestBase
{
    private const string DeviceHash = "e2e-device-hash-texture-lifetime";
    private const string Slot = "pharaoh";
    private const int Trips = 10;

    public SceneTextureLifetimeTests()
    {
        LobbyTutorialState.Reset();
        Host.Headless!.HeadlessRenderer.TrackTextures = true;
        Host.Runtime.Scenes.Register("Start", static _ => { });
        LoadingSceneBuilder.Register(Host.Runtime.Scenes);
        LobbySceneBuilder.Register(Host.Runtime.Scenes);
        SlotResources.RegisterAll(Host.Runtime.Resources);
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
        EngineObject.DontDestroyOnLoad(SlotClient.Engine.Resources.Resources.Instantiate(PopupLayerTemplate.TemplatePath)!);
        Host.Step();
    }

    private AssetBundlesController Controller { get; }

    private LoadLevelSystem Loader { get; }

    [Fact]
    public void TenTripsIntoASlotAndBack_LeaveNoTextureOfAVisitBehind()
    {
        LogIn();
        EnterLobby();
        var icon = LobbyContent.FindIcon(Slot)!;
        Assert.True(Host.Click(icon.GameObject));
        Assert.True(Host.RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true }));
        Host.Step(30);
        Assert.True(Host.Click("DownloadButton"));
        Assert.True(Host.RunUntil(() => LobbyContent.FindIcon(Slot)!.SlotState == LobbySlotState.UnlockedAndDownloaded, 30));
        RunUntil(() => Host.Find(nameof(SlotClient.Game.Gui.Popups.DownloadRequiredPopup)) is null);

        var counts = new List<int>();
        List<string>? first = null;
        List<string>? last = null;
        for (var trip = 0; trip < Trips; trip++)
        {
            EnterSlot();
            EnterLobby();

            // Every picture of the strip is painted, so the count holds only what stays.
            RunUntil(() => LobbyContent.Instance!.UnpaintedPictures.Count == 0, 30);
            Host.Step(30);
            var renderer = Host.Headless!.HeadlessRenderer;
            counts.Add(renderer.UploadedTextureCount);
            last = renderer.UploadedTextureNames();
            first ??= last;
        }

        Assert.True(counts[0] > 10, "the lobby draws textures: " + counts[0]);
        // A slot paints each symbol's picture the first time its reels show it and keeps it: a name new since the
        // first trip may stand once. A texture made again for every visit shows as a name standing more often.
        var added = Added(first!, last!);
        var repeated = added.FindAll(name => first!.Contains(name) || added.IndexOf(name) != added.LastIndexOf(name));
        Assert.True(repeated.Count == 0, "textures after each trip: " + string.Join(", ", counts) + "; made again: " + string.Join(", ", repeated));
        Assert.True(last!.Count - first!.Count <= added.Count, "count grew beyond the new pictures: " + string.Join(", ", counts));
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
    }

    protected override void Cleanup()
    {
        Controller.UnloadAllBundles();
        AssetBundlesController.BundlesBaseUrl = string.Empty;
        LobbyTutorialState.Reset();
        base.Cleanup();
    }

    // The names in the later list beyond those of the earlier one (a name may stand several times).
    private static List<string> Added(List<string> earlier, List<string> later)
    {
        var left = new List<string>(later);
        foreach (var name in earlier)
        {
            left.Remove(name);
        }

        return left;
    }

    private void EnterSlot()
    {
        var icon = LobbyContent.FindIcon(Slot)!;
        Assert.True(Host.Click(icon.GameObject));
        RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.ActiveSceneName == Slot, 30);
        Assert.NotNull(SlotBase.Instance);
        Host.Step(60);
    }

    private void EnterLobby()
    {
        Loader.LoadLobbyLevel(isVip: false);
        RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.ActiveSceneName == SceneName.Lobby, 30);
        Host.Step(3);
        Assert.NotNull(LobbyContent.Instance);
    }

    private void LogIn()
    {
        LogInAsGuest(DeviceHash);
        bool? manifest = null;
        Controller.LoadManifest(ok => manifest = ok);
        var versions = false;
        new SendQueueRequest<VersionControlRequest>(new VersionControlRequest(), false, true).Finish += () => versions = true;
        RunUntil(() => manifest is not null && versions, 30);
        Assert.True(manifest);
    }
}
