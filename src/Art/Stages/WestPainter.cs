using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The West bonus stages' objects on a 160 × 160 box: a bundle of dynamite and its blast, the wagon-wheel disc with
/// its brass buttons, turn arrows and the star marker, the bank safe shut and open, and stacked gold bars.
/// </summary>
internal static class WestPainter
{
    private const uint Stick = 0xC8282A;
    private const uint Rope = 0xC8A060;
    private const uint Wood = 0x8A5228;
    private const uint WoodDark = 0x4A2A12;
    private const uint Iron = 0x5A5E66;
    private const uint Steel = 0x8A9099;
    private const uint Brass = 0xE0B44A;
    private const uint Gold = 0xF2C14E;

    public static bool Draw(PictoPen p, string kind)
    {
        switch (kind)
        {
            case "west_dynamite":
                Dynamite(p);
                return true;
            case "west_blast":
                Blast(p);
                return true;
            case "west_wheel":
                Wheel(p);
                return true;
            case "west_button":
                Button(p);
                return true;
            case "west_arrow":
                Arrow(p, 0xB8B0A0);
                return true;
            case "west_arrow_lit":
                Arrow(p, 0xFFD84A);
                return true;
            case "west_marker":
                Marker(p);
                return true;
            case "west_safe":
                Safe(p, open: false);
                return true;
            case "west_safe_open":
                Safe(p, open: true);
                return true;
            case "west_gold":
                GoldBars(p);
                return true;
            default:
                return false;
        }
    }

    // Three red sticks bound with rope, a fuse curling from the middle one to a spark.
    private static void Dynamite(PictoPen p)
    {
        foreach (var x in new[] { 34f, 64f, 94f })
        {
            p.Body(p.Box(x, 56f, x + 32f, 152f, 6f), Stick, PictoPen.Dark(Stick, 0.45f));
            p.Flat(p.Box(x + 4f, 60f, x + 10f, 148f, 3f), 0xFFFFFF, 0.25f);
        }

        p.Body(p.Box(30f, 84f, 130f, 94f, 3f), Rope, PictoPen.Dark(Rope, 0.4f), gloss: false);
        p.Body(p.Box(30f, 120f, 130f, 130f, 3f), Rope, PictoPen.Dark(Rope, 0.4f), gloss: false);
        p.Body(p.Box(70f, 98f, 90f, 116f, 2f), 0xF4E6C0, 0xB8A070, gloss: false);
        p.Stroke(p.Curve(80f, 56f, 86f, 36f, 104f, 30f, 112f, 16f), 4f, 0x2A2A2A, 1f, inked: true);
        p.Glow(p.Circle(114f, 14f, 10f), 0xFFB020, 0.9f, 8f);
        p.Flat(p.Star(114f, 14f, 12f, 4f, 6), 0xFFF080);
    }

    // A jagged burst: a dark smoke ring, orange flame, a yellow-white heart.
    private static void Blast(PictoPen p)
    {
        p.Glow(p.Circle(80f, 80f, 70f), 0xFF8A20, 0.7f, 20f);
        p.Flat(p.Star(80f, 80f, 78f, 44f, 12, -75f), 0x6A3A2A, 0.85f);
        p.Flat(p.Star(80f, 80f, 68f, 36f, 11), 0xF0602A);
        p.Flat(p.Star(80f, 80f, 50f, 26f, 9, -60f), 0xFFB030);
        p.Flat(p.Circle(80f, 80f, 22f), 0xFFF4C0);
    }

    // A wagon wheel seen flat: a wooden rim with iron tyre, twelve spokes and a hub.
    private static void Wheel(PictoPen p)
    {
        p.Body(p.Circle(80f, 80f, 78f), Iron, PictoPen.Dark(Iron, 0.5f), gloss: false);
        p.Body(p.Circle(80f, 80f, 72f), Wood, WoodDark, gloss: false);
        p.Body(p.Circle(80f, 80f, 60f), 0x3A2414, 0x1A0E06, gloss: false);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            p.Line(80f + (MathF.Cos(a) * 14f), 80f + (MathF.Sin(a) * 14f), 80f + (MathF.Cos(a) * 62f), 80f + (MathF.Sin(a) * 62f), 6f, PictoPen.Light(Wood, 0.15f));
        }

        p.Body(p.Circle(80f, 80f, 18f), PictoPen.Light(Wood, 0.1f), WoodDark);
        p.Body(p.Circle(80f, 80f, 8f), Iron, PictoPen.Dark(Iron, 0.5f));
        for (var i = 0; i < 24; i++)
        {
            var a = i * MathF.PI / 12f;
            p.Dot(80f + (MathF.Cos(a) * 75f), 80f + (MathF.Sin(a) * 75f), 2f, 0x2A2A2E);
        }
    }

    // A round brass stud with a steel ring, as the buttons of a safe's dial.
    private static void Button(PictoPen p)
    {
        p.Body(p.Circle(80f, 80f, 76f), Steel, PictoPen.Dark(Steel, 0.5f));
        p.Body(p.Circle(80f, 80f, 62f), Brass, PictoPen.Dark(Brass, 0.45f));
        p.Stroke(p.Circle(80f, 80f, 50f), 3f, PictoPen.Dark(Brass, 0.35f));
    }

    // A curved arrow pointing to the right, round the top of its box.
    private static void Arrow(PictoPen p, uint colour)
    {
        p.Stroke(p.Arc(80f, 110f, 56f, 56f, 200f, 120f), 14f, colour, 1f, inked: true);
        p.Body(p.Poly(118f, 44f, 150f, 72f, 108f, 86f), colour, PictoPen.Dark(colour, 0.3f), gloss: false);
    }

    // The marker over the disc: a sheriff's star above a point aiming down.
    private static void Marker(PictoPen p)
    {
        p.Body(p.Poly(56f, 86f, 104f, 86f, 80f, 156f), Gold, PictoPen.Dark(Gold, 0.45f), gloss: false);
        p.Body(p.Star(80f, 60f, 56f, 26f, 5), Gold, PictoPen.Dark(Gold, 0.45f));
        foreach (var (x, y) in new[] { (80f, 4f), (133f, 43f), (113f, 105f), (47f, 105f), (27f, 43f) })
        {
            p.Dot(x, y, 6f, PictoPen.Light(Gold, 0.3f));
        }

        p.Body(p.Circle(80f, 62f, 14f), PictoPen.Light(Gold, 0.2f), PictoPen.Dark(Gold, 0.3f));
    }

    // The bank safe: a steel box on feet, its door shut with dial and handle, or swung open on gold bars.
    private static void Safe(PictoPen p, bool open)
    {
        p.Body(p.Box(30f, 146f, 46f, 158f, 2f), 0x2A2A2E, 0x101012, gloss: false);
        p.Body(p.Box(114f, 146f, 130f, 158f, 2f), 0x2A2A2E, 0x101012, gloss: false);
        p.Body(p.Box(16f, 14f, 144f, 148f, 8f), Iron, PictoPen.Dark(Iron, 0.55f));
        if (!open)
        {
            p.Body(p.Box(28f, 26f, 132f, 136f, 5f), Steel, PictoPen.Dark(Steel, 0.45f));
            p.Body(p.Circle(80f, 72f, 26f), 0x2A2A2E, 0x0A0A0C);
            p.Body(p.Circle(80f, 72f, 18f), Brass, PictoPen.Dark(Brass, 0.4f));
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6f;
                p.Line(80f + (MathF.Cos(a) * 20f), 72f + (MathF.Sin(a) * 20f), 80f + (MathF.Cos(a) * 25f), 72f + (MathF.Sin(a) * 25f), 2f, 0xD8D8DC);
            }

            p.Body(p.Box(66f, 108f, 94f, 118f, 4f), Brass, PictoPen.Dark(Brass, 0.4f), gloss: false);
            p.Body(p.Box(118f, 48f, 126f, 66f, 2f), 0x3A3A40, 0x141418, gloss: false);
            p.Body(p.Box(118f, 94f, 126f, 112f, 2f), 0x3A3A40, 0x141418, gloss: false);
            return;
        }

        p.Body(p.Box(28f, 26f, 132f, 136f, 4f), 0x1A1410, 0x060402, gloss: false);
        p.Glow(p.Circle(80f, 96f, 40f), 0xFFD060, 0.5f, 16f);
        GoldStack(p, 40f, 84f, 1f);
        p.Body(p.Poly(132f, 26f, 154f, 14f, 154f, 150f, 132f, 136f), Steel, PictoPen.Dark(Steel, 0.5f), gloss: false);
        p.Body(p.Circle(146f, 80f, 6f), Brass, PictoPen.Dark(Brass, 0.4f));
    }

    private static void GoldBars(PictoPen p)
    {
        p.Glow(p.Circle(80f, 96f, 60f), 0xFFD060, 0.45f, 16f);
        GoldStack(p, 16f, 56f, 1.6f);
    }

    // Bars stacked three, two, one from the bottom, each a trapezoid with a lit top face.
    private static void GoldStack(PictoPen p, float left, float top, float scale)
    {
        var w = 26f * scale;
        var h = 14f * scale;
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 3 - row; i++)
            {
                var x = left + ((i + (row * 0.5f)) * w);
                var y = top + ((2 - row) * h);
                p.Body(p.Poly(x + (3f * scale), y, x + w - (3f * scale), y, x + w, y + h, x, y + h), Gold, PictoPen.Dark(Gold, 0.5f), gloss: false);
                p.Flat(p.Poly(x + (5f * scale), y + (2f * scale), x + w - (5f * scale), y + (2f * scale), x + w - (7f * scale), y + (5f * scale), x + (7f * scale), y + (5f * scale)), 0xFFF4B0, 0.8f);
            }
        }
    }
}
