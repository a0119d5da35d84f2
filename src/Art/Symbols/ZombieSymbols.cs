namespace SlotClient.Art.Symbols;

/// <summary>
/// The Zombie machine's worn wilds: the wild hit once (21) shows a bullet hole and a splash of blood, hit twice (22)
/// two holes, cracks across the tile and the blood running down.
/// </summary>
internal static class ZombieSymbols
{
    public const int HitOnce = 21;
    public const int HitTwice = 22;

    public static bool Has(MachineLook look, int id) => look.Name == "zombie" && id is HitOnce or HitTwice;

    public static void Draw(PictoPen pen, MachineLook look, int id)
    {
        SymbolPainter.Worded(pen, look, look.Wild, look.WildWord);
        Splash(pen, 62f, 58f, 1f);
        MafiaSymbols.BulletHole(pen, 62f, 58f, 0.42f, 0x9A9080);
        if (id == HitTwice)
        {
            Splash(pen, 104f, 40f, 0.8f);
            MafiaSymbols.BulletHole(pen, 104f, 40f, 0.36f, 0x9A9080);
            for (var i = 0; i < 4; i++)
            {
                var x = 30f + (i * 32f);
                pen.Stroke(pen.Polyline(x, 8f, x + 6f, 22f, x - 2f, 34f, x + 4f, 44f), 2.2f, 0x7A0A10, 0.9f);
            }
        }
    }

    // A round splash with drops round it.
    private static void Splash(PictoPen pen, float cx, float cy, float scale)
    {
        pen.Flat(pen.Circle(cx, cy, 20f * scale), 0x8A0A10, 0.85f);
        for (var i = 0; i < 7; i++)
        {
            var a = i * 0.9f;
            var d = (24f + ((i * 7) % 9)) * scale;
            pen.Flat(pen.Circle(cx + (MathF.Cos(a) * d), cy + (MathF.Sin(a) * d), (3f + (i % 3)) * scale), 0x8A0A10, 0.85f);
        }
    }
}
