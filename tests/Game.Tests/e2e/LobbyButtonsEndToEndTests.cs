using SlotClient.Engine.Core;
using SlotClient.Engine.Platform;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Social;
using SlotClient.Game.Tests.Frame;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The App's own start-up against the real local server, a guest in the lobby: every button of the bottom bar and of
/// the top bar, clicked as a player clicks, opens its target.
/// </summary>
public sealed class LobbyButtonsEndToEndTests : FrameTestBase
{
    private readonly LocalGameServer _server;

    public LobbyButtonsEndToEndTests()
        : this(Task.Run(() => LocalGameServer.StartAsync(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 })).GetAwaiter().GetResult())
    {
    }

    private LobbyButtonsEndToEndTests(LocalGameServer server)
        : base(new EngineOptions
        {
            Settings = new Dictionary<string, string>
            {
                [ServerSettings.ReceptionSetting] = server.ReceptionAddress.AbsoluteUri,
                [ServerSettings.GameSetting] = server.GameAddress.AbsoluteUri,
            },
        })
    {
        _server = server;
        var platform = new RecordingPlatformServices();
        platform.Device.DeviceId = "lobby-buttons-e2e-device";
        Host.Runtime.GetSystem<PlatformSystem>().Services = platform;
        LobbyTutorialState.Reset();
        Engine.Preferences.Preferences.DeleteKey("ContentRootlocalPositionX");
    }

    /// <summary>Each button of the lobby (by its path), the popup its click opens and the guest's level (the safe opens from level 8).</summary>
    public static TheoryData<string, string, int> Buttons() => new()
    {
        { "CenterContent/FacebookButton/Button", nameof(OfferFBConnect), 1 },
        { "CenterContent/InboxButton/Button", nameof(InboxEmptyPopup), 1 },
        { "CenterContent/MissionButton/Button", nameof(MissionPopup), 1 },
        { "CenterContent/ShopButton/Button", nameof(ShopPopup), 1 },
        { "SafeButton/SafeBtn", nameof(SafePopup), 8 },
        { "TopPanel/Content/ShopButton", nameof(ShopPopup), 1 },
        { "TopPanel/Content/Balance", nameof(ShopPopup), 1 },
        { "Balance/PlusButton", nameof(ShopPopup), 1 },
    };

    /// <summary>Each entry of the lobby's menu and the popup it opens.</summary>
    public static TheoryData<string, string> MenuEntries() => new()
    {
        { "MenuPanel/InboxButton", nameof(InboxEmptyPopup) },
        { "MenuPanel/RateusButton", nameof(RateUsPopup) },
        { "MenuPanel/SettingsButton", nameof(OptionsPopup) },
        { "MenuPanel/AboutButton", nameof(AboutPopup) },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void ABarButtonOpensItsPopup_AndItsCloseButtonTakesItAway(string button, string popup, int level)
    {
        EnterLobby(level);

        AssertOpens(button, popup);
    }

    [Theory]
    [MemberData(nameof(MenuEntries))]
    public void AMenuEntryOpensItsPopup(string entry, string popup)
    {
        EnterLobby();
        Assert.True(Host.Click("TopPanel/Content/MenuButton"));
        Host.Step(2);
        Assert.True(Host.Find(nameof(SlotClient.Game.Gui.Panels.MenuPanel))!.ActiveInHierarchy, "the menu dropped down");

        AssertOpens(entry, popup);
    }

    [Fact]
    public void AGuestSeesConnectInboxMissionsAndShop_TheSocialButtonsWaitForASocialAccount()
    {
        EnterLobby();
        var row = Host.FindComponent<CenterContent>()!;

        Assert.Equal(
            ["FacebookButton", "InboxButton", "MissionButton", "ShopButton"],
            row.AvailableButtons.Select(static button => button.GameObject.Name));
        foreach (var hidden in new[] { "GiftsButton", "LeaderboardButton", "RewardVideoButton" })
        {
            Assert.False(Host.Find(hidden)!.ActiveInHierarchy, hidden + " stays hidden for a guest without videos");
        }

        // The connect button shows what connecting would bring at this level.
        var reward = ModelContainer.Instance!.User.ThisLevelInfo!.connectReward;
        Assert.Equal(ConvertUtil.ConvertN0(reward), Host.ReadLabel("FacebookButton/Button/Reward"));
    }

    [Fact]
    public void TheShopListsTheShowcasesCoinPacks_AndAPackBoughtThereIsCredited()
    {
        EnterLobby();
        var models = ModelContainer.Instance!;
        var packs = models.Shop.ShowcaseItems!.Where(static item => item.item == ShopPopup.CoinsItem).Take(ShopPopup.MaxCells).ToList();
        Assert.NotEmpty(packs);
        Assert.True(Host.Click("CenterContent/ShopButton/Button"));
        Assert.True(Host.RunUntil(() => ShopPopup.Instance is { IsActive: true } && Host.Find("Cells/Cell0") is { ActiveInHierarchy: true }, 10));
        Host.Step(30);
        Assert.Equal(packs.Count, ShopPopup.Instance!.Positions.Count);
        Assert.Equal(ConvertUtil.ConvertN0(packs[0].totalCount), Host.ReadLabel("Cell0/Coins"));

        var before = models.User.Balance.Value;
        Assert.True(Host.Click("Cells/Cell0"));
        Assert.True(Host.RunUntil(() => models.User.Balance.Value > before, 20), "the server credited the pack");
        Assert.Equal(before + packs[0].totalCount, models.User.Balance.Value);
        Assert.True(Host.RunUntil(() => models.User.CachedBalance.Value == models.User.Balance.Value, 10), "the top bar shows the new balance");
        Assert.Contains(ConvertUtil.ConvertN0(packs[0].totalCount), Host.ReadLabel("ShopPopup/Window/Content/Status"), StringComparison.Ordinal);
    }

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

    // A level above 1 is set on the server once the guest exists; the welcome's answer brings it to the client.
    private void EnterLobby(int level = 1)
    {
        GameStartup.Start(Host.Runtime);
        Assert.True(Host.RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60), "in the lobby");
        Host.Step(5);
        if (level > 1)
        {
            Assert.False(Host.Find("SafeButton")!.ActiveSelf, "the safe waits for its unlock level");
            Task.Run(() => _server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level, points = 0;", ("$level", level)))).GetAwaiter().GetResult();
        }

        LobbyGreeting.CollectWelcome(Host);
        Assert.Equal(level, ModelContainer.Instance!.User.Level.Value);
        Host.Step(5);
    }

    private void AssertOpens(string button, string popup)
    {
        var target = Host.Find(button);
        Assert.True(target is { ActiveInHierarchy: true }, button + " is on screen");
        Assert.True(Host.Click(target!), button + " takes a click");
        Assert.True(Host.RunUntil(() => Host.Find(popup) is { ActiveInHierarchy: true }, 10), button + " opens " + popup);
        Host.Step(30);
        var window = Host.Find(popup)!;
        Assert.True(Host.Click(window.Transform.Find("Window/CloseButton")!.GameObject), popup + "'s close button takes a click");
        Assert.True(Host.RunUntil(() => Host.Find(popup) is not { ActiveInHierarchy: true }, 10), popup + " closes");
    }
}
