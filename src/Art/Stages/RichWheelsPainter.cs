using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the RichWheels machine shows over its reels and on its road: sports cars and police cruisers seen from
/// above (nose up), the gold "wild" plate a cell wears once a car has passed it, gold coins, the striped road block,
/// the traffic cone, the asphalt of five lanes with its dashed lines, the phone the messages come on, the swipe
/// arrow and the turn signs a car turns sideways at on the reels.
/// </summary>
public static class RichWheelsPainter
{
    /// <summary>The body colours of the cars the stage draws, the player's first.</summary>
    public static readonly IReadOnlyList<uint> CarColours = [0xE0201E, 0x2A6AE0, 0xF2C01E, 0x2AB04A, 0xE8E8F0];

    private static readonly ArtColor Ink = Hex(0x101014);
    private static readonly ArtColor Glass = Hex(0x1A2A3A);
    private static readonly ArtColor Tyre = Hex(0x18181C);
    private static readonly ArtColor Gold = Hex(0xFFD23A);
    private static readonly ArtColor GoldDark = Hex(0xA86A08);
    private static readonly ArtColor Asphalt = Hex(0x34343C);
    private static readonly ArtColor Paintline = Hex(0xF2F2F2);

    /// <summary>A car from above, its nose at the top: body in <paramref name="body"/>, or a black-and-white cruiser with its light bar.</summary>
    public static PixelImage Car(int width, int height, uint body, bool police)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        var bw = width * 0.4f;
        var bh = height * 0.46f;
        foreach (var (fx, fy) in (ReadOnlySpan<(float, float)>)[(-1f, 0.24f), (1f, 0.24f), (-1f, 0.76f), (1f, 0.76f)])
        {
            canvas.Fill(Shapes.Box(cx + (fx * bw * 0.98f), height * fy, width * 0.07f, height * 0.09f, width * 0.03f), Paint.Solid(Tyre));
        }

        var shell = Shapes.Box(cx, height * 0.5f, bw, bh, width * 0.22f);
        canvas.Shadow(shell, 0f, 3f, 5f, 0.45f);
        var colour = police ? Hex(0xF4F4F8) : Hex(body);
        canvas.FillOutlined(shell, Paint.Vertical(ArtColor.Lerp(colour, ArtColor.White, 0.3f), ArtColor.Lerp(colour, Ink, 0.35f), 0f, height), Ink, 2.5f);
        if (police)
        {
            canvas.Fill(Shapes.Intersect(shell, Shapes.BoxFromCorners(0f, height * 0.02f, width, height * 0.22f)), Paint.Solid(Ink));
            canvas.Fill(Shapes.Intersect(shell, Shapes.BoxFromCorners(0f, height * 0.8f, width, height)), Paint.Solid(Ink));
        }
        else
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                canvas.Fill(Shapes.Intersect(shell, Shapes.Box(cx + (side * width * 0.07f), height * 0.5f, width * 0.03f, height * 0.5f)), Paint.Solid(ArtColor.White.WithAlpha(0.85f)));
            }
        }

        var windscreen = Shapes.Polygon(new Vector2(cx - (bw * 0.78f), height * 0.36f), new Vector2(cx + (bw * 0.78f), height * 0.36f), new Vector2(cx + (bw * 0.62f), height * 0.48f), new Vector2(cx - (bw * 0.62f), height * 0.48f));
        canvas.FillOutlined(windscreen, Paint.Vertical(Hex(0x5A7A9A), Glass, height * 0.36f, height * 0.48f), Ink, 1.5f);
        var rear = Shapes.Polygon(new Vector2(cx - (bw * 0.6f), height * 0.66f), new Vector2(cx + (bw * 0.6f), height * 0.66f), new Vector2(cx + (bw * 0.72f), height * 0.74f), new Vector2(cx - (bw * 0.72f), height * 0.74f));
        canvas.FillOutlined(rear, Paint.Solid(Glass), Ink, 1.5f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            canvas.Fill(Shapes.Ellipse(cx + (side * bw * 0.6f), height * 0.08f, width * 0.07f, height * 0.025f), Paint.Solid(Hex(0xFFF6B0)));
            canvas.Fill(Shapes.Box(cx + (side * bw * 0.6f), height * 0.93f, width * 0.08f, height * 0.012f, 1f), Paint.Solid(Hex(0xFF2A2A)));
        }

        if (police)
        {
            canvas.FillOutlined(Shapes.Box(cx - (bw * 0.32f), height * 0.57f, bw * 0.3f, height * 0.035f, 2f), Paint.Solid(Hex(0xFF2A2A)), Ink, 1.5f);
            canvas.FillOutlined(Shapes.Box(cx + (bw * 0.32f), height * 0.57f, bw * 0.3f, height * 0.035f, 2f), Paint.Solid(Hex(0x2A6AFF)), Ink, 1.5f);
        }

        return canvas.ToImage();
    }

    /// <summary>The plate a cell wears once a car has passed it: a gold frame crossed by tyre tracks, a chequered band and a gold "W" badge.</summary>
    public static PixelImage WildPlate(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var frame = Shapes.Stroke(Shapes.Box(c, c, c * 0.86f, c * 0.86f, size * 0.12f), size * 0.06f);
        canvas.Fill(Shapes.Box(c, c, c * 0.86f, c * 0.86f, size * 0.12f), Paint.Solid(Gold.WithAlpha(0.16f)));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (var i = 0; i < 6; i++)
            {
                var y = size * (0.14f + (i * 0.14f));
                var x = c + (side * size * 0.2f);
                canvas.Fill(Shapes.Polygon(new Vector2(x - (size * 0.07f), y + (size * 0.05f)), new Vector2(x, y), new Vector2(x + (size * 0.07f), y + (size * 0.05f)), new Vector2(x + (size * 0.07f), y + (size * 0.09f)), new Vector2(x, y + (size * 0.04f)), new Vector2(x - (size * 0.07f), y + (size * 0.09f))), Paint.Solid(Ink.WithAlpha(0.55f)));
            }
        }

        var band = Shapes.BoxFromCorners(size * 0.1f, size * 0.7f, size * 0.9f, size * 0.84f);
        canvas.Fill(band, Paint.ByPixel((x, y) => ((int)(x / (size * 0.05f)) + (int)(y / (size * 0.05f))) % 2 == 0 ? Ink : ArtColor.White));
        canvas.Fill(frame, Paint.Vertical(Hex(0xFFF0A0), GoldDark, 0f, size));
        var badge = Shapes.Circle(c, size * 0.4f, size * 0.2f);
        canvas.Shadow(badge, 0f, 2f, 3f, 0.5f);
        canvas.FillOutlined(badge, Paint.Vertical(Hex(0xFFF0A0), GoldDark, size * 0.2f, size * 0.6f), Ink, 2f);
        var w = Shapes.Polygon(
            new Vector2(c - (size * 0.13f), size * 0.31f), new Vector2(c - (size * 0.08f), size * 0.31f), new Vector2(c - (size * 0.05f), size * 0.42f),
            new Vector2(c - (size * 0.02f), size * 0.33f), new Vector2(c + (size * 0.02f), size * 0.33f), new Vector2(c + (size * 0.05f), size * 0.42f),
            new Vector2(c + (size * 0.08f), size * 0.31f), new Vector2(c + (size * 0.13f), size * 0.31f), new Vector2(c + (size * 0.07f), size * 0.5f),
            new Vector2(c + (size * 0.03f), size * 0.5f), new Vector2(c, size * 0.42f), new Vector2(c - (size * 0.03f), size * 0.5f), new Vector2(c - (size * 0.07f), size * 0.5f));
        canvas.Fill(w, Paint.Solid(Ink));
        return canvas.ToImage();
    }

    /// <summary>A gold coin with a raised rim and a wheel in its middle.</summary>
    public static PixelImage Coin(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var coin = Shapes.Circle(c, c, c * 0.9f);
        canvas.Shadow(coin, 0f, 2f, 3f, 0.5f);
        canvas.FillOutlined(coin, Paint.Vertical(Hex(0xFFF0A0), GoldDark, 0f, size), Hex(0x6A4004), 2f);
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.68f), size * 0.05f), Paint.Solid(GoldDark));
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.36f), size * 0.07f), Paint.Solid(Hex(0x8A5404)));
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f;
            canvas.Fill(Shapes.Capsule(c, c, c + (MathF.Cos(a) * c * 0.36f), c + (MathF.Sin(a) * c * 0.36f), size * 0.025f), Paint.Solid(Hex(0x8A5404)));
        }

        canvas.Fill(Shapes.Ellipse(c - (c * 0.35f), c - (c * 0.45f), c * 0.22f, c * 0.1f), Paint.Solid(ArtColor.White.WithAlpha(0.6f)));
        return canvas.ToImage();
    }

    /// <summary>A road block: a red-and-white striped barrier on two feet with a flashing lamp at each end.</summary>
    public static PixelImage Barrier(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var board = Shapes.Box(width * 0.5f, height * 0.45f, width * 0.46f, height * 0.2f, 4f);
        foreach (var fx in (ReadOnlySpan<float>)[0.2f, 0.8f])
        {
            canvas.Fill(Shapes.Box(width * fx, height * 0.78f, width * 0.04f, height * 0.2f), Paint.Solid(Hex(0x505058)));
            canvas.Fill(Shapes.Circle(width * fx, height * 0.14f, height * 0.1f), Paint.Solid(Hex(0xFFB020)));
        }

        canvas.Shadow(board, 0f, 3f, 4f, 0.5f);
        canvas.Fill(board, Paint.ByPixel((x, y) => ((int)((x + y) / (width * 0.09f)) % 2 == 0) ? Hex(0xE0201E) : ArtColor.White));
        canvas.Fill(Shapes.Stroke(board, 3f), Paint.Solid(Ink));
        return canvas.ToImage();
    }

    /// <summary>A traffic cone from the side: orange with two white bands on a black foot.</summary>
    public static PixelImage Cone(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        var cone = Shapes.Polygon(new Vector2(cx - (width * 0.08f), height * 0.06f), new Vector2(cx + (width * 0.08f), height * 0.06f), new Vector2(cx + (width * 0.36f), height * 0.86f), new Vector2(cx - (width * 0.36f), height * 0.86f));
        canvas.Fill(Shapes.Box(cx, height * 0.9f, width * 0.46f, height * 0.06f, 3f), Paint.Solid(Ink));
        canvas.FillOutlined(cone, Paint.Vertical(Hex(0xFF9A3A), Hex(0xC0400A), 0f, height), Ink, 2f);
        foreach (var fy in (ReadOnlySpan<float>)[0.34f, 0.6f])
        {
            canvas.Fill(Shapes.Intersect(cone, Shapes.BoxFromCorners(0f, height * fy, width, height * (fy + 0.08f))), Paint.Solid(ArtColor.White));
        }

        return canvas.ToImage();
    }

    /// <summary>A stretch of asphalt of <paramref name="lanes"/> lanes: white edge lines, dashed lane lines, the kerbs outside.</summary>
    public static PixelImage Road(int width, int height, int lanes)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var kerb = width * 0.04f;
        canvas.Fill(Shapes.BoxFromCorners(0f, 0f, width, height), Paint.ByPixel((x, y) =>
        {
            if (x < kerb || x > width - kerb)
            {
                return ((int)(y / (height * 0.0625f)) % 2 == 0) ? Hex(0xE0201E) : ArtColor.White;
            }

            var grain = (((int)(x * 7.3f) ^ (int)(y * 3.1f)) & 7) / 70f;
            return ArtColor.Lerp(Asphalt, Ink, grain);
        }));
        var inner = width - (2f * kerb);
        foreach (var x in (ReadOnlySpan<float>)[kerb + 6f, width - kerb - 6f])
        {
            canvas.Fill(Shapes.Box(x, height * 0.5f, 3f, height * 0.5f), Paint.Solid(Paintline));
        }

        for (var lane = 1; lane < lanes; lane++)
        {
            var x = kerb + (inner * lane / lanes);
            for (var d = 0; d < 8; d++)
            {
                canvas.Fill(Shapes.Box(x, height * ((d + 0.5f) / 8f), 3f, height * 0.03f, 1f), Paint.Solid(Paintline.WithAlpha(0.85f)));
            }
        }

        return canvas.ToImage();
    }

    /// <summary>A phone on its side bar: black case, a lit screen with a message bubble.</summary>
    public static PixelImage Phone(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var body = Shapes.Box(width * 0.5f, height * 0.5f, width * 0.47f, height * 0.47f, width * 0.08f);
        canvas.Shadow(body, 0f, 4f, 6f, 0.5f);
        canvas.FillOutlined(body, Paint.Vertical(Hex(0x30303A), Ink, 0f, height), Hex(0x8A8A9A), 3f);
        canvas.Fill(Shapes.Box(width * 0.5f, height * 0.5f, width * 0.41f, height * 0.4f, width * 0.03f), Paint.Vertical(Hex(0x1A3A5A), Hex(0x0A1A2A), 0f, height));
        canvas.Fill(Shapes.Box(width * 0.5f, height * 0.05f, width * 0.1f, height * 0.012f, 2f), Paint.Solid(Hex(0x8A8A9A)));
        canvas.Fill(Shapes.Box(width * 0.5f, height * 0.52f, width * 0.36f, height * 0.28f, width * 0.05f), Paint.Solid(Hex(0x2AB04A)));
        return canvas.ToImage();
    }

    /// <summary>A swipe arrow pointing right: a white chevron with a dark edge.</summary>
    public static PixelImage Arrow(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var chevron = Shapes.Polygon(new Vector2(size * 0.2f, size * 0.1f), new Vector2(size * 0.45f, size * 0.1f), new Vector2(size * 0.85f, size * 0.5f), new Vector2(size * 0.45f, size * 0.9f), new Vector2(size * 0.2f, size * 0.9f), new Vector2(size * 0.6f, size * 0.5f));
        canvas.FillOutlined(chevron, Paint.Vertical(ArtColor.White, Hex(0xC8C8D0), 0f, size), Ink, 3f);
        return canvas.ToImage();
    }

    /// <summary>A reel cell's turn sign: a blue round road sign on asphalt with a white arrow that bends right (or left).</summary>
    public static PixelImage TurnSign(int size, bool right)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var tile = Shapes.Box(size * 0.5f, size * 0.5f, size * 0.47f, size * 0.47f, size * 0.12f);
        canvas.FillOutlined(tile, Paint.Vertical(ArtColor.Lerp(Asphalt, ArtColor.White, 0.15f), Asphalt, 0f, size), Ink, 3f);
        var disc = Shapes.Ellipse(size * 0.5f, size * 0.5f, size * 0.38f, size * 0.38f);
        canvas.Shadow(disc, 0f, 3f, 5f, 0.45f);
        canvas.FillOutlined(disc, Paint.Vertical(Hex(0x3A8AF0), Hex(0x0A3A9A), 0f, size), ArtColor.White, size * 0.035f);

        // The arrow's stem rises from the bottom, bends at the middle and its head points to the side.
        var side = right ? 1f : -1f;
        var cx = size * 0.5f;
        var stemX = cx - (side * size * 0.1f);
        var bendY = size * 0.44f;
        var half = size * 0.06f;
        var stem = Shapes.BoxFromCorners(stemX - half, bendY - half, stemX + half, size * 0.74f);
        var arm = Shapes.BoxFromCorners(Math.Min(stemX, cx + (side * size * 0.1f)) - half, bendY - half, Math.Max(stemX, cx + (side * size * 0.1f)) + half, bendY + half);
        var tip = cx + (side * size * 0.3f);
        var headBase = cx + (side * size * 0.1f);
        var head = Shapes.Polygon(new Vector2(headBase, bendY - (size * 0.15f)), new Vector2(tip, bendY), new Vector2(headBase, bendY + (size * 0.15f)));
        foreach (var part in (ReadOnlySpan<Sdf>)[stem, arm, head])
        {
            canvas.Fill(part, Paint.Solid(ArtColor.White));
        }

        return canvas.ToImage();
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
