/*
 * Draws animal heads from a small recipe of colours and part names, so a new animal is usually one
 * more table row. Registration turns the rows into drawing actions, and an action later runs the
 * main drawing method with its recipe. That method paints in a fixed order: what stands behind the
 * head, ears, head, clipped markings, eyes, snout, then extras on top. Each stage picks its shapes
 * by comparing the part names as text, so a misspelt name raises no error. Coordinates are fixed
 * numbers mirrored for the most part about x = 80, and stages rely on one another's positions. The
 * fish leaves this path early and has its own drawing.
 */
namespace SlotClient.Art.Symbols;

/// <summary>Animal heads from parts: ears, snout, eyes and extras (mane, horns, hat, stripes ...).</summary>
internal static class AnimalPictograms
{
    /// <summary>
    /// Values run coat, muzzle, ears, snout, eyes, extra, third colour; those left out fall back to
    /// normal eyes, no extra and white. What the third colour paints depends on the other parts,
    /// such as a hat, stripes or a beak. Rows are set through the indexer, so repeating a key
    /// silently replaces the earlier row instead of failing.
    /// </summary>
    public static readonly Dictionary<string, AnimalParts> Presets = new()
    {
        ["pig"] = new(0xFFA8C0, 0xFF7FA0, "pig", "pig"),
        ["pig_hat"] = new(0xFFB6C8, 0xFF8AA8, "pig", "pig", "normal", "strawhat", 0xE8C05A),
        ["pig_builder"] = new(0xF8A0B8, 0xF07898, "pig", "pig", "normal", "hardhat", 0xF2C12E),
        ["wolf"] = new(0x8A92A0, 0xD8DCE4, "pointy", "long", "angry", "none"),
        ["wolf_big"] = new(0x6A7280, 0xC8CCD4, "small", "long", "glow", "fangs"),
        ["wolf_granny"] = new(0x7A8290, 0xD8DCE4, "pointy", "long", "glow", "strawhat", 0xFFB0C8),
        ["wolf_white"] = new(0xE8ECF4, 0xFFFFFF, "pointy", "long", "blue", "none"),
        ["dog_husky"] = new(0x6A7A8A, 0xFFFFFF, "pointy", "dog", "blue", "mask", 0xFFFFFF),
        ["dog_retriever"] = new(0xE0A050, 0xF0C888, "floppy", "dog", "normal", "tongue"),
        ["dog_dalmatian"] = new(0xFFFFFF, 0xF0F0F0, "floppy_dark", "dog", "normal", "spots", 0x222222),
        ["dog_puppy"] = new(0xC07840, 0xE8B888, "floppy", "dog", "big", "collar", 0xD62828),
        ["cat"] = new(0xF0A040, 0xFFE0B0, "cat", "cat", "cat", "stripes", 0xC06A10),
        ["cat_black"] = new(0x2A2A34, 0x4A4A58, "cat", "cat", "cat_green", "none"),
        ["cat_white"] = new(0xF8F8FF, 0xFFE8F0, "cat", "cat", "blue", "bow", 0xFF5E8A),
        ["cat_grin"] = new(0xB05AC8, 0xE0A8F0, "pointy", "grin", "big", "none", 0x6A2A8A),
        ["cat_bastet"] = new(0x2A2A34, 0x3A3A48, "cat", "cat", "cat_gold", "collar_gold", 0xF2C14E),
        ["buffalo"] = new(0x6A4428, 0x4A2E18, "small", "bull", "angry", "horns_wide", 0xF3E5C0),
        ["bull"] = new(0x8A3A2A, 0x6A2A1A, "small", "bull", "angry", "horns", 0xF3E5C0),
        ["lion"] = new(0xF0B040, 0xFFE0A0, "round", "cat", "normal", "mane", 0xC0601A),
        ["tiger"] = new(0xF08A20, 0xFFFFFF, "round", "cat", "angry", "stripes", 0x222222),
        ["jaguar"] = new(0xE8B040, 0xFFF0C8, "round", "cat", "angry", "rosettes", 0x3A2A1A),
        ["monkey"] = new(0x8A5A3A, 0xF0C8A0, "side", "monkey", "normal", "none"),
        ["gorilla"] = new(0x3A3A40, 0x6A6A74, "side", "monkey", "angry", "brow"),
        ["bear"] = new(0x8A5A2A, 0xC8A070, "round", "dog", "normal", "none"),
        ["panda"] = new(0xFFFFFF, 0xFFFFFF, "round_dark", "cat", "panda", "none"),
        ["elephant"] = new(0x9AA0B0, 0xB8BEC8, "elephant", "trunk", "normal", "tusks"),
        ["elephant_royal"] = new(0xA0A8B8, 0xC0C8D0, "elephant", "trunk", "normal", "headdress", 0xC0392B),
        ["fox"] = new(0xF07A20, 0xFFFFFF, "pointy", "long", "cat", "none"),
        ["rabbit"] = new(0xF8F8FF, 0xFFE0E8, "rabbit", "rabbit", "normal", "none"),
        ["rabbit_watch"] = new(0xFFFFFF, 0xFFE8F0, "rabbit", "rabbit", "normal", "waistcoat", 0xD62828),
        ["reindeer"] = new(0xA0703A, 0xC89868, "small", "deer", "normal", "antlers", 0xD62828),
        ["mammoth"] = new(0x7A4A2A, 0x9A6A4A, "elephant", "trunk", "normal", "tusks_long"),
        ["dino"] = new(0x5AC05A, 0x9AE08A, "none", "dino", "normal", "spikes", 0xF2C14E),
        ["owl"] = new(0x8A6A4A, 0xF0E0C0, "tufts", "beak", "owl", "none"),
        ["eagle"] = new(0x5A3A1A, 0xFFFFFF, "none", "eagle", "angry", "white_head", 0xF2C12E),
        ["parrot"] = new(0xE03030, 0xF2D02E, "none", "parrot", "normal", "crest", 0x2E8AE0),
        ["zebra"] = new(0xFFFFFF, 0x333333, "pointy", "horse", "normal", "zstripes", 0x222222),
        ["giraffe"] = new(0xF2C14E, 0xF8E0A0, "small", "horse", "normal", "ossicones", 0x9A5A1A),
        ["horse"] = new(0x8A5A3A, 0xA87A5A, "pointy", "horse", "normal", "forelock", 0x3A2A1A),
        ["dragon"] = new(0xD62828, 0xF2C14E, "fins", "dragon", "glow", "whiskers", 0xF2C14E),
        ["koi"] = new(0xFF7A2A, 0xFFFFFF, "none", "fish", "normal", "none"),
        ["frog"] = new(0x5AC05A, 0xC8F0A0, "none", "frog", "frog", "none"),
        ["penguin"] = new(0x222233, 0xFFFFFF, "none", "beak", "normal", "none"),
        ["mouse"] = new(0xA0A0B0, 0xFFE0E8, "mouse", "rabbit", "big", "none"),
        ["camel"] = new(0xD8A868, 0xE8C890, "small", "horse", "normal", "forelock", 0xC0392B),
        ["eagle_gold"] = new(0xC8901A, 0xFFFFFF, "none", "eagle", "angry", "white_head", 0xF2C12E),
        ["elephant_jungle"] = new(0x7A8A80, 0x9AA8A0, "elephant", "trunk", "normal", "tusks"),
        ["koi_blue"] = new(0x3AA0FF, 0xFFFFFF, "none", "fish", "normal", "none"),
        ["koi_red"] = new(0xE83A2A, 0xFFF0E0, "none", "fish", "normal", "none"),
        ["cow"] = new(0xFFFFFF, 0xFFB0C0, "small", "bull", "normal", "spots_cow", 0x222222),
    };

    /// <summary>
    /// Adds one action per preset under its name with "animal_" in front, so "pig" becomes
    /// "animal_pig". An entry already stored under such a key is overwritten.
    /// </summary>
    public static void AddTo(Dictionary<string, Action<PictoPen>> all)
    {
        foreach (var (name, parts) in Presets)
        {
            // Nothing is painted yet: the lambda keeps this row's recipe and draws when it is
            // called with a pen. The loop variables are new on each pass, so the actions don't end
            // up sharing the last row.
            all["animal_" + name] = pen => Draw(pen, parts);
        }
    }

    /// <summary>
    /// The order of the steps is the layering, and moving one changes what hides what. The mane and
    /// antlers must come before the head, because the head covers their inner ends.
    /// </summary>
    public static void Draw(PictoPen pen, AnimalParts a)
    {
        var dark = PictoPen.Dark(a.Coat, 0.28f);
        var third = a.Third;
        if (a.Extra == "mane")
        {
            for (var i = 0; i < 14; i++)
            {
                // Spreads 14 tufts evenly round a circle of radius 46 about (80, 86): i = 0 lands
                // at (126, 86) and i = 7 opposite at (34, 86). Neighbours are about 20 units apart
                // with a radius of 20, so they overlap into a closed ring without gaps.
                var t = i * MathF.PI * 2f / 14f;
                pen.Body(pen.Circle(80f + (MathF.Cos(t) * 46f), 86f + (MathF.Sin(t) * 46f), 20f), third, PictoPen.Dark(third, 0.3f), gloss: false);
            }
        }

        // Only the branches are drawn here, their feet at y 56 inside the head that is painted
        // next. The same extra comes up again in the last stage, which adds the coloured nose.
        if (a.Extra is "antlers")
        {
            pen.Stroke(pen.Polyline(60f, 56f, 44f, 26f, 30f, 18f), 6f, 0x8A5A2A, 1f, inked: true);
            pen.Stroke(pen.Polyline(44f, 26f, 52f, 10f), 6f, 0x8A5A2A, 1f, inked: true);
            pen.Stroke(pen.Polyline(100f, 56f, 116f, 26f, 130f, 18f), 6f, 0x8A5A2A, 1f, inked: true);
            pen.Stroke(pen.Polyline(116f, 26f, 108f, 10f), 6f, 0x8A5A2A, 1f, inked: true);
        }

        Ears(pen, a, dark);
        // A fish is a whole body seen from the side, so it skips the head, markings, eyes, snout
        // and extras. Eye and extra names in a fish recipe therefore have no effect.
        if (a.Snout == "fish")
        {
            Fish(pen, a);
            return;
        }

        // The snout name also picks the head's outline, since a horse or a dragon needs another
        // shape than a cat. Names not listed get the plain oval, from x 34 to 126 and y 46 to 130.
        // The eye heights and snout positions further down are tuned to these outlines, so
        // changing one means checking them too.
        var head = a.Snout switch
        {
            "horse" => pen.Blob(80f, 34f, 108f, 50f, 112f, 96f, 100f, 138f, 80f, 146f, 60f, 138f, 48f, 96f, 52f, 50f),
            "dino" => pen.Blob(50f, 60f, 80f, 40f, 120f, 56f, 140f, 92f, 128f, 120f, 80f, 126f, 40f, 112f),
            "eagle" or "parrot" or "beak" => pen.Oval(80f, 84f, 42f, 46f),
            "frog" => pen.Oval(80f, 96f, 54f, 38f),
            "dragon" => pen.Blob(40f, 70f, 80f, 42f, 120f, 70f, 134f, 108f, 106f, 138f, 54f, 138f, 26f, 108f),
            _ => pen.Oval(80f, 88f, 46f, 42f),
        };
        pen.Body(head, PictoPen.Light(a.Coat, 0.12f), dark);
        // The head's path is passed on so that the markings can be clipped to the very shape just
        // filled. Eyes and snout follow, so stripes or a mask never cover them.
        Markings(pen, a, head);
        Eyes(pen, a);
        Snout(pen, a);
        Extra(pen, a);
    }

    /// <summary>
    /// Runs before the head is painted, so ears reach inwards past its edge and the head hides the
    /// join. A name without a case, such as "none", draws no ears.
    /// </summary>
    private static void Ears(PictoPen pen, AnimalParts a, uint dark)
    {
        var inner = PictoPen.Mix(a.Coat, 0xFF9AB0, 0.5f);
        switch (a.Ears)
        {
            case "pig":
                pen.Body(pen.Poly(40f, 70f, 36f, 34f, 66f, 52f), a.Coat, dark, gloss: false);
                pen.Body(pen.Poly(120f, 70f, 124f, 34f, 94f, 52f), a.Coat, dark, gloss: false);
                break;
            case "pointy" or "cat":
                // This is the y of the ear's tip, so the smaller number gives the taller ear:
                // "pointy" reaches up to 20, "cat" only to 34. The inner ear starts 14 lower, at
                // 34 or 48, which leaves a rim of coat around it.
                var tall = a.Ears == "pointy" ? 20f : 34f;
                pen.Body(pen.Poly(38f, 82f, 44f, tall, 74f, 52f), a.Coat, dark, gloss: false);
                pen.Body(pen.Poly(122f, 82f, 116f, tall, 86f, 52f), a.Coat, dark, gloss: false);
                pen.Flat(pen.Poly(46f, 70f, 48f, tall + 14f, 64f, 56f), inner);
                pen.Flat(pen.Poly(114f, 70f, 112f, tall + 14f, 96f, 56f), inner);
                break;
            case "floppy" or "floppy_dark":
                // "floppy" takes a darker shade of the coat, while "floppy_dark" is a fixed
                // near-black, because darkening a white coat would only give grey ears.
                var ear = a.Ears == "floppy" ? PictoPen.Dark(a.Coat, 0.2f) : 0x2A2A2A;
                pen.Body(pen.Blob(44f, 56f, 24f, 80f, 22f, 116f, 36f, 122f, 50f, 96f), ear, PictoPen.Dark(ear, 0.3f), gloss: false);
                pen.Body(pen.Blob(116f, 56f, 136f, 80f, 138f, 116f, 124f, 122f, 110f, 96f), ear, PictoPen.Dark(ear, 0.3f), gloss: false);
                break;
            case "round" or "round_dark" or "mouse":
                // Mouse ears share the round shape with a radius of 22 instead of 15, and the
                // inner ear scales along, about 12 against 8. "round_dark" changes only the outer
                // colour; the inner ear is still mixed from the coat.
                var r = a.Ears == "mouse" ? 22f : 15f;
                var c = a.Ears == "round_dark" ? 0x222222u : a.Coat;
                pen.Body(pen.Circle(44f, 52f, r), c, PictoPen.Dark(c, 0.3f), gloss: false);
                pen.Body(pen.Circle(116f, 52f, r), c, PictoPen.Dark(c, 0.3f), gloss: false);
                pen.Flat(pen.Circle(44f, 52f, r * 0.55f), inner);
                pen.Flat(pen.Circle(116f, 52f, r * 0.55f), inner);
                break;
            case "small":
                pen.Body(pen.Oval(30f, 72f, 14f, 8f), a.Coat, dark, gloss: false);
                pen.Body(pen.Oval(130f, 72f, 14f, 8f), a.Coat, dark, gloss: false);
                break;
            case "side":
                pen.Body(pen.Circle(34f, 90f, 14f), a.Muzzle, PictoPen.Dark(a.Muzzle, 0.3f), gloss: false);
                pen.Body(pen.Circle(126f, 90f, 14f), a.Muzzle, PictoPen.Dark(a.Muzzle, 0.3f), gloss: false);
                break;
            case "elephant":
                pen.Body(pen.Blob(44f, 60f, 14f, 50f, 6f, 94f, 22f, 126f, 46f, 112f), a.Coat, dark, gloss: false);
                pen.Body(pen.Blob(116f, 60f, 146f, 50f, 154f, 94f, 138f, 126f, 114f, 112f), a.Coat, dark, gloss: false);
                break;
            case "rabbit":
                pen.Body(pen.Oval(62f, 36f, 11f, 32f), a.Coat, dark, gloss: false);
                pen.Body(pen.Oval(98f, 36f, 11f, 32f), a.Coat, dark, gloss: false);
                pen.Flat(pen.Oval(62f, 38f, 5f, 24f), 0xFFB0C8);
                pen.Flat(pen.Oval(98f, 38f, 5f, 24f), 0xFFB0C8);
                break;
            case "tufts":
                pen.Body(pen.Poly(40f, 60f, 36f, 28f, 62f, 48f), a.Coat, dark, gloss: false);
                pen.Body(pen.Poly(120f, 60f, 124f, 28f, 98f, 48f), a.Coat, dark, gloss: false);
                break;
            // The fins use the third colour. The two small horns between them belong to this ear
            // type and have fixed colours, so they appear without any horn extra.
            case "fins":
                pen.Body(pen.Poly(38f, 80f, 14f, 40f, 52f, 60f), a.Third, PictoPen.Dark(a.Third, 0.3f), gloss: false);
                pen.Body(pen.Poly(122f, 80f, 146f, 40f, 108f, 60f), a.Third, PictoPen.Dark(a.Third, 0.3f), gloss: false);
                pen.Body(pen.Poly(60f, 54f, 56f, 22f, 72f, 48f), 0xF3E5C0, 0xC8B080, gloss: false);
                pen.Body(pen.Poly(100f, 54f, 104f, 22f, 88f, 48f), 0xF3E5C0, 0xC8B080, gloss: false);
                break;
        }
    }

    /// <summary>
    /// Paints flat patterns on the coat, cut to the head's outline so that shapes may start outside
    /// it. Extras that aren't patterns match no case here and are left to other stages.
    /// </summary>
    private static void Markings(PictoPen pen, AnimalParts a, SkiaSharp.SKPath head)
    {
        var canvas = pen.Canvas;
        // Save and Restore form a pair around the clip. Leaving the method in between would keep
        // the clip in force and cut off the eyes, snout and extras at the head's edge, so the
        // cases end with break, not return.
        canvas.Save();
        canvas.ClipPath(head, SkiaSharp.SKClipOperation.Intersect, true);
        switch (a.Extra)
        {
            case "stripes":
                for (var i = 0; i < 3; i++)
                {
                    pen.Flat(pen.Poly(66f + (i * 10f), 46f, 74f + (i * 6f), 46f, 80f, 66f - (i * 3f)), a.Third);
                }

                // The cheek stripes start at or just beyond the edge of the oval head and point
                // inwards; the clip trims their outer ends to follow its curve.
                pen.Flat(pen.Poly(34f, 80f, 54f, 86f, 34f, 92f), a.Third);
                pen.Flat(pen.Poly(126f, 80f, 106f, 86f, 126f, 92f), a.Third);
                pen.Flat(pen.Poly(34f, 100f, 50f, 104f, 36f, 110f), a.Third);
                pen.Flat(pen.Poly(126f, 100f, 110f, 104f, 124f, 110f), a.Third);
                break;
            case "spots" or "spots_cow":
                // One radius drives all four spots, scaled by 1, 0.8, 0.7 and 0.6 so that they
                // look uneven. With 13 for the cow they are 13, 10.4, 9.1 and 7.8.
                var r = a.Extra == "spots" ? 6f : 13f;
                pen.Flat(pen.Circle(52f, 66f, r), a.Third);
                pen.Flat(pen.Circle(110f, 74f, r * 0.8f), a.Third);
                pen.Flat(pen.Circle(100f, 50f, r * 0.7f), a.Third);
                pen.Flat(pen.Circle(42f, 100f, r * 0.6f), a.Third);
                break;
            case "rosettes":
                foreach (var (x, y) in new[] { (54f, 62f), (106f, 62f), (80f, 52f), (44f, 92f), (116f, 92f) })
                {
                    pen.Stroke(pen.Circle(x, y, 5f), 3f, a.Third);
                }

                break;
            case "mask":
                pen.Flat(pen.Blob(80f, 60f, 100f, 80f, 124f, 76f, 126f, 120f, 80f, 134f, 34f, 120f, 36f, 76f, 60f, 80f), a.Third);
                break;
            case "zstripes":
                // Gives seven pairs of wedges, at y 50, 64 and so on to 134. Each is 8 high in a
                // step of 14, which leaves 6 of bare coat at the outer edge between stripes.
                for (var y = 50f; y < 140f; y += 14f)
                {
                    pen.Flat(pen.Poly(30f, y, 62f, y + 4f, 30f, y + 8f), a.Third);
                    pen.Flat(pen.Poly(130f, y, 98f, y + 4f, 130f, y + 8f), a.Third);
                }

                break;
            // Nothing to do at this stage: the white face is painted with the extras, after the
            // eyes and snout.
            case "white_head":
                break;
        }

        // The dark patches depend on the eye name, not the extra, so they can go with any extra.
        // They are centred on x 62 and 98, where the eyes land for the plain head, and the eyes
        // themselves come from the default case of the next stage.
        if (a.Eyes == "panda")
        {
            pen.Flat(pen.Oval(62f, 84f, 13f, 15f), 0x222222);
            pen.Flat(pen.Oval(98f, 84f, 13f, 15f), 0x222222);
        }

        // The coat patches use the third colour; the horns of "ossicones" follow in the last stage
        // with colours of their own.
        if (a.Extra == "giraffe" || a.Extra == "ossicones")
        {
            pen.Flat(pen.Circle(54f, 100f, 8f), a.Third);
            pen.Flat(pen.Circle(106f, 70f, 7f), a.Third);
        }

        canvas.Restore();
    }

    private static void Eyes(PictoPen pen, AnimalParts a)
    {
        // The eyes sit at 80 plus or minus dx, so usually at x 62 and 98. The frog's go wider and
        // higher, to 54 and 106 at y 62, about where the upper edge of its flat head runs, so that
        // half of each eye bulges above it.
        var y = a.Snout switch { "horse" => 74f, "frog" => 62f, "dino" => 72f, _ => 80f };
        var dx = a.Snout == "frog" ? 26f : 18f;
        switch (a.Eyes)
        {
            case "cat" or "cat_green" or "cat_gold":
                // The layers build inwards: an ink disc that shows as a rim, the iris, the slit
                // pupil, then a glint up and to the left. Plain "cat" falls to the last arm and
                // gets yellow-green.
                var iris = a.Eyes switch { "cat_green" => 0x7CE05Au, "cat_gold" => 0xF2C14Eu, _ => 0x9AE05Au };
                foreach (var x in new[] { 80f - dx, 80f + dx })
                {
                    pen.Dot(x, y, 10f, pen.Style.Ink);
                    pen.Body(pen.Oval(x, y, 9f, 8f), iris, PictoPen.Dark(iris, 0.3f), gloss: false);
                    pen.Flat(pen.Oval(x, y, 2.2f, 7f), 0x111111);
                    pen.Dot(x - 3f, y - 3f, 2f, 0xFFFFFF);
                }

                break;
            case "glow":
                foreach (var x in new[] { 80f - dx, 80f + dx })
                {
                    pen.Glow(pen.Circle(x, y, 9f), 0xFFD23F, 0.8f, 4f);
                    pen.Body(pen.Blob(x - 10f, y, x, y - 6f, x + 10f, y, x, y + 4f), 0xFFF08A, 0xF2A02E, gloss: false);
                    pen.Dot(x, y, 2.5f, 0x111111);
                }

                break;
            case "owl":
                // The owl ignores dx and uses wider places. Its discs have radius 18, so at 62 and
                // 98 they would just touch; at 58 and 102 a gap of 8 is left between them for the
                // beak.
                foreach (var x in new[] { 58f, 102f })
                {
                    pen.Body(pen.Circle(x, y, 18f), a.Muzzle, PictoPen.Dark(a.Muzzle, 0.2f), gloss: false);
                    pen.Eye(x, y, 11f, 0f);
                }

                break;
            case "frog":
                foreach (var x in new[] { 80f - dx, 80f + dx })
                {
                    pen.Body(pen.Circle(x, y, 16f), a.Coat, PictoPen.Dark(a.Coat, 0.3f), gloss: false);
                    pen.Eye(x, y, 10f, 0f);
                }

                break;
            default:
                // Handles "normal", "big", "blue", "angry" and "panda", and any unknown name,
                // which gives normal eyes. Blue only adds an iris dot over the finished eye.
                var r = a.Eyes == "big" ? 11f : 7.5f;
                pen.Eye(80f - dx, y, r);
                pen.Eye(80f + dx, y, r);
                if (a.Eyes == "blue")
                {
                    pen.Dot(80f - dx + 1.5f, y + 0.7f, r * 0.5f, 0x3FA0FF);
                    pen.Dot(80f + dx + 1.5f, y + 0.7f, r * 0.5f, 0x3FA0FF);
                }
                else if (a.Eyes == "angry")
                {
                    // The brows slope down towards the nose, which makes the face look angry. For
                    // the plain head the left one runs from (52, 68) to (70, 74) and the right one
                    // mirrors it from (108, 68) to (90, 74).
                    pen.Line(80f - dx - 10f, y - 12f, 80f - dx + 8f, y - 6f, 4.5f, PictoPen.Dark(a.Coat, 0.6f));
                    pen.Line(80f + dx + 10f, y - 12f, 80f + dx - 8f, y - 6f, 4.5f, PictoPen.Dark(a.Coat, 0.6f));
                }

                break;
        }
    }

    /// <summary>
    /// Adds muzzle, nose and mouth over the head. It also draws the extras "fangs" and "tongue",
    /// because they have to sit on the muzzle; they appear only with the snouts that test for them.
    /// </summary>
    private static void Snout(PictoPen pen, AnimalParts a)
    {
        var ink = pen.Style.Ink;
        var md = PictoPen.Dark(a.Muzzle, 0.25f);
        switch (a.Snout)
        {
            case "pig":
                pen.Body(pen.Oval(80f, 106f, 22f, 16f), a.Muzzle, md);
                pen.Flat(pen.Oval(72f, 106f, 4f, 6f), PictoPen.Dark(a.Muzzle, 0.5f));
                pen.Flat(pen.Oval(88f, 106f, 4f, 6f), PictoPen.Dark(a.Muzzle, 0.5f));
                pen.Stroke(pen.Arc(80f, 124f, 10f, 4f, 20f, 140f), 3f, ink);
                break;
            case "long":
                pen.Body(pen.Blob(56f, 96f, 80f, 90f, 104f, 96f, 96f, 128f, 80f, 138f, 64f, 128f), a.Muzzle, md);
                pen.Body(pen.Oval(80f, 104f, 10f, 7f), 0x222222, 0x000000);
                pen.Stroke(pen.Polyline(80f, 111f, 80f, 120f), 3f, ink);
                if (a.Extra == "fangs")
                {
                    pen.Flat(pen.Poly(70f, 124f, 75f, 124f, 72f, 134f), 0xFFFFFF);
                    pen.Flat(pen.Poly(85f, 124f, 90f, 124f, 88f, 134f), 0xFFFFFF);
                }

                break;
            case "dog" or "bull" or "deer":
                // Dog, deer and bull share this muzzle. The bull gets a wider one with nostrils
                // and no mouth line, while the others get a nose and mouth. The deer's red nose is
                // covered later when the extra is "antlers".
                pen.Body(pen.Oval(80f, 110f, a.Snout == "bull" ? 30f : 24f, 20f), a.Muzzle, md);
                if (a.Snout == "bull")
                {
                    pen.Flat(pen.Oval(70f, 112f, 4f, 6f), 0x222222);
                    pen.Flat(pen.Oval(90f, 112f, 4f, 6f), 0x222222);
                }
                else
                {
                    pen.Body(pen.Oval(80f, 102f, a.Snout == "deer" ? 9f : 11f, 8f), a.Snout == "deer" ? 0xD62828u : 0x222222u, 0x000000);
                    pen.Stroke(pen.Curve(68f, 118f, 74f, 122f, 80f, 116f, 86f, 122f, 92f, 118f), 3f, ink);
                }

                if (a.Extra == "tongue")
                {
                    pen.Body(pen.Blob(74f, 120f, 86f, 120f, 88f, 134f, 80f, 138f, 72f, 134f), 0xFF6A8A, 0xC8385A, gloss: false);
                }

                break;
            case "cat" or "grin":
                pen.Body(pen.Oval(70f, 108f, 11f, 9f), a.Muzzle, md, gloss: false);
                pen.Body(pen.Oval(90f, 108f, 11f, 9f), a.Muzzle, md, gloss: false);
                pen.Body(pen.Poly(74f, 98f, 86f, 98f, 80f, 105f), 0xFF8AA0, 0xC05A70, gloss: false);
                // The sign mirrors the whiskers about x = 80: with 1 they run from x 96 to 120,
                // with -1 from 64 to 40.
                foreach (var s in new[] { -1f, 1f })
                {
                    pen.Line(80f + (s * 16f), 106f, 80f + (s * 40f), 100f, 1.8f, ink);
                    pen.Line(80f + (s * 16f), 110f, 80f + (s * 40f), 112f, 1.8f, ink);
                }

                // The grin is the cat's face with a row of teeth laid over the lower cheeks, so it
                // must come after them.
                if (a.Snout == "grin")
                {
                    pen.Body(pen.Blob(52f, 112f, 80f, 118f, 108f, 112f, 96f, 130f, 80f, 134f, 64f, 130f), 0xFFFFFF, 0xDDDDDD, gloss: false);
                    pen.Line(56f, 118f, 104f, 118f, 1.5f, ink);
                }

                break;
            case "monkey":
                pen.Body(pen.Blob(50f, 92f, 62f, 72f, 80f, 82f, 98f, 72f, 110f, 92f, 108f, 122f, 80f, 132f, 52f, 122f), a.Muzzle, md);
                pen.Dot(74f, 104f, 2.5f, 0x222222);
                pen.Dot(86f, 104f, 2.5f, 0x222222);
                pen.Stroke(pen.Arc(80f, 114f, 12f, 6f, 20f, 140f), 3f, ink);
                break;
            case "trunk":
                pen.Body(pen.Blob(70f, 96f, 90f, 96f, 92f, 130f, 100f, 146f, 88f, 152f, 76f, 136f), a.Muzzle, md);
                break;
            case "rabbit":
                pen.Body(pen.Poly(74f, 100f, 86f, 100f, 80f, 107f), 0xFF8AA0, 0xC05A70, gloss: false);
                pen.Stroke(pen.Curve(70f, 114f, 80f, 108f, 90f, 114f), 3f, ink);
                pen.Body(pen.Box(75f, 112f, 85f, 122f, 2f), 0xFFFFFF, 0xDDDDDD, gloss: false);
                break;
            case "beak" or "eagle" or "parrot":
                // A plain beak is a fixed orange, while eagle and parrot use the third colour. The
                // extras "white_head" and "crest" later paint another beak over this one, so a
                // change here may hardly show on those birds.
                var beak = a.Snout == "beak" ? 0xF2A02Eu : a.Third;
                pen.Body(pen.Blob(68f, 96f, 92f, 96f, 90f, 114f, 80f, 130f, 72f, 112f), beak, PictoPen.Dark(beak, 0.3f));
                break;
            case "horse":
                pen.Body(pen.Oval(80f, 124f, 24f, 18f), a.Muzzle, md);
                pen.Flat(pen.Oval(72f, 124f, 4f, 5f), 0x222222);
                pen.Flat(pen.Oval(88f, 124f, 4f, 5f), 0x222222);
                break;
            case "dino":
                // This head is drawn facing right, so the mouth line, the teeth hanging from it
                // and the single nostril lie off centre instead of being mirrored.
                pen.Stroke(pen.Curve(70f, 108f, 100f, 114f, 130f, 104f), 3.5f, ink);
                pen.Flat(pen.Poly(96f, 110f, 100f, 110f, 98f, 117f), 0xFFFFFF);
                pen.Flat(pen.Poly(110f, 109f, 114f, 109f, 112f, 116f), 0xFFFFFF);
                pen.Dot(126f, 90f, 3f, 0x224422);
                break;
            case "frog":
                pen.Stroke(pen.Curve(46f, 104f, 80f, 122f, 114f, 104f), 4f, ink);
                break;
            case "dragon":
                pen.Body(pen.Blob(54f, 104f, 80f, 96f, 106f, 104f, 112f, 126f, 80f, 140f, 48f, 126f), a.Muzzle, PictoPen.Dark(a.Muzzle, 0.3f));
                pen.Dot(70f, 108f, 3f, 0x222222);
                pen.Dot(90f, 108f, 3f, 0x222222);
                pen.Flat(pen.Poly(62f, 128f, 68f, 128f, 65f, 138f), 0xFFFFFF);
                pen.Flat(pen.Poly(92f, 128f, 98f, 128f, 95f, 138f), 0xFFFFFF);
                break;
        }
    }

    /// <summary>
    /// The last layer, over everything painted before. Names such as "mane", "stripes", "mask" or
    /// "fangs" have no case here because an earlier stage has drawn them, so they pass through
    /// without effect.
    /// </summary>
    private static void Extra(PictoPen pen, AnimalParts a)
    {
        var t = a.Third;
        switch (a.Extra)
        {
            case "horns" or "horns_wide":
                // The spread w moves the outer points away from the head while the roots stay put.
                // With 12 the tips lie at x 2 and 158; the wide horns use 26 and also get the dark
                // boss across the forehead.
                var w = a.Extra == "horns_wide" ? 26f : 12f;
                pen.Body(pen.Blob(46f, 60f, 30f - w, 56f, 14f - w, 24f, 34f - (w * 0.4f), 44f, 52f, 46f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                pen.Body(pen.Blob(114f, 60f, 130f + w, 56f, 146f + w, 24f, 126f + (w * 0.4f), 44f, 108f, 46f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                if (a.Extra == "horns_wide")
                {
                    pen.Body(pen.Blob(56f, 50f, 80f, 36f, 104f, 50f, 80f, 60f), PictoPen.Dark(a.Coat, 0.3f), PictoPen.Dark(a.Coat, 0.6f), gloss: false);
                }

                break;
            case "strawhat":
                // The brim goes first and the crown over it, so the crown seems to rise from the
                // middle of the brim; the band is last.
                pen.Body(pen.Oval(80f, 50f, 50f, 10f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                pen.Body(pen.Blob(58f, 50f, 62f, 28f, 98f, 28f, 102f, 50f), t, PictoPen.Dark(t, 0.3f));
                pen.Line(60f, 44f, 100f, 44f, 4f, 0xC0392B);
                break;
            case "hardhat":
                pen.Body(pen.Blob(44f, 56f, 50f, 28f, 80f, 20f, 110f, 28f, 116f, 56f), t, PictoPen.Dark(t, 0.3f));
                pen.Body(pen.Box(36f, 52f, 124f, 60f, 3f), t, PictoPen.Dark(t, 0.35f), gloss: false);
                break;
            case "collar" or "collar_gold":
                // Both collar names draw the same thing, and the strap's colour comes from the
                // recipe. The pendant is gold either way.
                pen.Body(pen.Box(50f, 128f, 110f, 138f, 5f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                pen.Body(pen.Circle(80f, 142f, 6f), 0xF2C14E, 0xC08020);
                break;
            case "bow":
                pen.Body(pen.Poly(100f, 50f, 86f, 40f, 88f, 60f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                pen.Body(pen.Poly(100f, 50f, 114f, 40f, 112f, 60f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                break;
            case "tusks" or "tusks_long":
                // This is the y of the tusk tips, and the points beside them follow at 10 and 6
                // above. Short tusks end at 120 and long ones at 146, both from roots near 112.
                // The ivory is fixed, so the third colour isn't used.
                var l = a.Extra == "tusks" ? 120f : 146f;
                pen.Body(pen.Blob(62f, 112f, 56f, l - 10f, 46f, l, 58f, l - 6f, 68f, 114f), 0xFFFCF0, 0xD8D0B8, gloss: false);
                pen.Body(pen.Blob(98f, 112f, 104f, l - 10f, 114f, l, 102f, l - 6f, 92f, 114f), 0xFFFCF0, 0xD8D0B8, gloss: false);
                break;
            case "headdress":
                pen.Body(pen.Poly(60f, 52f, 100f, 52f, 92f, 80f, 80f, 90f, 68f, 80f), t, PictoPen.Dark(t, 0.3f));
                pen.Body(pen.Circle(80f, 66f, 7f), 0xF2C14E, 0xC08020);
                break;
            case "brow":
                pen.Stroke(pen.Curve(50f, 70f, 80f, 62f, 110f, 70f), 8f, PictoPen.Dark(a.Coat, 0.4f));
                break;
            case "waistcoat":
                pen.Body(pen.Box(56f, 132f, 104f, 156f, 6f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                // The pocket watch: its two hands start from the middle at (118, 140), one 8 up
                // and one 6 to the right.
                pen.Body(pen.Circle(118f, 140f, 12f), 0xF2C14E, 0xC08020);
                pen.Line(118f, 140f, 118f, 132f, 2f, 0x222222);
                pen.Line(118f, 140f, 124f, 140f, 2f, 0x222222);
                break;
            case "antlers":
                // The coloured nose, which together with the branches drawn at the start completes
                // this extra. Its radius of 10 hides the deer's own nose, 9 by 8 at the same spot.
                pen.Body(pen.Circle(80f, 102f, 10f), t, PictoPen.Dark(t, 0.3f));
                break;
            case "spikes":
                for (var i = 0; i < 4; i++)
                {
                    // Each spike starts 18 further right and 3 higher than the last, following the
                    // back of the head. The base is 18 wide as well, so they join without gaps:
                    // the first spans x 46 to 64 and the second 64 to 82.
                    pen.Body(pen.Poly(46f + (i * 18f), 56f - (i * 3f), 56f + (i * 18f), 34f - (i * 3f), 64f + (i * 18f), 52f - (i * 3f)), t, PictoPen.Dark(t, 0.3f), gloss: false);
                }

                break;
            case "white_head":
                // The white blob covers the eyes and brows painted earlier, so this case draws its
                // own, along with a new beak. The eye name in the recipe therefore hardly matters
                // here, and changes to an eagle's eyes belong in these lines.
                pen.Body(pen.Blob(44f, 70f, 80f, 40f, 116f, 70f, 110f, 96f, 50f, 96f), a.Muzzle, 0xD8D8E0, gloss: false);
                pen.Eye(64f, 78f, 7f);
                pen.Eye(96f, 78f, 7f);
                pen.Line(52f, 66f, 72f, 72f, 4f, 0x222222);
                pen.Line(108f, 66f, 88f, 72f, 4f, 0x222222);
                pen.Body(pen.Blob(68f, 92f, 92f, 92f, 92f, 106f, 80f, 126f, 68f, 106f), t, PictoPen.Dark(t, 0.3f));
                break;
            case "crest":
                pen.Body(pen.Blob(80f, 40f, 70f, 14f, 86f, 22f, 96f, 8f, 96f, 36f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                // A dark beak with fixed colours goes over most of the one from the snout stage,
                // since the third colour belongs to the crest here.
                pen.Body(pen.Blob(80f, 96f, 92f, 96f, 94f, 118f, 80f, 132f, 72f, 112f), 0x333333, 0x111111, gloss: false);
                break;
            case "ossicones":
                pen.Line(66f, 50f, 62f, 24f, 6f, 0xC08A3A, inked: true);
                pen.Line(94f, 50f, 98f, 24f, 6f, 0xC08A3A, inked: true);
                // The knobs come after the stems and cover their upper ends.
                pen.Body(pen.Circle(62f, 22f, 6f), 0x8A5A2A, 0x5A3A1A, gloss: false);
                pen.Body(pen.Circle(98f, 22f, 6f), 0x8A5A2A, 0x5A3A1A, gloss: false);
                break;
            case "forelock":
                pen.Body(pen.Blob(66f, 40f, 80f, 30f, 96f, 40f, 86f, 62f, 76f, 56f), t, PictoPen.Dark(t, 0.3f), gloss: false);
                break;
            case "whiskers":
                pen.Stroke(pen.Curve(52f, 116f, 30f, 120f, 20f, 140f, 30f, 150f), 3f, t);
                pen.Stroke(pen.Curve(108f, 116f, 130f, 120f, 140f, 140f, 130f, 150f), 3f, t);
                break;
        }
    }

    /// <summary>
    /// A side view facing left, using only the coat and muzzle colours. The tail goes first, so
    /// that the body covers its root at x 116.
    /// </summary>
    private static void Fish(PictoPen pen, AnimalParts a)
    {
        pen.Body(pen.Poly(116f, 82f, 150f, 52f, 144f, 82f, 150f, 112f), a.Coat, PictoPen.Dark(a.Coat, 0.3f), gloss: false);
        var body = pen.Blob(16f, 82f, 50f, 48f, 96f, 50f, 124f, 82f, 96f, 114f, 50f, 116f);
        pen.Body(body, PictoPen.Light(a.Coat, 0.2f), PictoPen.Dark(a.Coat, 0.2f));
        // These patches aren't clipped as head markings are, so their points have to stay inside
        // the body's outline if they are moved.
        pen.Flat(pen.Blob(60f, 60f, 80f, 56f, 86f, 76f, 66f, 84f), a.Muzzle, 0.9f);
        pen.Flat(pen.Blob(84f, 88f, 104f, 86f, 100f, 104f, 86f, 106f), a.Muzzle, 0.9f);
        pen.Eye(38f, 76f, 7f);
        pen.Stroke(pen.Curve(20f, 92f, 28f, 96f, 34f, 94f), 2.5f, pen.Style.Ink);
    }
}
