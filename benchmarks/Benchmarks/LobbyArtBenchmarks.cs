using BenchmarkDotNet.Attributes;
using SlotClient.Art;

namespace SlotClient.Benchmarks;

/// <summary>Painting the art of one lobby picture's machine window: a reel symbol on a slot's tile, with and without the shared symbol layer.</summary>
[MemoryDiagnoser]
public class LobbyArtBenchmarks
{
    private const int Size = 96;

    [Params(0, 9, 13)]
    public int IconId { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The shared layer is painted once per process; warm it so the measured run is the per-slot cost.
        PlaceholderImages.ReelIcon("pharaoh", IconId, Size);
    }

    [Benchmark(Baseline = true)]
    public PixelImage SymbolPaintedInPlace()
    {
        ReelIconPainter.ShareSymbolLayers = false;
        try
        {
            return PlaceholderImages.ReelIcon("pharaoh", IconId, Size);
        }
        finally
        {
            ReelIconPainter.ShareSymbolLayers = true;
        }
    }

    [Benchmark]
    public PixelImage SymbolFromSharedLayer() => PlaceholderImages.ReelIcon("pharaoh", IconId, Size);

    [Benchmark]
    public PixelImage SharedLayerWithoutBlockTest()
    {
        PlaceholderCanvas.BlockTest = false;
        try
        {
            return PlaceholderImages.ReelIcon("pharaoh", IconId, Size);
        }
        finally
        {
            PlaceholderCanvas.BlockTest = true;
        }
    }
}
