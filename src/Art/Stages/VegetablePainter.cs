/*
 * Draws one of four vegetables from layered flat shapes and returns it as a square image. Draw
 * creates the canvas, picks the vegetable from the wrapped index and hands the canvas to a helper,
 * which paints from back to front, so a later fill covers an earlier one. Coordinates are written
 * for a 100 by 100 design box and multiplied by the unit u, so the picture scales with the
 * requested size. The only state shared between the helpers is the canvas passed to them, and the
 * image is taken from it once the last layer is down.
 */
using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Kitchen cutting game's vegetables on a clear background: a tomato, a carrot, an aubergine and a pepper,
/// each whole for the flight or cut in two for the mark it leaves on the table.
/// </summary>
public static class VegetablePainter
{
    /// <summary>The vegetable of an index (0 tomato, 1 carrot, 2 aubergine, 3 pepper; others wrap), <paramref name="size"/> pixels square.</summary>
    public static PixelImage Draw(int kind, int size, bool cut)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        var outline = Hex(0x3A1E0C);
        // The double remainder keeps negative indexes in range, as C# gives -1 % 4 = -1: adding 4
        // makes 3, the pepper, while 5 gives 1, the carrot.
        switch (((kind % 4) + 4) % 4)
        {
            case 0:
                Round(canvas, u, Hex(0xFF5A3C), Hex(0xB81E14), outline, cut ? Hex(0xFFB08A) : null);
                Leaves(canvas, u, 50f, 22f);
                break;
            case 1:
                Carrot(canvas, u, outline, cut);
                break;
            case 2:
                Aubergine(canvas, u, outline, cut);
                break;
            default:
                Round(canvas, u, Hex(0xFFD23A), Hex(0xC98A0E), outline, cut ? Hex(0xFFF1A8) : null);
                canvas.FillOutlined(Shapes.BoxFromCorners(46f * u, 10f * u, 54f * u, 26f * u, 3f * u), Solid(Hex(0x3E8E2A)), outline, 2f * u);
                break;
        }

        // Runs after the vegetable is complete, so the stroke lies over skin, flesh and leaves
        // alike.
        if (cut)
        {
            // The knife's line across the middle.
            canvas.Fill(Shapes.Stroke(Shapes.Polygon(new Vector2(14f * u, 70f * u), new Vector2(86f * u, 34f * u)), 4f * u), Solid(ArtColor.White.WithAlpha(0.9f)));
        }

        return canvas.ToImage();
    }

    private static void Round(PlaceholderCanvas canvas, float u, ArtColor light, ArtColor dark, ArtColor outline, ArtColor? inside)
    {
        // The gradient ends match the ellipse's top and bottom: 58 - 32 = 26 and 58 + 32 = 90.
        canvas.FillOutlined(Shapes.Ellipse(50f * u, 58f * u, 36f * u, 32f * u), Paint.Vertical(light, dark, 26f * u, 90f * u), outline, 3f * u);
        // A null colour means a whole vegetable, so the skin stays unbroken.
        if (inside is { } flesh)
        {
            canvas.Fill(Shapes.Ellipse(50f * u, 58f * u, 24f * u, 20f * u), Solid(flesh));
        }

        canvas.Fill(Shapes.Ellipse(36f * u, 44f * u, 8f * u, 5f * u), Solid(ArtColor.White.WithAlpha(0.55f)));
    }

    /// <summary>
    /// Takes x and y in design units and scales them here; passing values already multiplied by u
    /// would scale them twice.
    /// </summary>
    private static void Leaves(PlaceholderCanvas canvas, float u, float x, float y)
    {
        var green = Hex(0x3E8E2A);
        canvas.FillOutlined(Shapes.Ellipse((x - 10f) * u, (y + 6f) * u, 12f * u, 5f * u), Solid(green), Hex(0x1E4A14), 2f * u);
        canvas.FillOutlined(Shapes.Ellipse((x + 10f) * u, (y + 6f) * u, 12f * u, 5f * u), Solid(green), Hex(0x1E4A14), 2f * u);
        canvas.FillOutlined(Shapes.BoxFromCorners((x - 3f) * u, (y - 6f) * u, (x + 3f) * u, (y + 8f) * u, 2f * u), Solid(green), Hex(0x1E4A14), 2f * u);
    }

    private static void Carrot(PlaceholderCanvas canvas, float u, ArtColor outline, bool cut)
    {
        var body = Shapes.Polygon(new Vector2(30f * u, 30f * u), new Vector2(70f * u, 30f * u), new Vector2(52f * u, 94f * u), new Vector2(48f * u, 94f * u));
        canvas.FillOutlined(body, Paint.Vertical(Hex(0xFF9A2E), Hex(0xD8600C), 30f * u, 94f * u), outline, 3f * u);
        for (var i = 0; i < 3; i++)
        {
            // Gives marks at 44, 58 and 72 design units, each dropping 2 units to the right.
            var y = (44f + (i * 14f)) * u;
            canvas.Fill(Shapes.Stroke(Shapes.Polygon(new Vector2(38f * u, y), new Vector2(50f * u, y + (2f * u))), 2f * u), Solid(Hex(0xB8500A)));
        }

        if (cut)
        {
            canvas.Fill(Shapes.Ellipse(50f * u, 36f * u, 14f * u, 5f * u), Solid(Hex(0xFFC27A)));
        }

        Leaves(canvas, u, 50f, 20f);
    }

    private static void Aubergine(PlaceholderCanvas canvas, float u, ArtColor outline, bool cut)
    {
        // Joining both ellipses before filling gives one outline round the silhouette, with no
        // seam where they overlap.
        canvas.FillOutlined(Shapes.Union(Shapes.Ellipse(54f * u, 64f * u, 30f * u, 28f * u), Shapes.Ellipse(42f * u, 40f * u, 16f * u, 16f * u)),
            Paint.Vertical(Hex(0x8A4AC8), Hex(0x3C1470), 24f * u, 92f * u), outline, 3f * u);
        if (cut)
        {
            canvas.Fill(Shapes.Ellipse(54f * u, 64f * u, 18f * u, 16f * u), Solid(Hex(0xF2E6C4)));
        }

        canvas.Fill(Shapes.Ellipse(44f * u, 50f * u, 6f * u, 9f * u), Solid(ArtColor.White.WithAlpha(0.45f)));
        canvas.FillOutlined(Shapes.Ellipse(36f * u, 24f * u, 12f * u, 7f * u), Solid(Hex(0x3E8E2A)), Hex(0x1E4A14), 2f * u);
    }

    private static Paint Solid(ArtColor color) => Paint.Solid(color);

    /// <summary>
    /// Each byte cast keeps the low eight bits, so 0xFF5A3C splits into 0xFF, 0x5A and 0x3C.
    /// </summary>
    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
