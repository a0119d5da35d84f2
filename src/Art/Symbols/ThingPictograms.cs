/*
 * Fills a shared dictionary with named drawing routines for objects such as weapons, vehicles,
 * hats and instruments, and holds the helpers that paint them. AddTo only stores lambdas; nothing
 * is painted until a caller picks one and hands it a PictoPen. A routine then lays its shapes back
 * to front on a 160-unit square with y growing downward, so the order of the lines decides what
 * stays visible. Pictures that differ only in colour or a detail share a helper, which shades the
 * colours it is given with Light and Dark. Routines that clip the canvas restore it before they
 * end.
 */
using static SlotClient.Art.Symbols.PictoPen;

namespace SlotClient.Art.Symbols;

/// <summary>Weapons, tools, music, vehicles, clothes and signs: swords, axes, guns, drums, cars, ships, hats, shields, stars.</summary>
internal static class ThingPictograms
{
    /// <summary>
    /// Stores through the indexer, so a name already in the dictionary is replaced without an error
    /// and the last registration wins, while a null dictionary throws at the first entry. The keys
    /// are plain strings that looks and painters spell out, so renaming one means changing its
    /// users as well. When a shape or colour here changes, SymbolPainter.Version has to rise, or
    /// pictures cached under the old key stay in use.
    /// </summary>
    public static void AddTo(Dictionary<string, Action<PictoPen>> all)
    {
        // Star(p, colour) is the method further down that paints a finished star, while
        // p.Star(...) only builds an outline to be filled. SymbolPainter asks for this key by name
        // for id 14, the second entry of its LegacyPictograms.
        all["star"] = p => Star(p, 0xFFE03A);
        all["star_blue"] = p => Star(p, 0x7AC8FF);
        all["sheriff_star"] = p =>
        {
            p.Body(p.Star(80f, 82f, 62f, 32f, 6), 0xFFE07A, 0xC08A10);
            foreach (var i in Enumerable.Range(0, 6))
            {
                // Degrees to radians, starting at -90 so the first ball is at the top: the six
                // stand at -90, -30, 30, 90, 150 and 210 degrees. For i = 1 the angle is -30,
                // which puts the ball near (134, 51).
                var a = (i * 60f - 90f) * MathF.PI / 180f;
                // The 62 here must equal the star's outer radius above, and the centre (80, 82)
                // its centre, or the balls drift off the star's tips.
                p.Body(p.Circle(80f + (MathF.Cos(a) * 62f), 82f + (MathF.Sin(a) * 62f), 7f), 0xFFE07A, 0xC08A10, gloss: false);
            }

            p.Stroke(p.Circle(80f, 82f, 22f), 3f, 0xA86A10);
        };
        all["hero_emblem"] = p =>
        {
            p.Body(p.Poly(80f, 140f, 20f, 60f, 44f, 28f, 116f, 28f, 140f, 60f), 0xFFE03A, 0xE0A010);
            p.Body(p.Poly(96f, 36f, 64f, 86f, 82f, 86f, 66f, 128f, 102f, 72f, 86f, 72f, 104f, 36f), 0xE0203A, 0x8A0A1A, gloss: false);
        };
        all["bolt"] = p => Bolt(p, 0xFFE03A);
        all["bolt_zeus"] = p =>
        {
            // Zeus hurls three at once, fanned from his hand.
            p.Glow(p.Circle(80f, 80f, 50f), 0x7AC8FF, 0.6f, 16f);
            // The upright bolt comes last in the list so that it lies over the two slanted ones.
            foreach (var degrees in new[] { -28f, 28f, 0f })
            {
                // Turning about (80, 140), near the bolt's foot, keeps the lower ends together
                // while the tops spread; turning about the middle would cross them instead.
                p.Turned(80f, 140f, degrees, 0.72f, () => Bolt(p, 0xBFE8FF));
            }
        };
        // The u suffix matters: without it the tuple's colour would be an int, and an int variable
        // does not convert to the uint that Shield takes. A bare literal passed straight to a uint
        // parameter needs no suffix, because constants convert.
        foreach (var (name, colour, emblem) in new[] { ("shield_viking", 0xB8702Au, "boss"), ("shield_hero", 0x2A6AE0u, "star"), ("shield_lion", 0xD0302Au, "lion") })
        {
            // The lambda runs long after this loop has ended. It works because foreach gives each
            // round its own name, colour and emblem; variables declared outside the loop would
            // leave all three shields painting the last row.
            all[name] = p => Shield(p, colour, emblem);
        }

        // The sword is laid out upright, with its blade, guard and grip on one vertical axis, and
        // the whole is then tilted by 45 degrees. Edit the coordinates as if it stood straight.
        all["katana"] = p => p.Turned(80f, 80f, -45f, 1f, () =>
        {
            p.Body(p.Blob(76f, 6f, 86f, 14f, 86f, 104f, 74f, 104f), 0xF4F8FF, 0xA0A8B8);
            p.Body(p.Box(56f, 104f, 104f, 112f, 3f), 0xF2C14E, 0xA86A10, gloss: false);
            p.Body(p.Box(74f, 112f, 86f, 152f, 3f), 0x2A2A3A, 0x0A0A10, gloss: false);
            // Four slanted bindings at y = 118, 126, 134 and 142. The limit of 150 keeps the last
            // one, which ends at 146, on the grip that stops at 152.
            for (var y = 118f; y < 150f; y += 8f)
            {
                p.Line(74f, y, 86f, y + 4f, 2f, 0xE0203A);
            }
        });
        all["scimitar"] = p => p.Turned(80f, 80f, -35f, 1f, () =>
        {
            p.Body(p.Blob(70f, 110f, 70f, 50f, 90f, 10f, 104f, 30f, 86f, 70f, 86f, 110f), 0xF4F8FF, 0xA0A8B8);
            p.Body(p.Box(54f, 108f, 106f, 116f, 3f), 0xF2C14E, 0xA86A10, gloss: false);
            p.Body(p.Box(72f, 116f, 86f, 148f, 3f), 0x8A1A2A, 0x4A0A10, gloss: false);
        });
        all["sword_stone"] = p =>
        {
            p.Body(p.Box(74f, 10f, 86f, 100f, 2f), 0xF4F8FF, 0xA0A8B8);
            p.Body(p.Box(50f, 30f, 110f, 40f, 3f), 0xF2C14E, 0xA86A10, gloss: false);
            p.Body(p.Box(74f, 6f, 86f, 30f, 3f), 0x6A3A1A, 0x3A1A0A, gloss: false);
            // The stone is painted last because the blade runs down to y = 100 and the stone rises
            // to about 80: the overlap hides the blade's end and makes it look sunk in.
            p.Body(p.Blob(20f, 140f, 34f, 92f, 80f, 80f, 126f, 92f, 140f, 140f), 0x9A9AA8, 0x5A5A68);
        };
        // The last argument chooses a second blade on the other side of the handle: true here,
        // false for the woodcutter's axe below.
        all["axe"] = p => Axe(p, 0xB8C0C8, 0x8A5A2A, true);
        all["woodcutter_axe"] = p => Axe(p, 0xD8D8E0, 0xC0502A, false);
        all["hammer"] = p => p.Turned(80f, 80f, -20f, 1f, () =>
        {
            p.Body(p.Box(72f, 60f, 88f, 150f, 4f), 0x8A5A2A, 0x4A2A0A);
            p.Body(p.Box(30f, 20f, 130f, 70f, 8f), 0xB8C0C8, 0x5A6070);
            p.Stroke(p.Polyline(50f, 34f, 62f, 46f, 54f, 58f), 3f, 0x7AC8FF);
            p.Stroke(p.Polyline(100f, 34f, 112f, 46f, 104f, 58f), 3f, 0x7AC8FF);
        });
        all["hammer_hero"] = p =>
        {
            p.Glow(p.Circle(80f, 50f, 50f), 0x7AC8FF, 0.5f, 14f);
            p.Turned(80f, 80f, 25f, 1f, () =>
            {
                p.Body(p.Box(72f, 60f, 88f, 150f, 4f), 0x5A3A1A, 0x2A1A0A);
                p.Body(p.Box(34f, 18f, 126f, 68f, 4f), 0xD8E0E8, 0x6A7080);
            });
        };
        all["trident"] = p =>
        {
            p.Line(80f, 40f, 80f, 150f, 8f, 0xF2C14E, inked: true);
            // The outer prongs are one curve that dips to the shaft at (80, 64), where the middle
            // prong starts, so the three meet at a single point.
            p.Stroke(p.Curve(44f, 20f, 48f, 56f, 80f, 64f, 112f, 56f, 116f, 20f), 8f, 0xF2C14E, 1f, inked: true);
            p.Line(80f, 64f, 80f, 12f, 8f, 0xF2C14E, inked: true);
            // The tips are drawn after the prongs and sit on the same x values, 44, 80 and 116.
            // Their bases at y = 22 cover the curve's open ends at y = 20.
            foreach (var x in new[] { 44f, 80f, 116f })
            {
                p.Body(p.Poly(x - 9f, 22f, x, 4f, x + 9f, 22f), 0xFFE07A, 0xC08A10, gloss: false);
            }
        };
        all["shuriken"] = p =>
        {
            // The final -45 stands the four points on the diagonals instead of up, down, left and
            // right.
            p.Body(p.Star(80f, 80f, 64f, 18f, 4, -45f), 0xD8E0E8, 0x5A6070);
            p.Body(p.Circle(80f, 80f, 10f), 0x2A2A3A, 0x0A0A10, gloss: false);
        };
        all["club"] = p => p.Turned(80f, 80f, -30f, 1f, () =>
        {
            p.Body(p.Blob(70f, 150f, 64f, 100f, 50f, 40f, 80f, 10f, 110f, 40f, 96f, 100f, 90f, 150f), 0xA8703A, 0x5A3A1A);
            foreach (var (x, y) in new[] { (66f, 44f), (94f, 60f), (76f, 80f) })
            {
                p.Dot(x, y, 5f, 0x5A3A1A);
            }
        });
        all["revolver"] = p =>
        {
            p.Body(p.Box(20f, 50f, 120f, 70f, 4f), 0x8A909A, 0x3A4048);
            p.Body(p.Circle(92f, 76f, 18f), 0x8A909A, 0x3A4048);
            p.Body(p.Blob(110f, 70f, 140f, 70f, 150f, 140f, 118f, 140f, 108f, 96f), 0x8A5A2A, 0x4A2A0A);
            // An arc from 90 degrees sweeping 180 runs from the bottom over the left side to the
            // top, so the guard opens towards the grip on its right.
            p.Stroke(p.Arc(104f, 104f, 12f, 12f, 90f, 180f), 4f, 0x3A4048);
        };
        all["tommy_gun"] = p =>
        {
            p.Body(p.Box(10f, 62f, 130f, 80f, 3f), 0x3A3A44, 0x14141A);
            p.Body(p.Circle(76f, 104f, 24f), 0x3A3A44, 0x14141A);
            p.Body(p.Blob(120f, 62f, 150f, 70f, 150f, 112f, 132f, 112f), 0x8A5A2A, 0x4A2A0A);
            p.Body(p.Box(36f, 80f, 52f, 118f, 4f), 0x8A5A2A, 0x4A2A0A, gloss: false);
        };
        all["cannon"] = p =>
        {
            // Only the barrel is tilted. The wheel and the ball stay outside the turned block so
            // that they keep their place on the ground when the barrel's angle is changed.
            p.Turned(80f, 80f, -18f, 1f, () =>
            {
                p.Body(p.Blob(20f, 60f, 130f, 50f, 140f, 70f, 130f, 90f, 20f, 90f), 0x4A4A54, 0x14141A);
                p.Body(p.Oval(134f, 70f, 8f, 20f), 0x2A2A30, 0x000000, gloss: false);
            });
            p.Body(p.Circle(70f, 116f, 26f), 0x8A5A2A, 0x4A2A0A);
            p.Stroke(p.Circle(70f, 116f, 12f), 4f, 0x4A2A0A);
            p.Body(p.Circle(130f, 134f, 10f), 0x2A2A30, 0x000000);
        };
        all["bow_arrow"] = p =>
        {
            // The arc starts at the top (-90) and sweeps 180 degrees over the right side. With its
            // centre at (60, 80) and a vertical radius of 60 it ends exactly where the string
            // below does, at (60, 20) and (60, 140).
            p.Stroke(p.Arc(60f, 80f, 30f, 60f, -90f, 180f), 7f, 0xF2C14E, 1f, inked: true);
            p.Line(60f, 20f, 60f, 140f, 2f, 0xFFFFFF);
            p.Line(20f, 80f, 140f, 80f, 4f, 0x8A5A2A, inked: true);
            p.Body(Plates.Heart(p, 140f, 80f, 14f), 0xFF2A6A, 0xA00A3A, gloss: false);
            p.Body(p.Poly(20f, 80f, 10f, 70f, 30f, 74f), 0xFFFFFF, 0xD0D0D8, gloss: false);
        };
        all["heart_arrow"] = p =>
        {
            p.Body(Plates.Heart(p, 80f, 84f, 58f), 0xFF3A6A, 0xB0104A);
            p.Line(14f, 130f, 146f, 40f, 5f, 0xF2C14E, inked: true);
            p.Body(p.Poly(146f, 40f, 126f, 42f, 138f, 56f), 0xF2C14E, 0xA86A10, gloss: false);
        };
        all["fist"] = p =>
        {
            p.Body(p.Box(36f, 40f, 124f, 120f, 22f), 0xF0C8A0, 0xC0906A);
            // Lines at x = 58, 80 and 102 split the fist into four fingers; 124, the fist's right
            // edge, is left out by the strict comparison.
            for (var x = 58f; x < 124f; x += 22f)
            {
                p.Line(x, 44f, x, 80f, 3f, 0xA0704A);
            }

            p.Body(p.Blob(30f, 84f, 70f, 80f, 80f, 100f, 40f, 110f), 0xF0C8A0, 0xC0906A, gloss: false);
            p.Body(p.Box(50f, 116f, 110f, 148f, 4f), 0xE0203A, 0x8A0A1A, gloss: false);
        };
        all["cape"] = p =>
        {
            p.Body(p.Blob(50f, 30f, 110f, 30f, 140f, 140f, 110f, 130f, 80f, 146f, 50f, 130f, 20f, 140f), 0xE0203A, 0x7A0A1A);
            p.Body(p.Box(46f, 24f, 114f, 36f, 6f), 0xF2C14E, 0xA86A10, gloss: false);
        };
        all["drum"] = p =>
        {
            p.Body(p.Box(28f, 60f, 132f, 130f, 10f), 0xE0303A, 0x7A0A1A);
            p.Body(p.Oval(80f, 60f, 52f, 14f), 0xF8F0E0, 0xD8D0C0);
            p.Stroke(p.Polyline(30f, 70f, 54f, 124f, 80f, 70f, 106f, 124f, 130f, 70f), 3f, 0xF2C14E);
            p.Line(60f, 40f, 30f, 10f, 5f, 0xC08A4A, inked: true);
            p.Line(100f, 40f, 130f, 10f, 5f, 0xC08A4A, inked: true);
        };
        all["maracas"] = p =>
        {
            foreach (var (a, c) in new[] { (-20f, 0xFF3AA4u), (20f, 0x2AC07Au) })
            {
                // Both rattles turn about (80, 140), close to the end of the handle, so the
                // handles cross at the bottom and the heads swing apart by 20 degrees to each
                // side.
                p.Turned(80f, 140f, a, 1f, () =>
                {
                    p.Body(p.Box(74f, 80f, 86f, 146f, 4f), 0xC08A4A, 0x7A4A1A, gloss: false);
                    p.Body(p.Oval(80f, 58f, 28f, 34f), c, Dark(c, 0.4f));
                    p.Line(56f, 58f, 104f, 58f, 4f, 0xFFE03A);
                });
            }
        };
        all["guitar"] = p => p.Turned(80f, 80f, 30f, 1f, () =>
        {
            p.Body(p.Box(74f, 8f, 86f, 80f, 2f), 0x5A3A1A, 0x2A1A0A, gloss: false);
            p.Body(p.Blob(80f, 70f, 110f, 84f, 104f, 104f, 116f, 128f, 80f, 152f, 44f, 128f, 56f, 104f, 50f, 84f), 0xE08A2A, 0x8A4A0A);
            p.Body(p.Circle(80f, 112f, 10f), 0x2A1A0A, 0x000000, gloss: false);
        });
        all["accordion"] = p =>
        {
            p.Body(p.Box(14f, 44f, 40f, 124f, 4f), 0xD62828, 0x7A0A0A);
            p.Body(p.Box(120f, 44f, 146f, 124f, 4f), 0xD62828, 0x7A0A0A);
            // Eight folds, 10 units wide, fill the space from 40 to 120 between the two end
            // blocks, so the step, the limits and the blocks' inner edges have to change together.
            for (var x = 40f; x < 120f; x += 10f)
            {
                // A fold peaks at its middle, x + 5, above and below, which gives the zigzag edge.
                // The shade alternates with the fold's number: x = 40 gives 4, even and light, and
                // x = 50 gives 5, odd and darker.
                p.Body(p.Poly(x, 48f, x + 5f, 40f, x + 10f, 48f, x + 10f, 120f, x + 5f, 128f, x, 120f), (int)(x / 10f) % 2 == 0 ? 0xF4F0E0u : 0xD8D0C0u, 0x8A8070, gloss: false);
            }

            for (var y = 56f; y < 120f; y += 14f)
            {
                p.Dot(27f, y, 4f, 0xFFFFFF);
            }
        };
        all["lyre"] = p => Lyre(p, 0xF2C14E);
        all["harp"] = p =>
        {
            p.Stroke(p.Curve(40f, 140f, 40f, 40f, 80f, 24f, 120f, 40f, 130f, 70f), 9f, 0xF2C14E, 1f, inked: true);
            p.Line(40f, 140f, 130f, 70f, 9f, 0xF2C14E, inked: true);
            // Five strings hang from y = 36 to the slanted frame bar. Moving 14 right and 11 up
            // follows that bar, which climbs 70 over 90: the last string ends at (110, 85), where
            // the bar is at about 85.6.
            for (var i = 1; i < 6; i++)
            {
                p.Line(40f + (i * 14f), 140f - (i * 11f), 40f + (i * 14f), 36f, 1.5f, 0xFFFFFF);
            }
        };
        all["boombox"] = p =>
        {
            p.Stroke(p.Arc(80f, 46f, 40f, 20f, 180f, 180f), 6f, 0x8A8A9A, 1f, inked: true);
            p.Body(p.Box(14f, 46f, 146f, 130f, 10f), 0x4A4A5A, 0x1A1A24);
            foreach (var x in new[] { 46f, 114f })
            {
                p.Body(p.Circle(x, 92f, 26f), 0x2A2A34, 0x0A0A10, gloss: false);
                p.Body(p.Circle(x, 92f, 12f), 0xFF3AA4, 0x8A0A4A, gloss: false);
            }

            p.Body(p.Box(64f, 58f, 96f, 74f, 2f), 0x3AF0FF, 0x1A8A9A, gloss: false);
        };
        all["cassette"] = p => Cassette(p, 0xF2C14E);
        all["cassette_neon"] = p => Cassette(p, 0xFF3AA4);
        all["vinyl"] = p =>
        {
            p.Body(p.Circle(80f, 80f, 60f), 0x2A2A34, 0x0A0A10);
            // Grooves at radius 24, 31, 38, 45 and 52 stay between the label (20) and the record's
            // edge (60).
            for (var r = 24f; r < 58f; r += 7f)
            {
                p.Stroke(p.Circle(80f, 80f, r), 1f, 0x5A5A6A);
            }

            p.Body(p.Circle(80f, 80f, 20f), 0xFF3AA4, 0x8A0A4A, gloss: false);
            p.Dot(80f, 80f, 4f, 0x000000);
        };
        all["disco_ball"] = p =>
        {
            p.Line(80f, 0f, 80f, 26f, 2f, 0xC8C8D0);
            var ball = p.Circle(80f, 86f, 58f);
            p.Body(ball, 0xE0E8F8, 0x6A7090);
            // The grid below is drawn as full straight lines that stick out of the round ball, so
            // the ball's own outline is used as the clip. The save has to come before it, since a
            // clip can only be lifted by restoring.
            p.Canvas.Save();
            p.Canvas.ClipPath(ball, SkiaSharp.SKClipOperation.Intersect, true);
            // One counter serves both directions, as x for the upright lines and as y for the
            // level ones: ten of each, from 30 to 138.
            for (var v = 30f; v < 150f; v += 12f)
            {
                p.Line(v, 20f, v, 150f, 1.5f, 0x4A5070);
                p.Line(20f, v, 150f, v, 1.5f, 0x4A5070);
            }

            // Without this the ball's clip would stay on the canvas and cut off whatever is drawn
            // next, such as a banner under the picture.
            p.Canvas.Restore();
            p.Flat(p.Star(58f, 62f, 14f, 3f, 4), 0xFFFFFF);
        };
        all["joystick"] = p =>
        {
            p.Body(p.Box(30f, 100f, 130f, 140f, 8f), 0x2A2A3A, 0x0A0A14);
            p.Line(80f, 100f, 80f, 50f, 8f, 0xA0A0B0, inked: true);
            p.Body(p.Circle(80f, 44f, 18f), 0xFF2A4A, 0x8A0A1A);
            p.Body(p.Circle(112f, 114f, 7f), 0x3AF0FF, 0x1A8A9A, gloss: false);
        };
        all["arcade_cabinet"] = p =>
        {
            p.Body(p.Poly(36f, 10f, 124f, 10f, 124f, 150f, 36f, 150f), 0x3A1A6A, 0x14062A);
            p.Body(p.Box(44f, 16f, 116f, 34f, 2f), 0xFF3AA4, 0x8A0A4A, gloss: false);
            p.Body(p.Box(48f, 42f, 112f, 90f, 4f), 0x06021A, 0x000000, gloss: false);
            p.Flat(p.Box(60f, 56f, 72f, 66f), 0x3AF0FF);
            p.Flat(p.Box(86f, 70f, 98f, 80f), 0xFFE03A);
            p.Body(p.Poly(36f, 96f, 124f, 96f, 132f, 116f, 28f, 116f), 0x5A2A9A, 0x2A0A4A, gloss: false);
            p.Dot(60f, 106f, 5f, 0xFF2A4A);
            p.Dot(100f, 106f, 5f, 0x3AF0FF);
        };
        all["roller_skate"] = p =>
        {
            p.Body(p.Blob(40f, 30f, 80f, 30f, 84f, 80f, 130f, 96f, 130f, 118f, 36f, 118f), 0xFF6AB0, 0xA02A6A);
            p.Line(50f, 50f, 78f, 50f, 3f, 0xFFFFFF);
            p.Line(50f, 66f, 80f, 66f, 3f, 0xFFFFFF);
            foreach (var x in new[] { 50f, 112f })
            {
                p.Body(p.Circle(x, 132f, 14f), 0x3AF0FF, 0x1A8A9A);
            }
        };
        all["sunglasses"] = p =>
        {
            p.Line(24f, 70f, 136f, 70f, 5f, 0x222233);
            foreach (var x in new[] { 50f, 110f })
            {
                p.Body(p.Blob(x - 28f, 66f, x + 28f, 66f, x + 22f, 104f, x - 22f, 104f), 0x2A2A44, 0x000010);
                p.Flat(p.Poly(x - 18f, 72f, x - 4f, 72f, x - 16f, 92f), 0xFF3AA4, 0.6f);
            }
        };
        all["fedora"] = p =>
        {
            p.Body(p.Oval(80f, 108f, 66f, 16f), 0x3A3A44, 0x14141A);
            p.Body(p.Blob(36f, 106f, 42f, 54f, 80f, 44f, 118f, 54f, 124f, 106f), 0x4A4A54, 0x1A1A20);
            p.Body(p.Box(37f, 88f, 123f, 100f, 2f), 0xC02A2A, 0x6A0A0A, gloss: false);
        };
        all["witch_hat"] = p =>
        {
            p.Body(p.Oval(80f, 124f, 66f, 14f), 0x2A1A3A, 0x0A0614);
            p.Body(p.Blob(44f, 120f, 70f, 60f, 96f, 20f, 132f, 30f, 100f, 50f, 116f, 120f), 0x3A2A4A, 0x140A1A);
            p.Body(p.Box(50f, 104f, 114f, 116f, 2f), 0x3AE07A, 0x1A8A3A, gloss: false);
        };
        all["hat_tyrol"] = p =>
        {
            p.Body(p.Oval(80f, 110f, 62f, 14f), 0x2E6A3A, 0x0E3A1A);
            p.Body(p.Blob(44f, 108f, 50f, 60f, 80f, 50f, 110f, 60f, 116f, 108f), 0x3A7A4A, 0x1A4A2A);
            p.Body(p.Box(45f, 92f, 115f, 102f, 2f), 0xD62828, 0x6A0A0A, gloss: false);
            p.Body(p.Blob(104f, 90f, 130f, 30f, 118f, 92f), 0xFFFFFF, 0xC8C8D0, gloss: false);
        };
        all["hat_green"] = p =>
        {
            p.Body(p.Oval(80f, 118f, 66f, 14f), 0x1E8A3A, 0x0A4A1A);
            p.Body(p.Poly(44f, 118f, 52f, 40f, 108f, 40f, 116f, 118f), 0x2A9A4A, 0x0A5A2A);
            p.Body(p.Box(46f, 94f, 114f, 108f, 0f), 0x222222, 0x000000, gloss: false);
            p.Body(p.Box(68f, 90f, 92f, 112f, 3f), 0xF2C14E, 0xA86A10, gloss: false);
            p.Flat(p.Star(94f, 60f, 9f, 3f, 4), 0x7AE08A);
        };
        all["chef_hat"] = p =>
        {
            p.Body(p.Blob(44f, 110f, 24f, 60f, 50f, 34f, 80f, 44f, 110f, 34f, 136f, 60f, 116f, 110f), 0xFFFFFF, 0xD8D8E0);
            p.Body(p.Box(44f, 104f, 116f, 132f, 4f), 0xF4F4F8, 0xC8C8D0, gloss: false);
        };
        all["carnival_mask"] = p =>
        {
            // Five plumes at -36, -18, 0, 18 and 36 degrees. They come before the mask so that it
            // covers the point (80, 80) where they all meet.
            for (var i = -2; i <= 2; i++)
            {
                // The lambda reads the loop's own i for the colour, so it must run before i moves
                // on; storing it for later would break the pattern. In C# -1 % 2 is -1, which is
                // not 0, so -2, 0 and 2 come out pink and -1 and 1 green.
                p.Turned(80f, 80f, i * 18f, 1f, () => p.Body(p.Blob(80f, 80f, 88f, 40f, 80f, 4f, 72f, 40f), i % 2 == 0 ? 0xFF3AA4u : 0x2AE0A8u, 0x3A0A3A, gloss: false));
            }

            p.Body(p.Blob(16f, 86f, 40f, 66f, 80f, 76f, 120f, 66f, 144f, 86f, 124f, 116f, 90f, 110f, 80f, 100f, 70f, 110f, 36f, 116f), 0xFFE03A, 0xC08A10);
            p.Flat(p.Oval(54f, 92f, 13f, 8f), 0x1A0A1A);
            p.Flat(p.Oval(106f, 92f, 13f, 8f), 0x1A0A1A);
        };
        all["feather"] = p => Feather(p, 0x1ED0A0, 0xF2C14E);
        all["feather_eagle"] = p => Feather(p, 0xF4F0E0, 0x5A3A1A);
        all["feather_fan"] = p =>
        {
            // Listed from left to right, so a feather overlaps the one before it. They turn about
            // (80, 140), where Feather's vane ends, which keeps the quills gathered like a handle.
            foreach (var (a, c) in new[] { (-40f, 0xFF3AA4u), (-14f, 0xFFE03Au), (14f, 0x2AE0A8u), (40f, 0x3A8AFFu) })
            {
                p.Turned(80f, 140f, a, 1f, () => Feather(p, c, 0xFFFFFF));
            }
        };
        all["peacock_feather"] = p =>
        {
            // The eye is drawn over Feather's result, so its lighter tip and its shaft are partly
            // hidden by the two ovals that follow.
            Feather(p, 0x2AC0B0, 0x1A6A5A);
            p.Body(p.Oval(80f, 48f, 16f, 20f), 0x3A5AE0, 0x1A2A8A, gloss: false);
            p.Body(p.Oval(80f, 50f, 8f, 10f), 0x1A1A3A, 0x000000, gloss: false);
        };
        all["dreamcatcher"] = p =>
        {
            p.Stroke(p.Circle(80f, 64f, 44f), 7f, 0xC08A4A, 1f, inked: true);
            // The web's outer points reach 42, which falls within the ring's stroke (44 with a
            // width of 7, so 40.5 to 47.5). A smaller star would hang loose inside the ring.
            p.Stroke(p.Star(80f, 64f, 42f, 16f, 7), 1.5f, 0xF4F0E0);
            foreach (var x in new[] { 50f, 80f, 110f })
            {
                p.Line(x, 104f, x, 124f, 2f, 0xC08A4A);
                p.Turned(x, 136f, 0f, 0.4f, () => Feather(p, 0xF4F0E0, 0xC0502A));
            }
        };
        all["magic_wand"] = p =>
        {
            // Only the stick is turned. Its upper end at (80, 50) lands near (61, 57) after the
            // turn by -40 degrees.
            p.Turned(80f, 80f, -40f, 1f, () =>
            {
                p.Body(p.Box(74f, 50f, 86f, 150f, 3f), 0x1A1A2A, 0x000000);
                p.Body(p.Box(74f, 50f, 86f, 66f, 0f), 0xFFFFFF, 0xD8D8E0, gloss: false);
            });
            p.Glow(p.Circle(44f, 40f, 26f), 0xFFE03A, 0.7f, 10f);
            // Placed by hand on the slanted stick's line and not turned with it, so the star stays
            // upright. The stick's end is about 24 units from this centre, within the star's reach
            // of 26; a new angle for the stick needs a new centre here.
            p.Body(p.Star(44f, 40f, 26f, 10f, 5), 0xFFF08A, 0xE0A010);
        };
        all["crystal_ball"] = p =>
        {
            p.Body(p.Blob(40f, 140f, 50f, 118f, 110f, 118f, 120f, 140f), 0xC08A4A, 0x6A3A1A);
            p.Glow(p.Circle(80f, 70f, 54f), 0xC06AFF, 0.6f, 14f);
            p.Body(p.Circle(80f, 70f, 52f), 0xE8D0FF, 0x6A2AC0);
            p.Flat(p.Star(80f, 72f, 16f, 5f, 4), 0xFFFFFF, 0.9f);
        };
        all["tophat_rabbit"] = p =>
        {
            // The rabbit goes first so that the brim and the hat hide its lower part. The preset
            // is looked up when the picture is painted, not when it is registered.
            p.Turned(80f, 40f, 0f, 0.6f, () => AnimalPictograms.Draw(p, AnimalPictograms.Presets["rabbit"]));
            p.Body(p.Oval(80f, 84f, 56f, 12f), 0x1A1A2A, 0x000000, gloss: false);
            p.Body(p.Box(38f, 84f, 122f, 148f, 4f), 0x2A2A3A, 0x0A0A14);
            p.Body(p.Box(38f, 120f, 122f, 132f, 0f), 0xC02A2A, 0x6A0A0A, gloss: false);
        };
        all["dove"] = p =>
        {
            p.Body(p.Blob(20f, 96f, 60f, 80f, 110f, 60f, 140f, 50f, 130f, 80f, 100f, 110f, 50f, 120f), 0xFFFFFF, 0xC8D0E0);
            p.Body(p.Blob(60f, 84f, 70f, 30f, 100f, 20f, 96f, 70f), 0xFFFFFF, 0xD8E0F0);
            p.Dot(128f, 60f, 3f, 0x111111);
            p.Body(p.Poly(140f, 56f, 152f, 60f, 140f, 64f), 0xF2A02E, 0xC06010, gloss: false);
        };
        all["scroll_ninja"] = p => Scroll(p, 0xF4E8C8, 0xC02A2A);
        all["love_letter"] = p =>
        {
            p.Body(p.Box(20f, 40f, 140f, 124f, 6f), 0xFFF0F4, 0xE8C8D0);
            p.Stroke(p.Polyline(20f, 44f, 80f, 92f, 140f, 44f), 3f, 0xC8A0A8);
            p.Body(Plates.Heart(p, 80f, 92f, 18f), 0xFF2A6A, 0xA00A3A);
        };
        all["wanted_poster"] = p =>
        {
            p.Body(p.Box(30f, 14f, 130f, 148f, 2f), 0xF0D8A0, 0xC8A060);
            // The lettering is fixed here and not taken from the machine's look, so the poster
            // reads the same on all machines. The outline colour is the paper's upper colour,
            // which lets the thin 0.5 outline melt into the sheet.
            Lettering.Draw(p.Canvas, "WANTED", new LetterStyle(2.4f, false, LetterEnd.Square, Serif: true), 80f, 32f, 88f, 20f, 0x5A3A1A, 0x3A1A0A, 0xF0D8A0, 0.5f);
            p.Turned(80f, 86f, 0f, 0.42f, () => FacePictograms.Draw(p, FacePictograms.Presets["cowboy"]));
            p.Line(48f, 130f, 112f, 130f, 4f, 0x5A3A1A);
        };
        all["treasure_map"] = p =>
        {
            p.Body(p.Poly(16f, 34f, 56f, 24f, 104f, 38f, 144f, 26f, 144f, 126f, 104f, 138f, 56f, 124f, 16f, 134f), 0xF0D8A0, 0xC8A060);
            p.Stroke(p.Curve(30f, 120f, 50f, 90f, 80f, 100f, 100f, 70f, 118f, 56f), 3f, 0xA03A2A);
            p.Line(110f, 44f, 128f, 62f, 6f, 0xD02A2A);
            p.Line(128f, 44f, 110f, 62f, 6f, 0xD02A2A);
            p.Body(p.Blob(30f, 50f, 44f, 44f, 56f, 56f, 40f, 66f), 0x6AB04A, 0x3A7A2A, gloss: false);
        };
        all["treasure_chest"] = p => Chest(p);
        all["sleigh"] = p =>
        {
            p.Stroke(p.Curve(10f, 130f, 130f, 130f, 150f, 110f), 6f, 0xF2C14E, 1f, inked: true);
            p.Line(50f, 110f, 50f, 130f, 5f, 0xF2C14E);
            p.Line(110f, 110f, 110f, 130f, 5f, 0xF2C14E);
            p.Body(p.Blob(20f, 60f, 40f, 50f, 60f, 80f, 120f, 80f, 140f, 50f, 150f, 70f, 130f, 114f, 30f, 114f), 0xD62828, 0x7A0A0A);
            p.Body(p.Blob(40f, 60f, 60f, 30f, 100f, 40f, 110f, 80f, 60f, 80f), 0x3AA0FF, 0x1A5AB0, gloss: false);
            p.Body(p.Box(74f, 40f, 86f, 80f, 0f), 0xF2C14E, 0xC08020, gloss: false);
        };
        all["sports_car"] = p => Car(p, 0xE0202A);
        all["sports_car_pink"] = p =>
        {
            // Miami's convertible, tilted into a turn, a surfboard standing up in the back.
            p.Body(p.Blob(36f, 20f, 52f, 16f, 60f, 90f, 44f, 96f), 0x7FE0FF, 0x2A8AD0, gloss: false);
            // Painted after the board so that the car's body hides the board's foot.
            p.Turned(80f, 100f, -12f, 0.92f, () => Car(p, 0xFF5EA8));
        };
        all["wheel_alloy"] = p =>
        {
            p.Body(p.Circle(80f, 80f, 62f), 0x2A2A30, 0x0A0A0C);
            p.Body(p.Circle(80f, 80f, 40f), 0xE0E4EC, 0x7A808A);
            // Five spokes, 72 degrees apart. A spoke starts at the centre and reaches 34 units
            // out, which keeps it on the bright disc of radius 40.
            for (var i = 0; i < 5; i++)
            {
                p.Turned(80f, 80f, i * 72f, 1f, () => p.Flat(p.Poly(76f, 80f, 72f, 46f, 88f, 46f, 84f, 80f), 0x4A505A));
            }

            // The red hub comes last to cover the place where the spokes run into each other.
            p.Body(p.Circle(80f, 80f, 10f), 0xE0202A, 0x7A0A0A, gloss: false);
        };
        all["car_key"] = p =>
        {
            p.Body(p.Box(30f, 30f, 90f, 90f, 16f), 0x2A2A30, 0x0A0A0C);
            p.Dot(60f, 60f, 12f, 0xE0202A);
            p.Body(p.Poly(80f, 80f, 136f, 136f, 126f, 146f, 116f, 136f, 110f, 142f, 72f, 90f), 0xE0E4EC, 0x7A808A);
        };
        all["checkered_flag"] = p =>
        {
            p.Line(30f, 20f, 30f, 150f, 7f, 0x8A8A9A, inked: true);
            var flag = p.Blob(34f, 24f, 80f, 16f, 140f, 30f, 136f, 96f, 80f, 84f, 34f, 92f);
            p.Body(flag, 0xFFFFFF, 0xD8D8E0);
            // The squares form a straight block that is larger than the waving flag, so they are
            // clipped to its outline. The pole is already drawn and stays untouched, and the
            // restore after the loops lifts the clip again.
            p.Canvas.Save();
            p.Canvas.ClipPath(flag, SkiaSharp.SKClipOperation.Intersect, true);
            // Six rows of eight squares with sides of 14, starting at (34, 14), reach to (146, 98)
            // and so span all the points of the flag's outline.
            for (var y = 0; y < 6; y++)
            {
                for (var x = 0; x < 8; x++)
                {
                    // Row plus column decides the colour: an even sum is painted black, an odd one
                    // leaves the white cloth showing. Neighbours in a row or column differ by one,
                    // so they never match.
                    if ((x + y) % 2 == 0)
                    {
                        p.Flat(p.Box(34f + (x * 14f), 14f + (y * 14f), 48f + (x * 14f), 28f + (y * 14f)), 0x111111);
                    }
                }
            }

            p.Canvas.Restore();
        };
        all["fuel_can"] = p =>
        {
            p.Body(p.Poly(30f, 50f, 60f, 20f, 130f, 20f, 130f, 146f, 30f, 146f), 0xE0202A, 0x7A0A0A);
            p.Body(p.Box(40f, 6f, 62f, 26f, 3f), 0xF2C14E, 0xA86A10, gloss: false);
            p.Stroke(p.Polyline(52f, 70f, 108f, 126f), 6f, 0xFFFFFF, 0.8f);
            p.Stroke(p.Polyline(108f, 70f, 52f, 126f), 6f, 0xFFFFFF, 0.8f);
        };
        all["traffic_light"] = p =>
        {
            p.Body(p.Box(50f, 10f, 110f, 150f, 12f), 0x2A2A30, 0x0A0A0C);
            foreach (var (y, c) in new[] { (36f, 0xFF2A2Au), (80f, 0xFFD23Fu), (124f, 0x3AE05Au) })
            {
                // The halo is laid before its lamp, and with nearly the same radius, so that only
                // the blurred rim shows round it.
                p.Glow(p.Circle(80f, y, 16f), c, 0.5f, 6f);
                p.Body(p.Circle(80f, y, 15f), Light(c, 0.3f), Dark(c, 0.3f));
            }
        };
        all["rocket"] = p =>
        {
            // Fins and flame are painted before the hull, which covers their inner ends; the red
            // nose comes last and repeats the hull's top point (80, 8) so that the two line up.
            p.Body(p.Blob(60f, 120f, 40f, 130f, 36f, 150f, 64f, 140f), 0xE0202A, 0x7A0A0A, gloss: false);
            p.Body(p.Blob(100f, 120f, 120f, 130f, 124f, 150f, 96f, 140f), 0xE0202A, 0x7A0A0A, gloss: false);
            p.Glow(p.Oval(80f, 146f, 14f, 14f), 0xFF8A1A, 0.9f, 6f);
            p.Body(p.Blob(80f, 8f, 104f, 40f, 106f, 120f, 80f, 136f, 54f, 120f, 56f, 40f), 0xF4F4F8, 0xA0A8B8);
            p.Body(p.Circle(80f, 66f, 14f), 0x3AC8FF, 0x1A6A9A);
            p.Body(p.Blob(80f, 8f, 96f, 24f, 64f, 24f), 0xE0202A, 0x7A0A0A, gloss: false);
        };
        all["ufo"] = p =>
        {
            // The beam lies at the very back, and the dome is drawn before the saucer, so the
            // saucer hides both the beam's upper edge and the dome's lower half.
            p.Flat(p.Poly(56f, 100f, 104f, 100f, 130f, 156f, 30f, 156f), 0x9AFFE0, 0.35f);
            p.Body(p.Oval(80f, 62f, 30f, 26f), 0xB8F0FF, 0x3A8AB0);
            p.Body(p.Oval(80f, 84f, 70f, 20f), 0xA8B0C0, 0x4A5060);
            foreach (var x in new[] { 40f, 64f, 96f, 120f })
            {
                p.Dot(x, 88f, 5f, 0x3AFFE0);
            }
        };
        all["satellite"] = p =>
        {
            p.Body(p.Box(10f, 62f, 56f, 98f, 2f), 0x2A4AA0, 0x0A1A5A);
            p.Body(p.Box(104f, 62f, 150f, 98f, 2f), 0x2A4AA0, 0x0A1A5A);
            p.Body(p.Box(60f, 56f, 100f, 104f, 6f), 0xE0E4EC, 0x7A808A);
            p.Stroke(p.Arc(80f, 40f, 20f, 14f, 200f, 140f), 4f, 0xC8C8D0);
        };
        all["comet"] = p =>
        {
            p.Flat(p.Poly(40f, 40f, 150f, 120f, 100f, 130f), 0x3AFFE0, 0.35f);
            p.Flat(p.Poly(50f, 40f, 140f, 150f, 110f, 100f), 0x8AC8FF, 0.35f);
            p.Glow(p.Circle(52f, 52f, 30f), 0x9AFFF0, 0.8f, 10f);
            p.Body(p.Circle(52f, 52f, 26f), 0xE8FFFF, 0x6AC8E0);
        };
        all["longship"] = p => Ship(p, 0x8A5A2A, 0xE0E4EC, 0xD62828, true);
        all["pirate_ship"] = p => Ship(p, 0x5A3A1A, 0xF4F0E0, 0x222222, false);
        all["greek_ship"] = p =>
        {
            // A trireme: its hull, a square sail with the sun, and a bank of oars in the sea.
            Ship(p, 0x8A5A2A, 0xF4F0E0, 0xD8A040, false);
            // Eight oars from x = 30 to 128, with the blade 12 units left of the handle. They are
            // drawn after Ship and so lie over both its hull and its water line.
            for (var x = 30f; x <= 130f; x += 14f)
            {
                p.Line(x, 112f, x - 12f, 146f, 3f, 0x5A3A1A, inked: true);
            }
        };
        all["flying_carpet"] = p =>
        {
            p.Body(p.Blob(10f, 100f, 50f, 80f, 110f, 100f, 150f, 80f, 140f, 120f, 100f, 130f, 40f, 116f, 20f, 130f), 0xC02A4A, 0x6A0A1A);
            p.Stroke(p.Curve(20f, 110f, 50f, 92f, 110f, 110f, 140f, 94f), 4f, 0xF2C14E);
            foreach (var x in new[] { 16f, 144f })
            {
                p.Line(x, 104f, x, 120f, 2f, 0xF2C14E);
            }
        };
        all["surfboard"] = p => p.Turned(80f, 80f, 30f, 1f, () =>
        {
            p.Body(p.Blob(80f, 4f, 108f, 60f, 100f, 140f, 80f, 156f, 60f, 140f, 52f, 60f), 0xFFE03A, 0xE09010);
            p.Flat(p.Box(76f, 10f, 84f, 150f), 0xFF5A8A);
            p.Body(Plates.Heart(p, 80f, 80f, 14f), 0xFF5A8A, 0xC02A5A, gloss: false);
        });
        all["boot"] = p =>
        {
            p.Body(p.Blob(40f, 40f, 80f, 40f, 84f, 96f, 140f, 108f, 144f, 130f, 36f, 130f), 0x222222, 0x000000);
            p.Stroke(p.Polyline(60f, 60f, 80f, 80f), 3f, 0xFFFFFF);
            foreach (var x in new[] { 50f, 80f, 110f, 134f })
            {
                p.Body(p.Box(x - 4f, 130f, x + 4f, 142f, 2f), 0xE0E0E0, 0xA0A0A0, gloss: false);
            }
        };
        all["cowboy_boot"] = p =>
        {
            p.Body(p.Blob(44f, 20f, 96f, 20f, 96f, 100f, 140f, 112f, 150f, 136f, 90f, 140f, 44f, 140f), 0x8A4A1A, 0x4A2A0A);
            p.Stroke(p.Curve(56f, 40f, 70f, 70f, 86f, 40f), 3f, 0xF2C14E);
            p.Body(p.Star(40f, 128f, 12f, 4f, 6), 0xD8D8E0, 0x8A8A9A, gloss: false);
        };
        all["bowling_shoe"] = p =>
        {
            p.Body(p.Blob(30f, 60f, 80f, 60f, 90f, 90f, 140f, 100f, 144f, 130f, 28f, 130f), 0xE0202A, 0x7A0A0A);
            p.Body(p.Blob(30f, 60f, 60f, 60f, 64f, 130f, 28f, 130f), 0x2A6AE0, 0x0A2A8A, gloss: false);
            p.Line(28f, 134f, 144f, 134f, 6f, 0xF4F0E0);
        };
        all["jersey"] = p =>
        {
            p.Body(p.Poly(50f, 24f, 110f, 24f, 150f, 50f, 134f, 80f, 116f, 70f, 116f, 146f, 44f, 146f, 44f, 70f, 26f, 80f, 10f, 50f), 0x2B6CB0, 0x0A2A6A);
            // A fixed letter style, outlined in the shirt's dark lower blue, so the number does
            // not change with the machine's own lettering.
            Lettering.Draw(p.Canvas, "10", new LetterStyle(3f, false, LetterEnd.Square), 80f, 92f, 50f, 40f, 0xFFFFFF, 0xE0E0E8, 0x0A2A6A, 1.5f);
        };
        all["goal_net"] = p =>
        {
            p.Stroke(p.Polyline(20f, 140f, 20f, 30f, 140f, 30f, 140f, 140f), 7f, 0xFFFFFF, 1f, inked: true);
            // The net is drawn over the frame: eight upright cords from x = 32 to 130 here, then
            // seven level ones from y = 44 to 128.
            for (var x = 32f; x < 140f; x += 14f)
            {
                p.Line(x, 34f, x, 140f, 1.2f, 0xE0E0E0);
            }

            for (var y = 44f; y < 140f; y += 14f)
            {
                p.Line(22f, y, 138f, y, 1.2f, 0xE0E0E0);
            }

            // Scaling about the ball's own centre keeps it at (100, 110) and only shrinks its
            // radius from 58 to about 20. Both pairs of numbers must stay equal, or the ball
            // shifts as it shrinks.
            p.Turned(100f, 110f, 0f, 0.35f, () => Ball(p, 100f, 110f));
        };
        all["soccer_ball"] = p => Ball(p, 80f, 80f);
        all["whistle"] = p =>
        {
            p.Body(p.Blob(30f, 80f, 50f, 56f, 130f, 60f, 130f, 84f, 90f, 84f, 80f, 116f, 40f, 116f), 0xE0E4EC, 0x7A808A);
            p.Dot(56f, 90f, 6f, 0x2A2A30);
            p.Stroke(p.Curve(40f, 60f, 30f, 30f, 60f, 20f), 3f, 0xE0202A);
        };
        all["strike"] = p =>
        {
            // Pairs of position and tilt: the pins lean -30, 10 and 40 degrees as if struck apart.
            // The ball and the flash follow and cover parts of them.
            foreach (var (x, a) in new[] { (46f, -30f), (80f, 10f), (114f, 40f) })
            {
                p.Turned(x, 120f, a, 0.55f, () => Pin(p, x, 80f));
            }

            p.Body(p.Circle(60f, 120f, 24f), 0x2A2A6A, 0x0A0A2A);
            p.Flat(p.Star(110f, 40f, 24f, 10f, 8), 0xFFE03A);
        };
        all["bowling_pin"] = p => Pin(p, 80f, 80f);
        all["pins_three"] = p =>
        {
            // The middle pin is listed last so that it stands in front of the outer two. Pin gets
            // the same centre as the scaling, so the pins shrink in place.
            foreach (var x in new[] { 44f, 116f, 80f })
            {
                p.Turned(x, 90f, 0f, 0.75f, () => Pin(p, x, 90f));
            }
        };
        all["bowling_ball"] = p =>
        {
            p.Body(p.Circle(80f, 84f, 56f), 0x6A4AE0, 0x1A0A6A);
            foreach (var (x, y) in new[] { (66f, 60f), (90f, 56f), (80f, 78f) })
            {
                p.Dot(x, y, 7f, 0x0A0A2A);
            }
        };
        all["tiki"] = p =>
        {
            p.Body(p.Box(40f, 14f, 120f, 150f, 10f), 0xA8703A, 0x5A3A1A);
            p.Body(p.Box(46f, 36f, 74f, 56f, 4f), 0xF4F0E0, 0xC8C0A8, gloss: false);
            p.Body(p.Box(86f, 36f, 114f, 56f, 4f), 0xF4F0E0, 0xC8C0A8, gloss: false);
            p.Dot(60f, 46f, 5f, 0x111111);
            p.Dot(100f, 46f, 5f, 0x111111);
            p.Body(p.Box(50f, 84f, 110f, 118f, 12f), 0x5A2A0A, 0x2A1A0A, gloss: false);
            for (var x = 56f; x < 110f; x += 10f)
            {
                p.Flat(p.Box(x, 86f, x + 6f, 96f), 0xFFFFFF);
            }

            p.Line(40f, 70f, 120f, 70f, 4f, 0x5A3A1A);
        };
        all["totem_jungle"] = p => Totem(p, 0x3A8A2A, 0xF2C14E);
        all["totem_wolf"] = p => Totem(p, 0x4A5A8A, 0xD0D8F0);
        all["rune_stone"] = p =>
        {
            p.Body(p.Blob(40f, 150f, 36f, 60f, 60f, 16f, 100f, 16f, 124f, 60f, 120f, 150f), 0x8A909A, 0x3A4048);
            p.Stroke(p.Polyline(70f, 50f, 70f, 120f), 5f, 0x7AC8FF);
            p.Stroke(p.Polyline(70f, 60f, 96f, 80f, 70f, 100f), 5f, 0x7AC8FF);
            // The glow comes after the carved strokes here, not before them, and at a strength of
            // only 0.3, so it tints both the rune and the stone round it.
            p.Glow(p.Circle(80f, 80f, 30f), 0x7AC8FF, 0.3f, 10f);
        };
        all["drinking_horn"] = p =>
        {
            p.Body(p.Blob(20f, 40f, 60f, 36f, 110f, 80f, 140f, 140f, 110f, 120f, 50f, 80f), 0xF3E5C0, 0xA8905A);
            foreach (var (x, y) in new[] { (46f, 52f), (84f, 84f) })
            {
                p.Line(x - 8f, y + 14f, x + 12f, y - 10f, 5f, 0xF2C14E);
            }

            p.Body(p.Oval(40f, 40f, 22f, 10f), 0xF2B02A, 0xA8600A, gloss: false);
        };
        all["helmet_horned"] = p =>
        {
            // Both horns precede the bowl, which covers their roots. They mirror each other about
            // x = 80: an x on one side and its partner add up to 160.
            p.Body(p.Blob(30f, 90f, 10f, 50f, 20f, 20f, 30f, 60f, 50f, 76f), 0xF3E5C0, 0xC8B080, gloss: false);
            p.Body(p.Blob(130f, 90f, 150f, 50f, 140f, 20f, 130f, 60f, 110f, 76f), 0xF3E5C0, 0xC8B080, gloss: false);
            p.Body(p.Blob(30f, 120f, 34f, 60f, 80f, 40f, 126f, 60f, 130f, 120f), 0x8A909A, 0x3A4048);
            p.Body(p.Box(26f, 108f, 134f, 124f, 4f), 0xB8702A, 0x6A3A0A, gloss: false);
            p.Body(p.Box(72f, 108f, 88f, 150f, 3f), 0x8A909A, 0x3A4048, gloss: false);
        };
        all["helmet_greek"] = p => Helmet(p, 0xC89B3C, 0xD02A2A);
        all["helmet_spartan"] = p => Helmet(p, 0xD8D8E0, 0x3A6AE0);
        all["knife_fork"] = p =>
        {
            p.Body(p.Blob(50f, 20f, 62f, 60f, 58f, 80f, 56f, 150f, 44f, 150f, 42f, 80f), 0xE0E4EC, 0x7A808A);
            p.Body(p.Box(98f, 80f, 110f, 150f, 4f), 0xE0E4EC, 0x7A808A);
            // Four tines at x = 92, 100, 108 and 116. Their lower ends at y = 70 run into the box
            // from 62 to 84 that is drawn next and joins them to the handle.
            for (var x = 92f; x <= 116f; x += 8f)
            {
                p.Line(x, 20f, x, 70f, 4f, 0xC0C4CC, inked: true);
            }

            p.Body(p.Box(90f, 62f, 118f, 84f, 6f), 0xE0E4EC, 0x7A808A, gloss: false);
        };
        all["chopsticks"] = p =>
        {
            p.Line(30f, 20f, 110f, 150f, 8f, 0xC02A2A, inked: true);
            p.Line(60f, 14f, 126f, 146f, 8f, 0xC02A2A, inked: true);
            p.Body(p.Blob(80f, 120f, 110f, 100f, 140f, 120f, 110f, 134f), 0xFFFFFF, 0xD8D8D8, gloss: false);
        };
        all["cooking_pot"] = p =>
        {
            p.Stroke(p.Curve(60f, 30f, 70f, 16f, 60f, 4f), 4f, 0xFFFFFF, 0.7f);
            p.Stroke(p.Curve(96f, 30f, 106f, 16f, 96f, 4f), 4f, 0xFFFFFF, 0.7f);
            // The handles come before the pot, which overlaps their inner ends by 2 units so that
            // no gap shows.
            p.Body(p.Box(10f, 66f, 30f, 80f, 6f), 0x2A2A30, 0x0A0A0C, gloss: false);
            p.Body(p.Box(130f, 66f, 150f, 80f, 6f), 0x2A2A30, 0x0A0A0C, gloss: false);
            p.Body(p.Box(28f, 56f, 132f, 140f, 14f), 0xC0C4CC, 0x5A606A);
            p.Body(p.Oval(80f, 54f, 54f, 12f), 0xE0E4EC, 0x8A909A, gloss: false);
            p.Body(p.Circle(80f, 40f, 8f), 0x2A2A30, 0x0A0A0C, gloss: false);
        };
        all["lantern_red"] = p => Lantern(p, 0xE0202A);
        all["lantern_gold"] = p => Lantern(p, 0xF2B02A);
        all["fan"] = p =>
        {
            // Nine blades open the fan, in turn red and cream, beginning and ending with red.
            for (var i = 0; i < 9; i++)
            {
                // Start angles run from 200 to 340 degrees in steps of 17.5, that is over the top,
                // since -90 or 270 points up.
                var a = 200f + (i * 17.5f);
                var r = a * MathF.PI / 180f;
                // A blade is a triangle from the pivot (80, 130) to two points on a circle of
                // radius 76. It is 0.3 radians wide, about 17.2 degrees, just under the step of
                // 17.5, so blades meet without overlapping.
                p.Flat(p.Poly(80f, 130f, 80f + (MathF.Cos(r) * 76f), 130f + (MathF.Sin(r) * 76f), 80f + (MathF.Cos(r + 0.3f) * 76f), 130f + (MathF.Sin(r + 0.3f) * 76f)), i % 2 == 0 ? 0xE0202Au : 0xF4E8C8u);
            }

            p.Stroke(p.Arc(80f, 130f, 76f, 76f, 200f, 140f), 4f, 0x2A1A0A);
            p.Body(p.Circle(80f, 130f, 8f), 0xF2C14E, 0xA86A10);
        };
        all["pipe"] = p =>
        {
            p.Stroke(p.Curve(20f, 60f, 60f, 70f, 100f, 90f), 8f, 0x5A3A1A, 1f, inked: true);
            p.Body(p.Blob(94f, 60f, 134f, 60f, 130f, 120f, 100f, 124f), 0x8A5A2A, 0x4A2A0A);
            p.Stroke(p.Curve(110f, 50f, 104f, 34f, 116f, 20f, 110f, 8f), 4f, 0xDDDDDD, 0.7f);
        };
        all["pocket_watch"] = p =>
        {
            p.Stroke(p.Circle(80f, 22f, 10f), 4f, 0xF2C14E, 1f, inked: true);
            p.Body(p.Circle(80f, 88f, 56f), 0xFFE07A, 0xA86A10);
            p.Body(p.Circle(80f, 88f, 44f), 0xFFFFF4, 0xE0D8C0, gloss: false);
            // Twelve hour marks, 30 degrees apart. The mark is drawn once at the top, from 40 to
            // 34 units off the centre, and turned into place, which keeps it inside the face of
            // radius 44.
            for (var i = 0; i < 12; i++)
            {
                p.Turned(80f, 88f, i * 30f, 1f, () => p.Line(80f, 48f, 80f, 54f, 2.5f, 0x2A1A0A));
            }

            p.Line(80f, 88f, 80f, 56f, 3.5f, 0x2A1A0A);
            p.Line(80f, 88f, 104f, 98f, 3.5f, 0x2A1A0A);
        };
        all["magic_lamp"] = p =>
        {
            p.Glow(p.Circle(40f, 30f, 22f), 0xC0A0FF, 0.6f, 10f);
            p.Stroke(p.Curve(50f, 90f, 40f, 60f, 50f, 40f, 36f, 20f), 5f, 0xC0A0FF, 0.7f);
            p.Body(p.Blob(20f, 86f, 50f, 80f, 80f, 80f, 120f, 76f, 150f, 60f, 130f, 90f, 110f, 120f, 50f, 120f), 0xFFE07A, 0xA86A10);
            p.Body(p.Oval(80f, 76f, 20f, 8f), 0xFFE07A, 0xA86A10, gloss: false);
            p.Body(p.Box(60f, 120f, 100f, 134f, 4f), 0xF2C14E, 0xA86A10, gloss: false);
        };
        all["lamp_diya"] = p =>
        {
            p.Glow(p.Circle(80f, 50f, 22f), 0xFFB03A, 0.8f, 10f);
            p.Body(p.Blob(80f, 20f, 94f, 50f, 80f, 66f, 66f, 50f), 0xFFF08A, 0xFF8A1A, gloss: false);
            p.Body(p.Blob(20f, 80f, 140f, 80f, 110f, 130f, 50f, 130f), 0xC0501A, 0x6A2A0A);
            p.Stroke(p.Curve(34f, 96f, 80f, 110f, 126f, 96f), 3f, 0xF2C14E);
        };
    }

    /// <summary>
    /// A soft halo under a five-pointed star, both shaded from one colour. The centre is at 86 and
    /// not 80 because such a star reaches less far down than up: its tip is at y = 22 and its feet
    /// near 138, which puts its middle at 80.
    /// </summary>
    public static void Star(PictoPen p, uint colour)
    {
        p.Glow(p.Circle(80f, 84f, 52f), colour, 0.35f, 14f);
        p.Body(p.Star(80f, 86f, 64f, 28f, 5), Light(colour, 0.45f), Dark(colour, 0.2f));
    }

    /// <summary>
    /// Paints one jagged bolt from y = 8 to 152 with both shades taken from the colour. The fan of
    /// three reuses it, so a change to its foot also moves where those bolts meet.
    /// </summary>
    public static void Bolt(PictoPen p, uint colour) =>
        p.Body(p.Poly(100f, 8f, 44f, 88f, 78f, 88f, 56f, 152f, 122f, 64f, 88f, 64f, 112f, 8f), Light(colour, 0.4f), Dark(colour, 0.25f));

    /// <summary>
    /// The emblem decides more than the motif: "boss" gives a round wooden shield and returns
    /// early, and other values give the pointed one with a gold rim. On that shape "lion" draws the
    /// animal and whatever else is passed, "star" included, falls through to a star.
    /// </summary>
    private static void Shield(PictoPen p, uint colour, string emblem)
    {
        if (emblem == "boss")
        {
            p.Body(p.Circle(80f, 80f, 62f), colour, Dark(colour, 0.4f));
            p.Stroke(p.Circle(80f, 80f, 56f), 5f, 0xA8B0B8);
            // Four lines across the full width at 0, 45, 90 and 135 degrees look like eight seams.
            // The lines end 56 units from the centre, on the metal ring.
            for (var i = 0; i < 4; i++)
            {
                p.Turned(80f, 80f, i * 45f, 1f, () => p.Line(80f, 24f, 80f, 136f, 3f, Dark(colour, 0.3f)));
            }

            // Comes after the seams to cover the point where they cross.
            p.Body(p.Circle(80f, 80f, 16f), 0xD8D8E0, 0x5A6070);
            return;
        }

        var shield = p.Blob(24f, 22f, 80f, 30f, 136f, 22f, 130f, 90f, 80f, 148f, 30f, 90f);
        p.Body(shield, Light(colour, 0.2f), Dark(colour, 0.35f));
        p.Stroke(shield, 4f, 0xF2C14E);
        if (emblem == "lion")
        {
            // The lion is drawn by the same code as the animal symbol, at half size about the
            // middle so that it fits inside the rim.
            p.Turned(80f, 80f, 0f, 0.5f, () => AnimalPictograms.Draw(p, AnimalPictograms.Presets["lion"]));
        }
        else
        {
            p.Body(p.Star(80f, 80f, 34f, 14f, 5), 0xFFFFFF, 0xD8D8E0);
        }
    }

    /// <summary>
    /// Laid out upright and tilted by 25 degrees as a whole. The blades are painted after the
    /// handle and overlap it by 2 units, so no gap opens at the joint.
    /// </summary>
    private static void Axe(PictoPen p, uint blade, uint handle, bool both) => p.Turned(80f, 80f, -25f, 1f, () =>
    {
        p.Body(p.Box(72f, 20f, 86f, 152f, 4f), handle, Dark(handle, 0.4f));
        p.Body(p.Blob(84f, 26f, 120f, 14f, 136f, 50f, 120f, 86f, 84f, 70f), Light(blade, 0.3f), Dark(blade, 0.4f));
        if (both)
        {
            // The right blade mirrored about the handle's middle, x = 79: paired x values add up
            // to 158, such as 136 and 22. Change both outlines together.
            p.Body(p.Blob(74f, 26f, 38f, 14f, 22f, 50f, 38f, 86f, 74f, 70f), Light(blade, 0.3f), Dark(blade, 0.4f));
        }
    });

    /// <summary>
    /// The arms are two curves mirrored about x = 80. Crossbar and foot follow so that they cover
    /// the joints, and the strings come last.
    /// </summary>
    private static void Lyre(PictoPen p, uint colour)
    {
        p.Stroke(p.Curve(46f, 140f, 30f, 90f, 40f, 40f, 24f, 20f), 9f, colour, 1f, inked: true);
        p.Stroke(p.Curve(114f, 140f, 130f, 90f, 120f, 40f, 136f, 20f), 9f, colour, 1f, inked: true);
        p.Line(36f, 40f, 124f, 40f, 7f, colour, inked: true);
        p.Body(p.Box(40f, 130f, 120f, 146f, 4f), colour, Dark(colour, 0.4f));
        // Five strings at x = 56, 68, 80, 92 and 104, from the crossbar's middle line down to the
        // foot's upper edge.
        for (var x = 56f; x <= 104f; x += 12f)
        {
            p.Line(x, 40f, x, 130f, 1.5f, 0xFFFFFF);
        }
    }

    /// <summary>
    /// One colour sets the case and, darkened, the tape opening at its foot; label and reels keep
    /// their own colours, so the two cassettes differ only in their plastic.
    /// </summary>
    private static void Cassette(PictoPen p, uint colour)
    {
        p.Body(p.Box(14f, 36f, 146f, 126f, 8f), colour, Dark(colour, 0.4f));
        p.Body(p.Box(30f, 50f, 130f, 94f, 4f), 0xF4F4F8, 0xC8C8D0, gloss: false);
        foreach (var x in new[] { 56f, 104f })
        {
            p.Body(p.Circle(x, 72f, 12f), 0x2A2A30, 0x0A0A0C, gloss: false);
            p.Dot(x, 72f, 5f, 0xFFFFFF);
        }

        p.Body(p.Poly(44f, 126f, 54f, 104f, 106f, 104f, 116f, 126f), Dark(colour, 0.2f), Dark(colour, 0.5f), gloss: false);
    }

    /// <summary>
    /// The vane ends at y = 140 while the shaft runs on to 154, which forms the quill. The tip's
    /// colour covers only the top quarter or so, and the shaft is drawn last so that it crosses
    /// both. Callers turn or shrink the whole feather and rely on it standing upright on x = 80.
    /// </summary>
    private static void Feather(PictoPen p, uint colour, uint tip)
    {
        p.Body(p.Blob(80f, 10f, 104f, 50f, 96f, 110f, 80f, 140f, 64f, 110f, 56f, 50f), colour, Dark(colour, 0.35f));
        p.Flat(p.Blob(80f, 10f, 96f, 30f, 80f, 40f, 64f, 30f), tip, 0.9f);
        p.Line(80f, 20f, 80f, 154f, 2.5f, Dark(colour, 0.5f));
    }

    /// <summary>
    /// The sheet goes first, then the two rollers over its upper and lower edges, shaded darker
    /// from the same paper colour.
    /// </summary>
    private static void Scroll(PictoPen p, uint paper, uint ribbon)
    {
        p.Body(p.Box(30f, 30f, 130f, 130f, 4f), paper, Dark(paper, 0.2f));
        p.Body(p.Box(20f, 22f, 140f, 40f, 9f), Dark(paper, 0.1f), Dark(paper, 0.35f), gloss: false);
        p.Body(p.Box(20f, 120f, 140f, 138f, 9f), Dark(paper, 0.1f), Dark(paper, 0.35f), gloss: false);
        // Four lines of writing at y = 56, 70, 84 and 98; the limit keeps them clear of the lower
        // roller, which starts at 120.
        for (var y = 56f; y < 112f; y += 14f)
        {
            p.Line(50f, y, 110f, y, 3f, 0x2A1A0A);
        }

        // The ribbon is laid over the writing and spans exactly the space between the rollers,
        // from y = 40 to 120.
        p.Body(p.Box(72f, 40f, 88f, 120f, 0f), ribbon, Dark(ribbon, 0.4f), gloss: false);
    }

    /// <summary>
    /// Painted from back to front: glow, open lid, coins, then the box. The order alone makes the
    /// coins look as if they lie inside.
    /// </summary>
    private static void Chest(PictoPen p)
    {
        p.Glow(p.Oval(80f, 60f, 54f, 20f), 0xFFE07A, 0.8f, 10f);
        p.Body(p.Blob(20f, 70f, 24f, 40f, 80f, 26f, 136f, 40f, 140f, 70f), 0xA8602A, 0x5A2A0A);
        foreach (var (x, y) in new[] { (50f, 64f), (80f, 58f), (110f, 64f) })
        {
            p.Body(p.Circle(x, y, 10f), 0xFFE07A, 0xC08A10, gloss: false);
        }

        // The front starts at y = 70 and cuts off the outer coins, which reach down to 74 (centre
        // 64, radius 10).
        p.Body(p.Box(20f, 70f, 140f, 140f, 6f), 0x8A4A1A, 0x4A2A0A);
        p.Body(p.Box(20f, 70f, 140f, 82f, 0f), 0xF2C14E, 0xA86A10, gloss: false);
        p.Body(p.Box(68f, 78f, 92f, 104f, 3f), 0xF2C14E, 0xA86A10, gloss: false);
        p.Dot(80f, 90f, 4f, 0x2A1A0A);
    }

    /// <summary>
    /// A car in side view heading right, with its lamp at x = 150. The wheels are centred on the
    /// body's lower edge, y = 112, so half of each hangs below it. The body takes the given colour;
    /// glass and wheels do not.
    /// </summary>
    private static void Car(PictoPen p, uint colour)
    {
        p.Body(p.Blob(6f, 104f, 12f, 84f, 50f, 76f, 70f, 56f, 110f, 56f, 130f, 76f, 154f, 84f, 154f, 112f, 6f, 112f), Light(colour, 0.25f), Dark(colour, 0.4f));
        p.Body(p.Poly(74f, 62f, 106f, 62f, 122f, 80f, 60f, 80f), 0x9AE0FF, 0x3A8AB0, gloss: false);
        foreach (var x in new[] { 40f, 120f })
        {
            p.Body(p.Circle(x, 112f, 17f), 0x2A2A30, 0x000000);
            p.Body(p.Circle(x, 112f, 8f), 0xD8DCE4, 0x7A808A, gloss: false);
        }

        p.Dot(150f, 94f, 4f, 0xFFF08A);
    }

    /// <summary>
    /// The flag picks the rig: true gives one striped sail and a raised stem at the left, false
    /// gives two sails one above the other with a disc and a pennant. Mark colours the stripes in
    /// the first case and the disc and pennant in the second.
    /// </summary>
    private static void Ship(PictoPen p, uint hull, uint sail, uint mark, bool single)
    {
        p.Line(80f, 16f, 80f, 110f, 5f, 0x5A3A1A, inked: true);
        if (single)
        {
            p.Body(p.Blob(36f, 26f, 124f, 26f, 128f, 96f, 32f, 96f), sail, Dark(sail, 0.2f));
            // Four stripes, 10 wide with gaps of 10, at x = 46, 66, 86 and 106; they stop 4 units
            // short of the sail's top and foot.
            for (var x = 46f; x < 124f; x += 20f)
            {
                p.Flat(p.Box(x, 30f, x + 10f, 92f), mark, 0.9f);
            }
        }
        else
        {
            p.Body(p.Blob(44f, 22f, 116f, 22f, 120f, 56f, 40f, 56f), sail, Dark(sail, 0.2f));
            p.Body(p.Blob(36f, 62f, 124f, 62f, 128f, 100f, 32f, 100f), sail, Dark(sail, 0.2f));
            p.Body(p.Circle(80f, 80f, 10f), mark, 0x000000, gloss: false);
            p.Body(p.Poly(80f, 16f, 110f, 10f, 80f, 4f), mark, 0x000000, gloss: false);
        }

        // Comes after mast and sails because the mast runs down to y = 110, below the deck line,
        // and the hull has to hide its end.
        p.Body(p.Blob(8f, 96f, 40f, 108f, 120f, 108f, 152f, 96f, 130f, 136f, 30f, 136f), hull, Dark(hull, 0.45f));
        if (single)
        {
            p.Body(p.Blob(8f, 96f, 2f, 70f, 20f, 66f, 20f, 98f), hull, Dark(hull, 0.45f), gloss: false);
        }

        // The water goes over the hull's bottom at y = 136 to 148 and spans the full width, so the
        // ship sits in it.
        p.Stroke(p.Curve(0f, 146f, 30f, 140f, 60f, 148f, 100f, 140f, 130f, 148f, 160f, 140f), 4f, 0x9AE0FF);
    }

    /// <summary>
    /// Draws a football of radius 58 about the given centre: a black pentagon in the middle, five
    /// seams leading out of it, and a patch at the end of each seam. For a smaller ball the caller
    /// scales the canvas about that same centre.
    /// </summary>
    private static void Ball(PictoPen p, float cx, float cy)
    {
        var ball = p.Circle(cx, cy, 58f);
        p.Body(ball, 0xFFFFFF, 0xC8C8D0);
        p.Flat(Plates.Regular(p, cx, cy, 18f, 5, -90f), 0x1A1A1A);
        for (var i = 0; i < 5; i++)
        {
            // The five directions start straight up, in line with the middle pentagon's corners.
            // For i = 0 the seam runs from (cx, cy - 18), a corner, to (cx, cy - 40).
            var a = (-90f + (i * 72f)) * MathF.PI / 180f;
            p.Line(cx + (MathF.Cos(a) * 18f), cy + (MathF.Sin(a) * 18f), cx + (MathF.Cos(a) * 40f), cy + (MathF.Sin(a) * 40f), 2.5f, 0x1A1A1A);
            p.Canvas.Save();
            // Only the patches are clipped: centred 52 out with a radius of 16 they reach 68,
            // beyond the ball's 58, and the ball's edge must cut them. Saving and restoring within
            // the round leaves the next seam unclipped.
            p.Canvas.ClipPath(ball, SkiaSharp.SKClipOperation.Intersect, true);
            // The turn of i * 72 + 90 is the seam's own direction plus 180 degrees, so a corner of
            // the patch faces the middle. That corner lies 36 out and the seam reaches 40, so they
            // join without a gap.
            p.Flat(Plates.Regular(p, cx + (MathF.Cos(a) * 52f), cy + (MathF.Sin(a) * 52f), 16f, 5, (i * 72f) + 90f), 0x1A1A1A);
            p.Canvas.Restore();
        }
    }

    /// <summary>
    /// A bowling pin 136 units tall, with an outline that mirrors about cx. All points are relative
    /// to the centre, so callers can place a pin anywhere and scale or tilt it there.
    /// </summary>
    private static void Pin(PictoPen p, float cx, float cy)
    {
        p.Body(p.Blob(cx, cy - 68f, cx + 14f, cy - 52f, cx + 10f, cy - 28f, cx + 28f, cy + 20f, cx + 18f, cy + 68f, cx - 18f, cy + 68f, cx - 28f, cy + 20f, cx - 10f, cy - 28f, cx - 14f, cy - 52f), 0xFFFFFF, 0xC8C8D0);
        p.Flat(p.Box(cx - 12f, cy - 32f, cx + 12f, cy - 26f), 0xE0202A);
        p.Flat(p.Box(cx - 14f, cy - 22f, cx + 14f, cy - 16f), 0xE0202A);
    }

    /// <summary>
    /// Stacks three carved heads of 46 units at y = 10, 58 and 106; the step of 48 leaves a seam of
    /// 2 between them. The side wings come last and belong to the top head.
    /// </summary>
    private static void Totem(PictoPen p, uint colour, uint eye)
    {
        for (var i = 0; i < 3; i++)
        {
            var y = 10f + (i * 48f);
            // The middle block, i = 1, is darkened so that the three heads stand apart although
            // they share one colour.
            var c = i % 2 == 0 ? colour : Dark(colour, 0.3f);
            p.Body(p.Box(44f, y, 116f, y + 46f, 6f), c, Dark(c, 0.4f), gloss: false);
            p.Dot(64f, y + 18f, 7f, eye);
            p.Dot(96f, y + 18f, 7f, eye);
            // Pupils are drawn over the larger eye dots at the same centres, so both have to move
            // together.
            p.Dot(64f, y + 18f, 3f, 0x111111);
            p.Dot(96f, y + 18f, 3f, 0x111111);
            p.Line(66f, y + 36f, 94f, y + 36f, 4f, eye);
        }

        p.Body(p.Poly(44f, 20f, 10f, 30f, 44f, 40f), colour, Dark(colour, 0.4f), gloss: false);
        p.Body(p.Poly(116f, 20f, 150f, 30f, 116f, 40f), colour, Dark(colour, 0.4f), gloss: false);
    }

    /// <summary>
    /// The crest is painted first and the helmet covers its lower edge. The outline leaves the face
    /// open below y = 84, and the final dark bar hangs into that opening as the nose guard.
    /// </summary>
    private static void Helmet(PictoPen p, uint colour, uint crest)
    {
        p.Body(p.Blob(40f, 40f, 80f, 8f, 120f, 40f, 110f, 30f, 80f, 20f, 50f, 30f), crest, Dark(crest, 0.4f), gloss: false);
        p.Body(p.Blob(34f, 140f, 34f, 60f, 80f, 34f, 126f, 60f, 126f, 140f, 104f, 130f, 100f, 90f, 80f, 84f, 60f, 90f, 56f, 130f), Light(colour, 0.25f), Dark(colour, 0.4f));
        p.Flat(p.Box(76f, 84f, 84f, 120f), Dark(colour, 0.5f));
    }

    /// <summary>
    /// The glow lies under the paper body, which spans y = 30 to 130. The two dark caps are drawn
    /// after it and overlap its top and bottom by 4 units, closing the lantern where cord and
    /// tassel meet it.
    /// </summary>
    private static void Lantern(PictoPen p, uint colour)
    {
        p.Line(80f, 4f, 80f, 24f, 3f, 0x2A1A0A);
        p.Glow(p.Oval(80f, 80f, 50f, 50f), colour, 0.5f, 12f);
        p.Body(p.Oval(80f, 80f, 46f, 50f), Light(colour, 0.3f), Dark(colour, 0.35f));
        for (var x = -30f; x <= 30f; x += 15f)
        {
            p.Stroke(p.Arc(80f, 80f, MathF.Abs(x), 50f, -90f, 180f), 1.5f, Dark(colour, 0.45f));
        }

        p.Body(p.Box(58f, 24f, 102f, 34f, 2f), 0x2A1A0A, 0x000000, gloss: false);
        p.Body(p.Box(58f, 126f, 102f, 136f, 2f), 0x2A1A0A, 0x000000, gloss: false);
        p.Line(80f, 136f, 80f, 156f, 4f, 0xF2C14E);
    }
}
