/*
 * Gives a guest a mission pack in the server's store, schedules the double missions event and
 * checks the rewards on screen. The first test follows the event popup's button to the missions
 * and watches the hold it puts on the game queue; the second lets the event expire under the open
 * missions; the third reads the shop's countdown. The pack and the theme are stored before the
 * start-up, so the log-in finds both.
 */
using SlotClient.Game.Events;
using SlotClient.Game.Events.DoubleMissions;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Missions;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Events.Rules;

namespace SlotClient.Game.Tests.Events.DoubleMissions;

/// <summary>The double missions show the daily missions' rewards doubled; the event popup leads to them and holds the game queue while they are open.</summary>
public sealed class DoubleMissionsEndToEndTests : RuleEventsTestBase
{
    public DoubleMissionsEndToEndTests()
        : base("mission-x2-device")
    {
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGoButtonOpensTheMissionsDoubled_AndHoldsTheQueueUntilTheyClose(bool missionsDone)
    {
        GiveTheGuestAPack(missionsDone);
        Schedule("mission_x2", "mission_x2", ["mission"], ServerNow + 7_200);
        StartIntoTheLobby();
        Assert.IsType<EventMissionX2>(EventHelper.Instance!.GetEventByName("mission_x2"));

        Assert.True(GreetUntil<PopupMissionX2>(), "the double missions were announced in the lobby");
        var popup = Host.FindComponent<PopupMissionX2>()!;
        // Two hours were scheduled, so the label reads 1:59 as soon as a second has passed, and
        // for the minute after that; the seconds depend on how long the greetings took.
        Assert.Matches(@"^1:59:\d\d$", popup.TimerLabel!.Value);
        Host.Step(30);
        Click(popup.GoButton!.GameObject);
        // The hold is taken from the popup now, while it is still at hand, and followed until the
        // missions close.
        var hold = popup.WaitEvent!;
        Assert.True(hold.IsHolding, "the queue is held from the press");
        Host.StepSeconds(1);
        // The hold has to bridge this gap: for a moment neither popup is the missions, and the
        // queue must not move on.
        Assert.False(PopupsManager.IsShowingPopup<MissionPopup>(), "the missions come a moment after the press");

        // Open is not enough: the cells are filled later, and a cell without its mapper has no
        // reward to check.
        RunUntil(() => MissionPopup.Instance is { IsActive: true } shown && shown.Cells.Count > 0 && shown.Cells[0].MissionMapper is not null, 5);
        Host.Step(2);
        var missions = MissionPopup.Instance!;
        Assert.NotNull(FindPlate());
        // The factor must be 2 exactly when the missions are done; with open missions a factor of
        // 2 this early fails as well.
        foreach (var cell in missions.Cells)
        {
            // Done missions switch to double at once; open ones are still counting up.
            Assert.Equal(missionsDone, cell.GetRewardGroup()!.ValueFactor == 2f);
        }

        // By now the counting up is over, so the open missions must have reached the double too.
        Host.StepSeconds(2);
        Assert.All(missions.Cells, static cell => Assert.Equal(2f, cell.GetRewardGroup()!.ValueFactor));
        // The model keeps the single reward; only the display is doubled, so the expected text is
        // worked out from the model times 2.
        var packCoins = Models.MissionsPack.RewardList![0].count;
        Assert.Equal(ConvertUtil.ConvertN0(packCoins * 2), missions.GetRewardGroup()!.CoinsText!.Value);
        Assert.True(missions.GetRewardGroup()!.GetActiveCoinsReward());
        Assert.True(hold.IsHolding, "the missions hold the queue while they are open");

        Host.Step(30);
        Click(missions.CloseButton!.GameObject);
        // Closing the missions, not the event popup, is what lets the queue go.
        RunUntil(() => !hold.IsHolding, 10);
        Assert.False(PopupsManager.IsShowingPopup<MissionPopup>());
    }

    [Fact]
    public void TheEventEndingWhileTheMissionsAreOpen_PutsTheRewardsBackToSingle()
    {
        GiveTheGuestAPack(missionsDone: false);
        // 40 s must cover the start-up, the greetings and the first checks, and still run out
        // within the 60 s wait below.
        Schedule("mission_x2", "mission_x2", ["mission"], ServerNow + 40);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // Popups queued behind the greetings would otherwise lie over the mission button.
        CloseQueuedPopups(static () => !PopupsManager.IsPopupShown);
        Click("CenterContent/MissionButton/Button");
        RunUntil(() => MissionPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(2);
        var missions = MissionPopup.Instance!;
        // Confirms the doubled state first; without it, the single factors at the end could mean
        // that nothing was ever doubled.
        Assert.All(missions.Cells, static cell => Assert.Equal(2f, cell.GetRewardGroup()!.ValueFactor));
        Assert.NotNull(FindPlate());

        RunUntil(() => EventHelper.Instance!.GetEventByName("mission_x2") is null, 60);
        Host.Step(2);

        // The open popup is corrected in place: cells, pack reward, its text and the plate all go
        // back without a reopening.
        Assert.All(missions.Cells, static cell => Assert.Equal(1f, cell.GetRewardGroup()!.ValueFactor));
        Assert.Equal(1f, missions.GetRewardGroup()!.ValueFactor);
        Assert.Equal(ConvertUtil.ConvertN0(Models.MissionsPack.RewardList![0].count), missions.GetRewardGroup()!.CoinsText!.Value);
        Assert.Null(FindPlate());
    }

    [Fact]
    public void TheShopCountsDownToTheEventsEnd()
    {
        MakeGuestOnServer();
        Schedule("mission_x2", "mission_x2", ["mission", "shop"], ServerNow + 7_200);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        CloseQueuedPopups(static () => !PopupsManager.IsPopupShown);

        Click("TopPanel/Content/ShopButton");
        RunUntil(() => Host.FindComponent<ShopMissionX2>() is { GameObject.ActiveInHierarchy: true }, 10);
        Host.Step(2);

        Assert.Matches(@"^1:59:\d\d$", Host.FindComponent<ShopMissionX2>()!.TimerField!.Value);
    }

    /// <summary>
    /// Looks for the plate under its clone name first, then under the plain asset name; null means
    /// the event has not dressed the missions, or has undone it.
    /// </summary>
    private Engine.Core.GameObject? FindPlate() => Host.Find(EventMissionX2.MainBodyAsset + "(Clone)") ?? Host.Find(EventMissionX2.MainBodyAsset);

    // A pack just started; with the play totals of 60 spins every one of its missions is done.
    private void GiveTheGuestAPack(bool missionsDone)
    {
        var guest = MakeGuestOnServer();
        Write(store =>
        {
            // The pack below starts from bases of 0, so these totals count in full: 60 - 0 = 60
            // spins. Without the row the pack has no progress.
            if (missionsDone)
            {
                store.Execute("INSERT INTO play_totals (player_id, spins, bet, win) VALUES ($id, 60, 1000000000, 1000000000);", ("$id", guest));
            }

            store.Execute(
                "INSERT INTO mission_packs (player_id, started, expires, spins_base, bet_base, win_base, collected) VALUES ($id, $now, $end, 0, 0, 0, 0);",
                ("$id", guest), ("$now", ServerNow), ("$end", ServerNow + 3_600));
            return 0;
        });
    }
}
