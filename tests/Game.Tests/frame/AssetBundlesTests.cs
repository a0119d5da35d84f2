/*
 * Runs the bundle controller and the download queue on a stepped engine host against a bundle
 * server that works or fails on demand. The constructor puts both components on one object. A test
 * then points the static BundlesBaseUrl at its server, hands work to the controller or the queue,
 * and steps the host until a callback sets a local flag. Since nothing advances between steps, the
 * tests can check which operation is running at a given frame. BundlesBaseUrl has to be set before
 * the first request, because it outlives a single test.
 */
using SlotClient.Engine.Bundles;
using SlotClient.Engine.Core;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Frame;

public sealed class AssetBundlesTests : FrameTestBase
{
    /// <summary>
    /// Kept beside the engine options so that a test can look at the disk around the data
    /// directory.
    /// </summary>
    private readonly string _dataDirectory;

    /// <summary>
    /// Chaining through the private constructor creates the directory once, so the base class
    /// options and the field hold the same path.
    /// </summary>
    public AssetBundlesTests()
        : this(GameHostData.New())
    {
    }

    private AssetBundlesTests(string dataDirectory)
        : base(new EngineOptions { DataDirectory = dataDirectory, Seed = 1 })
    {
        _dataDirectory = dataDirectory;

        // The version source is static; a model left by an earlier test must not decide this test's versions.
        AssetBundlesController.ServerVersionSource = null;
        var frame = new GameObject("Frame");
        frame.AddComponent<AssetBundlesController>();
        frame.AddComponent<AssetBundleLoadingQueue>();
        // Gives the new components one frame before a test body reaches them through Instance.
        Host.Step();
    }

    private static AssetBundlesController Controller => AssetBundlesController.Instance!;

    private static AssetBundleLoadingQueue Queue => AssetBundleLoadingQueue.Instance!;

    [Fact]
    public void FolderUrlCarriesVersionAndPlatform()
    {
        // The address is only used to build text here; no request is sent to it in this test.
        AssetBundlesController.BundlesBaseUrl = "http://127.0.0.1:1/bundles/";
        var expected = "http://127.0.0.1:1/bundles/Version1.0.0/" + AssetBundlesController.GetPlatformName() + "/";
        Assert.Equal(expected, AssetBundlesController.GetBundleUrl());
        // A platform name without a mapping gives an empty string instead of an exception.
        Assert.Equal(string.Empty, AssetBundlesController.GetPlatformForAssetBundles("PS4"));
        // The part between the placeholder and the icon suffix picks the bundle: vip in this name.
        // The next name has nothing there, so it falls back to common.
        Assert.Equal("lobbyimages/vip", BundlePaths.GetLobbyImagesBundle("{0}_vip_icon"));
        Assert.Equal("lobbyimages/common", BundlePaths.GetLobbyImagesBundle("{0}_icon"));
    }

    [Fact]
    public void ManifestIsTriedFiveTimesThreeSecondsApart()
    {
        // A null reply makes the request fail, so each attempt reaches the server, is counted in
        // Calls and is followed by a retry until the tries run out.
        using var server = new FakeBundleServer(static () => null);
        AssetBundlesController.BundlesBaseUrl = server.BaseUrl;
        bool? arrived = null;
        Controller.LoadManifest(ok => arrived = ok);
        Assert.True(Host.RunUntil(() => server.Calls == 1, 10));
        // 2.5 seconds is just short of the three-second gap, so a second call by now would mean
        // the retry came too early.
        Host.StepSeconds(2.5);
        Assert.Equal(1, server.Calls);
        Assert.True(Host.RunUntil(() => arrived is not null, 60));
        // Five tries have four gaps between them, about 12 seconds in all, and the callback comes
        // once, after the last one, with false.
        Assert.Equal(5, server.Calls);
        Assert.False(arrived);
        Assert.Null(Controller.Manifest);
        Assert.Contains(Logs.Lines, l => l.Contains("Failed to load manifest", StringComparison.Ordinal));
    }

    [Fact]
    public async Task TheLoginsManifestRequestFillsTheControllersManifest()
    {
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { InMemory = true, Seed = 1 });
        AssetBundlesController.BundlesBaseUrl = new Uri(server.BaseAddress, "bundles/").AbsoluteUri;
        var completed = false;
        // LoadManifest is not called in this test, so a manifest found in the controller must have
        // come from this request.
        new SlotClient.Game.Net.Requests.Bundles.AssetManifestRequest().Send(() => completed = true);
        Assert.True(Host.RunUntil(() => completed, 30));
        Assert.NotNull(Controller.Manifest);
        Assert.NotEmpty(Controller.Manifest!.GetAllAssetBundles());
    }

    [Fact]
    public async Task SlotBundleDownloadsWithProgressAndComesFromCacheTheSecondTime()
    {
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { InMemory = true, Seed = 1 });
        AssetBundlesController.BundlesBaseUrl = new Uri(server.BaseAddress, "bundles/").AbsoluteUri;
        bool? manifest = null;
        Controller.LoadManifest(ok => manifest = ok);
        Assert.True(Host.RunUntil(() => manifest is not null, 30));
        Assert.True(manifest);
        var bundle = FirstSlotBundle();
        // Shows the starting state: without it, the later checks could pass on a bundle that was
        // there before the download.
        Assert.True(Controller.IsBundleDownloadRequired(bundle));

        var first = Download(bundle, out var progress);
        Assert.True(first.Finished && !first.IsFailed);
        Assert.NotEmpty(progress);
        Assert.True(Controller.IsAssetBundleDownloaded(bundle));
        // A finished download leaves a preference entry under the bundle name; the failing
        // downloads below must leave none.
        Assert.True(PlayerPrefsCrypted.HasKey(bundle));
        Assert.False(Controller.IsBundleDownloadRequired(bundle));

        // Drops the loaded bundle so that the second download has to go through loading again
        // rather than find it in memory.
        Controller.UnloadBundle(bundle);
        var second = Download(bundle, out _);
        Assert.True(second.Finished && !second.IsFailed);
        Assert.True(EngineRuntime.Current.GetSystem<AssetBundleSystem>().IsCached(AssetBundlesController.GetBundleUrl() + bundle, 0));
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("truncated")]
    [InlineData("escaping")]
    public void BadBundleServerEndsTheDownloadWithAMessageAndWritesNothingOutside(string kind)
    {
        // The "fail" case has no arm of its own; it reaches the default and gets the null reply.
        using var server = new FakeBundleServer(() => kind switch
        {
            "truncated" => FakeBundleServer.Truncated(),
            "escaping" => FakeBundleServer.Escaping(),
            _ => null,
        });
        AssetBundlesController.BundlesBaseUrl = server.BaseUrl;
        // Counting the entries next to the data directory before and after shows whether unpacking
        // wrote outside it.
        var before = Directory.GetFileSystemEntries(Path.GetDirectoryName(_dataDirectory)!).Length;
        string? error = null;
        var operation = DownloadingOperation.CreateOperation<DownloadingOperation>("resources/popups", "popupBundle");
        operation.ErrorDownloading += message => error = message;
        Queue.AddOperation(operation);
        Assert.True(Host.RunUntil(() => error is not null, 30));
        // The error is raised while the operation is still being wound up, so the queue gets two
        // more frames before its contents are checked.
        Host.Step(2);
        Assert.False(string.IsNullOrWhiteSpace(error));
        Assert.False(Controller.IsAssetBundleDownloaded("resources/popups"));
        Assert.False(Queue.BundleIsAdded("resources/popups"));
        Assert.False(PlayerPrefsCrypted.HasKey("resources/popups"));
        Assert.Equal(before, Directory.GetFileSystemEntries(Path.GetDirectoryName(_dataDirectory)!).Length);
        Assert.False(File.Exists(Path.Combine(_dataDirectory, "x")));
        // True although nothing was downloaded: a failed operation leaves no offer pending.
        Assert.True(Queue.IsOfferDownloaded());
    }

    [Fact]
    public void BackgroundDownloadsRunOneAtATimeAndAreDroppedByASceneChange()
    {
        // The delay keeps each request open across several frames, so the test can see one
        // operation running while the others wait.
        using var server = new FakeBundleServer(static () => { Thread.Sleep(200); return null; });
        AssetBundlesController.BundlesBaseUrl = server.BaseUrl;
        var offer = DownloadingOperation.CreateOperation<DownloadingOperation>("offers/common/coins", "coins");
        var slot = DownloadingOperation.CreateOperation<SceneDownloadingOperation>("slots/common/a", "a");
        var other = DownloadingOperation.CreateOperation<SceneDownloadingOperation>("slots/common/b", "b");
        var interrupted = false;
        slot.InterruptDownloading += () => interrupted = true;
        Queue.AddOperation(offer);
        Queue.AddOperation(slot);
        Queue.AddOperation(other);
        Host.Step();
        Assert.True(offer.Started);
        Assert.False(slot.Started);
        // The offer has to end first, here through a failed reply, before the queue starts the
        // slot.
        Assert.True(Host.RunUntil(() => slot.Started, 30));
        Assert.False(other.Started);

        // The running slot download is interrupted and removed. The waiting one is still known by
        // its bundle name, yet it is no longer found as a slot operation and the queue goes
        // inactive.
        Queue.ChangeScene();
        Host.Step(2);
        Assert.True(interrupted);
        Assert.False(Queue.BundleIsAdded("slots/common/a"));
        Assert.True(Queue.BundleIsAdded("slots/common/b"));
        Assert.Null(Queue.GetSlotLoadingOperation("b"));
        Assert.False(Queue.IsActive);
    }

    [Fact]
    public void ADownloadThatEnds_HandsOverToTheNextInTheSameFrame_TheQueueNeverSitsIdleBetweenThem()
    {
        using var server = new FakeBundleServer(static () => { Thread.Sleep(50); return null; });
        AssetBundlesController.BundlesBaseUrl = server.BaseUrl;
        var first = DownloadingOperation.CreateOperation<DownloadingOperation>("offers/common/coins", "coins");
        var second = DownloadingOperation.CreateOperation<DownloadingOperation>("offers/common/special", "special");
        Queue.AddOperation(first);
        Queue.AddOperation(second);
        Host.Step();
        Assert.True(first.Started);
        Assert.False(second.Started);

        // Stepping by hand instead of with RunUntil lets the queue be checked at each frame, so a
        // single idle frame during the handover fails the test. The frame limit ends the loop if
        // the second download does not start.
        for (var frame = 0; !second.Started; frame++)
        {
            Assert.True(frame < 3000, "the second download never started");
            Assert.True(Queue.IsActive, $"the queue sat idle after frame {frame} with a download still waiting");
            Host.Step();
        }

        // Still one at a time: the second starts only once the first has ended.
        Assert.True(first.Finished);
        // The server only sends failed replies, so Finished here means ended, not succeeded.
        Assert.True(Host.RunUntil(() => second.Finished, 30));
        Host.Step();
        Assert.True(Queue.IsOfferDownloaded());
    }

    /// <summary>
    /// Queues one bundle and steps until it ends. Success and error both end the wait, so the
    /// caller has to check IsFailed. The handlers are attached before the operation is queued so
    /// that early events are not missed.
    /// </summary>
    private DownloadingOperation Download(string bundle, out List<float> progress)
    {
        var seen = new List<float>();
        var operation = DownloadingOperation.CreateOperation<SceneDownloadingOperation>(bundle, bundle);
        operation.ProgressDownloading += seen.Add;
        var done = false;
        operation.FinishDownloading += () => done = true;
        operation.ErrorDownloading += _ => done = true;
        Queue.AddOperation(operation);
        Assert.True(Host.RunUntil(() => done, 30));
        progress = seen;
        return operation;
    }

    /// <summary>
    /// Needs a loaded manifest. Takes the first matching name in manifest order and throws when
    /// there is none, so a wrong server setup shows up here and not as a failed download.
    /// </summary>
    private static string FirstSlotBundle()
    {
        foreach (var name in Controller.Manifest!.GetAllAssetBundles())
        {
            if (name.StartsWith("slots/", StringComparison.Ordinal))
            {
                return name;
            }
        }

        throw new InvalidOperationException("no slot bundle");
    }
}
