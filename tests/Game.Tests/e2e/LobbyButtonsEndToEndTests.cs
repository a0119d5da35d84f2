/*
 * Drives the lobby's buttons with clicks on a headless host and checks what they open, show or
 * credit. The constructors start a local server first, because the engine's settings need its
 * addresses, then put recording platform services in place before the game starts. Every test
 * begins with EnterLobby, which starts the game and gets the welcome out of the way; most then go
 * through AssertOpens, which opens a popup and closes it again. Much of the game's state is
 * static, so the constructor and Cleanup reset it between tests.
 */
using SlotClient.Engine.Hosting;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Options;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Scenes.Lobby.Jackpots;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Showcase;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Video;
using SlotClient.Game.State;
using SlotClient.Game.Tests.Frame;
using SlotClient.LocalServer;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The App's own start-up against the real local server, a guest in the lobby: every button of the bottom bar and of
/// the top bar, clicked as a player clicks, opens its target.
/// </summary>
public sealed class LobbyButtonsEndToEndTests : FrameTestBase
{
    /// <summary>
    /// Started before the base constructor runs and kept so that Cleanup can stop it.
    /// </summary>
    private readonly LocalGameServer _server;

    /// <summary>
    /// The three constructors form a chain, since a base call can't hold local variables: this one
    /// makes the data folder, the next starts the server with it, and the last passes both to the
    /// engine.
    /// </summary>
    public LobbyButtonsEndToEndTests()
        : this(GameHost.CreateTempDataDirectory())
    {
    }

    /// <summary>
    /// The server and the engine get the same data folder. With port 0 the address isn't known in
    /// advance, so it is read from the running server in the next constructor.
    /// </summary>
    private LobbyButtonsEndToEndTests(string dataDirectory)
        : this(StandInWiring.StartServer(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, dataDirectory), dataDirectory)
    {
    }

    private LobbyButtonsEndToEndTests(LocalGameServer server, string dataDirectory)
        : base(new EngineOptions
        {
            DataDirectory = dataDirectory,
            Settings = new Dictionary<string, string>
            {
                [ServerSettings.ReceptionSetting] = server.ReceptionAddress.AbsoluteUri,
                [ServerSettings.GameSetting] = server.GameAddress.AbsoluteUri,
            }.WithServer(server),
        })
    {
        _server = server;
        var platform = new RecordingPlatformServices();
        platform.Device.DeviceId = "lobby-buttons-e2e-device";
        // Must be in place before EnterLobby starts the game, so that the log-in uses this test's
        // device id.
        Host.Runtime.GetSystem<PlatformSystem>().Services = platform;
        // Tutorial progress and the saved preference below could otherwise carry over from an
        // earlier test and change how the lobby starts.
        LobbyTutorialState.Reset();
        Engine.Preferences.Preferences.DeleteKey("ContentRootlocalPositionX");
    }

    /// <summary>Each button of the lobby (by its path) and the popup its click opens.</summary>
    public static TheoryData<string, string> Buttons() => new()
    {
        { "CenterContent/FacebookButton/Button", nameof(SlotClient.Game.Gui.Popups.Social.FacebookConnectBigPopup) },
        { "CenterContent/InboxButton/Button", nameof(InboxEmptyPopup) },
        { "CenterContent/MissionButton/Button", nameof(MissionPopup) },
        { "CenterContent/ShopButton/Button", nameof(ShopPopup) },
        { "TopPanel/Content/PremiumCardButton", nameof(PremiumStatusPopup) },
        { "TopPanel/Content/ShopButton", nameof(ShopPopup) },
        { "TopPanel/Content/Balance", nameof(ShopPopup) },
        { "Balance/PlusButton", nameof(ShopPopup) },
    };

    /// <summary>Each entry of the lobby's menu and the popup it opens.</summary>
    public static TheoryData<string, string> MenuEntries() => new()
    {
        { "MenuPanel/InboxButton", nameof(InboxEmptyPopup) },
        { "MenuPanel/RateusButton", nameof(RateusPopup) },
        { "MenuPanel/SettingsButton", nameof(OptionsPopup) },
        { "MenuPanel/AboutButton", nameof(AboutPopup) },
    };

    /// <summary>
    /// Each row runs on a new instance of the class, so it gets its own server, data folder and
    /// log-in, and no popup is left over from another row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Buttons))]
    public void ABarButtonOpensItsPopup_AndItsCloseButtonTakesItAway(string button, string popup)
    {
        EnterLobby();

        AssertOpens(button, popup);
    }

    [Theory]
    [MemberData(nameof(MenuEntries))]
    public void AMenuEntryOpensItsPopup(string entry, string popup)
    {
        // The entries sit inside a menu that has to be dropped down first: AssertOpens requires
        // its button to be active in the hierarchy and would fail on a closed menu.
        EnterLobby();
        Assert.True(Host.Click("TopPanel/Content/MenuButton"));
        Host.Step(2);
        Assert.True(Host.Find(nameof(SlotClient.Game.Gui.Panels.Menu.MenuPanel))!.ActiveInHierarchy, "the menu dropped down");

        AssertOpens(entry, popup);
    }

    [Fact]
    public void AGuestSeesConnectInboxMissionsAndShop_TheSocialButtonsWaitForASocialAccount()
    {
        EnterLobby();
        var row = Host.FindComponent<CenterContent>()!;

        // Compares names and order, so a button that moves within the row fails the test as well
        // as one that is missing.
        Assert.Equal(
            ["FacebookButton", "InboxButton", "MissionButton", "ShopButton"],
            row.AvailableButtons.Select(static button => button.GameObject.Name));
        foreach (var hidden in new[] { "GiftsButton", "LeaderboardButton", "RewardVideoButton" })
        {
            // The lookup also returns inactive objects, so the button must exist and be hidden;
            // one absent from the scene would fail here too.
            Assert.False(Host.Find(hidden)!.ActiveInHierarchy, hidden + " stays hidden for a guest without videos");
        }

        // The connect button shows what connecting would bring at this level.
        var reward = ModelContainer.Instance!.User.ThisLevelInfo!.connectReward;
        Assert.Equal(ConvertUtil.ConvertN0(reward), Host.ReadLabel("FacebookButton/Button/Reward"));
    }

    [Fact]
    public void TheTopBarSafeIsLockedBelowTheSafeLevel_ItsLockSaysWhen_AndFromThatLevelItOpensTheSafe()
    {
        EnterLobby();
        var user = ModelContainer.Instance!.User;
        // Taken from the model rather than written as a number, so the test holds whatever level
        // the server sets.
        var unlock = user.RestrictModel.SafeUnlockLevel;
        Assert.True(user.Level.Value < unlock, "a new guest is below the safe level");
        Assert.False(Host.FindComponent<SafeButton>()!.SafeBtn!.Interactable, "the locked safe does not open");

        Assert.True(Host.Click("SafeButton/SafeLockHint"));
        Host.Step(2);
        Assert.True(Host.Find("SafeLockHint/Info") is { ActiveInHierarchy: true }, "a tap on the lock explains it");
        Assert.Contains(unlock.ToString(System.Globalization.CultureInfo.CurrentCulture), Host.ReadLabel("SafeLockHint/Info/InfoText"), StringComparison.Ordinal);

        // The level the server's level-up answer brings.
        user.Level.Value = unlock;
        // The level was set straight on the model, with no spins played, and these frames let the
        // button react to it.
        Host.Step(2);
        // Passes whether the lock was removed or only switched off.
        Assert.False(Host.Find("SafeButton/SafeLockHint") is { ActiveInHierarchy: true }, "the lock is gone at the safe level");
        AssertOpens("SafeButton/SafeBtn", nameof(SafePopup));
    }

    [Fact]
    public void TheLogInHandOverSetsUpStatusesEventsTournamentsAndTheStore_AndTheJackpotSlotShowsItsPot()
    {
        EnterLobby();

        Assert.Equal(ModelContainer.Instance!.Premium.PremiumInfoList!.Count, UserStatusUtil.Count);
        // A new guest's status is expected at index 1 of the status list.
        Assert.Equal(1, UserStatusUtil.GetStatusIndexByName(ModelContainer.Instance.User.GetPremiumStatus()));
        Assert.True(SlotClient.Game.Events.EventHelper.Instance!.InitCount >= 1, "the events were set up once the slot list came");
        Assert.NotNull(SlotClient.Game.Events.TournamentsController.Instance?.RequestHelper);
        Assert.True(SlotClient.Game.Shop.PurchaseSystem.IsInitialized());
        Assert.NotNull(RateUsHelper.RateUsPopupOpener);
        Assert.Equal(ModelContainer.Instance.User.GetPremiumStatus().ToUpperInvariant(), Host.ReadLabel("PremiumCardButton/Status"));

        // The pots come in an answer of their own, which may arrive after the lobby is up, so the
        // test waits for it before looking for an icon.
        Assert.True(Host.RunUntil(() => ModelContainer.Instance.Jackpot.JackpotSlotList.Value is { Count: > 0 }, 10), "the jackpot answer is in");
        var jackpots = ModelContainer.Instance.Jackpot.JackpotSlotList.Value!;
        var icon = LobbyContent.FindIcon(jackpots[0].slot)!;
        Assert.NotNull(icon.JackpotLabel);
        var shown = icon.JackpotLabel!.GetComponent<LobbyJackpot>()!.CurrentJackpotLabel!;
        // The pot is looked up by the index the label is showing now, because a slot may have more
        // than one and comparing with another would prove nothing.
        var pot = LobbyJackpot.FindPot(jackpots, icon.SlotName, shown.JackpotIndex)!;
        Host.Step();
        // Not an equality, because the label keeps counting: with a pot of 1,000 from the server
        // it may already show 1,003.
        Assert.True(shown.Value >= pot.current, "the label counts from the server's value of the pot it shows");
        Assert.Equal(ConvertUtil.ConvertN0(shown.Value), shown.Text!.Value);
    }

    [Fact]
    public void TheShopListsTheShowcasesCoinPacks_AndAPackBoughtThereIsCredited()
    {
        EnterLobby();
        var models = ModelContainer.Instance!;
        // The expected list is cut to the shop's own limit: with a limit of 6, a showcase of 8
        // coin packs should fill 6 cells.
        var packs = models.Shop.ShowcaseItems!.Where(static item => item.item == PurchaseTypeLibrary.Coins).Take(ShopPopupShowcase.ShopCoinsLimit).ToList();
        Assert.NotEmpty(packs);
        Assert.True(Host.Click("CenterContent/ShopButton/Button"));
        // Waits for the first cell as well as the popup, since the cell is what gets read and
        // clicked next.
        Assert.True(Host.RunUntil(() => ShopPopup.Instance is { IsActive: true } && Host.Find("Anchor0/Cell0") is { ActiveInHierarchy: true }, 10));
        Host.Step(30);
        Assert.Equal(packs.Count, ShopPopup.Instance!.Showcase!.CoinEntry.Count(static cell => cell.GameObject.ActiveSelf));
        Assert.Equal(ConvertUtil.ConvertN0(packs[0].totalCount), Host.ReadLabel("Cell0/CoinsTotal"));

        // Read just before the purchase, so the later difference is exactly the pack's total
        // count.
        var before = models.User.Balance.Value;
        Assert.True(Host.Click("Anchor0/Cell0"));
        Assert.True(Host.RunUntil(() => models.User.Balance.Value > before, 20), "the server credited the pack");
        Assert.Equal(before + packs[0].totalCount, models.User.Balance.Value);
        // The credited balance and the one on display are separate values, so the second gets its
        // own wait.
        Assert.True(Host.RunUntil(() => models.User.CachedBalance.Value == models.User.Balance.Value, 10), "the top bar shows the new balance");
        Assert.True(Host.RunUntil(() => Host.FindComponent<PurchaseSuccesfullPopup>() is { IsActive: true }, 10), "the success popup lists the pack");
        Assert.Equal(ConvertUtil.ConvertN0(packs[0].totalCount), Host.ReadLabel("CoinsItem/Label"));
    }

    /// <summary>
    /// Puts static state back to its defaults, since it outlives this test's host and would reach
    /// the next test in the process. The server is stopped last, through the thread pool, so that
    /// blocking here can't hold up a continuation that wants this thread.
    /// </summary>
    protected override void Cleanup()
    {
        AssetBundlesController.Instance?.UnloadAllBundles();
        AssetBundlesController.BundlesBaseUrl = string.Empty;
        LocalizationConfig.Reset();
        SettingsManager.Reset();
        FacebookSystem.Reset();
        RewardedVideoHelper.Reset();
        ConfigData.SendConfigRequest = null;
        PolicyHelper.NeedAccepted = false;
        LobbyTutorialState.Reset();
        ShopPopup.ShopIsActive = false;
        Task.Run(() => _server.StopAsync()).GetAwaiter().GetResult();
    }

    private void EnterLobby()
    {
        GameStartup.Start(Host.Runtime);
        // The scene's name alone isn't enough: the lobby can be the active scene while its loading
        // is still running.
        Assert.True(Host.RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60), "in the lobby");
        Host.Step(5);
        // Done here so that the greeting doesn't stand between a test's first click and its
        // button, and so that balances read later already include whatever it changed.
        LobbyGreeting.CollectWelcome(Host);
        Host.Step(5);
    }

    /// <summary>
    /// Works by name: the popup's object must be called after its class and hold a
    /// Window/CloseButton child. For a ShopPopup row it clicks the button, waits up to 10 engine
    /// seconds for an active ShopPopup, runs 30 frames, then closes it and waits for it to go.
    /// </summary>
    private void AssertOpens(string button, string popup)
    {
        var target = Host.Find(button);
        Assert.True(target is { ActiveInHierarchy: true }, button + " is on screen");
        Assert.True(Host.Click(target!), button + " takes a click");
        Assert.True(Host.RunUntil(() => Host.Find(popup) is { ActiveInHierarchy: true }, 10), button + " opens " + popup);
        Host.Step(30);
        var window = Host.Find(popup)!;
        // The close button is searched for under this popup only, as the same path could match
        // another window.
        Assert.True(Host.Click(window.Transform.Find("Window/CloseButton")!.GameObject), popup + "'s close button takes a click");
        // A popup that was destroyed and one that was only deactivated both count as closed.
        Assert.True(Host.RunUntil(() => Host.Find(popup) is not { ActiveInHierarchy: true }, 10), popup + " closes");
    }
}
