/*
 * Builds sprites from simple vector shapes: each public method opens its own canvas, paints from
 * back to front and returns the finished image. No state is kept between calls, so they may come
 * in any order. Draw picks a species and passes the canvas with one scale factor to Fish, Shark,
 * Turtle or Jellyfish, which place their shapes in a 200 × 120 design space. Chest does the same
 * in a 100 × 100 space, while Ring and Splash use fractions of the size. Later fills cover earlier
 * ones, so their order is part of each drawing.
 */
using System.Numerics;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the UnderWater chests game: the sea creatures that cross it, each facing right (a flock of small fish, a
/// jellyfish, a shark, a swordfish, a turtle and a yellow fish; the game mirrors them for the way back), the chests,
/// the tap's splash and the ripple's ring.
/// </summary>
public static class SeaCreaturePainter
{
    /// <summary>One creature by the name the game gives its species (Flock, Meduza, Shark, Sword, Turtle; any other a yellow fish), on a clear background, <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static PixelImage Draw(string kind, int width, int height)
    {
        var canvas = new PlaceholderCanvas(width, height);
        // The smaller ratio keeps the proportions and fits the whole design space in. At 400 × 120
        // the ratios are 2 and 1, so u is 1 and the drawing uses the left 200 pixels; spare room
        // falls on the right or at the bottom.
        var u = MathF.Min(width / 200f, height / 120f);
        // The match is exact and case-sensitive, so an unknown name, or null, gives the yellow
        // fish instead of an error.
        switch (kind)
        {
            case "Flock":
                // A fish reaches 78 units behind its centre and 58 ahead, times its size: this one
                // spans x from about 27 to 84, the middle one 81 to 149.
                Fish(canvas, u, 60f, 38f, 0.42f, Hex(0x8FD3FF), Hex(0x2C6FA8));
                Fish(canvas, u, 120f, 60f, 0.5f, Hex(0x8FD3FF), Hex(0x2C6FA8));
                Fish(canvas, u, 58f, 86f, 0.42f, Hex(0x8FD3FF), Hex(0x2C6FA8));
                break;
            case "Meduza":
                Jellyfish(canvas, u);
                break;
            case "Shark":
                Shark(canvas, u);
                break;
            case "Sword":
                Fish(canvas, u, 92f, 60f, 0.85f, Hex(0x5E7FD6), Hex(0x23347A));
                canvas.Fill(Shapes.Polygon(new Vector2(150f * u, 55f * u), new Vector2(198f * u, 60f * u), new Vector2(150f * u, 64f * u)), ArtPaint(Hex(0x23347A)));
                break;
            case "Turtle":
                Turtle(canvas, u);
                break;
            default:
                Fish(canvas, u, 100f, 60f, 1f, Hex(0xFFD93B), Hex(0xD2761A));
                break;
        }

        return canvas.ToImage();
    }

    /// <summary>A thin bright ring with a soft edge, the crest of a ripple seen from above.</summary>
    public static PixelImage Ring(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        // Both strokes follow the same radius, 0.43 of the size, so the thin opaque line drawn
        // next lies on this wide, half-clear glow. Change the two radii together.
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.86f), size * 0.06f), ArtPaint(ArtColor.White.WithAlpha(0.55f)), size * 0.05f);
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.86f), size * 0.018f), ArtPaint(ArtColor.White));
        return canvas.ToImage();
    }

    /// <summary>A soft round splash, bright in the middle and clear at its rim: the circle a tap grows.</summary>
    public static PixelImage Splash(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Fill(Shapes.Circle(c, c, c * 0.8f), ArtPaint(new ArtColor(0.8f, 0.95f, 1f, 0.22f)), size * 0.18f);
        // At alpha 0.7 against the disc's 0.22, this thin ring is the strongest part of the splash
        // and marks its edge.
        canvas.Fill(Shapes.Stroke(Shapes.Circle(c, c, c * 0.82f), size * 0.03f), ArtPaint(ArtColor.White.WithAlpha(0.7f)), size * 0.02f);
        return canvas.ToImage();
    }

    /// <summary>A treasure chest seen from the front, closed or with its lid up and gold inside.</summary>
    public static PixelImage Chest(int size, bool open)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var u = size / 100f;
        var wood = Hex(0x9A5B2A);
        var dark = Hex(0x4A2810);
        var gold = Hex(0xFFD24A);
        var goldDark = Hex(0xA8741A);
        if (open)
        {
            canvas.FillOutlined(Shapes.BoxFromCorners(14f * u, 6f * u, 86f * u, 40f * u, 8f * u), SlotClient.Art.Paint.Vertical(Hex(0x6E3C18), wood, 6f * u, 40f * u), dark, 3f * u);
            for (var i = 0; i < 5; i++)
            {
                // Coin centres run 24, 37, 50, 63, 76. The step of 13 is less than the 18-unit
                // diameter, so each coin overlaps the one before. They span y 35 to 53, and the
                // box painted later from y 46 hides their lower part, which makes them seem to lie
                // inside.
                canvas.FillOutlined(Shapes.Circle((24f + (i * 13f)) * u, 44f * u, 9f * u), ArtPaint(gold), goldDark, 2f * u);
            }

            // The glint falls on the second coin, whose centre is (37, 44).
            canvas.Fill(Shapes.Circle(34f * u, 38f * u, 3f * u), ArtPaint(ArtColor.White));
        }
        else
        {
            // The closed lid ends at y 50, four units below the top of the box, so the box covers
            // its lower edge and no gap shows between them.
            canvas.FillOutlined(Shapes.BoxFromCorners(10f * u, 18f * u, 90f * u, 50f * u, 14f * u), SlotClient.Art.Paint.Vertical(Lighter(wood), wood, 18f * u, 50f * u), dark, 3f * u);
        }

        // Shared by both states, and painted after the lid and coins because it must cover their
        // lower edges.
        canvas.FillOutlined(Shapes.BoxFromCorners(10f * u, 46f * u, 90f * u, 92f * u, 6f * u), SlotClient.Art.Paint.Vertical(wood, Hex(0x7A4420), 46f * u, 92f * u), dark, 3f * u);
        canvas.Fill(Shapes.BoxFromCorners(24f * u, 46f * u, 32f * u, 92f * u), ArtPaint(goldDark));
        canvas.Fill(Shapes.BoxFromCorners(68f * u, 46f * u, 76f * u, 92f * u), ArtPaint(goldDark));
        // The lock starts two units above the box, so it bridges the seam with the lid and must
        // come last.
        canvas.FillOutlined(Shapes.BoxFromCorners(42f * u, 44f * u, 58f * u, 62f * u, 3f * u), ArtPaint(gold), goldDark, 2f * u);
        return canvas.ToImage();
    }

    /// <summary>A plain fish centred at (cx, cy) in the 200 × 120 design space, scaled by <paramref name="size"/>.</summary>
    private static void Fish(PlaceholderCanvas canvas, float u, float cx, float cy, float size, ArtColor body, ArtColor fin)
    {
        // Offsets inside the fish scale by u and size together, but its centre scales by u alone,
        // so changing the size never moves the fish. With u = 2, cx = 60 and size 0.42, s is 0.84
        // and X(-78) is 120 - 65.52 = 54.48.
        var s = u * size;
        float X(float dx) => (cx * u) + (dx * s);
        float Y(float dy) => (cy * u) + (dy * s);
        // The tail's root at -40 lies inside the body, which reaches back to -58, so the body
        // painted later hides the join; the same holds for the top fin's base.
        var tail = Shapes.Polygon(new Vector2(X(-40f), Y(0f)), new Vector2(X(-78f), Y(-30f)), new Vector2(X(-70f), Y(0f)), new Vector2(X(-78f), Y(30f)));
        canvas.FillOutlined(tail, ArtPaint(fin), Darken(fin), 2.5f * s);
        var top = Shapes.Polygon(new Vector2(X(-16f), Y(-26f)), new Vector2(X(4f), Y(-44f)), new Vector2(X(22f), Y(-24f)));
        canvas.FillOutlined(top, ArtPaint(fin), Darken(fin), 2.5f * s);
        var shape = Shapes.Ellipse(X(0f), Y(0f), 58f * s, 32f * s);
        canvas.FillOutlined(shape, SlotClient.Art.Paint.Vertical(Lighter(body), body, Y(-32f), Y(32f)), Darken(fin), 3f * s);
        canvas.Fill(Shapes.Circle(X(32f), Y(-8f), 8f * s), ArtPaint(ArtColor.White));
        // The pupil sits two units ahead of the white's centre, so the fish looks the way it
        // swims. It reaches 6.2 units from that centre, inside the white's 8.
        canvas.Fill(Shapes.Circle(X(34f), Y(-8f), 4.2f * s), ArtPaint(Hex(0x101820)));
    }

    private static void Shark(PlaceholderCanvas canvas, float u)
    {
        var grey = Hex(0x8C9AA8);
        var dark = Hex(0x3E4A58);
        var tail = Shapes.Polygon(new Vector2(42f * u, 60f * u), new Vector2(6f * u, 22f * u), new Vector2(18f * u, 60f * u), new Vector2(6f * u, 96f * u));
        canvas.FillOutlined(tail, ArtPaint(grey), dark, 3f * u);
        // The fin's base at y 38 is just below the body's upper edge, about y 35 there, so the
        // body must be painted after it to hide the base.
        var fin = Shapes.Polygon(new Vector2(84f * u, 38f * u), new Vector2(108f * u, 6f * u), new Vector2(122f * u, 38f * u));
        canvas.FillOutlined(fin, ArtPaint(grey), dark, 3f * u);
        var body = Shapes.Ellipse(104f * u, 60f * u, 84f * u, 26f * u);
        // Grey above y 40 turns to near white by y 80, giving a dark back and a pale belly.
        canvas.FillOutlined(body, SlotClient.Art.Paint.Vertical(grey, Hex(0xE8EEF2), 40f * u, 80f * u), dark, 3f * u);
        canvas.Fill(Shapes.Circle(160f * u, 52f * u, 4.5f * u), ArtPaint(Hex(0x101820)));
        canvas.Fill(Shapes.Stroke(Shapes.Ellipse(168f * u, 72f * u, 14f * u, 5f * u), 2.5f * u), ArtPaint(dark));
    }

    private static void Turtle(PlaceholderCanvas canvas, float u)
    {
        var skin = Hex(0x9BCB5C);
        var shell = Hex(0x5D8A2E);
        var dark = Hex(0x2F4A17);
        canvas.FillOutlined(Shapes.Ellipse(70f * u, 92f * u, 22f * u, 10f * u), ArtPaint(skin), dark, 2.5f * u);
        canvas.FillOutlined(Shapes.Ellipse(132f * u, 92f * u, 22f * u, 10f * u), ArtPaint(skin), dark, 2.5f * u);
        canvas.FillOutlined(Shapes.Ellipse(166f * u, 58f * u, 22f * u, 15f * u), ArtPaint(skin), dark, 2.5f * u);
        // Painted over the flippers and the head, so the shell hides their inner parts: the head
        // spans x 144 to 188 and the shell ends at 158, leaving about 30 units showing.
        canvas.FillOutlined(Shapes.Ellipse(100f * u, 62f * u, 58f * u, 34f * u), SlotClient.Art.Paint.Vertical(Lighter(shell), shell, 28f * u, 96f * u), dark, 3f * u);
        canvas.Fill(Shapes.Stroke(Shapes.Polygon(Shapes.RegularPoints(100f * u, 60f * u, 18f * u, 6, 0f)), 3f * u), ArtPaint(dark));
        canvas.Fill(Shapes.Circle(174f * u, 53f * u, 3.8f * u), ArtPaint(Hex(0x101820)));
    }

    private static void Jellyfish(PlaceholderCanvas canvas, float u)
    {
        var pink = Hex(0xF3A6E0);
        var dark = Hex(0x9C3F8C);
        for (var i = 0; i < 5; i++)
        {
            // The tentacles hang from x = 70, 85, 100, 115 and 130. Even ones drift 6 units left
            // and odd ones 6 right, so neighbours lean opposite ways. Their tops at y 56 are
            // hidden by the dome, which ends at y 64.
            var x = (70f + (i * 15f)) * u;
            canvas.Fill(Shapes.Capsule(x, 56f * u, x + ((i % 2 == 0 ? -6f : 6f) * u), 114f * u, 3f * u), ArtPaint(dark.WithAlpha(0.8f)));
        }

        // The box is wider than the ellipse (40 to 160 against 54 to 146), so only its bottom edge
        // cuts, leaving a flat-bottomed bell from y 16 to 64.
        var dome = Shapes.Intersect(Shapes.Ellipse(100f * u, 60f * u, 46f * u, 44f * u), Shapes.BoxFromCorners(40f * u, 0f, 160f * u, 64f * u));
        canvas.FillOutlined(dome, SlotClient.Art.Paint.Vertical(Lighter(pink), pink, 16f * u, 64f * u), dark, 3f * u);
        canvas.Fill(Shapes.Circle(88f * u, 44f * u, 4f * u), ArtPaint(Hex(0x101820)));
        canvas.Fill(Shapes.Circle(112f * u, 44f * u, 4f * u), ArtPaint(Hex(0x101820)));
    }

    private static SlotClient.Art.Paint ArtPaint(ArtColor color) => SlotClient.Art.Paint.Solid(color);

    /// <summary>
    /// Moves each channel 35% of the way to white, so a channel at 0 becomes 0.35 and one at 1
    /// stays.
    /// </summary>
    private static ArtColor Lighter(ArtColor c) => ArtColor.Lerp(c, ArtColor.White, 0.35f);

    /// <summary>
    /// Scales the colour channels and leaves alpha alone, so an outline is as opaque as the colour
    /// it comes from.
    /// </summary>
    private static ArtColor Darken(ArtColor c) => new(c.R * 0.55f, c.G * 0.55f, c.B * 0.55f, c.A);

    /// <summary>
    /// Takes 0xRRGGBB: each cast keeps the low eight bits after the shift, so 0x8FD3FF gives 0x8F,
    /// 0xD3 and 0xFF, and bits above the red byte are dropped.
    /// </summary>
    private static ArtColor Hex(uint rgb) => ArtColor.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
