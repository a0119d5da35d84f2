using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>One engine frame of a 1,000-sprite scene on the headless back end, with and without 200 UI elements and 20 tweens.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private FrameScene _scene = null!;

    [Params(false, true)]
    public bool WithInterface { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _scene = new FrameScene(WithInterface);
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
