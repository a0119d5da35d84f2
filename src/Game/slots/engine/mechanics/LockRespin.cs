using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>The lock staging of a multi-step answer: the listed cells lock, every further step respins the rest, then the cells unlock.</summary>
public static class LockRespin
{
    private static readonly Action EndRespin = static () =>
    {
        GlobalSlotMachineState.IsRespinActive = false;
        GraphicsDrawerBase.Current?.UnlockAllIcons();
    };

    /// <summary>Queues the lock, each further step's respin and wins, and the unlock after the last.</summary>
    public static void QueueFurtherSteps(SlotBase slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var steps = (slot.SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        slot.AddIconLockEvent();
        if (steps is null || steps.IsLastStep())
        {
            return;
        }

        while (!steps.IsLastStep())
        {
            steps.NextSpin();
            GlobalSlotMachineState.IsRespinActive = true;
            GameEventsSystem.AddEvent(new LockRespinEvent());
            slot.AnimateShowFiveInARow();
            slot.AnimateRespinHighlightWinLines();
        }

        GameEventsSystem.AddEvent(new ActionEvent(EndRespin));
    }
}
