namespace SlotClient.Art.Symbols;

/// <summary>
/// The Alcohol machine's wild as it stands three cells tall: a champagne bottle the height of the reel, its cork
/// flying off in a spray of foam at the top, gold foil on the neck and the wild's banner across its label.
/// Laid out on 160 by 480 units.
/// </summary>
internal static class AlcoholTallWild
{
    private const uint Glass = 0x1E5A32;
    private const uint Foil = 0xF2C14E;
    private const uint Foam = 0xFFF6D8;
    private const uint Label = 0xF4E6C0;

    /// <summary>This machine's tall wild is this picture.</summary>
    public static bool Has(MachineLook look, int iconId, int cells) => look.Name == "alcohol" && iconId == SymbolPainter.WildId && cells == 3;

    public static void Draw(PictoPen pen, MachineLook look)
    {
        // The spray of foam over the neck, bubbles rising from it.
        pen.Glow(pen.Circle(80f, 70f, 60f), Foam, 0.45f, 22f);
        pen.Body(pen.Blob(80f, 118f, 52f, 92f, 40f, 56f, 62f, 34f, 80f, 46f, 98f, 30f, 122f, 52f, 110f, 92f), Foam, PictoPen.Dark(Foam, 0.15f));
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(44f, 30f, 7f), (118f, 24f, 6f), (30f, 72f, 5f), (132f, 80f, 6f), (96f, 14f, 4f), (62f, 12f, 5f)])
        {
            pen.Body(pen.Circle(x, y, r), 0xFFFFFF, Foam, gloss: false);
        }

        // The cork, tilted, leaving the bottle.
        pen.Turned(104f, 26f, 28f, 1f, () => pen.Body(pen.Box(94f, 8f, 114f, 40f, 6f), 0xD8A060, 0x9A6A30));

        // The bottle: neck, shoulders, body.
        var bottle = pen.Blob(68f, 112f, 92f, 112f, 94f, 190f, 126f, 250f, 128f, 452f, 32f, 452f, 34f, 250f, 66f, 190f);
        pen.Body(bottle, PictoPen.Light(Glass, 0.25f), PictoPen.Dark(Glass, 0.5f));
        pen.Body(pen.Blob(64f, 106f, 96f, 106f, 100f, 210f, 80f, 222f, 60f, 210f), Foil, PictoPen.Dark(Foil, 0.35f));
        pen.Stroke(pen.Curve(48f, 270f, 46f, 340f, 50f, 430f), 6f, 0xFFFFFF, 0.35f);

        // The label with the wild's banner across it, the machine's word on it.
        pen.Body(pen.Box(40f, 292f, 120f, 392f, 10f), Label, PictoPen.Dark(Label, 0.2f), gloss: false);
        pen.Canvas.Save();
        pen.Canvas.Translate(0f, 216f);
        SymbolPainter.Word(pen, look, look.WildWord, 136f, 0xFFFFFF, PictoPen.Light(look.Palette.Accent, 0.45f));
        pen.Canvas.Restore();
        pen.Flat(pen.Star(80f, 410f, 14f, 6f, 5), Foil);
    }
}
