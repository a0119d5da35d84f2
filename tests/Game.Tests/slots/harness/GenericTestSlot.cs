using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>The generic test theme's controller: an answer that lists locked icons locks them and respins the rest; any other multi-step answer shifts a spare reel in.</summary>
public sealed class GenericTestSlot : SlotBase
{
    // The sounds of the shared mechanics it stages, as a machine that stages them registers them.
    private static readonly string[] SoundNames = ["add_new_reel", IconLockEvent.LockSound];

    public override void SpecialMechanic()
    {
        if ((SlotModel?.Mechanics?.lockedIcons?.Count ?? 0) > 0)
        {
            LockRespin.QueueFurtherSteps(this);
        }
        else
        {
            ShiftReelsRespin.QueueFurtherSteps(this);
        }
    }

    protected override void SafeStart()
    {
        SlotSoundController.Instance?.AddMachineSounds("generic", SoundNames);
        base.SafeStart();
    }
}
