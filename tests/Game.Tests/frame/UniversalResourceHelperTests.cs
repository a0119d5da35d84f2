/*
 * Checks how event archives and single files are downloaded, named, stored, looked up and deleted
 * under the persistent data folder. A loopback server supplies the files, and an in-memory store
 * takes the preferences that link event names to bundles and types. Names from outside are turned
 * into a single folder name before they become part of a path, and archive entries and deletions
 * are held to their own folder. The server address and the preference store are static, so each
 * test sets them at the start and Cleanup puts them back.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class UniversalResourceHelperTests : FrameTestBase
{
    private readonly LoopbackFileServer _server = new();
    private readonly UniversalResourceHelper _helper;
    private readonly MemoryPreferenceStore _plain = new();

    public UniversalResourceHelperTests()
    {
        ResourceDownloader.ImageServerUrl = _server.BaseUrl;
        // The in-memory store keeps event names written by one test from reaching the real
        // preferences or another test.
        UniversalResourceHelper.Preferences = _plain;
        _helper = new GameObject("UniversalResourceHelper").AddComponent<UniversalResourceHelper>();
    }

    private static string DataFolder => Path.GetFullPath(Application.PersistentDataPath);

    [Fact]
    public void EventArchiveDownloadsAndUnpacksUnderItsEventFolder()
    {
        // The entries cover a nested file, a sound and a picture at the top level, so the
        // unpacking has to create subfolders.
        _server.Map("spring.zip", LoopbackFileServer.Zip(("a/b.png", [1, 2]), ("c.ogg", [3]), ("Logo.png", [4])));

        _helper.DownloadEventResources("spring", "events/spring");
        Assert.True(Host.RunUntil(() => _helper.IsEventDownloaded("spring")));

        var folder = Path.Combine(DataFolder, "resources", "events", "spring");
        Assert.True(File.Exists(Path.Combine(folder, "a", "b.png")));
        Assert.True(File.Exists(Path.Combine(folder, "c.ogg")));
        // The archive itself must not stay beside its unpacked content.
        Assert.False(File.Exists(Path.Combine(folder, "spring.zip")));
        Assert.Equal("spring", UniversalResourceHelper.GetEventNameByBundleName("events/spring"));
        Assert.NotNull(_helper.FindAudio("spring", "c"));
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("/tmp/slotclient-escape-x")]
    [InlineData("..\\x")]
    public void ArchiveWithEscapingEntryWritesNothing(string entry)
    {
        // The harmless entry comes first on purpose: the archive has to be rejected as a whole, so
        // "ok.png" must not be left behind by an unpacking that stops at the second entry.
        _server.Map("bad.zip", LoopbackFileServer.Zip(("ok.png", [1]), (entry, [1, 2, 3])));

        _helper.DownloadEventResources("bad", "events/bad");
        Host.RunUntil(() => _server.Requests.Count > 0);
        // The request only shows that the download began. The extra frames give the unpacking time
        // to run, as an early check would pass without proving anything.
        Host.Step(30);

        Assert.False(_helper.IsEventDownloaded("bad"));
        Assert.False(File.Exists(Path.Combine(DataFolder, "resources", "events", "x")));
        Assert.False(File.Exists(Path.Combine(DataFolder, "resources", "x")));
        Assert.False(File.Exists("/tmp/slotclient-escape-x"));
        Assert.Equal(string.Empty, UniversalResourceHelper.GetEventNameByBundleName("events/bad"));
        var events = Path.Combine(DataFolder, "resources", "events");
        // Both a missing events folder and an empty one are accepted. What fails the test is any
        // leftover, such as a half-filled "bad" folder.
        Assert.Empty(Directory.Exists(events) ? Directory.GetFileSystemEntries(events) : []);
    }

    [Theory]
    [InlineData("../../etc", "______etc")]
    [InlineData("Spring Fest", "spring_fest")]
    [InlineData("/abs", "_abs")]
    [InlineData("", "_")]
    [InlineData("ok-name_1", "ok-name_1")]
    public void ServerNamesBecomeOneSafeSegment(string name, string expected)
    {
        // Each of the six characters of "../../" becomes an underscore, and capitals are lowered.
        // An empty name becomes "_", because an empty segment would make the event's folder the
        // events folder itself.
        Assert.Equal(expected, SafePathName.ToSegment(name));
        // The returned folder ends with a separator, so callers can append a file name directly.
        Assert.Equal(Path.Combine(DataFolder, "resources", "events", expected) + Path.DirectorySeparatorChar, _helper.GetEventFolder(name));
    }

    [Fact]
    public void DeletesOutsideTheEventsFolderAreRefused()
    {
        var outside = Path.Combine(DataFolder, "resources", "keep");
        Directory.CreateDirectory(outside);
        Directory.CreateDirectory(Path.Combine(DataFolder, "resources", "events"));

        Assert.False(_helper.DeleteBelowEvents(outside));
        Assert.False(_helper.DeleteBelowEvents(Path.Combine(DataFolder, "resources", "events")));
        // This path begins with the events folder as text but resolves to its sibling "keep", so a
        // plain prefix comparison would let it through.
        Assert.False(_helper.DeleteBelowEvents(Path.Combine(DataFolder, "resources", "events", "..", "keep")));
        Assert.False(_helper.DeleteEventResources("../keep"));
        Assert.True(Directory.Exists(outside));

        var inside = _helper.GetEventFolder("old");
        Directory.CreateDirectory(inside);
        // The preference names the event that type 1 refers to. Deleting the folder must clear it
        // as well, or the lookup would lead to an event that is no longer on disk.
        _plain.SetString(UniversalResourceHelper.EventDoubleKey, "old");
        Assert.True(_helper.DeleteEventResources("old"));
        Assert.False(Directory.Exists(inside));
        Assert.Equal(string.Empty, UniversalResourceHelper.GetEventNameByType(1));
    }

    [Fact]
    public void PicturesBindByObjectNameWithoutClone()
    {
        var folder = _helper.GetEventFolder("spring");
        Directory.CreateDirectory(folder);
        var texture = new Engine.Rendering.Texture2D(2, 3);
        File.WriteAllBytes(folder + "Logo.png", Art.PngEncoder.Encode(texture.Image));
        // The engine adds "(Clone)" to the names of instantiated objects, so the suffix has to be
        // dropped before "Logo" can match Logo.png.
        var image = GameObject.CreateUi("Logo(Clone)", null).AddComponent<Engine.UI.Image>();
        var other = GameObject.CreateUi("Other", null).AddComponent<Engine.UI.Image>();

        _helper.SetImageData([image, other], "spring");

        Assert.Equal(new Engine.Mathematics.Rect(0, 0, 2, 3), image.Sprite!.Rect);
        Assert.Null(other.Sprite);
    }

    [Fact]
    public void SoundsLoadOnceAndOnlyWithTheExactExtension()
    {
        var folder = _helper.GetEventFolder("spring");
        Directory.CreateDirectory(Path.Combine(folder, "sub"));
        File.WriteAllBytes(Path.Combine(folder, "sub", "spin.ogg"), [0]);
        // The extension is compared with its case, so this file is passed over, while the one in
        // the subfolder is found. The second SetAudioClips call below must not add that one again.
        File.WriteAllBytes(Path.Combine(folder, "win.OGG"), [0]);

        _helper.SetAudioClips("spring");
        _helper.SetAudioClips("spring");

        Assert.Single(_helper.AudioClips);
        Assert.Equal("spin", _helper.AudioClips[0].Name);
    }

    [Fact]
    public void RemoteFileIsSavedUnderASafeNameAndReported()
    {
        _server.Map("img/Banner.png", [9, 9]);
        var saved = 0;
        void OnSaved() => saved++;
        UniversalResourceHelper.AssetSaved += OnSaved;
        try
        {
            // The query is cut off and the name is lowered, so the file lands as "banner.png". The
            // lookup below converts its argument in the same way and finds it under "Banner.png".
            _helper.DownloadImageAsset(_server.BaseUrl + "img/Banner.png?v=2");
            Assert.True(Host.RunUntil(() => saved == 1));
        }
        finally
        {
            // The event is static, so a handler left behind after a failed assertion would stay
            // attached during later tests.
            UniversalResourceHelper.AssetSaved -= OnSaved;
        }

        Assert.True(UniversalResourceHelper.GetAssetPathIfExists("Banner.png", out var path));
        Assert.Equal(Path.Combine(DataFolder, "banner.png"), path);
        Assert.False(UniversalResourceHelper.IsAssetExists(string.Empty));
    }

    /// <summary>
    /// The query and the fragment are removed before the last segment is taken. An address that
    /// ends in a slash has an empty last segment, and a bare file name is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1/a/b.zip?x=1#f", "b.zip")]
    [InlineData("http://127.0.0.1/a/", "")]
    [InlineData("b.png", "b.png")]
    public void FileNameIsTheLastPathSegment(string url, string expected) => Assert.Equal(expected, UriHelper.GetFileName(url));

    protected override void Cleanup()
    {
        _server.Dispose();
        ResourceDownloader.ImageServerUrl = string.Empty;
        UniversalResourceHelper.Preferences = new EnginePreferenceStore();
    }
}
