namespace SlotClient.Art.Symbols;

/// <summary>
/// The Buffalo machine's buffalo wilds: the buffalo head charging out of a dust cloud under the WILD banner, with its
/// multiplier stamped in the upper corner, copper for x2 (20) and gold for x3 (21).
/// </summary>
internal static class BuffaloSymbols
{
    public const int WildX2 = 20;
    public const int WildX3 = 21;

    public static bool Has(MachineLook look, int id) => look.Name == "buffalo" && id is WildX2 or WildX3;

    public static void Draw(PictoPen pen, MachineLook look, int id)
    {
        // The dust the buffalo charges out of.
        for (var i = 0; i < 6; i++)
        {
            pen.Flat(pen.Circle(30f + (i * 20f), 104f - ((i % 2) * 8f), 16f), 0xD8B080, 0.55f);
        }

        SymbolPainter.Worded(pen, look, "animal_buffalo", look.WildWord);
        var gold = id == WildX3;
        var stamp = pen.Star(128f, 30f, 27f, 21f, 12);
        pen.Body(stamp, gold ? 0xFFE06Au : 0xE0904Au, gold ? 0xB07810u : 0x7A3A10u);
        pen.Stroke(stamp, 2.5f, look.Bodies.Ink);
        Lettering.Draw(pen.Canvas, gold ? "x3" : "x2", look.Letters, 128f, 31f, 34f, 26f, 0xFFFFFF, 0xFFD54A, look.Bodies.Ink, 2f);
    }
}
