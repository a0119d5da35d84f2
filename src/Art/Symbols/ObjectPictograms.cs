/*
 * Registers object pictures by name as delegates that paint when invoked with a pen. AddTo either
 * draws a picture inline or binds colours and a selector to a helper such as Gem, Coin, Glass or
 * Bottle, and some pictures combine several helpers. Shapes sit at fixed coordinates around (80,
 * 80) unless a helper takes a centre, and Turned rotates or scales a group about a point. Painting
 * runs back to front, so reordering calls changes what hides what. Where a pattern must stay
 * inside a shape, the canvas is clipped between a Save and its Restore.
 */
using static SlotClient.Art.Symbols.PictoPen;

namespace SlotClient.Art.Symbols;

/// <summary>Treasures, drinks, food, jewellery and game pieces: gems, coins, glasses, bottles, fruit, cards, dice.</summary>
internal static class ObjectPictograms
{
    /// <summary>
    /// Each assignment goes through the indexer, so a name used twice keeps the later picture
    /// without an error. The helpers run when a stored delegate is called, not while the dictionary
    /// is being filled.
    /// </summary>
    public static void AddTo(Dictionary<string, Action<PictoPen>> all)
    {
        // The u suffix makes the tuple field a uint. A plain literal would make it an int, and an
        // int variable does not convert implicitly to the uint that Gem takes. The last number is
        // the cut; 0 has no arm of its own in Gem and takes the default outline.
        foreach (var (name, colour, cut) in new[]
        {
            ("gem_blue", 0x3A8AFFu, 0), ("gem_green", 0x2AD06Au, 1), ("gem_violet", 0xA05AFFu, 4), ("gem_yellow", 0xFFD23Au, 2),
            ("gem_jade", 0x1EC090u, 5), ("gem_red", 0xE8203Au, 7), ("gem_turquoise", 0x2AD8D0u, 6), ("gem_brilliant", 0xE8F4FFu, 0),
            ("emerald", 0x1EC05Au, 9), ("crystal", 0xC8A0FFu, 4), ("heart_gem", 0xFF2A6Au, 3),
        })
        {
            // The loop variables are fresh in each pass, so this delegate keeps its own colour and
            // cut.
            all[name] = p => Gem(p, colour, cut);
        }

        // The glyph selects the relief in Coin. "chip" takes a separate path there, and "star" is
        // not listed as a case but reaches the default, which draws a star.
        foreach (var (name, colour, glyph) in new[]
        {
            ("coin_bolt", 0xF2C14Eu, "bolt"), ("coin_china", 0xE8B040u, "square"), ("coin_clover", 0xF2C14Eu, "clover"),
            ("coin_egypt", 0xE8C060u, "ankh"), ("casino_chip", 0xE0203Au, "chip"), ("medal", 0xF2C14Eu, "star"), ("coins", 0xF2C14Eu, "star"),
        })
        {
            all[name] = p => Coin(p, colour, glyph);
        }

        all["seven"] = p => Seven(p, 0xFF4A3A);
        all["slot_seven"] = p => Seven(p, 0x3A8AFF);
        all["seven_bolt"] = p =>
        {
            Seven(p, 0x7A5AFF);
            // The bolt follows the seven so that it lies across it.
            p.Body(p.Poly(96f, 20f, 76f, 70f, 92f, 70f, 70f, 130f, 112f, 60f, 94f, 60f, 110f, 20f), 0xFFF08A, 0xF2A02E);
        };
        all["bar"] = Bar;
        all["bell"] = p => Bell(p, 0xFFD23F);
        all["bell_silver"] = p => Bell(p, 0xD8E0F0);
        all["xmas_bell"] = p =>
        {
            Bell(p, 0xFFD23F);
            // The bow spans about y 30 to 48, over the bell's crown, so it must follow Bell, which
            // paints the crown and its knob.
            p.Body(p.Blob(56f, 40f, 80f, 30f, 104f, 40f, 80f, 48f), 0xD62828, 0x8A1010, gloss: false);
            p.Body(p.Oval(62f, 28f, 10f, 5f), 0x2A9A3A, 0x0A5A1A, gloss: false);
            p.Body(p.Oval(98f, 28f, 10f, 5f), 0x2A9A3A, 0x0A5A1A, gloss: false);
        };
        all["cherry"] = Cherry;
        all["lemon"] = p => Fruit(p, p.Blob(30f, 86f, 46f, 54f, 80f, 44f, 114f, 54f, 130f, 86f, 114f, 116f, 80f, 126f, 46f, 116f), 0xFFE83A, 0xE0A010);
        all["apple_red"] = p => Apple(p, 0xE8303A);
        all["tomato"] = p =>
        {
            Fruit(p, p.Blob(30f, 92f, 50f, 56f, 80f, 52f, 110f, 56f, 130f, 92f, 110f, 130f, 80f, 136f, 50f, 130f), 0xFF4A3A, 0xB01A1A);
            p.Body(p.Star(80f, 54f, 20f, 7f, 5), 0x3AB03A, 0x1A6A1A, gloss: false);
        };
        all["pineapple"] = p =>
        {
            // The leaves turn about (80, 54), the foot they share, so they fan out without coming
            // apart.
            foreach (var a in new[] { -30f, 0f, 30f })
            {
                p.Turned(80f, 54f, a, 1f, () => p.Body(p.Blob(80f, 54f, 92f, 34f, 80f, 6f, 68f, 34f), 0x5AC03A, 0x1A6A1A, gloss: false));
            }

            var body = p.Oval(80f, 102f, 34f, 44f);
            p.Body(body, 0xFFC83A, 0xC07010);
            // The crossed lines below run past the fruit's edge and are cut to the oval by the
            // clip. Without the Save and Restore pair the clip would stay on the canvas and cut
            // whatever is painted next.
            p.Canvas.Save();
            p.Canvas.ClipPath(body, SkiaSharp.SKClipOperation.Intersect, true);
            // Nine lines in each direction, 14 apart. At i = 0 they run between (40, 58) and (120,
            // 146) and back the other way; i = 4 moves both by 56 to the right.
            for (var i = -4; i <= 4; i++)
            {
                p.Line(40f + (i * 14f), 58f, 120f + (i * 14f), 146f, 2f, 0x8A4A10);
                p.Line(120f + (i * 14f), 58f, 40f + (i * 14f), 146f, 2f, 0x8A4A10);
            }

            p.Canvas.Restore();
        };
        all["banana"] = p => p.Body(p.Blob(30f, 50f, 40f, 44f, 56f, 100f, 100f, 120f, 140f, 104f, 136f, 118f, 96f, 136f, 44f, 114f), 0xFFE03A, 0xC89A10);
        all["banana_bunch"] = p =>
        {
            // One banana shape is turned three times about its stem end at (80, 40); the green
            // stub painted afterwards hides the place where they meet.
            foreach (var a in new[] { -25f, 0f, 25f })
            {
                p.Turned(80f, 40f, a, 1f, () => p.Body(p.Blob(80f, 40f, 92f, 48f, 100f, 100f, 84f, 146f, 74f, 140f, 80f, 96f, 70f, 48f), 0xFFE03A, 0xC89A10));
            }

            p.Body(p.Box(72f, 26f, 88f, 44f, 4f), 0x6A8A2A, 0x3A5A0A, gloss: false);
        };
        all["carrot"] = p =>
        {
            p.Body(p.Blob(70f, 40f, 90f, 40f, 96f, 60f, 84f, 140f, 76f, 140f, 64f, 60f), 0xFF8A2A, 0xC0500A);
            p.Body(p.Blob(80f, 40f, 64f, 14f, 80f, 24f, 96f, 12f), 0x3AB03A, 0x1A6A1A, gloss: false);
        };
        all["pepper"] = p =>
        {
            p.Body(p.Blob(56f, 50f, 104f, 50f, 110f, 90f, 80f, 146f, 60f, 110f), 0xE8201A, 0x8A0A0A);
            p.Body(p.Box(72f, 30f, 88f, 52f, 5f), 0x3AB03A, 0x1A6A1A, gloss: false);
        };
        all["cheese"] = p =>
        {
            p.Body(p.Poly(22f, 110f, 120f, 50f, 140f, 110f, 140f, 130f, 22f, 130f), 0xFFD83A, 0xE0A010);
            // The holes need no clip because they lie inside the wedge: at x 60 the sloping edge
            // is near y 87, while the hole there starts at y 105.
            p.Flat(p.Circle(60f, 112f, 7f), 0xC08A10);
            p.Flat(p.Circle(100f, 98f, 9f), 0xC08A10);
            p.Flat(p.Circle(120f, 120f, 5f), 0xC08A10);
        };
        all["lipstick"] = p =>
        {
            // Built from the bottom up with small overlaps: the collar reaches 4 into the case and
            // the stick 2 into the collar, so no background shows between them.
            p.Body(p.Box(56f, 96f, 104f, 148f, 6f), 0xF2C14E, 0xC08020);
            p.Body(p.Box(62f, 64f, 98f, 100f, 3f), 0xE0E0E8, 0xA0A0B0);
            p.Body(p.Poly(66f, 66f, 66f, 30f, 94f, 14f, 94f, 66f), 0xE8205A, 0x8A0A2A);
        };
        all["perfume"] = p =>
        {
            p.Body(p.Box(72f, 28f, 88f, 48f, 3f), 0xF2C14E, 0xC08020);
            p.Body(p.Blob(40f, 90f, 56f, 50f, 104f, 50f, 120f, 90f, 104f, 140f, 56f, 140f), 0xFF9AD0, 0xC04A8A);
            p.Body(p.Circle(80f, 96f, 14f), 0xFFE0F0, 0xFF9AD0, gloss: false);
        };

        all["glass_wine"] = p => Glass(p, "wine", 0xA0103A);
        all["cocktail_martini"] = p => Glass(p, "martini", 0xC8F08A);
        all["cocktail_blue"] = p =>
        {
            // Miami's cocktail leans in the heat under a paper parasol.
            p.Turned(80f, 90f, -14f, 0.92f, () => Glass(p, "tall", 0x3AE0FF));
            // The parasol is outside the Turned call, so it keeps these coordinates and does not
            // lean with the glass. The canopy comes after the stick and hides its top at (96, 20).
            p.Line(96f, 20f, 78f, 70f, 3f, 0x8A5A2A);
            p.Body(p.Poly(70f, 30f, 100f, 8f, 128f, 36f), 0xFF5EA8, 0xC02A7A, gloss: false);
        };
        all["cocktail_casino"] = p => Glass(p, "tall", 0xFF6A2A);
        all["champagne"] = p => Glass(p, "flute", 0xFFE08A);
        all["beer_mug"] = p => Glass(p, "mug", 0xF2B02A);
        all["shot_glasses"] = p =>
        {
            p.Turned(56f, 100f, -10f, 0.7f, () => Glass(p, "shot", 0xC8701A));
            p.Turned(104f, 100f, 10f, 0.7f, () => Glass(p, "shot", 0xC8701A));
        };
        all["goblet_blood"] = p => Glass(p, "goblet", 0xB0101A);
        all["holy_grail"] = p => Glass(p, "grail", 0xFFF0A0);
        all["tea_cup"] = p => Glass(p, "cup", 0xB0701A);
        all["sake"] = p =>
        {
            p.Body(p.Blob(60f, 30f, 100f, 30f, 96f, 60f, 118f, 110f, 110f, 140f, 50f, 140f, 42f, 110f, 64f, 60f), 0xF8F4EC, 0xC8C0B0);
            p.Body(p.Box(66f, 80f, 94f, 118f, 3f), 0xD62828, 0x8A1010, gloss: false);
            p.Body(p.Oval(130f, 126f, 16f, 8f), 0xF8F4EC, 0xC8C0B0, gloss: false);
        };
        all["soda"] = p => Glass(p, "soda", 0xE83A3A);
        all["coconut_drink"] = p =>
        {
            p.Body(p.Circle(80f, 96f, 44f), 0x8A5A2A, 0x4A2A0A);
            p.Body(p.Oval(80f, 66f, 34f, 10f), 0xFFFFF0, 0xE0D8C0, gloss: false);
            // The straw follows the white opening, so its lower end appears to stand in it.
            p.Line(90f, 66f, 118f, 18f, 5f, 0xFF5A8A, inked: true);
            p.Body(p.Circle(58f, 60f, 10f), 0xFF5A8A, 0xC02A5A, gloss: false);
        };
        all["milk_bowl"] = p =>
        {
            p.Body(p.Blob(24f, 90f, 136f, 90f, 120f, 136f, 40f, 136f), 0xFF6AB0, 0xC02A7A);
            // The milk's half width of 56 matches the bowl's rim, which runs from x 24 to 136 at
            // the same height, y 90.
            p.Body(p.Oval(80f, 90f, 56f, 12f), 0xFFFFFF, 0xE8E8F0, gloss: false);
        };
        all["bottle_whisky"] = p => Bottle(p, 0xC0701A, 0xF4E8C8, false);
        all["bottle_wine"] = p => Bottle(p, 0x5A0A2A, 0xF4F0E0, true);
        all["ice_bucket"] = p =>
        {
            // The bottle comes first so that the bucket hides its lower part; the rim comes last
            // and covers the bucket's upper edge at y 86.
            p.Turned(96f, 70f, 20f, 0.8f, () => Bottle(p, 0x2A6A3A, 0xF2C14E, true));
            p.Body(p.Poly(30f, 86f, 130f, 86f, 118f, 146f, 42f, 146f), 0xD8E0E8, 0x8A98A8);
            p.Body(p.Box(26f, 80f, 134f, 92f, 4f), 0xE8EEF4, 0xA8B0B8, gloss: false);
        };

        all["ring_diamond"] = p => Ring(p, 0xE8F4FF, false);
        all["diamond_ring"] = p => Ring(p, 0xC8F0FF, false);
        all["ring_heart"] = p => Ring(p, 0xFF3A6A, true);
        all["necklace"] = p =>
        {
            p.Stroke(p.Arc(80f, 60f, 52f, 60f, 10f, 160f), 5f, 0xF2C14E, 1f, inked: true);
            // Nine pearls follow the same ellipse as the chain. The angles run from 0.06 pi (about
            // 11 degrees) to 0.94 pi (about 169), close to the arc's 10 to 170, and i = 4 falls at
            // the bottom, (80, 120).
            for (var i = 0; i < 9; i++)
            {
                var a = MathF.PI * (0.06f + (i * 0.11f));
                p.Body(p.Circle(80f + (MathF.Cos(a) * 52f), 60f + (MathF.Sin(a) * 60f), 6f), 0xFFFFFF, 0xC8C8D8, gloss: false);
            }

            // The pendant is a small heart cut painted last, so it overlaps the middle pearl.
            Gem(p, 0xFF3A8A, 3, 80f, 126f, 0.35f);
        };
        all["earrings"] = p =>
        {
            foreach (var x in new[] { 52f, 108f })
            {
                p.Stroke(p.Circle(x, 40f, 10f), 4f, 0xF2C14E, 1f, inked: true);
                // The wire starts at y 50, the lower edge of the hoop (40 + 10), and stops at 80,
                // just above the gem's tip near 83.5 (104 - 64 * 0.32).
                p.Line(x, 50f, x, 80f, 3f, 0xF2C14E, inked: true);
                Gem(p, 0x3AC8FF, 4, x, 104f, 0.32f);
            }
        };
        all["handbag"] = p =>
        {
            // A start of 180 and a sweep of 180 trace the upper half of the oval, which makes the
            // handle.
            p.Stroke(p.Arc(80f, 70f, 30f, 34f, 180f, 180f), 7f, 0x8A1A4A, 1f, inked: true);
            p.Body(p.Blob(26f, 76f, 134f, 76f, 142f, 140f, 18f, 140f), 0xE8307A, 0x8A0A3A);
            p.Body(p.Box(66f, 84f, 94f, 100f, 4f), 0xF2C14E, 0xC08020, gloss: false);
        };
        all["crown_gold"] = p =>
        {
            p.Body(p.Poly(26f, 124f, 22f, 48f, 52f, 84f, 80f, 34f, 108f, 84f, 138f, 48f, 134f, 124f), 0xFFE07A, 0xC88A10);
            // The band runs from y 112 to 132 and so hides the crown's lower edge at 124. The
            // jewels must follow it to stay visible.
            p.Body(p.Box(24f, 112f, 136f, 132f, 5f), 0xF2C14E, 0xA86A10);
            p.Body(p.Circle(80f, 120f, 7f), 0xE8203A, 0x8A0A1A, gloss: false);
            p.Body(p.Circle(50f, 122f, 5f), 0x3A8AFF, 0x1A4AA0, gloss: false);
            p.Body(p.Circle(110f, 122f, 5f), 0x3A8AFF, 0x1A4AA0, gloss: false);
        };
        all["trophy"] = p => Trophy(p, 0xF2C14E);
        all["trophy_gold"] = p => Trophy(p, 0xFFD23F);
        all["trophy_bowling"] = p =>
        {
            // A bowling trophy: a silver pin on a stepped base, a ball crowning it.
            p.Body(p.Box(30f, 132f, 130f, 152f, 4f), 0x8A5A2A, 0x4A2A0A, gloss: false);
            p.Body(p.Box(44f, 116f, 116f, 134f, 4f), 0xD8E0F0, 0x7A8498, gloss: false);
            p.Body(p.Blob(80f, 44f, 94f, 56f, 90f, 74f, 104f, 100f, 96f, 118f, 64f, 118f, 56f, 100f, 70f, 74f, 66f, 56f), 0xF4F8FF, 0x8A98B0);
            p.Flat(p.Box(66f, 76f, 94f, 82f), 0xE02A2A);
            // The ball reaches down to y 52 and the pin starts at 44, so the ball has to come
            // after the pin to sit on top of it.
            p.Body(p.Circle(80f, 30f, 22f), 0x4A4A6A, 0x0A0A1A);
            p.Dot(74f, 22f, 3f, 0xD8E0F0);
            p.Dot(84f, 20f, 3f, 0xD8E0F0);
            p.Dot(80f, 30f, 3f, 0xD8E0F0);
        };
        all["chocolate_box"] = p =>
        {
            p.Body(Plates.Heart(p, 80f, 86f, 58f), 0xE8205A, 0x8A0A2A);
            foreach (var (x, y) in new[] { (62f, 70f), (98f, 70f), (80f, 96f), (60f, 100f), (100f, 100f) })
            {
                p.Body(p.Circle(x, y, 9f), 0x6A3A1A, 0x3A1A0A, gloss: false);
            }
        };

        all["card_ace"] = p => Card(p, "A", 0xE0203A);
        all["playing_card"] = p => Card(p, "Q", 0x1A1A2A);
        all["cards_fan"] = p =>
        {
            // Card paints one upright card, and the turns about (80, 130), near its lower edge,
            // spread the fan. The order sets the overlap, with the ace on top.
            p.Turned(80f, 130f, -22f, 0.8f, () => Card(p, "K", 0x1A1A2A));
            p.Turned(80f, 130f, 0f, 0.8f, () => Card(p, "Q", 0xE0203A));
            p.Turned(80f, 130f, 22f, 0.8f, () => Card(p, "A", 0x1A1A2A));
        };
        all["dice"] = p =>
        {
            // Each die is drawn at the same point it is turned about, so the turn and scale leave
            // its centre in place.
            p.Turned(60f, 90f, -12f, 1f, () => Die(p, 60f, 90f, 5));
            p.Turned(108f, 104f, 14f, 0.8f, () => Die(p, 108f, 104f, 3));
        };
        all["chip_stack"] = p =>
        {
            // Chips go from the bottom (y 130) to the top (y 74) in steps of 14, each covering the
            // back of the one below. Even steps are red, so the bottom, middle and top chips are
            // red.
            for (var i = 0; i < 5; i++)
            {
                var y = 130f - (i * 14f);
                p.Body(p.Oval(80f, y, 44f, 14f), i % 2 == 0 ? 0xE0203Au : 0x2A2A3Au, 0x1A0A0A, gloss: false);
                p.Stroke(p.Oval(80f, y - 2f, 34f, 9f), 2f, 0xFFFFFF, 0.8f);
            }
        };
        all["roulette"] = p =>
        {
            p.Body(p.Circle(80f, 80f, 60f), 0x8A5A2A, 0x4A2A0A);
            // Sixteen sectors of 22.5 degrees fill the circle. The first is green, then odd ones
            // are dark and even ones red, so no two neighbours share a colour; the last, 15, is
            // dark beside the green.
            for (var i = 0; i < 16; i++)
            {
                var a0 = i * 22.5f;
                // The sector is a triangle from the centre to two points at radius 50, so its
                // outer edge is a straight chord. Degrees are turned into radians for MathF.
                p.Flat(p.Poly(80f, 80f, 80f + (MathF.Cos(a0 * MathF.PI / 180f) * 50f), 80f + (MathF.Sin(a0 * MathF.PI / 180f) * 50f), 80f + (MathF.Cos((a0 + 22.5f) * MathF.PI / 180f) * 50f), 80f + (MathF.Sin((a0 + 22.5f) * MathF.PI / 180f) * 50f)), i == 0 ? 0x2AA84A : i % 2 == 0 ? 0xE0203Au : 0x1A1A1Au);
            }

            // The hub covers the centre, where the sector tips meet.
            p.Body(p.Circle(80f, 80f, 22f), 0xF2C14E, 0xA86A10);
            // The ball's centre is about 42.5 from the middle of the wheel, so with its radius of
            // 6 it stays within the sectors' radius of 50.
            p.Body(p.Circle(112f, 52f, 6f), 0xFFFFFF, 0xC8C8D0);
        };
        all["money_bag"] = p =>
        {
            p.Body(p.Blob(80f, 44f, 126f, 90f, 120f, 140f, 40f, 140f, 34f, 90f), 0xC8A060, 0x7A5A2A);
            p.Body(p.Blob(62f, 40f, 70f, 22f, 90f, 22f, 98f, 40f, 80f, 50f), 0xC8A060, 0x7A5A2A, gloss: false);
            // The cord runs across the place where neck and sack overlap, so it must follow both.
            p.Line(60f, 46f, 100f, 46f, 5f, 0x5A3A1A);
            Lettering.Draw(p.Canvas, "$", new LetterStyle(3f, true, LetterEnd.Round), 80f, 100f, 40f, 44f, 0x3AB05A, 0x1A6A2A, p.Style.Ink, 2f);
        };
        all["cash_stack"] = p =>
        {
            // Each bundle is 18 higher and 4 further right than the last. A bundle is 24 tall, so
            // it covers the top 6 of the one beneath.
            for (var i = 0; i < 4; i++)
            {
                p.Body(p.Box(24f + (i * 4f), 110f - (i * 18f), 128f + (i * 4f), 134f - (i * 18f), 4f), 0x7AD07A, 0x2A8A3A, gloss: false);
                p.Stroke(p.Circle(76f + (i * 4f), 122f - (i * 18f), 7f), 2f, 0x1A5A2A);
            }

            // The paper band runs from y 50 to 140, past the top bundle at 56 and the bottom one
            // at 134, and so ties the whole stack.
            p.Body(p.Box(70f, 50f, 86f, 140f, 2f), 0xF2E0A0, 0xC8A860, gloss: false);
        };
        all["cigar"] = p =>
        {
            p.Turned(80f, 80f, -25f, 1f, () =>
            {
                p.Body(p.Box(20f, 70f, 130f, 92f, 10f), 0x8B5A2B, 0x4A2A0A);
                p.Body(p.Box(90f, 70f, 104f, 92f, 0f), 0xE0203A, 0x8A0A1A, gloss: false);
                p.Dot(132f, 81f, 8f, 0xFF6A1A);
            });
            // The smoke stays outside the turn. The ember at (132, 81) ends up near (128, 59)
            // after the -25 degree turn, and the curve begins a little above that.
            p.Stroke(p.Curve(136f, 44f, 128f, 30f, 140f, 16f), 4f, 0xDDDDDD, 0.7f);
        };
        all["sushi_boat"] = p =>
        {
            p.Body(p.Poly(10f, 100f, 150f, 100f, 130f, 136f, 30f, 136f), 0xC08A4A, 0x7A4A1A);
            // The pieces follow the hull: at scale 0.55 their rice reaches y 110, which is 10
            // below the hull's upper edge, so they overlap it and do not float.
            Nigiri(p, 56f, 88f, 0.55f, 0xFF8A5A);
            Nigiri(p, 104f, 88f, 0.55f, 0xE0303A);
        };
        all["nigiri_salmon"] = p => Nigiri(p, 80f, 90f, 1f, 0xFF8A5A);
        all["nigiri_tuna"] = p => Nigiri(p, 80f, 90f, 1f, 0xD0203A);
        all["maki_roll"] = p =>
        {
            p.Body(p.Box(28f, 46f, 132f, 130f, 30f), 0x1A2A1A, 0x0A140A);
            p.Body(p.Circle(80f, 88f, 34f), 0xFFFFFF, 0xE0E0E0, gloss: false);
            p.Body(p.Circle(80f, 88f, 14f), 0xFF8A5A, 0xC04A2A, gloss: false);
            p.Dot(68f, 100f, 5f, 0x3AB03A);
        };
        all["ginger"] = p =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Each slice moves 20 to the right and its upper point rises by 6 (y 60, 54, 48),
                // so the slices overlap like a fan.
                p.Body(p.Blob(40f + (i * 20f), 110f, 60f + (i * 20f), 60f - (i * 6f), 90f + (i * 20f), 70f, 80f + (i * 20f), 120f), 0xFFC8C0, 0xE08A8A, gloss: false);
            }
        };
        all["sausage"] = p =>
        {
            p.Turned(80f, 80f, -30f, 1f, () => p.Body(p.Box(26f, 64f, 134f, 96f, 16f), 0xC0502A, 0x7A2A0A));
            // The mustard is placed directly, not turned with the sausage; its rise from (50, 110)
            // to (110, 70) roughly follows the -30 degree tilt.
            p.Stroke(p.Curve(50f, 110f, 70f, 96f, 90f, 84f, 110f, 70f), 3f, 0xF2C12E);
        };
        all["pretzel"] = p =>
        {
            p.Stroke(p.Blob(80f, 120f, 40f, 70f, 56f, 40f, 80f, 70f, 104f, 40f, 120f, 70f), 14f, 0xB8702A, 1f, inked: true);
            // The two bars cross at (80, 100), inside the loop, which gives the twist. One grain
            // of salt sits on that crossing, so the grains must come last.
            p.Stroke(p.Polyline(60f, 120f, 100f, 80f), 14f, 0xB8702A, 1f, inked: true);
            p.Stroke(p.Polyline(100f, 120f, 60f, 80f), 14f, 0xB8702A, 1f, inked: true);
            foreach (var (x, y) in new[] { (60f, 60f), (100f, 60f), (80f, 100f), (50f, 90f) })
            {
                p.Dot(x, y, 2f, 0xFFFFFF);
            }
        };
        all["meat_bone"] = p =>
        {
            p.Body(p.Box(96f, 40f, 130f, 52f, 6f), 0xF4F0E0, 0xC8C0A8, gloss: false);
            p.Body(p.Circle(132f, 40f, 9f), 0xF4F0E0, 0xC8C0A8, gloss: false);
            // The meat comes after the bone and covers its left end, leaving the knob sticking
            // out.
            p.Body(p.Blob(26f, 110f, 40f, 60f, 96f, 46f, 110f, 80f, 80f, 130f), 0xC0502A, 0x7A2A0A);
        };
        all["bone"] = p => p.Turned(80f, 80f, -30f, 1f, () =>
        {
            p.Body(p.Box(40f, 70f, 120f, 90f, 8f), 0xF4F0E0, 0xC8C0A8);
            foreach (var (x, y) in new[] { (38f, 68f), (38f, 92f), (122f, 68f), (122f, 92f) })
            {
                p.Body(p.Circle(x, y, 14f), 0xF4F0E0, 0xC8C0A8, gloss: false);
            }
        });
        all["fish_bone"] = p =>
        {
            p.Line(30f, 80f, 120f, 80f, 6f, 0xF4F0E0, inked: true);
            // Ribs stand at x 50, 66, 82, 98 and 114; the limit of 115 lets the fifth one in and
            // keeps it short of the tail at 120.
            for (var x = 50f; x < 115f; x += 16f)
            {
                p.Stroke(p.Curve(x, 56f, x + 6f, 80f, x, 104f), 4f, 0xF4F0E0, 1f, inked: true);
            }

            p.Body(p.Poly(120f, 80f, 146f, 60f, 146f, 100f), 0xF4F0E0, 0xC8C0A8, gloss: false);
            p.Body(p.Circle(28f, 80f, 14f), 0xF4F0E0, 0xC8C0A8);
            p.Dot(24f, 76f, 3f, 0x222222);
        };
        all["heart_gingerbread"] = p =>
        {
            p.Body(Plates.Heart(p, 80f, 84f, 60f), 0xC07A3A, 0x7A4A1A);
            p.Stroke(p.Curve(50f, 70f, 64f, 60f, 80f, 70f, 96f, 60f, 110f, 70f), 3f, 0xFFFFFF);
            p.Stroke(p.Curve(60f, 100f, 80f, 110f, 100f, 100f), 3f, 0xFFFFFF);
        };
        all["candy_cane"] = p =>
        {
            p.Stroke(p.Curve(96f, 146f, 96f, 60f, 90f, 34f, 70f, 28f, 52f, 38f, 50f, 56f), 16f, 0xFFFFFF, 1f, inked: true);
            // Five stripes, at y 60 to 132 in steps of 18, lie on the straight part. They run from
            // x 88 to 104, the full width of a 16 wide stroke centred on x 96.
            for (var y = 60f; y < 146f; y += 18f)
            {
                p.Line(88f, y + 6f, 104f, y - 4f, 5f, 0xE0203A);
            }
        };
        all["gift_box"] = p =>
        {
            p.Body(p.Box(30f, 70f, 130f, 140f, 4f), 0x3AA0FF, 0x1A5AB0);
            p.Body(p.Box(24f, 56f, 136f, 76f, 4f), 0x5AB8FF, 0x2A6AC0);
            // The ribbon follows both box and lid so that it crosses them without a break. The two
            // loops of the bow share its top middle, (80, 56).
            p.Body(p.Box(72f, 56f, 88f, 140f, 0f), 0xF2C14E, 0xC08020, gloss: false);
            p.Body(p.Blob(80f, 56f, 50f, 30f, 56f, 54f), 0xF2C14E, 0xC08020, gloss: false);
            p.Body(p.Blob(80f, 56f, 110f, 30f, 104f, 54f), 0xF2C14E, 0xC08020, gloss: false);
        };
        all["yarn_ball"] = p =>
        {
            // The path is kept because it serves twice, as the painted ball and as the clip that
            // trims the yarn arcs reaching beyond it.
            var ball = p.Circle(80f, 84f, 50f);
            p.Body(ball, 0xFF6AB0, 0xC02A7A);
            p.Canvas.Save();
            p.Canvas.ClipPath(ball, SkiaSharp.SKClipOperation.Intersect, true);
            for (var i = 0; i < 6; i++)
            {
                p.Stroke(p.Arc(40f + (i * 16f), 84f, 40f, 60f, -60f, 120f), 2.5f, 0xC02A7A);
            }

            p.Canvas.Restore();
            // The loose end comes after Restore, since it leaves the ball and the clip would cut
            // it off.
            p.Stroke(p.Curve(120f, 110f, 140f, 130f, 120f, 146f, 146f, 150f), 3f, 0xFF6AB0, 1f, inked: true);
        };
        all["mouse_toy"] = p =>
        {
            p.Body(p.Blob(30f, 110f, 60f, 70f, 110f, 80f, 130f, 110f), 0xA0A0B0, 0x6A6A7A);
            p.Body(p.Circle(60f, 76f, 12f), 0xFFB0C8, 0xC07A90, gloss: false);
            p.Dot(44f, 100f, 3f, 0x111111);
            p.Stroke(p.Curve(130f, 110f, 146f, 100f, 140f, 80f), 3f, 0x6A6A7A);
        };
    }

    /// <summary>
    /// The outline is built at full size around (cx, cy) and Turned shrinks it about that same
    /// point, so scale changes the size but not the place. Other helpers use this for small stones,
    /// as Ring does with 0.5. The colour is the middle tone from which the lighter and darker
    /// shades are derived.
    /// </summary>
    public static void Gem(PictoPen p, uint colour, int cut, float cx = 80f, float cy = 80f, float scale = 1f)
    {
        p.Turned(cx, cy, 0f, scale, () =>
        {
            // A cut outside 1 to 9, such as 0 or a negative number, takes the last arm, so any
            // integer gives a stone.
            var gem = cut switch
            {
                1 => p.Poly(cx - 40f, cy - 56f, cx + 40f, cy - 56f, cx + 56f, cy - 40f, cx + 56f, cy + 40f, cx + 40f, cy + 56f, cx - 40f, cy + 56f, cx - 56f, cy + 40f, cx - 56f, cy - 40f),
                2 => p.Blob(cx, cy - 62f, cx + 44f, cy + 10f, cx, cy + 56f, cx - 44f, cy + 10f),
                3 => Plates.Heart(p, cx, cy, 58f),
                4 => p.Poly(cx, cy - 64f, cx + 34f, cy - 20f, cx + 24f, cy + 56f, cx - 24f, cy + 56f, cx - 34f, cy - 20f),
                5 => p.Poly(cx, cy - 60f, cx + 60f, cy + 46f, cx - 60f, cy + 46f),
                6 => p.Blob(cx - 62f, cy, cx, cy - 34f, cx + 62f, cy, cx, cy + 34f),
                7 => Plates.Regular(p, cx, cy, 58f, 10, 0f),
                8 => p.Box(cx - 50f, cy - 50f, cx + 50f, cy + 50f, 26f),
                9 => Plates.Regular(p, cx, cy, 58f, 6, 0f),
                _ => p.Poly(cx - 26f, cy - 44f, cx + 26f, cy - 44f, cx + 58f, cy - 14f, cx, cy + 56f, cx - 58f, cy - 14f),
            };
            p.Glow(gem, Light(colour, 0.3f), 0.5f, 10f);
            p.Body(gem, Light(colour, 0.45f), Dark(colour, 0.35f), gloss: false);
            p.Canvas.Save();
            // The shine and facet lines have one size for any cut. The clip trims them to the
            // outline: cut 4 reaches only 34 to either side, while the level line runs 60 each
            // way.
            p.Canvas.ClipPath(gem, SkiaSharp.SKClipOperation.Intersect, true);
            p.Flat(p.Poly(cx - 60f, cy - 60f, cx + 10f, cy - 60f, cx - 20f, cy + 10f, cx - 60f, cy + 20f), 0xFFFFFF, 0.3f);
            p.Line(cx - 60f, cy - 14f, cx + 60f, cy - 14f, 1.5f, 0xFFFFFF);
            // The facet lines join the upper corners of the default cut to its lower tip, (cx, cy
            // + 56), so moving those points means moving the lines as well.
            p.Line(cx - 26f, cy - 44f, cx, cy + 56f, 1.5f, Light(colour, 0.6f));
            p.Line(cx + 26f, cy - 44f, cx, cy + 56f, 1.5f, Light(colour, 0.6f));
            p.Canvas.Restore();
            // The sparkle follows Restore, so it is not trimmed and may reach a little past a
            // narrow outline.
            p.Flat(p.Star(cx - 22f, cy - 26f, 10f, 2.5f, 4), 0xFFFFFF, 0.9f);
        });
    }

    /// <summary>
    /// The coin has a fixed place and size, centre (80, 80) and radius 58, so a caller that wants
    /// it elsewhere has to transform the pen around the call.
    /// </summary>
    public static void Coin(PictoPen p, uint colour, string glyph)
    {
        var dark = Dark(colour, 0.35f);
        p.Body(p.Circle(80f, 80f, 58f), Light(colour, 0.3f), dark);
        p.Stroke(p.Circle(80f, 80f, 46f), 3f, dark, 0.8f);
        if (glyph == "chip")
        {
            // Eight edge marks, 45 degrees apart. The box starts at y 22, the coin's rim (80 -
            // 58), and ends at 36, so it also crosses the inner ring at radius 46.
            for (var i = 0; i < 8; i++)
            {
                p.Turned(80f, 80f, i * 45f, 1f, () => p.Flat(p.Box(72f, 22f, 88f, 36f, 2f), 0xFFFFFF));
            }

            p.Body(p.Circle(80f, 80f, 30f), 0xFFFFFF, 0xD8D8E0, gloss: false);
            p.Flat(p.Star(80f, 80f, 18f, 8f, 5), colour);
            // A chip is complete here; going on would reach the default case and paint a second
            // star over it.
            return;
        }

        // The match is exact and case sensitive. A glyph without a case, null included, gets the
        // star.
        switch (glyph)
        {
            case "bolt":
                p.Body(p.Poly(92f, 36f, 64f, 86f, 80f, 86f, 68f, 126f, 100f, 72f, 84f, 72f, 96f, 36f), 0xFFFFFF, Light(colour, 0.4f), gloss: false);
                break;
            case "square":
                p.Body(p.Box(66f, 66f, 94f, 94f, 2f), Dark(colour, 0.6f), Dark(colour, 0.7f), gloss: false);
                for (var i = 0; i < 4; i++)
                {
                    // Four ticks a quarter turn apart, between the square hole, whose top is at y
                    // 66, and the inner ring, whose top is at 34.
                    p.Turned(80f, 80f, i * 90f, 1f, () => p.Line(80f, 44f, 80f, 56f, 4f, dark));
                }

                break;
            case "clover":
                // The leaves are centred 18 from the middle. Neighbours are about 25.5 apart with
                // a radius of 12 each, so they stay separate by a hair.
                foreach (var (x, y) in new[] { (80f, 62f), (98f, 80f), (80f, 98f), (62f, 80f) })
                {
                    p.Body(p.Circle(x, y, 12f), 0x3AC05A, 0x1A7A2A, gloss: false);
                }

                break;
            case "laurel":
                for (var i = 0; i < 7; i++)
                {
                    // The turn goes from -60 to 60 in steps of 20, and the right side uses the
                    // opposite sign to mirror the left. At i = 3 it is 0 and the leaves lie level
                    // with the centre, while the top and bottom of the wreath stay open.
                    var turn = -60f + (i * 20f);
                    p.Turned(80f, 80f, turn, 1f, () => p.Body(p.Oval(52f, 80f, 6f, 11f), 0x7BC043, 0x3A7A1A, gloss: false));
                    p.Turned(80f, 80f, -turn, 1f, () => p.Body(p.Oval(108f, 80f, 6f, 11f), 0x7BC043, 0x3A7A1A, gloss: false));
                }

                p.Body(p.Poly(84f, 50f, 70f, 82f, 80f, 82f, 74f, 110f, 92f, 74f, 82f, 74f, 90f, 50f), 0xFFFFFF, Light(colour, 0.4f), gloss: false);
                break;
            case "dollar":
                // The bar comes before the S, so the letter lies over it and the bar shows above,
                // below and through the gaps.
                p.Line(80f, 40f, 80f, 120f, 5f, dark);
                Lettering.Draw(p.Canvas, "S", new LetterStyle(4f, true, LetterEnd.Round), 80f, 80f, 40f, 60f, Light(colour, 0.5f), dark, dark, 1f);
                break;
            case "ankh":
                // Egypt's coin is milled, its rim cut in notches.
                p.Stroke(p.Star(80f, 80f, 58f, 52f, 24), 3f, dark);
                p.Stroke(p.Oval(80f, 58f, 10f, 14f), 6f, dark);
                // The stem starts at y 72, the lower end of the loop (58 + 14), so the two join.
                p.Line(80f, 72f, 80f, 120f, 7f, dark);
                p.Line(60f, 80f, 100f, 80f, 7f, dark);
                break;
            default:
                p.Body(p.Star(80f, 82f, 30f, 13f, 5), Light(colour, 0.5f), dark, gloss: false);
                break;
        }
    }

    private static void Seven(PictoPen p, uint colour)
    {
        var seven = p.Poly(34f, 28f, 128f, 28f, 128f, 50f, 88f, 136f, 58f, 136f, 96f, 54f, 34f, 54f);
        p.Body(seven, Light(colour, 0.3f), Dark(colour, 0.3f));
        // The gold edge uses the same path as the body and must follow it, or the fill would cover
        // its inner half.
        p.Stroke(seven, 3f, 0xFFE07A, 0.9f);
    }

    private static void Bar(PictoPen p)
    {
        for (var i = 0; i < 3; i++)
        {
            // Plates start at y 36, 70 and 104. Each is 28 tall, which leaves gaps of 6, and the
            // text is centred 14 below the plate's top.
            var y = 36f + (i * 34f);
            p.Body(p.Box(20f, y, 140f, y + 28f, 6f), 0x2A2A3A, 0x0A0A14, gloss: false);
            Lettering.Draw(p.Canvas, "BAR", new LetterStyle(2.6f, false, LetterEnd.Square), 80f, y + 14f, 90f, 20f, 0xFFE07A, 0xC88A10, 0x000000, 1.2f);
        }
    }

    private static void Bell(PictoPen p, uint colour)
    {
        // The clapper comes first: it spans y 119 to 141 and the bell's body ends at 122, so only
        // its lower part shows.
        p.Body(p.Circle(80f, 130f, 11f), Light(colour, 0.3f), Dark(colour, 0.35f), gloss: false);
        p.Body(p.Blob(80f, 30f, 112f, 52f, 116f, 96f, 134f, 122f, 26f, 122f, 44f, 96f, 48f, 52f), Light(colour, 0.35f), Dark(colour, 0.4f));
        p.Body(p.Circle(80f, 28f, 8f), Light(colour, 0.3f), Dark(colour, 0.35f), gloss: false);
    }

    private static void Cherry(PictoPen p)
    {
        // Both stalks end at (88, 32), beside the root of the leaf. The cherries are painted last
        // and cover the lower ends.
        p.Stroke(p.Curve(52f, 104f, 64f, 60f, 88f, 32f), 5f, 0x3A8A2A, 1f, inked: true);
        p.Stroke(p.Curve(108f, 98f, 100f, 60f, 88f, 32f), 5f, 0x3A8A2A, 1f, inked: true);
        p.Body(p.Blob(88f, 34f, 110f, 18f, 134f, 24f, 112f, 40f), 0x6AD05A, 0x2A8A2A, gloss: false);
        p.Body(p.Circle(52f, 110f, 24f), 0xFF5A5A, 0xA01020);
        p.Body(p.Circle(108f, 104f, 24f), 0xFF5A5A, 0xA01020);
    }

    /// <summary>
    /// Only the upper colour is lightened, by 0.2; the lower one is used as given, so callers
    /// choose the shadow themselves, unlike in Apple, which derives it.
    /// </summary>
    private static void Fruit(PictoPen p, SkiaSharp.SKPath body, uint top, uint bottom) => p.Body(body, Light(top, 0.2f), bottom);

    private static void Apple(PictoPen p, uint colour)
    {
        // The outline dips at the middle of the top (y 50 between two points at 40) and of the
        // bottom (134 between two at 140), and the stalk grows from the upper dip.
        p.Body(p.Blob(80f, 50f, 110f, 40f, 134f, 70f, 124f, 120f, 100f, 140f, 80f, 134f, 60f, 140f, 36f, 120f, 26f, 70f, 50f, 40f), Light(colour, 0.2f), Dark(colour, 0.35f));
        p.Line(80f, 50f, 84f, 24f, 5f, 0x6A3A1A, inked: true);
        p.Body(p.Blob(86f, 34f, 104f, 18f, 120f, 26f, 100f, 40f), 0x5AC03A, 0x2A7A1A, gloss: false);
    }

    /// <summary>
    /// The kind picks the shape and the liquid its contents. There is no default case, so an
    /// unknown kind paints nothing and raises no error; a new vessel needs both a case here and an
    /// entry in AddTo.
    /// </summary>
    private static void Glass(PictoPen p, string kind, uint liquid)
    {
        var glassTop = 0xE8F8FFu;
        var glassBottom = 0xA8C8D8u;
        switch (kind)
        {
            case "wine" or "goblet" or "grail":
                // Three vessels share one shape and differ in material: gold for the grail, grey
                // for the goblet, and the pale glass tone for wine.
                var metal = kind == "grail" ? 0xF2C14Eu : kind == "goblet" ? 0xC8C8D8u : glassTop;
                p.Body(p.Box(74f, 96f, 86f, 130f, 2f), metal, Dark(metal, 0.3f), gloss: false);
                p.Body(p.Oval(80f, 134f, 30f, 8f), metal, Dark(metal, 0.3f), gloss: false);
                // The bowl reaches y 104 and so covers the top of the stem at 96, which is why
                // stem and foot come first.
                var bowl = p.Blob(36f, 30f, 124f, 30f, 118f, 80f, 80f, 104f, 42f, 80f);
                p.Body(bowl, metal, kind == "wine" ? glassBottom : Dark(metal, 0.35f));
                if (kind != "grail")
                {
                    p.Canvas.Save();
                    p.Canvas.ClipPath(bowl, SkiaSharp.SKClipOperation.Intersect, true);
                    // The fill is a plain box wider than the bowl, and the clip gives it the
                    // bowl's curve. Its top, y 54, is the liquid's level below the rim at 30.
                    p.Flat(p.Box(20f, 54f, 140f, 110f), liquid, 0.95f);
                    p.Canvas.Restore();
                }
                else
                {
                    p.Body(p.Circle(80f, 62f, 8f), 0xE8203A, 0x8A0A1A, gloss: false);
                    p.Glow(p.Circle(80f, 30f, 30f), 0xFFF0A0, 0.6f, 12f);
                }

                break;
            case "martini":
                p.Line(80f, 84f, 80f, 132f, 5f, glassTop, inked: true);
                p.Body(p.Oval(80f, 134f, 28f, 7f), glassTop, glassBottom, gloss: false);
                p.Body(p.Poly(24f, 30f, 136f, 30f, 80f, 88f), glassTop, glassBottom);
                // The drink is a smaller triangle inside the bowl, so no clip is needed. The olive
                // and its stick come later to lie on top.
                p.Flat(p.Poly(36f, 40f, 124f, 40f, 80f, 84f), liquid, 0.9f);
                p.Body(p.Circle(98f, 50f, 9f), 0x6AC03A, 0x2A7A1A, gloss: false);
                p.Line(98f, 50f, 120f, 16f, 2.5f, 0x8A5A2A);
                break;
            case "flute":
                p.Line(80f, 104f, 80f, 134f, 5f, glassTop, inked: true);
                p.Body(p.Oval(80f, 136f, 24f, 6f), glassTop, glassBottom, gloss: false);
                p.Body(p.Blob(62f, 18f, 98f, 18f, 94f, 80f, 80f, 104f, 66f, 80f), glassTop, glassBottom);
                p.Flat(p.Blob(64f, 40f, 96f, 40f, 92f, 80f, 80f, 98f, 68f, 80f), liquid, 0.9f);
                // Bubbles rise from (74, 84) to (89, 48), which keeps them within the drink's
                // height of y 40 to 98.
                for (var i = 0; i < 4; i++)
                {
                    p.Dot(74f + (i * 5f), 84f - (i * 12f), 2.5f, 0xFFFFFF, 0.9f);
                }

                break;
            case "mug":
                // The handle's ends at x 110 are hidden by the mug's body, which reaches 116 and
                // is painted next.
                p.Stroke(p.Blob(110f, 60f, 138f, 70f, 138f, 112f, 110f, 120f), 10f, glassTop, 1f, inked: true);
                // The body is filled with the liquid's own colour instead of glass, so the foam
                // and the lighter ribs have to follow it.
                p.Body(p.Box(30f, 46f, 116f, 142f, 8f), liquid, Dark(liquid, 0.35f));
                p.Body(p.Blob(24f, 52f, 34f, 26f, 60f, 32f, 80f, 20f, 104f, 30f, 124f, 38f, 120f, 58f), 0xFFFFFF, 0xE8E8E0, gloss: false);
                for (var x = 44f; x < 110f; x += 20f)
                {
                    p.Line(x, 70f, x, 132f, 3f, Light(liquid, 0.35f));
                }

                break;
            case "shot":
                p.Body(p.Poly(40f, 30f, 120f, 30f, 108f, 140f, 52f, 140f), glassTop, glassBottom);
                p.Flat(p.Poly(44f, 60f, 116f, 60f, 106f, 134f, 54f, 134f), liquid, 0.9f);
                break;
            case "tall" or "soda":
                p.Body(p.Poly(44f, 30f, 116f, 30f, 108f, 144f, 52f, 144f), glassTop, glassBottom);
                p.Flat(p.Poly(47f, 50f, 113f, 50f, 106f, 138f, 54f, 138f), liquid, 0.9f);
                // The straw is white for soda and blue for the tall glass, and only the tall glass
                // gets the round slice on its rim.
                p.Line(96f, 60f, 116f, 10f, 5f, kind == "soda" ? 0xFFFFFFu : 0x3AE0FFu, inked: true);
                if (kind == "tall")
                {
                    p.Body(p.Circle(50f, 34f, 14f), 0xFFE03A, 0xC8A010, gloss: false);
                }

                break;
            case "cup":
                p.Stroke(p.Blob(116f, 70f, 140f, 78f, 136f, 104f, 112f, 106f), 8f, 0xFFFFFF, 1f, inked: true);
                p.Body(p.Blob(28f, 60f, 132f, 60f, 118f, 120f, 42f, 120f), 0xFFFFFF, 0xD8D8E8);
                p.Flat(p.Oval(80f, 62f, 50f, 8f), liquid);
                // The saucer comes last and starts at y 118, so it covers the foot of the cup at
                // 120.
                p.Body(p.Oval(80f, 128f, 60f, 10f), 0xFFFFFF, 0xD8D8E8, gloss: false);
                p.Flat(Plates.Heart(p, 80f, 92f, 12f), 0xFF5A8A);
                break;
        }
    }

    /// <summary>
    /// The tall flag selects a slimmer outline with curved shoulders, 68 wide; otherwise the bottle
    /// is angular and 88 wide.
    /// </summary>
    private static void Bottle(PictoPen p, uint colour, uint label, bool tall)
    {
        var body = tall
            ? p.Blob(66f, 16f, 94f, 16f, 94f, 50f, 114f, 76f, 114f, 146f, 46f, 146f, 46f, 76f, 66f, 50f)
            : p.Poly(68f, 14f, 92f, 14f, 92f, 48f, 124f, 66f, 124f, 146f, 36f, 146f, 36f, 66f, 68f, 48f);
        p.Body(body, Light(colour, 0.25f), Dark(colour, 0.4f));
        // The label stays 4 inside the chosen outline on each side: 50 to 110 for the tall bottle,
        // 40 to 120 for the other. It has to change together with the outline.
        p.Body(p.Box(tall ? 50f : 40f, 88f, tall ? 110f : 120f, 124f, 4f), label, Dark(label, 0.2f), gloss: false);
        p.Line(60f, 100f, 100f, 100f, 3f, Dark(colour, 0.2f));
        p.Line(66f, 110f, 94f, 110f, 2f, Dark(colour, 0.2f));
        // The cap covers the top of the neck, which starts at y 16 or 14 depending on the shape.
        p.Body(p.Box(66f, 10f, 94f, 24f, 3f), 0xF2C14E, 0xC08020, gloss: false);
    }

    private static void Ring(PictoPen p, uint stone, bool heart)
    {
        p.Stroke(p.Oval(80f, 100f, 40f, 38f), 11f, 0xF2C14E, 1f, inked: true);
        // The highlight uses the band's own oval, so the two must change together. It covers 60
        // degrees from 200, the upper left.
        p.Stroke(p.Arc(80f, 100f, 40f, 38f, 200f, 60f), 3f, 0xFFF0A0);
        if (heart)
        {
            p.Body(Plates.Heart(p, 80f, 50f, 28f), Light(stone, 0.3f), Dark(stone, 0.3f));
        }
        else
        {
            // At half size the default cut spans y 26 to 76, so it overlaps the top of the band at
            // 62 and looks set into it.
            Gem(p, stone, 0, 80f, 48f, 0.5f);
        }
    }

    private static void Trophy(PictoPen p, uint colour)
    {
        var d = Dark(colour, 0.35f);
        // The handles come first so that the cup hides their inner ends.
        p.Stroke(p.Blob(40f, 40f, 18f, 50f, 24f, 78f, 50f, 84f), 7f, colour, 1f, inked: true);
        p.Stroke(p.Blob(120f, 40f, 142f, 50f, 136f, 78f, 110f, 84f), 7f, colour, 1f, inked: true);
        p.Body(p.Blob(38f, 26f, 122f, 26f, 116f, 72f, 80f, 100f, 44f, 72f), Light(colour, 0.35f), d);
        p.Body(p.Box(70f, 96f, 90f, 116f, 2f), colour, d, gloss: false);
        p.Body(p.Box(46f, 116f, 114f, 140f, 4f), Dark(colour, 0.2f), Dark(colour, 0.5f), gloss: false);
        p.Flat(p.Star(80f, 54f, 16f, 7f, 5), 0xFFFFFF, 0.85f);
    }

    private static void Card(PictoPen p, string letter, uint colour)
    {
        p.Body(p.Box(36f, 20f, 124f, 140f, 10f), 0xFFFFFF, 0xE0E0E8, gloss: false);
        Lettering.Draw(p.Canvas, letter, new LetterStyle(2.4f, true, LetterEnd.Round, Serif: true), 80f, 70f, 50f, 56f, colour, Dark(colour, 0.3f), 0xFFFFFF, 0.5f);
        // The suit is a heart for any letter and takes the card's colour, so a dark king shows a
        // dark heart.
        p.Flat(Plates.Heart(p, 80f, 114f, 16f), colour);
    }

    private static void Die(PictoPen p, float cx, float cy, int pips)
    {
        p.Body(p.Box(cx - 32f, cy - 32f, cx + 32f, cy + 32f, 10f), 0xFFFFFF, 0xD8D8E0);
        // Only 5 has its own pattern; any other number gives three spots on the diagonal. The
        // pairs are steps of 16 from the centre, so at cx 60 the spots stand at x 44, 60 and 76.
        var spots = pips == 5 ? new[] { (-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1) } : new[] { (-1, -1), (0, 0), (1, 1) };
        foreach (var (x, y) in spots)
        {
            p.Dot(cx + (x * 16f), cy + (y * 16f), 6f, 0xE0203A);
        }
    }

    /// <summary>
    /// Positions are relative to (cx, cy), which is also the point of scaling, so one drawing
    /// serves the single pieces and the small ones on the boat.
    /// </summary>
    private static void Nigiri(PictoPen p, float cx, float cy, float scale, uint fish) => p.Turned(cx, cy, 0f, scale, () =>
    {
        p.Body(p.Blob(cx - 50f, cy + 20f, cx - 40f, cy - 4f, cx + 40f, cy - 4f, cx + 50f, cy + 20f, cx + 30f, cy + 40f, cx - 30f, cy + 40f), 0xFFFFFF, 0xE0E0E0);
        p.Body(p.Blob(cx - 56f, cy - 4f, cx - 30f, cy - 30f, cx + 30f, cy - 34f, cx + 58f, cy - 8f, cx + 40f, cy + 8f, cx - 40f, cy + 10f), Light(fish, 0.2f), Dark(fish, 0.2f));
        // Five slanted fat lines, 16 apart. They reach from cx - 38 to cx + 36, within the fish's
        // width, so they need no clip.
        for (var i = -2; i <= 2; i++)
        {
            p.Line(cx + (i * 16f) - 6f, cy - 24f, cx + (i * 16f) + 4f, cy + 4f, 2.5f, Light(fish, 0.55f));
        }

        // The seaweed strip comes last and runs from the fish down to the bottom of the rice, so
        // it appears to bind the two.
        p.Body(p.Box(cx - 8f, cy - 30f, cx + 8f, cy + 40f, 2f), 0x1A2A1A, 0x0A140A, gloss: false);
    });
}
