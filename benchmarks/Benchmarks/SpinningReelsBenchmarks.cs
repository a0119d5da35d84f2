using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>One engine frame of the plain slot scene while its five reels turn.</summary>
/// <remarks>
/// About 6.7 µs and 0 B a frame on the shared build machine (short job):
/// <c>dotnet run -c Release --project benchmarks/Benchmarks -- --filter '*SpinningReels*' --job short</c>.
/// </remarks>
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
