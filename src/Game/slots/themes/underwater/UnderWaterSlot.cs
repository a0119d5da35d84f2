/*
 * Registers the reels' bubble sounds at start-up and, during free spins, moves the server's answer
 * on by one step before showing that step's wins.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.UnderWater;

/// <summary>The UnderWater machine: rising reels with three-cell wild, bonus and free-spins symbols; a free spin pays one further step of the server.</summary>
public sealed class UnderWaterSlot : SlotBase
{
    protected override void SafeStart()
    {
        if (SlotSoundController.Instance is { } sounds)
        {
            // PlaySound in the reel looks clips up by these names; a roll name without an entry
            // makes it skip the stop sound.
            AddSounds(sounds, UnderWaterReelStripe.RollSounds);
            AddSounds(sounds, UnderWaterReelStripe.StopSounds);
        }

        base.SafeStart();
    }

    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps;
        // Outside free spins, or with no further step left, the step position stays untouched and
        // nothing is shown.
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value || steps.IsLastStep())
        {
            return;
        }

        steps.NextSpin();
        ShowFiveInARow();
        AnimateHighlightWinlines();
    }

    private static void AddSounds(SlotSoundController sounds, IReadOnlyList<string> names)
    {
        for (var i = 0; i < names.Count; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(names[i], PlaceholderSound.Clip("underwater " + names[i])));
        }
    }
}
