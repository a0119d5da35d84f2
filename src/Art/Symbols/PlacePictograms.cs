/*
 * Fills the shared name table with painters for places, nature, sea life, spooky things, food and
 * ancient treasures. AddTo only stores closures; nothing is drawn until a caller looks a name up
 * and passes in a pen. Names that differ just in colour or variant go through one private helper,
 * while one-off pictures are written inline. Coordinates are on the 160-unit square with y growing
 * downwards, and there is no depth beyond paint order, so a later shape covers an earlier one and
 * reordering calls changes the picture. Colour helpers Light and Dark come from PictoPen through
 * the static using.
 */
using static SlotClient.Art.Symbols.PictoPen;

namespace SlotClient.Art.Symbols;

/// <summary>Buildings, landscapes, sky, sea life, plants, the elements and the old world's treasures (pyramids, scarabs, ankhs).</summary>
internal static class PlacePictograms
{
    /// <summary>
    /// Stores through the indexer, so a name already in the table is replaced without an error, and
    /// a set added after this one can replace a name stored here. The table compares names
    /// ordinally, so "Castle" would not find "castle". Preset lookups inside the closures run at
    /// paint time, so a renamed preset key goes unnoticed while the table is being built.
    /// </summary>
    public static void AddTo(Dictionary<string, Action<PictoPen>> all)
    {
        all["gem_pink"] = p => ObjectPictograms.Gem(p, 0xFF5AB0, 8);
        // The u suffix matters in these tuple tables: without it the colours would be inferred as
        // int, which does not convert to the uint the painters take. The last string picks the
        // branch in House.
        foreach (var (name, wall, roof, kind) in new[]
        {
            ("brick_house", 0xC0502Au, 0x6A2A1Au, "bricks"), ("straw_house", 0xF2D06Au, 0xD8A83Au, "straw"), ("stick_house", 0xA8703Au, 0x6A3A1Au, "sticks"),
            ("cottage", 0xF4E8C8u, 0xC0302Au, "plain"), ("tree_house", 0xA8703Au, 0x3A8A2Au, "tree"), ("zoo_gate", 0x8AC03Au, 0xF2B02Au, "gate"),
        })
        {
            // The loop variables of a foreach are new on each pass, so every closure keeps its own
            // wall, roof and kind even though it runs long after the loop has ended.
            all[name] = p => House(p, wall, roof, kind);
        }

        // Several names may share a kind: "taj_mahal" and "palace_dome" are both the "dome"
        // building and differ only in colour.
        foreach (var (name, colour, kind) in new[]
        {
            ("castle", 0x5A4A6Au, "castle"), ("temple", 0xF4F0E8u, "temple"), ("taj_mahal", 0xFFFFFFu, "dome"),
            ("palace_dome", 0x2AD0C0u, "dome"), ("emerald_city", 0x2AE07Au, "towers"), ("temple_door", 0xC8A060u, "door"),
        })
        {
            all[name] = p => Building(p, colour, kind);
        }

        all["castle_flag"] = p =>
        {
            // Camelot's castle stands smaller on its hill, its great banner flying from a high pole.
            p.Body(p.Blob(0f, 156f, 40f, 128f, 120f, 128f, 160f, 156f), 0x5AB03A, 0x2A6A1A, gloss: false);
            // Scaling round (80, 150), the castle's ground line, keeps its foot in place while the
            // rest shrinks towards it. A tower tip at y 10 lands at 150 - 140 * 0.62 = 63.2, and
            // the top of the castle's own centre pole, at y 20, lands at 69.4, which is where the
            // tall pole on the next line starts.
            p.Turned(80f, 150f, 0f, 0.62f, () => Building(p, 0xB8B0A0, "castle"));
            p.Line(80f, 70f, 80f, 10f, 4f, 0x5A3A1A, inked: true);
            p.Body(p.Blob(82f, 12f, 120f, 6f, 150f, 20f, 126f, 30f, 150f, 44f, 112f, 42f, 82f, 46f), 0xE0303A, 0x8A0A1A);
            p.Body(p.Star(110f, 28f, 8f, 3.5f, 5), 0xFFE03A, 0xC88A10, gloss: false);
        };

        foreach (var (name, colour, night) in new[] { ("pyramid", 0xF2C86Au, false), ("pyramid_night", 0xD8A850u, true), ("pyramid_step", 0x8AA86Au, false) })
        {
            // The name is captured too and compared at paint time, so the stepped form hangs on
            // this exact spelling; renaming the entry in the table alone would turn it into a
            // smooth pyramid.
            all[name] = p => Pyramid(p, colour, night, name == "pyramid_step");
        }

        foreach (var (name, colour) in new[] { ("moon_full", 0xF4F0D8u), ("moon_blood", 0xE0303Au), ("moon_howl", 0xE8F0FFu) })
        {
            // Only "moon_howl" gets the tall silhouette in front of the disc; the other moons
            // differ by colour alone.
            all[name] = p => Moon(p, colour, name == "moon_howl");
        }

        foreach (var (name, colour) in new[] { ("paw_gold", 0xFFD23Fu), ("paw_pink", 0xFF6AB0u), ("paw_silver", 0xD8E0F0u) })
        {
            all[name] = p => Paw(p, colour);
        }

        foreach (var (name, colour) in new[] { ("lotus", 0xFFB0D0u), ("lotus_blue", 0x6AA8FFu), ("lotus_pink", 0xFF6AB0u) })
        {
            all[name] = p => Lotus(p, colour);
        }

        // The number is the petal count, and 0 is a marker that sends Flower to its separate rose
        // drawing.
        foreach (var (name, colour, petals) in new[] { ("flower_hibiscus", 0xFF3A6Au, 5), ("flower_orchid", 0xD06AFFu, 3), ("flower_poppy", 0xE8201Au, 4), ("rose", 0xE0203Au, 0) })
        {
            all[name] = p => Flower(p, colour, petals);
        }

        foreach (var (name, colour) in new[] { ("horseshoe", 0xC0C4CCu), ("horseshoe_gold", 0xFFD23Fu), ("horseshoe_lucky", 0x7AE08Au) })
        {
            all[name] = p => Horseshoe(p, colour);
        }

        foreach (var (name, colour) in new[] { ("snowflake", 0xE8F8FFu), ("snowflake_blue", 0x7AC8FFu) })
        {
            all[name] = p => Snowflake(p, colour);
        }

        foreach (var (name, colour) in new[] { ("planet_red", 0xE0603Au), ("planet_ringed", 0x9A7AFFu) })
        {
            all[name] = p => Planet(p, colour, name == "planet_ringed");
        }

        foreach (var (name, crown, trunk) in new[] { ("palm", 0x3AB03Au, 0xA8703Au), ("palm_neon", 0x2EE0D0u, 0xFF5EA8u) })
        {
            all[name] = p => Palm(p, crown, trunk);
        }

        foreach (var (name, colour) in new[] { ("bonsai", 0x3A8A3Au), ("bonsai_pink", 0xFF9AC8u), ("pine_tree", 0x2A6A4Au), ("xmas_tree", 0x2A9A4Au) })
        {
            // The whole pictogram name serves as the kind. Tree tests for "pine_tree" and
            // "xmas_tree", and any other name gets the bonsai shape.
            all[name] = p => Tree(p, colour, name);
        }

        foreach (var (name, colour) in new[] { ("clover", 0x3AC05Au), ("clover_four", 0x2AD06Au) })
        {
            all[name] = p => Clover(p, colour, name == "clover_four");
        }

        // The name goes on to Sun as its kind, where "sun_disc" and "sunset_neon" have branches of
        // their own and "sunset_canyon" takes the remaining path.
        foreach (var (name, top, bottom) in new[] { ("sunset_canyon", 0xFF8A2Au, 0xC0401Au), ("sunset_neon", 0xFF5EA8u, 0x7A2AFFu), ("sun_disc", 0xFFD23Fu, 0xE08A10u) })
        {
            all[name] = p => Sun(p, top, bottom, name);
        }

        all["sun_stone"] = p =>
        {
            // "stone" is a kind for Sun only, not a name in the table. It paints the toothed disc
            // and ring that the mask is then laid on at 0.4 of its size, round the centre of the
            // square.
            Sun(p, 0xD8A850, 0x8A6A2A, "stone");
            p.Turned(80f, 80f, 0f, 0.4f, () => FacePictograms.Draw(p, FacePictograms.Presets["aztec_mask"]));
        };
        all["element_fire"] = p => Flame(p, 0xFFD23F, 0xE0301A);
        all["campfire"] = p =>
        {
            p.Line(30f, 140f, 130f, 120f, 12f, 0x8A5A2A, inked: true);
            p.Line(30f, 120f, 130f, 140f, 12f, 0x6A3A1A, inked: true);
            // The flame goes on after the logs so that it stands in front of where they cross, at
            // (80, 130). Scaled by 0.8 round y 90, its foot moves from 146 to about 135 and its
            // tip from 6 to about 23.
            p.Turned(80f, 90f, 0f, 0.8f, () => Flame(p, 0xFFE03A, 0xFF5A1A));
        };
        all["volcano"] = p =>
        {
            // A wide cone erupting: a smoke cloud over a lava fountain, lava running down its flanks.
            foreach (var (x, y, r) in new[] { (50f, 30f, 18f), (80f, 20f, 22f), (112f, 30f, 18f) })
            {
                p.Body(p.Circle(x, y, r), 0x8A8090, 0x4A4050, gloss: false);
            }

            // The flame has to come before the cone, which hides its lower part. At 0.45 round y
            // 56 it spans about y 33 to 97, while the crater rim lies between y 72 and 82, so only
            // the upper part shows as a fountain.
            p.Turned(80f, 56f, 0f, 0.45f, () => Flame(p, 0xFFE03A, 0xFF3A1A));
            p.Body(p.Poly(2f, 152f, 52f, 76f, 66f, 82f, 80f, 72f, 94f, 82f, 108f, 76f, 158f, 152f), 0x6A4A3A, 0x2A1A0A);
            p.Stroke(p.Curve(66f, 84f, 56f, 110f, 40f, 148f), 7f, 0xFF6A1A);
            p.Stroke(p.Curve(96f, 84f, 110f, 118f, 124f, 148f), 6f, 0xFF6A1A);
        };
        all["element_water"] = p =>
        {
            // The single point at the top, (80, 10), against the wide points lower down gives the
            // drop its shape, because Blob rounds the outline through the points it is given.
            p.Body(p.Blob(80f, 10f, 116f, 80f, 110f, 128f, 80f, 148f, 50f, 128f, 44f, 80f), 0x7AD8FF, 0x1A5AC0);
            p.Flat(p.Oval(64f, 100f, 8f, 16f), 0xFFFFFF, 0.6f);
        };
        all["element_earth"] = p =>
        {
            p.Body(p.Poly(20f, 130f, 40f, 70f, 70f, 40f, 110f, 50f, 140f, 100f, 130f, 140f), 0x8A6A3A, 0x4A3A1A);
            // The green cap reuses the rock's upper corners (40, 70), (70, 40) and (110, 50), so
            // it follows the rock's top edge. Move those corners in both shapes together or the
            // cap will slip off the rock.
            p.Body(p.Blob(40f, 70f, 70f, 40f, 110f, 50f, 100f, 70f, 60f, 76f), 0x5AC03A, 0x2A7A1A, gloss: false);
            p.Line(60f, 100f, 90f, 120f, 3f, 0x3A2A0A);
            ObjectPictograms.Gem(p, 0x2AD06A, 4, 104f, 104f, 0.28f);
        };
        all["element_wind"] = p => Swirl(p, 0xE8F4FF, 0x7AA8D8);
        all["vortex"] = p => Swirl(p, 0xC0A0FF, 0x5A2AC0);
        all["tornado"] = p =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Each ring is 9 units narrower per side than the one above and drifts 4 to the
                // right. The half-widths run 60, 51, 42, 33, 24, 15 while y runs from 24 to 134,
                // giving a leaning funnel.
                var w = 60f - (i * 9f);
                p.Body(p.Oval(80f + (i * 4f), 24f + (i * 22f), w, 10f), 0xC8D0D8, 0x6A7888, gloss: false);
            }
        };
        all["element_orb"] = p =>
        {
            // The glow must come first; painted later, it would whiten the coloured quarters
            // instead of showing round them.
            p.Glow(p.Circle(80f, 80f, 56f), 0xFFFFFF, 0.5f, 12f);
            foreach (var (a, c) in new[] { (0f, 0xE0301Au), (90f, 0x1A5AC0u), (180f, 0x5AC03Au), (270f, 0xD8E8F8u) })
            {
                // One quarter-shaped blob starting at the centre is turned by 0, 90, 180 and 270
                // degrees, so the four colours share the orb. The white circle painted afterwards
                // hides the point where they meet.
                p.Turned(80f, 80f, a, 1f, () => p.Body(p.Blob(80f, 80f, 80f, 24f, 120f, 30f, 134f, 64f), Light(c, 0.3f), Dark(c, 0.3f), gloss: false));
            }

            p.Body(p.Circle(80f, 80f, 18f), 0xFFFFFF, 0xD8D8E8);
        };
        all["storm_cloud"] = p =>
        {
            // The bolt is painted before the cloud so that the cloud covers it wherever they
            // overlap and the bolt seems to come out from underneath.
            ThingPictograms.Bolt(p, 0xFFE03A);
            p.Body(p.Blob(20f, 80f, 30f, 50f, 60f, 40f, 84f, 20f, 116f, 34f, 140f, 60f, 134f, 86f, 90f, 92f, 40f, 92f), 0x8A90B0, 0x3A4060);
        };
        all["plasma_ball"] = p =>
        {
            p.Body(p.Box(50f, 120f, 110f, 150f, 6f), 0x2A2A3A, 0x0A0A14);
            p.Body(p.Circle(80f, 70f, 54f), 0x3A2A6A, 0x14062A);
            for (var i = 0; i < 6; i++)
            {
                // The same zigzag is turned in steps of 60 degrees round the globe's centre (80,
                // 70). Its tip at (94, 20) is about 52 units from that centre, inside the globe's
                // radius of 54, so no spark leaves the glass at any angle. The glow afterwards
                // covers the shared starting point.
                p.Turned(80f, 70f, i * 60f, 1f, () => p.Stroke(p.Polyline(80f, 70f, 90f, 50f, 82f, 36f, 94f, 20f), 2.5f, 0xFFE03A));
            }

            p.Glow(p.Circle(80f, 70f, 12f), 0xFFFFFF, 0.9f, 6f);
        };
        all["rainbow"] = p =>
        {
            var colours = new uint[] { 0xE0303A, 0xFF8A2A, 0xFFE03A, 0x3AC05A, 0x3A8AFF, 0x8A3AE0 };
            for (var i = 0; i < colours.Length; i++)
            {
                // The radius drops by 8 per colour and the stroke is 8 wide, so the bands touch
                // without gaps: 66, 58, 50, 42, 34, 26. Change the step and the width together. A
                // start of 180 with a sweep of 180 is the upper half, since y grows downwards.
                p.Stroke(p.Arc(80f, 120f, 66f - (i * 8f), 66f - (i * 8f), 180f, 180f), 8f, colours[i]);
            }

            // The two clouds go on last to cover the feet of the bands, which end at y 120 between
            // x 14 and 54 on the left and between 106 and 146 on the right.
            p.Body(p.Blob(10f, 126f, 24f, 106f, 44f, 116f, 52f, 132f), 0xFFFFFF, 0xD8D8E8, gloss: false);
            p.Body(p.Blob(108f, 132f, 116f, 116f, 136f, 106f, 150f, 126f), 0xFFFFFF, 0xD8D8E8, gloss: false);
        };
        all["pot_gold"] = p =>
        {
            // Coins come before the pot, so the pot and its rim cut off their lower edges and they
            // look as if they lie inside. The front coins at y 50 reach down to 63, past the rim's
            // top at 58.
            foreach (var (x, y) in new[] { (56f, 50f), (80f, 40f), (104f, 50f), (68f, 30f), (92f, 30f) })
            {
                p.Body(p.Circle(x, y, 13f), 0xFFE07A, 0xC08A10);
            }

            p.Body(p.Blob(24f, 64f, 136f, 64f, 130f, 120f, 110f, 146f, 50f, 146f, 30f, 120f), 0x2A2A30, 0x0A0A0C);
            p.Body(p.Box(20f, 58f, 140f, 72f, 7f), 0x3A3A44, 0x14141A, gloss: false);
        };
        all["sphinx"] = p =>
        {
            p.Body(p.Box(20f, 100f, 150f, 140f, 6f), 0xE8C070, 0x8A6A2A);
            p.Body(p.Blob(20f, 100f, 30f, 70f, 60f, 60f, 70f, 100f), 0xE8C070, 0x8A6A2A);
            // A face preset fills the full square, so it is shrunk to 0.55 round (52, 62), above
            // the raised chest. Turned maps the square's own point (52, 62) to itself, so moving
            // that pivot moves the head as well.
            p.Turned(52f, 62f, 0f, 0.55f, () => FacePictograms.Draw(p, FacePictograms.Presets["pharaoh"]));
        };
        all["obelisk"] = p =>
        {
            p.Body(p.Poly(64f, 30f, 80f, 8f, 96f, 30f, 104f, 144f, 56f, 144f), 0xE8C870, 0x8A6A2A);
            p.Body(p.Poly(64f, 30f, 80f, 8f, 96f, 30f), 0xFFE07A, 0xC08A10, gloss: false);
            foreach (var y in new[] { 50f, 76f, 102f })
            {
                p.Stroke(p.Oval(80f, y, 6f, 8f), 2.5f, 0x6A4A1A);
            }
        };
        all["sarcophagus"] = p =>
        {
            p.Body(p.Blob(80f, 6f, 118f, 30f, 116f, 100f, 104f, 154f, 56f, 154f, 44f, 100f, 42f, 30f), 0xF2C14E, 0x8A6010);
            p.Turned(80f, 50f, 0f, 0.45f, () => FacePictograms.Draw(p, FacePictograms.Presets["pharaoh"]));
            // The stop value is exclusive, which gives five bands at y 100, 112, 124, 136 and 148,
            // below the face.
            for (var y = 100f; y < 150f; y += 12f)
            {
                p.Line(56f, y, 104f, y, 4f, 0x1F4FA8);
            }
        };
        all["canopic_jar"] = p =>
        {
            p.Body(p.Blob(50f, 60f, 110f, 60f, 118f, 110f, 100f, 146f, 60f, 146f, 42f, 110f), 0xF0E0C0, 0xA89070);
            // An animal head forms the lid. Half size round (80, 42) squeezes the 160-unit square
            // into x 40 to 120 and y 21 to 101, so the head overlaps the jar's mouth at y 60 and
            // has to be painted after the jar.
            p.Turned(80f, 42f, 0f, 0.5f, () => AnimalPictograms.Draw(p, AnimalPictograms.Presets["fox"]));
            p.Line(56f, 96f, 104f, 96f, 3f, 0x1F4FA8);
        };
        all["scarab"] = p =>
        {
            // Three pairs of legs mirrored about x 80. They start at y 70, 90 and 110 but end at
            // 60, 90 and 120, so the front pair reaches forward, the middle one is level and the
            // rear one reaches back. The wing case painted later hides their inner ends.
            for (var i = 0; i < 3; i++)
            {
                p.Line(52f, 70f + (i * 20f), 20f, 60f + (i * 30f), 5f, 0x1A1A2A, inked: true);
                p.Line(108f, 70f + (i * 20f), 140f, 60f + (i * 30f), 5f, 0x1A1A2A, inked: true);
            }

            p.Body(p.Oval(80f, 40f, 18f, 14f), 0x1A6A8A, 0x0A2A3A);
            p.Body(p.Oval(80f, 94f, 36f, 46f), 0x2AC0C0, 0x0A4A5A);
            p.Line(80f, 54f, 80f, 138f, 3f, 0x0A2A3A);
            p.Body(p.Circle(80f, 18f, 12f), 0xFF8A2A, 0xC04A0A, gloss: false);
        };
        all["eye_horus"] = p =>
        {
            p.Body(p.Blob(14f, 70f, 50f, 44f, 110f, 44f, 146f, 70f, 110f, 94f, 50f, 94f), 0xFFFFFF, 0xD8D8E0);
            p.Body(p.Circle(80f, 70f, 22f), 0x2EC4C4, 0x0A5A6A, gloss: false);
            p.Dot(80f, 70f, 10f, 0x111111);
            p.Stroke(p.Curve(14f, 70f, 50f, 40f, 110f, 40f, 150f, 64f), 6f, 0x111111);
            p.Stroke(p.Curve(20f, 36f, 80f, 20f, 140f, 36f), 7f, 0x111111);
            p.Stroke(p.Curve(70f, 96f, 66f, 130f, 50f, 140f), 6f, 0x111111);
            p.Stroke(p.Curve(100f, 94f, 110f, 120f, 130f, 130f, 140f, 110f), 6f, 0x111111);
        };
        all["ankh"] = p =>
        {
            // The loop's lowest point is 44 + 30 = 74, which is where the shaft begins, so the two
            // must be moved together.
            p.Stroke(p.Oval(80f, 44f, 22f, 30f), 14f, 0xF2C14E, 1f, inked: true);
            p.Line(80f, 74f, 80f, 150f, 16f, 0xF2C14E, inked: true);
            p.Line(36f, 84f, 124f, 84f, 16f, 0xF2C14E, inked: true);
        };
        all["amphora"] = p =>
        {
            // Both handles are closed outlines stroked before the body, so the body covers their
            // inner side and only the outer bow is seen. The second mirrors the first about x 80.
            p.Stroke(p.Blob(56f, 30f, 36f, 40f, 40f, 70f, 54f, 60f), 6f, 0xC0602A, 1f, inked: true);
            p.Stroke(p.Blob(104f, 30f, 124f, 40f, 120f, 70f, 106f, 60f), 6f, 0xC0602A, 1f, inked: true);
            p.Body(p.Blob(62f, 14f, 98f, 14f, 96f, 40f, 124f, 80f, 100f, 140f, 60f, 140f, 36f, 80f, 64f, 40f), 0xD8702A, 0x7A3A0A);
            p.Stroke(p.Polyline(44f, 80f, 56f, 70f, 68f, 80f, 80f, 70f, 92f, 80f, 104f, 70f, 116f, 80f), 4f, 0x1A1A1A);
            p.Line(50f, 100f, 110f, 100f, 5f, 0x1A1A1A);
        };
        all["laurel"] = p => Laurel(p, 0x5AB03A);
        all["olive_branch"] = p =>
        {
            // One sprig across the cell: a bent twig, paired leaves and three olives.
            p.Stroke(p.Curve(20f, 140f, 70f, 96f, 110f, 56f, 146f, 20f), 5f, 0x6A4A2A, 1f, inked: true);
            for (var i = 0; i < 5; i++)
            {
                // Leaves are spaced along the straight line between the twig's ends, (20, 140) and
                // (146, 20). t runs from 0.15 to 0.83, so the first pair sits near (39, 122) and
                // the last near (125, 40), leaving both tips of the twig bare.
                var t = 0.15f + (i * 0.17f);
                float x = 20f + (t * 126f), y = 140f - (t * 120f);
                // The two leaves of a pair lie 14 units either side of the point, and turning by
                // -40 degrees brings them close to the twig's climb of about 44 degrees. If the
                // twig's ends move, this angle has to follow.
                p.Turned(x, y, -40f, 1f, () => p.Body(p.Oval(x - 14f, y, 16f, 6f), 0x9AC05A, 0x3A6A1A, gloss: false));
                p.Turned(x, y, -40f, 1f, () => p.Body(p.Oval(x + 14f, y, 16f, 6f), 0x9AC05A, 0x3A6A1A, gloss: false));
            }

            foreach (var (x, y) in new[] { (60f, 124f), (96f, 92f), (120f, 66f) })
            {
                p.Body(p.Oval(x, y, 8f, 11f), 0x4A5A1A, 0x1A2A0A);
            }
        };
        all["trojan_horse"] = p =>
        {
            p.Body(p.Box(20f, 132f, 140f, 142f, 3f), 0x6A4A2A, 0x3A2A0A, gloss: false);
            foreach (var x in new[] { 36f, 124f })
            {
                p.Body(p.Circle(x, 142f, 12f), 0x8A5A2A, 0x3A2A0A);
            }

            p.Body(p.Box(30f, 80f, 120f, 120f, 8f), 0xC08A4A, 0x6A4A1A);
            p.Body(p.Poly(96f, 84f, 110f, 30f, 140f, 28f, 146f, 46f, 120f, 56f, 120f, 88f), 0xC08A4A, 0x6A4A1A);
            // The legs come after the body and run from y 116 to 134, overlapping the body's
            // bottom at 120 and the cart's top at 132, so no gap shows at either joint.
            foreach (var x in new[] { 40f, 60f, 92f, 112f })
            {
                p.Body(p.Box(x - 5f, 116f, x + 5f, 134f, 2f), 0xA8703A, 0x5A3A1A, gloss: false);
            }

            p.Dot(128f, 40f, 3f, 0x111111);
        };
        all["octopus"] = p =>
        {
            for (var i = 0; i < 6; i++)
            {
                var x = 30f + (i * 20f);
                p.Stroke(p.Curve(x + 6f, 90f, x - 4f, 120f, x + 8f, 140f, x - 2f, 152f), 10f, 0xD06AC0, 1f, inked: true);
            }

            p.Body(p.Blob(80f, 16f, 126f, 40f, 124f, 90f, 80f, 104f, 36f, 90f, 34f, 40f), 0xE08AD8, 0x8A2A8A);
            p.Eye(64f, 64f, 9f);
            p.Eye(96f, 64f, 9f);
        };
        all["crab"] = p =>
        {
            // The factor s mirrors one set of offsets about the middle line x 80: an offset of 52
            // gives x 28 for -1 and x 132 for 1. The lobster uses the same trick, so one edit
            // there changes both sides alike.
            foreach (var s in new[] { -1f, 1f })
            {
                for (var i = 0; i < 3; i++)
                {
                    p.Line(80f + (s * 30f), 100f + (i * 10f), 80f + (s * 64f), 110f + (i * 16f), 5f, 0xE0402A, inked: true);
                }

                p.Body(p.Blob(80f + (s * 52f), 30f, 80f + (s * 72f), 44f, 80f + (s * 58f), 64f, 80f + (s * 44f), 50f, 80f + (s * 56f), 46f), 0xFF6A3A, 0xA02A0A);
            }

            p.Body(p.Oval(80f, 100f, 44f, 30f), 0xFF6A3A, 0xA02A0A);
            p.Eye(66f, 74f, 7f);
            p.Eye(94f, 74f, 7f);
        };
        all["seahorse"] = p =>
        {
            p.Body(p.Blob(70f, 20f, 110f, 24f, 118f, 48f, 96f, 56f, 100f, 90f, 80f, 130f, 90f, 150f, 60f, 140f, 66f, 100f, 60f, 60f), 0xFFB03A, 0xC0600A);
            p.Body(p.Blob(104f, 30f, 140f, 38f, 104f, 44f), 0xFFB03A, 0xC0600A, gloss: false);
            p.Eye(88f, 34f, 6f);
            p.Body(p.Blob(60f, 70f, 40f, 80f, 56f, 96f), 0xFFE03A, 0xC0900A, gloss: false);
        };
        all["starfish"] = p =>
        {
            p.Body(p.Star(80f, 84f, 66f, 28f, 5), 0xFF8A5A, 0xC0401A);
            for (var i = 0; i < 5; i++)
            {
                // The angles match the star's own default turn of -90 degrees with 72 between
                // arms, so each dot falls on an arm. At radius 30 it lies just beyond the star's
                // inner radius of 28.
                var a = (-90f + (i * 72f)) * MathF.PI / 180f;
                p.Dot(80f + (MathF.Cos(a) * 30f), 84f + (MathF.Sin(a) * 30f), 4f, 0xFFE0C0);
            }
        };
        all["pearl_shell"] = p =>
        {
            p.Body(p.Blob(14f, 110f, 40f, 40f, 80f, 24f, 120f, 40f, 146f, 110f), 0xFFB0D0, 0xC0607A);
            // Ribs fan out from one point at the hinge. Their tops drop by 8 for each step from
            // the middle, from y 36 at the centre to y 60 at the sides, to follow the rounded
            // shell.
            for (var i = -3; i <= 3; i++)
            {
                p.Line(80f, 112f, 80f + (i * 20f), 36f + (MathF.Abs(i) * 8f), 2.5f, 0xC0607A);
            }

            // The lower shell is painted over the foot of the ribs, and the glow and pearl after
            // it, so the pearl rests in front of both halves.
            p.Body(p.Blob(14f, 110f, 80f, 130f, 146f, 110f, 120f, 146f, 40f, 146f), 0xFF9AC0, 0xA04A6A);
            p.Glow(p.Circle(80f, 116f, 18f), 0xFFFFFF, 0.7f, 6f);
            p.Body(p.Circle(80f, 116f, 15f), 0xFFFFFF, 0xC8D0E0);
        };
        all["flamingo"] = p =>
        {
            p.Line(76f, 110f, 70f, 156f, 4f, 0xFF5EA8, inked: true);
            p.Line(88f, 110f, 96f, 156f, 4f, 0xFF5EA8, inked: true);
            // The body follows the legs, so it hides their upper ends at y 110; the neck is a
            // thick inked stroke laid over the body so that it joins without a seam underneath.
            p.Body(p.Blob(40f, 90f, 70f, 70f, 120f, 80f, 110f, 116f, 60f, 116f), 0xFF8AC0, 0xD03A80);
            p.Stroke(p.Curve(110f, 84f, 124f, 50f, 100f, 30f, 90f, 16f, 110f, 10f), 8f, 0xFF8AC0, 1f, inked: true);
            p.Body(p.Poly(110f, 10f, 130f, 18f, 112f, 22f), 0x222222, 0x000000, gloss: false);
        };
        all["bat"] = p =>
        {
            p.Body(p.Poly(80f, 70f, 50f, 50f, 10f, 56f, 24f, 80f, 20f, 104f, 44f, 96f, 60f, 116f, 80f, 100f, 100f, 116f, 116f, 96f, 140f, 104f, 136f, 80f, 150f, 56f, 110f, 50f), 0x3A1A3A, 0x0A000A);
            p.Body(p.Oval(80f, 86f, 16f, 22f), 0x4A2A4A, 0x1A0A1A);
            p.Body(p.Poly(68f, 68f, 70f, 56f, 78f, 66f), 0x4A2A4A, 0x1A0A1A, gloss: false);
            p.Body(p.Poly(92f, 68f, 90f, 56f, 82f, 66f), 0x4A2A4A, 0x1A0A1A, gloss: false);
            p.Dot(74f, 80f, 3f, 0xFF2A2A);
            p.Dot(86f, 80f, 3f, 0xFF2A2A);
        };
        all["garlic"] = p =>
        {
            p.Body(p.Blob(80f, 14f, 90f, 40f, 130f, 80f, 120f, 130f, 80f, 146f, 40f, 130f, 30f, 80f, 70f, 40f), 0xF8F4EC, 0xC8C0B0);
            p.Stroke(p.Curve(80f, 40f, 70f, 90f, 80f, 144f), 2.5f, 0xC8C0B0);
            p.Stroke(p.Curve(80f, 40f, 104f, 90f, 100f, 140f), 2.5f, 0xC8C0B0);
        };
        all["skull"] = p => Skull(p, false);
        all["skull_bones"] = p => Skull(p, true);
        all["brain"] = p =>
        {
            p.Body(p.Blob(22f, 90f, 30f, 40f, 80f, 24f, 130f, 40f, 140f, 90f, 110f, 126f, 50f, 126f), 0xFF9AB8, 0xC04A70);
            p.Line(80f, 30f, 80f, 124f, 3f, 0xC04A70);
            foreach (var (x, y) in new[] { (50f, 60f), (110f, 60f), (50f, 96f), (110f, 96f) })
            {
                p.Stroke(p.Curve(x - 16f, y, x - 6f, y - 10f, x + 6f, y + 6f, x + 14f, y - 4f), 3f, 0xC04A70);
            }

            p.Dot(120f, 128f, 6f, 0x7A1A2A);
        };
        all["zombie_hand"] = p =>
        {
            p.Body(p.Blob(50f, 150f, 56f, 90f, 44f, 40f, 54f, 34f, 66f, 70f, 70f, 24f, 82f, 24f, 84f, 66f, 96f, 30f, 108f, 34f, 100f, 80f, 120f, 60f, 128f, 68f, 104f, 110f, 104f, 150f), 0x8DBA6A, 0x4A6A3A);
            p.Body(p.Blob(10f, 150f, 40f, 130f, 80f, 140f, 120f, 130f, 150f, 150f), 0x6A4A2A, 0x3A2A0A, gloss: false);
        };
        all["tombstone"] = p =>
        {
            p.Body(p.Blob(30f, 146f, 30f, 50f, 80f, 20f, 130f, 50f, 130f, 146f), 0x8A909A, 0x3A4048);
            Lettering.Draw(p.Canvas, "RIP", new LetterStyle(3f, false, LetterEnd.Square, Rough: 0.6f), 80f, 78f, 60f, 30f, 0x2A2A30, 0x000000, 0x8A909A, 0.5f);
            // The grassy mound goes on last because it has to cover the foot of the stone, which
            // ends at y 146 while the mound's points rise to 136.
            p.Body(p.Blob(14f, 150f, 50f, 136f, 110f, 136f, 146f, 150f), 0x4A6A2A, 0x1A3A0A, gloss: false);
        };
        all["coffin"] = p => Coffin(p, false);
        all["coffin_cross"] = p => Coffin(p, true);
        all["mushroom"] = p => Mushroom(p, 0xE0202A);
        all["mushroom_magic"] = p => Mushroom(p, 0x9A5AFF);
        all["basket"] = p => Basket(p, false);
        all["apple_basket"] = p => Basket(p, true);
        all["barrel"] = p => Barrel(p, false);
        all["beer_barrel"] = p => Barrel(p, true);
        all["cactus"] = p => Cactus(p, 0x5AA84A);
        all["cactus_west"] = p => Cactus(p, 0x3A8A3A);
        all["jungle_vine"] = p =>
        {
            p.Stroke(p.Curve(20f, 0f, 40f, 60f, 30f, 110f, 60f, 160f), 7f, 0x5A8A2A, 1f, inked: true);
            p.Stroke(p.Curve(130f, 0f, 110f, 50f, 130f, 100f, 110f, 160f), 7f, 0x5A8A2A, 1f, inked: true);
            foreach (var (x, y, a) in new[] { (40f, 40f, 30f), (30f, 90f, -20f), (116f, 36f, -30f), (126f, 90f, 20f), (80f, 70f, 0f) })
            {
                // The leaf is built round its own point and then turned and halved round that same
                // point, so it stays where it was put: the offsets of 26 and 30 become 13 and 15
                // on the square.
                p.Turned(x, y, a, 0.5f, () => p.Body(p.Blob(x, y - 30f, x + 26f, y, x, y + 30f, x - 26f, y), 0x6AD04A, 0x2A7A1A));
            }
        };
        all["stone_wheel"] = p =>
        {
            p.Body(p.Circle(80f, 80f, 62f), 0x9A9AA0, 0x4A4A50);
            p.Stroke(p.Circle(80f, 80f, 48f), 3f, 0x5A5A60);
            p.Body(p.Circle(80f, 80f, 14f), 0x6A4A2A, 0x3A2A0A);
            foreach (var (x, y) in new[] { (54f, 50f), (110f, 60f), (60f, 112f), (104f, 110f) })
            {
                p.Dot(x, y, 4f, 0x5A5A60);
            }
        };
        all["cave_painting"] = p =>
        {
            p.Body(p.Blob(14f, 40f, 80f, 20f, 146f, 40f, 150f, 120f, 80f, 146f, 10f, 120f), 0xD8B080, 0x8A6A3A);
            p.Stroke(p.Polyline(40f, 100f, 50f, 80f, 90f, 78f, 110f, 90f, 120f, 84f), 5f, 0x8A2A1A);
            foreach (var x in new[] { 54f, 66f, 92f, 104f })
            {
                p.Line(x, 84f, x, 110f, 4f, 0x8A2A1A);
            }

            p.Stroke(p.Polyline(30f, 60f, 40f, 50f, 50f, 60f), 4f, 0x2A1A0A);
            p.Line(40f, 50f, 40f, 30f, 4f, 0x2A1A0A);
            p.Dot(40f, 26f, 5f, 0x2A1A0A);
        };
        all["snowman"] = p =>
        {
            p.Body(p.Circle(80f, 116f, 36f), 0xFFFFFF, 0xC8D8F0);
            p.Body(p.Circle(80f, 62f, 26f), 0xFFFFFF, 0xC8D8F0);
            p.Body(p.Box(58f, 18f, 102f, 40f, 3f), 0x2A2A30, 0x000000);
            p.Body(p.Box(50f, 36f, 110f, 42f, 2f), 0x2A2A30, 0x000000, gloss: false);
            p.Dot(72f, 58f, 3.5f, 0x111111);
            p.Dot(88f, 58f, 3.5f, 0x111111);
            p.Body(p.Poly(80f, 64f, 104f, 70f, 80f, 72f), 0xFF8A1A, 0xC0500A, gloss: false);
            // The scarf also hides the joint between the balls, which overlap from y 80 to 88.
            p.Body(p.Box(56f, 82f, 104f, 92f, 5f), 0xD62828, 0x7A0A0A, gloss: false);
        };
        all["ruby_slippers"] = p =>
        {
            // The second shoe is the first shifted 40 to the right, and being painted later it
            // stands in front.
            foreach (var x in new[] { 0f, 40f })
            {
                p.Body(p.Blob(20f + x, 120f, 40f + x, 70f, 70f + x, 64f, 96f + x, 100f, 100f + x, 130f, 60f + x, 134f), 0xE0203A, 0x7A0A1A);
                p.Line(88f + x, 120f, 92f + x, 146f, 5f, 0xA00A1A);
                p.Flat(p.Star(58f + x, 92f, 8f, 3f, 4), 0xFFFFFF, 0.9f);
            }
        };
        all["cloche"] = p =>
        {
            p.Body(p.Oval(80f, 126f, 70f, 14f), 0xF4F4F8, 0xA8A8B8);
            p.Body(p.Blob(20f, 122f, 26f, 70f, 80f, 44f, 134f, 70f, 140f, 122f), 0xE8ECF4, 0x7A808A);
            p.Body(p.Circle(80f, 40f, 9f), 0xF2C14E, 0xA86A10);
        };
        all["candles"] = p =>
        {
            // h is the y of the candle's top, so a smaller number means a taller candle: the
            // middle one at 30 rises above its neighbours at 50. The flame spans from h - 24 to h.
            // The sticks run to y 140 and the holder, painted afterwards from 136, covers their
            // feet.
            foreach (var (x, h) in new[] { (56f, 50f), (80f, 30f), (104f, 50f) })
            {
                p.Glow(p.Circle(x, h - 8f, 10f), 0xFFD23F, 0.7f, 6f);
                p.Body(p.Blob(x, h - 24f, x + 6f, h - 8f, x, h, x - 6f, h - 8f), 0xFFF08A, 0xFF8A1A, gloss: false);
                p.Body(p.Box(x - 8f, h, x + 8f, 140f, 3f), 0xF8F0E0, 0xC8C0A8);
            }

            p.Body(p.Box(30f, 136f, 130f, 148f, 4f), 0xF2C14E, 0xA86A10);
        };
        all["lobster"] = p =>
        {
            foreach (var s in new[] { -1f, 1f })
            {
                p.Line(80f + (s * 14f), 70f, 80f + (s * 40f), 40f, 6f, 0xD0301A, inked: true);
                p.Body(p.Blob(80f + (s * 40f), 14f, 80f + (s * 62f), 30f, 80f + (s * 50f), 54f, 80f + (s * 34f), 40f), 0xE8402A, 0x8A0A0A);
            }

            for (var i = 0; i < 4; i++)
            {
                // Tail segments are 16 apart but 20 high, so each overlaps the one before by 4.
                // Their half-widths shrink 24, 21, 18, 15 towards the tail fan.
                p.Body(p.Oval(80f, 80f + (i * 16f), 24f - (i * 3f), 10f), 0xE8402A, 0x8A0A0A);
            }

            p.Body(p.Poly(60f, 150f, 80f, 134f, 100f, 150f), 0xE8402A, 0x8A0A0A, gloss: false);
            p.Eye(72f, 66f, 5f);
            p.Eye(88f, 66f, 5f);
        };
        all["steak"] = p =>
        {
            p.Body(p.Oval(80f, 96f, 70f, 26f), 0xFFFFFF, 0xC8C8D8, gloss: false);
            p.Body(p.Blob(30f, 90f, 50f, 56f, 110f, 54f, 134f, 80f, 120f, 110f, 60f, 114f), 0xA0401A, 0x5A1A0A);
            p.Stroke(p.Curve(50f, 80f, 80f, 70f, 110f, 80f), 3f, 0xF4E0C0);
            for (var x = 56f; x < 120f; x += 16f)
            {
                p.Line(x, 66f, x + 10f, 100f, 3f, 0x3A0A0A);
            }

            p.Body(p.Blob(116f, 92f, 130f, 84f, 140f, 96f, 128f, 104f), 0x5AC03A, 0x2A7A1A, gloss: false);
        };
        all["cake"] = p =>
        {
            p.Body(p.Box(26f, 80f, 134f, 140f, 6f), 0xF8E0F0, 0xC890B0);
            p.Stroke(p.Curve(26f, 96f, 44f, 104f, 62f, 96f, 80f, 104f, 98f, 96f, 116f, 104f, 134f, 96f), 8f, 0xFFFFFF);
            p.Body(p.Box(44f, 40f, 116f, 82f, 6f), 0xFFF0F8, 0xD8A8C8);
            p.Body(p.Circle(80f, 32f, 12f), 0xE0203A, 0x8A0A1A);
            p.Line(80f, 20f, 86f, 8f, 2.5f, 0x3A8A2A);
        };
        all["ticket_zoo"] = p =>
        {
            p.Turned(80f, 80f, -12f, 1f, () =>
            {
                // Card returns a nullable path, and the ! asserts that there is one for the ticket
                // shape. Body reads the path's bounds at once, so a null would throw here. The
                // lion is drawn inside the turned frame so that it tilts by the same -12 degrees
                // as the card.
                p.Body(Plates.Card(p, Ornament.Ticket, 80f, 80f, 60f)!, 0xFFE03A, 0xE0A010);
                p.Turned(80f, 80f, 0f, 0.4f, () => AnimalPictograms.Draw(p, AnimalPictograms.Presets["lion"]));
            });
        };
    }

    /// <summary>
    /// "tree" and "gate" are complete pictures that return early. The other kinds share a wall,
    /// roof, door and window and differ in the wall's pattern; a kind the switch does not know,
    /// such as "plain", leaves the wall bare.
    /// </summary>
    private static void House(PictoPen p, uint wall, uint roof, string kind)
    {
        if (kind == "tree")
        {
            p.Body(p.Box(70f, 90f, 90f, 156f, 4f), 0x8A5A2A, 0x4A2A0A);
            p.Body(p.Blob(20f, 60f, 40f, 20f, 80f, 6f, 120f, 20f, 140f, 60f, 110f, 80f, 50f, 80f), roof, Dark(roof, 0.4f));
            p.Body(p.Box(50f, 70f, 110f, 110f, 4f), wall, Dark(wall, 0.4f));
            p.Body(p.Box(70f, 80f, 90f, 110f, 2f), 0x3A2A1A, 0x1A0A0A, gloss: false);
            return;
        }

        if (kind == "gate")
        {
            p.Body(p.Box(20f, 40f, 40f, 150f, 4f), wall, Dark(wall, 0.4f));
            p.Body(p.Box(120f, 40f, 140f, 150f, 4f), wall, Dark(wall, 0.4f));
            p.Body(p.Blob(14f, 50f, 80f, 14f, 146f, 50f, 146f, 66f, 80f, 34f, 14f, 66f), roof, Dark(roof, 0.4f));
            // Bars stand at x 50, 64, 78, 92 and 106; the stop at 120 is exclusive and keeps them
            // clear of the right post.
            for (var x = 50f; x < 120f; x += 14f)
            {
                p.Line(x, 60f, x, 150f, 4f, 0x3A3A44, inked: true);
            }

            // The with expression changes the coat on a copy, so the shared lion preset keeps its
            // own colour for other pictures. The head is drawn full size, in front of the bars.
            AnimalPictograms.Draw(p, AnimalPictograms.Presets["lion"] with { Coat = 0xF0B040 });
            return;
        }

        var body = p.Box(34f, 76f, 126f, 146f, 2f);
        p.Body(body, wall, Dark(wall, 0.35f));
        p.Canvas.Save();
        // Clipping to the wall lets the patterns below overshoot freely: the sticks run from y 72
        // to 150 and the last brick row ends at 148, while the wall spans 76 to 146. The wall's
        // outline was painted before the clip and stays whole.
        p.Canvas.ClipPath(body, SkiaSharp.SKClipOperation.Intersect, true);
        switch (kind)
        {
            case "bricks":
                for (var y = 76f; y < 146f; y += 12f)
                {
                    p.Line(34f, y, 126f, y, 2f, Light(wall, 0.4f));
                    // Every other row is shifted by half a brick. At y 76, 76 / 12 cuts down to 6,
                    // which is even, so joints start at x 34; at y 88 it gives 7, so they start at
                    // 46. The row step and the divisor must stay the same number for the rows to
                    // alternate.
                    for (var x = 34f + ((int)(y / 12f) % 2 * 12f); x < 126f; x += 24f)
                    {
                        p.Line(x, y, x, y + 12f, 2f, Light(wall, 0.4f));
                    }
                }

                break;
            case "straw":
                for (var x = 36f; x < 126f; x += 6f)
                {
                    p.Line(x, 76f, x + 3f, 146f, 2f, Dark(wall, 0.25f));
                }

                break;
            case "sticks":
                for (var x = 40f; x < 126f; x += 14f)
                {
                    p.Line(x, 72f, x + 4f, 150f, 7f, Dark(wall, 0.2f));
                }

                break;
        }

        // The clip has to go before the roof is painted, since the roof reaches from x 22 to 138
        // and up to y 24, well outside the wall.
        p.Canvas.Restore();
        p.Body(p.Poly(22f, 80f, 80f, 24f, 138f, 80f), roof, Dark(roof, 0.4f));
        p.Body(p.Box(68f, 104f, 92f, 146f, 3f), 0x6A3A1A, 0x3A1A0A, gloss: false);
        p.Body(p.Box(100f, 92f, 118f, 110f, 2f), 0xFFF08A, 0xE0B03A, gloss: false);
    }

    /// <summary>
    /// An unknown kind matches no case and paints nothing at all, so a new entry in the table needs
    /// its own case here. d is the shared darker tone for the lower end of the shading.
    /// </summary>
    private static void Building(PictoPen p, uint colour, string kind)
    {
        var d = Dark(colour, 0.4f);
        switch (kind)
        {
            case "castle":
                foreach (var x in new[] { 20f, 110f })
                {
                    p.Body(p.Box(x, 40f, x + 30f, 150f, 2f), colour, d);
                    p.Body(p.Poly(x - 4f, 40f, x + 15f, 10f, x + 34f, 40f), 0xC0302A, 0x6A0A0A);
                }

                // The middle wall spans x 44 to 116 and overlaps the towers, which end at 50 and
                // begin at 110, so painting it after them closes the joints.
                p.Body(p.Box(44f, 64f, 116f, 150f, 2f), Light(colour, 0.1f), d);
                // Battlements at x 44, 60, 76, 92 and 108, each dipping 2 units below the wall's
                // top at y 64 so that they stand on it.
                for (var x = 44f; x < 116f; x += 16f)
                {
                    p.Body(p.Box(x, 54f, x + 9f, 66f, 0f), Light(colour, 0.1f), d, gloss: false);
                }

                p.Body(p.Blob(66f, 150f, 66f, 110f, 80f, 98f, 94f, 110f, 94f, 150f), 0x3A2A1A, 0x0A0A0A, gloss: false);
                p.Line(35f, 10f, 35f, -6f, 2f, 0x2A2A30);
                p.Body(p.Poly(80f, 20f, 80f, 50f, 104f, 30f), 0xF2C14E, 0xA86A10, gloss: false);
                p.Line(80f, 20f, 80f, 64f, 3f, 0x2A2A30);
                break;
            case "temple":
                p.Body(p.Poly(16f, 50f, 80f, 14f, 144f, 50f), colour, d);
                p.Body(p.Box(18f, 50f, 142f, 62f, 0f), colour, d, gloss: false);
                // Five columns, at x 28 to 124 in steps of 24. They exactly fill the height
                // between the beam's bottom at y 62 and the base's top at 134, so a change to
                // either has to be made here too.
                for (var x = 28f; x < 140f; x += 24f)
                {
                    p.Body(p.Box(x, 62f, x + 12f, 134f, 0f), colour, d, gloss: false);
                }

                p.Body(p.Box(12f, 134f, 148f, 148f, 0f), colour, d, gloss: false);
                break;
            case "dome":
                p.Body(p.Box(30f, 90f, 130f, 150f, 2f), colour, d);
                p.Body(p.Blob(44f, 92f, 44f, 60f, 80f, 30f, 116f, 60f, 116f, 92f), colour, d);
                p.Line(80f, 30f, 80f, 8f, 4f, 0xF2C14E, inked: true);
                foreach (var x in new[] { 18f, 142f })
                {
                    p.Body(p.Box(x - 6f, 50f, x + 6f, 150f, 3f), colour, d);
                    p.Body(p.Circle(x, 48f, 8f), colour, d, gloss: false);
                }

                p.Body(p.Blob(68f, 150f, 68f, 116f, 80f, 104f, 92f, 116f, 92f, 150f), Dark(colour, 0.6f), 0x000000, gloss: false);
                break;
            case "towers":
                // h is the y of the spire's tip, so the smallest value, 10, is the tallest tower.
                // Feet are 28 wide and 24 to 26 apart, so each tower slightly overlaps the one to
                // its left.
                foreach (var (x, h) in new[] { (30f, 60f), (56f, 30f), (80f, 10f), (104f, 30f), (130f, 60f) })
                {
                    p.Body(p.Poly(x - 14f, 150f, x - 10f, h + 20f, x, h, x + 10f, h + 20f, x + 14f, 150f), Light(colour, 0.25f), d);
                }

                p.Glow(p.Circle(80f, 40f, 30f), 0xFFFFFF, 0.4f, 12f);
                break;
            case "door":
                p.Body(p.Box(14f, 14f, 146f, 150f, 4f), Dark(colour, 0.2f), Dark(colour, 0.6f));
                p.Body(p.Poly(40f, 150f, 50f, 40f, 110f, 40f, 120f, 150f), 0x3A2A1A, 0x0A0A0A, gloss: false);
                // The panel is set about 6 units inside the dark opening painted before it, which
                // leaves a dark gap all round.
                p.Body(p.Poly(46f, 146f, 56f, 46f, 104f, 46f, 114f, 146f), colour, d);
                // The diamond repeats its first point because Polyline does not close its path;
                // without it one side would be missing.
                p.Stroke(p.Polyline(60f, 70f, 80f, 56f, 100f, 70f, 80f, 84f, 60f, 70f), 4f, 0x1ED0A0);
                p.Stroke(p.Circle(80f, 110f, 14f), 4f, 0x1ED0A0);
                break;
        }
    }

    private static void Pyramid(PictoPen p, uint colour, bool night, bool steps)
    {
        if (night)
        {
            p.Body(p.Circle(120f, 36f, 16f), 0xF4F0D8, 0xC8C0A0, gloss: false);
        }

        if (steps)
        {
            for (var i = 0; i < 5; i++)
            {
                // Each tier is 12 units narrower per side and 22 higher than the last, so its
                // bottom meets the top below: the first spans y 130 to 152 and the second 108 to
                // 130. The top tier is 32 wide from y 42, exactly the width and foot of the red
                // shrine painted after the loop.
                var w = 64f - (i * 12f);
                p.Body(p.Box(80f - w, 130f - (i * 22f), 80f + w, 152f - (i * 22f), 0f), Light(colour, i * 0.06f), Dark(colour, 0.4f), gloss: false);
            }

            p.Body(p.Box(64f, 24f, 96f, 42f, 0f), 0xC0302A, 0x6A0A0A, gloss: false);
            return;
        }

        p.Body(p.Poly(10f, 146f, 80f, 20f, 150f, 146f), Light(colour, 0.2f), Dark(colour, 0.45f));
        // A translucent darker triangle from the tip down to part of the base makes the right side
        // look like a face in shadow while the shading beneath still shows.
        p.Flat(p.Poly(80f, 20f, 150f, 146f, 96f, 146f), Dark(colour, 0.25f), 0.6f);
        // The gold cap has to follow the slopes: the left edge moves 70 units in x over 126 in y,
        // so at y 46 it is at 80 - 14.4, about 66. Lowering the cap's foot means working out its x
        // values again.
        p.Body(p.Poly(66f, 46f, 80f, 20f, 94f, 46f), 0xFFE07A, 0xC08A10, gloss: false);
        p.Stroke(p.Polyline(36f, 120f, 124f, 120f), 2f, Dark(colour, 0.4f));
        p.Stroke(p.Polyline(52f, 92f, 108f, 92f), 2f, Dark(colour, 0.4f));
    }

    private static void Moon(PictoPen p, uint colour, bool howl)
    {
        // The halo is wider than the disc, 58 against 54, and blurred by 14, so it shows round the
        // edge once the disc is painted over its middle.
        p.Glow(p.Circle(80f, 70f, 58f), colour, 0.5f, 14f);
        p.Body(p.Circle(80f, 70f, 54f), Light(colour, 0.2f), Dark(colour, 0.25f));
        foreach (var (x, y, r) in new[] { (60f, 54f, 10f), (98f, 80f, 14f), (74f, 96f, 7f) })
        {
            p.Flat(p.Circle(x, y, r), Dark(colour, 0.15f), 0.7f);
        }

        if (howl)
        {
            p.Body(p.Poly(30f, 156f, 40f, 120f, 54f, 110f, 60f, 86f, 68f, 96f, 76f, 106f, 84f, 120f, 100f, 130f, 110f, 156f), 0x10142A, 0x000000, gloss: false);
        }
        else
        {
            p.Body(p.Poly(20f, 150f, 50f, 130f, 80f, 140f, 110f, 120f, 140f, 150f), 0x10142A, 0x000000, gloss: false);
        }
    }

    private static void Paw(PictoPen p, uint colour)
    {
        p.Body(p.Blob(40f, 110f, 60f, 80f, 100f, 80f, 120f, 110f, 110f, 140f, 80f, 134f, 50f, 140f), Light(colour, 0.3f), Dark(colour, 0.35f));
        // Toe pads are placed in pairs about x 80, at 34 and 126 and at 62 and 98, with the inner
        // pair higher.
        foreach (var (x, y) in new[] { (34f, 70f), (62f, 44f), (98f, 44f), (126f, 70f) })
        {
            p.Body(p.Oval(x, y, 15f, 19f), Light(colour, 0.3f), Dark(colour, 0.35f));
        }
    }

    private static void Lotus(PictoPen p, uint colour)
    {
        // The order is deliberate in its effect: the upright petal, angle 0, comes last and lies
        // in front of the leaning ones. They share the pivot (80, 120), which the green pad then
        // covers.
        foreach (var a in new[] { -60f, -30f, 30f, 60f, 0f })
        {
            p.Turned(80f, 120f, a, 1f, () => p.Body(p.Blob(80f, 120f, 104f, 80f, 80f, 20f, 56f, 80f), Light(colour, 0.4f), Dark(colour, 0.2f)));
        }

        p.Body(p.Blob(20f, 126f, 80f, 112f, 140f, 126f, 80f, 146f), 0x3AB05A, 0x1A6A2A, gloss: false);
    }

    private static void Flower(PictoPen p, uint colour, int petals)
    {
        if (petals == 0)
        {
            p.Line(80f, 100f, 80f, 156f, 6f, 0x3A8A2A, inked: true);
            p.Body(p.Blob(80f, 120f, 110f, 110f, 120f, 130f), 0x5AC03A, 0x2A7A1A, gloss: false);
            p.Body(p.Blob(40f, 60f, 60f, 30f, 100f, 30f, 120f, 60f, 110f, 100f, 80f, 110f, 50f, 100f), colour, Dark(colour, 0.4f));
            p.Stroke(p.Curve(60f, 60f, 80f, 44f, 100f, 60f, 80f, 80f, 68f, 66f), 3f, Dark(colour, 0.45f));
            return;
        }

        for (var i = 0; i < petals; i++)
        {
            // Petals are spread evenly over the full turn: three stand at 0, 120 and 240 degrees,
            // five are 72 apart. The shape starts at the centre (80, 80), so the yellow disc
            // painted afterwards covers where they meet.
            p.Turned(80f, 80f, i * 360f / petals, 1f, () => p.Body(p.Blob(80f, 80f, 110f, 60f, 100f, 16f, 80f, 10f, 60f, 16f, 50f, 60f), Light(colour, 0.3f), Dark(colour, 0.3f)));
        }

        p.Body(p.Circle(80f, 80f, 14f), 0xFFE03A, 0xC0900A);
        p.Line(80f, 80f, 100f, 46f, 3f, 0xFFE03A);
    }

    private static void Horseshoe(PictoPen p, uint colour)
    {
        // Starting at 150 degrees and sweeping 240 ends at 390, the same as 30, which leaves a gap
        // of 120 degrees centred on straight down. The pale line on the next call repeats the same
        // arc, so both need the same numbers.
        p.Stroke(p.Arc(80f, 70f, 46f, 50f, 150f, 240f), 22f, colour, 1f, inked: true);
        p.Stroke(p.Arc(80f, 70f, 46f, 50f, 150f, 240f), 6f, Light(colour, 0.5f), 0.6f);
        // The holes are 40 degrees apart and stop 20 short of each end of the arc; 370 is the same
        // direction as 10. They use the arc's own radii, 46 and 50, so they fall on the middle of
        // the band.
        foreach (var a in new[] { 170f, 210f, 250f, 290f, 330f, 370f })
        {
            var r = a * MathF.PI / 180f;
            p.Dot(80f + (MathF.Cos(r) * 46f), 70f + (MathF.Sin(r) * 50f), 3.5f, Dark(colour, 0.5f));
        }
    }

    private static void Snowflake(PictoPen p, uint colour)
    {
        // One arm with two side twigs is repeated at every 60 degrees. Each arm's ink covers part
        // of the arms before it near the centre, and the hub painted after the loop hides that.
        for (var i = 0; i < 6; i++)
        {
            p.Turned(80f, 80f, i * 60f, 1f, () =>
            {
                p.Line(80f, 80f, 80f, 14f, 7f, colour, inked: true);
                p.Line(80f, 40f, 64f, 28f, 5f, colour, inked: true);
                p.Line(80f, 40f, 96f, 28f, 5f, colour, inked: true);
            });
        }

        p.Body(p.Circle(80f, 80f, 12f), colour, Dark(colour, 0.2f));
    }

    private static void Planet(PictoPen p, uint colour, bool ringed)
    {
        if (ringed)
        {
            // The ring is split in two so that it passes round the ball: this upper half is
            // painted first and hidden where the ball covers it, and the lower half goes on after
            // the ball. Both use the same ellipse, so they join at its left and right ends.
            p.Stroke(p.Arc(80f, 84f, 72f, 20f, 180f, 180f), 7f, 0xF2D08A, 1f, inked: true);
        }

        var ball = p.Circle(80f, 80f, 48f);
        p.Body(ball, Light(colour, 0.3f), Dark(colour, 0.4f));
        p.Canvas.Save();
        p.Canvas.ClipPath(ball, SkiaSharp.SKClipOperation.Intersect, true);
        p.Flat(p.Box(20f, 62f, 140f, 72f), Light(colour, 0.35f), 0.6f);
        p.Flat(p.Box(20f, 90f, 140f, 98f), Dark(colour, 0.2f), 0.6f);
        // The clip that keeps the bands inside the ball must be lifted here, or the front half of
        // the ring and the small moon would be cut off as well.
        p.Canvas.Restore();
        if (ringed)
        {
            p.Stroke(p.Arc(80f, 84f, 72f, 20f, 0f, 180f), 7f, 0xF2D08A, 1f, inked: true);
        }
        else
        {
            p.Body(p.Circle(130f, 34f, 12f), 0xD8D8E0, 0x7A7A8A);
        }
    }

    private static void Palm(PictoPen p, uint crown, uint trunk)
    {
        p.Stroke(p.Curve(70f, 156f, 80f, 110f, 76f, 60f, 86f, 40f), 14f, trunk, 1f, inked: true);
        foreach (var a in new[] { -80f, -40f, 0f, 40f, 80f, 120f })
        {
            // The frond is drawn pointing right from the trunk's top (86, 40) and turned round
            // that point. Positive angles turn clockwise, so -80 points nearly straight up and 80
            // nearly straight down.
            p.Turned(86f, 40f, a, 1f, () => p.Body(p.Blob(86f, 40f, 110f, 20f, 150f, 30f, 120f, 40f), Light(crown, 0.2f), Dark(crown, 0.35f), gloss: false));
        }

        p.Body(p.Circle(80f, 50f, 8f), 0x6A3A1A, 0x3A1A0A, gloss: false);
        p.Body(p.Circle(94f, 52f, 8f), 0x6A3A1A, 0x3A1A0A, gloss: false);
    }

    private static void Tree(PictoPen p, uint colour, string kind)
    {
        if (kind is "pine_tree" or "xmas_tree")
        {
            p.Body(p.Box(72f, 130f, 88f, 154f, 2f), 0x6A3A1A, 0x3A1A0A, gloss: false);
            for (var i = 0; i < 3; i++)
            {
                // Tips are at y 10, 44 and 78 and bases at 70, 100 and 130, so each tier starts
                // inside the one above and covers its lower part. The half-width grows from 44 to
                // 50 to 56.
                p.Body(p.Poly(80f, 10f + (i * 34f), 124f + (i * 6f), 70f + (i * 30f), 36f - (i * 6f), 70f + (i * 30f)), Light(colour, 0.15f), Dark(colour, 0.35f));
            }

            if (kind == "xmas_tree")
            {
                p.Body(p.Star(80f, 14f, 16f, 7f, 5), 0xFFE03A, 0xC0900A);
                foreach (var (x, y, c) in new[] { (64f, 70f, 0xE0202Au), (98f, 90f, 0x3A8AFFu), (74f, 116f, 0xFFE03Au), (110f, 124f, 0xE0202Au), (52f, 120f, 0xFF8AC0u) })
                {
                    p.Body(p.Circle(x, y, 6f), c, Dark(c, 0.4f));
                }
            }

            return;
        }

        p.Body(p.Blob(30f, 146f, 130f, 146f, 120f, 130f, 40f, 130f), 0x8A5A3A, 0x4A2A1A, gloss: false);
        p.Stroke(p.Curve(80f, 132f, 70f, 100f, 90f, 80f, 70f, 60f), 10f, 0x6A3A1A, 1f, inked: true);
        foreach (var (x, y, r) in new[] { (50f, 60f, 24f), (100f, 50f, 28f), (76f, 36f, 22f) })
        {
            p.Body(p.Circle(x, y, r), Light(colour, 0.2f), Dark(colour, 0.3f));
        }
    }

    private static void Clover(PictoPen p, uint colour, bool four)
    {
        p.Stroke(p.Curve(84f, 96f, 96f, 130f, 110f, 150f), 6f, Dark(colour, 0.2f), 1f, inked: true);
        var count = four ? 4 : 3;
        for (var i = 0; i < count; i++)
        {
            // Three leaves stand at 0, 120 and 240 degrees. Four get an extra 45, giving 45, 135,
            // 225 and 315, so they sit on the diagonals. The stem was painted first and lies under
            // them.
            p.Turned(80f, 80f, (i * 360f / count) + (four ? 45f : 0f), 1f, () => p.Body(Plates.Heart(p, 80f, 50f, 28f), Light(colour, 0.25f), Dark(colour, 0.35f)));
        }
    }

    private static void Sun(PictoPen p, uint top, uint bottom, string kind)
    {
        if (kind == "sun_disc")
        {
            // The two wings mirror each other about x 80 and come before the glow and disc, which
            // cover their inner ends.
            p.Body(p.Blob(10f, 90f, 30f, 60f, 60f, 70f, 50f, 100f), 0x2EC4C4, 0x0A5A6A, gloss: false);
            p.Body(p.Blob(150f, 90f, 130f, 60f, 100f, 70f, 110f, 100f), 0x2EC4C4, 0x0A5A6A, gloss: false);
            p.Glow(p.Circle(80f, 80f, 44f), top, 0.7f, 12f);
            p.Body(p.Circle(80f, 80f, 40f), Light(top, 0.3f), bottom);
            p.Body(p.Blob(60f, 130f, 80f, 116f, 100f, 130f, 80f, 150f), 0x2EC4C4, 0x0A5A6A, gloss: false);
            return;
        }

        if (kind == "stone")
        {
            // An inner radius of 56 close to the outer 68 makes the sixteen points short teeth
            // round a disc instead of long rays.
            p.Body(p.Star(80f, 80f, 68f, 56f, 16), top, bottom);
            p.Stroke(p.Circle(80f, 80f, 48f), 4f, Dark(top, 0.5f));
            return;
        }

        p.Body(p.Box(10f, 20f, 150f, 140f, 10f), top, bottom, gloss: false);
        p.Body(p.Circle(80f, 96f, 36f), 0xFFF08A, 0xFFB03A, gloss: false);
        var dark = kind == "sunset_neon" ? 0x1A0A3Au : 0x5A2A0Au;
        if (kind == "sunset_neon")
        {
            // Bars 3 high at every 8 units cut across the lower sun, which reaches down to y 132.
            // From y 124 the solid block after the loop takes over as the ground.
            for (var y = 110f; y < 140f; y += 8f)
            {
                p.Flat(p.Box(10f, y, 150f, y + 3f), dark);
            }

            p.Flat(p.Box(10f, 124f, 150f, 140f), dark);
        }
        else
        {
            p.Flat(p.Poly(10f, 140f, 10f, 90f, 40f, 96f, 50f, 120f, 100f, 120f, 110f, 84f, 150f, 90f, 150f, 140f), dark);
        }
    }

    /// <summary>
    /// Helper for the fire, campfire and volcano pictures, drawn full size; callers shrink it with
    /// Turned. The tones are derived from two colours, the inner tongue ending in inner itself and
    /// the outer one lying either side of outer.
    /// </summary>
    private static void Flame(PictoPen p, uint inner, uint outer)
    {
        p.Glow(p.Circle(80f, 96f, 46f), outer, 0.5f, 14f);
        p.Body(p.Blob(80f, 6f, 104f, 50f, 122f, 40f, 128f, 100f, 104f, 146f, 56f, 146f, 32f, 100f, 46f, 60f, 62f, 70f), Light(outer, 0.2f), Dark(outer, 0.2f));
        p.Body(p.Blob(80f, 56f, 100f, 96f, 98f, 130f, 80f, 142f, 62f, 130f, 60f, 96f), Light(inner, 0.4f), inner, gloss: false);
    }

    /// <summary>
    /// Three separate open strokes, two in the main colour and a thinner one in the dark colour, so
    /// here dark is a stroke colour and not a shade.
    /// </summary>
    private static void Swirl(PictoPen p, uint colour, uint dark)
    {
        p.Stroke(p.Curve(20f, 50f, 80f, 30f, 130f, 50f, 110f, 76f, 80f, 60f), 10f, colour, 1f, inked: true);
        p.Stroke(p.Curve(30f, 90f, 100f, 80f, 140f, 100f, 120f, 124f, 96f, 110f), 10f, colour, 1f, inked: true);
        p.Stroke(p.Curve(20f, 130f, 70f, 124f, 90f, 146f), 8f, dark, 1f, inked: true);
    }

    private static void Laurel(PictoPen p, uint colour)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            p.Stroke(p.Arc(80f, 80f, 50f, 56f, s < 0 ? 100f : -100f, s < 0 ? 150f : -150f), 4f, Dark(colour, 0.3f));
            for (var i = 0; i < 7; i++)
            {
                // Leaves start 20 degrees either side of straight down and climb 22 at a time,
                // from 110 to 242 degrees on the left and from 70 to -62 on the right, which
                // leaves the wreath open at the top.
                var a = (90f + (s * (20f + (i * 22f)))) * MathF.PI / 180f;
                var x = 80f + (MathF.Cos(a) * 50f);
                var y = 80f + (MathF.Sin(a) * 56f);
                // Turned takes degrees, so the angle is converted back from radians. Adding 90 to
                // the turn of an upright oval lays its long side along the direction from the
                // centre, so the leaf points outwards.
                p.Turned(x, y, (a * 180f / MathF.PI) + 90f, 1f, () => p.Body(p.Oval(x, y, 7f, 14f), Light(colour, 0.2f), Dark(colour, 0.3f), gloss: false));
            }
        }
    }

    private static void Skull(PictoPen p, bool bones)
    {
        // The bones must come first: they cross at (80, 84), behind the face, and only their ends
        // should show.
        if (bones)
        {
            p.Line(26f, 30f, 134f, 138f, 12f, 0xF4F0E0, inked: true);
            p.Line(134f, 30f, 26f, 138f, 12f, 0xF4F0E0, inked: true);
        }

        p.Body(p.Blob(80f, 20f, 126f, 40f, 128f, 90f, 110f, 104f, 106f, 130f, 54f, 130f, 50f, 104f, 32f, 90f, 34f, 40f), 0xF8F4EC, 0xC8C0B0);
        p.Body(p.Oval(62f, 76f, 13f, 15f), 0x1A1A1A, 0x000000, gloss: false);
        p.Body(p.Oval(98f, 76f, 13f, 15f), 0x1A1A1A, 0x000000, gloss: false);
        p.Body(p.Poly(80f, 92f, 86f, 104f, 74f, 104f), 0x1A1A1A, 0x000000, gloss: false);
        // The inclusive stop gives five tooth lines at x 62, 71, 80, 89 and 98, spaced evenly
        // about the middle line.
        for (var x = 62f; x <= 98f; x += 9f)
        {
            p.Line(x, 114f, x, 128f, 2.5f, 0x6A6050);
        }
    }

    private static void Coffin(PictoPen p, bool cross)
    {
        p.Body(p.Poly(56f, 10f, 104f, 10f, 124f, 50f, 108f, 150f, 52f, 150f, 36f, 50f), 0x5A2A1A, 0x2A0A0A);
        // The inner line repeats the lid's six corners a few units further in, so a change to the
        // outline above needs the same change here.
        p.Stroke(p.Poly(60f, 18f, 100f, 18f, 116f, 50f, 102f, 142f, 58f, 142f, 44f, 50f), 3f, 0x8A5A3A);
        if (cross)
        {
            p.Line(80f, 40f, 80f, 110f, 8f, 0xC0C4CC, inked: true);
            p.Line(60f, 62f, 100f, 62f, 8f, 0xC0C4CC, inked: true);
        }
    }

    private static void Mushroom(PictoPen p, uint cap)
    {
        p.Body(p.Blob(60f, 150f, 66f, 90f, 94f, 90f, 100f, 150f), 0xF8F0E0, 0xC8C0A8);
        // The cap's lower edge at y 96 lies below the top of the stem at 90, so painting it second
        // hides the joint.
        p.Body(p.Blob(14f, 96f, 30f, 40f, 80f, 20f, 130f, 40f, 146f, 96f), Light(cap, 0.2f), Dark(cap, 0.35f));
        foreach (var (x, y, r) in new[] { (50f, 60f, 10f), (90f, 44f, 8f), (112f, 76f, 10f), (74f, 80f, 7f) })
        {
            p.Dot(x, y, r, 0xFFFFFF);
        }
    }

    private static void Basket(PictoPen p, bool apples)
    {
        p.Stroke(p.Arc(80f, 80f, 50f, 50f, 180f, 180f), 8f, 0xA8703A, 1f, inked: true);
        // The contents are painted between the handle and the basket, whose front then hides their
        // lower part: the side apples reach down to y 96 and the basket starts at 86.
        if (apples)
        {
            foreach (var (x, y) in new[] { (56f, 78f), (104f, 78f), (80f, 70f) })
            {
                p.Body(p.Circle(x, y, 18f), 0xE8303A, 0x8A0A1A);
            }
        }
        else
        {
            p.Body(p.Blob(30f, 80f, 80f, 64f, 130f, 80f, 120f, 90f, 40f, 90f), 0xF4F4F8, 0xC8C8D8, gloss: false);
            p.Flat(p.Box(40f, 76f, 56f, 86f), 0xE0303A);
            p.Flat(p.Box(72f, 72f, 88f, 82f), 0xE0303A);
        }

        var body = p.Blob(24f, 86f, 136f, 86f, 124f, 146f, 36f, 146f);
        p.Body(body, 0xD8A060, 0x8A5A2A);
        for (var y = 96f; y < 146f; y += 12f)
        {
            p.Line(28f, y, 132f, y, 2f, 0x8A5A2A);
        }
    }

    private static void Barrel(PictoPen p, bool tap)
    {
        p.Body(p.Blob(34f, 20f, 126f, 20f, 136f, 80f, 126f, 140f, 34f, 140f, 24f, 80f), 0xB8702A, 0x5A3A0A);
        // Hoops come before the stave lines, so the thin lines run across them.
        foreach (var y in new[] { 40f, 120f })
        {
            p.Line(30f, y, 130f, y, 7f, 0x5A5A60);
        }

        for (var x = 50f; x < 120f; x += 16f)
        {
            p.Line(x, 24f, x, 136f, 2f, 0x6A3A0A);
        }

        if (tap)
        {
            p.Body(p.Box(70f, 80f, 90f, 96f, 3f), 0xF2C14E, 0xA86A10);
            p.Body(p.Box(76f, 96f, 84f, 112f, 2f), 0xF2C14E, 0xA86A10, gloss: false);
            p.Body(p.Blob(66f, 16f, 80f, 4f, 100f, 12f, 96f, 24f), 0xFFFFFF, 0xE0E0E0, gloss: false);
        }
    }

    private static void Cactus(PictoPen p, uint colour)
    {
        p.Body(p.Box(64f, 20f, 96f, 150f, 16f), Light(colour, 0.2f), Dark(colour, 0.35f));
        // Each arm starts and ends on the trunk's edge, x 64 on the left and 96 on the right. The
        // right arm is not a mirror image, as it sits higher than the left.
        p.Body(p.Blob(64f, 90f, 30f, 96f, 28f, 50f, 44f, 50f, 46f, 80f, 64f, 76f), Light(colour, 0.2f), Dark(colour, 0.35f));
        p.Body(p.Blob(96f, 76f, 130f, 80f, 132f, 36f, 116f, 36f, 114f, 64f, 96f, 62f), Light(colour, 0.2f), Dark(colour, 0.35f));
        for (var y = 36f; y < 150f; y += 16f)
        {
            p.Line(80f, y, 80f, y + 6f, 2f, Dark(colour, 0.5f));
        }

        p.Body(p.Circle(80f, 22f, 8f), 0xFF5A8A, 0xC02A5A, gloss: false);
    }
}
