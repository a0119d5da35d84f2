/*
 * Runs the status boost against the local server and a started client: one test reads the popup,
 * the other lets the boost run out. Each makes its guest and schedules the event on the server
 * before StartIntoTheLobby, so the first lobby already has the boost. GreetUntil then works
 * through the lobby's greetings until the boost popup is up, and the later checks compare the
 * client's models and labels with what the server rows should produce.
 */
using SlotClient.Game.Events;
using SlotClient.Game.Events.StatusBoost;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Events.Rules;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Events.StatusBoost;

/// <summary>The status boost raises the player's VIP status on the server; its popup shows the boosted benefits over the real status, and its end sends the player out of what the real status does not open.</summary>
public sealed class StatusBoostEndToEndTests : RuleEventsTestBase
{
    public StatusBoostEndToEndTests()
        : base("status-boost-device")
    {
    }

    /// <summary>
    /// Each row lifts the status by one step: 100 points are really Silver and show as Gold, 0
    /// points are really Bronze and show as Silver. The rate and the extra coins belong to the
    /// boosted status.
    /// </summary>
    [Theory]
    [InlineData(100, "Gold", "Silver", "x2", "10%")]
    [InlineData(0, "Silver", "Bronze", "x1", "5%")]
    public void ThePopupShowsTheBoostedStatusOverTheRealOne_AndHoldsTheQueueUntilClosed(long points, string boosted, string real, string rate, string extra)
    {
        var guest = MakeGuestOnServer();
        Write(store =>
        {
            PurchaseRows.AddStatusPoints(store, guest, points);
            return 0;
        });
        // The end lies 7,200 seconds ahead, so after the start-up the timer must read 1:59 and
        // some seconds.
        Schedule("status_boost", "status_boost", ["statuspopup"], ServerNow + 7_200);
        StartIntoTheLobby();
        Assert.IsType<EventStatusBoost>(EventHelper.Instance!.GetEventByName("status_boost"));

        Assert.True(GreetUntil<PopupStatusBoost>(), "the status boost was announced in the lobby");
        var popup = Host.FindComponent<PopupStatusBoost>()!;
        Assert.Equal(boosted, Models.User.GetPremiumStatus());
        Assert.Equal(boosted, popup.TapeStatusLabel!.Value);
        // The lowest status is expected under the name in the first entry of the premium list, not
        // under the literal "Bronze".
        Assert.Equal(real == "Bronze" ? Models.Premium.PremiumInfoList![0].name : real, popup.CurrentStatusLabel!.Value);
        Assert.Equal(rate, popup.PointsRateLabel!.Value);
        Assert.Equal(extra, popup.ExtraCoinsLabel!.Value);
        Assert.Equal("-", popup.DailyBonusLabel!.Value);
        Assert.False(popup.CashBack!.ActiveSelf, "a status without cash-back hides it");
        Assert.Matches(@"^1:59:\d\d$", popup.TimerText!.Value);
        Assert.True(popup.IsFullAnim, "the first showing after the start plays the full animation");

        Host.StepSeconds(3);
        Assert.True(popup.IsActive, "the popup stays until the player closes it");
        Host.Step(30);
        Click(popup.GreatButton!.GameObject);
        RunUntil(() => !PopupsManager.IsShowingPopup<PopupStatusBoost>(), 10);
    }

    [Fact]
    public void TheBoostEndingInTheVipLobbyTheRealStatusDoesNotOpen_SendsThePlayerToTheLobby()
    {
        MakeGuestOnServer();
        // Ninety seconds leave time to close the greetings and load the VIP lobby with the boost
        // running, and end within the 120-second wait below.
        Schedule("status_boost", "status_boost", ["statuspopup"], ServerNow + 90);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupStatusBoost>(), "the status boost was announced in the lobby");
        Host.Step(30);
        Click(Host.FindComponent<PopupStatusBoost>()!.GreatButton!.GameObject);
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(UserStatusUtilOpensTheVipLobby(), "the boosted status opens the VIP lobby");

        LoadLevelSystem.Instance!.LoadLobbyLevel(true);
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive, 30);
        RunUntil(() => EventHelper.Instance!.GetEventByName("status_boost") is null, 120);

        // The status falling back is announced too; the time-is-up popup comes with the queue.
        CloseQueuedPopups(() => PopupsManager.IsShowingPopup<TimeIsUpPopup>());
        Assert.False(Host.FindComponent<TimeIsUpPopup>()!.IsVipLobby, "without the boost the VIP lobby is closed, so the way out is the lobby");
        // A guest without points is Silver only through the boost, so any other status shows that
        // the boost is gone.
        Assert.NotEqual("Silver", Models.User.GetPremiumStatus());
    }

    private static bool UserStatusUtilOpensTheVipLobby() => SlotClient.Game.State.UserStatusUtil.IsVipLobbyAvailable();
}
