using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>The doors of the Mafia bonus stages on a 160 × 240 box: a speakeasy door shut, and the same door swung open on a dark room.</summary>
internal static class MafiaDoors
{
    public const float Width = 160f;
    public const float Height = 240f;

    private const uint Brick = 0x6A2E22;
    private const uint Wood = 0x5A3218;
    private const uint WoodDark = 0x2A140A;
    private const uint Brass = 0xE0B44A;

    public static void Shut(PictoPen p)
    {
        Frame(p);
        p.Body(p.Box(22f, 26f, 138f, 236f, 4f), Wood, WoodDark, gloss: false);
        foreach (var (top, bottom) in new[] { (40f, 120f), (136f, 222f) })
        {
            p.Body(p.Box(34f, top, 126f, bottom, 3f), PictoPen.Light(Wood, 0.12f), PictoPen.Dark(Wood, 0.35f), gloss: false);
            p.Stroke(p.Box(40f, top + 6f, 120f, bottom - 6f, 2f), 2f, WoodDark, 0.8f);
        }

        // The peephole slot the doorman looks through, and the brass knob and number plate.
        p.Body(p.Box(56f, 60f, 104f, 74f, 3f), 0x120A06, 0x000000, gloss: false);
        p.Stroke(p.Box(52f, 56f, 108f, 78f, 4f), 3f, Brass);
        p.Body(p.Circle(118f, 132f, 8f), PictoPen.Light(Brass, 0.3f), PictoPen.Dark(Brass, 0.4f));
        p.Body(p.Box(66f, 92f, 94f, 108f, 3f), PictoPen.Light(Brass, 0.2f), PictoPen.Dark(Brass, 0.35f), gloss: false);
    }

    public static void Open(PictoPen p)
    {
        Frame(p);
        // The room behind: dark, with a lamp's warm light and stacked crates of money.
        p.Body(p.Box(22f, 26f, 138f, 236f, 2f), 0x2A1A12, 0x0A0604, gloss: false);
        p.Glow(p.Circle(80f, 70f, 40f), 0xFFC860, 0.45f, 18f);
        p.Line(80f, 26f, 80f, 52f, 2f, 0x1A1A1A);
        p.Body(p.Poly(66f, 64f, 94f, 64f, 88f, 52f, 72f, 52f), 0x3A5A3A, 0x1A2A1A, gloss: false);
        p.Body(p.Box(38f, 184f, 122f, 236f, 2f), 0x8A6A3A, 0x4A3418, gloss: false);
        p.Body(p.Box(50f, 150f, 110f, 186f, 2f), 0x8A6A3A, 0x4A3418, gloss: false);
        p.Line(38f, 210f, 122f, 210f, 2f, 0x4A3418);

        // The door leaf swung inwards, seen edge-on against the left jamb.
        p.Body(p.Poly(22f, 26f, 44f, 40f, 44f, 224f, 22f, 236f), PictoPen.Light(Wood, 0.1f), WoodDark, gloss: false);
        p.Dot(38f, 132f, 4f, Brass);
    }

    private static void Frame(PictoPen p)
    {
        p.Body(p.Box(0f, 0f, 160f, 240f, 2f), Brick, PictoPen.Dark(Brick, 0.5f), gloss: false);
        for (var y = 14f; y < 240f; y += 14f)
        {
            p.Line(0f, y, 12f, y, 1.5f, PictoPen.Dark(Brick, 0.6f));
            p.Line(148f, y, 160f, y, 1.5f, PictoPen.Dark(Brick, 0.6f));
        }

        p.Body(p.Box(8f, 6f, 152f, 26f, 2f), 0x3A3A40, 0x141418, gloss: false);
        p.Body(p.Box(14f, 22f, 146f, 240f, 2f), 0x2A2A2E, 0x101012, gloss: false);
    }
}
