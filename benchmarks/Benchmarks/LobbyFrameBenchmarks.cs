using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>One whole steady-state frame of the "Lobby" scene with its panels and 48 machines, render pass included.</summary>
[MemoryDiagnoser]
public class LobbyFrameBenchmarks
{
    private LobbyFrameScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _scene = new LobbyFrameScene();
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
