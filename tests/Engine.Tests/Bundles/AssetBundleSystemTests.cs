/*
 * Exercises downloading, caching, loading and unloading of asset bundles against a loopback HTTP
 * server. Tests build bundle bytes in memory, map them to a server path and fetch them through the
 * running host, or hand them straight to AssetBundle.LoadFromMemory. The cache lives in a data
 * directory that belongs to the test, so a second host opened on the same directory sees what the
 * first one stored. Server hit counts tell a cache hit from a transfer. Downloads progress only
 * while the host is stepped, which Fetch takes care of.
 */
using System.IO.Compression;
using System.Numerics;
using SlotClient.Art;
using SlotClient.Art.Bundles;
using SlotClient.Engine.Bundles;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Runtime;
using SlotClient.TestSupport;

namespace SlotClient.Engine.Tests.Bundles;

public sealed class AssetBundleSystemTests : IDisposable
{
    private readonly string _data = GameHost.CreateTempDataDirectory();
    private readonly LoopbackServer _server = new();
    /// <summary>
    /// Not readonly, because a test replaces the host to act out a restart.
    /// </summary>
    private GameHost _host;

    public AssetBundleSystemTests() => _host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _data });

    /// <summary>
    /// Looked up on each use so that it follows _host after a restart; a stored reference would
    /// point into the disposed host.
    /// </summary>
    private AssetBundleSystem Bundles => _host.Runtime.GetSystem<AssetBundleSystem>();

    public void Dispose()
    {
        // The host goes first, since it downloads from the server and keeps its cache in the
        // folder deleted last.
        _host.Dispose();
        _server.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void ACachedCopyIsUsedWithoutATransferAcrossRunsAndANewVersionIsFetched()
    {
        _server.MapBytes("bundles/lobby", Lobby(version: 3).Build());
        var url = _server.Url("bundles/lobby");

        var first = Fetch(url, 3);
        Assert.False(first.FromCache);
        Assert.Equal("hello", first.Bundle!.LoadText("greeting"));
        Assert.True(Bundles.IsCached(url, 3));
        first.Bundle.Unload(unloadAllObjects: true);

        // A new run of the application finds the copy on disk.
        _host.Dispose();
        // The same data directory is what carries the cached copy over; the hit count staying at 1
        // proves that nothing was transferred again.
        _host = GameHost.CreateHeadless(new EngineOptions { DataDirectory = _data });
        var again = Fetch(url, 3);
        Assert.True(again.FromCache);
        Assert.Equal(1, _server.Hits("bundles/lobby"));
        Assert.Equal("hello", again.Bundle!.LoadText("greeting"));

        // The URL stays the same and only the requested version changes, so the version must be
        // part of the cache lookup for a second hit to occur.
        _server.MapBytes("bundles/lobby", Lobby(version: 4).Build());
        var newer = Fetch(url, 4);
        Assert.False(newer.FromCache);
        Assert.Equal(2, _server.Hits("bundles/lobby"));
        Assert.Equal(4, newer.Bundle!.Version);
        Assert.True(Bundles.IsCached(url, 4));
        Assert.False(Bundles.IsCached(url, 3)); // superseded copies do not pile up
    }

    [Fact]
    public void ABundleHandsOutItsAssetsScenesAndTemplates()
    {
        var picture = new PixelImage(4, 2);
        picture.Pixels.AsSpan().Fill(200);
        var built = 0;
        // Registering supplies the code that builds a scene or template, but the scene cannot be
        // loaded until a loaded bundle lists it.
        Bundles.RegisterScene("AztecsSlot", _ => built++);
        Bundles.RegisterTemplate("BigWinPopup", parent => new GameObject("BigWinPopup", parent));
        Assert.False(_host.Runtime.Scenes.CanLoad("AztecsSlot"));

        var bundle = AssetBundle.LoadFromMemory(Lobby(version: 1)
            .AddImage("icons/coin", picture)
            .AddBytes("win.ogg", [1, 2, 3])
            .AddScene("AztecsSlot")
            .AddTemplate("BigWinPopup")
            .Build())!;

        Assert.Same(bundle, Assert.Single(Bundles.LoadedBundles));
        // Asset names are matched without regard to case: the builder stored "greeting".
        Assert.True(bundle.Contains("GREETING"));
        Assert.False(bundle.Contains("missing"));
        Assert.Null(bundle.LoadText("missing"));
        Assert.Equal(new byte[] { 1, 2, 3 }, bundle.LoadAudioBytes("win.ogg"));
        var sprite = bundle.LoadSprite("icons/coin")!;
        Assert.Equal(100f, sprite.PixelsPerUnit);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.Equal(picture.Pixels, sprite.Texture.Image.Pixels);
        // Loading the same name again returns the sprite already made, so callers share one
        // object.
        Assert.Same(sprite, bundle.LoadSprite("icons/coin"));
        Assert.Equal(["AztecsSlot"], bundle.GetAllSceneNames());
        Assert.Equal(["scenes/AztecsSlot.scene"], bundle.GetAllScenePaths());
        Assert.True(Bundles.IsSceneAvailable("AztecsSlot"));
        _host.Runtime.Scenes.LoadScene("AztecsSlot");
        // The builder has run by the time LoadScene returns, as no frame is stepped in between.
        Assert.Equal(1, built);
        Assert.Equal("BigWinPopup", Bundles.FindTemplate("BigWinPopup")!.Instantiate().Name);

        bundle.Unload(unloadAllObjects: true);

        Assert.Empty(Bundles.LoadedBundles);
        Assert.True(sprite.Texture == null); // destroyed with the bundle
        Assert.False(Bundles.IsSceneAvailable("AztecsSlot"));
        Assert.Null(Bundles.FindTemplate("BigWinPopup"));
        // Asking an unloaded bundle for an asset gives null, not an exception.
        Assert.Null(bundle.LoadText("greeting"));
    }

    [Fact]
    public void TheManifestBundleListsEveryBundleWithItsHash()
    {
        var lobby = Lobby(version: 1);
        var manifestBundle = AssetBundle.LoadFromMemory(BundleBuilder.ForManifest("Linux",
            [new("lobby", lobby.EffectiveHash), new("slots/common/aztecs", new Hash128(9, 8, 7, 6))]).Build())!;

        var manifest = manifestBundle.LoadManifest()!;

        Assert.Equal("Linux", manifestBundle.Name);
        Assert.Equal(["lobby", "slots/common/aztecs"], manifest.GetAllAssetBundles());
        Assert.Equal(lobby.EffectiveHash, manifest.GetAssetBundleHash("lobby"));
        // The hash read from the built bytes must equal the builder's, or a manifest entry could
        // not be matched to its bundle.
        Assert.Equal(lobby.EffectiveHash, AssetBundle.LoadFromMemory(lobby.Build())!.Hash);
        // Each of the four words prints as eight hex digits, so 9 becomes 00000009.
        Assert.Equal("00000009000000080000000700000006", manifest.GetAssetBundleHash("slots/common/aztecs").ToString());
        Assert.False(manifest.GetAssetBundleHash("unknown").IsValid);
        Assert.Equal(new Hash128(0, 1, 2, 3), AssetBundleManifest.FixedHash);
        Assert.Equal(AssetBundleManifest.FixedHash, Hash128.Parse("00000000000000010000000200000003"));
    }

    /// <summary>
    /// The first row fails on the HTTP status; the second transfers well but its body is not a
    /// bundle, so it must be caught when the bytes are opened.
    /// </summary>
    [Theory]
    [InlineData(404, "404")]
    [InlineData(200, "not usable")]
    public void AFailedOrUnusableDownloadIsAnErrorAndIsNotCached(int status, string expected)
    {
        _server.MapText("bundles/broken", "this is not a zip", status);
        var url = _server.Url("bundles/broken");

        var download = Fetch(url, 1);

        Assert.True(download.IsError);
        Assert.Contains(expected, download.Error, StringComparison.Ordinal);
        Assert.Null(download.Bundle);
        Assert.False(Bundles.IsCached(url, 1));
        // Checks the folder itself as well as IsCached, so a leftover partial file would also fail
        // the test.
        Assert.Empty(Directory.GetFiles(Bundles.Cache.Folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void ABundleWithAnEscapingEntryIsNotLoaded()
    {
        using var buffer = new MemoryStream();
        // Closing the archive writes the zip directory, so the inner block must end before the
        // buffer is read; leaveOpen keeps the buffer usable.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            using (var info = zip.CreateEntry("bundle.json").Open())
            {
                info.Write("{\"name\":\"evil\",\"version\":1,\"assets\":[]}"u8);
            }

            // The first ".." cancels "assets" and the second climbs out of the root. The
            // description does not list this entry, yet its presence alone refuses the bundle.
            zip.CreateEntry("assets/../../outside.txt");
        }

        Assert.Null(AssetBundle.LoadFromMemory(buffer.ToArray()));
        Assert.Empty(Bundles.LoadedBundles);
    }

    [Fact]
    public void AnInterruptedDownloadEndsAtOnceAndItsBundleNeverLoads()
    {
        _server.MapHang("bundles/slow");
        var download = Bundles.Download(_server.Url("bundles/slow"), 1);
        // A few frames let the request get under way, so that a running transfer is interrupted.
        _host.Step(3);

        download.Interrupt();

        Assert.True(download.IsDone);
        Assert.True(download.IsInterrupted);
        // The download reports done at once, but its background work may still be ending. Waiting
        // for that and then stepping twice gives a late result the chance to show up.
        Assert.True(_host.RunUntil(() => _host.Runtime.Dispatcher.PendingExternalWork == 0));
        _host.Step(2);
        Assert.Empty(Bundles.LoadedBundles);
        Assert.Null(download.Bundle);
    }

    [Fact]
    public void TheCacheDropsTheLeastRecentlyUsedCopiesBeyondItsLimit()
    {
        var bytes = Lobby(version: 1).Build();
        _server.MapBytes("a", bytes);
        _server.MapBytes("b", bytes);
        // Room for one and a half copies: one fits, two do not, so storing b pushes out a, which
        // was used longer ago.
        Bundles.CacheLimitBytes = bytes.Length + (bytes.Length / 2);

        Fetch(_server.Url("a"), 1).Bundle!.Unload(false);
        Fetch(_server.Url("b"), 1).Bundle!.Unload(false);

        Assert.False(Bundles.IsCached(_server.Url("a"), 1));
        Assert.True(Bundles.IsCached(_server.Url("b"), 1));
    }

    private static BundleBuilder Lobby(int version) => new BundleBuilder("lobby", version).AddText("greeting", "hello");

    private BundleDownload Fetch(string url, int version)
    {
        var download = Bundles.Download(url, version);
        // Steps the host until the download ends; the assertion stops the test if it does not.
        Assert.True(_host.RunUntil(() => download.IsDone));
        return download;
    }
}
