using BenchmarkDotNet.Attributes;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Rendering;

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
        PlaceholderArt.ReelIconImage("pharaoh", IconId, Size);
    }

    [Benchmark(Baseline = true)]
    public PixelImage SymbolPaintedInPlace()
    {
        ReelIconPainter.ShareSymbolLayers = false;
        try
        {
            return PlaceholderArt.ReelIconImage("pharaoh", IconId, Size);
        }
        finally
        {
            ReelIconPainter.ShareSymbolLayers = true;
        }
    }

    [Benchmark]
    public PixelImage SymbolFromSharedLayer() => PlaceholderArt.ReelIconImage("pharaoh", IconId, Size);

    [Benchmark]
    public PixelImage SharedLayerWithoutBlockTest()
    {
        PlaceholderCanvas.BlockTest = false;
        try
        {
            return PlaceholderArt.ReelIconImage("pharaoh", IconId, Size);
        }
        finally
        {
            PlaceholderCanvas.BlockTest = true;
        }
    }
}
