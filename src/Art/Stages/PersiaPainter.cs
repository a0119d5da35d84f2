using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The Persia machine's stage objects: the iron chain that holds the middle reel through free spins (160 × 480), the
/// low carved table with its carpet the bonus items stand on (820 × 150), and the palace hall behind them: an onion
/// dome between minarets under a horseshoe arch (400 × 200), and the reels' tall wild: the genie rising from his
/// lamp, three cells tall (160 × 480).
/// </summary>
internal static class PersiaPainter
{
    public const float GenieWidth = 160f;
    public const float GenieHeight = 480f;

    public const float ChainWidth = 160f;
    public const float ChainHeight = 480f;
    public const float TableWidth = 820f;
    public const float TableHeight = 150f;
    public const float HallWidth = 400f;
    public const float HallHeight = 200f;

    private const uint Iron = 0x9AA4B4;
    private const uint IronDark = 0x3A4250;
    private const uint Gold = 0xF2C14E;
    private const uint GoldDark = 0x9A6A10;
    private const uint Carpet = 0xA8242E;
    private const uint CarpetDark = 0x5A0E16;
    private const uint Turquoise = 0x2AD0C0;
    private const uint Wood = 0x6A3A1A;
    private const uint WoodDark = 0x2A140A;

    /// <summary>Two iron chains crossing the reel from corner to corner, locked with a golden padlock in the middle.</summary>
    public static void Chain(PictoPen p)
    {
        Links(p, 14f, 20f, 146f, 460f);
        Links(p, 146f, 20f, 14f, 460f);
        p.Stroke(p.Arc(80f, 226f, 24f, 28f, 180f, 180f), 10f, Iron, 1f, inked: true);
        p.Body(p.Box(44f, 222f, 116f, 290f, 10f), Gold, GoldDark);
        p.Body(p.Circle(80f, 248f, 8f), 0x3A2A10, 0x1A1208, gloss: false);
        p.Flat(p.Box(77f, 252f, 83f, 272f, 2f), 0x3A2A10);
    }

    /// <summary>The tall wild on the machine's tile: a blue genie with arms crossed rising on smoke from the golden lamp, the WILD banner under it.</summary>
    public static void GenieWild(PictoPen p)
    {
        var look = MachineLooks.For("persia");
        var tile = p.Box(3f, 3f, 157f, 477f, 30f);
        p.Body(tile, PictoPen.Mix(look.Palette.TileTop, Turquoise, 0.25f), look.Palette.TileBottom, gloss: false);
        p.Glow(p.Circle(80f, 190f, 66f), Turquoise, 0.4f, 26f);
        for (var i = 0; i < 9; i++)
        {
            p.Dot(22f + ((i * 37) % 116), 40f + ((i * 53) % 300), 2.2f, 0xFFF2B0, 0.8f);
        }

        // The smoke curling up from the spout into the genie's waist.
        p.Body(p.Blob(64f, 392f, 44f, 352f, 70f, 320f, 62f, 290f, 96f, 270f, 112f, 300f, 90f, 330f, 104f, 370f, 84f, 396f), 0x9AC8FF, 0x3A62C8, gloss: false);
        p.Body(p.Blob(48f, 160f, 112f, 160f, 126f, 230f, 104f, 290f, 80f, 300f, 56f, 290f, 34f, 230f), 0x5E90FF, 0x2440A8);

        // Arms crossed over the chest, gold cuffs on the wrists.
        p.Body(p.Box(30f, 196f, 130f, 226f, 14f), 0x6A9AFF, 0x2A48B0);
        p.Dot(44f, 211f, 8f, Gold);
        p.Dot(116f, 211f, 8f, Gold);
        p.Body(p.Box(68f, 236f, 92f, 250f, 4f), Carpet, CarpetDark, gloss: false);

        // The head with its smile and pointed beard, under a turban with a jewel and a plume.
        p.Body(p.Circle(80f, 126f, 30f), 0x6A9AFF, 0x2A48B0);
        p.Eye(69f, 122f, 6f, 0.1f);
        p.Eye(91f, 122f, 6f, 0.1f);
        p.Stroke(p.Curve(66f, 138f, 80f, 146f, 94f, 138f), 3f, 0x10204A);
        p.Body(p.Poly(70f, 150f, 90f, 150f, 80f, 176f), 0x1A2A6A, 0x0A1030, gloss: false);
        p.Body(p.Blob(46f, 110f, 52f, 78f, 80f, 64f, 108f, 78f, 114f, 110f, 80f, 100f), 0xE8E0F0, 0x9A90B0);
        p.Dot(80f, 92f, 7f, 0xE0203A);
        p.Stroke(p.Curve(84f, 86f, 100f, 60f, 96f, 44f), 4f, Turquoise);

        // The golden lamp at the foot of the tile, and the machine's WILD banner under it.
        p.Canvas.Save();
        p.Canvas.Translate(0f, 300f);
        Pictograms.Draw(p, "magic_lamp");
        SymbolPainter.Word(p, look, look.WildWord, 124f, 0xFFFFFF, PictoPen.Light(look.Palette.Accent, 0.45f));
        p.Canvas.Restore();
        p.Stroke(p.Box(6f, 6f, 154f, 474f, 28f), 4f, Gold);
        p.Stroke(p.Box(13f, 13f, 147f, 467f, 22f), 1.8f, Gold, 0.8f);
    }

    /// <summary>A long low table of dark carved wood under a red carpet with a golden fringe and turquoise medallions.</summary>
    public static void Table(PictoPen p)
    {
        p.Body(p.Box(40f, 96f, 80f, 146f, 6f), Wood, WoodDark, gloss: false);
        p.Body(p.Box(740f, 96f, 780f, 146f, 6f), Wood, WoodDark, gloss: false);
        p.Body(p.Box(10f, 40f, 810f, 104f, 14f), PictoPen.Light(Wood, 0.1f), WoodDark);
        for (var x = 60f; x < 780f; x += 60f)
        {
            p.Stroke(p.Arc(x, 92f, 22f, 12f, 180f, 180f), 3f, PictoPen.Dark(Wood, 0.45f));
        }

        p.Body(p.Poly(40f, 10f, 780f, 10f, 800f, 66f, 20f, 66f), Carpet, CarpetDark, gloss: false);
        p.Stroke(p.Poly(56f, 18f, 764f, 18f, 780f, 58f, 40f, 58f), 4f, Gold, 0.9f);
        for (var i = 0; i < 5; i++)
        {
            var cx = 130f + (i * 140f);
            p.Body(p.Poly(cx, 20f, cx + 44f, 38f, cx, 56f, cx - 44f, 38f), Turquoise, PictoPen.Dark(Turquoise, 0.45f), gloss: false);
            p.Dot(cx, 38f, 7f, Gold);
        }

        for (var x = 24f; x <= 796f; x += 16f)
        {
            p.Line(x, 66f, x, 80f, 3f, Gold);
        }
    }

    /// <summary>The palace hall at night: a horseshoe arch of tiles framing a golden onion dome between two minarets.</summary>
    public static void Hall(PictoPen p)
    {
        p.Glow(p.Circle(200f, 90f, 80f), 0xFFD890, 0.25f, 30f);
        foreach (var x in new[] { 96f, 304f })
        {
            p.Body(p.Box(x - 9f, 56f, x + 9f, 200f, 3f), 0xE8DCC0, 0x8A7A5A);
            p.Body(p.Blob(x, 30f, x + 12f, 52f, x - 12f, 52f), Gold, GoldDark);
            p.Flat(p.Box(x - 12f, 80f, x + 12f, 86f, 1f), Turquoise);
        }

        p.Body(p.Box(140f, 110f, 260f, 200f, 4f), 0xE8DCC0, 0x8A7A5A);
        p.Body(p.Blob(200f, 24f, 252f, 72f, 242f, 112f, 158f, 112f, 148f, 72f), Gold, GoldDark);
        p.Line(200f, 8f, 200f, 26f, 3f, Gold);
        p.Dot(200f, 8f, 4f, Gold);
        foreach (var x in new[] { 164f, 200f, 236f })
        {
            p.Body(p.Box(x - 10f, 140f, x + 10f, 200f, 10f), 0x2A2A6A, 0x0A0A2A, gloss: false);
        }

        // The horseshoe arch round the scene, in turquoise tiles edged with gold.
        p.Stroke(p.Arc(200f, 120f, 188f, 112f, 180f, 180f), 16f, Turquoise, 0.95f);
        p.Stroke(p.Arc(200f, 120f, 196f, 120f, 180f, 180f), 3f, Gold);
        p.Stroke(p.Arc(200f, 120f, 180f, 104f, 180f, 180f), 3f, Gold);
        p.Body(p.Box(4f, 118f, 28f, 200f, 2f), Turquoise, PictoPen.Dark(Turquoise, 0.5f), gloss: false);
        p.Body(p.Box(372f, 118f, 396f, 200f, 2f), Turquoise, PictoPen.Dark(Turquoise, 0.5f), gloss: false);
    }

    // Oval iron links along a line, every other one seen edge-on.
    private static void Links(PictoPen p, float x1, float y1, float x2, float y2)
    {
        const int Count = 12;
        var angle = MathF.Atan2(y2 - y1, x2 - x1) * 180f / MathF.PI;
        for (var i = 0; i < Count; i++)
        {
            var t = (i + 0.5f) / Count;
            var cx = x1 + ((x2 - x1) * t);
            var cy = y1 + ((y2 - y1) * t);
            var edge = i % 2 == 1;
            p.Turned(cx, cy, angle, 1f, () =>
            {
                if (edge)
                {
                    p.Body(p.Box(cx - 22f, cy - 4f, cx + 22f, cy + 4f, 4f), Iron, IronDark);
                }
                else
                {
                    p.Stroke(p.Oval(cx, cy, 22f, 13f), 7f, Iron, 1f, inked: true);
                }
            });
        }
    }
}
