/*
 * Takes the unlimited x2 booster through its whole life: offered in the lobby, switched on through
 * the server, played in the slot without stock, and withdrawn when its minute is up. Activation
 * rebuilds the events, so the test asks EventHelper for the event again instead of keeping an
 * early reference. The same state is read in several places that must agree: LiveEventQuestions,
 * the panel's default multiplier, the slot's BoosterMult and the marks on the bottom panel.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Events;
using SlotClient.Game.Events.UnlimBooster;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Boost;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Events.Rules;

/// <summary>The unlimited ×2 booster is switched on through the local server and then plays in the slot with no booster in stock.</summary>
public sealed class UnlimBoosterEndToEndTests : RuleEventsTestBase
{
    public UnlimBoosterEndToEndTests()
        : base("unlim-booster-device")
    {
    }

    [Fact]
    public void TheSwitchedOnBoosterPlaysWithoutStock_AndEndsWithTheEvent()
    {
        // A guest past the x3 booster's level who holds one x3 booster, none of x2.
        MakeGuestOnServer();
        // The x3 booster in stock is what the test later switches to, to see the marks react to a
        // booster that is not the event's.
        GrantOnServer(level: 4, multiplier: 3, count: 1);
        // The two times differ: the theme is scheduled for two hours, but the switched-on boost
        // lasts only its duration of 1 minute. The end seen below is therefore the boost's, not
        // the theme's.
        Schedule("unlim_booster", "unlim_booster", ["slotbottompanel"], ServerNow + 7_200, """{"multiplier":2,"duration":1}""");
        StartIntoTheLobby();
        Assert.False(LiveEventQuestions.IsBoosterAllowed(2));

        Assert.True(GreetUntil<UnlimBoosterPopup>(), "the unlimited booster was offered in the lobby");
        var popup = Host.FindComponent<UnlimBoosterPopup>()!;
        Assert.Equal("* Get unlimited number of Boosters X2 for 1 minutes", popup.InfoText!.Value);
        AssertShowsTheBooster(popup.BoosterWidget!, 2);
        Host.Step(30);
        Click(popup.ActivateBtn!.GameObject);
        // The events are rebuilt in the game queue, after the greetings still waiting there.
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => EventHelper.Instance!.GetEventByType<EventUnlimBooster>("unlim_booster") is { EventActivated: true }, 15);

        Assert.True(LiveEventQuestions.IsBoosterAllowed(2));
        // Allowed means free through the event, not owned: x3 is refused here although the guest
        // holds one.
        Assert.False(LiveEventQuestions.IsBoosterAllowed(3));
        Assert.Equal(2, BoostPanelGui.DefaultBoosterMultiplier);
        EnterTheSlotAfterTheGreetings();
        Assert.Equal(2, Models.Slot.BoosterMult);

        // The panel carries the boost's marks: its button counts the boost down, and the x2 booster and the spin say it is free.
        var panel = BottomPanelGui.Instance!;
        var button = panel.BoostButton!.Transform.Find("UnlimBoosterBoostButton")!;
        Assert.Matches(@"^\d\d:\d\d$", button.FindDeep("Timer")!.GameObject.GetComponent<Engine.UI.Text>()!.Value);
        var doubleBooster = panel.BoosterPanel!.GetBoostPanel()!.Boosters.First(static booster => booster.Multiplier == 2);
        var atBooster = doubleBooster.ActivateButton!.Transform.Find("UnlimBoosterCountLabelAtBooster")!.GameObject.GetComponent<UnlimBoosterCountLabelAtBooster>()!;
        var atSpin = panel.BoosterCounterPanel!.Transform.Find("UnlimBoosterCountLabelAtSpin")!.GameObject.GetComponent<UnlimBoosterCountLabelAtSpin>()!;
        var running0 = EventHelper.Instance!.GetEventByType<EventUnlimBooster>("unlim_booster")!;
        // The event must point at the very component found on the panel, since it is through this
        // reference that the event reaches its mark.
        Assert.Same(button.GameObject.GetComponent<UnlimBoosterBoostButton>(), running0.BoostButton);
        AssertShowsTheBooster(running0.BoostButton!.Widget!, 2);
        Assert.Equal(2, running0.CountLabels.Count);
        // The order is x2 mark enabled, x2 mark disabled, spin mark enabled. The enabled and
        // disabled labels of the x2 booster are opposites, so just one of them shows.
        Assert.Equal((true, false, true), (atBooster.EnabledLabel!.ActiveSelf, atBooster.DisabledLabel!.ActiveSelf, atSpin.EnabledLabel!.ActiveSelf));
        // No stock record, no entry for 2 and a count of 0 all pass as holding none. This makes
        // sure that the spin below cannot be paid from stock.
        Assert.False(Models.User.BoostersInfo is { } held && held.TryGetValue(2, out var owned) && owned > 0, "the guest holds no x2 booster");

        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => Machine.IsSpinOver && Machine.CanSpin(), 30);

        Assert.Null(Host.FindComponent<OopsPopup>());
        var running = EventHelper.Instance!.GetEventByType<EventUnlimBooster>("unlim_booster")!;
        // One spin was counted as boosted, and the multiplier is still 2 afterwards, so playing
        // did not use the booster up.
        Assert.Equal(1, running.BoostedSpins);
        Assert.Equal(2, Models.Slot.BoosterMult);

        // The marks follow the chosen booster: another booster greys the x2's mark and hides the spin's.
        Click(panel.BoostButton.GameObject);
        Host.StepSeconds(0.5);
        // The booster panel has to be opened by its button first, and gets half a second to appear
        // before a booster in it is clicked.
        Click(panel.BoosterPanel.GetBoostPanel()!.Boosters.First(static booster => booster.Multiplier == 3).ActivateButton!.GameObject);
        Host.Step(2);
        Assert.Equal(3, Models.Slot.BoosterMult);
        Assert.Equal((false, true, false), (atBooster.EnabledLabel.ActiveSelf, atBooster.DisabledLabel.ActiveSelf, atSpin.EnabledLabel.ActiveSelf));
        Click(doubleBooster.ActivateButton.GameObject);
        Host.Step(2);
        Assert.Equal(2, Models.Slot.BoosterMult);
        Assert.Equal((true, false, true), (atBooster.EnabledLabel.ActiveSelf, atBooster.DisabledLabel.ActiveSelf, atSpin.EnabledLabel.ActiveSelf));

        // The switch lasts the theme's one minute; its end takes the event's booster back.
        RunUntil(() => EventHelper.Instance.GetEventByType<EventUnlimBooster>("unlim_booster") is null, 90);
        // The default and the slot's multiplier both return to 0, meaning no booster. A leftover 2
        // would keep a booster selected that the guest does not own.
        Assert.Equal(0, BoostPanelGui.DefaultBoosterMultiplier);
        Assert.Equal(0, Models.Slot.BoosterMult);
        Assert.False(LiveEventQuestions.IsBoosterAllowed(2));
        Assert.False(EngineObject.IsAlive(button.GameObject), "the boost's marks go with it");
        Assert.Null(panel.BoosterCounterPanel.Transform.Find("UnlimBoosterCountLabelAtSpin"));
    }

    /// <summary>
    /// Checks that the widget shows one multiplier only. Its list is read in parallel with
    /// UserModel.BoosterValues, so the active entry at index i stands for values[i], and a second
    /// active entry would fail the comparison.
    /// </summary>
    private static void AssertShowsTheBooster(Gui.Popups.Missions.BoostersGroup widget, int multiplier)
    {
        Assert.True(widget.GameObject.ActiveSelf);
        var values = SlotClient.Game.Net.Models.UserModel.BoosterValues;
        var shown = Enumerable.Range(0, widget.BoosterList.Count).Where(i => widget.BoosterList[i].ActiveSelf).Select(i => values[i]);
        Assert.Equal([multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture)], shown);
        // A widget without a count label passes, while one with a label has to read "+0".
        Assert.Equal("+0", widget.BoosterCountText?.Value ?? "+0");
    }
}
