namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Sushi machine shows beyond its reel symbols: the conveyor plates of its bonus tables (a coloured
/// rim round a white plate, covered by a lacquered dome until picked, or holding a nigiri once revealed), the red
/// lacquer frame a held wild stands in, and the wave trail a wandering wild leaves.
/// </summary>
public static class SushiPainter
{
    private static readonly ArtColor Ink = Hex(0x1A1208);
    private static readonly ArtColor Porcelain = Hex(0xF6F2E8);
    private static readonly ArtColor Lacquer = Hex(0xC8202A);
    private static readonly ArtColor LacquerDark = Hex(0x5A0A10);
    private static readonly ArtColor Gold = Hex(0xF2C84A);
    private static readonly ArtColor Rice = Hex(0xFFFFF4);

    /// <summary>A plate seen from above at a slant: its rim in <paramref name="rim"/>; covered by a dome, or holding a nigiri of <paramref name="fish"/>.</summary>
    public static PixelImage Plate(int size, uint rim, bool covered, uint fish)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var plate = Shapes.Ellipse(c, c + (size * 0.14f), size * 0.46f, size * 0.3f);
        canvas.Shadow(plate, 2f, 5f, 6f, 0.45f);
        canvas.FillOutlined(plate, Paint.Vertical(ArtColor.Lerp(Hex(rim), ArtColor.White, 0.3f), Hex(rim), c, size), Ink, 2.5f);
        canvas.Fill(Shapes.Ellipse(c, c + (size * 0.13f), size * 0.36f, size * 0.22f), Paint.Vertical(Porcelain, Hex(0xD8D2C4), c, size));
        if (covered)
        {
            var dome = Shapes.Intersect(Shapes.Ellipse(c, c + (size * 0.12f), size * 0.38f, size * 0.42f), Shapes.BoxFromCorners(0f, 0f, size, c + (size * 0.14f)));
            canvas.Shadow(dome, 1f, 3f, 4f, 0.35f);
            canvas.FillOutlined(dome, Paint.Vertical(ArtColor.Lerp(Lacquer, ArtColor.White, 0.25f), LacquerDark, size * 0.1f, c + (size * 0.14f)), Ink, 2.5f);
            canvas.Fill(Shapes.Stroke(Shapes.Ellipse(c, c + (size * 0.12f), size * 0.38f, size * 0.05f), size * 0.03f), Paint.Solid(Gold));
            var knob = Shapes.Circle(c, c - (size * 0.3f), size * 0.06f);
            canvas.FillOutlined(knob, Paint.Vertical(ArtColor.Lerp(Gold, ArtColor.White, 0.4f), Hex(0xA07010), c - (size * 0.36f), c - (size * 0.24f)), Ink, 2f);
            canvas.Fill(Shapes.Ellipse(c - (size * 0.16f), c - (size * 0.08f), size * 0.05f, size * 0.12f), Paint.Solid(ArtColor.White.WithAlpha(0.45f)));
            return canvas.ToImage();
        }

        var rice = Shapes.Box(c, c + (size * 0.1f), size * 0.22f, size * 0.08f, size * 0.07f);
        canvas.FillOutlined(rice, Paint.Vertical(Rice, Hex(0xE8E4D0), c, c + (size * 0.2f)), Ink, 2f);
        var slice = Shapes.Box(c, c + (size * 0.02f), size * 0.25f, size * 0.07f, size * 0.07f);
        canvas.FillOutlined(slice, Paint.Vertical(ArtColor.Lerp(Hex(fish), ArtColor.White, 0.3f), Hex(fish), c - (size * 0.06f), c + (size * 0.1f)), Ink, 2f);
        for (var i = -1; i <= 1; i++)
        {
            canvas.Fill(Shapes.Capsule(c + (i * size * 0.1f) - (size * 0.03f), c - (size * 0.03f), c + (i * size * 0.1f) + (size * 0.03f), c + (size * 0.07f), size * 0.012f), Paint.Solid(ArtColor.White.WithAlpha(0.6f)));
        }

        return canvas.ToImage();
    }

    /// <summary>The frame a held wild stands in: red lacquer with gold corners, its middle clear.</summary>
    public static PixelImage LockFrame(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var frame = Shapes.Subtract(Shapes.Box(c, c, c - 4f, c - 4f, size * 0.08f), Shapes.Box(c, c, c - (size * 0.1f), c - (size * 0.1f), size * 0.04f));
        canvas.Shadow(frame, 0f, 2f, 4f, 0.5f);
        canvas.FillOutlined(frame, Paint.Vertical(ArtColor.Lerp(Lacquer, ArtColor.White, 0.2f), LacquerDark, 0f, size), Ink, 2f);
        var corner = size * 0.07f;
        foreach (var (x, y) in new[] { (corner + 2f, corner + 2f), (size - corner - 2f, corner + 2f), (corner + 2f, size - corner - 2f), (size - corner - 2f, size - corner - 2f) })
        {
            canvas.FillOutlined(Shapes.Circle(x, y, corner), Paint.Vertical(ArtColor.Lerp(Gold, ArtColor.White, 0.4f), Hex(0xA07010), y - corner, y + corner), Ink, 1.5f);
        }

        return canvas.ToImage();
    }

    /// <summary>The trail of a gliding wild: three soft blue waves trailing to the right.</summary>
    public static PixelImage WaveTrail(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        for (var i = 0; i < 3; i++)
        {
            var y = height * (0.3f + (i * 0.2f));
            var wave = Shapes.Capsule(width * (0.2f + (i * 0.08f)), y, width * 0.95f, y + (height * 0.04f), height * (0.06f - (i * 0.012f)));
            canvas.Fill(wave, Paint.Solid(ArtColor.Lerp(Hex(0x6AC8F0), ArtColor.White, i * 0.25f).WithAlpha(0.7f - (i * 0.15f))), softness: 4f);
        }

        return canvas.ToImage();
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
