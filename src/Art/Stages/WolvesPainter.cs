using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Wolves machine shows round its reels and on its ice field: the drift of snow over a cell, the
/// snow-wolf wild glowing while snow melts, the round multiplier badge of a wild in free spins, the carved totem
/// of the free-spin choice, a hole cut in the ice, the light pulsing round it, and the fish a hole gives up.
/// </summary>
public static class WolvesPainter
{
    private static readonly ArtColor Snow = Hex(0xF4F8FF);
    private static readonly ArtColor SnowShade = Hex(0xB8CCEA);
    private static readonly ArtColor Ice = Hex(0xA8D8F4);
    private static readonly ArtColor DeepWater = Hex(0x06142E);
    private static readonly ArtColor Moon = Hex(0xE8F0FF);
    private static readonly ArtColor Ink = Hex(0x081030);

    /// <summary>Snow heaped over a cell: drifts over the lower half, flakes above, the cell still showing through.</summary>
    public static PixelImage SnowDrift(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var s = size / 100f;
        canvas.Fill(Shapes.Box(50f * s, 50f * s, 48f * s, 48f * s, 10f * s), Paint.Solid(Snow.WithAlpha(0.35f)));
        canvas.Fill(Shapes.Union(Shapes.Ellipse(28f * s, 86f * s, 30f * s, 16f * s), Shapes.Ellipse(70f * s, 84f * s, 32f * s, 18f * s), Shapes.Ellipse(50f * s, 94f * s, 48f * s, 10f * s)), Paint.Vertical(Snow, SnowShade, 66f * s, 100f * s));
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(18f, 20f, 4f), (44f, 12f, 3f), (76f, 26f, 5f), (30f, 48f, 3.5f), (62f, 52f, 4f), (86f, 58f, 3f)])
        {
            Flake(canvas, x * s, y * s, r * s * 2.2f);
        }

        return canvas.ToImage();
    }

    /// <summary>The snow wolf over the reels while snow melts: a pale howling head against a ring of frost.</summary>
    public static PixelImage SnowWolf(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Circle(c, c, c * 0.96f), Paint.Solid(Ice.WithAlpha(0.35f)), softness: c * 0.2f);
        canvas.FillOutlined(Shapes.Circle(c, c, c * 0.8f), Paint.Vertical(Moon, SnowShade, 0f, size), Ink, size * 0.02f);
        var head = Shapes.Union(
            Shapes.Polygon(new(c * 0.55f, c * 1.5f), new(c * 0.7f, c * 0.7f), new(c * 0.62f, c * 0.34f), new(c * 0.86f, c * 0.62f), new(c * 1.1f, c * 0.5f), new(c * 1.5f, c * 0.2f), new(c * 1.44f, c * 0.5f), new(c * 1.32f, c * 0.74f), new(c * 1.4f, c * 1.5f)),
            Shapes.Ellipse(c * 1.0f, c * 1.2f, c * 0.42f, c * 0.36f));
        canvas.FillOutlined(head, Paint.Vertical(Snow, Hex(0x8A9AB8), c * 0.3f, c * 1.6f), Ink, size * 0.02f);
        canvas.Fill(Shapes.Circle(c * 0.92f, c * 0.86f, c * 0.06f), Paint.Solid(Hex(0x3A8AFF)));
        canvas.Fill(Shapes.Circle(c * 1.22f, c * 0.8f, c * 0.06f), Paint.Solid(Hex(0x3A8AFF)));
        return canvas.ToImage();
    }

    /// <summary>The round badge of a wild's multiplier: a frosted disc with a silver rim, room in the middle for its caption.</summary>
    public static PixelImage Badge(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Polygon(Shapes.StarPoints(c, c, c * 0.98f, c * 0.8f, 6)), Paint.Solid(Snow));
        canvas.FillOutlined(Shapes.Circle(c, c, c * 0.72f), Paint.Vertical(Hex(0x3A7AE8), Hex(0x10286A), c * 0.3f, c * 1.7f), Ink, size * 0.05f);
        return canvas.ToImage();
    }

    /// <summary>A hole cut in the ice: a cracked white rim round dark water with a glint.</summary>
    public static PixelImage IceHole(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        var cy = height * 0.5f;
        canvas.FillOutlined(Shapes.Ellipse(cx, cy, cx * 0.98f, cy * 0.96f), Paint.Vertical(Snow, Ice, 0f, height), SnowShade, width * 0.02f);
        canvas.FillOutlined(Shapes.Ellipse(cx, cy * 1.04f, cx * 0.74f, cy * 0.64f), Paint.Vertical(Hex(0x123C6A), DeepWater, cy * 0.4f, cy * 1.7f), Hex(0x5A8AB8), width * 0.025f);
        canvas.Fill(Shapes.Ellipse(cx * 0.78f, cy * 0.8f, cx * 0.2f, cy * 0.07f), Paint.Solid(ArtColor.White.WithAlpha(0.35f)));
        foreach (var (ax, ay, bx, by) in (ReadOnlySpan<(float, float, float, float)>)[(0.08f, 0.5f, 0.26f, 0.56f), (0.9f, 0.3f, 0.78f, 0.4f), (0.7f, 0.94f, 0.62f, 0.82f)])
        {
            canvas.Fill(Shapes.Capsule(ax * width, ay * height, bx * width, by * height, width * 0.008f), Paint.Solid(SnowShade));
        }

        return canvas.ToImage();
    }

    /// <summary>The pale blue light round a hole, soft at its edge; the stage pulses its alpha.</summary>
    public static PixelImage HoleLight(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        var cy = height * 0.5f;
        canvas.Fill(Shapes.Stroke(Shapes.Ellipse(cx, cy, cx * 0.86f, cy * 0.84f), width * 0.08f), Paint.Solid(Hex(0x9AE0FF).WithAlpha(0.8f)), softness: width * 0.05f);
        return canvas.ToImage();
    }

    /// <summary>A silver fish leaping, tail up.</summary>
    public static PixelImage Fish(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var u = width / 100f;
        var v = height / 60f;
        var body = Shapes.Ellipse(46f * u, 32f * v, 34f * u, 16f * v);
        var tail = Shapes.Polygon(new(76f * u, 32f * v), new(98f * u, 12f * v), new(92f * u, 32f * v), new(98f * u, 54f * v));
        canvas.FillOutlined(Shapes.Union(body, tail), Paint.Vertical(Hex(0xD8E4F0), Hex(0x5A7A9A), 14f * v, 50f * v), Ink, 2.5f * u);
        canvas.Fill(Shapes.Polygon(new(40f * u, 17f * v), new(56f * u, 6f * v), new(60f * u, 18f * v)), Paint.Solid(Hex(0x7A9ABA)));
        canvas.Fill(Shapes.Circle(22f * u, 28f * v, 3.5f * u), Paint.Solid(Ink));
        canvas.Fill(Shapes.Capsule(30f * u, 36f * v, 60f * u, 36f * v, 1.2f * u), Paint.Solid(Hex(0xFF9A7A).WithAlpha(0.7f)));
        return canvas.ToImage();
    }

    private static void Flake(PlaceholderCanvas canvas, float x, float y, float r)
    {
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3f;
            var dx = MathF.Cos(a) * r;
            var dy = MathF.Sin(a) * r;
            canvas.Fill(Shapes.Capsule(x - dx, y - dy, x + dx, y + dy, r * 0.14f), Paint.Solid(Snow));
        }
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
