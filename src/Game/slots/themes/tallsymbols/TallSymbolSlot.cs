using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.TallSymbols;

/// <summary>
/// The controller of a machine whose ten stands three cells tall: its reels learn the tall ids when it starts, and
/// outside free spins every further step of an answer is a respin of the reels not full of one tall symbol.
/// </summary>
public abstract class TallSymbolSlot<TReel, TIcon> : SlotBase
    where TReel : FullBodyGenericReelStripe<TIcon>
    where TIcon : Icon, IFullBodyIcon
{
    /// <summary>Ids drawn three cells tall.</summary>
    public List<int> TripleIcons { get; } = [];

    /// <summary>Every further step outside free spins: the full-body respin, the five-in-a-row notice and the win lines.</summary>
    protected void FullBodySpecialMechanic()
    {
        var group = ReelGroup;
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (group is null || steps is null || GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            return;
        }

        while (!steps.IsLastStep())
        {
            var previous = steps.GetCurrentSpin();
            steps.NextSpin();
            GameEventsSystem.AddEvent(new FullBobyWildGenericReelRespinEvent<TReel, TIcon>(group, steps.GetCurrentSpin(), previous, TripleIcons));
            ShowFiveInARow();
            AnimateHighlightWinlines();
        }
    }

    /// <summary>Registers the clip a nudge plays among the slot's extra sounds, once.</summary>
    protected static void AddNudgeSound(string clip, string machine)
    {
        if (SlotSoundController.Instance is { } sounds && !sounds.HasAdditionalSound(clip))
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(clip, PlaceholderSound.Clip(machine + " " + clip)));
        }
    }

    /// <summary>Hands the tall ids to every reel of the machine's kind.</summary>
    protected void SetFullIcons()
    {
        if (ReelGroup is not { } group)
        {
            return;
        }

        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            if (group.ReelStripes[r] is TReel reel)
            {
                reel.SetFullIcons(TripleIcons);
            }
        }
    }
}
