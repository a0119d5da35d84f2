using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>The shift-reels staging of a multi-step answer: per further step a shift, the spare reel's spin-in and the step's wins.</summary>
public static class ShiftReelsRespin
{
    private static readonly Action EndRespin = static () => GlobalSlotMachineState.IsRespinActive = false;

    /// <summary>Queues every further step of the current answer, each with its own step's reels and lines; the respin flag is cleared after the last.</summary>
    public static void QueueFurtherSteps(SlotBase slot) => Queue(slot, withRespinMultiplier: true, alwaysClose: false);

    /// <summary>
    /// The same for a machine without a respin multiplier: each step's lines are shown as they are, and the action that
    /// clears the respin flag is queued after every answer, one of a single step too.
    /// </summary>
    public static void QueuePlainFurtherSteps(SlotBase slot) => Queue(slot, withRespinMultiplier: false, alwaysClose: true);

    private static void Queue(SlotBase slot, bool withRespinMultiplier, bool alwaysClose)
    {
        ArgumentNullException.ThrowIfNull(slot);
        var steps = (slot.SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (steps is null || (steps.IsLastStep() && !alwaysClose))
        {
            return;
        }

        // Each event and each win presentation takes the step that is current while it is queued.
        while (!steps.IsLastStep())
        {
            Log.Info("[ShiftReelsRespin] Shifting playground");
            steps.NextSpin();
            GlobalSlotMachineState.IsRespinActive = true;
            GameEventsSystem.AddEvent(new ShiftReelEvent());
            GameEventsSystem.AddEvent(new RespinMechanicEvent());
            slot.AnimateShowFiveInARow();
            if (withRespinMultiplier)
            {
                slot.AnimateRespinHighlightWinLines();
            }
            else
            {
                slot.AnimateHighlightWinlines();
            }
        }

        GameEventsSystem.AddEvent(new ActionEvent(EndRespin));
    }
}
