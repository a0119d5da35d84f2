using System.Globalization;
using SkiaSharp;
using SlotClient.Art.Skia;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The common pick stage in a machine's own look, for every machine without a stage of its own: a backdrop in its
/// colours with its richest symbols standing faint along the floor, and the pick objects as its bonus picture on its tile.
/// </summary>
public static class PickStagePainter
{
    /// <summary>Raised whenever a picture changes for the same machine and size.</summary>
    public const int Version = 1;

    private static readonly SymbolStyle Faint = new(0f, 0x000000, false, 0f);

    /// <summary>The stage's backdrop, <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static PixelImage Backdrop(string slotName, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(slotName);
        width = PlaceholderImages.ClampSize(width);
        height = PlaceholderImages.ClampSize(height);
        var look = MachineLooks.For(slotName);
        var key = string.Create(CultureInfo.InvariantCulture, $"pick-backdrop|v{Version}|{MachineLooks.Fingerprint(slotName)}|{width}x{height}");
        return PaintedArtStore.GetOrPaint(key, () => SkiaPainting.Paint(width, height, canvas => PaintBackdrop(canvas, look, width, height)));
    }

    /// <summary>One pick object, <paramref name="size"/> pixels square, transparent round it.</summary>
    public static PixelImage PickObject(string slotName, int size)
    {
        ArgumentNullException.ThrowIfNull(slotName);
        size = PlaceholderImages.ClampSize(size);
        var look = MachineLooks.For(slotName);
        var key = string.Create(CultureInfo.InvariantCulture, $"pick-object|v{Version}|{MachineLooks.Fingerprint(slotName)}|{size}");
        return PaintedArtStore.GetOrPaint(key, () => SkiaPainting.Paint(size, size, canvas =>
        {
            canvas.Scale(size / 160f);
            using var pen = new PictoPen(canvas, look.Bodies);
            var palette = look.Palette;
            var plate = pen.Box(8f, 8f, 152f, 152f, look.Tile.Corner);
            pen.Body(plate, PictoPen.Mix(palette.TileTop, palette.Accent, 0.25f), palette.TileBottom, gloss: false);
            pen.Stroke(plate, 6f, palette.Frame, 1f);
            pen.Stroke(pen.Box(16f, 16f, 144f, 144f, MathF.Max(0f, look.Tile.Corner - 6f)), 2f, PictoPen.Light(palette.Frame, 0.35f), 0.7f);
            pen.Glow(pen.Circle(80f, 80f, 52f), palette.Accent, 0.35f, 14f);
            pen.Turned(80f, 80f, 0f, 0.78f, () => Pictograms.Draw(pen, look.Bonus));
        }));
    }

    private static void PaintBackdrop(SKCanvas canvas, MachineLook look, int width, int height)
    {
        var palette = look.Palette;
        var top = PictoPen.Mix(palette.TileTop, palette.Frame, 0.2f);
        var bottom = PictoPen.Dark(palette.TileBottom, 0.55f);
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, height), [PictoPen.C(top), PictoPen.C(bottom)], [0f, 1f], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            canvas.DrawRect(0f, 0f, width, height, paint);
        }

        using var pen = new PictoPen(canvas, Faint);

        // A light from above in the machine's accent, and a floor the symbols stand on.
        pen.Glow(pen.Oval(width * 0.5f, height * 0.05f, width * 0.45f, height * 0.3f), palette.Accent, 0.28f, height * 0.08f);
        pen.Flat(pen.Box(0f, height * 0.8f, width, height), PictoPen.Dark(palette.TileBottom, 0.7f), 0.55f);
        pen.Line(0f, height * 0.8f, width, height * 0.8f, 3f, PictoPen.Light(palette.Frame, 0.2f));

        // The machine's richest symbols, large and faint along the floor, so the stage reads as its machine.
        using (var faint = new SKPaint { Color = SKColors.White.WithAlpha(46) })
        {
            canvas.SaveLayer(faint);
            using var bodies = new PictoPen(canvas, look.Bodies);
            var count = look.High.Length;
            var cell = MathF.Min(width / (count + 0.5f), height * 0.42f);
            for (var i = 0; i < count; i++)
            {
                var cx = width * (i + 0.5f) / count;
                canvas.Save();
                canvas.Translate(cx - (cell * 0.5f), (height * 0.8f) - (cell * 0.92f));
                canvas.Scale(cell / 160f);
                Pictograms.Draw(bodies, look.High[i]);
                canvas.Restore();
            }

            canvas.Restore();
        }

        // The machine's frame colour round the edge, as its reels wear it.
        var rim = MathF.Max(6f, height * 0.014f);
        pen.Stroke(pen.Box(rim * 0.5f, rim * 0.5f, width - (rim * 0.5f), height - (rim * 0.5f), rim * 2f), rim, palette.Frame, 0.9f);
    }
}
