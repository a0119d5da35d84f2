namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>A slot at rest with its panels on screen allocates nothing per frame.</summary>
public sealed class PanelFrameAllocationTests : PanelsTestBase
{
    [Fact]
    public void ASlotAtRest_WithItsPanels_AllocatesNothingPerFrame()
    {
        OpenSlot();

        // Past the panels' entry, clear of the bar's 5-second view changes.
        Host.StepSeconds(1.5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
