/*
 * Draws a horror shooting scene's figures, props and effects from simple shapes. Each public
 * method makes a canvas of the requested size, paints from back to front and returns the image;
 * kind, id and flag arguments choose colours or whole branches. The figure, crate and guns are
 * laid out on design grids scaled by u and v, while the blood and blast effects work from
 * fractions of the size. Uneven drips and spatters come from remainders of the loop index rather
 * than a random generator, so equal arguments repeat the same picture.
 */
using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Zombie machine shows round its reels and on its shooting stage: the blood that runs down the
/// machine in free spins, the walking dead in three kinds of rags, the wooden ammo crate closed, open or greyed, the
/// four guns (pistol, shotgun, assault rifle, grenade), the grenade's blast and the muzzle flash.
/// </summary>
public static class ZombiePainter
{
    /// <summary>Kinds of walking zombie the stage mixes in its waves.</summary>
    public const int ZombieKinds = 3;

    private static readonly ArtColor Ink = Hex(0x141012);
    private static readonly ArtColor Blood = Hex(0x8A0A10);
    private static readonly ArtColor BloodDark = Hex(0x4A0206);
    /// <summary>
    /// These three arrays are read with the same index, so each needs an entry for every kind below
    /// ZombieKinds. Raising that count means lengthening all three.
    /// </summary>
    private static readonly ArtColor[] Skins = [Hex(0x8DBA6A), Hex(0x9AAE84), Hex(0x7FA07A)];
    private static readonly ArtColor[] Shirts = [Hex(0x5A6E9A), Hex(0x8A5A3A), Hex(0x6A6A6A)];
    private static readonly ArtColor[] Trousers = [Hex(0x3A3A4A), Hex(0x4A3A2A), Hex(0x2A3A2A)];

    /// <summary>A band of blood running down from its top edge: drips of different lengths, darker at their roots.</summary>
    public static PixelImage BloodDrips(int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        // One gradient over the full height serves the band and all the drips, so they match in
        // colour where they overlap and no seam shows.
        var paint = Paint.Vertical(BloodDark, Blood, 0f, height);
        canvas.Fill(Shapes.BoxFromCorners(0f, 0f, width, height * 0.18f), paint);
        // One drip for every 40 pixels of width, but at least four: width 400 gives 10, width 100
        // gives 4 rather than 2.
        var drips = Math.Max(4, width / 40);
        for (var i = 0; i < drips; i++)
        {
            // Each drip starts from the middle of its own slot and is nudged by up to 1.25% of the
            // width. At width 400, drip 1 has its middle at 60 and a nudge of -1, so it lands at
            // 59.
            var x = (i + 0.5f) * width / drips + (((i * 37) % 11) - 5) * width / 400f;
            // The remainder runs from 0 to 6, so lengths fall between 0.3 and 0.9 of the height
            // and no drip touches the bottom edge. Drip 1 gets 0.7, drip 2 gets 0.4.
            var length = height * (0.3f + (((i * 53) % 7) / 10f));
            // The radius is 0.16 to 0.26 of a slot, which keeps neighbours apart on wide images;
            // the floor of 2 pixels keeps thin drips visible on narrow ones.
            var r = Math.Max(2f, width / (float)drips * (0.16f + (((i * 17) % 5) / 40f)));
            canvas.Fill(Shapes.Capsule(x, 0f, x, length - r, r * 0.7f), paint);
            // The drop is centred one radius above the end, so its tip falls exactly at the chosen
            // length. The run above it is only 0.7 as thick, which gives the hanging bead.
            canvas.Fill(Shapes.Circle(x, length - r, r), paint);
        }

        return canvas.ToImage();
    }

    /// <summary>A splash of blood: a blot with spatters round it.</summary>
    public static PixelImage Splatter(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        var paint = Paint.Vertical(Blood, BloodDark, 0f, size);
        canvas.Fill(Shapes.Circle(c, c, size * 0.24f), paint);
        for (var i = 0; i < 11; i++)
        {
            // A step of 2.4 radians is close to the golden angle, so successive spatters land far
            // apart and the eleven spread round the blot without lining up.
            var a = i * 2.4f;
            // Distances run from 0.26 to 0.42 of the size, past the blot's radius of 0.24, so each
            // streak comes out of it. At size 100, spatter 1 has a streak 34 pixels long and a
            // drop centred about 39 from the middle.
            var d = size * (0.26f + ((i * 7 % 5) * 0.04f));
            var r = size * (0.02f + ((i * 3 % 4) * 0.012f));
            canvas.Fill(Shapes.Capsule(c, c, c + (MathF.Cos(a) * d), c + (MathF.Sin(a) * d), r), paint);
            canvas.Fill(Shapes.Circle(c + (MathF.Cos(a) * d * 1.15f), c + (MathF.Sin(a) * d * 1.15f), r * 1.3f), paint);
        }

        return canvas.ToImage();
    }

    /// <summary>A zombie of a kind walking towards the viewer, arms out, in torn clothes.</summary>
    public static PixelImage Zombie(int kind, int width, int height)
    {
        // Wraps the kind into 0 to 2 so that it can index the colour arrays: 3 gives 0, 4 gives 1,
        // and -1 gives 1.
        kind = Math.Abs(kind) % ZombieKinds;
        var canvas = new PlaceholderCanvas(width, height);
        // The figure stands on a grid 100 wide and 200 high, so an image of 1:2 keeps its
        // proportions. Round parts take their radius from u alone.
        var u = width / 100f;
        var v = height / 200f;
        var skin = Skins[kind];
        var shirt = Shirts[kind];
        var legs = Trousers[kind];
        var dark = ArtColor.Lerp(skin, Ink, 0.5f);
        canvas.Shadow(Shapes.Ellipse(50f * u, 192f * v, 30f * u, 6f * v), 0f, 0f, 3f * u, 0.45f);

        // Legs and shoes, one leg dragging.
        canvas.FillOutlined(Shapes.Capsule(40f * u, 118f * v, 36f * u, 184f * v, 8f * u), Paint.Solid(legs), Ink, 2f * u);
        // This leg and its shoe end 4 units higher than the other pair, which breaks the symmetry
        // and gives the uneven step.
        canvas.FillOutlined(Shapes.Capsule(60f * u, 118f * v, 66f * u, 180f * v, 8f * u), Paint.Solid(legs), Ink, 2f * u);
        canvas.FillOutlined(Shapes.Ellipse(34f * u, 188f * v, 10f * u, 5f * v), Paint.Solid(Ink), Ink, 1f);
        canvas.FillOutlined(Shapes.Ellipse(68f * u, 184f * v, 10f * u, 5f * v), Paint.Solid(Ink), Ink, 1f);

        // The torso in a torn shirt, a bloody rip.
        var torso = Shapes.Polygon(new(28f * u, 66f * v), new(72f * u, 66f * v), new(76f * u, 124f * v), new(68f * u, 130f * v), new(58f * u, 122f * v), new(46f * u, 132f * v), new(34f * u, 122f * v), new(24f * u, 126f * v));
        // The hem's points alternate between about y 122 and 132, which makes the ragged edge. The
        // torso is painted over the tops of the legs, so it hides where they begin.
        canvas.FillOutlined(torso, Paint.Vertical(ArtColor.Lerp(shirt, ArtColor.White, 0.15f), ArtColor.Lerp(shirt, Ink, 0.3f), 66f * v, 130f * v), Ink, 2.5f * u);
        // The rip is no hole: it is a patch of skin colour painted on the shirt, with the blood on
        // top of it.
        canvas.Fill(Shapes.Polygon(new(44f * u, 84f * v), new(56f * u, 90f * v), new(50f * u, 108f * v), new(42f * u, 100f * v)), Paint.Solid(skin));
        canvas.Fill(Shapes.Circle(52f * u, 100f * v, 4f * u), Paint.Solid(Blood));

        // Arms reaching forward, hands with claws.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var shoulder = new Vector2((50f + (side * 22f)) * u, 72f * v);
            // The side value also shifts the height, so the arms do not match: the left hand is at
            // (10, 80), the right at (90, 92).
            var hand = new Vector2((50f + (side * 40f)) * u, (86f + (side * 6f)) * v);
            canvas.FillOutlined(Shapes.Capsule(shoulder.X, shoulder.Y, hand.X, hand.Y, 6.5f * u), Paint.Solid(ArtColor.Lerp(shirt, Ink, 0.15f)), Ink, 2f * u);
            canvas.FillOutlined(Shapes.Circle(hand.X, hand.Y, 6.5f * u), Paint.Solid(skin), Ink, 2f * u);
            for (var f = -1; f <= 1; f++)
            {
                // The claws start at the hand's centre and end 8 units outwards, just past its
                // radius of 6.5, so only the tips stick out. Their ends sit 1 above, 3 below and 7
                // below the centre.
                canvas.Fill(Shapes.Capsule(hand.X, hand.Y, hand.X + (side * 8f * u), hand.Y + (f * 4f * v) + (3f * v), 1.5f * u), Paint.Solid(dark));
            }
        }

        // The head, tilted, with sunken eyes, a stitched scar and a broken jaw.
        var head = Shapes.Ellipse(50f * u, 42f * v, 20f * u, 24f * v);
        canvas.FillOutlined(head, Paint.Vertical(ArtColor.Lerp(skin, ArtColor.White, 0.2f), skin, 18f * v, 66f * v), Ink, 2.5f * u);
        canvas.Fill(Shapes.Ellipse(42f * u, 22f * v, 12f * u, 6f * v), Paint.Solid(ArtColor.Lerp(Ink, legs, 0.4f)));
        foreach (var x in (ReadOnlySpan<float>)[42f, 58f])
        {
            // The dark socket goes first and the smaller pale eye on top, leaving a shadow round
            // it; swapped, the eye would vanish.
            canvas.Fill(Shapes.Ellipse(x * u, 40f * v, 6f * u, 5f * v), Paint.Solid(dark));
            canvas.Fill(Shapes.Circle(x * u, 40f * v, 2.6f * u), Paint.Solid(Hex(0xF0E878)));
        }

        canvas.Fill(Shapes.Box(50f * u, 56f * v, 9f * u, 4f * v, 2f * u), Paint.Solid(Hex(0x2A0A0A)));
        for (var t = 0; t < 4; t++)
        {
            // The teeth stand at x 44, 48, 52 and 56 in the upper part of the mouth box, which was
            // filled just before so that they show against it.
            canvas.Fill(Shapes.Box((44f + (t * 4f)) * u, 54f * v, 1.2f * u, 1.8f * v), Paint.Solid(Hex(0xE8E0C0)));
        }

        // A capsule this thin is practically a line, and the stroke gives the scar its width. The
        // three stitches below step down along it and slant the other way so that they cross it.
        canvas.Fill(Shapes.Stroke(Shapes.Capsule(60f * u, 24f * v, 66f * u, 34f * v, 0.1f), 1.6f * u), Paint.Solid(Ink));
        for (var s = 0; s < 3; s++)
        {
            var y = (26f + (s * 3.5f)) * v;
            var x = (61f + (s * 2f)) * u;
            canvas.Fill(Shapes.Capsule(x - (2.5f * u), y + (1.5f * v), x + (2.5f * u), y - (1.5f * v), 0.6f * u), Paint.Solid(Ink));
        }

        // Kind 0 stays bareheaded; the other two get headwear over the finished head. The bandage
        // is cut to the head grown by one pixel, so it follows the skull instead of ending in
        // square corners. A new kind without a branch here differs only in its colours.
        if (kind == 1)
        {
            // A bandage round the head.
            canvas.Fill(Shapes.Intersect(Shapes.Box(50f * u, 30f * v, 22f * u, 4f * v), Shapes.Offset(head, 1f)), Paint.Solid(Hex(0xE8E4D8)));
            canvas.Fill(Shapes.Circle(40f * u, 30f * v, 2.5f * u), Paint.Solid(Blood));
        }
        else if (kind == 2)
        {
            // A cap pulled low.
            canvas.FillOutlined(Shapes.Intersect(Shapes.Ellipse(50f * u, 30f * v, 22f * u, 14f * v), Shapes.Box(50f * u, 22f * v, 24f * u, 10f * v)), Paint.Solid(Hex(0xA03028)), Ink, 2f * u);
            // The peak covers y 29.5 to 34.5 and x 24 to 52, hiding the left part of the cap's
            // straight cut at y 32 and turning the cap to one side.
            canvas.Fill(Shapes.Box(38f * u, 32f * v, 14f * u, 2.5f * v, 2f * u), Paint.Solid(Hex(0x701A18)));
        }

        return canvas.ToImage();
    }

    /// <summary>The wooden ammo crate: closed with its stencil, open with straw inside, or grey for a box not picked.</summary>
    public static PixelImage Crate(int size, bool open, bool grey)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        // The grey flag changes colours only, never shapes, so a greyed crate lines up exactly
        // with the coloured one.
        var wood = grey ? Hex(0x6A6A6A) : Hex(0x8A6A3A);
        var woodDark = grey ? Hex(0x444444) : Hex(0x5A3E1E);
        var woodLight = grey ? Hex(0x8A8A8A) : Hex(0xB08A50);
        var body = Shapes.Box(50f * u, 62f * u, 42f * u, 28f * u, 3f * u);
        canvas.Shadow(body, 0f, 3f * u, 4f * u, 0.5f);
        canvas.FillOutlined(body, Paint.Vertical(woodLight, wood, 34f * u, 90f * u), Ink, 2.5f * u);
        for (var plank = 1; plank < 3; plank++)
        {
            // The body is 56 units high from y 34, so gaps at 52.6 and 71.2 divide it into three
            // nearly equal planks.
            canvas.Fill(Shapes.Box(50f * u, (34f + (plank * 18.6f)) * u, 41f * u, 0.9f * u), Paint.Solid(woodDark));
        }

        // A polygon of two points has no area; only its stroke shows, as the diagonal brace.
        canvas.Fill(Shapes.Stroke(Shapes.Polygon(new(12f * u, 38f * u), new(88f * u, 86f * u)), 3f * u), Paint.Solid(woodDark));
        if (open)
        {
            // The dark opening spans y 30 to 42, across the body's top edge at 34, so the crate
            // seems to be seen from slightly above.
            canvas.FillOutlined(Shapes.Box(50f * u, 36f * u, 40f * u, 6f * u, 2f * u), Paint.Solid(grey ? Hex(0x2A2A2A) : Hex(0x2A1A0A)), Ink, 2f * u);
            for (var s = 0; s < 9; s++)
            {
                // Nine straws start at x 16 to 84, all leaning 4 units to the right, and rise out
                // of the dark opening.
                var x = (16f + (s * 8.5f)) * u;
                canvas.Fill(Shapes.Capsule(x, 36f * u, x + (4f * u), 28f * u, 1f * u), Paint.Solid(grey ? Hex(0x9A9A8A) : Hex(0xE0C060)));
            }

            // The raised lid is 84 units wide at its lower edge and 68 at its upper one, so it
            // looks tipped back. Painted after the straw, it covers the ends that rise above y 30.
            var lid = Shapes.Polygon(new(8f * u, 30f * u), new(92f * u, 30f * u), new(84f * u, 8f * u), new(16f * u, 8f * u));
            canvas.FillOutlined(lid, Paint.Vertical(woodLight, wood, 8f * u, 30f * u), Ink, 2.5f * u);
        }
        else
        {
            // The closed lid is 3 units wider than the body on each side, and it covers the body's
            // top edge.
            canvas.FillOutlined(Shapes.Box(50f * u, 34f * u, 45f * u, 6f * u, 2f * u), Paint.Vertical(woodLight, wood, 28f * u, 40f * u), Ink, 2.5f * u);
            // The label has to follow the brace, which would otherwise run across it.
            canvas.Fill(Shapes.Box(50f * u, 62f * u, 16f * u, 7f * u, 1f * u), Paint.Solid(grey ? Hex(0x555555) : Hex(0x3A5A2A)));
            canvas.Fill(Shapes.Circle(50f * u, 62f * u, 4f * u), Paint.Solid(grey ? Hex(0x8A8A8A) : Hex(0xE0C060)));
        }

        return canvas.ToImage();
    }

    /// <summary>A gun by its id (1 pistol, 2 shotgun, 3 assault rifle, 4 grenade), lying sideways, grey when not picked.</summary>
    public static PixelImage Gun(int gun, int width, int height, bool grey)
    {
        var canvas = new PlaceholderCanvas(width, height);
        // Guns lie on a grid 200 wide and 100 high, so they keep their shape in images twice as
        // wide as they are high.
        var u = width / 200f;
        var v = height / 100f;
        var metal = grey ? Hex(0x707070) : Hex(0x3A3E46);
        var metalLight = grey ? Hex(0x9A9A9A) : Hex(0x6A7280);
        var grip = grey ? Hex(0x5A5A5A) : Hex(0x6A4020);
        // The metal parts share one gradient fixed to the image, so a part is lighter or darker by
        // its height and touching parts match.
        var paint = Paint.Vertical(metalLight, metal, 20f * v, 70f * v);
        switch (gun)
        {
            case 1:
                canvas.FillOutlined(Shapes.Box(100f * u, 38f * v, 52f * u, 10f * v, 3f * u), paint, Ink, 3f * u);
                // The grip starts at y 46, 2 units inside the slide, which ends at 48, so no gap
                // opens between them.
                canvas.FillOutlined(Shapes.Polygon(new(62f * u, 46f * v), new(92f * u, 46f * v), new(84f * u, 86f * v), new(58f * u, 86f * v)), Paint.Solid(grip), Ink, 3f * u);
                canvas.Fill(Shapes.Stroke(Shapes.Ellipse(100f * u, 54f * v, 9f * u, 7f * v), 2.5f * u), Paint.Solid(Ink));
                break;
            case 2:
                canvas.FillOutlined(Shapes.Box(118f * u, 36f * v, 72f * u, 6f * v, 2f * u), paint, Ink, 3f * u);
                canvas.FillOutlined(Shapes.Box(122f * u, 48f * v, 50f * u, 5f * v, 2f * u), Paint.Solid(grip), Ink, 2.5f * u);
                canvas.FillOutlined(Shapes.Polygon(new(48f * u, 32f * v), new(60f * u, 32f * v), new(46f * u, 74f * v), new(10f * u, 80f * v), new(12f * u, 60f * v)), Paint.Solid(grip), Ink, 3f * u);
                break;
            case 3:
                canvas.FillOutlined(Shapes.Box(104f * u, 38f * v, 70f * u, 9f * v, 2f * u), paint, Ink, 3f * u);
                // The barrel starts at x 170 and the body ends at 174; the overlap joins them, and
                // the muzzle at 198 stays inside the grid.
                canvas.FillOutlined(Shapes.Box(184f * u, 38f * v, 14f * u, 3f * v), paint, Ink, 2f * u);
                canvas.FillOutlined(Shapes.Polygon(new(96f * u, 46f * v), new(112f * u, 46f * v), new(120f * u, 88f * v), new(104f * u, 90f * v)), paint, Ink, 3f * u);
                canvas.FillOutlined(Shapes.Polygon(new(70f * u, 46f * v), new(82f * u, 46f * v), new(76f * u, 76f * v), new(64f * u, 76f * v)), Paint.Solid(grip), Ink, 2.5f * u);
                canvas.FillOutlined(Shapes.Polygon(new(36f * u, 32f * v), new(40f * u, 46f * v), new(12f * u, 70f * v), new(8f * u, 44f * v)), Paint.Solid(Ink), Ink, 2f * u);
                canvas.FillOutlined(Shapes.Box(96f * u, 24f * v, 24f * u, 4f * v, 2f * u), paint, Ink, 2f * u);
                break;
            // Id 4 has no case of its own: it and any other id outside 1 to 3 end up here as a
            // grenade, so a new gun needs its case above.
            default:
                var body = grey ? Hex(0x6E6E6E) : Hex(0x4A5A2A);
                canvas.FillOutlined(Shapes.Ellipse(100f * u, 58f * v, 30f * u, 34f * v), Paint.Vertical(ArtColor.Lerp(body, ArtColor.White, 0.25f), body, 24f * v, 92f * v), Ink, 3f * u);
                for (var band = -1; band <= 1; band++)
                {
                    // The three grooves lie at y 44, 58 and 72, evenly about the middle of the
                    // body, in a darkened form of its colour so that they also suit the grey
                    // version.
                    canvas.Fill(Shapes.Box(100f * u, (58f + (band * 14f)) * v, 29f * u, 1.2f * v), Paint.Solid(ArtColor.Lerp(body, Ink, 0.5f)));
                }

                canvas.FillOutlined(Shapes.Box(100f * u, 20f * v, 10f * u, 6f * v, 2f * u), paint, Ink, 2.5f * u);
                canvas.Fill(Shapes.Stroke(Shapes.Circle(122f * u, 16f * v, 8f * u), 2.5f * u), Paint.Solid(metalLight));
                // The lever comes after the pin's ring so that it passes in front of it, running
                // from the neck down the right side of the body.
                canvas.FillOutlined(Shapes.Capsule(110f * u, 18f * v, 128f * u, 52f * v, 3f * u), paint, Ink, 2f * u);
                break;
        }

        return canvas.ToImage();
    }

    /// <summary>The grenade's blast: a ball of fire with smoke round it and rays.</summary>
    public static PixelImage Blast(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        // The fourteen rays nearly reach the edge, at 0.98 of the half size. The fireball painted
        // next has radius 0.56, just over the star's inner 0.55, so it fills the notches and only
        // the rays stand out.
        canvas.Fill(Shapes.Polygon(Shapes.StarPoints(c, c, c * 0.98f, c * 0.55f, 14)), Paint.Solid(Hex(0xFF7A1A).WithAlpha(0.85f)), softness: size * 0.02f);
        canvas.Fill(Shapes.Circle(c, c, c * 0.56f), Paint.Vertical(Hex(0xFFF2A0), Hex(0xFF9A20), c * 0.4f, c * 1.6f), softness: size * 0.03f);
        // The near-white core sits slightly above the centre and has the softest edge of the three
        // layers, so it melts into the fire.
        canvas.Fill(Shapes.Circle(c, c * 0.95f, c * 0.3f), Paint.Solid(Hex(0xFFFFF0)), softness: size * 0.05f);
        return canvas.ToImage();
    }

    /// <summary>A muzzle flash, pointing right.</summary>
    public static PixelImage Flash(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Polygon(Shapes.StarPoints(c, c, c * 0.95f, c * 0.35f, 8, 0f)), Paint.Solid(Hex(0xFFC040)), softness: size * 0.02f);
        // The core's radius of 0.3 is below the star's inner 0.35, so the bright middle stays
        // within the flash instead of filling its notches as the fireball does in Blast.
        canvas.Fill(Shapes.Circle(c, c, c * 0.3f), Paint.Solid(Hex(0xFFFFE0)), softness: size * 0.05f);
        return canvas.ToImage();
    }

    /// <summary>
    /// Takes a colour as 0xRRGGBB and passes on its three bytes, with anything above the low 24
    /// bits dropped: 0x8A0A10 gives 8A, 0A and 10.
    /// </summary>
    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
