/*
 * Runs the client against a local server whose theme table each test fills, then reads back which
 * events the registry built and which hosts they decorated. Themes are normally scheduled before
 * the start-up, because the log-in builds the event list from them; one test adds a theme
 * afterwards to watch the game queue wait for its bundle. Expiry, rebuild and relogin are followed
 * on the same running registry, with RunUntil stepping the game until a condition holds. The hook
 * table and its handler count, used by the rebuild test, show that old subscriptions are gone.
 */
using SlotClient.Game.Events;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.ChangeBet;
using SlotClient.Game.Gui.Popups.Offers;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Rewards;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events;

/// <summary>The live-ops events of a guest, built from the local server's theme schedule through the App's own start-up.</summary>
public sealed class EventRegistryEndToEndTests : PlayerStateTestBase
{
    public EventRegistryEndToEndTests()
        : base("events-device")
    {
    }

    [Fact]
    public void WithoutThemesOneDefaultEventDecoratesTheLobbyThePanelsAndTheSlot()
    {
        EnterSlotFromLobby();

        var events = EventHelper.Instance!;
        // With nothing scheduled the list is not empty: one plain event stands in, so the hosts
        // still get their base decorators.
        var only = Assert.Single(events.CurrentEvents);
        Assert.Equal(typeof(EventBase), only.GetType());
        Assert.Equal(string.Empty, only.EventTheme.Name);
        Assert.NotNull(TournamentsController.Instance?.RequestHelper);
        Assert.NotNull(TopPanelGui.Instance!.GetComponent<TopPanelBaseDecorator>());
        Assert.NotNull(BottomPanelGui.Instance!.GetComponent<SlotBottomPanelBaseDecorator>());

        // The spin path and the booster panel ask the events; the default event allows no booster without boosters.
        Assert.False(LiveEventQuestions.IsBoosterAllowed(2));
        Assert.DoesNotContain(Logs.Lines, line => line.Contains("[AbstractDecorator]", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLobbyHostsFallBackToTheFirstEventExceptTheIcons()
    {
        StartIntoTheLobby();

        Assert.NotNull(LobbyContent.Instance!.GetComponent<LobbyContentBaseDecorator>());
        Assert.NotNull(TopPanelGui.Instance!.GetComponent<TopPanelBaseDecorator>());
        Assert.NotNull(Host.FindComponent<LobbyBottomPanel>()!.GetComponent<LobbyBottomPanelBaseDecorator>());
        // The icon is the exception to the fallback: without a theme that targets "lobbyicon" no
        // decorator is added. Inactive objects are searched too, so a hidden icon cannot make this
        // pass by accident.
        Assert.Null(Host.FindComponent<LobbyLevelIconBaseDecorator>(includeInactive: true));
    }

    [Fact]
    public void AScheduledThemeListBuildsTheClassOfEachKey_AndAnExpiryEndsItsEvent()
    {
        // Four themes are already running and one starts 3,000 s from now. Their order matters,
        // since the assertions below compare the list by position.
        Schedule("movie_friday", string.Empty, ["toppanel"], ServerNow + 3_600);
        Schedule("thursday", string.Empty, [], ServerNow + 3_600);
        Schedule("easter_boost_xp", "xp_boost", ["lobbyicon"], ServerNow + 3_600);
        // Long enough that a log-in on a busy machine still finds it running, short enough to watch it end.
        Schedule("booster_pack", string.Empty, [], ServerNow + 30);
        Schedule("later", string.Empty, [], ServerNow + 7_200, startsIn: 3_000);
        StartIntoTheLobby();

        var events = EventHelper.Instance!;
        // "later" is missing because its start lies ahead; the others keep the order in which they
        // were scheduled.
        Assert.Equal(["movie_friday", "thursday", "easter_boost_xp", "booster_pack"], events.CurrentEvents.Select(e => e.EventTheme.Name));
        // The class follows the theme's key: "easter_boost_xp" gets its class through the shared
        // type "xp_boost", while "movie_friday" and "booster_pack" get the expirable event and
        // "thursday" the plain one.
        Assert.Equal([typeof(ExpirableEvent), typeof(EventBase), typeof(Game.Events.XpBoost.EventBoostXp), typeof(ExpirableEvent)], events.CurrentEvents.Select(e => e.GetType()));
        Assert.Equal("xp_boost", EventHelper.GetEventName(events.CurrentEvents[2].EventTheme));
        // Either trace will do: the bundle is known to the loading queue, or a log line names it.
        Assert.True(AssetBundleLoadingQueue.Instance!.BundleIsAdded("events/xp_boost") || Logs.Lines.Any(l => l.Contains("events/xp_boost", StringComparison.Ordinal)));
        Assert.NotNull(Host.FindComponent<LobbyLevelIconBaseDecorator>(includeInactive: true));

        // The expiry must clear both places that know the theme, the registry's list and the theme
        // model, and leave the other three events alone: 4 - 1 = 3.
        RunUntil(() => events.GetEventByName("booster_pack") is null, 60);
        Assert.Null(Models.Theme.GetThemeByName("booster_pack"));
        Assert.Equal(3, events.CurrentEvents.Count);
    }

    [Fact]
    public void AShopEventThatExpires_AsksForTheShowcaseAgain()
    {
        Schedule("booster_pack", string.Empty, ["shop"], ServerNow + 30);
        StartIntoTheLobby();
        var events = EventHelper.Instance!;
        Assert.NotNull(events.GetEventByName("booster_pack"));
        // Time for the start-up's own showcase to settle; one arriving after the reference is
        // taken would look like the answer to the expiry.
        Host.StepSeconds(5);
        var showcase = Models.Shop.ShowcaseItems;
        Assert.NotNull(showcase);

        RunUntil(() => events.GetEventByName("booster_pack") is null, 60);
        // Compared by reference, not by content: a fresh answer may list the same items, yet it
        // still shows up as another object.
        RunUntil(() => !ReferenceEquals(showcase, Models.Shop.ShowcaseItems), 10);
    }

    [Fact]
    public void ANewThemeOutsideTheLogInHoldsTheQueueUntilItsBundleIsIn()
    {
        StartIntoTheLobby();
        Assert.Single(EventHelper.Instance!.CurrentEvents);

        // Written only after the lobby is up, so the log-in cannot have delivered it; the running
        // client has to pick it up by itself.
        Schedule("halloween", string.Empty, ["toppanel", "lobbybanner"], ServerNow + 3_600);

        // Every frame: while a theme download is pending and the wait heads the game queue, the busy overlay shows;
        // once the wait has headed the queue, nothing else does before the download is in.
        var held = 0;
        // Latched with |=, so a single bad frame anywhere in the download is kept until the
        // assertion at the end.
        var releasedEarly = false;
        var watch = new Engine.Core.GameObject("QueueWatch");
        // The watch has to live through the change from the lobby to the slot, or the frames in
        // between would go unseen.
        Engine.Core.EngineObject.DontDestroyOnLoad(watch);
        watch.AddComponent<FrameWatch>().Tick = () =>
        {
            // Read anew each frame, because the queue, its head and the overlay can all appear or
            // vanish during the scene change. A missing loading queue counts as nothing pending.
            var waiting = GameEventsSystem.Instance?.Get().CurrentEvent is WaitingForInterruptGameEvent;
            var pending = AssetBundleLoadingQueue.Instance is { } queue && !queue.IsThemeDownloaded();
            if (waiting && pending)
            {
                held++;
                releasedEarly |= GreenPreloader.Instance is null;
            }

            // Frames before the wait first heads the queue are not judged, as held is still 0. For
            // example, pending without waiting is fine on frame 1, but after one held frame the
            // same state marks an early release.
            releasedEarly |= held > 0 && pending && !waiting;
        };

        EnterTheSlotFromTheLobby();
        RunUntil(() => EventHelper.Instance!.GetEventByName("halloween") is not null && AssetBundlesController.Instance!.IsAssetBundleDownloaded("events/halloween"), 30);
        RunUntil(() => GreenPreloader.Instance is null && AssetBundleLoadingQueue.Instance!.IsThemeDownloaded(), 10);
        // Three separate checks: the registry counted a wait, the watch saw that wait at the head
        // of the queue, and no frame broke the hold. Without held > 0 the last check would pass
        // even if nothing had ever waited.
        Assert.True(EventHelper.Instance!.ThemeWaits >= 1, "the theme download held the game queue");
        Assert.True(held > 0, "the wait never headed the game queue while the bundle downloaded");
        Assert.False(releasedEarly, "the game queue went on, or the overlay went, before the theme bundle was in");
        Engine.Core.EngineObject.Destroy(watch);
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true }, 10);
        Assert.NotNull(TopPanelGui.Instance!.GetComponent<TopPanelBaseDecorator>());
    }

    [Fact]
    public void ARebuildLeavesOneSubscriptionPerHost_AndARelogInEmptiesTheRegistry()
    {
        Schedule("movie_friday", string.Empty, ["toppanel"], ServerNow + 3_600);
        StartIntoTheLobby();
        var events = EventHelper.Instance!;
        // Kept so that the rebuilt event can be told from this one, which has the same theme and
        // position.
        var first = events.CurrentEvents[0];
        LobbyGreeting.CollectWelcome(Host);

        events.ReInit(false);
        // The count alone proves nothing, as it is 1 before the rebuild as well; the changed
        // reference shows that the new list is in.
        RunUntil(() => events.CurrentEvents.Count == 1 && !ReferenceEquals(events.CurrentEvents[0], first), 10);
        Host.Step(2);
        Assert.False(Engine.Core.EngineObject.IsAlive(first));
        // Exactly one: 0 would mean the rebuild lost a host, 2 that the old handler stayed and the
        // host would be decorated twice by one signal.
        Assert.All(HostHooks, hook => Assert.Equal(1, HandlersOf(hook.Host, hook.Name, events)));

        // Counted before the relogin is raised, so that its clean-up cannot change the number
        // asserted last. The start-up gives one decorator and the rebuild another, hence at least
        // 2.
        var decorators = TopPanelGui.Instance!.GameObject.GetComponents<TopPanelBaseDecorator>().Length;
        GameActions.RaiseRelogin();
        // Checked without stepping a frame: the relogin empties the registry within the call
        // itself.
        Assert.Empty(events.CurrentEvents);
        Assert.False(events.IsInited());
        Assert.True(decorators >= 2, "the rebuild decorated the top panel again");
    }

    // Every host hook the registry listens on: a rebuild must leave exactly one of its handlers on each.
    private static readonly (Type Host, string Name)[] HostHooks =
    [
        (typeof(ShopPopup), nameof(ShopPopup.Opened)),
        (typeof(SafePopup), nameof(SafePopup.SafeEnabled)),
        (typeof(PremiumStatusUpPopup), nameof(PremiumStatusUpPopup.PopupOpened)),
        (typeof(LobbyBottomPanel), nameof(LobbyBottomPanel.PanelInited)),
        (typeof(LobbyLevelIconBase), nameof(LobbyLevelIconBase.IconInited)),
        (typeof(VipLobbyLevelIcon), nameof(VipLobbyLevelIcon.VipIconInited)),
        (typeof(TopPanelGui), nameof(TopPanelGui.PanelInited)),
        (typeof(LobbyContent), nameof(LobbyContent.ContentInited)),
        (typeof(LobbyBannerController), nameof(LobbyBannerController.OnInited)),
        (typeof(BottomPanelGui), nameof(BottomPanelGui.PanelInited)),
        (typeof(MissionPopup), nameof(MissionPopup.PopupInited)),
        (typeof(MissionHint), nameof(MissionHint.HintInited)),
        (typeof(OfferHappyHourPopup), nameof(OfferHappyHourPopup.OfferInited)),
        (typeof(ChangeBetPopup), nameof(ChangeBetPopup.PopupOpened)),
        (typeof(RewardPanel), nameof(RewardPanel.Initialized)),
        (typeof(GameActions), nameof(GameActions.Relogin)),
        (typeof(State.OfferSystem), nameof(State.OfferSystem.EventsPopupRequested)),
    ];

    // A static event's backing field (or a static delegate property) holds its handlers; those of the registry are counted.
    private static int HandlersOf(Type host, string name, EventHelper registry)
    {
        // Both public and non-public members are searched, since the backing field of a field-like
        // event is private even when the event is public.
        const System.Reflection.BindingFlags Static = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static;
        // The field is tried first, then the property. A name that matches neither gives null and
        // so a count of 0, which fails the caller's check for 1 instead of passing unnoticed.
        var handlers = (Delegate?)(host.GetField(name, Static)?.GetValue(null) ?? host.GetProperty(name, Static)?.GetValue(null));
        // Only delegates bound directly to the registry count; static handlers have no target, and
        // a lambda with captured locals is bound to its closure object.
        return handlers?.GetInvocationList().Count(h => ReferenceEquals(h.Target, registry)) ?? 0;
    }

    /// <summary>
    /// Times are in seconds on the server's clock. Without startsIn the theme began 60 s ago and so
    /// is running at once; with startsIn 3,000 it begins 3,000 s from now, with no 60 s taken off.
    /// </summary>
    private void Schedule(string name, string type, string[] targets, long expireAt, long startsIn = 0) =>
        Write(store => EventThemeRows.Add(store, name, type, targets, ServerNow + startsIn - (startsIn == 0 ? 60 : 0), expireAt));

    /// <summary>
    /// Lends a test a per-frame callback inside the engine's own update loop; with no Tick set a
    /// frame does nothing.
    /// </summary>
    private sealed class FrameWatch : Engine.Core.Component
    {
        public Action? Tick { get; set; }

        protected override void Update() => Tick?.Invoke();
    }
}
