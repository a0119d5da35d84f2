using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>One whole frame of the plain slot scene with its panels, at rest and while its reels turn, render pass included.</summary>
public class SlotFrameBenchmarks : SceneFrameBenchmark
{
    [Params(false, true)]
    public bool Spinning { get; set; }

    private protected override IDisposable CreateScene(out Action step)
    {
        var scene = new SlotFrameScene(Spinning);
        step = scene.Step;
        return scene;
    }
}
