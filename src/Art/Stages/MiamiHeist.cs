using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The Miami heist's stage objects: a shooting-range target, a getaway sports car in a colour and the police cruiser
/// (on a 240 × 120 box), a bank's safe-deposit box shut and opened, the round vault door and a life heart.
/// </summary>
internal static class MiamiHeist
{
    private const uint Steel = 0xA8B0BC;
    private const uint SteelDark = 0x4A5260;

    public static bool Has(string kind) => kind.StartsWith("miami_", StringComparison.Ordinal);

    public static (float Width, float Height) Box(string kind) => kind is "miami_car" or "miami_police_car" ? (240f, 120f) : (160f, 160f);

    public static void Draw(PictoPen p, string kind, uint colour)
    {
        switch (kind)
        {
            case "miami_target":
                Target(p);
                break;
            case "miami_car":
                Car(p, colour, police: false);
                break;
            case "miami_police_car":
                Car(p, 0xF4F4F8, police: true);
                break;
            case "miami_box_open":
                DepositBox(p, open: true);
                break;
            case "miami_vault":
                Vault(p);
                break;
            case "miami_heart":
                p.Body(p.Poly(80f, 140f, 22f, 80f, 18f, 50f, 34f, 28f, 58f, 24f, 80f, 46f, 102f, 24f, 126f, 28f, 142f, 50f, 138f, 80f), 0xFF4A7A, 0xA0103A);
                break;
            default:
                DepositBox(p, open: false);
                break;
        }
    }

    // A round paper target on a wooden stand: red and white rings, the bullseye and two holes already shot.
    private static void Target(PictoPen p)
    {
        p.Body(p.Box(74f, 110f, 86f, 158f, 2f), 0x8A5A2A, 0x4A2A10, gloss: false);
        p.Body(p.Box(50f, 148f, 110f, 158f, 3f), 0x8A5A2A, 0x4A2A10, gloss: false);
        var rings = new[] { (62f, 0xE8243Cu), (50f, 0xFFFFFFu), (38f, 0xE8243Cu), (26f, 0xFFFFFFu), (13f, 0xE8243Cu) };
        foreach (var (r, c) in rings)
        {
            p.Body(p.Circle(80f, 66f, r), PictoPen.Light(c, 0.1f), PictoPen.Dark(c, 0.2f), gloss: false);
        }

        p.Stroke(p.Circle(80f, 66f, 62f), 3f, 0x2A1010, 0.9f);
        p.Flat(p.Circle(96f, 52f, 3.5f), 0x1A1010);
        p.Flat(p.Circle(62f, 84f, 3.5f), 0x1A1010);
    }

    // A low sports car seen from the side: body, cabin glass, two wheels; the cruiser gets its doors' stripe and a light bar.
    private static void Car(PictoPen p, uint colour, bool police)
    {
        p.Flat(p.Oval(120f, 108f, 110f, 8f), 0x000000, 0.3f);
        p.Body(p.Poly(10f, 86f, 14f, 64f, 60f, 56f, 92f, 30f, 160f, 30f, 196f, 56f, 230f, 62f, 232f, 88f), PictoPen.Light(colour, 0.2f), PictoPen.Dark(colour, 0.45f));
        p.Body(p.Poly(98f, 38f, 156f, 38f, 182f, 58f, 76f, 58f), 0x9ADCF8, 0x2A5A8A);
        p.Line(128f, 38f, 128f, 58f, 4f, PictoPen.Dark(colour, 0.4f));
        if (police)
        {
            p.Flat(p.Box(20f, 66f, 226f, 78f, 3f), 0x101828);
            p.Body(p.Box(112f, 18f, 126f, 30f, 3f), 0xFF2A3A, 0x8A0A1A);
            p.Body(p.Box(126f, 18f, 140f, 30f, 3f), 0x2A6AFF, 0x0A2A8A);
        }
        else
        {
            p.Flat(p.Box(20f, 68f, 226f, 73f, 2f), 0xFFFFFF, 0.55f);
        }

        foreach (var x in new[] { 56f, 188f })
        {
            p.Body(p.Circle(x, 90f, 20f), 0x2A2A30, 0x0A0A0C);
            p.Body(p.Circle(x, 90f, 9f), 0xE0E4EC, 0x7A808C);
        }

        p.Body(p.Box(216f, 66f, 232f, 74f, 2f), 0xFFF2A0, 0xC0A030, gloss: false);
    }

    // A steel safe-deposit box: shut with its keyholes and handle, or swung open on its dark inside.
    private static void DepositBox(PictoPen p, bool open)
    {
        p.Body(p.Box(12f, 24f, 148f, 136f, 8f), Steel, SteelDark);
        if (open)
        {
            p.Body(p.Box(24f, 36f, 136f, 124f, 4f), 0x1A1C22, 0x08090C, gloss: false);
            p.Body(p.Poly(12f, 24f, 2f, 36f, 2f, 148f, 12f, 136f), PictoPen.Light(Steel, 0.2f), SteelDark, gloss: false);
            return;
        }

        p.Stroke(p.Box(22f, 34f, 138f, 126f, 5f), 3f, SteelDark, 0.8f);
        p.Body(p.Circle(52f, 80f, 9f), 0xF2C14E, 0x9A6A10);
        p.Body(p.Circle(108f, 80f, 9f), 0xF2C14E, 0x9A6A10);
        p.Body(p.Box(66f, 106f, 94f, 116f, 4f), 0xE0E4EC, 0x7A808C, gloss: false);
        p.Body(p.Box(60f, 42f, 100f, 56f, 2f), 0xF4EED8, 0xB8AE8A, gloss: false);
    }

    // The bank vault's round door: a thick rim of bolts and the spoked wheel in its middle.
    private static void Vault(PictoPen p)
    {
        p.Body(p.Circle(80f, 80f, 76f), Steel, SteelDark);
        p.Body(p.Circle(80f, 80f, 60f), PictoPen.Light(Steel, 0.15f), PictoPen.Dark(Steel, 0.3f));
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            p.Body(p.Circle(80f + (MathF.Cos(a) * 68f), 80f + (MathF.Sin(a) * 68f), 4f), 0xE0E4EC, 0x5A606C, gloss: false);
        }

        for (var i = 0; i < 3; i++)
        {
            p.Turned(80f, 80f, i * 60f, 1f, () => p.Line(80f, 42f, 80f, 118f, 7f, 0x3A404C));
        }

        p.Body(p.Circle(80f, 80f, 14f), 0xF2C14E, 0x9A6A10);
    }
}
