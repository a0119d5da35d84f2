using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>Builds a scene, lets it settle for a few seconds of frames, then measures one frame of it.</summary>
[MemoryDiagnoser]
public abstract class SceneFrameBenchmark
{
    private const int SettleFrames = 300;
    private IDisposable? _scene;
    private Action _step = static () => { };

    [GlobalSetup]
    public void Setup()
    {
        _scene = CreateScene(out _step);
        for (var i = 0; i < SettleFrames; i++)
        {
            _step();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _scene?.Dispose();

    [Benchmark]
    public void Step() => _step();

    /// <summary>Builds the scene to measure and hands back how to run one of its frames.</summary>
    private protected abstract IDisposable CreateScene(out Action step);
}
