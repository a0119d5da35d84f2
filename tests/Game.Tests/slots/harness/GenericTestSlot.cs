using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>The generic test theme's controller: after the reels stop it locks what the answer lists and shifts in a reel per further step.</summary>
public sealed class GenericTestSlot : SlotBase
{
    public override void SpecialMechanic()
    {
        AddIconLockEvent();
        ShiftReelsRespin.QueueFurtherSteps(this);
    }
}
