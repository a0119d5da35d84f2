namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Kittie bonus game's stage: a mouse running in profile in its coat colour, the arched mouse hole in the
/// skirting board it runs from, and the ginger cat's paw on its striped leg, long or short, with pink pads.
/// </summary>
public static class KittiePainter
{
    private static readonly ArtColor Ink = Hex(0x2A1420);
    private static readonly ArtColor Pink = Hex(0xFF8AB8);
    private static readonly ArtColor Ginger = Hex(0xF0A040);
    private static readonly ArtColor GingerDark = Hex(0xC06A10);
    private static readonly ArtColor Cream = Hex(0xFFE8C8);

    /// <summary>A mouse facing right, <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static PixelImage Mouse(int width, int height, ArtColor coat)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var u = width / 100f;
        var v = height / 60f;
        var dark = ArtColor.Lerp(coat, Ink, 0.5f);
        var belly = ArtColor.Lerp(coat, ArtColor.White, 0.55f);

        // The tail curls up behind, then the body, the feet, the head with its big round ear.
        canvas.Fill(Shapes.Stroke(Shapes.Ellipse(14f * u, 30f * v, 12f * u, 14f * v), 2.6f * u), Paint.Solid(Pink));
        canvas.FillOutlined(Shapes.Ellipse(46f * u, 38f * v, 26f * u, 15f * v), Paint.Vertical(ArtColor.Lerp(coat, ArtColor.White, 0.2f), coat, 22f * v, 54f * v), dark, 2.2f * u);
        canvas.Fill(Shapes.Ellipse(48f * u, 46f * v, 16f * u, 6f * v), Paint.Solid(belly));
        foreach (var x in (ReadOnlySpan<float>)[30f, 40f, 56f, 66f])
        {
            canvas.FillOutlined(Shapes.Ellipse(x * u, 54f * v, 4.5f * u, 3f * v), Paint.Solid(Pink), dark, 1.2f * u);
        }

        canvas.FillOutlined(Shapes.Ellipse(62f * u, 16f * v, 11f * u, 12f * v), Paint.Solid(coat), dark, 2.2f * u);
        canvas.Fill(Shapes.Ellipse(62f * u, 16f * v, 6.5f * u, 7.5f * v), Paint.Solid(Pink));
        canvas.FillOutlined(Shapes.Polygon(new(66f * u, 22f * v), new(96f * u, 36f * v), new(70f * u, 46f * v)), Paint.Solid(coat), dark, 2.2f * u);
        canvas.FillOutlined(Shapes.Ellipse(74f * u, 33f * v, 12f * u, 11f * v), Paint.Solid(coat), dark, 2.2f * u);
        canvas.Fill(Shapes.Circle(96f * u, 36f * v, 3.2f * u), Paint.Solid(Pink));
        canvas.Fill(Shapes.Circle(78f * u, 29f * v, 3.4f * u), Paint.Solid(Ink));
        canvas.Fill(Shapes.Circle(79f * u, 28f * v, 1.2f * u), Paint.Solid(ArtColor.White));
        foreach (var dy in (ReadOnlySpan<float>)[-3f, 2f])
        {
            canvas.Fill(Shapes.Capsule(88f * u, (38f + dy) * v, 99f * u, (36f + (dy * 2.2f)) * v, 0.5f * u), Paint.Solid(Ink));
        }

        return canvas.ToImage();
    }

    /// <summary>An arched mouse hole cut into a strip of skirting board.</summary>
    public static PixelImage Hole(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var u = width / 100f;
        var v = height / 80f;
        canvas.FillOutlined(Shapes.Box(50f * u, 58f * v, 48f * u, 20f * v, 4f * u), Paint.Vertical(Hex(0xFFF4FA), Hex(0xE8C8D8), 38f * v, 78f * v), Hex(0xB88AA0), 2f * u);
        var arch = Shapes.Union(Shapes.Circle(50f * u, 44f * v, 24f * u), Shapes.Box(50f * u, 62f * v, 24f * u, 18f * v));
        var clipped = Shapes.Intersect(arch, Shapes.Box(50f * u, 40f * v, 50f * u, 38f * v));
        canvas.FillOutlined(clipped, Paint.Vertical(Hex(0x1A0A12), Hex(0x3A1A2A), 20f * v, 78f * v), Hex(0x8A5A70), 3f * u);
        return canvas.ToImage();
    }

    /// <summary>The cat's leg reaching down, its paw at the bottom: a long or a short one.</summary>
    public static PixelImage Paw(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var u = width / 60f;
        var bottom = height - (26f * u);
        canvas.FillOutlined(Shapes.Capsule(30f * u, 0f, 30f * u, bottom, 17f * u), Paint.Solid(Ginger), GingerDark, 2.5f * u);
        for (var y = 18f * u; y < bottom - (12f * u); y += 22f * u)
        {
            canvas.Fill(Shapes.Capsule(16f * u, y, 44f * u, y + (5f * u), 2.2f * u), Paint.Solid(GingerDark));
        }

        canvas.FillOutlined(Shapes.Ellipse(30f * u, bottom + (6f * u), 22f * u, 18f * u), Paint.Solid(Cream), GingerDark, 2.5f * u);
        canvas.Fill(Shapes.Ellipse(30f * u, bottom + (10f * u), 9f * u, 7f * u), Paint.Solid(Pink));
        foreach (var x in (ReadOnlySpan<float>)[16f, 25f, 35f, 44f])
        {
            canvas.Fill(Shapes.Circle(x * u, bottom - (3f * u) + (MathF.Abs(x - 30f) * 0.2f * u), 3.6f * u), Paint.Solid(Pink));
        }

        return canvas.ToImage();
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
