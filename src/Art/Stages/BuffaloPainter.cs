using SlotClient.Art.Skia;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Buffalo machine shows beyond its reel symbols: the prairie coins of its bonus (closed with a
/// dreamcatcher, open as a bronze, silver or gold coin with its buffalo), the leather cards (a feather on the back, a
/// buffalo on a canyon sunset in front), the big buffalo poster, the wooden header sign, the feathers that mark the
/// pay lines, the lasso round a held wild and the x2 / x3 medallion of a winning buffalo wild.
/// </summary>
public static class BuffaloPainter
{
    /// <summary>Raised whenever a picture changes for the same inputs.</summary>
    public const int Version = 1;

    private const uint Ink = 0x1A0A02;
    private static readonly SymbolStyle Style = new(3.5f, Ink, true, 0.2f);

    // Rim and face colours of the closed coin and of buffalo kinds 1, 2 and 3: bronze, silver, gold.
    private static readonly (uint Top, uint Bottom)[] Metals = [(0x6A4A2A, 0x2A1808), (0xE0904A, 0x7A3A10), (0xF0F0F4, 0x8A8A9A), (0xFFE06A, 0xB07810)];

    /// <summary>A coin <paramref name="size"/> pixels across: kind 0 closed, 1 to 3 the open face of that buffalo kind.</summary>
    public static PixelImage Coin(int size, int kind) => Painted("coin", size, size, kind, pen =>
    {
        var (top, bottom) = Metals[Math.Clamp(kind, 0, 3)];
        var rim = pen.Circle(80f, 80f, 76f);
        pen.Body(rim, PictoPen.Light(top, 0.2f), PictoPen.Dark(bottom, 0.2f));
        pen.Stroke(rim, 4f, Ink);
        var face = pen.Circle(80f, 80f, 62f);
        pen.Body(face, top, bottom, gloss: false);
        pen.Stroke(face, 2.5f, PictoPen.Dark(bottom, 0.3f), 0.9f);
        for (var i = 0; i < 24; i++)
        {
            var a = i * MathF.PI / 12f;
            pen.Dot(80f + (MathF.Cos(a) * 69f), 80f + (MathF.Sin(a) * 69f), 2.2f, PictoPen.Light(top, 0.5f), 0.9f);
        }

        pen.Turned(80f, 80f, 0f, kind == 0 ? 0.62f : 0.7f, () => Pictograms.Draw(pen, kind == 0 ? "dreamcatcher" : "animal_buffalo"));
    });

    /// <summary>A card <paramref name="width"/> × <paramref name="height"/> pixels: the feathered back, or the open face with a buffalo.</summary>
    public static PixelImage Card(int width, int height, bool open) => Painted("card", width, height, open ? 1 : 0, pen =>
    {
        var body = pen.Box(4f, 4f, 156f, 220f, 14f);
        if (open)
        {
            pen.Body(body, 0xFFB03A, 0x7A2A08, gloss: false);
            pen.Flat(pen.Circle(80f, 150f, 46f), 0xFFE080, 0.6f);
            pen.Flat(pen.Poly(4f, 170f, 40f, 140f, 70f, 160f, 110f, 128f, 156f, 166f, 156f, 220f, 4f, 220f), 0x5A2A10, 0.9f);
            pen.Turned(80f, 92f, 0f, 0.78f, () => Pictograms.Draw(pen, "animal_buffalo"));
        }
        else
        {
            pen.Body(body, 0x8A5A2A, 0x3A200A, gloss: false);
            pen.Stroke(pen.Box(16f, 16f, 144f, 208f, 8f), 3f, 0xF0D0A0, 0.8f);
            for (var i = 0; i < 5; i++)
            {
                pen.Line(20f + (i * 30f), 20f, 20f + (i * 30f), 204f, 1.5f, 0xF0D0A0);
            }

            pen.Turned(80f, 112f, 0f, 0.72f, () => Pictograms.Draw(pen, "feather_eagle"));
        }

        pen.Stroke(body, 4f, Ink);
    }, 160f, 224f);

    /// <summary>The big poster of a buffalo kind (1 to 3): the buffalo on the canyon sunset inside a ring of its coin's metal.</summary>
    public static PixelImage Poster(int size, int kind) => Painted("poster", size, size, kind, pen =>
    {
        var (top, bottom) = Metals[Math.Clamp(kind, 1, 3)];
        pen.Glow(pen.Circle(80f, 80f, 74f), top, 0.6f, 10f);
        var ring = pen.Circle(80f, 80f, 74f);
        pen.Body(ring, top, bottom);
        pen.Stroke(ring, 4f, Ink);
        pen.Turned(80f, 80f, 0f, 0.84f, () => Pictograms.Draw(pen, "sunset_canyon"));
        pen.Turned(80f, 86f, 0f, 0.7f, () => Pictograms.Draw(pen, "animal_buffalo"));
    });

    /// <summary>The wooden header sign, its face left plain for the machine's caption.</summary>
    public static PixelImage Sign(int width, int height) => Painted("sign", width, height, 0, pen =>
    {
        var plank = pen.Box(6f, 10f, 474f, 90f, 10f);
        pen.Body(plank, 0xA0622A, 0x4A2008, gloss: false);
        for (var i = 0; i < 3; i++)
        {
            pen.Line(14f, 32f + (i * 20f), 466f, 30f + (i * 22f), 1.4f, 0x3A1804);
        }

        pen.Stroke(plank, 4f, Ink);
        pen.Dot(24f, 50f, 5f, 0xD8B060);
        pen.Dot(456f, 50f, 5f, 0xD8B060);
        pen.Turned(4f, 50f, -30f, 0.35f, () => Pictograms.Draw(pen, "feather_eagle"));
        pen.Turned(476f, 50f, 30f, 0.35f, () => Pictograms.Draw(pen, "feather_eagle"));
    }, 480f, 100f);

    /// <summary>The prairie the bonus is played on: a sunset sky over red mesas, the sun low behind them and the grass in front.</summary>
    public static PixelImage Prairie(int width, int height) => Painted("prairie", width, height, 0, pen =>
    {
        pen.Flat(pen.Box(0f, 0f, 840f, 520f, 18f), 0x5A3A7A);
        pen.Flat(pen.Box(0f, 90f, 840f, 520f, 0f), 0xC05A50);
        pen.Flat(pen.Box(0f, 180f, 840f, 520f, 0f), 0xF0A040);
        pen.Glow(pen.Circle(560f, 300f, 90f), 0xFFE080, 0.7f, 30f);
        pen.Flat(pen.Circle(560f, 300f, 70f), 0xFFE8A0);
        pen.Flat(pen.Poly(0f, 330f, 60f, 330f, 80f, 250f, 220f, 250f, 240f, 330f, 380f, 330f, 400f, 300f, 470f, 300f, 490f, 340f, 840f, 340f, 840f, 520f, 0f, 520f), 0x8A3A20);
        pen.Flat(pen.Poly(600f, 340f, 640f, 270f, 760f, 270f, 790f, 340f), 0x9A4428);
        pen.Flat(pen.Box(0f, 400f, 840f, 520f, 0f), 0x6A7A2A);
        for (var i = 0; i < 42; i++)
        {
            var x = 10f + (i * 20f);
            pen.Line(x, 420f + ((i % 3) * 20f), x + 6f, 400f + ((i % 3) * 20f), 3f, 0x4A5A1A);
        }

        pen.Stroke(pen.Box(3f, 3f, 837f, 517f, 18f), 5f, Ink);
    }, 840f, 520f);

    /// <summary>A feather that marks a pay line beside the reels.</summary>
    public static PixelImage LineMarker(int size) => Painted("marker", size, size, 0, pen => pen.Turned(80f, 80f, -35f, 0.9f, () => Pictograms.Draw(pen, "feather_eagle")));

    /// <summary>The lasso round a wild held through the free spins: a rope ring with its knot.</summary>
    public static PixelImage Lasso(int size) => Painted("lasso", size, size, 0, pen =>
    {
        var ring = pen.Box(8f, 8f, 152f, 152f, 26f);
        pen.Stroke(ring, 9f, 0x7A4A1A);
        pen.Stroke(ring, 4f, 0xE0B070, 0.9f);
        for (var i = 0; i < 16; i++)
        {
            var t = i / 16f;
            var (x, y) = t < 0.25f ? (8f + (t * 4f * 144f), 8f) : t < 0.5f ? (152f, 8f + ((t - 0.25f) * 4f * 144f)) : t < 0.75f ? (152f - ((t - 0.5f) * 4f * 144f), 152f) : (8f, 152f - ((t - 0.75f) * 4f * 144f));
            pen.Line(x - 3f, y - 3f, x + 3f, y + 3f, 1.5f, 0x4A2A0A);
        }

        pen.Body(pen.Oval(130f, 140f, 14f, 10f), 0xE0B070, 0x7A4A1A, gloss: false);
        pen.Stroke(pen.Curve(130f, 148f, 124f, 156f, 136f, 158f), 4f, 0x7A4A1A);
    });

    /// <summary>The medallion a winning buffalo wild shows: x2 on copper, x3 on gold.</summary>
    public static PixelImage Badge(int size, int times) => Painted("badge", size, size, times, pen =>
    {
        var look = MachineLooks.For("buffalo");
        var disc = pen.Star(80f, 80f, 76f, 64f, 16);
        pen.Body(disc, times >= 3 ? 0xFFE06Au : 0xE0904Au, times >= 3 ? 0xB07810u : 0x7A3A10u);
        pen.Stroke(disc, 4f, Ink);
        pen.Flat(pen.Circle(80f, 80f, 52f), 0x4A2008, 0.85f);
        var text = times >= 3 ? "x3" : "x2";
        Lettering.Draw(pen.Canvas, text, look.Letters, 80f, 82f, 96f, 70f, 0xFFFFFF, 0xFFB03A, Ink, 3f);
    });

    private static PixelImage Painted(string name, int width, int height, int variant, Action<PictoPen> draw, float boxWidth = 160f, float boxHeight = 160f)
    {
        width = PlaceholderImages.ClampSize(width);
        height = PlaceholderImages.ClampSize(height);
        var key = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"buffalo|v{Version}|{name}|{variant}|{width}x{height}");
        return PaintedArtStore.GetOrPaint(key, () => SkiaPainting.Paint(width, height, canvas =>
        {
            canvas.Scale(width / boxWidth, height / boxHeight);
            using var pen = new PictoPen(canvas, Style);
            draw(pen);
        }));
    }
}
