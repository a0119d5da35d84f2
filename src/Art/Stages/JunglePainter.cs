using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Tarzan machine shows round its reels and on its stages: the liana a wild swings out along to catch
/// a neighbouring cell (drawn grown to any part of its length), and the jungle the animal and chest stages stand in,
/// by day, at the fight's dusk or at the win's golden light.
/// </summary>
public static class JunglePainter
{
    private static readonly ArtColor Ink = Hex(0x10200A);
    private static readonly ArtColor Bark = Hex(0x6A4A22);
    private static readonly ArtColor BarkDark = Hex(0x3A2610);
    private static readonly ArtColor Leaf = Hex(0x4AB030);
    private static readonly ArtColor LeafDark = Hex(0x1E5A14);

    /// <summary>The liana from the left edge to the right, shown grown to <paramref name="grown"/> (0 to 1) of its length: a twisting brown stem with leaves.</summary>
    public static PixelImage Vine(int width, int height, float grown)
    {
        var canvas = new PlaceholderCanvas(width, height);
        grown = Math.Clamp(grown, 0f, 1f);
        var end = width * grown;
        var cy = height * 0.5f;
        var amplitude = height * 0.18f;
        var thickness = Math.Max(2f, height * 0.12f);
        const int Segments = 24;
        Sdf? stem = null;
        for (var i = 0; i < Segments; i++)
        {
            var x0 = end * i / Segments;
            var x1 = end * (i + 1) / Segments;
            var part = Shapes.Capsule(x0, cy + Wave(x0, width, amplitude), x1, cy + Wave(x1, width, amplitude), thickness);
            stem = stem is null ? part : Shapes.Union(stem, part);
        }

        if (stem is null || end < 1f)
        {
            return canvas.ToImage();
        }

        canvas.Shadow(stem, 1f, 2f, 2f, 0.45f);
        canvas.FillOutlined(stem, Paint.Vertical(Bark, BarkDark, cy - thickness, cy + thickness), Ink, 1.5f);
        var leaves = Math.Max(2, width / Math.Max(1, height));
        for (var i = 1; i <= leaves; i++)
        {
            var x = width * i / (leaves + 1f);
            if (x > end - thickness)
            {
                break;
            }

            var y = cy + Wave(x, width, amplitude);
            var side = i % 2 == 0 ? 1f : -1f;
            var tip = new Vector2(x + (height * 0.22f), y + (side * height * 0.36f));
            var leaf = Shapes.Polygon(new Vector2(x, y), new Vector2(x + (height * 0.2f), y + (side * height * 0.12f)), tip, new Vector2(x + (height * 0.04f), y + (side * height * 0.26f)));
            canvas.FillOutlined(leaf, Paint.Vertical(Leaf, LeafDark, y - (height * 0.4f), y + (height * 0.4f)), Ink, 1.2f);
        }

        // A curled green tip where the liana reaches.
        var tipY = cy + Wave(end, width, amplitude);
        canvas.FillOutlined(Shapes.Stroke(Shapes.Circle(end - (thickness * 1.2f), tipY - (thickness * 0.8f), thickness * 1.1f), thickness * 0.7f), Paint.Solid(Leaf), Ink, 1f);
        return canvas.ToImage();
    }

    /// <summary>
    /// The jungle seen from a clearing: a sky of <paramref name="sky"/> over layered trees, lianas hanging from the
    /// canopy and big leaves in front.
    /// </summary>
    public static PixelImage Backdrop(int width, int height, uint sky)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var top = Hex(sky);
        canvas.Fill(Shapes.BoxFromCorners(0f, 0f, width, height), Paint.Vertical(top, ArtColor.Lerp(top, LeafDark, 0.7f), 0f, height));
        canvas.Fill(Shapes.Circle(width * 0.72f, height * 0.22f, height * 0.09f), Paint.Solid(ArtColor.Lerp(top, ArtColor.White, 0.6f).WithAlpha(0.8f)), softness: height * 0.03f);

        // Far trees, then near trunks.
        for (var i = 0; i < 9; i++)
        {
            var x = width * (i + 0.5f) / 9f;
            var r = height * (0.16f + ((i * 7 % 5) * 0.025f));
            canvas.Fill(Shapes.Circle(x, height * 0.42f, r), Paint.Solid(ArtColor.Lerp(LeafDark, top, 0.35f)));
        }

        canvas.Fill(Shapes.BoxFromCorners(0f, height * 0.45f, width, height), Paint.Solid(ArtColor.Lerp(LeafDark, top, 0.2f)));
        foreach (var fraction in (ReadOnlySpan<float>)[0.06f, 0.3f, 0.82f, 0.96f])
        {
            var x = width * fraction;
            var trunk = Shapes.BoxFromCorners(x - (width * 0.025f), 0f, x + (width * 0.025f), height, width * 0.01f);
            canvas.FillOutlined(trunk, Paint.Vertical(Bark, BarkDark, 0f, height), Ink, 2f);
        }

        canvas.Fill(Shapes.BoxFromCorners(0f, 0f, width, height * 0.1f), Paint.Vertical(LeafDark, Leaf, 0f, height * 0.1f));
        for (var i = 0; i < 7; i++)
        {
            var x = width * (0.1f + (i * 0.13f));
            var length = height * (0.25f + ((i * 5 % 4) * 0.08f));
            canvas.Fill(Shapes.Capsule(x, 0f, x + (width * 0.01f * ((i % 3) - 1)), length, Math.Max(1.5f, height * 0.005f)), Paint.Solid(Bark));
            canvas.Fill(Shapes.Ellipse(x, length, height * 0.015f, height * 0.025f), Paint.Solid(Leaf));
        }

        // Big leaves along the foot.
        for (var i = 0; i < 12; i++)
        {
            var x = width * i / 11f;
            var y = height * 1.02f;
            var lean = ((i % 3) - 1) * width * 0.04f;
            var leaf = Shapes.Polygon(new Vector2(x - (width * 0.04f), y), new Vector2(x + lean, height * (0.78f + ((i * 3 % 4) * 0.03f))), new Vector2(x + (width * 0.04f), y));
            canvas.FillOutlined(leaf, Paint.Vertical(Leaf, LeafDark, height * 0.78f, height), Ink, 1.5f);
        }

        return canvas.ToImage();
    }

    private static float Wave(float x, float width, float amplitude) => MathF.Sin(x / MathF.Max(1f, width) * MathF.PI * 3f) * amplitude;

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
