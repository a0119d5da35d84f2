using SlotClient.Game.Events;
using SlotClient.Game.Events.UnlimBooster;
using SlotClient.Game.Events.XpBoost;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Events.Rules;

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
        Schedule("unlim_booster", "unlim_booster", [], ServerNow + 7_200, """{"multiplier":2,"duration":5}""");
        StartIntoTheLobby();
        Assert.True(GreetUntil<UnlimBoosterPopup>());
        Host.Step(30);
        Click(Host.FindComponent<UnlimBoosterPopup>()!.ActivateBtn!.GameObject);
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => EventHelper.Instance!.GetEventByType<EventUnlimBooster>("unlim_booster") is { EventActivated: true }, 15);
        EnterTheSlotAfterTheGreetings();
        Spin();

        Assert.Equal(["unlim_booster:event:activate", "unlim_booster:booster:activate", "unlim_booster:spin"], AnalyticsLines.Names("unlim_booster:"));
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "xp_boost:spin" })]
    public void TheExperienceBoost_ReportsItsActivation_AndOnlyTheSpinsOnAHighBet(bool highBet, string[] spins)
    {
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
            Click(BottomPanelGui.Instance!.IncreaseBetButton!.GameObject);
            RunUntil(() => Models.Slot.Bet.Value == 200, 5);
        }

        Spin();

        Assert.Equal(["xp_boost:activate", .. spins], AnalyticsLines.Names("xp_boost:"));
    }

    [Fact]
    public void TheAllSlotsEvent_ReportsEachSpin_WithWhetherTheSlotIsOpenOnlyThroughIt()
    {
        Schedule("all_slots", "all_slots", ["unlockedslot", "slotpanelorder", "lobbyicon"], ServerNow + 7_200);
        StartIntoTheLobby();
        EnterTheSlotAfterTheGreetings();
        Spin();

        Assert.Equal(["all_slots:spin {\"isFeature\":\"False\"}"], AnalyticsLines.Events("all_slots:"));
    }

    private void Spin()
    {
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        CloseQueuedPopups(until: () => Machine.IsSpinOver && Machine.CanSpin());
    }
}
