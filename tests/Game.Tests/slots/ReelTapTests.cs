using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Tests.Slots;

/// <summary>A tap on the machine during a spin stops the reels, as the spin button does.</summary>
public sealed class ReelTapTests : SlotEventsTestBase
{
    public ReelTapTests()
        : base(new ScriptedSlotGame(), "e2e-device-hash-reel-tap")
    {
    }

    [Fact]
    public void ATapOnTheMachine_DuringASpin_StopsIt()
    {
        LogIn();
        EnterSlot();
        Machine.StartSpinClick(false);
        Host.Step(3);
        Assert.True(Host.Click("ReelTapArea"));
        Assert.True(Models.Slot.IsInterruptedSpin);
        RunUntil(() => Machine.IsSpinOver, 30);
        Assert.False(ButtonsBlockSystem.Instance!.IsLocked);
    }
}
