/*
 * Checks that a warmed-up frame allocates no managed memory on the calling thread, with and
 * without interface elements.
 */
using SlotClient.Benchmarks;
namespace SlotClient.Engine.Tests.Core;

public sealed class FrameAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SteadyStateFramesAllocateNothing(bool withInterface)
    {
        using var scene = new FrameScene(withInterface);
        // Warm-up frames let one-time allocations, such as buffers growing to size, happen before
        // the baseline is read.
        for (var i = 0; i < 300; i++)
        {
            scene.Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            scene.Step();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Confirms that the measured frames really drew the scene.
        if (!withInterface)
        {
            Assert.Equal(FrameScene.SpriteCount + 1, scene.Runtime.Rendering.LastFrame.Count);
        }
        else
        {
            Assert.True(scene.Runtime.Rendering.LastFrame.Count > FrameScene.SpriteCount + FrameScene.InterfaceElementCount / 2);
        }
    }
}
