/*
 * Fills a caller's dictionary with named drawing delegates; nothing is painted until an entry is
 * invoked with a pen. The delegates lead to Chest, Key, Balloon and Burst, which differ only in
 * the flags, positions or colours passed in. Shapes use fixed coordinates around a centre of (80,
 * 80), with y growing downwards. Later calls paint over earlier ones, so the order of the
 * statements is the stacking order.
 */
namespace SlotClient.Art.Symbols;

/// <summary>The magic show's chests, keys and balloons: a chest closed, glowing and open, a golden key, balloons in four colours, a bunch of them.</summary>
internal static class MagicPictograms
{
    /// <summary>The balloons' colours by name: body, shade.</summary>
    private static readonly (string Name, uint Body, uint Shade)[] BalloonColours =
    [
        ("blue", 0x4AA8FF, 0x1A4AB0),
        ("green", 0x5AE07A, 0x1A8A3A),
        ("red", 0xFF4A5A, 0xA01A2A),
        ("purple", 0xC07AFF, 0x6A2AB0),
    ];

    /// <summary>
    /// Entries are set through the indexer, so a name already present is replaced without an error.
    /// </summary>
    public static void AddTo(Dictionary<string, Action<PictoPen>> all)
    {
        all["magic_chest"] = p => Chest(p, open: false, glow: false);
        all["magic_chest_glow"] = p => Chest(p, open: false, glow: true);
        all["magic_chest_open"] = p => Chest(p, open: true, glow: true);
        all["magic_key"] = Key;
        all["balloons"] = p =>
        {
            // The three strings start at one point, (80, 150), and come first so that the balloons
            // hide their upper ends and the gold box hides the knot.
            p.Stroke(p.Curve(80f, 150f, 70f, 120f, 52f, 96f), 2.5f, 0xE0E0E8);
            p.Stroke(p.Curve(80f, 150f, 82f, 120f, 84f, 90f), 2.5f, 0xE0E0E8);
            p.Stroke(p.Curve(80f, 150f, 96f, 120f, 112f, 100f), 2.5f, 0xE0E0E8);
            // These colours are written out again here, so a change to BalloonColours does not
            // reach the bunch. Red comes last because it overlaps both neighbours.
            Balloon(p, 50f, 58f, 30f, 0x4AA8FF, 0x1A4AB0);
            Balloon(p, 112f, 62f, 30f, 0x5AE07A, 0x1A8A3A);
            Balloon(p, 82f, 46f, 34f, 0xFF4A5A, 0xA01A2A);
            p.Body(p.Box(66f, 136f, 94f, 152f, 4f), 0xF2C14E, 0xA86A10, gloss: false);
        };
        foreach (var (name, body, shade) in BalloonColours)
        {
            // Name, body and shade are new variables in each pass, so a stored delegate keeps its
            // own colours after the loop moves on.
            all["balloon_" + name] = p =>
            {
                // The string starts at y 118, inside the knot, whose base is at 64 + 48 * 1.14 =
                // 118.7; the balloon then covers that end.
                p.Stroke(p.Curve(80f, 118f, 72f, 136f, 86f, 150f, 78f, 158f), 2.5f, 0xE0E0E8);
                Balloon(p, 80f, 64f, 48f, body, shade);
            };
            all["balloon_popped_" + name] = p => Burst(p, body, shade);
        }
    }

    // A balloon round (cx, cy) with its knot below and a shine.
    private static void Balloon(PictoPen p, float cx, float cy, float r, uint body, uint shade)
    {
        // Proportions hang on r: for (50, 58) and r 30 the points run from y 28 to 88, widest at y
        // 52, from x 20 to 80.
        p.Body(p.Blob(cx, cy - r, cx + r, cy - (r * 0.2f), cx + (r * 0.55f), cy + (r * 0.85f), cx, cy + r, cx - (r * 0.55f), cy + (r * 0.85f), cx - r, cy - (r * 0.2f)), body, shade);
        // The knot's tip sits at 0.96 r, just inside the body, so no gap shows between them.
        p.Body(p.Poly(cx - (r * 0.14f), cy + (r * 1.14f), cx + (r * 0.14f), cy + (r * 1.14f), cx, cy + (r * 0.96f)), shade, shade, gloss: false);
        p.Flat(p.Oval(cx - (r * 0.38f), cy - (r * 0.42f), r * 0.16f, r * 0.28f), 0xFFFFFF, 0.7f);
    }

    // A popped balloon: shreds of its colour flying out of a star of light.
    private static void Burst(PictoPen p, uint body, uint shade)
    {
        p.Glow(p.Circle(80f, 76f, 40f), 0xFFF0A0, 0.8f, 14f);
        p.Body(p.Star(80f, 76f, 62f, 26f, 8), 0xFFF3B0, 0xF2C14E, gloss: false);
        for (var i = 0; i < 6; i++)
        {
            // Six shreds at 15, 75, up to 315 degrees, on an ellipse; the first lands near (142,
            // 91). Only their centres move, the shred shape is not turned.
            var a = ((i * 60f) + 15f) * MathF.PI / 180f;
            var x = 80f + (MathF.Cos(a) * 64f);
            var y = 76f + (MathF.Sin(a) * 58f);
            p.Body(p.Blob(x - 8f, y - 5f, x + 8f, y - 7f, x + 6f, y + 6f, x - 7f, y + 5f), body, shade, gloss: false);
        }
    }

    private static void Chest(PictoPen p, bool open, bool glow)
    {
        const uint Wood = 0x6A2A8A;
        const uint WoodDark = 0x2A0A3A;
        const uint Gold = 0xF2C14E;
        const uint GoldDark = 0xA86A10;
        if (glow)
        {
            // Painted before the chest, so only the halo around it stays visible.
            p.Glow(p.Oval(80f, 80f, 74f, 60f), 0xE0A0FF, 0.9f, 16f);
        }

        if (open)
        {
            // The lid stands open behind the chest, and light with stars pours out of it.
            p.Body(p.Blob(24f, 58f, 30f, 18f, 80f, 6f, 130f, 18f, 136f, 58f), Wood, WoodDark);
            p.Body(p.Box(24f, 50f, 136f, 60f, 0f), Gold, GoldDark, gloss: false);
            p.Glow(p.Poly(30f, 74f, 130f, 74f, 150f, 20f, 10f, 20f), 0xFFF3B0, 0.9f, 10f);
            p.Flat(p.Star(56f, 40f, 12f, 4f, 4), 0xFFFFFF);
            p.Flat(p.Star(104f, 34f, 9f, 3f, 4), 0xFFFFFF);
            p.Flat(p.Star(82f, 22f, 14f, 5f, 4), 0xFFF3B0);
            // The box follows the lid and the light, hiding the lower end of the beam so that it
            // seems to rise from inside.
            p.Body(p.Box(20f, 72f, 140f, 142f, 8f), Wood, WoodDark);
            p.Flat(p.Box(28f, 72f, 132f, 84f, 2f), 0xFFE07A, 0.9f);
        }
        else
        {
            p.Body(p.Blob(20f, 74f, 26f, 36f, 80f, 24f, 134f, 36f, 140f, 74f), Wood, WoodDark);
            p.Body(p.Box(20f, 74f, 140f, 142f, 8f), Wood, WoodDark);
            // The gold band covers the seam at y 74 where lid and box meet.
            p.Body(p.Box(20f, 70f, 140f, 82f, 0f), Gold, GoldDark, gloss: false);
            p.Body(p.Box(64f, 78f, 96f, 112f, 5f), Gold, GoldDark, gloss: false);
            p.Body(p.Star(80f, 94f, 11f, 5f, 5), 0x6A2A8A, WoodDark, gloss: false);
        }

        // The straps start at y 74, so they cross the box but not the lid, in both states.
        foreach (var x in new[] { 34f, 126f })
        {
            p.Body(p.Box(x - 6f, 74f, x + 6f, 142f, 2f), Gold, GoldDark, gloss: false);
        }

        // The open chest has its own stars in the light, so these are for the closed lid.
        if (!open)
        {
            foreach (var (x, y) in new[] { (40f, 46f), (122f, 48f) })
            {
                p.Flat(p.Star(x, y, 8f, 3f, 4), 0xFFF3B0);
            }
        }
    }

    private static void Key(PictoPen p)
    {
        const uint Gold = 0xF2C14E;
        const uint GoldDark = 0xA86A10;
        p.Glow(p.Circle(50f, 60f, 36f), 0xFFE07A, 0.6f, 10f);
        p.Body(p.Circle(50f, 60f, 32f), Gold, GoldDark);
        p.Body(p.Circle(50f, 60f, 14f), 0x3A0A4A, 0x1A0420, gloss: false);
        p.Flat(p.Star(50f, 60f, 9f, 4f, 5), 0xFFE07A);
        // The shaft starts at x 76, inside the bow's edge at 50 + 32 = 82, and the teeth start
        // inside the shaft, so the parts join without gaps.
        p.Body(p.Box(76f, 52f, 150f, 68f, 4f), Gold, GoldDark);
        p.Body(p.Box(118f, 66f, 130f, 92f, 2f), Gold, GoldDark, gloss: false);
        p.Body(p.Box(136f, 66f, 148f, 84f, 2f), Gold, GoldDark, gloss: false);
    }
}
