using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The Pharaoh tomb's canopic jar opened on its treasure: the jackal lid lifted off and tipped to the side, the mouth
/// dark, gold glowing out of it with a few coins thrown up.
/// </summary>
internal static class PharaohJar
{
    public const string Opened = "pharaoh_jar_open";

    private const uint Gold = 0xF2C14E;
    private const uint GoldDark = 0x9A6A10;

    public static bool Has(string kind) => kind == Opened;

    public static void Draw(PictoPen p)
    {
        // Light out of the mouth first, so the jar and the lid stand before it.
        p.Glow(p.Oval(80f, 52f, 46f, 34f), 0xFFE27A, 0.85f, 14f);
        p.Body(p.Blob(50f, 60f, 110f, 60f, 118f, 110f, 100f, 146f, 60f, 146f, 42f, 110f), 0xF0E0C0, 0xA89070);
        p.Line(56f, 96f, 104f, 96f, 3f, 0x1F4FA8);
        p.Line(52f, 118f, 108f, 118f, 3f, 0x1F4FA8);
        p.Flat(p.Oval(80f, 61f, 29f, 8f), 0x3A2410);
        p.Body(p.Blob(56f, 60f, 66f, 46f, 80f, 40f, 94f, 46f, 104f, 60f), Gold, GoldDark);
        foreach (var (x, y, r) in new[] { (58f, 28f, 8f), (84f, 14f, 9f), (40f, 44f, 7f), (70f, 4f, 6f) })
        {
            p.Body(p.Circle(x, y, r), PictoPen.Light(Gold, 0.25f), GoldDark, gloss: false);
            p.Stroke(p.Circle(x, y, r * 0.55f), 1.5f, GoldDark, 0.8f);
        }

        // The lid: the jackal's head, lifted off and leaning against the jar's shoulder.
        p.Turned(162.8f, 17.9f, 28f, 0.42f, () => AnimalPictograms.Draw(p, AnimalPictograms.Presets["fox"]));
    }
}
