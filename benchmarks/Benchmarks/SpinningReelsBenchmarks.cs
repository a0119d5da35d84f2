using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>One engine frame of the plain slot scene while its five reels turn.</summary>
[MemoryDiagnoser]
public class SpinningReelsBenchmarks
{
    private SpinningReelsScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new SpinningReelsScene();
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
