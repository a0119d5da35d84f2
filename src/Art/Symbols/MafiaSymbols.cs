namespace SlotClient.Art.Symbols;

/// <summary>
/// The Mafia machine's own reel pictures beyond the shared ids: the bullet hole a shot leaves (20), the sheriff of
/// the free spins (21) and a hole turned wild (22), on the machine's tile.
/// </summary>
internal static class MafiaSymbols
{
    public const int Hole = 20;
    public const int Sheriff = 21;
    public const int WildHole = 22;

    public static bool Has(MachineLook look, int id) => look.Name == "mafia" && id is >= Hole and <= WildHole;

    public static void Draw(PictoPen pen, MachineLook look, int id)
    {
        switch (id)
        {
            case Hole:
                BulletHole(pen, 80f, 78f, 1f, 0xB8B0A0);
                break;
            case Sheriff:
                pen.Flat(pen.Star(80f, 70f, 74f, 46f, 5), 0xF2C14E, 0.22f);
                SymbolPainter.Worded(pen, look, "face_sheriff", "SHERIFF");
                pen.Turned(128f, 30f, 0f, 0.28f, () => Pictograms.Draw(pen, "sheriff_star"));
                break;
            default:
                pen.Glow(pen.Circle(80f, 66f, 52f), 0xFFD54A, 0.55f, 14f);
                BulletHole(pen, 80f, 66f, 0.85f, 0xF2C14E);
                SymbolPainter.Word(pen, look, look.WildWord, 124f, 0xFFFFFF, PictoPen.Light(look.Palette.Accent, 0.45f));
                break;
        }
    }

    // A round hole punched through the tile: splintered cracks, a scorched ring, a dark core and a glint on its rim.
    internal static void BulletHole(PictoPen pen, float cx, float cy, float scale, uint rim)
    {
        float X(float x) => cx + (x * scale);
        float Y(float y) => cy + (y * scale);
        for (var i = 0; i < 7; i++)
        {
            var a = (i * 51f + 12f) * MathF.PI / 180f;
            var length = 46f + ((i * 17) % 22);
            var bend = a + 0.22f;
            pen.Stroke(
                pen.Polyline(X(MathF.Cos(a) * 18f), Y(MathF.Sin(a) * 18f), X(MathF.Cos(bend) * length * 0.6f), Y(MathF.Sin(bend) * length * 0.6f), X(MathF.Cos(a) * length), Y(MathF.Sin(a) * length)),
                2.6f * scale,
                0x141012,
                0.85f);
        }

        pen.Flat(pen.Circle(cx, cy, 34f * scale), 0x2A2220, 0.45f);
        pen.Body(pen.Circle(cx, cy, 24f * scale), PictoPen.Light(rim, 0.1f), PictoPen.Dark(rim, 0.45f), gloss: false);
        pen.Body(pen.Circle(cx + (1.5f * scale), cy + (1.5f * scale), 17f * scale), 0x1A1416, 0x000000, gloss: false);
        pen.Stroke(pen.Arc(cx, cy, 21f * scale, 21f * scale, 200f, 70f), 3f * scale, 0xFFFFFF, 0.55f);
    }
}
