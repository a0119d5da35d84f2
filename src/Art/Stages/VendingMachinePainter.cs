using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Dinner machine's stage objects on a clear background: a diner's vending machine (at rest, serving with
/// its lamp lit, or broken with a cracked glass and a dead lamp), the brass key that buys a pick, and the arrow that
/// shows which way a reel runs in free spins.
/// </summary>
public static class VendingMachinePainter
{
    /// <summary>How a vending machine looks.</summary>
    public enum MachineState
    {
        /// <summary>Waiting for a key.</summary>
        Idle,

        /// <summary>Serving: its lamp lit and a dish in the tray.</summary>
        Serving,

        /// <summary>Out of order: cracked glass, lamp dark.</summary>
        Broken,
    }

    /// <summary>A vending machine <paramref name="width"/> pixels wide and 1.6 times as tall; <paramref name="kind"/> picks its body colour.</summary>
    public static PixelImage Machine(int width, int kind, MachineState state)
    {
        var height = (int)(width * 1.6f);
        var canvas = new PlaceholderCanvas(width, height);
        var u = width / 100f;
        var outline = Hex(0x1A0A06);
        ArtColor[] bodies = [Hex(0xC8202E), Hex(0x2E7AC8), Hex(0x2E9A5A), Hex(0xE89A1E), Hex(0x8A3AB8), Hex(0x1E9AA8)];
        var body = bodies[((kind % bodies.Length) + bodies.Length) % bodies.Length];
        var dark = Mix(body, outline, state == MachineState.Broken ? 0.55f : 0.35f);

        // Cabinet with a rounded top and a chrome rim.
        canvas.FillOutlined(Shapes.BoxFromCorners(6f * u, 8f * u, 94f * u, 154f * u, 10f * u), Paint.Vertical(body, dark, 8f * u, 154f * u), outline, 3f * u);
        canvas.Fill(Shapes.Stroke(Shapes.BoxFromCorners(10f * u, 12f * u, 90f * u, 150f * u, 8f * u), 2f * u), Solid(Hex(0xE8E0D0).WithAlpha(0.6f)));

        // The sign on top with its lamp.
        var lamp = state switch
        {
            MachineState.Serving => Hex(0xFFE85A),
            MachineState.Broken => Hex(0x3A3030),
            _ => Hex(0xF2A03A),
        };
        canvas.FillOutlined(Shapes.BoxFromCorners(16f * u, 14f * u, 84f * u, 32f * u, 5f * u), Solid(Hex(0x24060C)), outline, 2f * u);
        canvas.Fill(Shapes.Ellipse(50f * u, 23f * u, 26f * u, 6f * u), Solid(lamp));
        if (state == MachineState.Serving)
        {
            canvas.Fill(Shapes.Ellipse(50f * u, 23f * u, 34f * u, 10f * u), Solid(lamp.WithAlpha(0.35f)));
        }

        // The glass front with three shelves of dishes.
        canvas.FillOutlined(Shapes.BoxFromCorners(14f * u, 38f * u, 66f * u, 118f * u, 4f * u), Paint.Vertical(Hex(0xD8F0F8), Hex(0x8AB8C8), 38f * u, 118f * u), outline, 2.5f * u);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = (60f + (shelf * 24f)) * u;
            canvas.Fill(Shapes.BoxFromCorners(16f * u, y, 64f * u, y + (2.5f * u)), Solid(Hex(0x6A5A4A)));
            for (var slot = 0; slot < 3; slot++)
            {
                var x = (24f + (slot * 16f)) * u;
                Dish(canvas, u, x, y, (shelf * 3) + slot + kind, outline);
            }
        }

        // The coin panel, the key slot and the tray.
        canvas.FillOutlined(Shapes.BoxFromCorners(70f * u, 38f * u, 88f * u, 118f * u, 3f * u), Solid(Hex(0x3A3A42)), outline, 2f * u);
        for (var b = 0; b < 4; b++)
        {
            canvas.Fill(Shapes.Circle(79f * u, (48f + (b * 10f)) * u, 3f * u), Solid(b == 0 && state == MachineState.Serving ? Hex(0x7AFF6A) : Hex(0xC8C8D0)));
        }

        canvas.FillOutlined(Shapes.BoxFromCorners(75f * u, 94f * u, 83f * u, 110f * u, 2f * u), Solid(Hex(0xF2C14E)), outline, 1.5f * u);
        canvas.FillOutlined(Shapes.BoxFromCorners(18f * u, 126f * u, 82f * u, 144f * u, 4f * u), Solid(Hex(0x1A1010)), outline, 2f * u);
        if (state == MachineState.Serving)
        {
            // A covered dish waits in the tray.
            canvas.FillOutlined(Shapes.Ellipse(50f * u, 140f * u, 18f * u, 4f * u), Solid(Hex(0xE8E0D0)), outline, 1.5f * u);
            canvas.FillOutlined(Shapes.Ellipse(50f * u, 136f * u, 13f * u, 8f * u), Paint.Vertical(Hex(0xF4F4F8), Hex(0xA8A8B8), 128f * u, 140f * u), outline, 1.5f * u);
            canvas.Fill(Shapes.Circle(50f * u, 127f * u, 2f * u), Solid(Hex(0xF4F4F8)));
        }

        if (state == MachineState.Broken)
        {
            // Cracks across the glass and a dark veil over the cabinet.
            var crack = Solid(Hex(0xF8FCFF).WithAlpha(0.95f));
            canvas.Fill(Shapes.Stroke(Shapes.Polygon(new Vector2(22f * u, 44f * u), new Vector2(40f * u, 72f * u)), 2f * u), crack);
            canvas.Fill(Shapes.Stroke(Shapes.Polygon(new Vector2(40f * u, 72f * u), new Vector2(58f * u, 64f * u)), 2f * u), crack);
            canvas.Fill(Shapes.Stroke(Shapes.Polygon(new Vector2(40f * u, 72f * u), new Vector2(34f * u, 108f * u)), 2f * u), crack);
            canvas.Fill(Shapes.Stroke(Shapes.Polygon(new Vector2(40f * u, 72f * u), new Vector2(62f * u, 100f * u)), 2f * u), crack);
            canvas.Fill(Shapes.BoxFromCorners(6f * u, 8f * u, 94f * u, 154f * u, 10f * u), Solid(Hex(0x101018).WithAlpha(0.3f)));
        }

        return canvas.ToImage();
    }

    /// <summary>A brass key, <paramref name="size"/> pixels square; a spent one is grey.</summary>
    public static PixelImage Key(int size, bool spent)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        var outline = Hex(0x3A2408);
        var light = spent ? Hex(0x9A9A9A) : Hex(0xFFD86A);
        var dark = spent ? Hex(0x5A5A5A) : Hex(0xB8861E);
        var metal = Paint.Vertical(light, dark, 20f * u, 80f * u);
        canvas.FillOutlined(Shapes.Subtract(Shapes.Circle(28f * u, 50f * u, 20f * u), Shapes.Circle(28f * u, 50f * u, 8f * u)), metal, outline, 3f * u);
        canvas.FillOutlined(Shapes.BoxFromCorners(44f * u, 45f * u, 92f * u, 55f * u, 2f * u), metal, outline, 3f * u);
        canvas.FillOutlined(Shapes.BoxFromCorners(70f * u, 55f * u, 78f * u, 68f * u), metal, outline, 2.5f * u);
        canvas.FillOutlined(Shapes.BoxFromCorners(82f * u, 55f * u, 90f * u, 64f * u), metal, outline, 2.5f * u);
        canvas.Fill(Shapes.Ellipse(22f * u, 40f * u, 6f * u, 3f * u), Solid(ArtColor.White.WithAlpha(spent ? 0.2f : 0.6f)));
        return canvas.ToImage();
    }

    /// <summary>A gold arrow with a red rim, <paramref name="size"/> pixels square, pointing up or down.</summary>
    public static PixelImage Arrow(int size, bool up)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        float Y(float y) => (up ? y : 100f - y) * u;
        var arrow = Shapes.Polygon(
            new Vector2(50f * u, Y(8f)),
            new Vector2(90f * u, Y(52f)),
            new Vector2(66f * u, Y(52f)),
            new Vector2(66f * u, Y(92f)),
            new Vector2(34f * u, Y(92f)),
            new Vector2(34f * u, Y(52f)),
            new Vector2(10f * u, Y(52f)));
        canvas.FillOutlined(arrow, Paint.Vertical(Hex(0xFFE27A), Hex(0xE08A1E), 8f * u, 92f * u), Hex(0x6A1A2A), 5f * u);
        return canvas.ToImage();
    }

    // A small dish on a shelf: a cake slice, a bottle or a bowl, by index.
    private static void Dish(PlaceholderCanvas canvas, float u, float x, float shelf, int index, ArtColor outline)
    {
        switch (((index % 3) + 3) % 3)
        {
            case 0:
                canvas.FillOutlined(Shapes.Polygon(new Vector2(x - (6f * u), shelf), new Vector2(x + (6f * u), shelf), new Vector2(x + (6f * u), shelf - (10f * u))), Solid(Hex(0xF8D8A0)), outline, 1.2f * u);
                canvas.Fill(Shapes.BoxFromCorners(x - (6f * u), shelf - (4f * u), x + (6f * u), shelf - (2.5f * u)), Solid(Hex(0xD83A5A)));
                break;
            case 1:
                canvas.FillOutlined(Shapes.BoxFromCorners(x - (3f * u), shelf - (14f * u), x + (3f * u), shelf, 1.5f * u), Solid(Hex(0x3A8A3A)), outline, 1.2f * u);
                break;
            default:
                canvas.FillOutlined(Shapes.Ellipse(x, shelf - (4f * u), 6f * u, 4f * u), Solid(Hex(0xF2F2F2)), outline, 1.2f * u);
                canvas.Fill(Shapes.Ellipse(x, shelf - (6f * u), 4f * u, 2f * u), Solid(Hex(0xE86A2A)));
                break;
        }
    }

    private static ArtColor Mix(ArtColor a, ArtColor b, float t) => ArtColor.Lerp(a, b, t);

    private static Paint Solid(ArtColor color) => Paint.Solid(color);

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
