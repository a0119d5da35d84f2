/*
 * Builds the Zoo pictures in code from simple shapes instead of loading them. A public method
 * makes its own canvas, paints from back to front and hands back the finished image, so within a
 * method the order of the calls decides what covers what. Positions are fractions of the requested
 * size with y growing downwards, while outline widths and shadow figures are mostly plain numbers
 * that don't grow with the picture. The two penguins share the face helper, and the colours are
 * fixed fields built by the hex helper, so no state passes from one picture to the next.
 */
using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Zoo machine shows round its reels and on the ice: a penguin standing (black back, white belly,
/// orange beak and feet) or swimming with only its head and flippers above a ripple, the ice floe the penguins wait
/// on, the icy slide, the water hole, and the animal panel's wooden signboard.
/// </summary>
public static class ZooPainter
{
    private static readonly ArtColor Ink = Hex(0x0A1420);
    private static readonly ArtColor Feather = Hex(0x1A2230);
    private static readonly ArtColor FeatherLight = Hex(0x3A4A60);
    private static readonly ArtColor Belly = Hex(0xF8F8F0);
    private static readonly ArtColor Beak = Hex(0xFF9A1A);
    private static readonly ArtColor Ice = Hex(0xDDF4FF);
    private static readonly ArtColor IceShade = Hex(0x8CC8E8);
    private static readonly ArtColor Water = Hex(0x1A6AB0);
    private static readonly ArtColor WaterDeep = Hex(0x0A3A70);
    private static readonly ArtColor Wood = Hex(0x9A5A22);
    private static readonly ArtColor WoodDark = Hex(0x4A2A0A);
    private static readonly ArtColor Leaf = Hex(0x3A9A2A);

    /// <summary>A standing penguin, its flippers a little apart; <paramref name="cheer"/> raises them.</summary>
    public static PixelImage Penguin(int size, bool cheer)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var body = Shapes.Ellipse(c, size * 0.56f, size * 0.25f, size * 0.36f);
        var head = Shapes.Circle(c, size * 0.24f, size * 0.17f);
        // The lift moves only the flipper tips, and negative means up. At size 100 the shoulders
        // stay at y 46 while the tips go from 70 to 48, so a cheering penguin holds its flippers
        // out almost level.
        var lift = cheer ? -0.22f : 0f;
        var left = Shapes.Capsule(c - (size * 0.22f), size * 0.46f, c - (size * 0.36f), size * (0.7f + lift), size * 0.055f);
        var right = Shapes.Capsule(c + (size * 0.22f), size * 0.46f, c + (size * 0.36f), size * (0.7f + lift), size * 0.055f);
        // The soft shadow, the feet and the flippers go down before the body. The shoulder ends
        // lie 0.22 of the size from the middle, just inside the body's edge, so the body painted
        // afterwards hides where they join.
        canvas.Fill(Shapes.Ellipse(c, size * 0.94f, size * 0.3f, size * 0.04f), Paint.Solid(Ink.WithAlpha(0.35f)), softness: size * 0.03f);
        canvas.FillOutlined(Shapes.Ellipse(c - (size * 0.1f), size * 0.92f, size * 0.09f, size * 0.04f), Paint.Solid(Beak), Ink, 1.5f);
        canvas.FillOutlined(Shapes.Ellipse(c + (size * 0.1f), size * 0.92f, size * 0.09f, size * 0.04f), Paint.Solid(Beak), Ink, 1.5f);
        canvas.FillOutlined(left, Paint.Solid(Feather), Ink, 1.5f);
        canvas.FillOutlined(right, Paint.Solid(Feather), Ink, 1.5f);
        // Body and head are joined into one shape before outlining. Outlined one by one, they
        // would show an ink line across the neck where they overlap.
        canvas.FillOutlined(Shapes.Union(body, head), Paint.Vertical(FeatherLight, Feather, size * 0.1f, size * 0.9f), Ink, 2f);
        canvas.Fill(Shapes.Union(Shapes.Ellipse(c, size * 0.62f, size * 0.17f, size * 0.27f), Shapes.Ellipse(c, size * 0.3f, size * 0.1f, size * 0.08f)), Paint.Vertical(Belly, Hex(0xD8E0E8), size * 0.35f, size * 0.9f));
        Face(canvas, c, size * 0.24f, size);
        return canvas.ToImage();
    }

    /// <summary>A penguin swimming: its head and flippers over a ring of ripples on blue water.</summary>
    public static PixelImage SwimmingPenguin(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Ellipse(c, size * 0.72f, size * 0.46f, size * 0.2f), Paint.Vertical(Water, WaterDeep, size * 0.55f, size * 0.92f), softness: 2f);
        canvas.Fill(Shapes.Stroke(Shapes.Ellipse(c, size * 0.72f, size * 0.4f, size * 0.15f), size * 0.025f), Paint.Solid(Ice.WithAlpha(0.8f)));
        canvas.FillOutlined(Shapes.Capsule(c - (size * 0.16f), size * 0.64f, c - (size * 0.36f), size * 0.52f, size * 0.05f), Paint.Solid(Feather), Ink, 1.5f);
        canvas.FillOutlined(Shapes.Capsule(c + (size * 0.16f), size * 0.64f, c + (size * 0.36f), size * 0.52f, size * 0.05f), Paint.Solid(Feather), Ink, 1.5f);
        // The box cuts the ellipse off flat at 0.72 of the size, which is also the middle of the
        // pool, so the bird seems to sink into the water. Uncut, the ellipse would reach down to
        // 0.76. The belly below is cut slightly higher, at 0.7, which keeps a strip of dark
        // feather along the waterline.
        var neck = Shapes.Intersect(Shapes.Ellipse(c, size * 0.5f, size * 0.2f, size * 0.26f), Shapes.BoxFromCorners(0f, 0f, size, size * 0.72f));
        canvas.FillOutlined(neck, Paint.Vertical(FeatherLight, Feather, size * 0.2f, size * 0.72f), Ink, 2f);
        canvas.Fill(Shapes.Intersect(Shapes.Ellipse(c, size * 0.56f, size * 0.12f, size * 0.16f), Shapes.BoxFromCorners(0f, 0f, size, size * 0.7f)), Paint.Solid(Belly));
        Face(canvas, c, size * 0.38f, size);
        return canvas.ToImage();
    }

    /// <summary>A floe of ice, flat on top, its edge shaded.</summary>
    public static PixelImage IceFloe(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        // The corners run clockwise on screen from the left tip. A new corner has to go in at its
        // place round the edge, or the outline will cross itself.
        var floe = Shapes.Polygon(
            new Vector2(width * 0.04f, height * 0.4f), new Vector2(width * 0.2f, height * 0.12f), new Vector2(width * 0.55f, height * 0.06f),
            new Vector2(width * 0.9f, height * 0.16f), new Vector2(width * 0.98f, height * 0.45f), new Vector2(width * 0.85f, height * 0.9f),
            new Vector2(width * 0.3f, height * 0.94f), new Vector2(width * 0.08f, height * 0.75f));
        canvas.Shadow(floe, 3f, 6f, 8f, 0.4f);
        canvas.FillOutlined(floe, Paint.Vertical(Ice, IceShade, height * 0.2f, height), Hex(0x4A88B0), 2.5f);
        canvas.Fill(Shapes.Ellipse(width * 0.5f, height * 0.36f, width * 0.38f, height * 0.2f), Paint.Solid(Belly.WithAlpha(0.55f)), softness: height * 0.08f);
        return canvas.ToImage();
    }

    /// <summary>The slide: an icy chute running down to the right.</summary>
    public static PixelImage Slide(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        // The radius follows the shorter side, so a long, low slide doesn't get too thick. At 400
        // by 200 it is 20, and the chute runs from (40, 24) to (360, 172).
        var chute = Shapes.Capsule(width * 0.1f, height * 0.12f, width * 0.9f, height * 0.86f, MathF.Min(width, height) * 0.1f);
        canvas.Shadow(chute, 3f, 5f, 6f, 0.4f);
        canvas.FillOutlined(chute, Paint.Vertical(Ice, IceShade, 0f, height), Hex(0x4A88B0), 2.5f);
        // This narrower capsule is shifted right and up, and only its edge is drawn. At 400 by 200
        // it has radius 12 and moves 8 right and 4 up, which brings its upper edge close inside
        // the chute's own, like light on the rim.
        canvas.Fill(Shapes.Stroke(Shapes.Capsule(width * 0.12f, height * 0.1f, width * 0.92f, height * 0.84f, MathF.Min(width, height) * 0.06f), 3f), Paint.Solid(Belly.WithAlpha(0.8f)));
        return canvas.ToImage();
    }

    /// <summary>A hole in the ice with dark water in it.</summary>
    public static PixelImage WaterHole(int size)
    {
        // The canvas is half as tall as it is wide, rounded down for an odd size, but heights
        // below are still fractions of the full size. So 0.25 is the vertical middle, and anything
        // past 0.5 would fall off the bottom.
        var canvas = new PlaceholderCanvas(size, size / 2);
        var c = size * 0.5f;
        canvas.FillOutlined(Shapes.Ellipse(c, size * 0.25f, size * 0.46f, size * 0.2f), Paint.Solid(IceShade), Hex(0x4A88B0), 2f);
        canvas.Fill(Shapes.Ellipse(c, size * 0.26f, size * 0.4f, size * 0.15f), Paint.Vertical(Water, WaterDeep, size * 0.1f, size * 0.4f));
        canvas.Fill(Shapes.Stroke(Shapes.Ellipse(c, size * 0.27f, size * 0.24f, size * 0.07f), 2f), Paint.Solid(Ice.WithAlpha(0.5f)));
        return canvas.ToImage();
    }

    /// <summary>The animal panel's signboard: planks in a frame with leaves at its top corners.</summary>
    public static PixelImage Signboard(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var board = Shapes.Box(width * 0.5f, height * 0.5f, width * 0.46f, height * 0.47f, width * 0.08f);
        canvas.Shadow(board, 3f, 5f, 6f, 0.45f);
        canvas.FillOutlined(board, Paint.Vertical(Wood, WoodDark, 0f, height), Ink, 3f);
        // The seams start at 0.14 of the height and step by 0.12, which gives seven, the last at
        // 0.86; the next would be 0.98 and fails the test. The step shrinks with the height, so
        // the count stays about the same at any size.
        for (var y = height * 0.14f; y < height * 0.92f; y += height * 0.12f)
        {
            canvas.Fill(Shapes.Stroke(Shapes.BoxFromCorners(width * 0.1f, y, width * 0.9f, y), 2f), Paint.Solid(WoodDark.WithAlpha(0.6f)));
        }

        // The dark panel is see-through and a little narrower than the seams, so the planks show
        // dimly behind it and plainly in the frame around it. It has to come after the seams to
        // dim them.
        canvas.Fill(Shapes.Box(width * 0.5f, height * 0.5f, width * 0.38f, height * 0.42f, width * 0.06f), Paint.Solid(Hex(0x2A1A08).WithAlpha(0.55f)));
        foreach (var x in new[] { width * 0.1f, width * 0.9f })
        {
            canvas.FillOutlined(Shapes.Ellipse(x, height * 0.04f + 6f, width * 0.12f, width * 0.05f), Paint.Solid(Leaf), Ink, 1.5f);
        }

        return canvas.ToImage();
    }

    /// <summary>A dot of the progress ring, lit gold or dark.</summary>
    public static PixelImage RingDot(int size, bool lit)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.FillOutlined(Shapes.Circle(c, c, size * 0.38f), Paint.Solid(lit ? Hex(0xFFD23A) : Hex(0x3A2A1A)), Ink, 1.5f);
        if (lit)
        {
            canvas.Fill(Shapes.Circle(c - (size * 0.1f), c - (size * 0.1f), size * 0.12f), Paint.Solid(Belly.WithAlpha(0.8f)));
        }

        return canvas.ToImage();
    }

    /// <summary>
    /// Here c is the middle of the face across and y its height; offsets scale with the whole
    /// picture's size, not the head's. The pupils sit at -0.06 and +0.07 while the whites sit at
    /// 0.065 either side, so both pupils move the same way and the penguin glances slightly right.
    /// At size 200 that shift is one pixel.
    /// </summary>
    private static void Face(PlaceholderCanvas canvas, float c, float y, int size)
    {
        canvas.Fill(Shapes.Circle(c - (size * 0.065f), y - (size * 0.02f), size * 0.03f), Paint.Solid(Belly));
        canvas.Fill(Shapes.Circle(c + (size * 0.065f), y - (size * 0.02f), size * 0.03f), Paint.Solid(Belly));
        canvas.Fill(Shapes.Circle(c - (size * 0.06f), y - (size * 0.02f), size * 0.016f), Paint.Solid(Ink));
        canvas.Fill(Shapes.Circle(c + (size * 0.07f), y - (size * 0.02f), size * 0.016f), Paint.Solid(Ink));
        canvas.FillOutlined(Shapes.Polygon(new Vector2(c - (size * 0.05f), y + (size * 0.04f)), new Vector2(c + (size * 0.05f), y + (size * 0.04f)), new Vector2(c, y + (size * 0.11f))), Paint.Solid(Beak), Ink, 1.2f);
    }

    /// <summary>
    /// Splits a 0xRRGGBB number by shifting and keeping the low byte, so 0xFF9A1A gives 0xFF, 0x9A
    /// and 0x1A. Bits above the red byte are dropped, so opacity can't be given here and is set
    /// with WithAlpha.
    /// </summary>
    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
