using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.Options;
using SlotClient.Game.Gui.Popups.Social;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.DailyBonus;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.Social.Network;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Social;

/// <summary>
/// A guest connects his social account from the lobby against the local server's stand-in network: the profile and
/// friends are stored, the social buttons show, the leaderboard ranks the friends, gifts go out with their cool-downs,
/// and logging out makes him a guest again.
/// </summary>
public sealed class SocialEndToEndTests : GameStartupTestBase
{
    private const string Me = "1000000000001";

    public SocialEndToEndTests()
        : this(new EngineLinkedClock())
    {
    }

    // The server's clock reads the engine's, so a video's seconds played are the seconds the server counts.
    private SocialEndToEndTests(EngineLinkedClock clock)
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, NetworkTestControls = true, TimeProvider = clock }, "social-e2e-device")
    {
        // The clock has to exist before the base constructor builds the server with it, but the
        // engine's clock exists only after that. The link is therefore made here, before any test
        // body runs.
        clock.Source = Host.Runtime.Backend.Clock;
    }

    [Fact]
    public void ConnectingFromTheLobby_LogsInSocially_StoresTheProfile_AndShowsTheSocialButtons()
    {
        var errors = new ErrorLines();
        // This sink is attached only while connecting and removed in the finally block, because
        // the log is static and would otherwise keep feeding it in later tests.
        SlotClient.Engine.Logging.Log.AddSink(errors);
        try
        {
            ConnectFromTheLobby();
        }
        finally
        {
            SlotClient.Engine.Logging.Log.RemoveSink(errors);
        }

        // The profile's arrival is information, and what it holds is the player's: none of it reaches the log.
        Assert.DoesNotContain(errors.Lines, static line => line.StartsWith("[FacebookSystem]", StringComparison.Ordinal));
        // The profile must be logged by its keys. Together with the check above this shows that
        // the line is written, but below error level.
        Assert.Contains(Logs.Lines, static line => line.StartsWith("[FacebookSystem] Facebook Info keys", StringComparison.Ordinal));
        Assert.DoesNotContain(Logs.Lines, static line => line.Contains("Alex", StringComparison.Ordinal) || line.Contains("example.test", StringComparison.Ordinal) || line.Contains("Springfield", StringComparison.Ordinal));

        Assert.Equal(LoginType.Fb, Models.User.LoginType);
        Assert.Equal(Me, UserInfo.ExtID);
        Assert.Equal("Alex", UserInfo.FirstName);
        Assert.Equal(17, UserInfo.Birthday);
        Assert.Equal("m", UserInfo.Sex);
        Assert.Equal(4, UserInfo.Friends.Count);
        Assert.True(UserInfo.Friends[1].IsSilhouette);
        // The city may arrive later than the rest of the profile, so it is waited for and not
        // asserted at once.
        RunUntil(() => UserInfo.City == "Springfield", 10);
        var row = Host.FindComponent<CenterContent>()!;
        var shown = row.AvailableButtons.Select(static button => button.GameObject.Name).ToList();
        Assert.Contains("GiftsButton", shown);
        Assert.Contains("LeaderboardButton", shown);
        Assert.DoesNotContain("FacebookButton", shown);
    }

    [Fact]
    public void TheLeaderboard_RanksTheFriendsByLevel_AndListsTheGlobalTop()
    {
        ConnectFromTheLobby();

        Assert.True(Host.Click("CenterContent/LeaderboardButton/Button"));
        // The popup can be active before its list is, so both are awaited before the values are
        // read.
        RunUntil(() => FriendsLeaderBoardPopup.Instance is { IsActive: true } && Host.Find("FriendsScrollRect") is { ActiveInHierarchy: true }, 20);
        Host.Step(30);
        var popup = FriendsLeaderBoardPopup.Instance!;

        // Places count from zero in list order. The player himself is ranked among his friends and
        // comes last here, which is why entry 3 below cannot be sent a gift.
        Assert.Equal(["Maria Lopez", "Sam Chen", "Olga Ivanova", "Alex Morgan"], popup.FriendsValues.Select(static v => v.PlayerName));
        Assert.Equal([0, 1, 2, 3], popup.FriendsValues.Select(static v => v.PlayerPlace));
        Assert.Equal(30, popup.FriendsValues[0].PlayerLevel);
        Assert.True(popup.FriendsValues[0].IsCanSendGift);
        Assert.False(popup.FriendsValues[3].IsCanSendGift);
        Assert.Equal("Maria Lopez", popup.GlobalValues[0].PlayerName);
        Assert.Contains("Maria Lopez", Host.ReadLabel("FriendsScrollRect/Content/LeaderboardFriendEntry1/Name/NameText"), StringComparison.Ordinal);

        Host.Click(popup.Transform.Find("Window/CloseButton")!.GameObject);
        RunUntil(() => FriendsLeaderBoardPopup.Instance is null, 10);
        // The friends list is static, and closing the popup must clear it so that the next opening
        // does not show old data.
        Assert.Null(FacebookController.LeaderboardFriendsList);
    }

    [Fact]
    public void GiftsToEveryFriend_GoOut_ShowTheConfirmation_AndWaitOutTheirCoolDown()
    {
        ConnectFromTheLobby();

        OpenPicker("SendButton");
        var picker = SendAndRequestGiftsPopup.Instance!;
        Assert.Equal(3, picker.Values.Count);
        // With nobody ticked there is nothing to send, so the button stays disabled until the
        // select-all toggle has marked the three friends.
        Assert.False(picker.SendButton!.Interactable);
        picker.SelectAll!.IsOn = true;
        Host.Step(2);
        Assert.True(picker.SendButton.Interactable);
        Assert.True(Host.Click(picker.SendButton.GameObject));
        RunUntil(() => GiftWasSentPopup.Instance is { IsActive: true }, 20);
        Host.Step(30);

        Assert.Equal(GiftPopupState.Gift, GiftWasSentPopup.Instance!.State);
        Assert.False(GiftsManager.CanSendGift("1000000000002"));
        // Gifts and gift requests have separate cool-downs: sending Maria a gift blocks another
        // gift but not a request to her.
        Assert.True(GiftsManager.CanSendRequestGift("1000000000002"));
        Assert.True(Host.Click(GiftWasSentPopup.Instance.OkButton!.GameObject));
        RunUntil(() => GiftWasSentPopup.Instance is null, 10);

        // Nobody may be sent another gift today: the picker opens on its empty panel.
        OpenPicker("SendButton");
        Assert.Empty(SendAndRequestGiftsPopup.Instance!.Values);
        Assert.True(SendAndRequestGiftsPopup.Instance.EmptyPanel!.ActiveSelf);
    }

    [Fact]
    public void LoggingOut_FromTheSettings_StartsOverAsAGuest()
    {
        ConnectFromTheLobby();

        // The menu button is tried under two paths, and the second click happens only if the first
        // finds no target.
        Assert.True(Host.Click("MenuButton") || Host.Click("TopPanel/Content/MenuButton"));
        RunUntil(() => Host.Find("MenuPanel/SettingsButton") is { ActiveInHierarchy: true }, 10);
        Host.Step(30);
        Assert.True(Host.Click("MenuPanel/SettingsButton"));
        RunUntil(() => OptionsPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.True(Host.Click("OptionsPopup/Window/Content/LogoutButton"));
        RunUntil(() => LogoutPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.True(Host.Click("LogoutPopup/Window/Content/LogoutButton"));
        // The lobby is also where the test began, so the guest login type is what shows that the
        // restart has finished.
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive && Models.User.UserId.Value > 0 && Models.User.LoginType == LoginType.Guest, 60);

        Assert.False(FacebookSystem.IsFbElementAvailable());
        Assert.Equal(UserInfo.None, UserInfo.ExtID);
        Assert.Empty(UserInfo.Friends);
    }

    [Fact]
    public void AFriendPastTheVideoLevel_WatchesTheStandInVideo_AndTheWellDoneShowsTheServersAmount()
    {
        // Maria plays at level 30 on the stand-in network; the server offers her videos.
        StandInNetwork.LogInAs(Server, (Dictionary<string, string>)Host.Runtime.Options.Settings, "1000000000002");
        ConnectFromTheLobby();
        var row = Host.FindComponent<CenterContent>()!;
        // The button row is rebuilt by hand so that the check reads buttons matching the player's
        // present state.
        row.UpdateButtons();
        Assert.Contains("RewardVideoButton", row.AvailableButtons.Select(static button => button.GameObject.Name));
        var before = Models.User.Balance.Value;

        Assert.True(Host.Click("CenterContent/RewardVideoButton/Button"));
        RunUntil(() => Host.Find("VideoStandInScreen") is { ActiveInHierarchy: true }, 10);
        RunUntil(() => WellDonePopup.Instance is { IsActive: true }, 20);
        Host.Step(30);

        Assert.Null(Host.Find("VideoStandInScreen"));
        Assert.Equal(before + 2500, Models.User.Balance.Value);
        // The amount is formatted with the game's own converter, so the check follows its digit
        // grouping.
        Assert.Contains(SlotClient.Game.Frame.Settings.ConvertUtil.ConvertN0(2500L), Host.ReadLabel("WellDonePopup/Window/Content/Amount/AmountText"), StringComparison.Ordinal);
    }

    [Fact]
    public void TheFanPageBanner_TellsTheServerOfTheLike_AndOpensTheWebPageWhenNoAppTakesOver()
    {
        ConnectFromTheLobby();
        var before = Models.User.Balance.Value;
        var banners = LobbyBannerController.Instance!.SpawnedBanners;
        LobbyAbstractBanner? shown = null;
        // Banners take turns, so the wait ends only when this one is active and has a point that
        // can be clicked. The lambda keeps the banner it found in shown for the click that
        // follows.
        RunUntil(() => (shown = banners.FirstOrDefault(b => b.BannerName == "FBFanPage" && b.GameObject.ActiveInHierarchy && Host.TryGetClickPoint(b.GameObject, out _))) is not null, 40);
        Assert.True(Host.Click(shown!.GameObject));
        // Halfway through the wait for the app no address may be open yet. The browser page is the
        // fallback once that wait has run out.
        Host.StepSeconds(FacebookController.FanPageAppWait / 2);
        Assert.Empty(Platform.Urls.Opened);

        RunUntil(() => Platform.Urls.Opened.Count > 0, 5);
        Assert.Equal([FacebookController.FanPageUrlMobileBrowser], Platform.Urls.Opened);
        // The like is reported to the server separately from opening the page, and the raised
        // balance is the proof that it arrived.
        RunUntil(() => Models.User.Balance.Value == before + LocalServer.Rules.LevelTable.ShareReward, 10);
    }

    [Fact]
    public void TheDailyWheelsResult_SharedByASocialPlayer_IsReported_AndTheSceneLeftAfterThePost()
    {
        ConnectFromTheLobby();
        var main = LobbyBannerController.Instance!.GetContainer(BannerGroup.Main)!;
        // The container must not be hiding its banner at this moment, or the click could miss the
        // wheel that is first in the list.
        RunUntil(() => main.Banners.Count > 0 && main.Banners[0] is LobbyWheelBanner && main.Banners[0].GameObject.ActiveInHierarchy && !main.IsHiding, 30);
        Assert.True(Host.Click(main.Banners[0].GameObject));
        RunUntil(() => Host.ActiveSceneName == SceneName.DailyBonus && !LoadLevelSystem.IsLoadingActive && DailyBonusView.Instance is not null, 30);
        Host.Step(5);
        var view = DailyBonusView.Instance!;
        Assert.True(Host.Click("ScreenButton"));
        // Wheels that have not begun are not spinning either, so WheelsStarted is needed to keep
        // the wait from ending before the spin.
        RunUntil(() => view.WheelsStarted && !view.IsWheelsSpinning(), 40);
        RunUntil(() => view.WheelResultView!.GameObject.ActiveInHierarchy, 5);
        // Lets the result finish counting up before Share is clicked, with 0.2 seconds to spare.
        Host.StepSeconds(WheelResultView.CountSeconds + 0.2);
        Assert.True(Host.Click("ShareButton"));
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 30);

        var lines = File.ReadAllLines(SlotClient.Game.Analytics.Services.AnalyticsLog.Path);
        // The space after wheel:share matches that event's full name and not a longer one. The
        // filter keeps the file's order, so the comparison below also fixes the sequence: click,
        // wheel share, result.
        var share = Array.FindAll(lines, static l => l.StartsWith("devtodev custom share:", StringComparison.Ordinal) || l.StartsWith("devtodev custom wheel:share ", StringComparison.Ordinal));
        Assert.Equal(
            ["devtodev custom share:button:click {\"popup_name\":\"WheelResultView\"}", "devtodev custom wheel:share {\"paid_spin\":\"False\"}", "devtodev custom share:result {\"share_successfull\":\"True\"}"],
            share);
    }

    [Fact]
    public void TheGreetedSocialPlayersFirstLobby_ReportsTheFirstRun_WhichTheGuestsCouldNotBeforeTheSdkWasUp()
    {
        // The trailing space is part of the prefix, so cutting it off leaves exactly the JSON text
        // that is parsed below.
        const string firstRun = "facebook appEvent first_run ";

        // Maria's account has a player of its own that she keeps: both lobbies greeted a new player, and only the
        // social one had the SDK's app events. (A guest who connects an account without a player stays who he was.)
        StandInNetwork.LogInAs(Server, (Dictionary<string, string>)Host.Runtime.Options.Settings, "1000000000002");
        ConnectFromTheLobby();

        // Single fails on none and on two, so this also proves that the guest's earlier lobby did
        // not report a first run.
        var sent = Assert.Single(File.ReadAllLines(SlotClient.Game.Analytics.Services.AnalyticsLog.Path), static line => line.StartsWith(firstRun, StringComparison.Ordinal));
        var values = System.Text.Json.Nodes.JsonNode.Parse(sent[firstRun.Length..])!.AsObject();
        Assert.Equal(0f, (float)values["valueToSum"]!);
        Assert.Equal(Models.User.UserId.Value, (long)values["userId"]!);
        // The cast accepts only a JSON boolean; a quoted "true" would throw here.
        Assert.True((bool)values["is_fb_login"]!, "a boolean, not the text of a flag");
    }

    private void ConnectFromTheLobby()
    {
        StartIntoTheLobby();
        SocialConnect.ConnectFromTheLobby(Host);
    }

    /// <summary>
    /// Opens the gift chooser and then the friend picker behind the named button. The 30 steps
    /// after each popup turns active give it time to settle before the next click or read.
    /// </summary>
    private void OpenPicker(string chooserButton)
    {
        Assert.True(Host.Click("CenterContent/GiftsButton/Button"));
        RunUntil(() => GiftsPopup.Instance is { IsActive: true }, 10);
        Host.Step(30);
        Assert.True(Host.Click("GiftsPopup/Window/Content/" + chooserButton));
        RunUntil(() => SendAndRequestGiftsPopup.Instance is { IsActive: true }, 20);
        Host.Step(30);
    }

    /// <summary>
    /// Collects only messages of error level or above, so a test can tell an error apart from
    /// information that the shared log also records.
    /// </summary>
    private sealed class ErrorLines : SlotClient.Engine.Logging.ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(SlotClient.Engine.Logging.LogLevel level, string message)
        {
            if (level >= SlotClient.Engine.Logging.LogLevel.Error)
            {
                // Messages may come from more than one thread, and List does not support
                // concurrent adds.
                lock (Lines)
                {
                    Lines.Add(message);
                }
            }
        }
    }
}
