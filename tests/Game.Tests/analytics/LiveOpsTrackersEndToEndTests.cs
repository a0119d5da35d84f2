/*
 * Schedules live events on the local server, plays through them in the client and compares the
 * custom events found in the analytics log. A test writes its event, and where needed the player's
 * progress, before StartIntoTheLobby, so that the event is there when the game greets the player.
 * GreetUntil then brings up the event's popup, a button is clicked, and the test goes on to a
 * slot, a banner or another popup. The log is read by event prefix, so reports of other features
 * do not disturb the comparison, while a missing, extra or misplaced report under the prefix fails
 * it.
 */
using SlotClient.Game.Events;
using SlotClient.Game.Events.AllSlots;
using SlotClient.Game.Events.DoubleMissions;
using SlotClient.Game.Events.Pancake;
using SlotClient.Game.Events.StatusBoost;
using SlotClient.Game.Events.UnlimBooster;
using SlotClient.Game.Events.XpBoost;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Events.Rules;
using SlotClient.LocalServer.LiveEvents;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>
/// The live-ops events report their popups' buttons, the boosts they switch on and the spins played under them, in
/// the order the player met them, from the local server's schedule to a spin in the slot.
/// </summary>
public sealed class LiveOpsTrackersEndToEndTests : RuleEventsTestBase
{
    public LiveOpsTrackersEndToEndTests()
        : base("liveops-trackers-device")
    {
    }

    [Fact]
    public void TheUnlimitedBooster_ReportsItsActivation_TheBoosterAndTheBoostedSpin()
    {
        // The event stays open for two hours (7,200 seconds), far longer than the one-minute
        // booster it switches on, so the booster's end is reached first.
        Schedule("unlim_booster", "unlim_booster", [], ServerNow + 7_200, """{"multiplier":2,"duration":1}""");
        StartIntoTheLobby();
        Assert.True(GreetUntil<UnlimBoosterPopup>());
        Host.Step(30);
        Click(Host.FindComponent<UnlimBoosterPopup>()!.ActivateBtn!.GameObject);
        LobbyGreeting.CloseGreetings(Host);
        // The activation is waited for before entering the slot, because the spin below is only
        // expected in the log as a boosted one.
        RunUntil(() => EventHelper.Instance!.GetEventByType<EventUnlimBooster>("unlim_booster") is { EventActivated: true }, 15);
        EnterTheSlotAfterTheGreetings();
        Spin();

        // The order matters: the event's own activation comes first, then the booster it grants,
        // then the spin.
        Assert.Equal(["unlim_booster:event:activate", "unlim_booster:booster:activate", "unlim_booster:spin"], AnalyticsLines.Names("unlim_booster:"));

        // The switch's minute runs out and takes the event's booster back with it.
        RunUntil(() => EventHelper.Instance!.GetEventByType<EventUnlimBooster>("unlim_booster") is null, 90);
        Assert.Equal(0, BoostPanelGui.DefaultBoosterMultiplier);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "xp_boost:spin" })]
    public void TheExperienceBoost_ReportsItsActivation_AndOnlyTheSpinsOnAHighBet(bool highBet, string[] spins)
    {
        // The minimum bet of 200 is what separates the two rows: the spin is reported only after
        // the bet was raised to that value.
        Schedule("xp_boost", "xp_boost", ["toppanel", "slotbottompanel"], ServerNow + 7_200, """{"multiplier":2,"minBet":200,"duration":30}""");
        StartIntoTheLobby();
        var liveEvent = EventHelper.Instance!.GetEventByType<EventBoostXp>("xp_boost")!;
        Assert.True(GreetUntil<PopupBoostXP>());
        Host.Step(30);
        Click(Host.FindComponent<PopupBoostXP>()!.ActivateBtn!.GameObject);
        RunUntil(() => liveEvent.EventActivated, 15);
        EnterTheSlotAfterTheGreetings();
        if (highBet)
        {
            // One click is expected to bring the bet to exactly 200, the event's minimum; if the
            // bet steps change, this wait fails before the spin is made.
            Click(BottomPanelGui.Instance!.IncreaseBetButton!.GameObject);
            RunUntil(() => Models.Slot.Bet.Value == 200, 5);
        }

        Spin();

        // The spread appends the row's spins, so the low bet expects the activation alone and the
        // high bet expects the activation followed by one spin.
        Assert.Equal(["xp_boost:activate", .. spins], AnalyticsLines.Names("xp_boost:"));
    }

    /// <summary>
    /// The second row has the type all_slots, yet with the premium option its reports carry the
    /// all_slots_vip prefix.
    /// </summary>
    [Theory]
    [InlineData("unlim_booster", "unlim_booster", "UnlimBooster", "{}", "unlim_booster:banner:click", "unlim_booster:")]
    [InlineData("all_slots_premium", "all_slots", "All_slots_premium", """{"premium":true}""", "all_slots_vip:banner", "all_slots_vip:")]
    public void AnEventsLobbyBanner_IsReportedAsABannerAndAsTheEvents(string theme, string type, string banner, string options, string expected, string prefix)
    {
        MakeGuestOnServer();
        Schedule(theme, type, ["lobbybanner"], ServerNow + 7_200, options);
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        // The carousels turn their pages; the event's page is clicked while one of its copies stands in view.
        var banners = Scenes.Lobby.Banners.LobbyBannerController.Instance!.SpawnedBanners;
        Scenes.Lobby.Banners.LobbyAbstractBanner? shown = null;
        // The condition also picks the banner: once no popup is shown, it stores the first active
        // copy that has a click point in shown, and the wait ends when there is one.
        CloseQueuedPopups(until: () => !PopupsManager.IsPopupShown
            && (shown = banners.FirstOrDefault(b => b.BannerName == banner && b.GameObject.ActiveInHierarchy && Host.TryGetClickPoint(b.GameObject, out _))) is not null);
        Assert.True(Host.Click(shown!.GameObject));
        Host.Step(2);

        // The trailing space in "banner:click " demands the whole event name. The general report
        // names the banner, and the event's own report follows it with no parameters.
        Assert.Equal(["banner:click {\"banner_name\":\"" + banner + "\"}", expected + " {}"], AnalyticsLines.Events("banner:click ", prefix));
    }

    [Fact]
    public void TheAllSlotsEvent_ReportsEachSpin_WithWhetherTheSlotIsOpenOnlyThroughIt()
    {
        Schedule("all_slots", "all_slots", ["unlockedslot", "slotpanelorder", "lobbyicon"], ServerNow + 7_200);
        StartIntoTheLobby();
        EnterTheSlotAfterTheGreetings();
        Spin();

        // The flag is compared as the text "False", and the report has no slot entry, unlike the
        // one for a slot that only the event opens.
        Assert.Equal(["all_slots:spin {\"isFeature\":\"False\"}"], AnalyticsLines.Events("all_slots:"));
    }

    [Fact]
    public void TheVipAllSlotsPopupsWayToTheVipLobby_AndASpinInASlotOnlyTheEventOpens_AreReported()
    {
        const string slot = "jewelry";
        MakeGuestOnServer();
        Schedule("all_slots_premium", "all_slots", ["lobbybanner", "viplobbyicon"], ServerNow + 7_200, """{"premium":true}""");
        StartIntoTheLobby();
        Assert.True(GreetUntil<AllSlotsVipPopup>());
        Host.Step(30);
        Click(Host.FindComponent<AllSlotsVipPopup>()!.GoToVipLobbyButton!.GameObject);
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive && VipLobbyContent.Instance is not null, 60);
        CloseQueuedPopups(until: () => !PopupsManager.IsPopupShown);
        Host.Step(10);
        // The slot is entered by its icon in the VIP lobby, since the expected "True" and slot
        // name depend on playing this very slot.
        OpenTheSlotFromItsIcon(VipLobbyContent.Instance!.SpawnedIcons.First(static icon => icon.SlotName == slot), slot);
        CloseQueuedPopups(until: () => Machine.CanSpin() && !PopupsManager.IsPopupShown);
        // The VIP slot's own panels carry close buttons, so the spin is waited out without closing anything.
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 20);

        // The first entry comes from the popup's button to the VIP lobby, the second from the
        // spin.
        Assert.Equal(["all_slots_vip:popup {}", "all_slots_vip:spin {\"isFeature\":\"True\",\"slot\":\"" + slot + "\"}"], AnalyticsLines.Events("all_slots_vip:"));
    }

    [Theory]
    [InlineData("GreatButton", "status_boost:great")]
    [InlineData("CloseButton", "status_boost:close")]
    public void TheStatusBoostPopupsButtons_AreReported(string button, string expected)
    {
        MakeGuestOnServer();
        Schedule("status_boost", "status_boost", ["statuspopup"], ServerNow + 7_200);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupStatusBoost>());
        var popup = Host.FindComponent<PopupStatusBoost>()!;
        Host.Step(30);
        // The row's text only chooses between the popup's two buttons; a name other than
        // GreatButton falls to the close button.
        Click((button == "GreatButton" ? popup.GreatButton : popup.CloseButton)!.GameObject);
        Host.Step(5);

        Assert.Equal([expected], AnalyticsLines.Names("status_boost:"));
    }

    [Fact]
    public void TheDoubleMissionsPopup_IsReportedAsItOpens_AndAMissionsGoButtonWithItsMission()
    {
        MakeGuestOnServer();
        Schedule("mission_x2", "mission_x2", ["mission"], ServerNow + 7_200);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupMissionX2>());
        // Nothing in the popup has been clicked yet, so despite its name this event is sent when
        // the popup opens.
        Assert.Equal(["mission_x2:popup-clicked"], AnalyticsLines.Names("mission_x2:"));
        Host.Step(30);
        Click(Host.FindComponent<PopupMissionX2>()!.GoButton!.GameObject);
        // The mission popup must be active and its first cell filled, because the cell's mission
        // is read below for the comparison.
        RunUntil(() => MissionPopup.Instance is { IsActive: true } shown && shown.Cells.Count > 0 && shown.Cells[0].MissionMapper is not null, 5);
        Host.StepSeconds(2);
        var cell = MissionPopup.Instance!.Cells[0];
        var mission = cell.MissionMapper!;
        Click(cell.GoButton!.GameObject);
        Host.Step(5);

        // The expected type and subject come from the cell that was clicked, so the test does not
        // depend on which mission the server put first.
        var go = AnalyticsLines.Parameters("mission:popup:go");
        Assert.Equal(Models.User.Level.Value, (int)go["user_level"]!);
        Assert.Equal(mission.type, (string)go["missionType"]!);
        Assert.Equal(mission.subject, (string)go["missionSubject"]!);
    }

    [Fact]
    public void ThePancakeBoosterPrize_IsReportedByItsTypesName_WithoutASlot()
    {
        var me = MakeGuestOnServer();
        var theme = SchedulePancake("""{"missionList":[{"type":"spin","text":"Spin","count":1}],"prize":{"count":10,"multiplier":2}}""");
        // Quest 0 is the only mission and needs a count of 1, so this progress completes the
        // pancake before the game starts and the completed popup greets the player.
        Progress(me, theme, 0, 1);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PancakeCompletedBooster>());
        Host.Step(30);
        Click(Host.FindComponent<PancakeCompletedBooster>()!.CollectButton!.GameObject);
        // The report is read only after the event itself says that the reward was collected, not
        // straight after the click.
        RunUntil(() => EventHelper.Instance!.GetEventByType<EventPancake>("pancake")!.IsRewardCollected, 10);

        Assert.Equal(["pancake:user_chosen_Booster {}"], AnalyticsLines.Events("pancake:"));
    }

    [Fact]
    public void ThePancakeHint_AndAQuestRowsGoButton_AreReportedInOrder()
    {
        var me = MakeGuestOnServer();
        var theme = SchedulePancake("""{"missionList":[{"type":"spin","text":"Spin 10 times","count":10,"subject":"aztecs"},{"type":"big_win","text":"Win big twice","count":2}],"prize":{"count":10,"multiplier":2}}""", ["lobby", "toppanel"]);
        // Quests count from zero: the second one, two big wins, is finished with 2 of 2, while the
        // ten spins stay open. The pancake is therefore incomplete and the quest popup appears
        // instead of the completed one.
        Progress(me, theme, 1, 2);
        StartIntoTheLobby();
        Assert.True(GreetUntil<PancakeQuestPopup>());
        Host.Step(30);
        Click(Host.FindComponent<PancakeQuestPopup>()!.CloseButton!.GameObject);
        // The popup has to be gone first; otherwise the later wait for it to open from the hint
        // could be met by this first instance.
        RunUntil(() => Host.FindComponent<PancakeQuestPopup>() is null, 10);
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => Host.FindComponent<QuestHint>() is { IsOpen: true }, 20);
        Host.Step(30);
        Click(Host.FindComponent<QuestHint>()!.ShowButton!.GameObject);
        RunUntil(() => Host.FindComponent<PancakeQuestPopup>() is { IsActive: true }, 10);
        Host.StepSeconds(2);
        // The popup is looked up again because the one closed earlier is not the one the hint
        // opened.
        var row = Host.FindComponent<PancakeQuestPopup>()!.Cells[0];
        Click(row.GoButton!.GameObject);
        Host.Step(5);

        // The hint's opening is reported without a click, then its show button, then the row's
        // button; closing the first popup adds nothing under this prefix.
        Assert.Equal(["pancake:quest_hint_opened", "pancake:quest_hint_show_clicked", "pancake:go_button_clicked_mission"], AnalyticsLines.Names("pancake:"));
        Assert.Equal(row.Quest.subject, (string)AnalyticsLines.Parameters("pancake:go_button_clicked_mission")["quest_name"]!);
    }

    /// <summary>
    /// Sets a player's progress in a quest directly in the server's store. Write expects a result
    /// from its delegate, so the zero only satisfies that and is not used.
    /// </summary>
    private void Progress(long player, long theme, int quest, int progress) => Write(store =>
    {
        PancakeQuestRows.SetProgress(store, player, theme, quest, progress);
        return 0;
    });

    /// <summary>
    /// Returns the id of the new event, which Progress needs. The event began a minute ago and
    /// lasts a day more, so it is already running when the game starts; without targets it gets the
    /// lobby alone.
    /// </summary>
    private long SchedulePancake(string options, string[]? targets = null) =>
        Write(store => EventThemeRows.Add(store, "pancake", "pancake", targets ?? ["lobby"], ServerNow - 60, ServerNow + 86_400, options));

    /// <summary>
    /// Clicks the spin button and closes popups that queue up until the machine is over its spin
    /// and can spin again.
    /// </summary>
    private void Spin()
    {
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        CloseQueuedPopups(until: () => Machine.IsSpinOver && Machine.CanSpin());
    }
}
