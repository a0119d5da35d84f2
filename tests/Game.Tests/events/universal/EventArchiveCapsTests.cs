/*
 * Serves archives from a loopback file server to a real UniversalResourceHelper and looks at what
 * reaches the disk. The server address and the preference store are static, so the constructor
 * sets them before it adds the helper, and Cleanup puts them back for the tests that follow.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Events.Universal;

/// <summary>A universal event's archive above the size or entry caps is refused whole: nothing of it is unpacked anywhere.</summary>
public sealed class EventArchiveCapsTests : FrameTestBase
{
    private readonly LoopbackFileServer _server = new();
    private readonly UniversalResourceHelper _helper;

    public EventArchiveCapsTests()
    {
        ResourceDownloader.ImageServerUrl = _server.BaseUrl;
        UniversalResourceHelper.Preferences = new MemoryPreferenceStore();
        _helper = new GameObject("UniversalResourceHelper").AddComponent<UniversalResourceHelper>();
    }

    public static TheoryData<string> Archives => ["entries", "size"];

    [Theory]
    [MemberData(nameof(Archives))]
    public void AnArchiveAboveItsCapsIsRefusedAndWritesNothing(string cap)
    {
        // Each case passes one cap by exactly one: a file too many, each of a single byte, or a
        // byte too many.
        var data = cap == "entries"
            ? LoopbackFileServer.Zip([.. Enumerable.Range(0, ZipFile.MaxEntries + 1).Select(i => ("p" + i + ".png", new byte[] { 1 }))])
            : new byte[ZipFile.MaxArchiveBytes + 1];
        _server.Map("huge.zip", data);

        _helper.DownloadEventResources("huge", "events/huge");
        // The absence checks below would pass before anything was downloaded, so the request must
        // arrive first; the 30 frames then let the helper deal with the answer.
        Host.RunUntil(() => _server.Requests.Count > 0);
        Host.Step(30);

        Assert.False(_helper.IsEventDownloaded("huge"));
        var events = Path.Combine(Path.GetFullPath(Application.PersistentDataPath), "resources", "events");
        // The events folder may not exist at all, which counts as empty too.
        Assert.Empty(Directory.Exists(events) ? Directory.GetFileSystemEntries(events) : []);
        Assert.Equal(string.Empty, UniversalResourceHelper.GetEventNameByBundleName("events/huge"));
    }

    [Fact]
    public void AnArchiveWithinTheCapsUnpacks()
    {
        // Exactly MaxEntries files must still unpack, so the cap itself is allowed.
        _server.Map("fair.zip", LoopbackFileServer.Zip([.. Enumerable.Range(0, ZipFile.MaxEntries).Select(i => ("p" + i + ".png", new byte[] { 1 }))]));

        _helper.DownloadEventResources("fair", "events/fair");

        Assert.True(Host.RunUntil(() => _helper.IsEventDownloaded("fair")));
    }

    protected override void Cleanup()
    {
        _server.Dispose();
        ResourceDownloader.ImageServerUrl = string.Empty;
        UniversalResourceHelper.Preferences = new EnginePreferenceStore();
    }
}
