namespace SlotClient.Benchmarks;

/// <summary>One whole steady-state frame of the "Lobby" scene with its panels and 48 machines, render pass included.</summary>
public class LobbyFrameBenchmarks : SceneFrameBenchmark
{
    private protected override IDisposable CreateScene(out Action step)
    {
        var scene = new LobbyFrameScene();
        step = scene.Step;
        return scene;
    }
}
