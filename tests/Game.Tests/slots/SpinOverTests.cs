/*
 * Runs a SpinOver step through the game's event queue with autospin, free spins or a won bonus
 * switched on in shared state. The four rows show that the buttons unlock only when none of the
 * three is on, and that the win of 500 outlives the step only during free spins.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Tests.Slots;

public sealed class SpinOverTests : PlainSlotTestBase
{
    [Theory]
    [InlineData(false, false, false, true, 0)]
    [InlineData(true, false, false, false, 0)]
    [InlineData(false, true, false, false, 500)]
    [InlineData(false, false, true, false, 0)]
    public void TheEndOfASpin_FreesTheButtonsOnlyWhenNothingGoesOnByItself_AndClearsTheWinOutsideFreeSpins(
        bool autospin, bool freeSpins, bool bonus, bool unlocked, long winAfter)
    {
        GlobalSlotMachineState.IsAutospinActive.Value = autospin;
        GlobalSlotMachineState.IsFreeSpinActive.Value = freeSpins;
        Models.Slot.HasBonus.Value = bonus;
        Models.Slot.SpinOverFlag = false;
        Models.Slot.TotalWin.Value = 500;
        ButtonsBlockSystem.Instance!.LockButtons();
        var spinOver = new SpinOver();
        // Starts at -1 so that the check for 500 fails if Finish is never raised; the handler
        // reads the win before it is cleared.
        var winAtFinish = -1L;
        spinOver.Finish += () => winAtFinish = Models.Slot.TotalWin.Value;
        spinOver.InterruptEvent();
        GameEventsSystem.AddEvent(spinOver);
        Host.Step(4);

        Assert.Equal(500, winAtFinish);
        Assert.Equal(winAfter, Models.Slot.TotalWin.Value);
        Assert.True(Models.Slot.SpinOverFlag);
        Assert.Equal(!unlocked, ButtonsBlockSystem.Instance.IsLocked);
    }
}
