using System.Globalization;

namespace SlotClient.Art.Symbols;

/// <summary>
/// The Football machine's multipliers of the free spins' last reel (ids 31 to 35 for x1 to x5): a ball behind a
/// glowing ring with the multiplier written large across it, warmer and brighter as it grows.
/// </summary>
internal static class FootballSymbols
{
    public const int FirstMultiplier = 31;
    public const int LastMultiplier = 35;

    public static bool Has(MachineLook look, int id) => look.Name == "football" && id is >= FirstMultiplier and <= LastMultiplier;

    public static void Draw(PictoPen pen, MachineLook look, int id)
    {
        var multiplier = id - FirstMultiplier + 1;
        var heat = PictoPen.Mix(0x7AE05A, 0xFF7A1A, (multiplier - 1) / 4f);
        pen.Glow(pen.Circle(80f, 76f, 58f), heat, 0.55f, 16f);
        pen.Turned(80f, 70f, 0f, 0.62f, () => Pictograms.Draw(pen, "soccer_ball"));
        pen.Stroke(pen.Circle(80f, 76f, 62f), 6f, heat, 0.95f, inked: true);
        // A dark plate under the multiplier, so it reads on the ball and the machine's green tile alike.
        pen.Flat(pen.Box(28f, 70f, 132f, 130f, 20f), 0x06140A, 0.72f);
        var text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
        Lettering.Draw(pen.Canvas, text, look.Letters, 80f, 100f, 112f, 66f, PictoPen.Light(heat, 0.55f), PictoPen.Dark(heat, 0.25f), look.Bodies.Ink, 3f);
    }
}
