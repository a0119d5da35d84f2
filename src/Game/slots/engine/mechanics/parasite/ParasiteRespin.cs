using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>The spreading-wild staging of a multi-step answer: for each further step, which old wild caught which new one, then the step's wins.</summary>
public static class ParasiteRespin
{
    private static readonly ParasiteMechanics Mechanics = new();

    /// <summary>Queues one spreading step per further step of the answer, each followed by its five-in-a-row check and win lines.</summary>
    public static void QueueFurtherSteps<TGraphicsDrawer, TReelStripe>(SlotBase slot, int[] offsetArray, ParasiteAnimationCreator creator)
        where TGraphicsDrawer : ParasiteGraphicsDrawer
        where TReelStripe : ParasiteReelStripe
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(offsetArray);
        ArgumentNullException.ThrowIfNull(creator);
        var steps = (slot.SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (steps is null || slot.ReelGroup is null)
        {
            return;
        }

        while (!steps.IsLastStep())
        {
            var previous = steps.GetCurrentSpin().Reels;
            steps.NextSpin();
            var sources = Mechanics.GetParasiteSourceList(previous, steps.GetCurrentSpin().Reels, offsetArray);
            GameEventsSystem.AddEvent(new ParasiteEvent<TGraphicsDrawer, TReelStripe>(slot.ReelGroup, sources, creator));
            slot.AnimateShowFiveInARow();
            slot.AnimateRespinHighlightWinLines();
        }
    }
}
