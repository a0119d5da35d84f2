using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>
/// The Miami machine: tall gangster-boy and cop-girl wilds. Every further step of an answer is a Miami respin (a
/// cut wild nudged whole, or the reels beside full boy wilds spun again), each followed by the arrest check; free
/// spins open with the chase clip, and a reel full of boy wilds stays jailed through them.
/// </summary>
public sealed class MiamiSlot : SlotBase
{
    /// <summary>The machine's own sounds, by name.</summary>
    public static readonly IReadOnlyList<string> Sounds = ["gangster_shot", "gangster_in_jail", "jail_gates-shake", MiamiReelStripe.NudgeSoundName];

    public MiamiSlot()
    {
        IsFreeSpinPopup = true;
        PlusOneFsIsActive = false;
    }

    /// <summary>The machine never locks icons: its held reels are its own.</summary>
    public override void SpinResultReceived()
    {
        ClearLockedIcons();
        base.SpinResultReceived();
    }

    public override void AddFreeSpinEvent(bool init)
    {
        base.AddFreeSpinEvent(init);
        ClearLockedIcons();
        if (ReelGroup is { } group)
        {
            GameEventsSystem.AddEvent(new MiamiFreespinClipEvent(group));
        }
    }

    /// <summary>The arrest check of the spin, then one respin event per further step with its notice and win lines.</summary>
    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (ReelGroup is not { } group || steps is null)
        {
            return;
        }

        var previous = steps.GetCurrentSpin();
        GameEventsSystem.AddEvent(new MiamiCheckFullWildEvent(group, previous));
        while (!steps.IsLastStep())
        {
            GlobalSlotMachineState.IsRespinActive = true;
            steps.NextSpin();
            var current = steps.GetCurrentSpin();
            GameEventsSystem.AddEvent(new MiamiReelRespinEvent(group, current, previous));
            ShowFiveInARow();
            AnimateHighlightWinlines();
            previous = current;
        }

        GameEventsSystem.AddEvent(new ActionEvent(static () => GlobalSlotMachineState.IsRespinActive = false));
    }

    protected override void SafeStart()
    {
        if (SlotSoundController.Instance is { } sounds)
        {
            for (var i = 0; i < Sounds.Count; i++)
            {
                if (!sounds.HasAdditionalSound(Sounds[i]))
                {
                    sounds.AdditionalSounds.Add(new AdditionalSoundInfo(Sounds[i], PlaceholderSound.Clip("miami " + Sounds[i])));
                }
            }
        }

        base.SafeStart();
    }

    private void ClearLockedIcons()
    {
        if ((SlotModel ?? ModelContainer.Instance?.Slot)?.Mechanics is { } mechanics)
        {
            mechanics.lockedIcons = null;
        }
    }
}
