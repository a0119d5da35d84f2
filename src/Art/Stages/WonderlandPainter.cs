/*
 * Draws three pictures in code, a cup, a framed mirror and a rose, at whatever pixel size the
 * caller asks for. Each public method makes its own canvas, lays shapes on it from back to front
 * and returns the finished image, so the order of the drawing calls decides what hides what.
 * Positions are fractions of the size and scale with it, while most outlines and shadow offsets
 * are fixed pixels and look heavier on small images. The calls share nothing but the read-only
 * colours.
 */
using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Wonderland machine shows round its reels and in its garden: the tea cups of the collect meter (dark,
/// or lit with steaming tea and a pink glow), the looking glass in its gilt oval frame, and the garden's roses, white
/// before they are picked and painted red once opened.
/// </summary>
public static class WonderlandPainter
{
    private static readonly ArtColor Ink = Hex(0x1A1030);
    private static readonly ArtColor Porcelain = Hex(0xF6F2FF);
    private static readonly ArtColor PorcelainShade = Hex(0xA8A0C8);
    private static readonly ArtColor Gilt = Hex(0xF2C14E);
    private static readonly ArtColor GiltDark = Hex(0x8A5A12);
    private static readonly ArtColor Pink = Hex(0xFF8AD0);
    private static readonly ArtColor Tea = Hex(0xB0601A);
    private static readonly ArtColor Leaf = Hex(0x2E8A3A);
    private static readonly ArtColor LeafDark = Hex(0x0E4A1A);

    /// <summary>A tea cup on its saucer: pale and empty when dark; lit, it holds tea under rising steam and glows pink.</summary>
    public static PixelImage TeaCup(int size, bool lit)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        // The glow goes down first so that the saucer and bowl cover its middle and only a soft
        // halo shows round them.
        if (lit)
        {
            canvas.Fill(Shapes.Circle(c, size * 0.55f, size * 0.46f), Paint.Solid(Pink.WithAlpha(0.45f)), softness: size * 0.12f);
        }

        var body = lit ? Porcelain : PorcelainShade;
        var saucer = Shapes.Ellipse(c, size * 0.8f, size * 0.42f, size * 0.09f);
        // Cutting the ellipse with a box over the lower half leaves a half bowl. At size 100 it
        // spans x 20 to 80 and y 50 to 80, and the rim ellipse later covers its flat top edge.
        var bowl = Shapes.Intersect(Shapes.Ellipse(c, size * 0.5f, size * 0.3f, size * 0.3f), Shapes.BoxFromCorners(0f, size * 0.5f, size, size));
        var rim = Shapes.Ellipse(c, size * 0.5f, size * 0.3f, size * 0.07f);
        // The handle reaches inside the bowl's side, so it must be drawn before the bowl, which
        // hides the inner part.
        var handle = Shapes.Stroke(Shapes.Ellipse(size * 0.82f, size * 0.6f, size * 0.09f, size * 0.08f), size * 0.04f);
        canvas.Shadow(Shapes.Union(saucer, bowl), 2f, 3f, 4f, 0.4f);
        canvas.FillOutlined(saucer, Paint.Vertical(body, PorcelainShade, size * 0.72f, size * 0.9f), Ink, 2f);
        canvas.FillOutlined(handle, Paint.Solid(body), Ink, 1.5f);
        canvas.FillOutlined(bowl, Paint.Vertical(body, PorcelainShade, size * 0.5f, size * 0.8f), Ink, 2f);
        canvas.Fill(Shapes.Stroke(Shapes.Ellipse(c, size * 0.62f, size * 0.26f, size * 0.05f), size * 0.025f), Paint.Solid(lit ? Pink : Hex(0x8080A0)));
        // The rim ellipse doubles as the surface of the drink: tea when lit, a dull inside when
        // dark.
        canvas.FillOutlined(rim, Paint.Solid(lit ? Tea : Hex(0x6A6488)), Ink, 2f);
        canvas.Fill(Shapes.Stroke(rim, size * 0.02f), Paint.Solid(Gilt));
        if (lit)
        {
            // At size 100 the three wisps start at x 40, 50 and 60 and run from y 16 to 38, ending
            // just above the rim, whose top is at 43.
            for (var i = -1; i <= 1; i++)
            {
                var x = c + (i * size * 0.1f);
                canvas.Fill(Shapes.Capsule(x, size * 0.16f, x + (size * 0.03f), size * 0.38f, size * 0.022f), Paint.Solid(Porcelain.WithAlpha(0.7f)), softness: 2f);
            }
        }

        return canvas.ToImage();
    }

    /// <summary>The looking glass: a silvery oval with a light streak, in a gilt frame crowned by a heart.</summary>
    public static PixelImage Mirror(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        var cy = height * 0.52f;
        // The 4 pixels taken off each radius leave room for the 3 pixel outline inside the image.
        var frame = Shapes.Ellipse(cx, cy, (width * 0.5f) - 4f, (height * 0.46f) - 4f);
        // The glass is the frame shrunk by 9% of the width, so the gilt band keeps one thickness:
        // 18 pixels at width 200.
        var glass = Shapes.Offset(frame, -width * 0.09f);
        // The lobes' centres go by the height but their radius by the width, so the heart fits
        // under the top edge only when the image is clearly taller than it is wide.
        var heart = Shapes.Union(
            Shapes.Circle(cx - (width * 0.06f), height * 0.06f, width * 0.065f),
            Shapes.Circle(cx + (width * 0.06f), height * 0.06f, width * 0.065f),
            Shapes.Polygon(new Vector2(cx - (width * 0.12f), height * 0.075f), new Vector2(cx + (width * 0.12f), height * 0.075f), new Vector2(cx, height * 0.17f)));
        canvas.Shadow(frame, 3f, 4f, 6f, 0.5f);
        canvas.FillOutlined(frame, Paint.Vertical(Gilt, GiltDark, 0f, height), Ink, 3f);
        canvas.Fill(glass, Paint.ByPixel((x, y) =>
        {
            // The weights 0.6 across and 0.4 down add up to 1, so the tint runs from pale at the
            // top left to blue at the bottom right.
            var t = Math.Clamp((x / width * 0.6f) + (y / height * 0.4f), 0f, 1f);
            return ArtColor.Lerp(Hex(0xE8F4FF), Hex(0x6A80B8), t);
        }));
        canvas.Fill(Shapes.Capsule(width * 0.3f, height * 0.3f, width * 0.45f, height * 0.15f, width * 0.035f), Paint.Solid(Porcelain.WithAlpha(0.8f)), softness: 3f);
        canvas.Fill(Shapes.Capsule(width * 0.32f, height * 0.42f, width * 0.4f, height * 0.34f, width * 0.02f), Paint.Solid(Porcelain.WithAlpha(0.6f)), softness: 2f);
        canvas.Fill(Shapes.Stroke(glass, 3f), Paint.Solid(GiltDark));
        canvas.FillOutlined(heart, Paint.Solid(Hex(0xE0304A)), Ink, 2f);
        return canvas.ToImage();
    }

    /// <summary>A garden rose on two leaves: white before it is picked, red once it is.</summary>
    public static PixelImage Rose(int size, bool red)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        // Only these two colours depend on the flag; the outline is the same, so the white and red
        // pictures can replace each other in place.
        var petal = red ? Hex(0xE0203A) : Hex(0xFFFFFF);
        var shade = red ? Hex(0x7A0A1A) : Hex(0xC8C0D8);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var leaf = Shapes.Ellipse(c + (side * size * 0.3f), size * 0.78f, size * 0.18f, size * 0.08f);
            canvas.FillOutlined(leaf, Paint.Vertical(Leaf, LeafDark, size * 0.7f, size * 0.86f), Ink, 1.5f);
        }

        var outer = Shapes.Union(
            Shapes.Circle(c - (size * 0.18f), size * 0.5f, size * 0.2f),
            Shapes.Circle(c + (size * 0.18f), size * 0.5f, size * 0.2f),
            Shapes.Circle(c, size * 0.36f, size * 0.22f),
            Shapes.Circle(c, size * 0.6f, size * 0.22f));
        canvas.Shadow(outer, 2f, 3f, 4f, 0.4f);
        canvas.FillOutlined(outer, Paint.Vertical(petal, shade, size * 0.2f, size * 0.82f), Ink, 2f);
        // Rings must go from large to small, as each covers the middle of the last. At size 100
        // the radii are 20, 14.5 and 9, and the fill moves 20%, 40%, then 60% towards the shade.
        for (var ring = 0; ring < 3; ring++)
        {
            var r = size * (0.2f - (ring * 0.055f));
            canvas.FillOutlined(Shapes.Circle(c, size * 0.48f, r), Paint.Vertical(ArtColor.Lerp(petal, shade, 0.2f + (ring * 0.2f)), shade, size * 0.3f, size * 0.7f), ArtColor.Lerp(shade, Ink, 0.5f), 1.5f);
        }

        canvas.Fill(Shapes.Stroke(Shapes.Circle(c - (size * 0.02f), size * 0.47f, size * 0.05f), size * 0.015f), Paint.Solid(shade));
        return canvas.ToImage();
    }

    /// <summary>
    /// Splits 0xRRGGBB into bytes; each cast keeps the low eight bits, so 0xF2C14E gives F2, C1 and
    /// 4E.
    /// </summary>
    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
