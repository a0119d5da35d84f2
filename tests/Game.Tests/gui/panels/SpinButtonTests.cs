/*
 * Checks the spin button's look, its auto-spin rules and the free-spin counter against machine
 * state that the tests set directly, without a server spin. A test opens the slot, changes a flag,
 * booster, bet or balance, and then either steps a frame so that the button can follow or calls
 * the bottom panel's handlers itself. The flags belong to GlobalSlotMachineState, which the base
 * class resets before and after each test.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class SpinButtonTests : PanelsTestBase
{
    /// <summary>
    /// Names the one machine state that a theory row switches on. It is public because the public
    /// test methods take it as a parameter.
    /// </summary>
    public enum Flag
    {
        None,
        FreeSpins,
        Booster5,
        AutoSpin,
    }

    [Theory]
    [InlineData(Flag.None, SpinButtonStates.Idle, true, false, false)]
    [InlineData(Flag.FreeSpins, SpinButtonStates.Freespin, false, false, false)]
    [InlineData(Flag.Booster5, SpinButtonStates.Booster, false, false, true)]
    [InlineData(Flag.AutoSpin, SpinButtonStates.Autospin, false, true, false)]
    public void TheLook_FollowsTheMachine(Flag flag, SpinButtonStates expected, bool holdHint, bool stopShown, bool badgeShown)
    {
        OpenSlot();
        switch (flag)
        {
            case Flag.FreeSpins:
                GlobalSlotMachineState.IsFreeSpinActive.Value = true;
                break;
            case Flag.Booster5:
                Models.Slot.BoosterMult = 5;
                break;
            case Flag.AutoSpin:
                GlobalSlotMachineState.IsAutospinActive.Value = true;
                break;
        }

        // The button follows the state on a frame, so one step is needed between setting the flag
        // and reading the look.
        Host.Step();
        var spin = Bottom.SpinButton!;
        Assert.Equal(expected, spin.CurrentState);
        Assert.Equal(holdHint, spin.TextHold!.GameObject.ActiveSelf);
        Assert.Equal(stopShown, spin.StopText!.ActiveSelf);
        Assert.Equal(badgeShown, spin.ImageMultiplierPanel!.GameObject.ActiveSelf);
        if (badgeShown)
        {
            Assert.Equal("x5", spin.MultiplierValue!.Value);
        }
    }

    [Theory]
    [InlineData(Flag.FreeSpins)]
    [InlineData(Flag.Booster5)]
    public void APress_DuringFreeSpinsOrWithABooster_NeverArmsAutoSpin(Flag flag)
    {
        OpenSlot();
        if (flag == Flag.FreeSpins)
        {
            GlobalSlotMachineState.IsFreeSpinActive.Value = true;
        }
        else
        {
            Models.Slot.BoosterMult = 5;
        }

        // Calls the press handler with no release after it, which amounts to holding the button
        // down.
        Bottom.SpinButtonDown(null);
        Host.StepSeconds(0.5);
        // Halfway to the one-second mark there is no Timer in the scene, so the hold was never
        // armed. The check after 1.5 s confirms that nothing switched auto-spin on later.
        Assert.Null(Host.FindComponent<SlotClient.Game.Frame.Core.Timer>());
        Host.StepSeconds(1);
        Assert.False(GlobalSlotMachineState.IsAutospinActive.Value);
    }

    [Fact]
    public void AutoSpinAt1s_NeedsMoreCoinsThanTheFirstBet()
    {
        // The balance equals the total of the first bet, 30 coins. The rule asks for more than
        // that, so the exact amount is refused.
        Models.User.Balance.Value = 30;
        OpenSlot();
        Bottom.AutoSpinActivate();
        Assert.False(GlobalSlotMachineState.IsAutospinActive.Value);

        // Covers the first bet but not the current one: the flag turns on and no spin starts.
        Models.User.Balance.Value = 100;
        Models.Slot.Bet.Value = 5;
        Bottom.AutoSpinActivate();
        Assert.True(GlobalSlotMachineState.IsAutospinActive.Value);
        Assert.True(SlotBase.Instance!.IsSpinOver);
    }

    [Theory]
    [InlineData(0, 0, "0/10")]
    [InlineData(7, 0, "7/10")]
    [InlineData(-3, 0, "0/10")]
    [InlineData(4, 2, "6/12")]
    public void FreeSpinsCounter_ShowsLeftOfTotal(int left, int plusOnes, string expected)
    {
        OpenSlot();
        var counter = Bottom.FreeSpinPanelCounter!;
        // The total is 10. A negative count is shown as 0, and each extra spin raises both
        // numbers: 4 left of 10 with two extras becomes 6/12.
        counter.ShowPanel(10);
        counter.SetFreeSpinsLeft(left);
        for (var i = 0; i < plusOnes; i++)
        {
            counter.PlusOneFreeSpin();
        }

        Assert.Equal(expected, counter.ValueTextField!.Value);
    }
}
