using System.Globalization;
using SlotClient.Art.Skia;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// Paints the Ninja machine's own pictures: the clans' warriors (a masked fighter on his clan's crest, one to three
/// stars for his worth), the slash that turns a cell wild, the clans' emblems, and the weapon game's shurikens,
/// nunchakus and kunai on their wooden stands. Drawn in a 100 × 100 box and scaled to the picture.
/// </summary>
public static class NinjaPainter
{
    /// <summary>Raised whenever a picture changes.</summary>
    public const int Version = 1;

    /// <summary>Team 1's colour (Iga, blue) and team 2's (Koga, red).</summary>
    public const uint IgaColor = 0x2F6BD8;

    public const uint KogaColor = 0xD8342A;

    private static readonly SymbolStyle Style = new(3.5f, 0x140C10, false, 0.35f);

    /// <summary>A warrior of team 1 or 2 worth <paramref name="rank"/> (1 to 3) points.</summary>
    public static PixelImage Warrior(int team, int rank, int size) =>
        Paint("warrior-" + team.ToString(CultureInfo.InvariantCulture) + "-" + rank.ToString(CultureInfo.InvariantCulture), size, size, pen => DrawWarrior(pen, team, Math.Clamp(rank, 1, 3)));

    /// <summary>A clan's emblem: its crest with the masked face, larger and without stars.</summary>
    public static PixelImage Emblem(int team, int size) =>
        Paint("emblem-" + team.ToString(CultureInfo.InvariantCulture), size, size, pen => DrawWarrior(pen, team, 0));

    /// <summary>The blade's slash across a cell.</summary>
    public static PixelImage Slash(int size) => Paint("slash", size, size, DrawSlash);

    /// <summary>A weapon of the bonus game: 0 shuriken, 1 nunchaku, 2 kunai; on its stand unless <paramref name="bare"/>.</summary>
    public static PixelImage Weapon(int kind, int size, bool bare) =>
        Paint("weapon-" + kind.ToString(CultureInfo.InvariantCulture) + (bare ? "-bare" : "-stand"), size, size, pen =>
        {
            if (!bare)
            {
                DrawStand(pen);
            }

            switch (kind)
            {
                case 1:
                    DrawNunchaku(pen);
                    break;
                case 2:
                    DrawKunai(pen);
                    break;
                default:
                    DrawShuriken(pen, 50f, bare ? 50f : 42f, bare ? 40f : 26f);
                    break;
            }
        });

    /// <summary>
    /// A weapon's alcove in the dojo wall: a lacquered frame round a lit paper screen, with the empty stand at its
    /// foot, so a stand whose weapon was taken still reads as a place that held one.
    /// </summary>
    public static PixelImage Alcove(int width, int height) =>
        Paint("alcove", width, height, pen =>
        {
            pen.Body(pen.Box(2f, 2f, 98f, 98f, 6f), 0x5A2418, 0x2A0C08, gloss: false);
            var paper = pen.Box(10f, 9f, 90f, 74f, 3f);
            pen.Body(paper, 0xF6E8C8, 0xE0C890, gloss: false);
            for (var x = 30f; x < 90f; x += 20f)
            {
                pen.Line(x, 9f, x, 74f, 1.6f, 0x7A4A24);
            }

            for (var y = 25f; y < 74f; y += 16f)
            {
                pen.Line(10f, y, 90f, y, 1.6f, 0x7A4A24);
            }

            pen.Glow(pen.Circle(50f, 40f, 26f), 0xFFFFFF, 0.45f, 8f);
            pen.Stroke(paper, 2f, 0x2A0C08, 0.9f);
            DrawStand(pen);
            pen.Stroke(pen.Box(2f, 2f, 98f, 98f, 6f), 2.5f, 0xC89040, 0.9f);
        });

    /// <summary>The dojo's wooden floor, planks running across with a tatami edge along its front.</summary>
    public static PixelImage Floor(int width, int height) =>
        Paint("floor", width, height, pen =>
        {
            pen.Body(pen.Box(0f, 0f, 100f, 100f), 0x8A5A30, 0x4A2A12, gloss: false);
            for (var y = 12f; y < 84f; y += 12f)
            {
                pen.Line(0f, y, 100f, y, 0.7f, 0x3A200C);
            }

            pen.Body(pen.Box(0f, 84f, 100f, 100f), 0xB8A060, 0x7A6A38, gloss: false);
            pen.Line(0f, 84f, 100f, 84f, 1.2f, 0x1A0C04);
            pen.Line(0f, 2f, 100f, 2f, 1.5f, 0xC89040);
        });

    private static PixelImage Paint(string kind, int width, int height, Action<PictoPen> draw)
    {
        var key = string.Create(CultureInfo.InvariantCulture, $"ninja|v{Version}|{kind}|{width}x{height}");
        return PaintedArtStore.GetOrPaint(key, () => SkiaPainting.Paint(width, height, canvas =>
        {
            using var pen = new PictoPen(canvas, Style);
            canvas.Scale(width / 100f, height / 100f);
            draw(pen);
        }));
    }

    private static void DrawWarrior(PictoPen p, int team, int rank)
    {
        var clan = team == 2 ? KogaColor : IgaColor;
        var cy = rank > 0 ? 44f : 50f;
        var r = rank > 0 ? 38f : 44f;

        // The clan's crest: a ring of its colour with a paler inside.
        p.Body(p.Circle(50f, cy, r), PictoPen.Light(clan, 0.25f), PictoPen.Dark(clan, 0.35f));
        p.Flat(p.Circle(50f, cy, r * 0.78f), PictoPen.Light(clan, 0.55f));

        // The masked head: a dark hood, the skin band with narrow eyes, the clan's headband with its knot.
        var s = r / 38f;
        p.Body(p.Blob(50f, cy - (26f * s), 72f * s + (50f * (1f - s)), cy - (6f * s), 68f * s + (50f * (1f - s)), cy + (22f * s), 50f, cy + (30f * s), 32f * s + (50f * (1f - s)), cy + (22f * s), 28f * s + (50f * (1f - s)), cy - (6f * s)), 0x2A2A34, 0x101016);
        p.Flat(p.Box(50f - (17f * s), cy - (4f * s), 50f + (17f * s), cy + (7f * s), 4f * s), 0xE8B48A);
        p.Line(50f - (12f * s), cy + (1.5f * s), 50f - (4f * s), cy + (2.5f * s), 2.4f * s, 0x140C10);
        p.Line(50f + (4f * s), cy + (2.5f * s), 50f + (12f * s), cy + (1.5f * s), 2.4f * s, 0x140C10);
        p.Body(p.Box(50f - (21f * s), cy - (14f * s), 50f + (21f * s), cy - (7f * s), 2f * s), PictoPen.Light(clan, 0.2f), clan, gloss: false);
        p.Body(p.Poly(50f + (20f * s), cy - (12f * s), 50f + (32f * s), cy - (20f * s), 50f + (30f * s), cy - (8f * s)), clan, PictoPen.Dark(clan, 0.3f), gloss: false);

        // A katana's hilt over the shoulder.
        p.Line(50f - (24f * s), cy + (20f * s), 50f - (36f * s), cy - (26f * s), 5f * s, 0x3A2A18, inked: true);
        p.Dot(50f - (27f * s), cy + (8f * s), 4f * s, 0xD8B040);

        // The warrior's worth: one to three gold stars below the crest.
        for (var i = 0; i < rank; i++)
        {
            var x = 50f + ((i - ((rank - 1) * 0.5f)) * 18f);
            p.Body(p.Star(x, 89f, 9f, 4f, 5), 0xFFE070, 0xC89018, gloss: false);
        }
    }

    private static void DrawSlash(PictoPen p)
    {
        var blade = p.Poly(8f, 88f, 14f, 80f, 92f, 10f, 86f, 20f);
        p.Glow(blade, 0xFFFFFF, 0.9f, 6f);
        p.Flat(blade, 0xF4FAFF);
        p.Line(20f, 76f, 80f, 22f, 1.5f, 0x9FD0FF);
    }

    private static void DrawShuriken(PictoPen p, float cx, float cy, float r)
    {
        p.Body(p.Star(cx, cy, r, r * 0.32f, 4, -45f), 0xD8DCE4, 0x6A707C);
        p.Flat(p.Circle(cx, cy, r * 0.16f), 0x2A2A30);
    }

    private static void DrawNunchaku(PictoPen p)
    {
        p.Stroke(p.Curve(36f, 22f, 50f, 14f, 64f, 22f), 2.5f, 0x8A8A94);
        p.Turned(33f, 45f, 14f, 1f, () => p.Body(p.Box(27f, 22f, 39f, 68f, 5f), 0xB0743A, 0x5E3614));
        p.Turned(67f, 45f, -14f, 1f, () => p.Body(p.Box(61f, 22f, 73f, 68f, 5f), 0xB0743A, 0x5E3614));
        p.Line(28f, 30f, 38f, 30f, 2f, 0x2A1A0C);
        p.Line(62f, 30f, 72f, 30f, 2f, 0x2A1A0C);
    }

    private static void DrawKunai(PictoPen p)
    {
        p.Body(p.Poly(50f, 8f, 60f, 34f, 50f, 44f, 40f, 34f), 0xE4E8F0, 0x7A8090);
        p.Body(p.Box(46f, 44f, 54f, 66f, 2f), 0x3A2A22, 0x1A120E, gloss: false);
        for (var y = 47f; y < 66f; y += 5f)
        {
            p.Line(46f, y, 54f, y + 2f, 1.4f, 0xC8342A);
        }

        p.Stroke(p.Circle(50f, 71f, 5f), 2.5f, 0x8A8A94);
    }

    private static void DrawStand(PictoPen p)
    {
        p.Body(p.Box(14f, 78f, 86f, 90f, 3f), 0x8A5A2C, 0x4A2C12, gloss: false);
        p.Body(p.Box(22f, 70f, 78f, 80f, 3f), 0xA06A34, 0x5A3414, gloss: false);
        p.Flat(p.Box(26f, 90f, 32f, 96f), 0x3A2210);
        p.Flat(p.Box(68f, 90f, 74f, 96f), 0x3A2210);
    }
}
