using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Clovane machine shows beyond its reel symbols: the gold four-leaf clover of its bonus field and
/// gold panel, and the round gold badge a marked wild carries its x2 or x3 on.
/// </summary>
public static class ClovanePainter
{
    private static readonly ArtColor Gold = Hex(0xFFD84A);
    private static readonly ArtColor GoldDark = Hex(0xA86A10);
    private static readonly ArtColor Green = Hex(0x2AA84A);
    private static readonly ArtColor GreenDark = Hex(0x0A4A1A);
    private static readonly ArtColor Ink = Hex(0x1A1208);

    /// <summary>A four-leaf clover of gold: four heart-shaped leaves round a small centre, a curved stem below.</summary>
    public static PixelImage GoldClover(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var leaf = size * 0.2f;
        var leaves = new Sdf[4];
        for (var i = 0; i < 4; i++)
        {
            var angle = (MathF.PI * 0.25f) + (i * MathF.PI * 0.5f);
            var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
            var (px, py) = (-dy, dx);
            var reach = leaf * 1.05f;

            // Two round lobes side by side make a heart whose point is at the centre.
            leaves[i] = Shapes.Union(
                Shapes.Circle(c + (dx * reach) + (px * leaf * 0.5f), c - 6f + (dy * reach) + (py * leaf * 0.5f), leaf * 0.62f),
                Shapes.Circle(c + (dx * reach) - (px * leaf * 0.5f), c - 6f + (dy * reach) - (py * leaf * 0.5f), leaf * 0.62f),
                Shapes.Polygon(new Vector2(c, c - 6f), new Vector2(c + (dx * reach * 1.2f) + (px * leaf), c - 6f + (dy * reach * 1.2f) + (py * leaf)), new Vector2(c + (dx * reach * 1.2f) - (px * leaf), c - 6f + (dy * reach * 1.2f) - (py * leaf))));
        }

        var stem = Shapes.Capsule(c, c + (size * 0.05f), c + (size * 0.12f), size * 0.92f, size * 0.035f);
        var clover = Shapes.Union(Shapes.Union(leaves), stem);
        canvas.Shadow(clover, 2f, 3f, 5f, 0.45f);
        canvas.FillOutlined(clover, Paint.Vertical(ArtColor.Lerp(Gold, ArtColor.White, 0.35f), GoldDark, size * 0.05f, size * 0.95f), Ink, 2.5f);
        for (var i = 0; i < 4; i++)
        {
            var angle = (MathF.PI * 0.25f) + (i * MathF.PI * 0.5f);
            canvas.Fill(Shapes.Capsule(c, c - 6f, c + (MathF.Cos(angle) * leaf * 1.5f), c - 6f + (MathF.Sin(angle) * leaf * 1.5f), size * 0.012f), Paint.Solid(GoldDark.WithAlpha(0.8f)));
        }

        canvas.Fill(Shapes.Circle(c - (leaf * 0.9f), c - (leaf * 1.5f), leaf * 0.22f), Paint.Solid(ArtColor.White.WithAlpha(0.55f)));
        return canvas.ToImage();
    }

    /// <summary>The badge of a marked wild: a gold coin with a green ring, its middle left clear for the mark's figure.</summary>
    public static PixelImage MarkBadge(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var coin = Shapes.Circle(c, c, c - 3f);
        canvas.Shadow(coin, 1.5f, 2.5f, 3f, 0.5f);
        canvas.FillOutlined(coin, Paint.Vertical(ArtColor.Lerp(Gold, ArtColor.White, 0.3f), GoldDark, 0f, size), Ink, 2.5f);
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.8f), size * 0.07f), Paint.Vertical(Green, GreenDark, 0f, size));
        canvas.Fill(Shapes.Circle(c, c, c * 0.68f), Paint.Vertical(Hex(0x146A2A), GreenDark, 0f, size));
        return canvas.ToImage();
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
