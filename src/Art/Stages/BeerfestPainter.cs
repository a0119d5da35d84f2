using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The Beerfest pictures: the beer that fills a reel (three foam phases), the big stein the full reel turns into, a
/// glass of beer of any colour for the tray, the waitress in her dirndl, the tray she holds, and the tall meter glass.
/// </summary>
internal static class BeerfestPainter
{
    private const uint Foam = 0xFFF8E8;
    private const uint FoamShade = 0xE8D8B8;
    private const uint Amber = 0xF2A81E;
    private const uint AmberDark = 0xA85A08;
    private const uint GlassRim = 0xE8F4FF;

    public static (float Width, float Height)? Box(string kind) => kind switch
    {
        "beer_column" or "beer_stein_wild" => (160f, 480f),
        "beer_glass" => (160f, 240f),
        "beer_waitress" => (240f, 480f),
        "beer_tray" => (480f, 80f),
        "beer_meter" => (120f, 480f),
        _ => null,
    };

    public static bool Draw(PictoPen p, string kind, uint argument)
    {
        switch (kind)
        {
            case "beer_column":
                Column(p, (int)(argument % 3));
                return true;
            case "beer_stein_wild":
                Stein(p);
                return true;
            case "beer_glass":
                Glass(p, argument);
                return true;
            case "beer_waitress":
                Waitress(p);
                return true;
            case "beer_tray":
                p.Body(p.Oval(240f, 44f, 232f, 30f), 0xC8C8D0, 0x6A6A78);
                p.Stroke(p.Oval(240f, 40f, 210f, 22f), 4f, 0xF0F0F8, 0.8f);
                return true;
            case "beer_meter":
                Meter(p);
                return true;
            default:
                return false;
        }
    }

    // The beer in a reel's glass: amber from the foam down, the foam's edge waving by phase, bubbles on the way up.
    private static void Column(PictoPen p, int phase)
    {
        var shift = phase * 18f;
        p.Flat(p.Box(0f, 40f, 160f, 480f), Amber, 0.92f);
        p.Flat(p.Box(0f, 300f, 160f, 480f), AmberDark, 0.45f);
        p.Flat(p.Blob(0f, 30f, 40f + shift, 10f, 90f + shift, 26f, 140f, 8f, 160f, 28f, 160f, 70f, 110f - shift, 58f, 60f, 76f, 0f, 60f), Foam);
        p.Stroke(p.Curve(0f, 64f, 50f + shift, 74f, 110f, 58f, 160f, 70f), 4f, FoamShade, 0.8f);
        for (var i = 0; i < 9; i++)
        {
            var x = 14f + ((i * 37f + (phase * 11f)) % 132f);
            var y = 110f + ((i * 53f + (phase * 29f)) % 340f);
            p.Stroke(p.Circle(x, y, 4f + (i % 3)), 2f, 0xFFF0C0, 0.7f);
        }
    }

    // The big wild over a full reel: a tall stein brimming over, its rings, its handle and the foam running down.
    private static void Stein(PictoPen p)
    {
        p.Glow(p.Box(8f, 20f, 152f, 470f, 20f), 0xFFD860, 0.55f, 16f);
        p.Body(p.Box(106f, 150f, 158f, 330f, 24f), 0xD8E4EE, 0x8A98A8);
        p.Flat(p.Box(120f, 176f, 144f, 304f, 12f), 0x1A2A4A);
        p.Body(p.Box(18f, 80f, 128f, 460f, 14f), 0xFFC83A, 0xC06A0A);
        foreach (var y in new[] { 130f, 260f, 400f })
        {
            p.Body(p.Box(12f, y, 134f, y + 18f, 6f), 0xD8E4EE, 0x7A8898, gloss: false);
        }

        p.Body(p.Blob(4f, 96f, 20f, 40f, 60f, 18f, 100f, 30f, 140f, 44f, 142f, 100f, 120f, 120f, 110f, 150f, 90f, 112f, 60f, 126f, 40f, 110f), Foam, FoamShade);
        p.Flat(p.Blob(24f, 110f, 36f, 112f, 34f, 170f, 26f, 168f), Foam, 0.9f);
        for (var i = 0; i < 6; i++)
        {
            p.Stroke(p.Circle(40f + (i * 14f % 70f), 200f + (i * 41f % 200f), 5f), 2f, 0xFFF4D0, 0.8f);
        }
    }

    // A glass of beer for the tray: the beer's colour fills a tall glass under a crown of foam.
    private static void Glass(PictoPen p, uint colour)
    {
        var beer = colour == 0xB0B0B8u ? Amber : colour;
        p.Flat(p.Poly(30f, 60f, 130f, 60f, 120f, 228f, 40f, 228f), GlassRim, 0.35f);
        p.Body(p.Poly(36f, 74f, 124f, 74f, 116f, 222f, 44f, 222f), PictoPen.Light(beer, 0.15f), PictoPen.Dark(beer, 0.3f));
        p.Body(p.Blob(24f, 70f, 40f, 30f, 80f, 18f, 120f, 30f, 136f, 70f, 110f, 84f, 80f, 76f, 50f, 86f), Foam, FoamShade);
        p.Stroke(p.Poly(30f, 60f, 40f, 228f, 120f, 228f, 130f, 60f), 4f, GlassRim, 0.9f);
        p.Flat(p.Box(48f, 96f, 56f, 206f, 4f), 0xFFFFFF, 0.35f);
    }

    // The waitress: her face above a green dirndl with its white blouse, red apron and laced bodice, arms out for the tray.
    private static void Waitress(PictoPen p)
    {
        p.Body(p.Blob(40f, 470f, 50f, 290f, 120f, 250f, 190f, 290f, 200f, 470f), 0x2E6A3A, 0x143A1A);
        p.Body(p.Blob(82f, 470f, 86f, 320f, 120f, 300f, 154f, 320f, 158f, 470f), 0xD62828, 0x8A1010);
        p.Body(p.Poly(80f, 180f, 160f, 180f, 168f, 300f, 72f, 300f), 0x2E6A3A, 0x143A1A);
        p.Body(p.Blob(66f, 178f, 120f, 160f, 174f, 178f, 160f, 214f, 120f, 224f, 80f, 214f), 0xFFFFFF, 0xD8D8E0);
        for (var y = 214f; y < 296f; y += 16f)
        {
            p.Line(104f, y, 136f, y + 8f, 2.5f, 0xF2C12E);
            p.Line(136f, y, 104f, y + 8f, 2.5f, 0xF2C12E);
        }

        p.Body(p.Box(20f, 190f, 76f, 212f, 10f), 0xF0C8A0, 0xC89878);
        p.Body(p.Box(164f, 190f, 224f, 212f, 10f), 0xF0C8A0, 0xC89878);
        p.Canvas.Save();
        p.Canvas.Translate(40f, 10f);
        Pictograms.Draw(p, "face_jane");
        p.Canvas.Restore();
    }

    // The meter: a tall empty glass with its scale, the beer inside is drawn by the game.
    private static void Meter(PictoPen p)
    {
        p.Flat(p.Box(16f, 20f, 104f, 470f, 30f), GlassRim, 0.18f);
        p.Stroke(p.Box(16f, 20f, 104f, 470f, 30f), 5f, GlassRim, 0.95f);
        for (var i = 1; i < 5; i++)
        {
            var y = 470f - (i * 90f);
            p.Line(22f, y, 46f, y, 3f, 0xF2C12E);
        }

        p.Flat(p.Box(28f, 40f, 36f, 440f, 4f), 0xFFFFFF, 0.4f);
    }
}
