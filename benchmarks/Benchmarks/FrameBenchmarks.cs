using BenchmarkDotNet.Attributes;

namespace SlotClient.Benchmarks;

/// <summary>One engine frame of a 1,000-sprite scene on the headless back end, with and without 200 UI elements and 20 tweens.</summary>
public class FrameBenchmarks : SceneFrameBenchmark
{
    [Params(false, true)]
    public bool WithInterface { get; set; }

    private protected override IDisposable CreateScene(out Action step)
    {
        var scene = new FrameScene(WithInterface);
        step = scene.Step;
        return scene;
    }
}
