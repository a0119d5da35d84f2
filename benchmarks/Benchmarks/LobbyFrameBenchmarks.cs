using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>
/// One whole steady-state frame of the "Lobby" scene with its panels, render pass included: by the number of
/// machines on the strip, with the pointer resting in a corner or over the strip.
/// </summary>
public class LobbyFrameBenchmarks : SceneFrameBenchmark
{
    [Params(12, 48, 96, 192)]
    public int Machines { get; set; } = LobbyFrameScene.DefaultSlotCount;

    [Params(false, true)]
    public bool PointerOverStrip { get; set; }

    private protected override IDisposable CreateScene(out Action step)
    {
        var scene = new LobbyFrameScene(Machines, PointerOverStrip);
        step = scene.Step;
        return scene;
    }
}
