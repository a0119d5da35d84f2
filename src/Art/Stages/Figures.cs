/*
 * Maps a figure's name to the size of its box and to the drawing that fills it. Box and Draw each
 * work from the name alone and share no state, so a new figure that isn't 160 by 160 needs an
 * entry in both, with the same units. Draw offers the name to other painters, then to its own
 * switch, and last to the names that carry data after a prefix. Shapes are painted back to front
 * on the pen, so the order of calls inside a figure decides what stays visible.
 */
using static SlotClient.Art.Symbols.PictoPen;
using SlotClient.Art.Symbols;

namespace SlotClient.Art.Stages;

/// <summary>The stage figures no reel symbol shows, each on its own box of units (160 wide unless tall).</summary>
internal static class Figures
{
    /// <summary>
    /// Near-white fill and its shadow for the dress, the earring and the bag, which are painted
    /// without the colour argument.
    /// </summary>
    private const uint White = 0xF8F8FA;
    private const uint Shade = 0xB8B8C4;

    /// <summary>
    /// The arms are tried from top to bottom. FootballFigures must be asked through Has first,
    /// because its own Box answers 160 by 160 for names it doesn't know. BeerfestPainter signals an
    /// unknown name with null instead, which the last arm turns into 160 by 160. An unknown kind
    /// therefore gets a size and no error, so only the result of Draw tells whether a kind exists.
    /// Square figures such as "kennel" or "stone_tile" have no arm of their own here and rely on
    /// that fallback.
    /// </summary>
    public static (float Width, float Height) Box(string kind) => kind switch
    {
        _ when MiamiHeist.Has(kind) => MiamiHeist.Box(kind),
        "woman" => (160f, 560f),
        "dress" => (160f, 280f),
        "cabinet" => (160f, 200f),
        "door_aztec" => (160f, 226f),
        "door_mafia" or "door_mafia_open" => (MafiaDoors.Width, MafiaDoors.Height),
        "sand_hole" => (220f, 140f),
        "stone" => (160f, 128f),
        "lightning_bolt" => (80f, 400f),
        "samba_dancer" => (DancerFigure.Width, DancerFigure.Height),
        "persia_chain" => (PersiaPainter.ChainWidth, PersiaPainter.ChainHeight),
        "persia_table" => (PersiaPainter.TableWidth, PersiaPainter.TableHeight),
        "persia_arch" => (PersiaPainter.HallWidth, PersiaPainter.HallHeight),
        "persia_genie_wild" => (PersiaPainter.GenieWidth, PersiaPainter.GenieHeight),
        _ when FootballFigures.Has(kind) => FootballFigures.Box(kind),
        _ => BeerfestPainter.Box(kind) ?? (160f, 160f),
    };

    /// <summary>
    /// Returns true when a painter has taken the kind, and otherwise the answer of the last painter
    /// asked. The colour reaches only some of the figures; the others have fixed colours and ignore
    /// it.
    /// </summary>
    public static bool Draw(PictoPen p, string kind, uint colour)
    {
        // The || stops at the first painter that returns true, so a kind taken here never reaches
        // the switch below and isn't painted twice.
        if (BeerfestPainter.Draw(p, kind, colour) || FootballFigures.Draw(p, kind, colour))
        {
            return true;
        }

        switch (kind)
        {
            // A guarded case matches on a test, not on a constant, so one case serves a whole
            // family of names. The true that follows rests on Has alone; nothing is read back from
            // the painter.
            case var _ when MiamiHeist.Has(kind):
                MiamiHeist.Draw(p, kind, colour);
                return true;
            case var _ when PharaohJar.Has(kind):
                // The jar is drawn without the kind or the colour, so the names that
                // PharaohJar.Has accepts all lead to this same call.
                PharaohJar.Draw(p);
                return true;
            case "woman":
                Woman(p);
                return true;
            case "samba_dancer":
                DancerFigure.Draw(p, colour);
                return true;
            case "persia_chain":
                PersiaPainter.Chain(p);
                return true;
            case "persia_table":
                PersiaPainter.Table(p);
                return true;
            case "persia_arch":
                PersiaPainter.Hall(p);
                return true;
            case "persia_genie_wild":
                PersiaPainter.GenieWild(p);
                return true;
            case "dress":
                // White, to take the colour the player picks.
                p.Body(p.Blob(56f, 20f, 104f, 20f, 100f, 90f, 150f, 270f, 10f, 270f, 60f, 90f), White, Shade);
                p.Stroke(p.Curve(60f, 96f, 80f, 104f, 100f, 96f), 4f, Shade);
                p.Stroke(p.Curve(30f, 240f, 60f, 230f, 80f, 246f, 100f, 230f, 130f, 240f), 3f, Shade);
                p.Line(60f, 20f, 56f, 4f, 4f, Shade);
                p.Line(100f, 20f, 104f, 4f, 4f, Shade);
                return true;
            case "earring":
                p.Stroke(p.Circle(80f, 24f, 12f), 5f, White, 1f, inked: true);
                // The parts hang end to end: the ring's lowest point is y = 24 + 12 = 36, where
                // this wire starts, and the wire stops at y = 60, where the drop begins. Moving
                // one part means moving the next.
                p.Line(80f, 36f, 80f, 60f, 4f, White, inked: true);
                p.Body(p.Blob(80f, 60f, 112f, 110f, 100f, 148f, 60f, 148f, 48f, 110f), White, Shade);
                p.Flat(p.Star(70f, 100f, 10f, 3f, 4), 0xFFFFFF);
                return true;
            case "bag":
                p.Stroke(p.Arc(80f, 70f, 34f, 40f, 180f, 180f), 8f, White, 1f, inked: true);
                p.Body(p.Blob(20f, 76f, 140f, 76f, 148f, 146f, 12f, 146f), White, Shade);
                p.Body(p.Box(66f, 86f, 94f, 102f, 4f), 0xF2C14E, 0xC08020, gloss: false);
                return true;
            case "cat_sitting":
                p.Stroke(p.Curve(120f, 140f, 150f, 120f, 140f, 80f), 10f, 0x3A3A44, 1f, inked: true);
                p.Body(p.Blob(40f, 150f, 50f, 90f, 80f, 70f, 110f, 90f, 120f, 150f), 0x3A3A44, 0x1A1A20);
                // The angle is 0, so Turned serves only to shrink the head to half size for this
                // body. The head's look comes from the shared "cat_black" preset and changes with
                // it.
                p.Turned(80f, 56f, 0f, 0.5f, () => AnimalPictograms.Draw(p, AnimalPictograms.Presets["cat_black"]));
                return true;
            case "old_key":
                // An old iron key lying across its box: a ring bow, the shank and two teeth.
                p.Stroke(p.Circle(44f, 80f, 24f), 12f, 0xC8A040, 1f, inked: true);
                // The shank starts at x = 64, inside the bow's ring, which reaches x = 44 + 24 + 6
                // = 74 with half its stroke, so no gap shows. The teeth below start at y = 88, the
                // shank's lower edge.
                p.Body(p.Box(64f, 72f, 148f, 88f, 4f), 0xE0C060, 0x8A6420);
                p.Body(p.Box(118f, 88f, 128f, 112f, 2f), 0xE0C060, 0x8A6420, gloss: false);
                p.Body(p.Box(136f, 88f, 146f, 104f, 2f), 0xE0C060, 0x8A6420, gloss: false);
                return true;
            case "padlock":
                p.Stroke(p.Arc(80f, 62f, 30f, 34f, 180f, 180f), 12f, 0xB8C0CC, 1f, inked: true);
                // Painted after the shackle, so the body covers whatever part of it reaches below
                // y = 62.
                p.Body(p.Box(34f, 62f, 126f, 142f, 12f), 0xF2C14E, 0x9A6A10);
                p.Body(p.Circle(80f, 94f, 10f), 0x3A2A10, 0x1A1208, gloss: false);
                // The slot starts at y = 98, above the round hole's lower edge at 94 + 10 = 104,
                // so the two shapes in one colour read as a single keyhole.
                p.Flat(p.Box(76f, 98f, 84f, 122f, 2f), 0x3A2A10);
                return true;
            case "lightning_bolt":
                LightningBolt(p, colour);
                return true;
            case "stone":
                p.Body(p.Blob(10f, 110f, 20f, 50f, 70f, 16f, 130f, 30f, 152f, 90f, 140f, 120f, 70f, 124f), 0xA8B0BC, 0x5A6270);
                p.Stroke(p.Polyline(60f, 40f, 72f, 70f, 64f, 96f), 3f, 0x5A6270);
                p.Flat(p.Blob(30f, 40f, 80f, 24f, 100f, 34f, 60f, 50f), 0xFFFFFF, 0.6f);
                return true;
            case "sand_hole":
                // This kind's box is 220 by 140, so the middle is x = 110 and not 80. The red
                // cross below is centred on (110, 84), the same point as the sand.
                p.Body(p.Oval(110f, 84f, 104f, 50f), 0xF0D08A, 0xB8904A);
                p.Body(p.Oval(110f, 86f, 60f, 24f), 0x8A6A3A, 0x5A3A1A, gloss: false);
                p.Line(90f, 64f, 130f, 104f, 9f, 0xC0302A, inked: true);
                p.Line(130f, 64f, 90f, 104f, 9f, 0xC0302A, inked: true);
                return true;
            case "stone_tile":
                p.Body(p.Box(6f, 6f, 154f, 154f, 10f), 0xB8A888, 0x6A5A3A);
                p.Stroke(p.Box(22f, 22f, 138f, 138f, 6f), 4f, 0x6A5A3A);
                p.Stroke(Plates.Regular(p, 80f, 80f, 36f, 8, 22.5f), 5f, 0x1E9A8A);
                p.Dot(80f, 80f, 10f, 0x1E9A8A);
                return true;
            case "kennel":
                p.Body(p.Box(24f, 70f, 136f, 152f, 4f), 0xC0703A, 0x6A3A1A);
                // The roof follows the walls because its eaves at y = 76 must cover their top edge
                // at y = 70.
                p.Body(p.Poly(10f, 76f, 80f, 14f, 150f, 76f), 0xD62828, 0x7A0A0A);
                p.Body(p.Blob(52f, 152f, 52f, 110f, 80f, 92f, 108f, 110f, 108f, 152f), 0x2A1A12, 0x000000, gloss: false);
                return true;
            case "shield_round":
                p.Body(p.Circle(80f, 80f, 74f), Light(colour, 0.2f), Dark(colour, 0.4f));
                p.Stroke(p.Circle(80f, 80f, 66f), 7f, 0xA8B0B8);
                // Each bar runs through the centre, from y = 18 to y = 142, so four bars at 0, 45,
                // 90 and 135 degrees give eight spokes.
                for (var i = 0; i < 4; i++)
                {
                    p.Turned(80f, 80f, i * 45f, 1f, () => p.Line(80f, 18f, 80f, 142f, 4f, Dark(colour, 0.3f)));
                }

                foreach (var a in new[] { 0f, 60f, 120f, 180f, 240f, 300f })
                {
                    // MathF works in radians. The radius of 66 is that of the grey rim stroked
                    // above, so the rivets sit on it: a = 60 gives a dot at about (113, 137).
                    var r = a * MathF.PI / 180f;
                    p.Dot(80f + (MathF.Cos(r) * 66f), 80f + (MathF.Sin(r) * 66f), 4f, 0x5A6070);
                }

                // Comes last to hide the point where the bars cross.
                p.Body(p.Circle(80f, 80f, 20f), 0xD8D8E0, 0x5A6070);
                return true;
            case "door_aztec":
                // A temple door: a stepped stone lintel over jambs, a carved stone door with a jade glyph.
                p.Body(p.Poly(0f, 40f, 20f, 40f, 20f, 20f, 44f, 20f, 44f, 2f, 116f, 2f, 116f, 20f, 140f, 20f, 140f, 40f, 160f, 40f, 160f, 226f, 0f, 226f), 0xB8A070, 0x6A5430, gloss: false);
                // The dark opening is a little larger than the slab painted next (top edge from 34
                // to 126 against 40 to 120), which leaves a shadow gap round the door.
                p.Body(p.Poly(26f, 226f, 34f, 56f, 126f, 56f, 134f, 226f), 0x3A2A1A, 0x140C06, gloss: false);
                p.Body(p.Poly(34f, 222f, 40f, 64f, 120f, 64f, 126f, 222f), 0x9A8A66, 0x5A4A2A, gloss: false);
                // Gives five joints, at y = 90, 122, 154, 186 and 218; the next, 250, would fall
                // below the door.
                for (var y = 90f; y < 220f; y += 32f)
                {
                    p.Line(40f, y, 122f, y, 2.5f, 0x5A4A2A);
                }

                // The first point is repeated at the end to close the diamond.
                p.Stroke(p.Polyline(56f, 110f, 80f, 88f, 104f, 110f, 80f, 132f, 56f, 110f), 5f, 0x1ED0A0);
                p.Dot(80f, 110f, 8f, 0x1ED0A0);
                p.Stroke(p.Circle(80f, 176f, 16f), 5f, 0x1ED0A0);
                foreach (var x in new[] { 56f, 80f, 104f })
                {
                    p.Body(p.Box(x - 8f, 24f, x + 8f, 40f, 2f), 0x1ED0A0, 0x0E6A5A, gloss: false);
                }

                return true;
            case "door_mafia":
                MafiaDoors.Shut(p);
                return true;
            case "door_mafia_open":
                MafiaDoors.Open(p);
                return true;
            case "cabinet":
                p.Body(p.Poly(30f, 6f, 130f, 6f, 130f, 196f, 30f, 196f), 0x3A1A6A, 0x14062A);
                p.Body(p.Box(38f, 12f, 122f, 34f, 3f), 0xFF3AA4, 0x8A0A4A, gloss: false);
                p.Body(p.Box(42f, 42f, 118f, 108f, 5f), 0x06021A, 0x000000, gloss: false);
                p.Body(p.Poly(30f, 116f, 130f, 116f, 140f, 140f, 20f, 140f), 0x5A2A9A, 0x2A0A4A, gloss: false);
                p.Line(60f, 128f, 60f, 112f, 4f, 0xA0A0B0);
                p.Dot(60f, 110f, 6f, 0xFF2A4A);
                p.Dot(96f, 128f, 6f, 0x3AF0FF);
                p.Dot(112f, 128f, 6f, 0xFFE03A);
                p.Body(p.Box(62f, 160f, 98f, 176f, 2f), 0x2A1A4A, 0x0A0614, gloss: false);
                return true;
            default:
                // Reached only by names no case matched. ValueCoin and JackpotToken check the name
                // before they paint, so a false from them leaves the picture untouched for the
                // next in line. WestPainter's answer is the final one, and a false from it becomes
                // Draw's own.
                return ValueCoin(p, kind, colour) || JackpotToken(p, kind, colour) || WestPainter.Draw(p, kind);
        }
    }

    // A bolt down the length of its box: a wide glow of its colour round a white core, zigzagging to a fork at the end.
    private static void LightningBolt(PictoPen p, uint colour)
    {
        // Flat x, y pairs: eight points from (40, 0) to (42, 400), the full height of the 80 by
        // 400 box. The glow, the coloured stroke and the white core share them so that the three
        // layers stay aligned.
        var points = new[] { 40f, 0f, 52f, 60f, 30f, 110f, 50f, 170f, 26f, 230f, 48f, 290f, 32f, 350f, 42f, 400f };
        p.Glow(p.Polyline(points), colour, 0.9f, 10f);
        p.Stroke(p.Polyline(points), 12f, colour, 0.85f);
        p.Stroke(p.Polyline(points), 5f, 0xFFFFFF);
        // This branch and the two after it start on corners of the bolt: (32, 350), (26, 230) and
        // (50, 170). If those points change, the branches come loose.
        p.Stroke(p.Polyline(32f, 350f, 16f, 392f), 4f, 0xFFFFFF, 0.9f);
        p.Stroke(p.Polyline(26f, 230f, 8f, 262f), 3f, Light(colour, 0.5f), 0.9f);
        p.Stroke(p.Polyline(50f, 170f, 70f, 196f), 3f, Light(colour, 0.5f), 0.9f);
    }

    // "value_coin_GLYPH": a coin in the colour with its glyph small at the top and a dark band across its lower half
    // that carries the amount the machine writes on it.
    private static bool ValueCoin(PictoPen p, string kind, uint colour)
    {
        const string Prefix = "value_coin_";
        // An ordinal test, so case matters: "Value_coin_x" is refused.
        if (!kind.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }

        var dark = Dark(colour, 0.45f);
        p.Glow(p.Circle(80f, 80f, 70f), colour, 0.45f, 8f);
        p.Body(p.Circle(80f, 80f, 70f), Light(colour, 0.3f), dark);
        p.Stroke(p.Circle(80f, 80f, 60f), 4f, dark, 0.8f);
        // The text after the prefix is the glyph: "value_coin_star" passes "star". A bare
        // "value_coin_" passes an empty glyph.
        p.Turned(80f, 28f, 0f, 0.42f, () => ObjectPictograms.Coin(p, colour, kind[Prefix.Length..]));
        // Painted after the small coin, so the band covers any part of it below y = 88. Its lower
        // corners stand out past the big coin, which at y = 132 spans only about x = 33 to 127.
        p.Body(p.Box(18f, 88f, 142f, 132f, 12f), 0x1A1430, 0x0A0818, gloss: false);
        p.Stroke(p.Box(18f, 88f, 142f, 132f, 12f), 3f, Light(colour, 0.5f), 0.9f);
        return true;
    }

    // "jackpot_WORD@pictogram": a medallion in the colour with the machine's pictogram and the word on a ribbon.
    private static bool JackpotToken(PictoPen p, string kind, uint colour)
    {
        const string Prefix = "jackpot_";
        // The first '@' separates word from picture. In "jackpot_mini@crown" it is at index 12,
        // which gives the word "MINI" and the picture "crown"; a later '@' would stay in the
        // picture's name.
        var at = kind.IndexOf('@', StringComparison.Ordinal);
        // Without an '@' the index is -1, which is below the prefix length of 8, so the name is
        // refused before the slices below could throw. An '@' straight after the prefix passes and
        // gives an empty word.
        if (!kind.StartsWith(Prefix, StringComparison.Ordinal) || at < Prefix.Length)
        {
            return false;
        }

        // The invariant form keeps "mini" as "MINI" under cultures, such as Turkish, that
        // capitalise i differently.
        var word = kind[Prefix.Length..at].ToUpperInvariant();
        var picture = kind[(at + 1)..];
        p.Glow(p.Circle(80f, 72f, 64f), colour, 0.5f, 8f);
        p.Body(p.Circle(80f, 72f, 62f), Light(colour, 0.25f), Dark(colour, 0.45f));
        p.Stroke(p.Circle(80f, 72f, 54f), 4f, 0xFFE07A, 0.9f);
        p.Turned(80f, 66f, 0f, 0.62f, () => Pictograms.Draw(p, picture));
        p.Body(p.Box(14f, 118f, 146f, 152f, 10f), 0x2A1A40, 0x120A20, gloss: false);
        p.Stroke(p.Box(14f, 118f, 146f, 152f, 10f), 3f, 0xFFE07A);
        // The ribbon runs from y = 118 to y = 152, so its middle is 135, the height given here for
        // the word. Move the two together.
        Lettering.Draw(p.Canvas, word, new LetterStyle(2.8f, false, LetterEnd.Square), 80f, 135f, 120f, 24f, 0xFFF2A0, 0xE0A020, 0x000000, 1.2f);
        return true;
    }

    // A woman standing, in her plain slip, waiting to be dressed: 160 by 560 units.
    private static void Woman(PictoPen p)
    {
        const uint Skin = 0xF0C8A0;
        const uint SkinDark = 0xC89A72;
        const uint Hair = 0x3A1A12;
        // The hair goes down before the face, and the fringe after it, so that the face lies
        // between the two.
        p.Body(p.Circle(80f, 36f, 22f), Hair, 0x1A0A08, gloss: false);
        p.Body(p.Box(72f, 96f, 88f, 122f, 4f), Skin, SkinDark, gloss: false);
        p.Body(p.Oval(80f, 80f, 26f, 32f), Skin, SkinDark);
        p.Body(p.Blob(54f, 72f, 58f, 50f, 80f, 46f, 102f, 50f, 106f, 72f, 92f, 60f, 68f, 60f), Hair, 0x1A0A08, gloss: false);
        p.Eye(70f, 82f, 4.5f);
        p.Eye(90f, 82f, 4.5f);
        p.Body(p.Blob(72f, 98f, 80f, 96f, 88f, 98f, 80f, 104f), 0xD62840, 0x8A1020, gloss: false);
        p.Stroke(p.Curve(50f, 132f, 36f, 200f, 32f, 270f, 38f, 300f), 13f, Skin, 1f, inked: true);
        p.Stroke(p.Curve(110f, 132f, 124f, 200f, 128f, 270f, 122f, 300f), 13f, Skin, 1f, inked: true);
        p.Stroke(p.Curve(68f, 380f, 66f, 460f, 64f, 540f), 15f, Skin, 1f, inked: true);
        p.Stroke(p.Curve(92f, 380f, 94f, 460f, 96f, 540f), 15f, Skin, 1f, inked: true);
        p.Body(p.Box(50f, 536f, 76f, 552f, 6f), 0x8A1A3A, 0x4A0A1A, gloss: false);
        p.Body(p.Box(84f, 536f, 110f, 552f, 6f), 0x8A1A3A, 0x4A0A1A, gloss: false);
        // The slip comes last to cover the tops of the limbs: the legs start at y = 380 and its
        // hem is at y = 400.
        p.Body(p.Blob(50f, 124f, 80f, 118f, 110f, 124f, 114f, 220f, 106f, 300f, 112f, 400f, 48f, 400f, 54f, 300f, 46f, 220f), 0xF4E8E0, 0xC8B8B0);
    }
}
