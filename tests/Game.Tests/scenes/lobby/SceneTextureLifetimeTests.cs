using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>
/// Going from the lobby into a slot and back, again and again, behind the real loading screen: the textures in use
/// come back to the same set after every trip (bar pictures a slot paints once and keeps), so no scene leaves a
/// texture behind, and nothing of a visit to either scene stays on the heap once the other is shown.
/// </summary>
public sealed class SceneTextureLifetimeTests : LobbyFrameTestBase
{
    private const string DeviceHash = "e2e-device-hash-texture-lifetime";
    private const string Slot = "pharaoh";
    private const int Trips = 10;

    public SceneTextureLifetimeTests()
        : base(realLoadingScreen: true)
    {
        Host.Headless!.HeadlessRenderer.TrackTextures = true;
    }

    [Fact]
    public void TenTripsIntoASlotAndBack_LeaveNoTextureOfAVisitBehind()
    {
        var (counts, names) = TakeTrips();
        var first = names[0];
        var last = names[^1];

        Assert.True(counts[0] > 10, "the lobby draws textures: " + counts[0]);
        // A slot paints each symbol's picture the first time its reels show it and keeps it: a name new since the
        // first trip may stand once. A texture made again for every visit shows as a name standing more often.
        var added = Added(first, last);
        var repeated = added.FindAll(name => first.Contains(name) || added.IndexOf(name) != added.LastIndexOf(name));
        Assert.True(repeated.Count == 0, "textures after each trip: " + string.Join(", ", counts) + "; made again: " + string.Join(", ", repeated));
        Assert.True(last.Count - first.Count <= added.Count, "count grew beyond the new pictures: " + string.Join(", ", counts));
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
    }

    [Fact]
    public void WithTheCollectionAfterASceneChange_NoPanelOrPopupOfAVisitStays_AndTheCountGrowsOnlyByPicturesShownTheFirstTime()
    {
        var (counts, names) = TakeTrips();

        // The slot's panels and popups are painted again for each visit and released once they are dropped: after the
        // second trip and after the last the lobby holds the same ones.
        Assert.True(Host.Runtime.SceneChangeCollections >= 2 * Trips, "collections: " + Host.Runtime.SceneChangeCollections);
        Assert.Equal(Panels(names[1]), Panels(names[^1]));

        // Anything else new since the second trip is a picture shown for the first time (the lobby's big card showing a
        // symbol of the machine's it had not shown, the loading screen's other background), standing once.
        var grown = Added(names[1], names[^1]);
        var shownBefore = names.Take(2).SelectMany(static list => list).ToHashSet(StringComparer.Ordinal);
        var madeAgain = grown.FindAll(name => shownBefore.Contains(name) || grown.IndexOf(name) != grown.LastIndexOf(name));
        Assert.True(
            madeAgain.Count == 0 && counts[^1] - counts[1] <= grown.Count,
            "textures after each trip: " + string.Join(", ", counts) + "; new since the second: " + string.Join(", ", grown) + "; made again: " + string.Join(", ", madeAgain));
        Assert.Equal(0, ReconnectPopupCount + OopsPopupCount);
    }

    private static List<string> Panels(List<string> names) =>
        names.FindAll(static name => name.StartsWith("placeholder-panel", StringComparison.Ordinal) || name.StartsWith("placeholder-button", StringComparison.Ordinal));

    // As the App runs (a scene change collects what the scene before dropped and releases its textures): the trips from
    // the lobby into the slot and back, with the textures in use after each return.
    private (List<int> Counts, List<List<string>> Names) TakeTrips()
    {
        Host.Runtime.CollectsAfterSceneChange = true;
        LogIn(DeviceHash);
        EnterLobby();
        LobbyGreeting.CloseGreetings(Host);
        DownloadSlot();

        var counts = new List<int>();
        var names = new List<List<string>>();
        for (var trip = 0; trip < Trips; trip++)
        {
            EnterSlot();
            EnterLobby();
            LobbyGreeting.CloseGreetings(Host);

            // Every picture of the strip is painted, so the count holds only what stays.
            RunUntil(() => LobbyContent.Instance!.UnpaintedPictures.Count == 0, 30);
            Host.Step(30);
            counts.Add(Host.Headless!.HeadlessRenderer.UploadedTextureCount);
            names.Add(Host.Headless!.HeadlessRenderer.UploadedTextureNames());
        }

        return (counts, names);
    }

    [Fact]
    public void TripsIntoASlotAndBack_LeaveNoVisitOfEitherSceneOnTheHeap()
    {
        LogIn(DeviceHash);
        EnterLobby();
        LobbyGreeting.CloseGreetings(Host);
        DownloadSlot();
        var visits = new List<WeakReference>();
        for (var trip = 0; trip < 3; trip++)
        {
            TakeWeakly(visits, lobby: true);
            EnterSlot();
            TakeWeakly(visits, lobby: false);
            EnterLobby();
            LobbyGreeting.CloseGreetings(Host);
            Host.Step(30);
        }

        CollectEverything();
        var alive = visits.FindAll(visit => visit.IsAlive).ConvertAll(visit => visit.Target!.GetType().Name);

        Assert.Empty(alive);
    }

    // Bundles a test before left on this machine may hold the slot already; otherwise it downloads first.
    private void DownloadSlot()
    {
        if (LobbyContent.FindIcon(Slot)!.SlotState == LobbySlotState.UnlockedAndDownloaded)
        {
            return;
        }

        Assert.True(Host.Click(LobbyContent.FindIcon(Slot)!.GameObject));
        Assert.True(Host.RunUntil(() => Host.Find("DownloadButton") is { ActiveInHierarchy: true }));
        Host.Step(30);
        Assert.True(Host.Click("DownloadButton"));
        Assert.True(Host.RunUntil(() => LobbyContent.FindIcon(Slot)!.SlotState == LobbySlotState.UnlockedAndDownloaded, 30));
        RunUntil(() => Host.Find(nameof(SlotClient.Game.Gui.Popups.Flow.DownloadRequiredPopup)) is null);
    }

    private static void CollectEverything()
    {
        for (var i = 0; i < 2; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    // Apart, so no local of the test's own frame holds the visit.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void TakeWeakly(List<WeakReference> visits, bool lobby)
    {
        if (lobby)
        {
            visits.Add(new WeakReference(LobbyContent.Instance!));
            visits.Add(new WeakReference(LobbyContent.FindIcon(Slot)!));
            return;
        }

        visits.Add(new WeakReference(SlotBase.Instance!));
        visits.Add(new WeakReference(SlotBase.Instance!.ReelGroup ?? (object)SlotBase.Instance.GameObject));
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
}
