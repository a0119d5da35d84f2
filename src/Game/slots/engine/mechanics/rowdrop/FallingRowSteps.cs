using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

/// <summary>
/// The further steps of a falling-row answer, queued by the machines that show them so: outside free spins every step
/// after the first drops a row with the step's top row coming in, then its five-in-a-row notice and win lines; in free
/// spins and after the steps the respin is over.
/// </summary>
public static class FallingRowSteps
{
    private static readonly Action EndRespin = static () => GlobalSlotMachineState.IsRespinActive = false;

    /// <summary>Queues the steps of the slot's answer, each dropped by the event <paramref name="rowDrop"/> makes from its new top row.</summary>
    public static void Queue(SlotBase slot, Func<List<int>, GameEvent> rowDrop)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(rowDrop);
        var steps = (slot.SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            while (!steps.IsLastStep())
            {
                steps.NextSpin();
                GameEventsSystem.AddEvent(rowDrop(NewLine(steps.GetCurrentSpin().Reels)));
                slot.ShowFiveInARow();
                slot.AnimateHighlightWinlines();
            }
        }

        GameEventsSystem.AddEvent(new ActionEvent(EndRespin));
    }

    /// <summary>The top row of a step, one id a reel in reel order (0 for a reel with no cells).</summary>
    public static List<int> NewLine(IReadOnlyList<IReadOnlyList<int>> reels)
    {
        ArgumentNullException.ThrowIfNull(reels);
        var line = new List<int>(reels.Count);
        for (var r = 0; r < reels.Count; r++)
        {
            line.Add(reels[r].Count > 0 ? reels[r][0] : 0);
        }

        return line;
    }
}
