namespace SlotClient.App.Tests;

/// <summary>The memory statistics read the process's resident memory from Linux's /proc.</summary>
public sealed class ResidentMemoryTests
{
    [Fact]
    public void TheResidentMemory_IsReadFromProc_WithItsAnonymousPartAndTheCHeapWithinIt()
    {
        var memory = ResidentMemory.Read();

        Assert.True(memory.Total > 10L * 1024 * 1024, "resident " + memory.Total);
        Assert.InRange(memory.Anonymous, 1, memory.Total);
        Assert.InRange(memory.CHeap, 0, memory.Anonymous);
    }
}
