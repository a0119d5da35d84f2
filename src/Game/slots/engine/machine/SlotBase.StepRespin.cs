using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>One further step of an answer staged as a respin of the reels the machine does not hold.</summary>
public partial class SlotBase
{
    /// <summary>
    /// Queues a spin of every reel not held that stops on <paramref name="reels"/> (one list per reel, top row first;
    /// handed over when the spin starts), then the step's five-in-a-row notice and win lines.
    /// </summary>
    public void QueueStepRespin(ReelGroup group, List<List<int>> reels)
    {
        ArgumentNullException.ThrowIfNull(group);
        ArgumentNullException.ThrowIfNull(reels);
        var respin = new SpinAsyncEvent(group);
        respin.Start += () => respin.SetSpinResult(reels);
        GameEventsSystem.AddEvent(respin);
        ShowFiveInARow();
        AnimateHighlightWinlines();
    }
}
