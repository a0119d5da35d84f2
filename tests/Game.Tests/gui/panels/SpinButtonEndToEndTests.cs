/*
 * Presses the spin button with simulated clicks and holds, and follows each spin through
 * SlotBase.IsSpinOver, the global auto-spin flag and the bar's label and button states. The
 * private OpenSlot logs in, loads the scene and waits for the panels, and must come before any
 * access to the panel or machine instances. Spin results come from the server, so the checks
 * compare against a balance, duration or spin count recorded earlier instead of fixed numbers.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.Slots;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The spin button of the plain "pharaoh" machine against the real local server.</summary>
public sealed class SpinButtonEndToEndTests : SlotServerTestBase
{
    public SpinButtonEndToEndTests()
        : base("e2e-device-hash-spin-button")
    {
    }

    [Fact]
    public void AClickOnTheSpinButton_SpinsOnce_AndTheBarWishesLuckThenInvitesAgain()
    {
        OpenSlot();
        var slot = SlotBase.Instance!;
        // Balance and cost are read before the click, because the spin changes the balance.
        var before = Models.User.Balance.Value;
        var cost = Models.Slot.TotalBet;

        Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject));
        Host.Step(3);
        Assert.False(slot.IsSpinOver);
        Assert.Equal(BottomPanelGui.GoodLuckText, Host.ReadLabel("WinLabel"));
        Assert.Equal(SpinButtonStates.Spin, BottomPanelGui.Instance.SpinButton.CurrentState);
        Assert.True(BottomPanelGui.Instance.IncreaseBetButton!.IsLocked);

        RunUntil(() => slot.IsSpinOver, 30);
        Host.Step(2);
        // The cost leaves and the payout arrives: with a cost of 30 and a payout of 90 the balance
        // ends 60 higher.
        Assert.Equal(before - cost + Models.Slot.SpinSteps.GetCurrentSpin().Payout, Models.User.Balance.Value);
        Assert.False(GlobalSlotMachineState.IsAutospinActive.Value);
        Assert.Equal(SpinButtonStates.Idle, BottomPanelGui.Instance.SpinButton.CurrentState);
        Assert.False(BottomPanelGui.Instance.IncreaseBetButton.IsLocked);
        // The invitation to spin again is expected only after a spin without a payout, so the
        // label is not checked after a win.
        if (Models.Slot.SpinSteps.GetCurrentSpin().Payout == 0)
        {
            Assert.Equal(BottomPanelGui.SpinAgainText, Host.ReadLabel("WinLabel"));
        }
    }

    [Fact]
    public void ASecondPressWhileTheReelsTurn_StopsThemEarly()
    {
        OpenSlot();
        var slot = SlotBase.Instance!;
        var spin = BottomPanelGui.Instance!.SpinButton!.GameObject;

        // The first spin is left to run out and its length on the host's clock becomes the
        // yardstick. The second must be more than one second shorter: if a full spin takes 4 s,
        // the stopped one must take less than 3 s.
        var started = Host.Runtime.Time.Time;
        Assert.True(Host.Click(spin));
        RunUntil(() => slot.IsSpinOver, 30);
        var fullSpin = Host.Runtime.Time.Time - started;

        started = Host.Runtime.Time.Time;
        Assert.True(Host.Click(spin));
        // The pause puts the second click after the start of the spin, and the next line makes
        // sure the spin is still running; otherwise the click would start a new spin instead of
        // stopping this one.
        Host.StepSeconds(0.3);
        Assert.False(slot.IsSpinOver);
        Assert.True(Host.Click(spin));
        RunUntil(() => slot.IsSpinOver, 30);
        var stopped = Host.Runtime.Time.Time - started;

        Assert.True(stopped < fullSpin - 1, "stopped after " + stopped + " s, a full spin takes " + fullSpin + " s");
        Assert.False(GlobalSlotMachineState.IsAutospinActive.Value);
    }

    [Fact]
    public void HoldingTheSpinButtonOneSecond_StartsAutoSpin_AndAnotherPressStopsIt()
    {
        OpenSlot();
        var spin = BottomPanelGui.Instance!.SpinButton!.GameObject;
        // Both holds start and end at this one point, so the drag never leaves the button and acts
        // as a long press. Its last argument counts frames, 60 to the second: 36 are 0.6 s and 72
        // are 1.2 s.
        Assert.True(Host.TryGetClickPoint(spin, out var point));

        // Held for 0.6 s: one spin, no auto-spin.
        Host.Drag(point, point, 36);
        Host.Step(40);
        Assert.False(GlobalSlotMachineState.IsAutospinActive.Value);
        RunUntil(() => SlotBase.Instance!.IsSpinOver, 30);

        // Held for 1.2 s: auto-spin switches on and spins follow one another.
        var spins = Models.Slot.SpinCount;
        Host.Drag(point, point, 72);
        Host.Step(76);
        Assert.True(GlobalSlotMachineState.IsAutospinActive.Value);
        Assert.Equal(SpinButtonStates.Autospin, BottomPanelGui.Instance.SpinButton.CurrentState);
        // Two more spins with no further press show that auto-spin itself starts them.
        RunUntil(() => Models.Slot.SpinCount >= spins + 2, 60);

        Assert.True(Host.Click(spin));
        Host.Step(3);
        Assert.False(GlobalSlotMachineState.IsAutospinActive.Value);
        RunUntil(() => SlotBase.Instance!.IsSpinOver, 30);
        var stoppedAt = Models.Slot.SpinCount;
        Host.StepSeconds(4);
        // One further spin is tolerated after the stop; a second within the 4 s would mean that
        // auto-spin is still running.
        Assert.InRange(Models.Slot.SpinCount, stoppedAt, stoppedAt + 1);
        Assert.Equal(0, OopsPopupCount + ReconnectPopupCount);
    }

    [Fact]
    public void OpeningTheSlot_LogsNoErrorForPanelsThatComeAFewFramesLater()
    {
        var errors = new ErrorCapture();
        // The sink is attached before the slot opens so that it hears the loading frames, in which
        // the panels do not exist yet. It is removed in the finally block so that it does not go
        // on collecting from other tests.
        Engine.Logging.Log.AddSink(errors);
        try
        {
            OpenSlot();
            Host.StepSeconds(1);
        }
        finally
        {
            Engine.Logging.Log.RemoveSink(errors);
        }

        Assert.Empty(errors.Lines);
    }

    private void OpenSlot()
    {
        LogIn();
        OpenSlotScene();
        // The panels come on some frames after the scene, so the tests wait for the top panel
        // before they use the bar.
        Assert.True(Host.RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true }, 10));
        Host.Step(2);
    }

    private sealed class ErrorCapture : Engine.Logging.ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(Engine.Logging.LogLevel level, string message)
        {
            // Keeps errors and anything graver; warnings and lower levels do not fail the test.
            if (level >= Engine.Logging.LogLevel.Error)
            {
                Lines.Add(message);
            }
        }
    }
}
