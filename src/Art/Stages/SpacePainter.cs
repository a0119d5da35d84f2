/*
 * Builds the stage's sprites from vector shapes, each public method painting back to front on its
 * own canvas and returning the image. Positions are fractions of the width and height, with y
 * growing downwards, so a picture stretches with its proportions, while most outlines and the
 * shadows keep fixed pixel sizes. The methods share only the read-only palette and Hex, and may be
 * called in any order. Gradient limits often repeat a shape's top and bottom as separate numbers,
 * so moving a shape means moving its gradient too.
 */
using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Space flight stage: the player's silver starfighter with its blue exhaust, the red enemy raiders that
/// chase it and close the way, the cyan crystals it collects, the grey cratered asteroids, the glowing swipe arrow and
/// a ringed planet far behind the lanes. Every picture looks down the lanes from above, the ship pointing up.
/// </summary>
public static class SpacePainter
{
    /// <summary>
    /// Serves as the near-black outline of most shapes here, as well as the raider's pupil and the
    /// dark end of its spikes.
    /// </summary>
    private static readonly ArtColor Void = Hex(0x04041A);
    private static readonly ArtColor Steel = Hex(0xD8E4F0);
    private static readonly ArtColor SteelDark = Hex(0x5A6A82);
    private static readonly ArtColor Glow = Hex(0x3AFFE0);
    private static readonly ArtColor Flame = Hex(0x4AA8FF);
    private static readonly ArtColor Raider = Hex(0xE0302A);
    private static readonly ArtColor RaiderDark = Hex(0x5A0A0A);
    private static readonly ArtColor Rock = Hex(0x8A8078);
    private static readonly ArtColor RockDark = Hex(0x3A342E);

    /// <summary>The player's starfighter, nose up: a silver fuselage, swept wings with cyan tips, a glass cockpit and twin blue flames.</summary>
    public static PixelImage Ship(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        // Side mirrors the offsets about the centre line. At width 100 the right flame spans x 62
        // to 70 with its tip at 66, the left one 30 to 38 with its tip at 34.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var flame = Shapes.Polygon(new Vector2(cx + (side * width * 0.12f), height * 0.78f), new Vector2(cx + (side * width * 0.2f), height * 0.78f), new Vector2(cx + (side * width * 0.16f), height * 0.99f));
            // Painted before the hull, whose rear block reaches down to 0.8 of the height and so
            // hides the flames' flat tops at 0.78.
            canvas.Fill(flame, Paint.Vertical(ArtColor.White, Flame.WithAlpha(0.2f), height * 0.78f, height), softness: 3f);
        }

        // One outline makes both wings: the two points on the centre line are the front peak and
        // the rear notch, and the other four are mirrored pairs (0.98 with 0.02, 0.9 with 0.1)
        // that must change together.
        var wings = Shapes.Polygon(
            new Vector2(cx, height * 0.3f), new Vector2(width * 0.98f, height * 0.7f), new Vector2(width * 0.9f, height * 0.8f),
            new Vector2(cx, height * 0.68f), new Vector2(width * 0.1f, height * 0.8f), new Vector2(width * 0.02f, height * 0.7f));
        var body = Shapes.Union(
            Shapes.Polygon(new Vector2(cx, height * 0.02f), new Vector2(cx + (width * 0.14f), height * 0.4f), new Vector2(cx + (width * 0.12f), height * 0.8f), new Vector2(cx - (width * 0.12f), height * 0.8f), new Vector2(cx - (width * 0.14f), height * 0.4f)),
            Shapes.Box(cx, height * 0.74f, width * 0.22f, height * 0.06f, width * 0.03f));
        // A single shadow for the joined outline, laid before either part is filled, keeps the
        // fuselage from casting a separate one on the wings.
        canvas.Shadow(Shapes.Union(wings, body), 0f, 4f, 6f, 0.5f);
        canvas.FillOutlined(wings, Paint.Vertical(Steel, SteelDark, height * 0.3f, height * 0.8f), Void, 2.5f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The lights start 0.8 × 0.5 = 0.4 of the width from the centre and end at 0.46, near
            // the wing tips at 0.48. They must follow the wing fill, which would cover them.
            canvas.Fill(Shapes.Capsule(cx + (side * width * 0.8f * 0.5f), height * 0.62f, cx + (side * width * 0.46f), height * 0.72f, width * 0.025f), Paint.Solid(Glow));
        }

        canvas.FillOutlined(body, Paint.Vertical(ArtColor.White, SteelDark, 0f, height * 0.8f), Void, 2.5f);
        var cockpit = Shapes.Ellipse(cx, height * 0.34f, width * 0.07f, height * 0.12f);
        // The gradient runs over exactly the ellipse's height, 0.34 ± 0.12, or 0.22 to 0.46.
        canvas.FillOutlined(cockpit, Paint.Vertical(Hex(0xAEF6FF), Hex(0x1A4A8A), height * 0.22f, height * 0.46f), Void, 2f);
        canvas.Fill(Shapes.Ellipse(cx - (width * 0.025f), height * 0.3f, width * 0.018f, height * 0.05f), Paint.Solid(ArtColor.White.WithAlpha(0.7f)));
        canvas.Fill(Shapes.Capsule(cx, height * 0.5f, cx, height * 0.7f, width * 0.012f), Paint.Solid(Raider));
        return canvas.ToImage();
    }

    /// <summary>An enemy raider, nose down: a red crescent hull with black spikes and a yellow eye-like cockpit.</summary>
    public static PixelImage Enemy(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        // The cut-out reaches down to 0.12 + 0.26 = 0.38 of the height, while the hull spans 0.11
        // to 0.79. That removes the upper middle and leaves two horns pointing up.
        var hull = Shapes.Subtract(Shapes.Ellipse(cx, height * 0.45f, width * 0.48f, height * 0.34f), Shapes.Ellipse(cx, height * 0.12f, width * 0.3f, height * 0.26f));
        var nose = Shapes.Polygon(new Vector2(cx - (width * 0.14f), height * 0.55f), new Vector2(cx + (width * 0.14f), height * 0.55f), new Vector2(cx, height * 0.98f));
        // The spikes are mirrored by hand (0.06 with 0.94, 0.16 with 0.84, 0.02 with 0.98), so
        // edit both polygons together. Their two upper corners lie under the hull, which is
        // painted later, and only the tips stick out.
        var spikes = Shapes.Union(
            Shapes.Polygon(new Vector2(width * 0.06f, height * 0.5f), new Vector2(width * 0.16f, height * 0.6f), new Vector2(width * 0.02f, height * 0.86f)),
            Shapes.Polygon(new Vector2(width * 0.94f, height * 0.5f), new Vector2(width * 0.84f, height * 0.6f), new Vector2(width * 0.98f, height * 0.86f)));
        canvas.Shadow(Shapes.Union(hull, nose, spikes), 0f, 4f, 6f, 0.5f);
        canvas.FillOutlined(spikes, Paint.Vertical(Hex(0x3A3A44), Void, height * 0.5f, height * 0.86f), Raider, 2f);
        // Filling hull and nose as one union gives them a single outline and one continuous
        // gradient, with no line where they meet.
        canvas.FillOutlined(Shapes.Union(hull, nose), Paint.Vertical(Hex(0xFF6A4A), RaiderDark, height * 0.1f, height * 0.98f), Void, 2.5f);
        var eye = Shapes.Ellipse(cx, height * 0.6f, width * 0.1f, height * 0.07f);
        canvas.FillOutlined(eye, Paint.Vertical(Hex(0xFFF27A), Hex(0xE08A0A), height * 0.53f, height * 0.67f), Void, 2f);
        canvas.Fill(Shapes.Ellipse(cx, height * 0.6f, width * 0.025f, height * 0.06f), Paint.Solid(Void));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            canvas.Fill(Shapes.Circle(cx + (side * width * 0.3f), height * 0.45f, width * 0.035f), Paint.Solid(Hex(0xFFD04A)), softness: 2f);
        }

        return canvas.ToImage();
    }

    /// <summary>A cyan crystal: a cut hexagonal gem with bright facets and a glow round it.</summary>
    public static PixelImage Crystal(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Circle(c, c, size * 0.44f), Paint.Solid(Glow.WithAlpha(0.35f)), softness: size * 0.14f);
        // The radius of 0.36 about the middle sets the gem's reach from 0.14 to 0.86 of the size.
        // The gradient below and the top of the white facet repeat those numbers, so they must
        // follow a change of radius.
        var gem = Shapes.Polygon(Shapes.RegularPoints(c, c, size * 0.36f, 6));
        canvas.FillOutlined(gem, Paint.Vertical(Hex(0xC8FFF6), Hex(0x0A8A9A), size * 0.14f, size * 0.86f), Void, 2.5f);
        var table = Shapes.Polygon(Shapes.RegularPoints(c, c - (size * 0.04f), size * 0.18f, 6));
        canvas.Fill(table, Paint.Vertical(ArtColor.White, Glow, c - (size * 0.2f), c + (size * 0.12f)));
        canvas.Fill(Shapes.Polygon(new Vector2(c, size * 0.14f), new Vector2(c + (size * 0.16f), c - (size * 0.2f)), new Vector2(c, c - (size * 0.2f))), Paint.Solid(ArtColor.White.WithAlpha(0.8f)));
        // The sparkle's centre is 0.26 × √2 ≈ 0.37 of the size from the middle, just past the
        // gem's radius, so it sits on the upper right edge.
        canvas.Fill(Shapes.Polygon(Shapes.StarPoints(size * 0.76f, size * 0.24f, size * 0.1f, size * 0.025f, 4)), Paint.Solid(ArtColor.White));
        return canvas.ToImage();
    }

    /// <summary>A grey asteroid: a lumpy rock lit from the top left with three craters; <paramref name="variant"/> turns its shape.</summary>
    public static PixelImage Asteroid(int size, int variant)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var points = new Vector2[9];
        for (var i = 0; i < points.Length; i++)
        {
            // The float cast matters: integer division would make the fraction 0 for each i and
            // put all nine points at one angle. Steadily growing angles also keep the outline from
            // crossing itself.
            var angle = (i / (float)points.Length * MathF.Tau) + (variant * 0.7f);
            // The sine keeps the radius between 0.26 and 0.42 of the size. Variant shifts its
            // phase too, so it changes the lumps as well as turning the rock, and the same variant
            // repeats the same shape. For size 100, variant 0 and i = 0, the radius is 34 and the
            // point is (84, 50).
            var radius = size * (0.34f + (0.08f * MathF.Sin((i * 2.3f) + variant)));
            points[i] = new Vector2(c + (MathF.Cos(angle) * radius), c + (MathF.Sin(angle) * radius));
        }

        var rock = Shapes.Polygon(points);
        canvas.Shadow(rock, 2f, 4f, 5f, 0.5f);
        // Shade depends on x + y, so it darkens from top left to bottom right. At size 100 the
        // middle gets 100 / 160 + 0.1 = 0.725, and full dark comes at x + y = 144; the clamp holds
        // it there beyond.
        canvas.FillOutlined(rock, Paint.ByPixel((x, y) => ArtColor.Lerp(Hex(0xC8BCAE), RockDark, Math.Clamp(((x + y) / (size * 1.6f)) + 0.1f, 0f, 1f))), Void, 2.5f);
        // These offsets do not turn with the variant. The farthest crater edge is about 0.144 +
        // 0.08 = 0.22 of the size from the middle, within the rock's least radius, so the craters
        // stay on the rock for any variant.
        foreach (var (dx, dy, r) in new[] { (-0.12f, -0.08f, 0.08f), (0.1f, 0.1f, 0.06f), (0.06f, -0.16f, 0.04f) })
        {
            var crater = Shapes.Circle(c + (dx * size), c + (dy * size), r * size);
            // Dark at the top and lighter below, the reverse of a surface lit from above, so the
            // circle reads as a hollow.
            canvas.FillOutlined(crater, Paint.Vertical(RockDark, Rock, c + ((dy - r) * size), c + ((dy + r) * size)), Hex(0x2A2420), 1.5f);
        }

        return canvas.ToImage();
    }

    /// <summary>A glowing cyan chevron pointing up, the hint of a swipe.</summary>
    public static PixelImage SwipeArrow(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var cx = width * 0.5f;
        var chevron = Shapes.Polygon(
            new Vector2(cx, height * 0.06f), new Vector2(width * 0.94f, height * 0.6f), new Vector2(width * 0.72f, height * 0.6f),
            new Vector2(width * 0.72f, height * 0.94f), new Vector2(width * 0.28f, height * 0.94f), new Vector2(width * 0.28f, height * 0.6f),
            new Vector2(width * 0.06f, height * 0.6f));
        // The glow is the same outline grown by 4% of the width, painted first so that only its
        // soft border shows round the arrow.
        canvas.Fill(Shapes.Offset(chevron, width * 0.04f), Paint.Solid(Glow.WithAlpha(0.4f)), softness: width * 0.06f);
        canvas.FillOutlined(chevron, Paint.Vertical(ArtColor.White, Glow, 0f, height), Void, 2.5f);
        return canvas.ToImage();
    }

    /// <summary>A ringed violet planet far away, with its tilted ring in front.</summary>
    public static PixelImage Planet(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var ring = Shapes.Stroke(Shapes.Ellipse(c, c, size * 0.46f, size * 0.12f), size * 0.04f);
        canvas.Fill(Shapes.Circle(c, c, size * 0.3f), Paint.ByPixel((x, y) => ArtColor.Lerp(Hex(0xB08AFF), Hex(0x2A1A5A), Math.Clamp((x + y) / (size * 1.4f), 0f, 1f))));
        // The ring passes round the planet because it is painted in two halves. This lower half
        // goes over the disc and reads as the near side.
        canvas.Fill(Shapes.Intersect(ring, Shapes.BoxFromCorners(0f, c, size, size)), Paint.Solid(Hex(0xFFD8A0).WithAlpha(0.85f)));
        // The upper half has the disc cut out of it, so it seems to pass behind the planet. The
        // cut radius must equal the disc's 0.3, or a gap or an overlap would show.
        canvas.Fill(Shapes.Intersect(ring, Shapes.Subtract(Shapes.BoxFromCorners(0f, 0f, size, c), Shapes.Circle(c, c, size * 0.3f))), Paint.Solid(Hex(0xFFD8A0).WithAlpha(0.85f)));
        return canvas.ToImage();
    }

    /// <summary>
    /// Splits 0xRRGGBB into bytes by shifting, so 0x3AFFE0 becomes 0x3A, 0xFF and 0xE0;
    /// transparency is added by the callers through WithAlpha.
    /// </summary>
    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
