namespace SlotClient.Art.Symbols;

/// <summary>
/// The Miami machine's wild figures, which stand three cells tall on its reels: the gangster boy in his white fedora
/// and shades (0), the cop girl in her cap (20), the boy behind the closing bars (21) and the locked jail (22).
/// </summary>
internal static class MiamiSymbols
{
    public const int Boy = 0;
    public const int Girl = 20;
    public const int Jailed = 21;
    public const int Jail = 22;

    private const uint Bars = 0x9AA4B4;
    private static readonly FaceParts BoyFace = new(0xE0AC7E, 0x2A1A12, "short", "fedora", "shades", "grin", "collar", 0xF4F0E8, 0xFF5EA8);
    private static readonly FaceParts GirlFace = new(0xF0C8A0, 0xF2D06B, "long", "cap", "shades", "lips", "earrings", 0x1A2A6A, 0xF2C14E);

    public static bool Has(MachineLook look, int id) => look.Name == "miami" && id is Boy or (>= Girl and <= Jail);

    public static void Draw(PictoPen pen, MachineLook look, int id)
    {
        switch (id)
        {
            case Boy:
                pen.Flat(pen.Star(80f, 74f, 76f, 52f, 14), 0xFF5EA8, 0.25f);
                pen.Turned(80f, 64f, 0f, 0.8f, () => FacePictograms.Draw(pen, BoyFace));
                SymbolPainter.Word(pen, look, "WILD", 124f, 0xFFFFFF, PictoPen.Light(look.Palette.Accent, 0.45f));
                break;
            case Girl:
                pen.Flat(pen.Star(80f, 74f, 76f, 52f, 14), 0x7FE0FF, 0.28f);
                pen.Turned(80f, 64f, 0f, 0.8f, () => FacePictograms.Draw(pen, GirlFace));
                Badge(pen, 126f, 30f);
                SymbolPainter.Word(pen, look, "WILD", 124f, 0xFFFFFF, 0x7FE0FF);
                break;
            case Jailed:
                pen.Turned(80f, 64f, 0f, 0.8f, () => FacePictograms.Draw(pen, BoyFace));
                BarsOver(pen, 22f, 118f, closed: false);
                SymbolPainter.Word(pen, look, "JAILED", 124f, 0xFFFFFF, 0xC8D0DC);
                break;
            default:
                pen.Body(pen.Box(24f, 14f, 136f, 116f, 6f), 0x2A2E3A, 0x0E1016, gloss: false);
                BarsOver(pen, 14f, 116f, closed: true);
                Padlock(pen, 80f, 72f);
                SymbolPainter.Word(pen, look, "JAIL", 124f, 0xFFFFFF, 0xC8D0DC);
                break;
        }
    }

    // Steel bars from top to bottom across the figure, with cross bands; a closed cell also gets its frame.
    private static void BarsOver(PictoPen pen, float top, float bottom, bool closed)
    {
        if (closed)
        {
            pen.Stroke(pen.Box(22f, top, 138f, bottom, 6f), 6f, Bars, 1f, inked: true);
        }

        for (var x = 34f; x <= 126f; x += 18.4f)
        {
            pen.Body(pen.Box(x - 3.5f, top, x + 3.5f, bottom, 3f), PictoPen.Light(Bars, 0.35f), PictoPen.Dark(Bars, 0.45f));
        }

        pen.Body(pen.Box(26f, top + 10f, 134f, top + 18f, 3f), PictoPen.Light(Bars, 0.2f), PictoPen.Dark(Bars, 0.5f), gloss: false);
        pen.Body(pen.Box(26f, bottom - 18f, 134f, bottom - 10f, 3f), PictoPen.Light(Bars, 0.2f), PictoPen.Dark(Bars, 0.5f), gloss: false);
    }

    private static void Padlock(PictoPen pen, float cx, float cy)
    {
        pen.Stroke(pen.Arc(cx, cy - 8f, 15f, 17f, 180f, 180f), 7f, 0xC8D0DC, 1f, inked: true);
        pen.Body(pen.Box(cx - 22f, cy - 8f, cx + 22f, cy + 28f, 6f), 0xF2C14E, 0x9A6A10);
        pen.Body(pen.Circle(cx, cy + 6f, 5f), 0x3A2A10, 0x1A1208, gloss: false);
    }

    // The police badge the cop wears: a gold star shield.
    private static void Badge(PictoPen pen, float cx, float cy)
    {
        pen.Body(pen.Star(cx, cy, 20f, 11f, 6), 0xFFE27A, 0xC08A10);
        pen.Body(pen.Circle(cx, cy, 6f), 0x1A2A6A, 0x0A1030, gloss: false);
    }
}
