/*
 * Ties two subscriptions to one component through Hold, destroys its object and checks that later
 * changes no longer arrive. The state is static and outlives the machine, so a subscription left
 * behind would go on firing for a destroyed object.
 */
using R3;
using SlotClient.Engine.Core;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>A machine follows the shared free-spin state only while its object lives.</summary>
public sealed class HeldSubscriptionsTests : PresentationTestBase
{
    [Fact]
    public void TheHeldSubscriptionsFollowTheState_UntilTheirOwnerIsDestroyed()
    {
        var machine = new GameObject("Machine").AddComponent<HeldSubscriptions>();
        var seen = new List<bool>();
        HeldSubscriptions.Hold(machine, GlobalSlotMachineState.IsFreeSpinActive.Subscribe(seen.Add));
        HeldSubscriptions.Hold(machine, GlobalSlotMachineState.IsBonusGameActive.Subscribe(seen.Add));
        // Hold must use the component already there, not add a second one.
        Assert.Single(machine.GameObject.GetComponents<HeldSubscriptions>());
        Assert.Equal(2, machine.Count);
        GlobalSlotMachineState.IsFreeSpinActive.Value = true;
        // Counted while both subscriptions live; the later change and the Reset must add nothing.
        var followed = seen.Count;

        EngineObject.DestroyImmediate(machine.GameObject);
        GlobalSlotMachineState.IsBonusGameActive.Value = true;
        GlobalSlotMachineState.Reset();

        Assert.Equal(followed, seen.Count);
        Assert.Equal(0, machine.Count);
    }
}
