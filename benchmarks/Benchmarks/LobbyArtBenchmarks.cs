using BenchmarkDotNet.Attributes;
using SlotClient.Art;

namespace SlotClient.Benchmarks;

/// <summary>Painting the art of one lobby picture's machine window: a machine's own reel symbol on its tile, painted whole, or read back from the painted-art store.</summary>
[MemoryDiagnoser]
public class LobbyArtBenchmarks
{
    private const int Size = 96;

    private string? _folder;

    // The richest symbol, a card and the bonus.
    [Params(1, 5, 11)]
    public int IconId { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "lobby-art-bench-" + Environment.ProcessId);
        PaintedArtStore.Folder = _folder;
        PlaceholderImages.ReelIcon("pharaoh", IconId, Size);
        PaintedArtStore.Folder = null;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        PaintedArtStore.Folder = null;
        if (_folder is not null && Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [Benchmark(Baseline = true)]
    public PixelImage SymbolPainted() => PlaceholderImages.ReelIcon("pharaoh", IconId, Size);

    [Benchmark]
    public PixelImage SymbolReadFromTheStore()
    {
        PaintedArtStore.Folder = _folder;
        try
        {
            return PlaceholderImages.ReelIcon("pharaoh", IconId, Size);
        }
        finally
        {
            PaintedArtStore.Folder = null;
        }
    }
}
