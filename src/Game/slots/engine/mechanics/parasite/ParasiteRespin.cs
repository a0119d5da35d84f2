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

    /// <summary>
    /// Stages the answer's second step only: moves on to it and queues its spread from the first step's wilds, after
    /// which every cell shows the step's id. False, with nothing queued, when the answer has no further step.
    /// </summary>
    public static bool QueueSecondStep<TGraphicsDrawer, TReelStripe>(SlotBase slot, int[] offsetArray, ParasiteAnimationCreator creator)
        where TGraphicsDrawer : ParasiteGraphicsDrawer
        where TReelStripe : ParasiteReelStripe
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(offsetArray);
        ArgumentNullException.ThrowIfNull(creator);
        var steps = (slot.SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (steps is null || slot.ReelGroup is null || steps.IsLastStep())
        {
            return false;
        }

        var previous = steps.GetCurrentSpin().Reels;
        steps.NextSpin();
        var next = steps.GetCurrentSpin().Reels;
        List<ParasiteSource> sources = [];
        if (SameShape(previous, next))
        {
            sources = Mechanics.GetParasiteSourceList(previous, next, offsetArray);
        }
        else
        {
            Log.Warning("[ParasiteRespin] The two steps' grids differ in shape; the second is shown without a spread");
        }

        GameEventsSystem.AddEvent(new ParasiteEvent<TGraphicsDrawer, TReelStripe>(slot.ReelGroup, sources, creator, next));
        return true;
    }

    private static bool SameShape(List<List<int>>? first, List<List<int>>? second)
    {
        if (first is null || second is null || first.Count != second.Count)
        {
            return false;
        }

        for (var reel = 0; reel < first.Count; reel++)
        {
            if (first[reel] is null || second[reel] is null || first[reel].Count != second[reel].Count)
            {
                return false;
            }
        }

        return true;
    }
}
