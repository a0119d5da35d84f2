/*
 * Draws a set of small pictures and registers them by name in a dictionary the caller supplies.
 * AddTo stores the drawing methods without running them; a picture appears when its action is
 * invoked with a pen. Coordinates are fixed numbers in one shared space whose middle is about (80,
 * 80), with y growing downwards. Shapes are painted back to front, so the order of calls inside a
 * method decides what covers what. Podium also uses Lettering, HeartPaw uses Plates.Heart, and Bat
 * is a helper for BloodMoonBats.
 */
using static SlotClient.Art.Symbols.PictoPen;

namespace SlotClient.Art.Symbols;

/// <summary>
/// Pictures one machine has to itself where its theme meets another's (a lily beside a lotus, a hand bell beside a
/// slot bell, a chalice beside a wine glass), drawn in their own outlines rather than in other colours.
/// </summary>
internal static class SignaturePictograms
{
    /// <summary>
    /// Assigning through the indexer replaces an entry that already has the same key, where Add
    /// would throw, so a name registered earlier by other code is taken over here.
    /// </summary>
    public static void AddTo(Dictionary<string, Action<PictoPen>> all)
    {
        all["lily_pad"] = LilyPad;
        all["bell_hand"] = HandBell;
        all["chalice_blood"] = Chalice;
        all["pufferfish"] = Pufferfish;
        all["toucan"] = Toucan;
        all["palm_twin"] = TwinPalms;
        all["crescent_star"] = CrescentStar;
        all["roast_chicken"] = RoastChicken;
        all["gold_bars"] = GoldBars;
        all["tipi"] = Tipi;
        all["podium"] = Podium;
        all["sparkle_blue"] = Sparkle;
        all["paw_heart"] = HeartPaw;
        all["cobra"] = Cobra;
        all["grapes"] = Grapes;
        all["moon_bats"] = BloodMoonBats;
        all["speedboat"] = Speedboat;
        all["hero_mask"] = HeroMask;
        all["kunai_pair"] = KunaiPair;
        all["arrowhead"] = Arrowhead;
        all["smoke_bomb"] = SmokeBomb;
        all["claw_marks"] = ClawMarks;
        // Coin takes more than a pen, so a lambda fixes the other two arguments to fit the
        // dictionary's one-argument action.
        all["coin_dollar"] = p => ObjectPictograms.Coin(p, 0xF2C14E, "dollar");
    }

    // A water lily seen from above: a notched pad, petals all round, a gold heart.
    private static void LilyPad(PictoPen p)
    {
        // The outline starts at (80, 84) near the middle, and the edge stops at (118, 150) and
        // (42, 150), which leaves the wedge-shaped notch at the bottom.
        p.Body(p.Poly(80f, 84f, 118f, 150f, 150f, 112f, 154f, 70f, 132f, 30f, 80f, 16f, 28f, 30f, 6f, 70f, 10f, 112f, 42f, 150f), 0x4AC06A, 0x1A6A3A, gloss: false);
        p.Line(80f, 84f, 80f, 20f, 2f, 0x1A6A3A);
        p.Line(80f, 84f, 24f, 60f, 2f, 0x1A6A3A);
        p.Line(80f, 84f, 136f, 60f, 2f, 0x1A6A3A);
        for (var i = 0; i < 8; i++)
        {
            p.Turned(80f, 80f, i * 45f, 1f, () => p.Body(p.Blob(80f, 80f, 94f, 54f, 80f, 28f, 66f, 54f), 0xC8DCFF, 0x4A7AE0, gloss: false));
        }

        // The inner ring starts half a step round, at 22.5 degrees, so its petals fall between the
        // outer ones, and it comes second to lie on top.
        for (var i = 0; i < 8; i++)
        {
            p.Turned(80f, 80f, (i * 45f) + 22.5f, 0.7f, () => p.Body(p.Blob(80f, 80f, 92f, 56f, 80f, 30f, 68f, 56f), 0xF0F4FF, 0x8AB0FF, gloss: false));
        }

        p.Body(p.Circle(80f, 80f, 11f), 0xFFE07A, 0xD09A10, gloss: false);
    }

    // A hand bell: a round wooden grip on a rod, a narrow waisted bell and its clapper below.
    private static void HandBell(PictoPen p)
    {
        // The rod runs from 34 to 62, into the grip above (down to 42) and the bell below (from
        // 56), and both are painted later to hide its ends.
        p.Body(p.Box(74f, 34f, 86f, 62f, 3f), 0x8A5A2A, 0x4A2A0A, gloss: false);
        p.Body(p.Oval(80f, 26f, 12f, 16f), 0xB07A3A, 0x5A3A1A);
        p.Body(p.Blob(80f, 56f, 100f, 64f, 104f, 96f, 122f, 130f, 80f, 138f, 38f, 130f, 56f, 96f, 60f, 64f), 0xF4F8FF, 0x8A98B0);
        p.Stroke(p.Curve(48f, 122f, 80f, 128f, 112f, 122f), 3f, 0x8A98B0);
        p.Body(p.Circle(80f, 144f, 9f), 0xD8E0F0, 0x6A7890, gloss: false);
        p.Flat(p.Star(122f, 60f, 12f, 3f, 4), 0xFFFFFF, 0.9f);
    }

    // A chalice: a deep bowl brimming over, a knotted stem with a ruby, a wide foot.
    private static void Chalice(PictoPen p)
    {
        p.Body(p.Poly(32f, 26f, 128f, 26f, 118f, 70f, 96f, 90f, 64f, 90f, 42f, 70f), 0xE8E0F0, 0x8A8098);
        p.Body(p.Oval(80f, 28f, 48f, 8f), 0xC01020, 0x600008, gloss: false);
        p.Body(p.Blob(46f, 30f, 50f, 44f, 56f, 30f), 0xC01020, 0x600008, gloss: false);
        // The stem overlaps the bowl, which ends at 90, and the foot, which begins at 130, by 2
        // units each so that no gap opens.
        p.Body(p.Box(72f, 88f, 88f, 132f, 3f), 0xD8D0E0, 0x7A7088, gloss: false);
        p.Body(p.Oval(80f, 108f, 14f, 10f), 0xE8E0F0, 0x8A8098, gloss: false);
        p.Dot(80f, 108f, 5f, 0xE0203A);
        p.Body(p.Poly(44f, 150f, 62f, 130f, 98f, 130f, 116f, 150f), 0xE8E0F0, 0x8A8098, gloss: false);
        p.Line(58f, 56f, 102f, 56f, 3f, 0x8A8098);
        p.Line(80f, 40f, 80f, 72f, 3f, 0x8A8098);
    }

    // A puffed-up fish: round, spined, fins and a pout.
    private static void Pufferfish(PictoPen p)
    {
        // The star's inner radius equals the body's 52, so the disc painted next hides all but the
        // tips, 12 units of spine.
        p.Body(p.Star(74f, 82f, 64f, 52f, 18), 0xF0C85A, 0x9A6A1A, gloss: false);
        p.Body(p.Circle(74f, 82f, 52f), 0xFFE08A, 0xD09A2A);
        p.Flat(p.Oval(74f, 104f, 38f, 22f), 0xFFF8E8, 0.9f);
        foreach (var (x, y) in new[] { (52f, 60f), (70f, 50f), (92f, 58f), (50f, 84f), (98f, 80f) })
        {
            p.Dot(x, y, 4f, 0x8A5A1A, 0.8f);
        }

        p.Body(p.Poly(128f, 82f, 154f, 58f, 150f, 106f), 0xF0B03A, 0x9A6A1A, gloss: false);
        p.Eye(56f, 72f, 11f, -0.3f);
        p.Body(p.Oval(28f, 92f, 8f, 6f), 0xFF8A7A, 0xC04A3A, gloss: false);
    }

    // A toucan on a branch: black body, white bib and a great banana-coloured bill.
    private static void Toucan(PictoPen p)
    {
        p.Stroke(p.Curve(10f, 140f, 80f, 132f, 150f, 142f), 9f, 0x7A4A2A, 1f, inked: true);
        p.Body(p.Blob(58f, 40f, 86f, 36f, 96f, 70f, 92f, 120f, 70f, 140f, 50f, 110f, 44f, 70f), 0x2A2A34, 0x0A0A10);
        p.Body(p.Oval(68f, 62f, 16f, 18f), 0xFFFFFF, 0xE8E0C8, gloss: false);
        p.Body(p.Blob(80f, 40f, 120f, 38f, 154f, 56f, 124f, 66f, 86f, 62f), 0xFFC02A, 0xE05A1A);
        p.Flat(p.Poly(146f, 54f, 154f, 56f, 140f, 60f), 0xE02A2A);
        p.Line(86f, 52f, 140f, 54f, 2f, 0x9A4A0A);
        p.Dot(70f, 46f, 7f, 0x4AD0FF);
        p.Eye(70f, 46f, 4f, 0.3f);
    }

    // Two palms crossing before a striped setting sun.
    private static void TwinPalms(PictoPen p)
    {
        p.Body(p.Circle(80f, 96f, 50f), 0xFFE03A, 0xFF3A8A, gloss: false);
        // Stripes fall at 100, 112, 124 and 136; the next, 148, would lie below the sun, whose
        // bottom edge is at 146.
        for (var y = 100f; y < 146f; y += 12f)
        {
            p.Flat(p.Box(20f, y, 140f, y + 4f), 0x3A1A6A, 0.85f);
        }

        // The sign in lean mirrors the bend: the first trunk goes from 40 by way of 56 to 104, the
        // second from 120 by way of 104 to 56. They cross at x = 80, the second in front.
        foreach (var (foot, top, lean) in new[] { (40f, 104f, 1f), (120f, 56f, -1f) })
        {
            p.Stroke(p.Curve(foot, 156f, foot + (lean * 16f), 110f, top, 46f), 9f, 0xFF5EA8, 1f, inked: true);
            foreach (var a in new[] { -70f, -20f, 30f, 80f, 130f, 180f })
            {
                p.Turned(top, 44f, a, 0.62f, () => p.Body(p.Blob(top, 44f, top + 24f, 24f, top + 64f, 34f, top + 34f, 44f), 0x7AFFE8, 0x1AA8A0, gloss: false));
            }
        }
    }

    // A crescent moon holding a star over the desert night.
    private static void CrescentStar(PictoPen p)
    {
        p.Glow(p.Circle(72f, 80f, 58f), 0xFFE08A, 0.35f, 12f);
        // The crescent is a single outline, down the outer edge on the left and back up the inner
        // one, so nothing has to be cut out and the hollow shows whatever lies behind.
        p.Body(p.Blob(98f, 22f, 56f, 26f, 24f, 64f, 26f, 108f, 58f, 140f, 104f, 140f, 70f, 120f, 54f, 84f, 64f, 46f), 0xFFF0A0, 0xE0A020);
        p.Body(p.Star(110f, 80f, 28f, 12f, 5), 0xFFFFFF, 0xFFD23F);
        p.Dot(132f, 30f, 3f, 0xFFFFFF);
        p.Dot(140f, 126f, 2.5f, 0xFFFFFF);
    }

    // A roast chicken on its platter, two drumsticks up with paper frills.
    private static void RoastChicken(PictoPen p)
    {
        p.Body(p.Oval(80f, 124f, 70f, 20f), 0xF4F4F8, 0xA8A8B8, gloss: false);
        p.Body(p.Blob(24f, 110f, 36f, 72f, 80f, 56f, 124f, 72f, 136f, 110f, 80f, 124f), 0xE8A04A, 0x9A4A12);
        // The sign in lean turns the legs outwards: bones end at 40 and 120, frills sit at 39 and
        // 121. Thigh, bone and frill are painted in that order so that the frill covers the bone's
        // end.
        foreach (var (x, lean) in new[] { (50f, -1f), (110f, 1f) })
        {
            p.Body(p.Oval(x, 72f, 16f, 20f), 0xF0B05A, 0xA0541A);
            p.Stroke(p.Polyline(x, 60f, x + (lean * 10f), 34f), 7f, 0xF8F0E0, 1f, inked: true);
            p.Body(p.Star(x + (lean * 11f), 30f, 9f, 5f, 8), 0xFFFFFF, 0xD8D8E0, gloss: false);
        }

        p.Body(p.Circle(34f, 122f, 7f), 0x4AB04A, 0x1A6A1A, gloss: false);
        p.Body(p.Circle(126f, 122f, 7f), 0xE03A2A, 0x8A1A0A, gloss: false);
    }

    // Gold bars stacked three, two and one, each stamped.
    private static void GoldBars(PictoPen p)
    {
        // Bars are 44 wide at the base, so a row steps by 44 and the row above shifts by half, 22.
        // Rows lie 34 apart for a height of 30, leaving 4 units between them.
        foreach (var (x, y) in new[] { (14f, 118f), (58f, 118f), (102f, 118f), (36f, 84f), (80f, 84f), (58f, 50f) })
        {
            p.Body(p.Poly(x, y + 30f, x + 6f, y, x + 38f, y, x + 44f, y + 30f), 0xFFE27A, 0xB07A10);
            p.Flat(p.Box(x + 14f, y + 10f, x + 30f, y + 18f, 2f), 0xB07A10, 0.6f);
        }

        p.Flat(p.Star(124f, 46f, 12f, 3f, 4), 0xFFFFFF, 0.9f);
    }

    // A tipi: hide cover on crossed poles, a painted band and an open flap.
    private static void Tipi(PictoPen p)
    {
        p.Line(64f, 30f, 86f, 6f, 4f, 0x6A3A1A);
        p.Line(96f, 30f, 76f, 6f, 4f, 0x6A3A1A);
        p.Body(p.Poly(80f, 24f, 146f, 148f, 14f, 148f), 0xF0D8A8, 0xB08A5A);
        // The band's corners follow the slope of the cover: at y = 92 the cover is about 72 wide,
        // from 44 to 116. Moving the band up or down means changing its x values too.
        p.Flat(p.Poly(52f, 76f, 108f, 76f, 116f, 92f, 44f, 92f), 0xC04A2A);
        foreach (var x in new[] { 56f, 72f, 88f, 104f })
        {
            p.Flat(p.Poly(x, 92f, x + 8f, 100f, x, 108f, x - 8f, 100f), 0x2A7A9A);
        }

        p.Body(p.Poly(80f, 108f, 100f, 148f, 60f, 148f), 0x4A2A12, 0x1A0A02, gloss: false);
    }

    // The winners' podium, one two three, a star over the top step.
    private static void Podium(PictoPen p)
    {
        p.Body(p.Box(54f, 58f, 106f, 128f, 3f), 0xFFE27A, 0xC08A10);
        p.Body(p.Box(10f, 78f, 56f, 128f, 3f), 0xE8E8F0, 0x9A9AA8);
        p.Body(p.Box(104f, 92f, 150f, 128f, 3f), 0xE8A05A, 0x9A5A1A);
        // Numbers are drawn straight on the canvas, outside the pen's shape calls, so the ink
        // colour is passed along by hand. The x values 80, 33 and 127 are the middles of the three
        // boxes.
        Lettering.Draw(p.Canvas, "1", new LetterStyle(4f, false, LetterEnd.Square), 80f, 84f, 30f, 34f, 0xFFFFFF, 0xFFF0C0, p.Style.Ink, 1.5f);
        Lettering.Draw(p.Canvas, "2", new LetterStyle(4f, false, LetterEnd.Square), 33f, 98f, 26f, 28f, 0xFFFFFF, 0xF0F0F8, p.Style.Ink, 1.5f);
        Lettering.Draw(p.Canvas, "3", new LetterStyle(4f, false, LetterEnd.Square), 127f, 108f, 26f, 22f, 0xFFFFFF, 0xFFE0C0, p.Style.Ink, 1.5f);
        p.Body(p.Star(80f, 28f, 26f, 11f, 5), 0xFFF0A0, 0xF2A010);
    }

    // A four-pointed sparkle with a small one beside it.
    private static void Sparkle(PictoPen p)
    {
        p.Glow(p.Circle(72f, 84f, 40f), 0x7AC8FF, 0.5f, 14f);
        p.Body(p.Star(72f, 86f, 64f, 14f, 4), 0xE8F6FF, 0x3A8AFF);
        p.Body(p.Star(128f, 34f, 24f, 6f, 4), 0xFFFFFF, 0x7AC8FF, gloss: false);
    }

    // A paw print whose main pad is a heart.
    private static void HeartPaw(PictoPen p)
    {
        p.Body(Plates.Heart(p, 80f, 104f, 42f), 0xFF9ACB, 0xD02A7A);
        foreach (var (x, y, r) in new[] { (32f, 60f, 13f), (60f, 34f, 14f), (100f, 34f, 14f), (128f, 60f, 13f) })
        {
            p.Body(p.Circle(x, y, r), 0xFF9ACB, 0xD02A7A);
        }
    }

    // A cobra raised from its coil, hood spread and marked, tongue out.
    private static void Cobra(PictoPen p)
    {
        p.Body(p.Oval(80f, 136f, 62f, 18f), 0x8AB04A, 0x3A6A1A);
        p.Body(p.Blob(80f, 22f, 118f, 44f, 116f, 96f, 92f, 128f, 68f, 128f, 44f, 96f, 42f, 44f), 0xB0D060, 0x4A7A1A);
        p.Body(p.Blob(80f, 50f, 96f, 70f, 90f, 110f, 70f, 110f, 64f, 70f), 0xF0E0A0, 0xC0A050, gloss: false);
        p.Stroke(p.Arc(80f, 72f, 12f, 8f, 0f, 360f), 3f, 0x2A3A0A);
        p.Body(p.Oval(80f, 38f, 16f, 12f), 0xB0D060, 0x4A7A1A, gloss: false);
        p.Dot(73f, 36f, 3f, 0xE02A2A);
        p.Dot(87f, 36f, 3f, 0xE02A2A);
        // This stroke and the line after it share the point (80, 58), where the tongue forks to 75
        // and 85. The tongue starts at 48, just inside the head, which ends at 50.
        p.Stroke(p.Polyline(80f, 48f, 80f, 58f, 75f, 64f), 2f, 0xE02A2A);
        p.Line(80f, 58f, 85f, 64f, 2f, 0xE02A2A);
    }

    // A bunch of grapes with its leaf and curl.
    private static void Grapes(PictoPen p)
    {
        p.Body(p.Blob(80f, 30f, 112f, 10f, 146f, 24f, 120f, 44f), 0x6AC04A, 0x2A7A1A, gloss: false);
        p.Stroke(p.Curve(80f, 30f, 66f, 20f, 72f, 8f, 84f, 12f), 2.5f, 0x3A8A2A);
        // Rows of 3, 4, 3, 2 and 1. Centres are 24 apart across and the radius is 13, so
        // neighbours overlap by 2, and later rows lie over earlier ones.
        foreach (var (x, y) in new[] { (56f, 48f), (80f, 46f), (104f, 48f), (44f, 72f), (68f, 72f), (92f, 72f), (116f, 72f), (56f, 96f), (80f, 96f), (104f, 96f), (68f, 120f), (92f, 120f), (80f, 142f) })
        {
            p.Body(p.Circle(x, y, 13f), 0xB05AD0, 0x4A1A6A);
        }
    }

    // A speedboat planing over the spray, its windscreen and racing stripe.
    private static void Speedboat(PictoPen p)
    {
        p.Body(p.Blob(4f, 128f, 40f, 112f, 80f, 120f, 120f, 110f, 156f, 124f, 120f, 144f, 60f, 146f), 0x9AF0FF, 0x2A8AD0, gloss: false);
        p.Body(p.Poly(10f, 84f, 150f, 96f, 128f, 122f, 30f, 122f), 0xFFFFFF, 0xB8C0D0);
        p.Flat(p.Poly(18f, 96f, 144f, 104f, 138f, 110f, 24f, 104f), 0xFF3AA4);
        p.Body(p.Poly(60f, 86f, 78f, 58f, 104f, 60f, 100f, 90f), 0x7FE0FF, 0x2A8AD0, gloss: false);
        p.Line(78f, 58f, 70f, 88f, 3f, 0x1A2A4A);
        foreach (var (x, y) in new[] { (140f, 128f), (150f, 116f), (22f, 132f) })
        {
            p.Dot(x, y, 5f, 0xFFFFFF, 0.9f);
        }
    }

    // A hero's domino mask, eye holes and the ribbon's tails.
    private static void HeroMask(PictoPen p)
    {
        p.Body(p.Poly(20f, 100f, 8f, 128f, 30f, 112f), 0xE0203A, 0x7A0A1A, gloss: false);
        p.Body(p.Blob(20f, 70f, 50f, 50f, 80f, 62f, 110f, 50f, 140f, 70f, 132f, 100f, 104f, 108f, 80f, 92f, 56f, 108f, 28f, 100f), 0xE0203A, 0x7A0A1A);
        // Eye holes are pale shapes on top of the mask, not cut-outs, so the background does not
        // show through them. The second mirrors the first about x = 80.
        p.Body(p.Blob(44f, 76f, 64f, 68f, 70f, 84f, 50f, 90f), 0xFFFFFF, 0xD8D8E0, gloss: false);
        p.Body(p.Blob(116f, 76f, 96f, 68f, 90f, 84f, 110f, 90f), 0xFFFFFF, 0xD8D8E0, gloss: false);
    }

    // Two kunai crossed, ringed pommels and wrapped grips.
    private static void KunaiPair(PictoPen p)
    {
        // One upright kunai is drawn twice, turned 40 degrees either way about (80, 80), so the
        // pair cross there at 80 degrees with the second on top.
        foreach (var degrees in new[] { -40f, 40f })
        {
            p.Turned(80f, 80f, degrees, 1f, () =>
            {
                p.Body(p.Poly(80f, 8f, 94f, 54f, 80f, 66f, 66f, 54f), 0xE8ECF4, 0x7A8498);
                p.Body(p.Box(74f, 66f, 86f, 118f, 2f), 0x3A2A2A, 0x100808, gloss: false);
                p.Stroke(p.Circle(80f, 130f, 11f), 5f, 0xB8BEC8, 1f, inked: true);
            });
        }
    }

    // A flint arrowhead knapped to a point, bound to its shaft.
    private static void Arrowhead(PictoPen p)
    {
        // The shaft starts at 90, under the head's lower edge at 94, so it has to be painted
        // before the head.
        p.Stroke(p.Polyline(80f, 90f, 80f, 156f), 8f, 0x8A5A2A, 1f, inked: true);
        p.Body(p.Poly(80f, 10f, 116f, 82f, 96f, 94f, 64f, 94f, 44f, 82f), 0xB8B0A8, 0x5A544E);
        p.Line(80f, 20f, 80f, 86f, 2f, 0x5A544E);
        p.Flat(p.Box(70f, 96f, 90f, 110f, 2f), 0xC04A2A);
        p.Body(p.Poly(80f, 130f, 60f, 156f, 70f, 156f, 80f, 142f, 90f, 156f, 100f, 156f), 0xE8E0D0, 0xA89878, gloss: false);
    }

    // A ninja's smoke bomb: a black sphere, its lit fuse and a puff rising.
    private static void SmokeBomb(PictoPen p)
    {
        // The smoke goes first: the largest puff reaches down to 44, behind the spark at (106,
        // 40).
        foreach (var (x, y, r) in new[] { (108f, 30f, 14f), (124f, 18f, 10f), (96f, 16f, 9f) })
        {
            p.Body(p.Circle(x, y, r), 0xD8D8E0, 0x8A8A98, gloss: false);
        }

        p.Body(p.Circle(72f, 100f, 50f), 0x3A3A4A, 0x0A0A10);
        p.Body(p.Box(86f, 46f, 102f, 60f, 3f), 0x8A8A98, 0x4A4A58, gloss: false);
        p.Stroke(p.Curve(94f, 48f, 100f, 36f, 106f, 40f), 3f, 0xC8A060);
        p.Body(p.Star(106f, 40f, 10f, 4f, 6), 0xFFE03A, 0xFF5A1A, gloss: false);
    }

    // Claw marks torn through the night, three deep scratches.
    private static void ClawMarks(PictoPen p)
    {
        for (var i = 0; i < 3; i++)
        {
            // The three values are 44, 74 and 104. A mark's points span x - 6 to x + 12, so about
            // 12 units stay clear between marks.
            var x = 44f + (i * 30f);
            p.Body(p.Blob(x, 18f, x + 12f, 50f, x + 10f, 110f, x - 6f, 146f, x - 2f, 100f, x - 4f, 48f), 0xE8F0FF, 0x6A7AA8);
        }
    }

    // Vampire's scatter: bats crossing a blood moon over a castle's spires.
    private static void BloodMoonBats(PictoPen p)
    {
        p.Glow(p.Circle(86f, 66f, 46f), 0xFF3A3A, 0.4f, 7f);
        p.Body(p.Circle(86f, 66f, 44f), 0xFF6A5A, 0x8A0A1A);
        foreach (var (x, y, r) in new[] { (72f, 50f, 9f), (104f, 72f, 11f), (82f, 88f, 5f), (108f, 46f, 4f) })
        {
            p.Flat(p.Circle(x, y, r), 0x8A0A1A, 0.45f);
        }

        p.Flat(p.Blob(34f, 80f, 76f, 72f, 138f, 82f, 100f, 90f), 0x3A0A1A, 0.6f);
        // One silhouette with spires peaking at x = 30, 62, 102 and 132; the windows that follow
        // use the same four x values, so a shifted spire needs its window shifted.
        p.Body(p.Poly(22f, 146f, 22f, 114f, 30f, 100f, 38f, 114f, 38f, 124f, 52f, 124f, 52f, 104f, 62f, 82f, 72f, 104f, 72f, 124f, 92f, 124f, 92f, 112f, 102f, 96f, 112f, 112f, 112f, 126f, 124f, 126f, 124f, 112f, 132f, 100f, 140f, 112f, 140f, 146f), 0x2A1020, 0x08000A, gloss: false);
        foreach (var (x, y) in new[] { (62f, 110f), (102f, 118f), (30f, 126f), (132f, 128f) })
        {
            p.Flat(p.Box(x - 3f, y - 5f, x + 3f, y + 5f, 2f), 0xFFD23F);
        }

        // Painted last, so that the bats pass in front of moon and castle. The bat's outline is
        // 140 wide, which makes them 70, about 39 and about 31 across before turning.
        Bat(p, 50f, 42f, 0.5f, -12f);
        Bat(p, 126f, 96f, 0.28f, 10f);
        Bat(p, 116f, 26f, 0.22f, -4f);
    }

    /// <summary>
    /// Draws a bat centred on (x, y) from an outline laid out round (80, 84). Save and Restore
    /// bracket the changes so that later shapes on the same canvas keep their own placement.
    /// </summary>
    private static void Bat(PictoPen p, float x, float y, float scale, float degrees)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.RotateDegrees(degrees);
        p.Canvas.Scale(scale);
        // Canvas transforms apply to points in reverse order of the calls: shift to the origin,
        // scale, rotate, then move to (x, y). With x = 50, y = 42, scale 0.5 and -12 degrees, the
        // wing tip (10, 56) becomes (-70, -28), then (-35, -14), and ends near (13, 36).
        p.Canvas.Translate(-80f, -84f);
        p.Body(p.Poly(80f, 70f, 50f, 50f, 10f, 56f, 24f, 80f, 20f, 104f, 44f, 96f, 60f, 116f, 80f, 100f, 100f, 116f, 116f, 96f, 140f, 104f, 136f, 80f, 150f, 56f, 110f, 50f), 0x2A0A1A, 0x000000, gloss: false);
        p.Body(p.Oval(80f, 86f, 16f, 22f), 0x3A1A2A, 0x0A000A, gloss: false);
        p.Body(p.Poly(68f, 68f, 70f, 56f, 78f, 66f), 0x3A1A2A, 0x0A000A, gloss: false);
        p.Body(p.Poly(92f, 68f, 90f, 56f, 82f, 66f), 0x3A1A2A, 0x0A000A, gloss: false);
        p.Dot(74f, 80f, 3.5f, 0xFFD23F);
        p.Dot(86f, 80f, 3.5f, 0xFFD23F);
        p.Canvas.Restore();
    }
}
