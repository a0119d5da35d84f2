using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Heroes machine shows round its reels and on its bonus stage: the lightning bolt that strikes a
/// power icon, the power bar's frame and fill, the round x2 and x3 badges, the wild's glowing frame, and the giant,
/// a stone-skinned brute with a club.
/// </summary>
public static class HeroesPainter
{
    private static readonly ArtColor BoltCore = Hex(0xFFFFFF);
    private static readonly ArtColor BoltGlow = Hex(0x7FD8FF);
    private static readonly ArtColor Gold = Hex(0xFFE03A);
    private static readonly ArtColor Ink = Hex(0x0A1030);

    /// <summary>A bolt from the left edge to the right edge, zig-zagging about the middle line, glow round a white core.</summary>
    public static PixelImage Bolt(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var mid = height * 0.5f;
        var points = new Vector2[9];
        for (var i = 0; i < points.Length; i++)
        {
            var x = width * i / (points.Length - 1f);
            var swing = i == 0 || i == points.Length - 1 ? 0f : (i % 2 == 0 ? -1f : 1f) * height * (0.18f + (0.12f * (i % 3)));
            points[i] = new Vector2(x, mid + swing);
        }

        for (var i = 0; i < points.Length - 1; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            canvas.Fill(Shapes.Capsule(a.X, a.Y, b.X, b.Y, height * 0.16f), Paint.Solid(BoltGlow.WithAlpha(0.45f)), softness: height * 0.08f);
        }

        for (var i = 0; i < points.Length - 1; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            canvas.Fill(Shapes.Capsule(a.X, a.Y, b.X, b.Y, height * 0.06f), Paint.Solid(BoltCore));
        }

        return canvas.ToImage();
    }

    /// <summary>The power bar's rounded frame, dark inside.</summary>
    public static PixelImage BarFrame(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var r = height * 0.5f;
        canvas.FillOutlined(Shapes.Box(width * 0.5f, height * 0.5f, (width * 0.5f) - 3f, r - 3f, r - 3f), Paint.Solid(Hex(0x101C50)), Gold, 4f);
        return canvas.ToImage();
    }

    /// <summary>The bar's fill: an electric blue band brightening to its top.</summary>
    public static PixelImage BarFill(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var r = height * 0.5f;
        canvas.Fill(Shapes.Box(width * 0.5f, height * 0.5f, width * 0.5f, r, r * 0.6f), Paint.Vertical(Hex(0xB8F0FF), Hex(0x2A6AF0), 0f, height));
        return canvas.ToImage();
    }

    /// <summary>A round badge: a star burst of <paramref name="colour"/> with a gold rim, room in the middle for its caption.</summary>
    public static PixelImage Badge(int size, ArtColor colour)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Polygon(Shapes.StarPoints(c, c, c * 0.98f, c * 0.78f, 12)), Paint.Solid(Gold));
        canvas.FillOutlined(Shapes.Circle(c, c, c * 0.7f), Paint.Vertical(ArtColor.Lerp(colour, ArtColor.White, 0.35f), colour, c * 0.3f, c * 1.7f), Ink, size * 0.04f);
        return canvas.ToImage();
    }

    /// <summary>The frame a hero's cell wears while it plays wild: a gold and lightning-blue glow round a clear middle.</summary>
    public static PixelImage WildFrame(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var outer = Shapes.Box(c, c, c - 2f, c - 2f, size * 0.12f);
        var inner = Shapes.Box(c, c, c - (size * 0.1f), c - (size * 0.1f), size * 0.08f);
        canvas.Fill(Shapes.Subtract(outer, inner), Paint.Vertical(Gold, BoltGlow, 0f, size));
        canvas.Fill(Shapes.Stroke(inner, size * 0.015f), Paint.Solid(BoltCore));
        canvas.Fill(inner, Paint.Solid(BoltGlow.WithAlpha(0.18f)));
        return canvas.ToImage();
    }

    /// <summary>The glow round the reels during power spins: a blue halo, clear in the middle.</summary>
    public static PixelImage Halo(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        var cy = height * 0.5f;
        var edge = Shapes.Box(cx, cy, cx - 6f, cy - 6f, 24f);
        canvas.Fill(Shapes.Stroke(edge, 10f), Paint.Solid(BoltGlow.WithAlpha(0.75f)), softness: 8f);
        canvas.Fill(Shapes.Stroke(edge, 3f), Paint.Solid(BoltCore));
        return canvas.ToImage();
    }

    /// <summary>The giant, standing, club raised: grey-blue skin, a horned head, a fur loincloth; <paramref name="skin"/> tints each giant.</summary>
    public static PixelImage Giant(int width, int height, ArtColor skin)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var u = width / 100f;
        var v = height / 160f;
        var dark = ArtColor.Lerp(skin, Ink, 0.55f);
        var light = ArtColor.Lerp(skin, ArtColor.White, 0.25f);
        var fur = Hex(0x7A4A22);
        var wood = Hex(0x6A3A16);

        // Legs, then the body over them, arms, the club, the head.
        canvas.FillOutlined(Shapes.Capsule(38f * u, 108f * v, 34f * u, 150f * v, 9f * u), Paint.Solid(skin), dark, 2.5f * u);
        canvas.FillOutlined(Shapes.Capsule(62f * u, 108f * v, 66f * u, 150f * v, 9f * u), Paint.Solid(skin), dark, 2.5f * u);
        canvas.FillOutlined(Shapes.Ellipse(32f * u, 154f * v, 12f * u, 5f * v), Paint.Solid(dark), Ink, 2f * u);
        canvas.FillOutlined(Shapes.Ellipse(68f * u, 154f * v, 12f * u, 5f * v), Paint.Solid(dark), Ink, 2f * u);
        canvas.FillOutlined(Shapes.Ellipse(50f * u, 80f * v, 30f * u, 36f * v), Paint.Vertical(light, skin, 44f * v, 116f * v), dark, 3f * u);
        canvas.FillOutlined(Shapes.Polygon(new(24f * u, 98f * v), new(76f * u, 98f * v), new(72f * u, 122f * v), new(50f * u, 116f * v), new(28f * u, 122f * v)), Paint.Solid(fur), Ink, 2.5f * u);
        canvas.FillOutlined(Shapes.Capsule(22f * u, 62f * v, 12f * u, 104f * v, 8f * u), Paint.Solid(skin), dark, 2.5f * u);
        canvas.FillOutlined(Shapes.Capsule(78f * u, 62f * v, 90f * u, 30f * v, 8f * u), Paint.Solid(skin), dark, 2.5f * u);
        canvas.FillOutlined(Shapes.Polygon(new(86f * u, 34f * v), new(94f * u, 30f * v), new(99f * u, 2f * v), new(84f * u, 6f * v)), Paint.Solid(wood), Ink, 2.5f * u);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(88f, 10f), (95f, 16f), (90f, 22f)])
        {
            canvas.Fill(Shapes.Circle(x * u, y * v, 1.6f * u), Paint.Solid(Hex(0xD8D0C0)));
        }

        canvas.FillOutlined(Shapes.Polygon(new(36f * u, 26f * v), new(28f * u, 6f * v), new(42f * u, 20f * v)), Paint.Solid(Hex(0xE8DEC8)), Ink, 2f * u);
        canvas.FillOutlined(Shapes.Polygon(new(64f * u, 26f * v), new(72f * u, 6f * v), new(58f * u, 20f * v)), Paint.Solid(Hex(0xE8DEC8)), Ink, 2f * u);
        canvas.FillOutlined(Shapes.Ellipse(50f * u, 34f * v, 17f * u, 17f * v), Paint.Vertical(light, skin, 18f * v, 50f * v), dark, 3f * u);
        canvas.Fill(Shapes.Box(50f * u, 28f * v, 12f * u, 2.2f * v, 1f * u), Paint.Solid(Ink));
        foreach (var x in (ReadOnlySpan<float>)[44f, 56f])
        {
            canvas.Fill(Shapes.Circle(x * u, 33f * v, 3f * u), Paint.Solid(Hex(0xFFD23F)));
            canvas.Fill(Shapes.Circle(x * u, 33f * v, 1.3f * u), Paint.Solid(Ink));
        }

        canvas.Fill(Shapes.Box(50f * u, 43f * v, 8f * u, 2.5f * v, 1.2f * u), Paint.Solid(Ink));
        canvas.Fill(Shapes.Polygon(new(45f * u, 41f * v), new(47f * u, 37f * v), new(49f * u, 41f * v)), Paint.Solid(ArtColor.White));
        canvas.Fill(Shapes.Polygon(new(51f * u, 41f * v), new(53f * u, 37f * v), new(55f * u, 41f * v)), Paint.Solid(ArtColor.White));
        return canvas.ToImage();
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
