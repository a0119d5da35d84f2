/*
 * Turns named sets of face parts into layered head-and-shoulders drawings. AddTo wraps the presets
 * as delayed drawing actions in a caller's dictionary, and running one calls Draw with its
 * FaceParts. Draw then works strictly from back to front: shoulders, back hair, ears, head,
 * fringe, eyes, mouth, hat and extra, so later layers hide the joins of earlier ones. The parts
 * are chosen by plain strings matched in switches, and some of them are painted across several
 * steps. No state changes between drawings; the methods share the pen, the parts and one fixed
 * coordinate space centred on x 80, with y growing downward.
 */
namespace SlotClient.Art.Symbols;

/// <summary>Head-and-shoulders pictograms of people and creatures, from parts: hair, headwear, eyes, mouth, extras.</summary>
internal static class FacePictograms
{
    /// <summary>
    /// Centre of the ordinary head oval, read by Draw and by the "mask_gold" eyes. The other shapes
    /// write their positions as literals around the same point, so changing Cx or Cy alone would
    /// pull the head away from its hair, eyes and hats.
    /// </summary>
    private const float Cx = 80f;
    private const float Cy = 88f;

    /// <summary>
    /// Arguments follow FaceParts order: skin, hair colour, hair kind, hat, eyes, mouth, extra, hat
    /// colour, second colour. The strings must match the switch cases below exactly. A misspelt
    /// hair, hat, mouth or extra just paints nothing, and misspelt eyes become plain ones. A
    /// repeated key would silently replace the earlier entry, because the indexer form of
    /// initializer assigns rather than adds.
    /// </summary>
    public static readonly Dictionary<string, FaceParts> Presets = new()
    {
        ["pharaoh"] = new(0xC98A52, 0x1B1B1B, "none", "nemes", "kohl", "straight", "beard_false", 0x1F4FA8, 0xF2C14E),
        ["cleopatra"] = new(0xD9A06B, 0x111111, "bob", "tiara", "kohl", "lips", "earrings", 0x2A9D8F, 0xF2C14E),
        ["zombie"] = new(0x8DBA6A, 0x3A3A2A, "wild", "none", "zombie", "stitched", "scar", 0, 0),
        ["zombie_girl"] = new(0x9CC48A, 0x6A2E2E, "long", "bow", "zombie", "fangs", "stitches", 0x7A1F3D, 0),
        ["vampire"] = new(0xE6E0EE, 0x15101E, "widow", "none", "glow", "fangs", "cape", 0x7A0E1E, 0x2B0A12),
        ["vampire_lady"] = new(0xF0E6F0, 0x2A0A14, "long", "tiara", "glow", "lips_fangs", "cape", 0x5A0A1A, 0xC0C0C0),
        ["viking"] = new(0xE8B48A, 0xD9812B, "long", "viking", "angry", "beard", "none", 0x8A8F98, 0xF3E5C0),
        ["jarl"] = new(0xE0AC7E, 0xC8C8D0, "long", "viking", "angry", "beard", "earrings", 0xE8B84A, 0xF3E5C0),
        ["pirate"] = new(0xD9A06B, 0x2E1E12, "short", "bandana", "patch", "grin", "earrings", 0xC0392B, 0xF1C40F),
        ["captain"] = new(0xE0AC7E, 0x3B2412, "long", "tricorn", "angry", "beard", "none", 0x1B1B2A, 0xF1C40F),
        ["ninja"] = new(0xE8B48A, 0x111111, "none", "hood", "slit", "masked", "none", 0x1E1E28, 0xC0392B),
        ["kunoichi"] = new(0xF0C8A0, 0x111111, "bun", "headband", "slit", "masked", "none", 0x7A1F3D, 0xE8E8E8),
        ["cowboy"] = new(0xD9A06B, 0x5A3A1A, "short", "cowboy", "angry", "moustache", "bandana", 0x8B5A2B, 0xC0392B),
        ["sheriff"] = new(0xE0AC7E, 0x8A6A3A, "short", "cowboy", "normal", "moustache", "star", 0xE8D8B0, 0xF1C40F),
        ["mafia_boss"] = new(0xE0AC7E, 0x2A2A2A, "short", "fedora", "angry", "cigar", "scar", 0x2A2A30, 0xC0392B),
        ["king"] = new(0xE8B48A, 0xE8E0D0, "short", "crown", "normal", "beard", "none", 0xF2C14E, 0xC0392B),
        ["queen"] = new(0xF0C8A0, 0xB5651D, "long", "crown", "normal", "lips", "earrings", 0xF2C14E, 0x2A9D8F),
        ["knight"] = new(0xE8B48A, 0x555555, "none", "knight", "visor", "none", "plume", 0xB8BEC8, 0xC0392B),
        ["hula"] = new(0xC98A52, 0x1B1B1B, "long", "flower", "normal", "lips", "lei", 0xFF5E8A, 0xFFD23F),
        ["samba"] = new(0xB8773F, 0x1B1B1B, "long", "feathers", "normal", "lips", "earrings", 0xFF3FA4, 0x2EE6A8),
        ["caveman"] = new(0xD9A06B, 0x4A2A12, "wild", "none", "brow", "beard", "bone", 0, 0),
        ["tarzan"] = new(0xC98A52, 0x5A3312, "long", "none", "angry", "grin", "none", 0, 0),
        ["jane"] = new(0xF0C8A0, 0xD9A030, "bob", "flower", "normal", "lips", "none", 0xFF8A3D, 0xFFD23F),
        ["ridinghood"] = new(0xF0C8A0, 0xD9A030, "long", "hood", "normal", "lips", "none", 0xD62828, 0xFFFFFF),
        ["grandma"] = new(0xF0C8A0, 0xE8E8E8, "bun", "none", "glasses_round", "smile", "none", 0, 0),
        ["alice"] = new(0xF8D8B8, 0xF2D06B, "long", "headband", "normal", "smile", "none", 0x2B6CB0, 0),
        ["hatter"] = new(0xF0D0B0, 0xE07A2A, "wild", "tophat", "normal", "grin", "none", 0x5A3A6A, 0xE8C05A),
        ["chef"] = new(0xF0C8A0, 0x5A3A1A, "short", "toque", "closed", "moustache", "none", 0xFFFFFF, 0),
        ["emperor"] = new(0xF0C88A, 0x111111, "short", "emperor", "slit_smile", "moustache_long", "none", 0xC0392B, 0xF2C14E),
        ["geisha"] = new(0xFAF4EE, 0x111111, "bun", "comb", "kohl", "lips", "blush", 0xC0392B, 0xF2C14E),
        ["maharaja"] = new(0xB8773F, 0x111111, "short", "turban", "normal", "moustache", "earrings", 0xF2A03D, 0x2A9D8F),
        ["sultan"] = new(0xC98A52, 0x111111, "short", "turban", "angry", "beard", "none", 0xFFFFFF, 0xC0392B),
        ["princess"] = new(0xD9A06B, 0x111111, "long", "veil", "kohl", "lips", "earrings", 0x8E44AD, 0xF2C14E),
        ["zeus"] = new(0xF0C8A0, 0xF4F4F4, "wild", "laurel", "glow_blue", "beard", "none", 0x7BC043, 0xF2C14E),
        ["hera"] = new(0xF0C8A0, 0x6A3A12, "bun", "laurel", "normal", "lips", "earrings", 0xF2C14E, 0xFFFFFF),
        ["odysseus"] = new(0xD9A06B, 0x3B2412, "short", "greek", "angry", "beard", "none", 0xC89B3C, 0xC0392B),
        ["cyclops"] = new(0x9AAE8A, 0x3A3A2A, "none", "none", "cyclops", "grin", "horn", 0, 0),
        ["astronaut"] = new(0xF0C8A0, 0x5A3A1A, "short", "space", "normal", "smile", "none", 0xF4F4F4, 0xFF7A1A),
        ["alien"] = new(0x7CE08A, 0x000000, "none", "antennae", "alien", "small", "none", 0x7CE08A, 0xFF3F8A),
        ["hero"] = new(0xF0C8A0, 0x111111, "short", "none", "mask", "grin", "cape", 0xD62828, 0x2B6CB0),
        ["heroine"] = new(0xF0C8A0, 0xE07A2A, "long", "none", "mask", "lips", "cape", 0x2B6CB0, 0xF2C14E),
        ["giant"] = new(0x8A9AB0, 0x4A3A2A, "wild", "none", "angry", "grin", "horn", 0, 0),
        ["titan"] = new(0xD9A06B, 0xE8C05A, "short", "greek", "mask", "grin", "cape", 0x2EAA5A, 0xF2C14E),
        ["wizard"] = new(0xF0C8A0, 0xE8E8E8, "long", "wizard", "normal", "beard", "none", 0x3A2A8A, 0xF2C14E),
        ["magician"] = new(0xF0C8A0, 0x111111, "short", "tophat", "normal", "moustache_long", "bowtie", 0x1B1B2A, 0xC0392B),
        ["cupid"] = new(0xF8D0B8, 0xF2D06B, "curly", "none", "closed", "smile", "wings", 0xFFFFFF, 0xFF5E8A),
        ["leprechaun"] = new(0xF0C0A0, 0xD9581F, "short", "leprechaun", "normal", "beard", "pipe", 0x1E8A3A, 0xF2C14E),
        ["santa"] = new(0xF0C0A0, 0xFFFFFF, "short", "santa", "closed", "beard", "blush", 0xD62828, 0xFFFFFF),
        ["elf"] = new(0xF8D0B8, 0xD9A030, "short", "elf", "normal", "smile", "ears", 0x1E8A3A, 0xD62828),
        ["footballer"] = new(0xC98A52, 0x1B1B1B, "short", "headband", "angry", "grin", "jersey", 0xFFFFFF, 0x2B6CB0),
        ["bowler"] = new(0xF0C8A0, 0x8A5A2A, "short", "cap", "normal", "grin", "jersey", 0x2B6CB0, 0xD62828),
        ["disco"] = new(0xB8773F, 0x1B1B1B, "afro", "none", "shades", "grin", "collar", 0, 0xFF3FA4),
        ["rocker"] = new(0xF0C8A0, 0xE8C05A, "mullet", "headband", "shades", "grin", "none", 0xFF3FA4, 0),
        ["miami_cop"] = new(0xE0AC7E, 0xC89B5A, "short", "none", "shades", "smile", "collar", 0, 0x7FE0FF),
        ["diva"] = new(0xF0C8A0, 0x6A2A12, "long", "tiara", "kohl", "lips", "necklace", 0xC0C0C8, 0x3FC1FF),
        ["woman_dress"] = new(0xF0C8A0, 0x2A1A12, "bun", "none", "kohl", "lips", "dress", 0xC0185A, 0xF2C14E),
        ["aztec_warrior"] = new(0xB8773F, 0x111111, "short", "feathers", "angry", "straight", "earrings", 0x1E9A8A, 0xF2C14E),
        ["aztec_mask"] = new(0xF2C14E, 0x1E9A8A, "none", "feathers", "mask_gold", "grin", "none", 0x1E9A8A, 0xC0392B),
        ["mermaid"] = new(0xF8D0B8, 0xE0483A, "long", "shell", "normal", "lips", "none", 0xFF9AD0, 0x3FC1FF),
        ["diver"] = new(0xF0C8A0, 0x5A3A1A, "short", "diver", "normal", "smile", "none", 0xE8A33D, 0x3FC1FF),
        ["gambler"] = new(0xE0AC7E, 0x2A2A2A, "short", "visor", "shades", "smile", "bowtie", 0x2EAA5A, 0xC0392B),
        ["tinman"] = new(0xC0C8D0, 0x8A9098, "none", "funnel", "normal", "straight", "none", 0xA8B0B8, 0xD62828),
        ["chef_beer"] = new(0xF8C8A8, 0xD9A030, "short", "tyrol", "closed", "moustache", "blush", 0x2E6A3A, 0xD62828),
        ["scarecrow"] = new(0xE8C890, 0xF2C14E, "wild", "cowboy", "normal", "stitched", "none", 0xA8803A, 0xC0392B),
        ["waiter"] = new(0xF0C8A0, 0x2A2A2A, "short", "none", "closed", "moustache_long", "bowtie", 0, 0xC0392B),
        ["gangster"] = new(0xE0AC7E, 0x1B1B1B, "short", "fedora", "shades", "grin", "collar", 0x4A4A52, 0xFFFFFF),
        ["racer"] = new(0xF0C8A0, 0x5A3A1A, "none", "racing", "shades", "grin", "none", 0xD62828, 0xFFFFFF),
    };

    /// <summary>
    /// Adds one action per preset under "face_" plus its name, so "zeus" becomes "face_zeus". An
    /// entry already stored under such a key is replaced without an error, which makes the order of
    /// registration matter if names overlap.
    /// </summary>
    public static void AddTo(Dictionary<string, Action<PictoPen>> all)
    {
        foreach (var (name, parts) in Presets)
        {
            // The lambda keeps this iteration's own copy of parts, since foreach variables are
            // fresh on each pass. Nothing is painted here; Draw runs when the stored action is
            // invoked with a pen.
            all["face_" + name] = pen => Draw(pen, parts);
        }
    }

    /// <summary>
    /// Paints one face. The calls must stay in this order, because each step counts on covering
    /// edges left by the one before, such as the inner halves of the ears under the head or the
    /// fringe under a hat.
    /// </summary>
    public static void Draw(PictoPen pen, FaceParts f)
    {
        // Two shades are worked out once and passed on: skinDark edges the ears and head, and
        // hairDark goes to both hair steps so the back and front of a hairstyle match.
        var skinDark = PictoPen.Dark(f.Skin, 0.22f);
        var hairDark = PictoPen.Dark(f.Hair, 0.35f);
        Shoulders(pen, f);
        BackHair(pen, f, hairDark);
        // This headdress is split in two and has no case in Hat. The cloth goes down before the
        // ears and head, which then cover its middle and leave the side flaps showing; the brow
        // band follows once the head is in place.
        if (f.Hat is "nemes")
        {
            pen.Body(pen.Poly(30f, 150f, 38f, 60f, 80f, 32f, 122f, 60f, 130f, 150f), f.HatColour, PictoPen.Dark(f.HatColour, 0.3f));
            // Stripes fall at y 64, 77, 90, 103, 116, 129 and 142, seven on each flap, and stop
            // before the cloth's lower edge at 150. They lie near the sides because the head, from
            // x 42 to 118, hides the centre.
            for (var y = 64f; y < 150f; y += 13f)
            {
                pen.Line(34f, y, 44f, y, 5f, f.Second);
                pen.Line(116f, y, 126f, y, 5f, f.Second);
            }
        }

        // Both "ears" and "horn" swap the round ears for pointed ones. For "ears" that is the
        // whole effect, while "horn" also gets its spike in Extra after the head is painted.
        if (f.Extra is "ears" or "horn")
        {
            pen.Body(pen.Poly(44f, 80f, 22f, 58f, 48f, 96f), f.Skin, skinDark, gloss: false);
            pen.Body(pen.Poly(116f, 80f, 138f, 58f, 112f, 96f), f.Skin, skinDark, gloss: false);
        }
        else
        {
            pen.Body(pen.Oval(43f, 92f, 7f, 10f), f.Skin, skinDark, gloss: false);
            pen.Body(pen.Oval(117f, 92f, 7f, 10f), f.Skin, skinDark, gloss: false);
        }

        // The head shape hangs on the eye kind, so "alien" eyes also bring the head that narrows
        // to the chin. The ordinary oval spans x 42 to 118 and y 46 to 130, the bounds that hair,
        // hats and beards are drawn against.
        var head = f.Eyes == "alien" ? pen.Blob(80f, 40f, 122f, 70f, 106f, 118f, 80f, 130f, 54f, 118f, 38f, 70f) : pen.Oval(Cx, Cy, 38f, 42f);
        pen.Body(head, PictoPen.Light(f.Skin, 0.15f), skinDark);
        if (f.Hat is "nemes")
        {
            // The gold band across the brow.
            pen.Body(pen.Box(42f, 52f, 118f, 66f, 4f), f.Second, PictoPen.Dark(f.Second, 0.3f), gloss: false);
            // This ornament overlaps the band just painted, so it has to follow it. Its colours
            // are fixed and do not follow the preset's second colour.
            pen.Body(pen.Blob(74f, 52f, 80f, 38f, 86f, 52f, 80f, 58f), 0xF2C14E, 0xC08020, gloss: false);
        }

        // Eyes come after the fringe so hair cannot cover them, and Hat comes after Eyes and Mouth
        // so that full helmets can close over the face. Extra goes last, which lets a plume or a
        // scar sit on top of the headwear.
        FrontHair(pen, f, hairDark);
        Eyes(pen, f);
        Mouth(pen, f);
        Hat(pen, f);
        Extra(pen, f);
    }

    /// <summary>
    /// Paints the clothing and whatever hangs behind it. It runs before BackHair and the head, so
    /// long hair falls over the shoulders and the chin overlaps the neckline.
    /// </summary>
    private static void Shoulders(PictoPen pen, FaceParts f)
    {
        // Clothing has no colour of its own. Capes, jerseys and dresses take the hat colour
        // directly, while "collar" and "bowtie" get a pale shirt whatever the hat. The remaining
        // extras get the hat colour mixed with a dark blue-grey. In that last arm a hat colour of
        // 0 means unset and becomes 0x6A5A8A, as for "zombie"; in the first three arms 0 would
        // stay black.
        var (colour, dark) = f.Extra switch
        {
            "cape" => (f.HatColour, PictoPen.Dark(f.HatColour, 0.5f)),
            "jersey" => (f.HatColour, PictoPen.Dark(f.HatColour, 0.3f)),
            "dress" => (f.HatColour, PictoPen.Dark(f.HatColour, 0.35f)),
            "collar" or "bowtie" => (0xF4F4F4u, 0xB0B0C0u),
            _ => (PictoPen.Mix(f.HatColour == 0 ? 0x6A5A8Au : f.HatColour, 0x333344u, 0.35f), 0x222230u),
        };
        // The raised cape and the wings go down before the torso so that it covers where they
        // join. The cape has a second, front piece in Extra; the wings are finished here.
        if (f.Extra == "cape")
        {
            pen.Body(pen.Poly(14f, 156f, 30f, 96f, 56f, 120f, 80f, 126f, 104f, 120f, 130f, 96f, 146f, 156f), colour, dark, gloss: false);
        }
        else if (f.Extra == "wings")
        {
            pen.Body(pen.Blob(50f, 110f, 20f, 86f, 8f, 110f, 22f, 136f), 0xFFFFFF, 0xC8D8F0, gloss: false);
            pen.Body(pen.Blob(110f, 110f, 140f, 86f, 152f, 110f, 138f, 136f), 0xFFFFFF, 0xC8D8F0, gloss: false);
        }

        pen.Body(pen.Blob(28f, 158f, 36f, 134f, 60f, 124f, 100f, 124f, 124f, 134f, 132f, 158f), colour, dark, gloss: false);
        // Trimmings that must lie on the torso are painted after it. These three kinds have no
        // case in Extra, so a change to a jersey stripe, neckline or garland belongs here.
        if (f.Extra == "jersey")
        {
            pen.Line(80f, 128f, 80f, 156f, 6f, f.Second);
        }
        else if (f.Extra == "dress")
        {
            // The low neckline is a triangle of skin colour laid over the dress rather than a hole
            // cut in it, so it has to follow the torso. The brooch then covers part of that
            // triangle near its lower point.
            pen.Flat(pen.Poly(56f, 124f, 80f, 150f, 104f, 124f), f.Skin);
            pen.Body(pen.Circle(80f, 140f, 6f), f.Second, PictoPen.Dark(f.Second, 0.3f));
        }
        else if (f.Extra == "lei")
        {
            for (var i = 0; i < 7; i++)
            {
                // The angle runs from 0.15 to 0.85 of a half turn over seven flowers, the division
                // by 6 putting the last one exactly on the end. Flower 0 lands near (50, 127),
                // flower 3 at (80, 134) and flower 6 near (110, 127), so the garland sags in the
                // middle.
                var a = MathF.PI * (0.15f + (i * 0.7f / 6f));
                pen.Body(pen.Circle(80f - (MathF.Cos(a) * 34f), 122f + (MathF.Sin(a) * 12f), 7f), i % 2 == 0 ? f.HatColour : f.Second, PictoPen.Dark(f.HatColour, 0.3f), gloss: false);
            }
        }
    }

    /// <summary>
    /// Paints the hair that shows around or above the head and must therefore come before it.
    /// "short", "wild", "widow" and "none" have no case and add nothing here. A new hairstyle
    /// usually needs a matching case in FrontHair, or the forehead stays bare.
    /// </summary>
    private static void BackHair(PictoPen pen, FaceParts f, uint dark)
    {
        switch (f.HairKind)
        {
            // The outline runs down to y 146, below the chin at 130, and is wider than the head,
            // so locks remain visible on both sides once the face covers the centre.
            case "long":
                pen.Body(pen.Blob(80f, 36f, 124f, 60f, 130f, 110f, 122f, 146f, 80f, 138f, 38f, 146f, 30f, 110f, 36f, 60f), f.Hair, dark, gloss: false);
                break;
            case "afro":
                pen.Body(pen.Circle(80f, 74f, 62f), f.Hair, dark, gloss: false);
                break;
            case "curly":
                for (var i = 0; i < 8; i++)
                {
                    // Eight curls cover the half turn from pi to two pi, where the sine is
                    // negative and so points up. The first sits at (40, 82) and the last at (120,
                    // 82), with the middle ones near y 39. Neighbours are closer than the 28-unit
                    // width of a curl, so they merge into one mass.
                    var a = MathF.PI * (1f + (i / 7f));
                    pen.Body(pen.Circle(80f + (MathF.Cos(a) * 40f), 82f + (MathF.Sin(a) * 44f), 14f), f.Hair, dark, gloss: false);
                }

                break;
            case "mullet":
                pen.Body(pen.Blob(44f, 70f, 80f, 40f, 116f, 70f, 124f, 132f, 100f, 120f, 60f, 120f, 36f, 132f), f.Hair, dark, gloss: false);
                break;
            case "bun":
                pen.Body(pen.Circle(80f, 38f, 18f), f.Hair, dark, gloss: false);
                break;
            case "bob":
                pen.Body(pen.Box(36f, 50f, 124f, 124f, 18f), f.Hair, dark, gloss: false);
                break;
        }
    }

    /// <summary>
    /// Paints the hairline over the finished head but under the eyes and hat. The kinds without a
    /// back layer, "short", "wild" and "widow", get their whole shape here.
    /// </summary>
    private static void FrontHair(PictoPen pen, FaceParts f, uint dark)
    {
        switch (f.HairKind)
        {
            // These five kinds share one fringe and differ just by what BackHair painted, so
            // adjusting this outline changes all five hairstyles together.
            case "short" or "long" or "bun" or "mullet" or "curly":
                pen.Body(pen.Blob(42f, 84f, 46f, 56f, 80f, 42f, 114f, 56f, 118f, 84f, 104f, 64f, 80f, 60f, 58f, 64f), f.Hair, dark, gloss: false);
                break;
            case "bob":
                pen.Body(pen.Poly(42f, 60f, 60f, 46f, 100f, 46f, 118f, 60f, 118f, 72f, 42f, 72f), f.Hair, dark, gloss: false);
                break;
            case "wild":
                pen.Body(pen.Poly(36f, 84f, 34f, 58f, 48f, 62f, 50f, 40f, 64f, 52f, 72f, 32f, 84f, 50f, 96f, 32f, 104f, 54f, 116f, 42f, 116f, 62f, 128f, 60f, 124f, 84f, 108f, 66f, 80f, 62f, 54f, 66f), f.Hair, dark, gloss: false);
                break;
            // The lower edge rises to y 60 on both sides and dips to 74 at x 80, which gives the
            // pointed peak in the middle of the forehead.
            case "widow":
                pen.Body(pen.Poly(42f, 80f, 44f, 56f, 80f, 42f, 116f, 56f, 118f, 80f, 104f, 60f, 80f, 74f, 56f, 60f), f.Hair, dark, gloss: false);
                break;
            // The head has already covered the middle of the large circle from BackHair. This
            // strip brings the hair colour back across the brow so the two layers read as one
            // shape.
            case "afro":
                pen.Body(pen.Blob(44f, 70f, 80f, 52f, 116f, 70f, 110f, 56f, 80f, 46f, 50f, 56f), f.Hair, dark, gloss: false);
                break;
        }
    }

    /// <summary>
    /// Paints the eyes, the brows that belong to them and then the nose. Most pairs are mirrored
    /// about x 80, so a point at x has its twin at 160 minus x: 54 on one side goes with 106 on the
    /// other. Change both when moving one.
    /// </summary>
    private static void Eyes(PictoPen pen, FaceParts f)
    {
        // The shared eye height. "slit", "shades", "mask", "alien" and "cyclops" write their own
        // heights, so changing Y would not move those.
        const float Y = 86f;
        var ink = pen.Style.Ink;
        switch (f.Eyes)
        {
            // One open eye, then the strap, then the patch. The strap passes about y 90 at x 96,
            // inside the patch's range of 77 to 95, so painting the patch last hides the crossing.
            case "patch":
                pen.Eye(64f, Y, 7f);
                pen.Line(42f, 70f, 116f, 98f, 3f, ink);
                pen.Body(pen.Oval(96f, Y, 11f, 9f), 0x222222, 0x000000, gloss: false);
                break;
            // A flat strip of skin goes down first to give the narrow eyes a plain ground. The
            // mouth kind "masked" starts just below it, near y 94, which leaves this band as the
            // visible part of the face.
            case "slit":
                pen.Flat(pen.Box(48f, 78f, 112f, 96f, 6f), f.Skin);
                pen.Body(pen.Blob(54f, 88f, 64f, 82f, 74f, 88f, 64f, 92f), 0xFFFFFF, 0xDDDDDD, gloss: false);
                pen.Body(pen.Blob(86f, 88f, 96f, 82f, 106f, 88f, 96f, 92f), 0xFFFFFF, 0xDDDDDD, gloss: false);
                pen.Dot(65f, 87f, 3f, 0x111111);
                pen.Dot(97f, 87f, 3f, 0x111111);
                // The inner ends are lower than the outer ones, 82 against 78, and with y growing
                // downward that slant reads as a frown. The "angry" and "glow" brows use the same
                // trick with 74 and 80.
                pen.Line(52f, 78f, 74f, 82f, 3f, ink);
                pen.Line(108f, 78f, 86f, 82f, 3f, ink);
                break;
            case "slit_smile":
                pen.Stroke(pen.Arc(64f, Y, 8f, 4f, 200f, 140f), 3f, ink);
                pen.Stroke(pen.Arc(96f, Y, 8f, 4f, 200f, 140f), 3f, ink);
                break;
            case "shades":
                pen.Body(pen.Blob(46f, 80f, 78f, 80f, 74f, 96f, 52f, 96f), 0x222233, 0x000000);
                pen.Body(pen.Blob(82f, 80f, 114f, 80f, 108f, 96f, 86f, 96f), 0x222233, 0x000000);
                pen.Line(76f, 82f, 84f, 82f, 3f, 0x222233);
                // The glint on the lenses takes the second colour, so it can match the clothing. A
                // second colour of 0 counts as unset and falls back to pale blue, as for "rocker";
                // black cannot be asked for with 0.
                pen.Line(52f, 84f, 60f, 84f, 2f, f.Second == 0 ? 0x7FE0FF : f.Second);
                pen.Line(88f, 84f, 96f, 84f, 2f, f.Second == 0 ? 0x7FE0FF : f.Second);
                break;
            case "glasses_round":
                pen.Eye(64f, Y, 6f);
                pen.Eye(96f, Y, 6f);
                pen.Stroke(pen.Circle(64f, Y, 11f), 2.5f, 0x6A4A2A);
                pen.Stroke(pen.Circle(96f, Y, 11f), 2.5f, 0x6A4A2A);
                pen.Line(75f, Y, 85f, Y, 2.5f, 0x6A4A2A);
                break;
            // The pair is uneven on purpose of the numbers: radius 10 on the left, radius 6 and
            // two units lower on the right. Mirroring one side onto the other would lose the
            // lopsided stare.
            case "zombie":
                pen.Dot(64f, Y, 10f, 0xF4F0D0);
                pen.Dot(97f, Y + 2f, 6f, 0xF4F0D0);
                pen.Dot(66f, Y + 1f, 3f, 0x5A1010);
                pen.Dot(96f, Y + 2f, 2.5f, 0x5A1010);
                pen.Stroke(pen.Circle(64f, Y, 10f), 2.5f, ink);
                pen.Stroke(pen.Circle(97f, Y + 2f, 6f), 2.5f, ink);
                break;
            // Both kinds share the shapes and differ just in colour. The halos are painted first
            // so the solid eye shapes and the slanted brows stay sharp on top of them.
            case "glow" or "glow_blue":
                var glow = f.Eyes == "glow" ? 0xFF2A2Au : 0x7FE0FFu;
                pen.Glow(pen.Circle(64f, Y, 10f), glow, 0.8f, 5f);
                pen.Glow(pen.Circle(96f, Y, 10f), glow, 0.8f, 5f);
                pen.Body(pen.Blob(54f, Y, 64f, Y - 6f, 74f, Y + 1f, 64f, Y + 4f), PictoPen.Light(glow, 0.5f), glow, gloss: false);
                pen.Body(pen.Blob(86f, Y + 1f, 96f, Y - 6f, 106f, Y, 96f, Y + 4f), PictoPen.Light(glow, 0.5f), glow, gloss: false);
                pen.Line(52f, 74f, 74f, 80f, 3.5f, ink);
                pen.Line(108f, 74f, 86f, 80f, 3.5f, ink);
                break;
            case "closed":
                pen.Stroke(pen.Arc(64f, Y + 2f, 8f, 6f, 190f, 160f), 3.5f, ink);
                pen.Stroke(pen.Arc(96f, Y + 2f, 8f, 6f, 190f, 160f), 3.5f, ink);
                break;
            // The single eye spans y 60 to 96 on the centre line, so its brow sits at 56, just
            // above. The nose would start at y 90, inside the eye, which is why the check at the
            // end leaves it out.
            case "cyclops":
                pen.Eye(80f, 78f, 18f, 0f);
                pen.Line(58f, 56f, 102f, 56f, 5f, ink);
                break;
            // Draw tests this same string to pick the narrow-chinned head. Renaming it here alone
            // would break that pairing.
            case "alien":
                pen.Body(pen.Blob(52f, 76f, 74f, 82f, 70f, 98f, 56f, 92f), 0x111122, 0x000000);
                pen.Body(pen.Blob(108f, 76f, 86f, 82f, 90f, 98f, 104f, 92f), 0x111122, 0x000000);
                break;
            case "mask":
                pen.Body(pen.Blob(42f, 80f, 60f, 74f, 80f, 80f, 100f, 74f, 118f, 80f, 110f, 98f, 80f, 92f, 50f, 98f), 0x111122, 0x000000, gloss: false);
                pen.Dot(64f, 86f, 5.5f, 0xFFFFFF);
                pen.Dot(96f, 86f, 5.5f, 0xFFFFFF);
                break;
            // The oval is two units larger than the ordinary head in both radii, so it covers the
            // face and its edge, along with the part of any fringe that lies within it. Mouth and
            // Hat still paint over it afterwards. The centre line acts as the nose ridge.
            case "mask_gold":
                pen.Body(pen.Oval(Cx, Cy, 40f, 44f), f.Skin, PictoPen.Dark(f.Skin, 0.35f));
                pen.Body(pen.Poly(50f, 78f, 76f, 82f, 72f, 94f, 54f, 92f), 0x1E9A8A, 0x0E5A4A, gloss: false);
                pen.Body(pen.Poly(110f, 78f, 84f, 82f, 88f, 94f, 106f, 92f), 0x1E9A8A, 0x0E5A4A, gloss: false);
                pen.Dot(64f, 87f, 3.5f, 0x111111);
                pen.Dot(96f, 87f, 3.5f, 0x111111);
                pen.Line(80f, 70f, 80f, 106f, 4f, PictoPen.Dark(f.Skin, 0.3f));
                break;
            // The empty case is needed: without it "visor" would reach the default and get a
            // normal pair of eyes. The nose is still painted, but the "knight" helmet used with
            // this kind covers it.
            case "visor":
                break;
            // Catches "normal", "angry", "kohl", "brow" and unknown names. They share two plain
            // eyes, and the tests below add the brows or liner that set three of them apart.
            default:
                pen.Eye(64f, Y, 7.5f);
                pen.Eye(96f, Y, 7.5f);
                if (f.Eyes == "angry")
                {
                    pen.Line(52f, 74f, 74f, 80f, 4f, PictoPen.Dark(f.Hair, 0.2f));
                    pen.Line(108f, 74f, 86f, 80f, 4f, PictoPen.Dark(f.Hair, 0.2f));
                }
                else if (f.Eyes == "kohl")
                {
                    pen.Stroke(pen.Curve(52f, 84f, 64f, 78f, 76f, 84f, 82f, 82f), 3f, 0x111111);
                    pen.Stroke(pen.Curve(78f, 82f, 84f, 84f, 96f, 78f, 108f, 84f, 114f, 80f), 3f, 0x111111);
                    pen.Stroke(pen.Curve(52f, 84f, 48f, 88f), 2.5f, 0x111111);
                }
                else if (f.Eyes == "brow")
                {
                    // One thick stroke runs across both eyes from x 50 to 110, giving a single
                    // joined brow. It dips to y 78 in the middle, lower than its ends at 76.
                    pen.Stroke(pen.Curve(50f, 76f, 66f, 72f, 80f, 78f, 94f, 72f, 110f, 76f), 7f, PictoPen.Dark(f.Hair, 0.1f));
                }

                break;
        }

        // The nose is shared by the other eye kinds, "mask" and "visor" included. It is skipped
        // where the eyes replace it: the alien face has none, the single eye fills the centre, and
        // the gold mask has its own ridge.
        if (f.Eyes is not ("alien" or "cyclops" or "mask_gold"))
        {
            pen.Stroke(pen.Curve(80f, 90f, 76f, 102f, 82f, 104f), 3f, PictoPen.Dark(f.Skin, 0.4f));
        }
    }

    /// <summary>
    /// Paints the mouth along with facial hair and face cloths, which are treated as mouth kinds,
    /// so a face has either a beard or a grin. "none" has no case and leaves the area blank.
    /// </summary>
    private static void Mouth(PictoPen pen, FaceParts f)
    {
        var ink = pen.Style.Ink;
        switch (f.Mouth)
        {
            case "smile":
                pen.Stroke(pen.Arc(80f, 106f, 14f, 8f, 20f, 140f), 3.5f, ink);
                break;
            case "small":
                pen.Stroke(pen.Arc(80f, 110f, 6f, 3f, 20f, 140f), 2.5f, ink);
                break;
            case "grin":
                pen.Body(pen.Blob(62f, 108f, 80f, 106f, 98f, 108f, 92f, 120f, 80f, 122f, 68f, 120f), 0xFFFFFF, 0xDDDDDD, gloss: false);
                pen.Line(64f, 112f, 96f, 112f, 1.5f, ink);
                break;
            case "straight":
                pen.Line(68f, 112f, 92f, 112f, 3.5f, PictoPen.Dark(f.Skin, 0.45f));
                break;
            // Both kinds share the lips; the second adds two small white triangles over them.
            // Their points reach y 119, a unit past the lips' lowest point at 118, so the teeth
            // show against the skin.
            case "lips" or "lips_fangs":
                pen.Body(pen.Blob(66f, 110f, 74f, 106f, 80f, 108f, 86f, 106f, 94f, 110f, 80f, 118f), 0xD62840, 0x8A1020, gloss: false);
                if (f.Mouth == "lips_fangs")
                {
                    pen.Flat(pen.Poly(72f, 112f, 75f, 112f, 73.5f, 119f), 0xFFFFFF);
                    pen.Flat(pen.Poly(85f, 112f, 88f, 112f, 86.5f, 119f), 0xFFFFFF);
                }

                break;
            // The teeth start at the mouth's upper edge, y 108, and end at 122, four units below
            // the open mouth, so they must be painted after it.
            case "fangs":
                pen.Body(pen.Blob(64f, 108f, 96f, 108f, 88f, 118f, 72f, 118f), 0x5A0A14, 0x2A0008, gloss: false);
                pen.Flat(pen.Poly(68f, 108f, 74f, 108f, 71f, 122f), 0xFFFFFF);
                pen.Flat(pen.Poly(86f, 108f, 92f, 108f, 89f, 122f), 0xFFFFFF);
                break;
            case "stitched":
                pen.Line(62f, 112f, 98f, 114f, 3f, ink);
                // Stitches land at x 66, 73, 80, 87 and 94; the next would be 101, past the seam's
                // end at 98. The one-unit shift between the ends gives them a slight lean.
                for (var x = 66f; x < 98f; x += 7f)
                {
                    pen.Line(x, 107f, x + 1f, 119f, 2f, ink);
                }

                break;
            // Three layers make this up: the beard over the jaw and down onto the shoulders, a
            // lighter moustache, then a small dark dot. That dot is the sole opening for the
            // mouth, since no other mouth kind runs alongside a beard.
            case "beard":
                pen.Body(pen.Blob(44f, 96f, 56f, 104f, 80f, 100f, 104f, 104f, 116f, 96f, 112f, 128f, 96f, 146f, 80f, 152f, 64f, 146f, 48f, 128f), f.Hair, PictoPen.Dark(f.Hair, 0.35f), gloss: false);
                pen.Body(pen.Blob(58f, 106f, 80f, 98f, 102f, 106f, 80f, 110f), PictoPen.Light(f.Hair, 0.1f), PictoPen.Dark(f.Hair, 0.3f), gloss: false);
                pen.Dot(80f, 114f, 4f, 0x5A1A1A);
                break;
            // "cigar" is the moustache with more on top, so changing the moustache changes both.
            // The mouth line is painted first and the hair then sits above it.
            case "moustache" or "cigar":
                pen.Stroke(pen.Arc(80f, 112f, 10f, 5f, 20f, 140f), 3f, ink);
                pen.Body(pen.Blob(56f, 108f, 68f, 100f, 80f, 104f, 92f, 100f, 104f, 108f, 80f, 108f), f.Hair, PictoPen.Dark(f.Hair, 0.3f), gloss: false);
                if (f.Mouth == "cigar")
                {
                    pen.Body(pen.Box(88f, 110f, 120f, 117f, 3f), 0x8B5A2B, 0x5A3A1A, gloss: false);
                    // The ember is centred on y 113.5, halfway between the cigar's edges at 110
                    // and 117, and one unit beyond its end at x 120. Move the two together.
                    pen.Dot(121f, 113.5f, 4f, 0xFF6A1A);
                    pen.Stroke(pen.Curve(122f, 106f, 128f, 96f, 122f, 86f, 128f, 76f), 3f, 0xDDDDDD, 0.7f);
                }

                break;
            case "moustache_long":
                pen.Stroke(pen.Curve(80f, 104f, 64f, 106f, 52f, 122f), 4f, f.Hair);
                pen.Stroke(pen.Curve(80f, 104f, 96f, 106f, 108f, 122f), 4f, f.Hair);
                pen.Line(72f, 114f, 88f, 114f, 3f, ink);
                break;
            // The cloth takes the hat colour so it matches the hood or headband. It starts near y
            // 94 and so hides the lower part of the nose, and a hood painted later overlaps its
            // sides.
            case "masked":
                pen.Body(pen.Blob(42f, 96f, 80f, 94f, 118f, 96f, 112f, 122f, 80f, 132f, 48f, 122f), f.HatColour, PictoPen.Dark(f.HatColour, 0.4f), gloss: false);
                break;
        }

        // The false beard is an Extra value but is painted here, outside the switch, so it can go
        // with any mouth and still lie beneath the hat. Extra has no case for it.
        if (f.Extra == "beard_false")
        {
            pen.Body(pen.Box(72f, 118f, 88f, 148f, 4f), f.Second, PictoPen.Dark(f.Second, 0.3f), gloss: false);
            // Bands fall at y 124, 131, 138 and 145, inside the beard's range of 118 to 148. They
            // use the hat colour, tying the beard to the headdress.
            for (var y = 124f; y < 148f; y += 7f)
            {
                pen.Line(73f, y, 87f, y, 2f, f.HatColour);
            }
        }
    }

    /// <summary>
    /// Paints the headwear over hair, eyes and mouth. "none" has no case here, and neither has
    /// "nemes", which Draw handles itself because part of it belongs behind the head.
    /// </summary>
    private static void Hat(PictoPen pen, FaceParts f)
    {
        // Short names for the main colour, its darker edge and the accent. Some hats use fixed
        // colours instead, so changing a preset's colours does not always change its hat.
        var c = f.HatColour;
        var d = PictoPen.Dark(c, 0.35f);
        var s = f.Second;
        switch (f.Hat)
        {
            case "crown":
                pen.Body(pen.Poly(44f, 62f, 42f, 24f, 60f, 42f, 80f, 16f, 100f, 42f, 118f, 24f, 116f, 62f), c, d);
                pen.Body(pen.Circle(80f, 44f, 6f), s, PictoPen.Dark(s, 0.3f));
                pen.Body(pen.Circle(56f, 54f, 4f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                pen.Body(pen.Circle(104f, 54f, 4f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                break;
            case "tiara":
                pen.Body(pen.Poly(48f, 60f, 62f, 46f, 80f, 32f, 98f, 46f, 112f, 60f, 80f, 52f), c, d);
                pen.Body(pen.Circle(80f, 44f, 5f), s, PictoPen.Dark(s, 0.3f));
                break;
            // The horns go first so that the dome covers their roots, then the rim covers the
            // dome's lower edge and the guard runs down over the nose to y 100. The horn colour is
            // fixed and ignores the second colour.
            case "viking":
                pen.Body(pen.Blob(30f, 66f, 18f, 40f, 24f, 18f, 32f, 44f, 46f, 58f), 0xF3E5C0, 0xC8B080, gloss: false);
                pen.Body(pen.Blob(130f, 66f, 142f, 40f, 136f, 18f, 128f, 44f, 114f, 58f), 0xF3E5C0, 0xC8B080, gloss: false);
                pen.Body(pen.Blob(40f, 74f, 44f, 46f, 80f, 30f, 116f, 46f, 120f, 74f), c, d);
                pen.Body(pen.Box(38f, 66f, 122f, 78f, 4f), PictoPen.Dark(c, 0.15f), d, gloss: false);
                pen.Body(pen.Box(75f, 66f, 85f, 100f, 3f), c, d, gloss: false);
                break;
            case "bandana":
                pen.Body(pen.Blob(40f, 72f, 46f, 46f, 80f, 36f, 114f, 46f, 120f, 72f, 80f, 62f), c, d);
                pen.Body(pen.Poly(116f, 60f, 138f, 70f, 132f, 84f), c, d, gloss: false);
                for (var i = 0; i < 5; i++)
                {
                    // The spots follow an arch. Across i from 0 to 4 the x values are 54, 67, 80,
                    // 93 and 106, while y goes 54, about 48.3, 46, about 48.3 and back to 54. The
                    // 4f keeps the division in floating point; whole numbers would give 0 until
                    // the last spot.
                    pen.Dot(54f + (i * 13f), 54f - (MathF.Sin(i / 4f * MathF.PI) * 8f), 3f, 0xFFFFFF);
                }

                break;
            case "tricorn":
                pen.Body(pen.Poly(24f, 62f, 50f, 40f, 80f, 22f, 110f, 40f, 136f, 62f, 80f, 54f), c, d);
                pen.Stroke(pen.Polyline(28f, 60f, 80f, 52f, 132f, 60f), 3f, s);
                pen.Body(pen.Circle(80f, 40f, 8f), 0xFFFFFF, 0xCCCCCC, gloss: false);
                pen.Line(75f, 36f, 85f, 44f, 2.5f, 0x111111);
                pen.Line(85f, 36f, 75f, 44f, 2.5f, 0x111111);
                break;
            // One outline forms the whole hood: it goes round the outside, turns in near the jaw
            // and comes back along the inner edge. The face stays visible through that gap, so the
            // inner points must keep clear of the eyes.
            case "hood":
                pen.Body(pen.Blob(80f, 24f, 128f, 52f, 134f, 110f, 124f, 124f, 116f, 100f, 112f, 64f, 80f, 52f, 48f, 64f, 44f, 100f, 36f, 124f, 26f, 110f, 32f, 52f), c, d);
                break;
            case "headband":
                pen.Body(pen.Box(40f, 62f, 120f, 72f, 4f), c, d, gloss: false);
                pen.Body(pen.Poly(118f, 64f, 136f, 58f, 132f, 76f), c, d, gloss: false);
                break;
            // The brim, crown and band are stacked in that order. The crown hides the middle of
            // the brim, and the band covers the crown just above its lower edge at y 64.
            case "cowboy":
                pen.Body(pen.Blob(16f, 60f, 40f, 66f, 80f, 62f, 120f, 66f, 144f, 60f, 130f, 72f, 80f, 74f, 30f, 72f), c, d, gloss: false);
                pen.Body(pen.Blob(48f, 64f, 50f, 36f, 66f, 26f, 80f, 34f, 94f, 26f, 110f, 36f, 112f, 64f), c, d);
                pen.Body(pen.Box(49f, 54f, 111f, 62f, 2f), PictoPen.Dark(c, 0.45f), 0x222222, gloss: false);
                break;
            case "fedora":
                pen.Body(pen.Oval(80f, 62f, 58f, 10f), c, d, gloss: false);
                pen.Body(pen.Blob(50f, 62f, 54f, 34f, 80f, 30f, 106f, 34f, 110f, 62f), c, d);
                pen.Body(pen.Box(51f, 50f, 109f, 58f, 2f), s, PictoPen.Dark(s, 0.4f), gloss: false);
                break;
            // A closed helmet that hides the face beneath it. Its colours are fixed, so a preset's
            // hat colour reaches just the shoulders here, and its second colour goes to the plume
            // in Extra.
            case "knight":
                pen.Body(pen.Blob(38f, 132f, 38f, 56f, 80f, 34f, 122f, 56f, 122f, 132f), 0xC8CED8, 0x6A7080);
                pen.Body(pen.Box(48f, 78f, 112f, 92f, 3f), 0x222230, 0x000000, gloss: false);
                for (var y = 100f; y < 128f; y += 8f)
                {
                    pen.Line(64f, y, 96f, y, 2.5f, 0x4A5060);
                }

                pen.Line(80f, 40f, 80f, 132f, 3f, 0x8A909A);
                break;
            case "flower":
                for (var i = 0; i < 5; i++)
                {
                    // Five petals stand 72 degrees apart, ten units from (116, 58), the first at
                    // (126, 58). Their centres are about 12 apart and each is 18 wide, so they
                    // overlap, and the dot painted afterwards covers the middle.
                    var a = i * MathF.PI * 2f / 5f;
                    pen.Body(pen.Circle(116f + (MathF.Cos(a) * 10f), 58f + (MathF.Sin(a) * 10f), 9f), c, PictoPen.Dark(c, 0.2f), gloss: false);
                }

                pen.Dot(116f, 58f, 6f, s);
                break;
            case "feathers":
                for (var i = -3; i <= 3; i++)
                {
                    // Seven feathers fan from -60 to 60 degrees about (80, 64). The lambda reads
                    // the loop variable itself, so it has to run before the loop moves on. Testing
                    // for a remainder of 0 also works below zero, where -3 % 2 is -1, so the
                    // colours alternate evenly with the accent on both outer feathers.
                    pen.Turned(80f, 64f, i * 20f, 1f, () => pen.Body(pen.Blob(80f, 64f, 88f, 40f, 80f, 10f, 72f, 40f), i % 2 == 0 ? c : s, PictoPen.Dark(i % 2 == 0 ? c : s, 0.3f), gloss: false));
                }

                // The band spans y 56 to 68 and hides the feather roots that meet at 64, so it
                // must follow the loop.
                pen.Body(pen.Box(42f, 56f, 118f, 68f, 4f), 0xF2C14E, 0xC08020, gloss: false);
                break;
            case "tophat":
                pen.Body(pen.Oval(80f, 56f, 48f, 8f), c, d, gloss: false);
                pen.Body(pen.Box(54f, 8f, 106f, 56f, 4f), c, d);
                pen.Body(pen.Box(54f, 42f, 106f, 50f, 0f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                break;
            // The cap is white whatever the preset says, so the hat colour affects just the
            // clothing. The band goes last to cover the gathered lower edge.
            case "toque":
                pen.Body(pen.Blob(50f, 60f, 40f, 36f, 56f, 18f, 80f, 22f, 104f, 18f, 120f, 36f, 110f, 60f), 0xFFFFFF, 0xD8D8E0);
                pen.Body(pen.Box(50f, 54f, 110f, 66f, 3f), 0xF4F4F4, 0xC8C8D0, gloss: false);
                break;
            case "emperor":
                pen.Body(pen.Box(46f, 50f, 114f, 64f, 3f), c, d, gloss: false);
                pen.Body(pen.Box(36f, 30f, 124f, 40f, 2f), 0x111111, 0x000000, gloss: false);
                pen.Body(pen.Box(66f, 36f, 94f, 56f, 3f), c, d, gloss: false);
                pen.Body(pen.Circle(80f, 46f, 5f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                break;
            // The oval uses the hair colour because it is piled-up hair rather than a hat, and it
            // joins the bun that BackHair painted. The main and accent colours go to the pin and
            // the side ornament.
            case "comb":
                pen.Body(pen.Oval(80f, 40f, 30f, 12f), f.Hair, 0x000000, gloss: false);
                pen.Line(104f, 30f, 124f, 18f, 3f, c);
                pen.Body(pen.Circle(126f, 17f, 6f), c, d, gloss: false);
                pen.Body(pen.Circle(36f, 50f, 7f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                break;
            case "turban":
                pen.Body(pen.Blob(38f, 70f, 34f, 40f, 58f, 20f, 80f, 16f, 102f, 20f, 126f, 40f, 122f, 70f, 80f, 60f), c, d);
                pen.Stroke(pen.Curve(40f, 56f, 80f, 34f, 120f, 56f), 3f, d);
                pen.Body(pen.Blob(80f, 30f, 90f, 44f, 80f, 56f, 70f, 44f), s, PictoPen.Dark(s, 0.3f));
                pen.Stroke(pen.Curve(80f, 30f, 86f, 14f, 96f, 8f), 4f, 0xFFFFFF);
                break;
            case "veil":
                pen.Body(pen.Blob(80f, 30f, 124f, 52f, 132f, 120f, 116f, 90f, 80f, 56f, 44f, 90f, 28f, 120f, 36f, 52f), c, d);
                pen.Body(pen.Circle(80f, 58f, 5f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                break;
            case "laurel":
                for (var i = 0; i < 6; i++)
                {
                    // Angles run from 1.05 to 1.75 times pi, and the two ovals mirror each other
                    // about x 80. The first pair sits near x 40 and 120. From the fifth pair on,
                    // the leaves have crossed the middle, at about 94 and 66, so the two branches
                    // interlace at the top.
                    var a = MathF.PI * (1.05f + (i * 0.14f));
                    pen.Body(pen.Oval(80f + (MathF.Cos(a) * 40f), 80f + (MathF.Sin(a) * 40f), 7f, 4f), c, PictoPen.Dark(c, 0.3f), gloss: false);
                    pen.Body(pen.Oval(80f - (MathF.Cos(a) * 40f), 80f + (MathF.Sin(a) * 40f), 7f, 4f), c, PictoPen.Dark(c, 0.3f), gloss: false);
                }

                break;
            // The crest is painted first so the helmet covers its base. The helmet's outline
            // doubles back on itself like the hood's, with cheek pieces down to y 110 and an
            // opening for the face.
            case "greek":
                pen.Body(pen.Blob(48f, 30f, 80f, 8f, 112f, 30f, 104f, 22f, 80f, 18f, 56f, 22f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                pen.Body(pen.Blob(38f, 110f, 40f, 54f, 80f, 30f, 120f, 54f, 122f, 110f, 108f, 104f, 106f, 72f, 80f, 66f, 54f, 72f, 52f, 104f), c, d);
                break;
            case "space":
                // The helmet's glass over the face: a thick white ring, a faint tint and a catch light.
                pen.Stroke(pen.Circle(80f, 86f, 52f), 10f, 0xE8F4FF, 1f, inked: true);
                pen.Flat(pen.Circle(80f, 86f, 47f), 0x7FE0FF, 0.18f);
                pen.Flat(pen.Oval(58f, 58f, 12f, 7f), 0xFFFFFF, 0.7f);
                pen.Body(pen.Box(108f, 120f, 126f, 134f, 3f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                break;
            // The stalks end at y 22 and the balls are centred at 20, so painting the balls
            // afterwards hides the stalk ends.
            case "antennae":
                pen.Line(62f, 52f, 50f, 22f, 3f, c, inked: true);
                pen.Line(98f, 52f, 110f, 22f, 3f, c, inked: true);
                pen.Body(pen.Circle(50f, 20f, 7f), s, PictoPen.Dark(s, 0.3f));
                pen.Body(pen.Circle(110f, 20f, 7f), s, PictoPen.Dark(s, 0.3f));
                break;
            case "wizard":
                pen.Body(pen.Oval(80f, 62f, 50f, 9f), c, d, gloss: false);
                pen.Body(pen.Poly(48f, 62f, 88f, 4f, 112f, 62f), c, d);
                pen.Flat(pen.Star(84f, 36f, 8f, 3.5f, 5), s);
                pen.Flat(pen.Star(96f, 52f, 5f, 2f, 5), s);
                break;
            case "leprechaun":
                pen.Body(pen.Oval(80f, 60f, 50f, 8f), c, d, gloss: false);
                pen.Body(pen.Poly(56f, 60f, 60f, 22f, 100f, 22f, 104f, 60f), c, d);
                pen.Body(pen.Box(57f, 46f, 103f, 54f, 0f), 0x222222, 0x000000, gloss: false);
                // The buckle is taller than the band, y 44 to 56 against 46 to 54, so it frames
                // the band instead of blending into it.
                pen.Body(pen.Box(72f, 44f, 88f, 56f, 2f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                break;
            // The fur trim goes over the cap's lower edge, and the bobble sits where the drooping
            // tip ends, near (134, 70). Move the bobble if the tip changes.
            case "santa":
                pen.Body(pen.Blob(42f, 62f, 50f, 30f, 86f, 20f, 122f, 40f, 134f, 70f, 118f, 54f, 112f, 62f), c, d);
                pen.Body(pen.Box(38f, 56f, 122f, 70f, 7f), 0xFFFFFF, 0xD8D8E0, gloss: false);
                pen.Body(pen.Circle(134f, 72f, 8f), 0xFFFFFF, 0xD8D8E0, gloss: false);
                break;
            case "elf":
                pen.Body(pen.Poly(44f, 62f, 80f, 14f, 116f, 62f), c, d);
                pen.Body(pen.Box(42f, 56f, 118f, 66f, 4f), f.Second, PictoPen.Dark(f.Second, 0.3f), gloss: false);
                pen.Body(pen.Circle(80f, 14f, 6f), 0xF2C14E, 0xC08020, gloss: false);
                break;
            case "cap":
                pen.Body(pen.Blob(42f, 66f, 48f, 40f, 80f, 32f, 112f, 40f, 118f, 66f), c, d);
                pen.Body(pen.Blob(40f, 66f, 14f, 70f, 40f, 60f), c, d, gloss: false);
                break;
            case "shell":
                pen.Body(pen.Blob(98f, 62f, 110f, 44f, 126f, 44f, 134f, 62f, 116f, 68f), c, PictoPen.Dark(c, 0.2f), gloss: false);
                break;
            case "diver":
                pen.Body(pen.Circle(80f, 84f, 54f), c, d);
                pen.Body(pen.Circle(80f, 86f, 34f), 0x9AE0FF, 0x3A8AB0, gloss: false);
                pen.Flat(pen.Oval(70f, 74f, 10f, 6f), 0xFFFFFF, 0.6f);
                for (var i = 0; i < 4; i++)
                {
                    // Four bolts at quarter turns, 44 units from (80, 86): right, bottom, left and
                    // top. That distance falls halfway between the glass radius of 34 and the
                    // helmet radius of 54, which keeps them on the metal ring.
                    var a = i * MathF.PI / 2f;
                    pen.Body(pen.Circle(80f + (MathF.Cos(a) * 44f), 86f + (MathF.Sin(a) * 44f), 6f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                }

                break;
            // A brim across the forehead, unrelated to the eye kind of the same name: this one
            // leaves the eyes showing, while that one leaves them out.
            case "visor":
                pen.Body(pen.Blob(40f, 66f, 80f, 56f, 120f, 66f, 130f, 76f, 80f, 72f, 30f, 76f), c, d, gloss: false);
                break;
            // The helmet and its dark visor lie over the eyes already painted. The stripe stops at
            // y 72, just short of the visor's top at 74, so the two do not touch.
            case "racing":
                pen.Body(pen.Blob(34f, 118f, 34f, 56f, 80f, 30f, 126f, 56f, 126f, 118f), c, d);
                pen.Body(pen.Box(44f, 74f, 116f, 98f, 10f), 0x222233, 0x000000);
                pen.Line(80f, 32f, 80f, 72f, 8f, s);
                break;
            case "funnel":
                pen.Body(pen.Poly(52f, 56f, 108f, 56f, 86f, 34f, 84f, 10f, 76f, 10f, 74f, 34f), c, d);
                break;
            case "tyrol":
                pen.Body(pen.Oval(80f, 58f, 50f, 8f), c, d, gloss: false);
                pen.Body(pen.Blob(54f, 58f, 58f, 32f, 80f, 26f, 102f, 32f, 106f, 58f), c, d);
                pen.Body(pen.Blob(100f, 40f, 116f, 14f, 110f, 44f), s, PictoPen.Dark(s, 0.3f), gloss: false);
                break;
            case "bow":
                pen.Body(pen.Poly(80f, 50f, 56f, 36f, 56f, 62f), c, d, gloss: false);
                pen.Body(pen.Poly(80f, 50f, 104f, 36f, 104f, 62f), c, d, gloss: false);
                // The knot comes last because it covers the point at (80, 50) where both loops
                // meet.
                pen.Body(pen.Circle(80f, 50f, 6f), c, d, gloss: false);
                break;
        }
    }

    /// <summary>
    /// Paints the finishing touches over everything else. Several kinds do their work elsewhere:
    /// "ears" in Draw, "beard_false" in Mouth, and "wings", "jersey", "dress" and "lei" in
    /// Shoulders. Before adding a kind, decide which layer it belongs to.
    /// </summary>
    private static void Extra(PictoPen pen, FaceParts f)
    {
        switch (f.Extra)
        {
            // Placed at y 108 so that they hang just below the round ears, which end at 102. The
            // gold is fixed, leaving the second colour free for the hat's accent.
            case "earrings":
                pen.Body(pen.Circle(43f, 108f, 5f), 0xF2C14E, 0xC08020, gloss: false);
                pen.Body(pen.Circle(117f, 108f, 5f), 0xF2C14E, 0xC08020, gloss: false);
                break;
            case "scar":
                pen.Line(96f, 66f, 108f, 100f, 2.5f, 0x8A2A2A);
                pen.Line(98f, 76f, 106f, 74f, 2f, 0x8A2A2A);
                pen.Line(101f, 86f, 109f, 84f, 2f, 0x8A2A2A);
                break;
            case "stitches":
                pen.Line(50f, 70f, 66f, 60f, 2.5f, 0x2A2A2A);
                pen.Line(54f, 60f, 60f, 70f, 2f, 0x2A2A2A);
                break;
            case "blush":
                pen.Dot(56f, 102f, 7f, 0xFF6A8A, 0.45f);
                pen.Dot(104f, 102f, 7f, 0xFF6A8A, 0.45f);
                break;
            // The front half of the cape, in the second colour as its lining, drawn over the neck
            // and torso. Shoulders painted the outer half in the hat colour, so both colours are
            // needed for a cape to look right.
            case "cape":
                pen.Body(pen.Poly(40f, 124f, 58f, 118f, 80f, 146f, 102f, 118f, 120f, 124f, 118f, 132f, 80f, 158f, 42f, 132f), f.Second, PictoPen.Dark(f.HatColour, 0.6f), gloss: false);
                break;
            // A neckerchief below the chin in the second colour, separate from the headwear of the
            // same name. A face could carry both, since they are read from different fields.
            case "bandana":
                pen.Body(pen.Poly(46f, 120f, 114f, 120f, 80f, 146f), f.Second, PictoPen.Dark(f.Second, 0.35f), gloss: false);
                break;
            case "star":
                pen.Body(pen.Star(104f, 142f, 11f, 5f, 5), f.Second, PictoPen.Dark(f.Second, 0.3f));
                break;
            // The plume's base at (80, 36) rests on the crown of the "knight" helmet. It has to
            // come after Hat, or the helmet would cover the lower part.
            case "plume":
                pen.Body(pen.Blob(80f, 36f, 96f, 12f, 122f, 6f, 104f, 26f, 92f, 40f), f.Second, PictoPen.Dark(f.Second, 0.35f), gloss: false);
                break;
            case "bone":
                pen.Body(pen.Box(36f, 44f, 72f, 50f, 3f), 0xF4F0E0, 0xC8C0A8, gloss: false);
                pen.Body(pen.Circle(36f, 44f, 5f), 0xF4F0E0, 0xC8C0A8, gloss: false);
                pen.Body(pen.Circle(72f, 50f, 5f), 0xF4F0E0, 0xC8C0A8, gloss: false);
                break;
            case "horn":
                pen.Body(pen.Poly(72f, 50f, 80f, 22f, 88f, 50f), 0xF3E5C0, 0xC8B080, gloss: false);
                break;
            case "pipe":
                pen.Stroke(pen.Curve(92f, 116f, 106f, 122f, 116f, 118f), 4f, 0x5A3A1A);
                pen.Body(pen.Box(112f, 104f, 124f, 120f, 3f), 0x8B5A2B, 0x5A3A1A, gloss: false);
                break;
            // The two collar points lie on the pale shirt that Shoulders chooses for this kind.
            // They meet at (80, 138).
            case "collar":
                pen.Body(pen.Poly(56f, 124f, 80f, 138f, 66f, 150f), 0xFFFFFF, 0xD8D8E0, gloss: false);
                pen.Body(pen.Poly(104f, 124f, 80f, 138f, 94f, 150f), 0xFFFFFF, 0xD8D8E0, gloss: false);
                // A second colour of 0 means no bar across the collar. Both "disco" and
                // "miami_cop" set one and so get it.
                if (f.Second != 0)
                {
                    pen.Line(70f, 146f, 90f, 146f, 3f, f.Second);
                }

                break;
            case "bowtie":
                pen.Body(pen.Poly(80f, 134f, 64f, 126f, 64f, 142f), f.Second, PictoPen.Dark(f.Second, 0.3f), gloss: false);
                pen.Body(pen.Poly(80f, 134f, 96f, 126f, 96f, 142f), f.Second, PictoPen.Dark(f.Second, 0.3f), gloss: false);
                break;
            // The chain uses the hat colour, which lets it match a tiara, and the pendant uses the
            // second colour. The chain's lowest point is about y 136 and the pendant starts at
            // 134, so the two overlap and look joined.
            case "necklace":
                pen.Stroke(pen.Arc(80f, 124f, 26f, 12f, 10f, 160f), 3f, f.HatColour);
                pen.Body(pen.Poly(80f, 134f, 86f, 140f, 80f, 148f, 74f, 140f), f.Second, PictoPen.Dark(f.Second, 0.3f));
                break;
        }
    }
}
