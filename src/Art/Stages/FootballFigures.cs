/*
 * Sizes and paints the football figures, chosen by name. Has, Box and Draw each hold their own
 * list of the names, and the three must agree: Figures asks Has before it trusts Box, but calls
 * Draw directly and takes false to mean that nothing was painted. Each figure is built back to
 * front in the units of its own box. The keeper and the defender share Head, while the cheerleader
 * has a face of her own and uses Pompom for both hands.
 */
using static SlotClient.Art.Symbols.PictoPen;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>
/// The Football bonus stage's figures: the goal with its net, the goalkeeper in his gloves, a defender in his team's
/// colour, a cheerleader shaking her pompoms, and the glowing ring that marks where to shoot.
/// </summary>
internal static class FootballFigures
{
    private const uint Skin = 0xD8A070;
    private const uint SkinDark = 0x8A5A30;
    private const uint Hair = 0x2A1A10;
    private const uint White = 0xF8F8FA;
    private const uint Shade = 0xB8B8C4;

    /// <summary>
    /// Exact, case-sensitive names; null gives false. A kind added to Draw but not here would still
    /// be painted, but Figures.Box would pass over this class and could give it the wrong size.
    /// </summary>
    public static bool Has(string kind) => kind is "football_goal" or "football_keeper" or "football_defender" or "cheerleader" or "football_target";

    /// <summary>
    /// The last arm serves "football_target" and also any unknown name, so a size from here doesn't
    /// prove that the kind exists.
    /// </summary>
    public static (float Width, float Height) Box(string kind) => kind switch
    {
        "football_goal" => (320f, 160f),
        "football_keeper" => (160f, 220f),
        "football_defender" => (120f, 240f),
        "cheerleader" => (160f, 290f),
        _ => (160f, 160f),
    };

    /// <summary>
    /// The colour affects only the defender and the cheerleader; the goal, the keeper and the
    /// target have fixed colours.
    /// </summary>
    public static bool Draw(PictoPen p, string kind, uint colour)
    {
        switch (kind)
        {
            case "football_goal":
                Goal(p);
                return true;
            case "football_keeper":
                Keeper(p);
                return true;
            case "football_defender":
                Defender(p, colour);
                return true;
            case "cheerleader":
                Cheerleader(p, colour);
                return true;
            case "football_target":
                p.Glow(p.Circle(80f, 80f, 60f), 0xFFE03A, 0.5f, 14f);
                p.Stroke(p.Circle(80f, 80f, 58f), 10f, 0xFFE03A, 1f, inked: true);
                p.Stroke(p.Circle(80f, 80f, 34f), 7f, 0xFFFFFF, 1f, inked: true);
                p.Body(p.Circle(80f, 80f, 12f), 0xFF5A3A, 0xA02A10, gloss: false);
                return true;
            default:
                return false;
        }
    }

    // A wide goal seen from the penalty spot: white posts and bar, the net drawn as a grid shading to the back.
    private static void Goal(PictoPen p)
    {
        p.Flat(p.Box(18f, 14f, 302f, 156f), 0x0A2A10, 0.35f);
        for (var x = 24f; x < 300f; x += 14f)
        {
            // The lower end moves away from the middle (x = 160) by 6% of the line's distance from
            // it, so the net widens downwards: the line at x = 24 ends near 15.8, and the last, at
            // 290, ends at 297.8.
            p.Line(x, 14f, x + ((x - 160f) * 0.06f), 156f, 1.4f, 0xE8F0E8);
        }

        for (var y = 22f; y < 156f; y += 12f)
        {
            p.Line(16f, y, 304f, y, 1.2f, 0xE8F0E8);
        }

        // The frame is painted over the net to hide its loose ends. The horizontal strings end at
        // x = 16 and 304, inside the posts (8 to 22 and 298 to 312), and the vertical ones start
        // at y = 14, inside the bar (4 to 18).
        p.Body(p.Box(8f, 4f, 312f, 18f, 4f), White, Shade);
        p.Body(p.Box(8f, 4f, 22f, 158f, 4f), White, Shade);
        p.Body(p.Box(298f, 4f, 312f, 158f, 4f), White, Shade);
    }

    // The goalkeeper crouching, arms wide, in a yellow jersey and big green gloves.
    private static void Keeper(PictoPen p)
    {
        const uint Jersey = 0xF2C81E;
        // Legs and arms go down before the jersey and shorts, which cover the joints. The gloves
        // follow the arms for the same reason and hide the wrists.
        p.Stroke(p.Curve(66f, 150f, 56f, 180f, 50f, 212f), 16f, 0x1A1A1A, 1f, inked: true);
        p.Stroke(p.Curve(94f, 150f, 104f, 180f, 110f, 212f), 16f, 0x1A1A1A, 1f, inked: true);
        p.Body(p.Box(36f, 206f, 62f, 218f, 5f), White, Shade, gloss: false);
        p.Body(p.Box(98f, 206f, 124f, 218f, 5f), White, Shade, gloss: false);
        p.Stroke(p.Curve(56f, 84f, 34f, 70f, 18f, 46f), 13f, Jersey, 1f, inked: true);
        p.Stroke(p.Curve(104f, 84f, 126f, 70f, 142f, 46f), 13f, Jersey, 1f, inked: true);
        p.Body(p.Oval(16f, 38f, 15f, 17f), 0x3AC05A, 0x1A6A2A);
        p.Body(p.Oval(144f, 38f, 15f, 17f), 0x3AC05A, 0x1A6A2A);
        p.Body(p.Blob(52f, 78f, 80f, 72f, 108f, 78f, 112f, 120f, 106f, 156f, 54f, 156f, 48f, 120f), Jersey, Dark(Jersey, 0.4f));
        p.Body(p.Box(52f, 140f, 108f, 160f, 4f), 0x1A1A1A, 0x000000, gloss: false);
        Head(p, 80f, 50f);
    }

    // A defender standing in the wall, hands crossed in front, in his team's shirt.
    private static void Defender(PictoPen p, uint shirt)
    {
        // This box is only 120 wide, so the body is centred on x = 60.
        p.Stroke(p.Curve(48f, 150f, 46f, 190f, 44f, 226f), 13f, Skin, 1f, inked: true);
        p.Stroke(p.Curve(72f, 150f, 74f, 190f, 76f, 226f), 13f, Skin, 1f, inked: true);
        p.Body(p.Box(30f, 222f, 56f, 234f, 5f), 0x1A1A1A, 0x000000, gloss: false);
        p.Body(p.Box(66f, 222f, 92f, 234f, 5f), 0x1A1A1A, 0x000000, gloss: false);
        p.Body(p.Box(40f, 136f, 80f, 162f, 4f), White, Shade, gloss: false);
        p.Body(p.Blob(34f, 74f, 60f, 68f, 86f, 74f, 90f, 110f, 84f, 142f, 36f, 142f, 30f, 110f), shirt, Dark(shirt, 0.45f));
        // Unlike the keeper's, these sleeves are painted after the shirt, because the arms cross
        // in front of it. They end at x = 62 and x = 58, just past each other, and the hands
        // painted next cover the join.
        p.Stroke(p.Curve(36f, 84f, 40f, 118f, 62f, 132f), 10f, shirt, 1f, inked: true);
        p.Stroke(p.Curve(84f, 84f, 80f, 118f, 58f, 132f), 10f, shirt, 1f, inked: true);
        p.Body(p.Oval(60f, 132f, 9f, 7f), Skin, SkinDark, gloss: false);
        Head(p, 60f, 46f);
    }

    // A cheerleader, pompoms high, in a pleated skirt and top of her colour with a white stripe.
    private static void Cheerleader(PictoPen p, uint colour)
    {
        var light = Light(colour, 0.45f);
        var dark = Dark(colour, 0.45f);
        p.Stroke(p.Curve(70f, 196f, 66f, 236f, 62f, 274f), 11f, Skin, 1f, inked: true);
        p.Stroke(p.Curve(90f, 196f, 94f, 236f, 98f, 274f), 11f, Skin, 1f, inked: true);
        p.Body(p.Box(48f, 270f, 70f, 284f, 5f), White, Shade, gloss: false);
        p.Body(p.Box(92f, 270f, 114f, 284f, 5f), White, Shade, gloss: false);
        p.Stroke(p.Curve(62f, 100f, 42f, 76f, 32f, 44f), 9f, Skin, 1f, inked: true);
        p.Stroke(p.Curve(98f, 100f, 118f, 76f, 128f, 44f), 9f, Skin, 1f, inked: true);
        // The arms end at (32, 44) and (128, 44), within the pompoms' reach of 22 units, so the
        // pompoms have to come after them to hide the hands.
        Pompom(p, 30f, 34f, colour);
        Pompom(p, 130f, 34f, colour);
        p.Body(p.Blob(58f, 156f, 102f, 156f, 120f, 204f, 80f, 212f, 40f, 204f), colour, dark);
        for (var x = 50f; x <= 110f; x += 12f)
        {
            // The upper end keeps 40% of the pleat's distance from the middle, so the pleats
            // spread from waist to hem: x = 50 starts at 68, and x = 110 starts at 92.
            p.Line(80f + ((x - 80f) * 0.4f), 160f, x, 204f, 2f, light);
        }

        // Its lower edge at y = 160 overlaps the skirt's top at 156, so it must follow the skirt
        // to cover the waist and the pleats' upper ends.
        p.Body(p.Blob(62f, 96f, 80f, 90f, 98f, 96f, 100f, 128f, 102f, 160f, 58f, 160f, 60f, 128f), colour, dark);
        p.Stroke(p.Polyline(62f, 112f, 80f, 126f, 98f, 112f), 5f, White);
        p.Body(p.Box(74f, 78f, 86f, 94f, 3f), Skin, SkinDark, gloss: false);

        // Her face under a high ponytail with a bow.
        p.Body(p.Blob(90f, 36f, 112f, 30f, 118f, 52f, 106f, 80f, 100f, 56f), 0xC88A2A, 0x7A5010, gloss: false);
        // The hair oval is larger than the face painted over it and sits 4 units higher. Both end
        // at y = 78, so hair shows round the top and sides but not below the chin.
        p.Body(p.Oval(80f, 58f, 18f, 20f), 0xC88A2A, 0x7A5010, gloss: false);
        p.Body(p.Oval(80f, 62f, 14f, 16f), Skin, SkinDark);
        p.Body(p.Blob(66f, 56f, 72f, 42f, 90f, 42f, 94f, 56f, 84f, 50f, 74f, 50f), 0xC88A2A, 0x7A5010, gloss: false);
        p.Body(p.Blob(96f, 34f, 108f, 26f, 108f, 42f), colour, dark, gloss: false);
        p.Eye(74f, 62f, 3f);
        p.Eye(86f, 62f, 3f);
        p.Stroke(p.Curve(75f, 70f, 80f, 74f, 85f, 70f), 2.2f, 0xC02840);
    }

    private static void Pompom(PictoPen p, float cx, float cy, uint colour)
    {
        for (var i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees make a full turn. For i = 3 the strand ends at (cx, cy +
            // 22), straight down, since y grows downwards.
            var a = i * MathF.PI / 6f;
            p.Line(cx, cy, cx + (MathF.Cos(a) * 22f), cy + (MathF.Sin(a) * 22f), 6f, i % 2 == 0 ? colour : Light(colour, 0.5f));
        }

        // Hides the knot where the twelve strands meet.
        p.Dot(cx, cy, 8f, Light(colour, 0.3f));
    }

    /// <summary>
    /// Places everything relative to the face's centre (cx, cy). Both callers draw the torso first,
    /// so the neck lies over the collar: for the keeper, with cy = 50, it spans y = 66 to 80.
    /// </summary>
    private static void Head(PictoPen p, float cx, float cy)
    {
        p.Body(p.Box(cx - 6f, cy + 16f, cx + 6f, cy + 30f, 3f), Skin, SkinDark, gloss: false);
        // The face reaches cy + 20 and the neck starts at cy + 16, so painting the face second
        // hides the neck's top edge.
        p.Body(p.Oval(cx, cy, 18f, 20f), Skin, SkinDark);
        p.Body(p.Blob(cx - 18f, cy - 2f, cx - 14f, cy - 18f, cx, cy - 24f, cx + 14f, cy - 18f, cx + 18f, cy - 2f, cx + 8f, cy - 10f, cx - 8f, cy - 10f), Hair, 0x000000, gloss: false);
        p.Eye(cx - 6f, cy + 1f, 3f);
        p.Eye(cx + 6f, cy + 1f, 3f);
        p.Stroke(p.Curve(cx - 6f, cy + 10f, cx, cy + 12f, cx + 6f, cy + 10f), 2.2f, 0x5A2A1A);
    }
}
