using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Kittie;

/// <summary>
/// The Kittie machine. In free spins the wilds the server lists stay held in front of their reels with their
/// multiplier badges, turning half transparent while the reels spin beneath them; a free spin with a second step
/// grows every wild of the window on the spot and pays again. The series' end lets the wilds go. Its bonus game is
/// the cat-and-mice scene.
/// </summary>
public sealed class KittieSlot : SlotBase
{
    private static readonly string[] SoundNames = ["icon_lock", KittieIconLock.WildLock, KittieIconLock.WildStack];
    private static readonly Action EndRespin = static () => GlobalSlotMachineState.IsRespinActive = false;

    public KittieSlot() => IsFreeSpinPopup = true;

    /// <summary>The held wilds fade while the reels spin beneath them.</summary>
    public override void StartSpin()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value && ReelGroup is { } group)
        {
            for (var r = 0; r < group.ReelStripes.Count; r++)
            {
                (group.ReelStripes[r] as KittieReelStripe)?.FadeWilds();
            }
        }

        base.StartSpin();
    }

    /// <summary>In free spins the server's list of held wilds is locked once the reels have stopped.</summary>
    public override void SpinLogic()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            AddIconLockEvent();
        }

        base.SpinLogic();
    }

    /// <summary>A free spin's second step grows its wilds on the spot and presents its win; one further step at most.</summary>
    public override void SpecialMechanic()
    {
        var steps = (SlotModel ?? ModelContainer.Instance?.Slot)?.SpinSteps;
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value || steps is null || steps.IsLastStep())
        {
            return;
        }

        GlobalSlotMachineState.IsRespinActive = true;
        steps.NextSpin();
        GameEventsSystem.AddEvent(new KittieIconLockEvent(steps.GetCurrentSpin()));
        AnimateShowFiveInARow();
        AnimateHighlightWinlines();
        GameEventsSystem.AddEvent(new ActionEvent(EndRespin));
    }

    /// <summary>Free spins resumed on entry hold the wilds the server still lists.</summary>
    public override void CheckFreeSpinAfterInit()
    {
        base.CheckFreeSpinAfterInit();
        if ((SlotModel ?? ModelContainer.Instance?.Slot) is { Freespins.Value: > 0 })
        {
            AddIconLockEvent();
        }
    }

    protected override void SafeStart()
    {
        PlusOneFsIsActive = false;
        SlotSoundController.Instance?.AddMachineSounds(KittieTheme.SlotName, SoundNames);
        base.SafeStart();
    }
}
