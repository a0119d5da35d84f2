/*
 * Takes universal events through the real start-up, from the archive row on the local server to
 * the unpacked files and the popup or event that uses them. The "resource" value in an event's
 * JSON names its archive, which is unpacked into resources/events under that name. The event and
 * any special archive are stored before StartIntoTheLobby, because the registry builds its events
 * during the start. The tests cover the pictures, the wait for a late archive, and archives whose
 * entries point outside their folder.
 */
using SlotClient.Engine.Runtime;
using SlotClient.Game.Events;
using SlotClient.Game.Events.Universal;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Events.Rules;
using SlotClient.Game.Tests.Frame;
using SlotClient.LocalServer.LiveEvents;

namespace SlotClient.Game.Tests.Events.Universal;

/// <summary>A universal event takes its look from the archive the local server holds for it; a crafted archive is refused and writes nothing.</summary>
public sealed class UniversalEventsEndToEndTests : RuleEventsTestBase
{
    public UniversalEventsEndToEndTests()
        : base("universal-event-device")
    {
    }

    private static string Resources => Path.Combine(Path.GetFullPath(Application.PersistentDataPath), "resources");

    [Fact]
    public void TheBoostShopPopupShowsThePicturesOfItsArchive()
    {
        Schedule("universal_boost_shop", "universal_boost_shop", ["shop"], ServerNow + 7_200, """{"resource":"spring"}""");
        StartIntoTheLobby();
        Assert.IsType<EventUniversalBoostShop>(EventHelper.Instance!.GetEventByName("universal_boost_shop"));
        Assert.NotNull(Gui.Panels.Top.TopPanelGui.Instance!.ShopButton!.Transform.FindDeep("UniversalArrowMultiplier"));
        Assert.DoesNotContain(Logs.Lines, static line => line.Contains("[AbstractDecorator]", StringComparison.Ordinal));
        // The download runs beside the lobby, so its files are checked only once the helper
        // reports the archive as unpacked.
        RunUntil(() => HelperManager.Instance!.UniversalResourceHelper!.IsEventDownloaded("spring"), 10);
        Assert.True(File.Exists(Path.Combine(Resources, "events", "spring", "Background.png")));

        Assert.True(GreetUntil<PopupUniversalBoostShop>(), "the boost shop was announced once its archive was here");
        var popup = Host.FindComponent<PopupUniversalBoostShop>()!;
        Host.Step(2);
        var bind = popup.GetComponent<BindObject>()!;
        Assert.True(bind.Initialised);
        Assert.Equal(BindResourceType.BoostShopPopup, bind.ResourceType);
        // The pictures of the archive are 64 wide. The nullable cast makes a missing sprite fail
        // the comparison instead of throwing.
        Assert.All(bind.Images, static image => Assert.Equal(64, (int?)image.Sprite?.Rect.Width));
        Assert.Matches(@"^01:59:\d\d$", popup.TimerLabel!.Value);

        // The event's archive may replace these two sounds, each by its name.
        Assert.Equal(["OpeningSound", "PopupMusic"], popup.GetAudioNameList());
    }

    [Fact]
    public void TheRegistryWaitsForTheArchive_LookingEveryHalfMinute_AndRebuildsTheEventsOnceItIsHere()
    {
        Schedule("universal_double", "universal_double", ["shop"], ServerNow + 7_200, """{"resource":"spring"}""");
        StartIntoTheLobby();
        var registry = EventHelper.Instance!;
        // The count is taken while the archive is still awaited, so a higher count later proves a
        // rebuild after the start.
        var builds = registry.InitCount;
        Assert.Equal("spring", registry.AwaitedUniversalContent);
        RunUntil(() => HelperManager.Instance!.UniversalResourceHelper!.IsEventDownloaded("spring"), 10);
        var arrived = Host.Runtime.Time.Time;

        // The archive came between two looks: the next look, half a minute after the first, finds it.
        RunUntil(() => registry.AwaitedUniversalContent is null, EventHelper.UniversalContentCheckSeconds + 5);
        // The archive's arrival does not wake the registry. The gap of at least a second shows
        // that a timed look found it, and the upper bound is one full interval plus a second.
        Assert.InRange(Host.Runtime.Time.Time - arrived, 1, EventHelper.UniversalContentCheckSeconds + 1);

        // The rebuild is a step of the game queue, behind the lobby's greetings.
        LobbyGreeting.CloseGreetings(Host);
        CloseQueuedPopups(() => registry.InitCount > builds);
        Assert.IsType<EventUniversalDouble>(registry.GetEventByName("universal_double"));

        // The rebuilt event finds its archive unpacked: no new wait, no further rebuild.
        builds = registry.InitCount;
        // Two whole intervals give a further look time to happen, so an unchanged count means that
        // the rebuild does not repeat.
        Host.StepSeconds(EventHelper.UniversalContentCheckSeconds * 2);
        Assert.Equal(builds, registry.InitCount);
        Assert.Null(registry.AwaitedUniversalContent);
    }

    /// <summary>
    /// Seen from resources/events/crafted, one step up lands in events, two steps up land in
    /// resources, and the last entry is an absolute path. The checks at the end cover each of these
    /// places.
    /// </summary>
    [Theory]
    [InlineData("../escape.png")]
    [InlineData("../../escape.png")]
    [InlineData("/tmp/slotclient-universal-escape.png")]
    public void ACraftedArchiveIsRefused_NothingIsWrittenOutside_AndThePopupIsNotOffered(string entry)
    {
        Write(store =>
        {
            // The harmless Background.png comes before the bad entry, so the empty events folder
            // below proves that the whole archive is refused and not just the one entry.
            EventArchiveRows.Put(store, "crafted", LoopbackFileServer.Zip(("Background.png", [1, 2]), (entry, [3, 4])));
            return 0;
        });
        Schedule("universal_boost_shop", "universal_boost_shop", ["shop"], ServerNow + 7_200, """{"resource":"crafted"}""");
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // The greetings and the queue are emptied first; otherwise the boost popup could be
        // missing merely because it still waits behind another one.
        CloseQueuedPopups(static () => !PopupsManager.IsPopupShown);
        Host.StepSeconds(2);

        Assert.False(HelperManager.Instance!.UniversalResourceHelper!.IsEventDownloaded("crafted"));
        Assert.False(File.Exists(Path.Combine(Resources, "escape.png")));
        Assert.False(File.Exists(Path.Combine(Path.GetFullPath(Application.PersistentDataPath), "escape.png")));
        Assert.False(File.Exists("/tmp/slotclient-universal-escape.png"));
        var events = Path.Combine(Resources, "events");
        Assert.Empty(Directory.Exists(events) ? Directory.GetFileSystemEntries(events) : []);
        Assert.False(PopupsManager.IsShowingPopup<PopupUniversalBoostShop>());
    }
}
