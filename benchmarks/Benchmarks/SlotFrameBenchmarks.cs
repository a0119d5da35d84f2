using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>One whole frame of the plain slot scene with its panels, at rest and while its reels turn, render pass included.</summary>
[MemoryDiagnoser]
public class SlotFrameBenchmarks
{
    private SlotFrameScene _scene = null!;

    [Params(false, true)]
    public bool Spinning { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _scene = new SlotFrameScene(Spinning);
        for (var i = 0; i < 300; i++)
        {
            _scene.Step();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _scene.Dispose();

    [Benchmark]
    public void Step() => _scene.Step();
}
