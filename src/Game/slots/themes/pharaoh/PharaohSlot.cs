using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Slots.Themes.Pharaoh;

/// <summary>
/// The Pharaoh machine. Each further step of an answer shifts the playground: the reels move one place to the right
/// and a new reel comes in on the left with the step's first reel. The cells the server lists as locked stay in front
/// of their reels until the free-spin series ends, and every free spin that leaves spins highlights the scatters.
/// </summary>
public sealed class PharaohSlot : SlotBase
{
    private static readonly string[] SoundNames = ["add_new_reel", "icon_lock"];

    public PharaohSlot()
    {
        PlusOneFsIsActive = false;
        IsFreeSpinPopup = true;
    }

    /// <summary>The machine's respin component, when its object has one.</summary>
    public RespinMechanicBase? PharaohSlotMechanic { get; set; }

    public override void SpinLogic()
    {
        // The locks are queued after every answer, a paid one's too: the server lists the cells to hold.
        AddIconLockEvent();
        var step = (SlotModel ?? ModelContainer.Instance!.Slot).SpinSteps.GetCurrentSpin();
        CurrentSpinAsyncEvent?.SetSpinResult(step.Reels);
        FadeOffBgMusic();
    }

    public override void CheckNotifications()
    {
        base.CheckNotifications();
        var slot = SlotModel ?? ModelContainer.Instance?.Slot;
        if (slot is { Freespins.Value: > 0 } && GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            GameEventsSystem.AddEvent(new Engine.Steps.HighlightScatterIcons(slot, isPlaySound: false));
        }
    }

    public override void SpecialMechanic() => ShiftReelsRespin.QueuePlainFurtherSteps(this);

    /// <summary>The locked cells go back into their reels with the series' end.</summary>
    public override void FinishFreeSpin()
    {
        (Drawer ?? GraphicsDrawerBase.Current)?.UnlockAllIcons();
        base.FinishFreeSpin();
    }

    protected override void SafeStart()
    {
        PharaohSlotMechanic ??= GetComponent<RespinMechanicBase>();
        if (SlotSoundController.Instance is { } sounds)
        {
            for (var i = 0; i < SoundNames.Length; i++)
            {
                sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SoundNames[i], PlaceholderSound.Clip("pharaoh " + SoundNames[i])));
            }
        }

        base.SafeStart();
    }

    protected override void OnDestroy()
    {
        PharaohSlotMechanic = null;
        base.OnDestroy();
    }
}
