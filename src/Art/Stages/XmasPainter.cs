/*
 * Draws the figures, objects and backdrop of a winter scene from simple shapes. Each public method
 * makes its own canvas, scales a small design grid to the requested pixels through u and v, paints
 * from back to front and returns the image. The private tree and snowflake helpers paint onto the
 * canvas they are handed, so their place in the caller's sequence matters. Nothing is kept between
 * calls, and the night scene seeds its own random generator, so equal arguments give the same
 * picture.
 */
using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Xmas machine's own objects: the children in winter coats the snowballs are thrown at (and the snow bank
/// one ducks behind), the snowball and the flakes of its splash, the wrapped presents of the free-spin pick, the
/// frost that grows over a held reel cell, and the snowy night the snowball game stands in.
/// </summary>
public static class XmasPainter
{
    private static readonly ArtColor Ink = Hex(0x1A1830);
    private static readonly ArtColor Skin = Hex(0xFFD8B8);
    private static readonly ArtColor Cheek = Hex(0xFF8A8A);
    private static readonly ArtColor Snow = Hex(0xF4FAFF);
    private static readonly ArtColor SnowShade = Hex(0xB8D0EA);
    private static readonly ArtColor Ice = Hex(0x9AE0FF);

    /// <summary>A child standing in a winter coat of <paramref name="coat"/> with a bobble hat of <paramref name="hat"/>, facing the player.</summary>
    public static PixelImage Person(int width, int height, ArtColor coat, ArtColor hat)
    {
        var canvas = new PlaceholderCanvas(width, height);
        // The figure is designed on a grid 100 wide and 160 high. Circle radii and outlines use u
        // alone, so they stay round at other proportions, but their centres move with v; keep
        // close to 5:8 or the head, scarf and hat drift apart.
        var u = width / 100f;
        var v = height / 160f;
        // Outlining the coat in a darkened form of its own colour, 45% of the way to ink, keeps
        // the edge in tune with any coat the caller passes.
        var dark = ArtColor.Lerp(coat, Ink, 0.45f);
        var light = ArtColor.Lerp(coat, ArtColor.White, 0.25f);

        // Boots, then the coat with its buttons, the mittens, the scarf, the head and the hat.
        canvas.FillOutlined(Shapes.Ellipse(36f * u, 152f * v, 12f * u, 6f * v), Paint.Solid(Hex(0x4A2A1A)), Ink, 1.6f * u);
        canvas.FillOutlined(Shapes.Ellipse(64f * u, 152f * v, 12f * u, 6f * v), Paint.Solid(Hex(0x4A2A1A)), Ink, 1.6f * u);
        // The coat widens from 32 units at the shoulders to 64 at the hem; the ellipse joined to
        // it below rounds off the square shoulders.
        var body = Shapes.Polygon(new Vector2(34f * u, 66f * v), new Vector2(66f * u, 66f * v), new Vector2(82f * u, 148f * v), new Vector2(18f * u, 148f * v));
        canvas.FillOutlined(Shapes.Union(body, Shapes.Ellipse(50f * u, 76f * v, 20f * u, 14f * v)), Paint.Vertical(light, coat, 62f * v, 148f * v), dark, 2f * u);
        // Box takes a centre and half sizes, so this trim covers x 18 to 82 and y 140 to 148,
        // exactly along the hem.
        canvas.Fill(Shapes.Box(50f * u, 144f * v, 32f * u, 4f * v, 2f * u), Paint.Solid(Snow));
        foreach (var y in (ReadOnlySpan<float>)[96f, 112f, 128f])
        {
            canvas.Fill(Shapes.Circle(50f * u, y * v, 2.6f * u), Paint.Solid(Hex(0xFFE070)));
        }

        // The sleeves lie over the coat, and the mittens come after them to cover their lower
        // ends.
        canvas.FillOutlined(Shapes.Capsule(30f * u, 78f * v, 14f * u, 112f * v, 6f * u), Paint.Solid(coat), dark, 1.6f * u);
        canvas.FillOutlined(Shapes.Capsule(70f * u, 78f * v, 86f * u, 112f * v, 6f * u), Paint.Solid(coat), dark, 1.6f * u);
        canvas.FillOutlined(Shapes.Circle(13f * u, 116f * v, 7f * u), Paint.Solid(hat), Ink, 1.4f * u);
        canvas.FillOutlined(Shapes.Circle(87f * u, 116f * v, 7f * u), Paint.Solid(hat), Ink, 1.4f * u);
        // The scarf spans y 60 to 72 and the head reaches down to 64, so the head has to be
        // painted later to sit on top of it.
        canvas.FillOutlined(Shapes.Box(50f * u, 66f * v, 24f * u, 6f * v, 5f * u), Paint.Solid(hat), Ink, 1.4f * u);
        canvas.FillOutlined(Shapes.Box(62f * u, 80f * v, 5f * u, 12f * v, 2f * u), Paint.Solid(hat), Ink, 1.4f * u);
        canvas.FillOutlined(Shapes.Circle(50f * u, 42f * v, 22f * u), Paint.Solid(Skin), Ink, 2f * u);
        canvas.Fill(Shapes.Circle(38f * u, 48f * v, 4.5f * u), Paint.Solid(Cheek.WithAlpha(0.7f)));
        canvas.Fill(Shapes.Circle(62f * u, 48f * v, 4.5f * u), Paint.Solid(Cheek.WithAlpha(0.7f)));
        canvas.Fill(Shapes.Circle(42f * u, 40f * v, 2.8f * u), Paint.Solid(Ink));
        canvas.Fill(Shapes.Circle(58f * u, 40f * v, 2.8f * u), Paint.Solid(Ink));
        // The box keeps only the bottom of the circle, y 50 to 55 on the grid. The stroke follows
        // the edge of that slice, which makes the smile.
        canvas.Fill(Shapes.Stroke(Shapes.Intersect(Shapes.Circle(50f * u, 46f * v, 9f * u), Shapes.Box(50f * u, 54f * v, 10f * u, 4f * v)), 1.6f * u), Paint.Solid(Ink));
        // The hat's circle is 2 units wider than the head and sits 4 higher, so it covers the
        // skull. The box cuts it off at y 36, and the brim, y 27 to 37, then hides that straight
        // cut.
        var cap = Shapes.Intersect(Shapes.Circle(50f * u, 38f * v, 24f * u), Shapes.Box(50f * u, 20f * v, 26f * u, 16f * v));
        canvas.FillOutlined(cap, Paint.Vertical(ArtColor.Lerp(hat, ArtColor.White, 0.2f), hat, 12f * v, 36f * v), Ink, 2f * u);
        canvas.FillOutlined(Shapes.Box(50f * u, 32f * v, 25f * u, 5f * v, 4f * u), Paint.Solid(Snow), SnowShade, 1.4f * u);
        canvas.FillOutlined(Shapes.Circle(50f * u, 10f * v, 7f * u), Paint.Solid(Snow), SnowShade, 1.4f * u);
        return canvas.ToImage();
    }

    /// <summary>A snow bank with the bobble of a hat of <paramref name="hat"/> just showing behind it: the child who ducked.</summary>
    public static PixelImage Ducked(int width, int height, ArtColor hat)
    {
        var canvas = new PlaceholderCanvas(width, height);
        // This is the same 100 by 160 grid as Person, so at equal sizes the hat stays on the same
        // centre line when one picture replaces the other.
        var u = width / 100f;
        var v = height / 160f;
        // The hat is cut to y 90 to 112, and the bobble above it spans 79 to 93, so the top of the
        // hat shows along with the bobble.
        var cap = Shapes.Intersect(Shapes.Circle(50f * u, 112f * v, 22f * u), Shapes.Box(50f * u, 98f * v, 24f * u, 14f * v));
        canvas.FillOutlined(cap, Paint.Solid(hat), Ink, 2f * u);
        canvas.FillOutlined(Shapes.Circle(50f * u, 86f * v, 7f * u), Paint.Solid(Snow), SnowShade, 1.4f * u);
        var bank = Shapes.Union(Shapes.Ellipse(30f * u, 134f * v, 30f * u, 20f * v), Shapes.Ellipse(70f * u, 130f * v, 30f * u, 24f * v), Shapes.Box(50f * u, 148f * v, 48f * u, 10f * v));
        // The bank is painted after the hat so that the snow hides whatever it overlaps; painted
        // first, it would leave the child in front of it.
        canvas.FillOutlined(bank, Paint.Vertical(Snow, SnowShade, 106f * v, 158f * v), Hex(0x8AA8CA), 2f * u);
        canvas.Fill(Shapes.Ellipse(62f * u, 118f * v, 12f * u, 3f * v), Paint.Solid(ArtColor.White));
        return canvas.ToImage();
    }

    /// <summary>A round snowball, lit from the top left.</summary>
    public static PixelImage Snowball(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        // A single scale serves both directions because the image is square.
        var u = size / 100f;
        canvas.Shadow(Shapes.Circle(50f * u, 52f * u, 40f * u), 0f, 4f * u, 6f * u, 0.3f);
        canvas.FillOutlined(Shapes.Circle(50f * u, 50f * u, 40f * u), Paint.Vertical(Snow, SnowShade, 12f * u, 90f * u), Hex(0x7A98BA), 3f * u);
        // The white patch at the upper left and the two shaded dimples lower right are what
        // suggest the direction of the light; the gradient itself only runs downwards.
        canvas.Fill(Shapes.Ellipse(36f * u, 34f * u, 12f * u, 8f * u), Paint.Solid(ArtColor.White));
        canvas.Fill(Shapes.Circle(60f * u, 66f * u, 4f * u), Paint.Solid(SnowShade));
        canvas.Fill(Shapes.Circle(70f * u, 50f * u, 3f * u), Paint.Solid(SnowShade));
        return canvas.ToImage();
    }

    /// <summary>One flake of a snowball's splash: a ragged lump of snow pointing up.</summary>
    public static PixelImage Splash(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        // The triangle's base at y 52 lies inside the circle, which spans 42 to 74, so the two
        // merge into one drop with its tip at y 4. The gradient below covers the same 4 to 74.
        var lump = Shapes.Union(Shapes.Polygon(new Vector2(50f * u, 4f * u), new Vector2(64f * u, 52f * u), new Vector2(36f * u, 52f * u)), Shapes.Circle(50f * u, 58f * u, 16f * u));
        canvas.FillOutlined(lump, Paint.Vertical(ArtColor.White, SnowShade, 4f * u, 74f * u), Hex(0x8AA8CA), 2f * u);
        canvas.Fill(Shapes.Circle(24f * u, 74f * u, 7f * u), Paint.Solid(Snow));
        canvas.Fill(Shapes.Circle(78f * u, 70f * u, 6f * u), Paint.Solid(Snow));
        return canvas.ToImage();
    }

    /// <summary>A wrapped present of <paramref name="paper"/> with a ribbon and bow of <paramref name="ribbon"/>; opened, its lid floats over it.</summary>
    public static PixelImage Present(int width, int height, ArtColor paper, ArtColor ribbon, bool open)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var u = width / 100f;
        var v = height / 100f;
        var dark = ArtColor.Lerp(paper, Ink, 0.45f);
        // Closed, the lid is centred at 44 and its lower edge, 52, meets the top of the box. Open,
        // it is centred at 20 and ends at 28, leaving a gap of 24 units for the light.
        var lidY = open ? 20f : 44f;
        canvas.Shadow(Shapes.Box(50f * u, 74f * v, 38f * u, 22f * v, 3f * u), 0f, 3f * v, 5f * u, 0.35f);
        canvas.FillOutlined(Shapes.Box(50f * u, 74f * v, 38f * u, 22f * v, 3f * u), Paint.Vertical(paper, dark, 52f * v, 96f * v), Ink, 2f * u);
        foreach (var x in (ReadOnlySpan<float>)[26f, 74f])
        {
            canvas.Fill(Shapes.Circle(x * u, 70f * v, 3f * u), Paint.Solid(ArtColor.Lerp(paper, ArtColor.White, 0.5f)));
        }

        canvas.Fill(Shapes.Box(50f * u, 74f * v, 6f * u, 22f * v), Paint.Solid(ribbon));
        if (open)
        {
            canvas.Fill(Shapes.Ellipse(50f * u, 53f * v, 34f * u, 5f * v), Paint.Solid(Hex(0xFFF4B0).WithAlpha(0.9f)));
            for (var i = 0; i < 5; i++)
            {
                // The five rays fan out at -0.84, -0.42, 0, 0.42 and 0.84 radians from straight
                // up. The middle one ends at y 28, just at the lid, and the outer ones near x 28
                // and 72, y 35.
                var a = (i - 2) * 0.42f;
                canvas.Fill(Shapes.Capsule(50f * u, 50f * v, (50f + (MathF.Sin(a) * 30f)) * u, (50f - (MathF.Cos(a) * 22f)) * v, 2f * u), Paint.Solid(Hex(0xFFE870).WithAlpha(0.8f)));
            }
        }

        // The lid follows the rays so that their tips end behind it rather than across it.
        canvas.FillOutlined(Shapes.Box(50f * u, lidY * v, 42f * u, 8f * v, 3f * u), Paint.Vertical(ArtColor.Lerp(paper, ArtColor.White, 0.2f), paper, (lidY - 8f) * v, (lidY + 8f) * v), Ink, 2f * u);
        canvas.Fill(Shapes.Box(50f * u, lidY * v, 6f * u, 8f * v), Paint.Solid(ribbon));
        // The bow is tied to the lid and moves with it: 32 closed, 8 open. Its loops are 7 high,
        // so the open bow tops out at y 1 and the lid has no room to rise further.
        var bowY = lidY - 12f;
        canvas.FillOutlined(Shapes.Ellipse(38f * u, bowY * v, 12f * u, 7f * v), Paint.Solid(ribbon), Ink, 1.6f * u);
        canvas.FillOutlined(Shapes.Ellipse(62f * u, bowY * v, 12f * u, 7f * v), Paint.Solid(ribbon), Ink, 1.6f * u);
        canvas.FillOutlined(Shapes.Circle(50f * u, (bowY + 1f) * v, 5f * u), Paint.Solid(ArtColor.Lerp(ribbon, Ink, 0.2f)), Ink, 1.6f * u);
        return canvas.ToImage();
    }

    /// <summary>
    /// Frost over a held reel cell at <paramref name="grown"/> (0 nothing to 1 whole): an icy rim with a snowflake in
    /// each corner; <paramref name="glint"/> (0 to 1) moves a glint round the rim while it idles.
    /// </summary>
    public static PixelImage Frost(int size, float grown, float glint)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        grown = Math.Clamp(grown, 0f, 1f);
        // Growth thickens the rim and makes it more opaque together: at 0.5 the stroke is 2.5
        // units wide with an opacity of 0.625. The white line below keeps its width and only fades
        // in.
        var rim = Shapes.Stroke(Shapes.Box(50f * u, 50f * u, 45f * u, 45f * u, 9f * u), 5f * u * grown);
        canvas.Fill(rim, Paint.Solid(Ice.WithAlpha(0.35f + (0.55f * grown))));
        canvas.Fill(Shapes.Stroke(Shapes.Box(50f * u, 50f * u, 45f * u, 45f * u, 9f * u), 1.5f * u), Paint.Solid(ArtColor.White.WithAlpha(grown)));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(10f, 10f), (90f, 10f), (10f, 90f), (90f, 90f)])
        {
            // The radius grows with the frost, and Flake skips very small ones, so at size 100 the
            // corners stay empty until growth passes about 0.06.
            Flake(canvas, x * u, y * u, 9f * u * grown, ArtColor.White);
        }

        // Until the frost is whole, the glint argument has no effect.
        if (grown >= 1f)
        {
            // The glint runs round the rim clockwise from the top left.
            var t = (glint % 1f) * 4f;
            // The whole part of t picks the side and the fraction f the place along it: a glint of
            // 0.3 gives t 1.2, side 1 and f 0.2, which is (95, 23) on the right edge. A glint of 1
            // wraps to 0, so a repeating sweep closes without a jump.
            var side = (int)t;
            var f = t - side;
            var (gx, gy) = side switch
            {
                0 => (5f + (90f * f), 5f),
                1 => (95f, 5f + (90f * f)),
                2 => (95f - (90f * f), 95f),
                _ => (5f, 95f - (90f * f)),
            };
            canvas.Fill(Shapes.Circle(gx * u, gy * u, 5f * u), Paint.Solid(ArtColor.White.WithAlpha(0.9f)), 3f * u);
        }

        return canvas.ToImage();
    }

    /// <summary>The snowy night of the snowball game: a deep blue sky with stars, snow-covered hills and a snowy ground.</summary>
    public static PixelImage SnowyNight(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        var u = width / 160f;
        var v = height / 90f;
        // The box reaches one unit past the image on each side, so the sky's own edge never shows.
        canvas.Fill(Shapes.Box(80f * u, 45f * v, 81f * u, 46f * v), Paint.Vertical(Hex(0x0A1A4A), Hex(0x3A5A9A), 0f, 60f * v));
        // The fixed seed repeats the same scene on each call. Stars and trees draw from this one
        // generator in turn, four numbers a star, so changing the number of stars or the draws per
        // star also moves the trees.
        var random = new Random(19);
        for (var i = 0; i < 40; i++)
        {
            canvas.Fill(Shapes.Circle(random.NextSingle() * 160f * u, random.NextSingle() * 40f * v, (0.3f + (random.NextSingle() * 0.5f)) * u), Paint.Solid(ArtColor.White.WithAlpha(0.6f + (random.NextSingle() * 0.4f))));
        }

        canvas.Fill(Shapes.Circle(134f * u, 14f * v, 7f * u), Paint.Solid(Hex(0xFFF6D0)));
        // A second disc, shifted right and up in a colour close to the sky, covers most of the
        // moon and leaves a crescent at its lower left. Change the sky and this colour has to
        // follow.
        canvas.Fill(Shapes.Circle(137f * u, 12f * v, 6.5f * u), Paint.Solid(Hex(0x0E2050)));
        var hills = Shapes.Union(Shapes.Ellipse(30f * u, 70f * v, 60f * u, 22f * v), Shapes.Ellipse(120f * u, 68f * v, 70f * u, 20f * v));
        canvas.Fill(hills, Paint.Vertical(Hex(0xDCEAFA), Hex(0xA8C0E0), 46f * v, 70f * v));
        for (var i = 0; i < 9; i++)
        {
            // Each tree gets a slot 18 units wide and wanders less than 6 within it, so the trees
            // stay in order from left to right: the first falls at 8 to 14, the last at 152 to
            // 158.
            var x = (8f + (i * 18f) + (random.NextSingle() * 6f)) * u;
            var y = (52f + (random.NextSingle() * 6f)) * v;
            Tree(canvas, x, y, (5f + (random.NextSingle() * 3f)) * u);
        }

        // The ground starts at y 66 and comes last, covering the lower parts of the hills.
        canvas.Fill(Shapes.Box(80f * u, 80f * v, 81f * u, 14f * v), Paint.Vertical(Snow, SnowShade, 66f * v, 90f * v));
        return canvas.ToImage();
    }

    // A fir tree dusted with snow, its foot at (x, y).
    private static void Tree(PlaceholderCanvas canvas, float x, float y, float size)
    {
        // The sizes here are already in pixels, since the caller has applied u and v. The trunk is
        // centred on y, so it reaches 0.4 of the size below that point as well as above it.
        canvas.Fill(Shapes.Box(x, y, size * 0.15f, size * 0.4f), Paint.Solid(Hex(0x4A2A1A)));
        for (var k = 0; k < 3; k++)
        {
            // Tiers go from the bottom up, each narrower and lapping over the tip of the one
            // below. With size 10 and y 100 they span 88 to 99, 81 to 92 and 74 to 85.
            var top = y - (size * (1.2f + (k * 0.7f)));
            var half = size * (0.9f - (k * 0.22f));
            var bottom = top + (size * 1.1f);
            canvas.Fill(Shapes.Polygon(new Vector2(x, top), new Vector2(x + half, bottom), new Vector2(x - half, bottom)), Paint.Vertical(Hex(0x2A7A4A), Hex(0x124A2A), top, bottom));
            canvas.Fill(Shapes.Polygon(new Vector2(x, top), new Vector2(x + (half * 0.35f), top + (size * 0.4f)), new Vector2(x - (half * 0.35f), top + (size * 0.4f))), Paint.Solid(Snow));
        }
    }

    // A six-armed snowflake.
    private static void Flake(PlaceholderCanvas canvas, float x, float y, float r, ArtColor colour)
    {
        // A flake of half a pixel or less would be only a smudge, and this also covers the zero
        // radius of frost that has not begun to grow.
        if (r <= 0.5f)
        {
            return;
        }

        for (var k = 0; k < 3; k++)
        {
            // Each bar runs right through the centre and makes two opposite arms, so three bars at
            // 0, 60 and 120 degrees are enough.
            var a = k * MathF.PI / 3f;
            canvas.Fill(Shapes.Capsule(x - (MathF.Cos(a) * r), y - (MathF.Sin(a) * r), x + (MathF.Cos(a) * r), y + (MathF.Sin(a) * r), r * 0.12f), Paint.Solid(colour));
        }

        canvas.Fill(Shapes.Circle(x, y, r * 0.22f), Paint.Solid(Ice));
    }

    /// <summary>
    /// Shifts each colour byte to the bottom and lets the cast drop the rest: 0x9AE0FF gives 9A, E0
    /// and FF.
    /// </summary>
    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
