using System.Globalization;
using SkiaSharp;
using SlotClient.Art.Skia;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The Pigs house of windows: a floor of brick wall, a window's closed wooden shutters in their frame and sill, and
/// the lit room an opened window shows, its curtains drawn aside, for what stands in it to be read on.
/// </summary>
public static class PigsHousePainter
{
    /// <summary>Raised whenever a picture changes for the same size.</summary>
    public const int Version = 1;

    private const uint Mortar = 0xE8D2B0;
    private const uint Wood = 0x8A5224;
    private const uint WoodDark = 0x5A3012;
    private const uint Frame = 0xF4ECDA;
    private const uint Ink = 0x2A1206;

    private static readonly SymbolStyle Style = new(3f, Ink, false, 0.3f);

    /// <summary>A floor of brick wall, <paramref name="width"/> × <paramref name="height"/> pixels; the darker one for every other floor.</summary>
    public static PixelImage Wall(int width, int height, bool darker) => Paint("wall" + (darker ? "-dark" : string.Empty), width, height, (pen, w, h) =>
    {
        var brick = darker ? 0xA8402Au : 0xB84A30u;
        pen.Flat(pen.Box(0f, 0f, w, h), Mortar);
        const float rowHeight = 26f;
        const float brickWidth = 58f;
        var rows = (int)MathF.Ceiling(h / rowHeight);
        for (var row = 0; row < rows; row++)
        {
            var y = row * rowHeight;
            var shift = row % 2 == 0 ? 0f : brickWidth * 0.5f;
            for (var x = -shift; x < w; x += brickWidth)
            {
                var shade = ((row * 7) + (int)((x + shift) / brickWidth) * 3) % 5;
                var colour = PictoPen.Mix(brick, shade < 2 ? 0x000000u : 0xFFFFFFu, 0.04f * shade);
                pen.Flat(pen.Box(x + 2f, y + 2f, x + brickWidth - 2f, y + rowHeight - 2f, 3f), colour);
            }
        }

        pen.Flat(pen.Box(0f, h - 10f, w, h), PictoPen.Dark(brick, 0.35f), 0.8f);
    });

    /// <summary>A window's closed shutters in its frame, <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static PixelImage Shutters(int width, int height) => Paint("shutters", width, height, (pen, w, h) =>
    {
        WindowFrame(pen, w, h);
        var inner = Inner(w, h);
        var mid = (inner.Left + inner.Right) * 0.5f;
        foreach (var (l, r) in new[] { (inner.Left, mid - 1.5f), (mid + 1.5f, inner.Right) })
        {
            var leaf = pen.Box(l, inner.Top, r, inner.Bottom, 4f);
            pen.Body(leaf, Wood, WoodDark, gloss: false);
            for (var y = inner.Top + 14f; y < inner.Bottom - 8f; y += 14f)
            {
                pen.Line(l + 5f, y, r - 5f, y - 4f, 3f, WoodDark);
            }

            pen.Stroke(leaf, 2.5f, Ink, 0.9f);
        }

        pen.Body(pen.Circle(mid - 7f, (inner.Top + inner.Bottom) * 0.5f, 3.5f), 0xF2C14E, 0x9A6A10, gloss: false);
        pen.Body(pen.Circle(mid + 7f, (inner.Top + inner.Bottom) * 0.5f, 3.5f), 0xF2C14E, 0x9A6A10, gloss: false);
        Sill(pen, w, h);
    });

    /// <summary>An opened window's lit room, <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static PixelImage Room(int width, int height) => Paint("room", width, height, (pen, w, h) =>
    {
        WindowFrame(pen, w, h);
        var inner = Inner(w, h);
        var room = pen.Box(inner.Left, inner.Top, inner.Right, inner.Bottom, 4f);
        pen.Body(room, 0xFFF0C0, 0xF2C878, gloss: false);
        pen.Glow(pen.Circle(w * 0.5f, inner.Top + ((inner.Bottom - inner.Top) * 0.4f), w * 0.3f), 0xFFFFFF, 0.5f, 10f);

        // Curtains gathered at the sides, so the middle stays clear for what the room holds.
        var drape = (inner.Right - inner.Left) * 0.2f;
        pen.Body(pen.Poly(inner.Left, inner.Top, inner.Left + drape, inner.Top, inner.Left + (drape * 0.55f), inner.Bottom, inner.Left, inner.Bottom), 0xE0506A, 0xA02A40, gloss: false);
        pen.Body(pen.Poly(inner.Right, inner.Top, inner.Right - drape, inner.Top, inner.Right - (drape * 0.55f), inner.Bottom, inner.Right, inner.Bottom), 0xE0506A, 0xA02A40, gloss: false);
        pen.Flat(pen.Box(inner.Left, inner.Top, inner.Right, inner.Top + 7f), 0xA02A40);
        pen.Stroke(room, 2.5f, Ink, 0.9f);
        Sill(pen, w, h);
    });

    private static (float Left, float Top, float Right, float Bottom) Inner(float w, float h) => (10f, 10f, w - 10f, h - 18f);

    private static void WindowFrame(PictoPen pen, float w, float h)
    {
        var frame = pen.Box(2f, 2f, w - 2f, h - 12f, 6f);
        pen.Body(frame, Frame, PictoPen.Dark(Frame, 0.15f), gloss: false);
        pen.Stroke(frame, 2.5f, Ink, 0.9f);
    }

    private static void Sill(PictoPen pen, float w, float h)
    {
        var sill = pen.Box(0f, h - 16f, w, h - 2f, 3f);
        pen.Body(sill, Frame, PictoPen.Dark(Frame, 0.3f), gloss: false);
        pen.Stroke(sill, 2.5f, Ink, 0.9f);
    }

    private static PixelImage Paint(string kind, int width, int height, Action<PictoPen, float, float> draw)
    {
        width = PlaceholderImages.ClampSize(width);
        height = PlaceholderImages.ClampSize(height);
        var key = string.Create(CultureInfo.InvariantCulture, $"pigs-house|v{Version}|{kind}|{width}x{height}");
        return PaintedArtStore.GetOrPaint(key, () => SkiaPainting.Paint(width, height, canvas =>
        {
            using var pen = new PictoPen(canvas, Style);
            draw(pen, width, height);
        }));
    }
}
