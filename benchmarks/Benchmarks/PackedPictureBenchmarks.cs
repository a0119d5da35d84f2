using BenchmarkDotNet.Attributes;
using SlotClient.Art;
using SlotClient.Engine.Rendering;

namespace SlotClient.Benchmarks;

/// <summary>
/// What a picture painted ahead and kept packed costs when it is first drawn: unpacking its pixels (beside painting
/// them again, what a picture whose pixels were let go would cost), for a popup's panel, a banner and a button.
/// </summary>
[MemoryDiagnoser]
public class PackedPictureBenchmarks
{
    private PixelImage _picture = new(8, 8);
    private byte[] _packed = [];

    [Params("panel 560x176", "banner 180x180", "button 240x80")]
    public string Picture { get; set; } = "panel 560x176";

    [GlobalSetup]
    public void Setup()
    {
        _picture = Paint();
        _packed = PackedPixels.Pack(_picture.Pixels);
    }

    [Benchmark(Baseline = true)]
    public PixelImage PaintedAgain() => Paint();

    [Benchmark]
    public byte[] Unpacked() => PackedPixels.Unpack(_packed, _picture.Pixels.Length);

    [Benchmark]
    public byte[] Packed() => PackedPixels.Pack(_picture.Pixels);

    private PixelImage Paint() => Picture switch
    {
        "banner 180x180" => PlaceholderImages.Sprite("gold bars vault", 180, 180),
        "button 240x80" => PlaceholderImages.Button("Collect", 240, 80),
        _ => PlaceholderImages.Panel(560, 176),
    };
}
