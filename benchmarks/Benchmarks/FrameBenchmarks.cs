using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>One engine frame of a 1,000-sprite scene on the headless back end.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private FrameScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new FrameScene();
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
