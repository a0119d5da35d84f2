using SlotClient.Engine.Core;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The slot's effects add nothing to a steady frame's allocations.</summary>
public sealed class SlotSceneAllocationTests : PresentationTestBase
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpinningReelsWithTheEffects_AllocateNothing(bool freeSpinLook)
    {
        var models = new GameObject("Models").AddComponent<ModelContainer>();
        EngineObject.DontDestroyOnLoad(models.GameObject);
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        var slot = PlainSlotSceneBuilder.Build("pharaoh");
        Host.Step(2);
        models.Slot.Freespins.Value = 5;
        if (freeSpinLook)
        {
            FreeSpinSystem.Instance!.FsBegin();
        }

        slot.ReelGroup!.StartSpin();
        VFXSystem.Instance!.ActivateSpinEffect();
        Host.Step(300);

        // Tier-up of the just-jitted frame code may allocate once on this thread on a busy machine; an effect that
        // allocates per frame shows in every window.
        var allocated = long.MaxValue;
        for (var window = 0; window < 5 && allocated != 0; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step(200);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
