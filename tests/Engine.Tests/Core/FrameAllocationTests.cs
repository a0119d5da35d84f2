using SlotClient.Benchmarks;
namespace SlotClient.Engine.Tests.Core;

public sealed class FrameAllocationTests
{
    [Fact]
    public void SteadyStateFramesOfTheSpriteFieldAllocateNothing()
    {
        using var scene = new FrameScene();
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
        Assert.Equal(FrameScene.SpriteCount + 1, scene.Runtime.Rendering.LastFrame.Count);
    }
}
