using System.Globalization;
using SkiaSharp;
using SlotClient.Art.Skia;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// A respin row's cell as a lamp set in the machine: a bevelled plate in its colour with a rim and a glass sheen,
/// and its lit look glowing round its edge, so the row reads as part of the machine rather than as plain boxes.
/// </summary>
public static class RespinLampPainter
{
    /// <summary>Raised whenever a picture changes for the same inputs.</summary>
    public const int Version = 1;

    private static readonly SymbolStyle Style = new(2.5f, 0x140A04, false, 0.4f);

    /// <summary>The cell in <paramref name="colour"/> (0xRRGGBB), <paramref name="width"/> × <paramref name="height"/> pixels; lit or not.</summary>
    public static PixelImage Lamp(int width, int height, uint colour, bool lit)
    {
        width = PlaceholderImages.ClampSize(width);
        height = PlaceholderImages.ClampSize(height);
        var key = string.Create(CultureInfo.InvariantCulture, $"respin-lamp|v{Version}|{colour:X6}|{lit}|{width}x{height}");
        return PaintedArtStore.GetOrPaint(key, () => SkiaPainting.Paint(width, height, canvas =>
        {
            using var pen = new PictoPen(canvas, Style);
            var inset = lit ? MathF.Min(width, height) * 0.12f : 2f;
            var corner = MathF.Min(width, height) * 0.28f;
            if (lit)
            {
                pen.Glow(pen.Box(inset, inset, width - inset, height - inset, corner), PictoPen.Light(colour, 0.3f), 0.9f, inset * 0.8f);
            }

            var plate = pen.Box(inset, inset, width - inset, height - inset, corner);
            pen.Body(plate, PictoPen.Light(colour, lit ? 0.35f : 0.12f), PictoPen.Dark(colour, lit ? 0.15f : 0.45f), gloss: false);
            var rim = lit ? 0xFFE27A : PictoPen.Mix(colour, 0xD8B060, 0.5f);
            pen.Stroke(plate, MathF.Max(2f, height * 0.06f), rim, 1f);
            var sheenBottom = inset + ((height - (2f * inset)) * 0.42f);
            pen.Flat(pen.Box(inset + 5f, inset + 4f, width - inset - 5f, sheenBottom, corner * 0.7f), 0xFFFFFF, lit ? 0.3f : 0.14f);
        }));
    }
}
