using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>The generic test theme's controller: an answer that lists locked icons locks them and respins the rest; any other multi-step answer shifts a spare reel in.</summary>
public sealed class GenericTestSlot : SlotBase
{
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
}
