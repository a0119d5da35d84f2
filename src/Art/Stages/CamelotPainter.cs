using SkiaSharp;
using SlotClient.Art.Skia;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints what the Camelot machine shows round its reels and in its siege: the wizard in his starry robe with his
/// staff, the sparkles he leaves as he walks, the besiegers (spearmen in red or green tabards, standing or fallen), the
/// fort's wall whole and stormed, the rocks before its gates, the grass squares of the field, and the fort's weapons:
/// an arrow, a catapult stone, a pot of boiling oil (cold or on the fire) and the oil poured from it.
/// </summary>
public static class CamelotPainter
{
    private static readonly SymbolStyle Style = new(3.5f, 0x160E1C, false, 0.3f);

    /// <summary>The wizard standing: pointed hat with a star, long white beard, blue robe with stars, a staff with a glowing orb.</summary>
    public static PixelImage Wizard(int width, int height) => Paint(width, height, 120f, 180f, pen =>
    {
        pen.Line(98f, 40f, 104f, 176f, 6f, 0x7A4A22, inked: true);
        pen.Glow(pen.Circle(98f, 34f, 14f), 0x8AE0FF, 0.9f, 8f);
        pen.Body(pen.Circle(98f, 34f, 9f), 0xE8FFFF, 0x4AB0E8);
        pen.Body(pen.Poly(60f, 70f, 96f, 96f, 108f, 176f, 12f, 176f, 24f, 96f), 0x3A4AC8, 0x1A1A6A);
        foreach (var (x, y) in new[] { (40f, 130f), (76f, 150f), (58f, 110f), (88f, 124f), (34f, 160f) })
        {
            pen.Flat(pen.Star(x, y, 6f, 2.5f, 5), 0xFFE27A);
        }

        pen.Body(pen.Poly(26f, 96f, 8f, 128f, 22f, 134f, 40f, 104f), 0x3A4AC8, 0x1A1A6A);
        pen.Body(pen.Circle(16f, 132f, 7f), 0xF4CFA8, 0xD8A27A);
        pen.Body(pen.Poly(88f, 96f, 100f, 112f, 108f, 106f, 96f, 90f), 0x3A4AC8, 0x1A1A6A);
        pen.Body(pen.Circle(100f, 108f, 7f), 0xF4CFA8, 0xD8A27A);
        pen.Body(pen.Circle(60f, 66f, 18f), 0xF4CFA8, 0xD8A27A);
        pen.Body(pen.Blob(42f, 70f, 60f, 80f, 78f, 70f, 74f, 100f, 60f, 124f, 46f, 100f), 0xFFFFFF, 0xC8C8D8);
        pen.Dot(53f, 62f, 2.6f, 0x1A1420);
        pen.Dot(67f, 62f, 2.6f, 0x1A1420);
        pen.Body(pen.Oval(60f, 50f, 32f, 7f), 0x4A5AD8, 0x22227A);
        pen.Body(pen.Poly(36f, 50f, 60f, 2f, 66f, 14f, 84f, 50f), 0x4A5AD8, 0x22227A);
        pen.Flat(pen.Star(62f, 32f, 7f, 3f, 5), 0xFFE27A);
    });

    /// <summary>A trail of sparkles streaming to the left behind a walker going right: fading stars over a soft blue streak.</summary>
    public static PixelImage Sparkles(int width, int height) => Paint(width, height, 200f, 100f, pen =>
    {
        pen.Glow(pen.Poly(190f, 40f, 190f, 60f, 10f, 54f, 10f, 46f), 0x8AD0FF, 0.55f, 10f);
        for (var i = 0; i < 7; i++)
        {
            var x = 180f - (i * 26f);
            var y = 50f + (((i * 37) % 5) - 2) * 7f;
            var r = 14f - (i * 1.5f);
            pen.Glow(pen.Star(x, y, r, r * 0.4f, 4), 0xFFFFFF, 0.5f, 4f);
            pen.Flat(pen.Star(x, y, r, r * 0.35f, 4), i % 2 == 0 ? 0xFFF2A0u : 0xC8ECFFu, 1f - (i * 0.1f));
        }
    });

    /// <summary>A besieger facing left, spear forward and shield up; <paramref name="kind"/> 0 wears red, 1 green. Fallen, he lies grey and still.</summary>
    public static PixelImage Soldier(int kind, bool fallen, int width, int height) => Paint(width, height, 120f, 160f, pen =>
    {
        if (fallen)
        {
            pen.Flat(pen.Oval(60f, 146f, 52f, 9f), 0x000000, 0.3f);
            pen.Turned(60f, 110f, -84f, 0.85f, () => SoldierFigure(pen, kind, true));
            return;
        }

        pen.Flat(pen.Oval(62f, 154f, 38f, 6f), 0x000000, 0.3f);
        SoldierFigure(pen, kind, false);
    });

    /// <summary>The fort's wall: grey stone with battlements, a tower each side and the gate's arch; stormed, it is broken and blackened.</summary>
    public static PixelImage FortWall(bool destroyed, int width, int height) => Paint(width, height, 120f, 400f, pen =>
    {
        var stone = destroyed ? 0x6A6470u : 0x9A96A4u;
        var dark = destroyed ? 0x2E2A34u : 0x54505Eu;
        pen.Body(pen.Box(10f, 30f, 110f, 396f, 4f), stone, dark);
        for (var y = 50f; y < 390f; y += 24f)
        {
            pen.Line(14f, y, 106f, y, 1.5f, dark);
            var offset = ((int)(y / 24f) % 2) * 22f;
            for (var x = 26f + offset; x < 106f; x += 44f)
            {
                pen.Line(x, y, x, y + 24f, 1.5f, dark);
            }
        }

        foreach (var top in new[] { 14f, 330f })
        {
            pen.Body(pen.Box(4f, top, 116f, top + 64f, 4f), PictoPen.Light(stone, 0.08f), dark);
            for (var x = 8f; x < 112f; x += 28f)
            {
                pen.Body(pen.Box(x, top - 10f, x + 16f, top + 4f, 2f), PictoPen.Light(stone, 0.08f), dark);
            }

            pen.Flat(pen.Box(52f, top + 20f, 66f, top + 44f, 6f), 0x1A1420);
        }

        for (var y = 80f; y < 320f; y += 34f)
        {
            pen.Body(pen.Box(0f, y, 14f, y + 20f, 2f), PictoPen.Light(stone, 0.1f), dark);
        }

        pen.Body(pen.Box(70f, 140f, 118f, 260f, 24f), 0x5A3A1E, 0x2A1A0A);
        for (var x = 78f; x < 118f; x += 10f)
        {
            pen.Line(x, 150f, x, 258f, 1.5f, 0x2A1A0A);
        }

        if (destroyed)
        {
            pen.Flat(pen.Poly(60f, 120f, 118f, 130f, 118f, 270f, 50f, 280f, 72f, 200f), 0x120A10);
            pen.Stroke(pen.Polyline(30f, 60f, 44f, 110f, 36f, 150f, 58f, 190f), 3f, 0x120A10);
            pen.Stroke(pen.Polyline(20f, 300f, 40f, 280f, 36f, 250f), 3f, 0x120A10);
            pen.Flat(pen.Oval(90f, 300f, 26f, 10f), 0x3A3440);
        }
        else
        {
            pen.Body(pen.Poly(22f, 96f, 50f, 96f, 50f, 150f, 36f, 140f, 22f, 150f), 0xD83A3A, 0x8A1A1A);
            pen.Flat(pen.Star(36f, 116f, 8f, 3.5f, 5), 0xFFE27A);
        }
    });

    /// <summary>A boulder before the gates.</summary>
    public static PixelImage Rock(int width, int height) => Paint(width, height, 100f, 80f, pen =>
    {
        pen.Body(pen.Blob(10f, 60f, 22f, 22f, 54f, 10f, 86f, 24f, 92f, 62f, 52f, 74f), 0x8A8478, 0x4A463E);
        pen.Stroke(pen.Polyline(40f, 30f, 50f, 46f, 44f, 60f), 2f, 0x3A362E);
    });

    /// <summary>One arrow flying right: an iron head, a wooden shaft and red fletching.</summary>
    public static PixelImage Arrow(int width, int height) => Paint(width, height, 160f, 40f, pen =>
    {
        pen.Line(20f, 20f, 136f, 20f, 5f, 0xA8743A, inked: true);
        pen.Body(pen.Poly(132f, 8f, 158f, 20f, 132f, 32f, 138f, 20f), 0xD8DCE4, 0x6A6E7A);
        pen.Body(pen.Poly(4f, 6f, 34f, 18f, 24f, 20f), 0xE84A3A, 0x8A1A1A);
        pen.Body(pen.Poly(4f, 34f, 34f, 22f, 24f, 20f), 0xE84A3A, 0x8A1A1A);
    });

    /// <summary>The archers' volley: three arrows fanned out, heads up and to the right.</summary>
    public static PixelImage Volley(int size) => Paint(size, size, 160f, 160f, pen =>
    {
        foreach (var turn in new[] { -62f, -45f, -28f })
        {
            pen.Turned(80f, 80f, turn, 1f, () =>
            {
                pen.Line(20f, 80f, 136f, 80f, 5f, 0xA8743A, inked: true);
                pen.Body(pen.Poly(132f, 68f, 158f, 80f, 132f, 92f, 138f, 80f), 0xD8DCE4, 0x6A6E7A);
                pen.Body(pen.Poly(4f, 66f, 34f, 78f, 24f, 80f), 0xE84A3A, 0x8A1A1A);
                pen.Body(pen.Poly(4f, 94f, 34f, 82f, 24f, 80f), 0xE84A3A, 0x8A1A1A);
            });
        }
    });

    /// <summary>The catapult's stone: round, grey, cracked.</summary>
    public static PixelImage Stone(int size) => Paint(size, size, 100f, 100f, pen =>
    {
        pen.Body(pen.Circle(50f, 50f, 42f), 0xA8A498, 0x4A463E);
        pen.Stroke(pen.Polyline(30f, 36f, 46f, 50f, 40f, 70f), 3f, 0x3A362E);
        pen.Flat(pen.Circle(66f, 38f, 6f), 0x5A564E);
    });

    /// <summary>The iron pot of oil on the wall; on the fire its rim glows and the oil inside smokes.</summary>
    public static PixelImage OilPot(bool hot, int width, int height) => Paint(width, height, 120f, 110f, pen =>
    {
        if (hot)
        {
            pen.Glow(pen.Oval(60f, 96f, 46f, 14f), 0xFF7A1A, 0.9f, 10f);
            foreach (var x in new[] { 36f, 60f, 84f })
            {
                pen.Body(pen.Blob(x - 10f, 104f, x, 80f, x + 10f, 104f), 0xFFE04A, 0xE8501A, gloss: false);
            }
        }

        pen.Body(pen.Blob(16f, 40f, 104f, 40f, 96f, 88f, 60f, 100f, 24f, 88f), 0x4A4650, 0x1A181E);
        pen.Body(pen.Oval(60f, 40f, 46f, 12f), hot ? 0xFFB04Au : 0x5A5660u, hot ? 0xC8501Au : 0x2A2830u);
        pen.Stroke(pen.Arc(60f, 30f, 34f, 26f, 200f, 140f), 4f, 0x2A2830);
        if (hot)
        {
            pen.Glow(pen.Blob(46f, 20f, 54f, 2f, 70f, 4f, 74f, 22f), 0xE8E8F0, 0.5f, 6f);
        }
    });

    /// <summary>Boiling oil poured down: an amber stream widening into a splash at its foot.</summary>
    public static PixelImage OilPour(int width, int height) => Paint(width, height, 100f, 300f, pen =>
    {
        pen.Glow(pen.Poly(40f, 0f, 60f, 0f, 80f, 260f, 20f, 260f), 0xFF9A2A, 0.5f, 8f);
        pen.Body(pen.Poly(42f, 0f, 58f, 0f, 72f, 256f, 28f, 256f), 0xFFC24A, 0xB8561A, gloss: false);
        pen.Body(pen.Blob(4f, 292f, 20f, 256f, 50f, 268f, 80f, 256f, 96f, 292f, 50f, 298f), 0xE8902A, 0x8A3A0A, gloss: false);
        foreach (var (x, y) in new[] { (14f, 240f), (88f, 236f), (30f, 226f), (72f, 222f) })
        {
            pen.Body(pen.Circle(x, y, 5f), 0xFFC24A, 0xB8561A, gloss: false);
        }
    });

    /// <summary>A square of the field: trodden grass with a worn stone edge.</summary>
    public static PixelImage FieldCell(int size) => Paint(size, size, 100f, 100f, pen =>
    {
        pen.Body(pen.Box(4f, 4f, 96f, 96f, 10f), 0xFFFFFF, 0xD8D8D8, gloss: false);
        foreach (var (x, y) in new[] { (24f, 30f), (64f, 22f), (44f, 58f), (78f, 70f), (20f, 78f) })
        {
            pen.Stroke(pen.Polyline(x - 4f, y + 6f, x, y - 4f, x + 4f, y + 6f), 2f, 0x9A9A9A, 0.6f);
        }
    });

    /// <summary>The dust of a stormed gate: tan billows with stone chips flying out.</summary>
    public static PixelImage Dust(int width, int height) => Paint(width, height, 200f, 300f, pen =>
    {
        foreach (var (x, y, r) in new[] { (70f, 200f, 60f), (130f, 190f, 56f), (100f, 130f, 64f), (60f, 90f, 44f), (140f, 100f, 48f), (100f, 250f, 46f) })
        {
            pen.Glow(pen.Circle(x, y, r), 0xC8B08A, 0.55f, 12f);
            pen.Flat(pen.Circle(x, y, r * 0.8f), 0xD8C4A0, 0.6f);
        }

        foreach (var (x, y) in new[] { (20f, 60f), (180f, 40f), (30f, 270f), (184f, 250f), (100f, 20f) })
        {
            pen.Body(pen.Poly(x - 8f, y, x, y - 9f, x + 9f, y - 2f, x + 4f, y + 8f), 0x8A8478, 0x4A463E, gloss: false);
        }
    });

    /// <summary>The aim marker over a soldier: a red ring with four ticks and a dot.</summary>
    public static PixelImage AimMarker(int size) => Paint(size, size, 100f, 100f, pen =>
    {
        pen.Glow(pen.Circle(50f, 50f, 40f), 0xFF3A2A, 0.35f, 6f);
        pen.Stroke(pen.Circle(50f, 50f, 36f), 6f, 0xE8281A, inked: true);
        foreach (var (x1, y1, x2, y2) in new[] { (50f, 2f, 50f, 24f), (50f, 76f, 50f, 98f), (2f, 50f, 24f, 50f), (76f, 50f, 98f, 50f) })
        {
            pen.Line(x1, y1, x2, y2, 5f, 0xE8281A, inked: true);
        }

        pen.Dot(50f, 50f, 5f, 0xE8281A);
    });

    private static void SoldierFigure(PictoPen pen, int kind, bool fallen)
    {
        var tabard = fallen ? 0x8A8A8Au : kind == 0 ? 0xD83A3Au : 0x3AA84Au;
        var tabardDark = PictoPen.Dark(tabard, 0.5f);
        var steel = fallen ? 0x9A9A9Au : 0xC8CCD8u;
        var skin = fallen ? 0xB8B0A8u : 0xF0C49Au;
        pen.Line(8f, 78f, 110f, 70f, 4f, 0x8A5A2A, inked: true);
        pen.Body(pen.Poly(0f, 79f, 14f, 72f, 14f, 84f), steel, 0x5A5E6A);
        pen.Body(pen.Box(44f, 118f, 58f, 152f, 3f), 0x4A3A2A, 0x2A1E14);
        pen.Body(pen.Box(64f, 118f, 78f, 152f, 3f), 0x4A3A2A, 0x2A1E14);
        pen.Body(pen.Poly(40f, 64f, 82f, 64f, 88f, 126f, 34f, 126f), tabard, tabardDark);
        pen.Flat(pen.Box(58f, 70f, 64f, 120f), 0xFFE27A, fallen ? 0.3f : 0.8f);
        pen.Body(pen.Circle(61f, 46f, 16f), skin, PictoPen.Dark(skin, 0.2f));
        pen.Body(pen.Poly(43f, 44f, 46f, 28f, 61f, 22f, 76f, 28f, 79f, 44f), steel, 0x5A5E6A);
        pen.Line(44f, 44f, 78f, 44f, 3f, 0x5A5E6A);
        if (fallen)
        {
            pen.Line(52f, 48f, 58f, 54f, 2f, 0x1A1420);
            pen.Line(58f, 48f, 52f, 54f, 2f, 0x1A1420);
        }
        else
        {
            pen.Dot(54f, 51f, 2.4f, 0x1A1420);
        }

        pen.Body(pen.Blob(18f, 70f, 40f, 66f, 42f, 100f, 30f, 120f, 16f, 100f), tabard, tabardDark);
        pen.Stroke(pen.Blob(18f, 70f, 40f, 66f, 42f, 100f, 30f, 120f, 16f, 100f), 3f, steel);
        pen.Flat(pen.Star(29f, 92f, 8f, 3.5f, 5), 0xFFE27A, fallen ? 0.3f : 1f);
    }

    // Paints on a design box of boxWidth × boxHeight units, scaled to fit the picture and centred in it.
    private static PixelImage Paint(int width, int height, float boxWidth, float boxHeight, Action<PictoPen> draw)
    {
        width = PlaceholderImages.ClampSize(width);
        height = PlaceholderImages.ClampSize(height);
        return SkiaPainting.Paint(width, height, canvas =>
        {
            var scale = MathF.Min(width / boxWidth, height / boxHeight) * 0.94f;
            canvas.Translate((width - (boxWidth * scale)) * 0.5f, (height - (boxHeight * scale)) * 0.5f);
            canvas.Scale(scale);
            using var pen = new PictoPen(canvas, Style);
            draw(pen);
        });
    }
}
