using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Casino machine shows round its reels and at its card table: the gold-rimmed diamond meter and its
/// sparkling fill, the cards of the mini game's board, the card table's green felt, the decks' backs in their colours,
/// a blank card face and the four suits.
/// </summary>
public static class CasinoPainter
{
    /// <summary>The suits in the card game's order: club, diamond, spade, heart.</summary>
    public const int Suits = 4;

    private static readonly ArtColor Gold = Hex(0xF2C14E);
    private static readonly ArtColor GoldDark = Hex(0x8A5A10);
    private static readonly ArtColor Felt = Hex(0x0E7A48);
    private static readonly ArtColor FeltDark = Hex(0x033A20);
    private static readonly ArtColor Ink = Hex(0x14141E);
    private static readonly ArtColor Red = Hex(0xD8182E);
    private static readonly ArtColor Cream = Hex(0xFFF8EA);
    private static readonly ArtColor Ice = Hex(0x9AE8FF);

    /// <summary>The meter's frame: a black lacquer bar with a gold rim and a cut diamond at its left end.</summary>
    public static PixelImage BarFrame(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var bar = Shapes.BoxFromCorners(height * 0.6f, 4f, width - 4f, height - 4f, height * 0.4f);
        canvas.Shadow(bar, 2f, 3f, 4f, 0.5f);
        canvas.FillOutlined(bar, Paint.Vertical(Hex(0x2A2A34), Hex(0x06060A), 0f, height), Gold, 3f);
        canvas.Fill(Shapes.Stroke(Shapes.Offset(bar, -5f), 1.5f), Paint.Solid(GoldDark));
        var c = height * 0.5f;
        var gem = Shapes.Polygon(new Vector2(c, 2f), new Vector2(c + (c * 0.85f), c * 0.7f), new Vector2(c, height - 2f), new Vector2(c - (c * 0.85f), c * 0.7f));
        canvas.FillOutlined(gem, Paint.Vertical(Hex(0xEAFBFF), Hex(0x3AA8E0), 0f, height), Hex(0x0A3A5A), 2f);
        canvas.Fill(Shapes.Polygon(new Vector2(c, 4f), new Vector2(c + (c * 0.5f), c * 0.7f), new Vector2(c - (c * 0.5f), c * 0.7f)), Paint.Solid(ArtColor.White.WithAlpha(0.7f)));
        return canvas.ToImage();
    }

    /// <summary>The meter's fill: an ice-blue band with a gold edge and sparkles along it.</summary>
    public static PixelImage BarFill(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var band = Shapes.BoxFromCorners(1f, 2f, width - 1f, height - 2f, height * 0.35f);
        canvas.FillOutlined(band, Paint.Vertical(Hex(0x2A7AD8), Hex(0x0A2A6A), 0f, height), Gold, 1.5f);
        canvas.Fill(Shapes.Capsule(6f, height * 0.25f, width - 6f, height * 0.25f, height * 0.06f), Paint.Solid(Ice.WithAlpha(0.45f)));
        for (var x = (float)height; x < width - height; x += height * 1.6f)
        {
            canvas.Fill(Shapes.Polygon(Shapes.StarPoints(x, height * 0.55f, height * 0.22f, height * 0.06f, 4)), Paint.Solid(Ice.WithAlpha(0.6f)));
        }

        return canvas.ToImage();
    }

    /// <summary>A card of the mini game's board: cream, a red border with a gold inner line and a diamond pip in each corner.</summary>
    public static PixelImage BoardCard(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var card = Shapes.BoxFromCorners(3f, 3f, width - 3f, height - 3f, width * 0.1f);
        canvas.Shadow(card, 2f, 4f, 5f, 0.5f);
        canvas.FillOutlined(card, Paint.Vertical(Cream, Hex(0xF0DEB8), 0f, height), Red, 5f);
        canvas.Fill(Shapes.Stroke(Shapes.Offset(card, -9f), 2f), Paint.Solid(Gold));
        var pip = width * 0.07f;
        foreach (var (x, y) in new[] { (width * 0.2f, height * 0.16f), (width * 0.8f, height * 0.16f), (width * 0.2f, height * 0.84f), (width * 0.8f, height * 0.84f) })
        {
            canvas.Fill(DiamondShape(x, y, pip), Paint.Solid(Red));
        }

        canvas.Fill(Shapes.Ellipse(width * 0.5f, height * 0.5f, width * 0.36f, height * 0.2f), Paint.Solid(Gold.WithAlpha(0.22f)));
        return canvas.ToImage();
    }

    /// <summary>The veil that dims a board card: the card's own outline, filled near black.</summary>
    public static PixelImage CardVeil(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        canvas.Fill(Shapes.BoxFromCorners(3f, 3f, width - 3f, height - 3f, width * 0.1f), Paint.Solid(Hex(0x040A06)));
        return canvas.ToImage();
    }

    /// <summary>The card table: green felt that darkens towards its edges, inside a gold-studded wooden rail.</summary>
    public static PixelImage Table(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var rail = Shapes.BoxFromCorners(4f, 4f, width - 4f, height - 4f, height * 0.3f);
        canvas.FillOutlined(rail, Paint.Vertical(Hex(0x7A3A1A), Hex(0x3A1A08), 0f, height), Hex(0x1A0A04), 3f);
        var felt = Shapes.Offset(rail, -height * 0.06f);
        var cx = width * 0.5f;
        var cy = height * 0.5f;
        canvas.Fill(felt, Paint.ByPixel((x, y) =>
        {
            var dx = (x - cx) / cx;
            var dy = (y - cy) / cy;
            return ArtColor.Lerp(Felt, FeltDark, Math.Clamp(MathF.Sqrt((dx * dx) + (dy * dy)) * 0.8f, 0f, 1f));
        }));
        canvas.Fill(Shapes.Stroke(Shapes.Offset(felt, -height * 0.05f), 2f), Paint.Solid(Gold.WithAlpha(0.6f)));
        for (var i = 0; i < 12; i++)
        {
            var x = width * (0.08f + (i * 0.0767f));
            canvas.Fill(Shapes.Circle(x, height * 0.03f + 2f, height * 0.012f + 1f), Paint.Solid(Gold));
            canvas.Fill(Shapes.Circle(x, height * 0.97f - 2f, height * 0.012f + 1f), Paint.Solid(Gold));
        }

        return canvas.ToImage();
    }

    /// <summary>A deck's back: its colour in a lattice of gold lines, a white border and a casino chip in the middle.</summary>
    public static PixelImage DeckBack(int width, int height, uint colour)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var body = Hex(colour);
        var card = Shapes.BoxFromCorners(3f, 3f, width - 3f, height - 3f, width * 0.09f);
        canvas.Shadow(card, 2f, 4f, 5f, 0.5f);
        canvas.FillOutlined(card, Paint.Solid(Cream), Ink, 2f);
        var inner = Shapes.Offset(card, -width * 0.07f);
        var step = width * 0.14f;
        canvas.Fill(inner, Paint.ByPixel((x, y) =>
        {
            var a = ((x + y) / step) % 1f;
            var b = ((x - y + 1000f) / step) % 1f;
            var line = a < 0.12f || b < 0.12f;
            return line ? ArtColor.Lerp(body, Gold, 0.55f) : ArtColor.Lerp(body, Ink, (y / height) * 0.35f);
        }));
        var c = new Vector2(width * 0.5f, height * 0.5f);
        var r = width * 0.22f;
        canvas.FillOutlined(Shapes.Circle(c.X, c.Y, r), Paint.Solid(Cream), Ink, 2f);
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c.X, c.Y, r * 0.78f), r * 0.14f), Paint.Solid(body));
        canvas.Fill(DiamondShape(c.X, c.Y, r * 0.42f), Paint.Solid(Gold));
        return canvas.ToImage();
    }

    /// <summary>A place on the felt a card is laid on: a rounded gold outline with a soft glow inside.</summary>
    public static PixelImage Ring(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var place = Shapes.BoxFromCorners(8f, 8f, width - 8f, height - 8f, width * 0.12f);
        canvas.Fill(Shapes.Offset(place, -6f), Paint.Solid(Gold.WithAlpha(0.12f)), softness: 8f);
        canvas.Fill(Shapes.Stroke(place, 4f), Paint.Solid(Gold.WithAlpha(0.9f)));
        canvas.Fill(Shapes.Stroke(Shapes.Offset(place, -8f), 1.5f), Paint.Solid(Gold.WithAlpha(0.5f)));
        return canvas.ToImage();
    }

    /// <summary>A card's face without its rank: cream with a thin ink border.</summary>
    public static PixelImage CardFace(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var card = Shapes.BoxFromCorners(3f, 3f, width - 3f, height - 3f, width * 0.09f);
        canvas.Shadow(card, 2f, 4f, 5f, 0.5f);
        canvas.FillOutlined(card, Paint.Vertical(ArtColor.White, Cream, 0f, height), Ink, 2f);
        canvas.Fill(Shapes.Stroke(Shapes.Offset(card, -width * 0.05f), 1f), Paint.Solid(Gold.WithAlpha(0.7f)));
        return canvas.ToImage();
    }

    /// <summary>A suit's sign, 0 club, 1 diamond, 2 spade, 3 heart: black or red with a soft light on it.</summary>
    public static PixelImage Suit(int size, int suit)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var red = suit is 1 or 3;
        var shape = (suit % Suits) switch
        {
            0 => Shapes.Union(Shapes.Circle(c, size * 0.3f, size * 0.17f), Shapes.Circle(c - (size * 0.19f), size * 0.56f, size * 0.17f), Shapes.Circle(c + (size * 0.19f), size * 0.56f, size * 0.17f), Stem(c, size)),
            1 => DiamondShape(c, c, size * 0.42f),
            2 => Shapes.Union(Heart(c, size * 0.5f, size * 0.4f, upside: true), Stem(c, size)),
            _ => Heart(c, size * 0.52f, size * 0.42f, upside: false),
        };
        canvas.FillOutlined(shape, Paint.Vertical(red ? Hex(0xFF4A5A) : Hex(0x4A4A5A), red ? Hex(0x8A0A18) : Ink, 0f, size), red ? Hex(0x5A0610) : Hex(0x000000), 1.5f);
        canvas.Fill(Shapes.Ellipse(c - (size * 0.1f), size * 0.32f, size * 0.08f, size * 0.05f), Paint.Solid(ArtColor.White.WithAlpha(0.45f)));
        return canvas.ToImage();
    }

    private static Sdf Stem(float c, float size) =>
        Shapes.Polygon(new Vector2(c, size * 0.5f), new Vector2(c + (size * 0.14f), size * 0.92f), new Vector2(c - (size * 0.14f), size * 0.92f));

    private static Sdf DiamondShape(float cx, float cy, float r) =>
        Shapes.Polygon(new Vector2(cx, cy - r), new Vector2(cx + (r * 0.72f), cy), new Vector2(cx, cy + r), new Vector2(cx - (r * 0.72f), cy));

    // Two lobes over a point; upside down the point is on top, as a spade's.
    private static Sdf Heart(float cx, float cy, float r, bool upside)
    {
        var s = upside ? -1f : 1f;
        var lobes = Shapes.Union(Shapes.Circle(cx - (r * 0.5f), cy - (s * r * 0.25f), r * 0.52f), Shapes.Circle(cx + (r * 0.5f), cy - (s * r * 0.25f), r * 0.52f));
        var point = Shapes.Polygon(new Vector2(cx - (r * 0.98f), cy - (s * r * 0.05f)), new Vector2(cx + (r * 0.98f), cy - (s * r * 0.05f)), new Vector2(cx, cy + (s * r * 1.05f)));
        return Shapes.Union(lobes, point);
    }

    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
