namespace SlotClient.Benchmarks;

/// <summary>One engine frame of the plain slot scene while its five reels turn.</summary>
/// <remarks>
/// About 6.7 µs and 0 B a frame on the shared build machine (short job):
/// <c>dotnet run -c Release --project benchmarks/Benchmarks -- --filter '*SpinningReels*' --job short</c>.
/// </remarks>
public class SpinningReelsBenchmarks : SceneFrameBenchmark
{
    private protected override IDisposable CreateScene(out Action step)
    {
        var scene = new SpinningReelsScene();
        step = scene.Step;
        return scene;
    }
}
