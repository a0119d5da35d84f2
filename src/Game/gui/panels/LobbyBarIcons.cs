/*
 * Draws the lobby bar's icons in code and hands them out as cached sprites. Get answers from the
 * cache, then from pixels that PaintAhead started on the thread pool, and otherwise calls Paint,
 * which picks one drawing method by icon. Those methods draw back to front through a Pen, in a
 * 100-unit square whose y grows downward. Shapes are distance functions: negative inside, zero on
 * the edge, positive outside, so Min joins shapes, Max keeps their overlap and a minus sign turns
 * one into a hole. Both dictionaries are keyed by icon and pixel size and take no lock.
 */
using SlotClient.Art;

namespace SlotClient.Game.Gui.Panels;

/// <summary>
/// Paints the bottom bar's pictograms (prize wheel, coins, envelope, safe...) in one sticker style: bold shapes with
/// a dark outline, lit from above. Each is painted once per size and reused.
/// </summary>
internal static class LobbyBarIcons
{
    private static readonly ArtColor Ink = new(0.13f, 0.05f, 0.20f);
    private static readonly ArtColor GoldTop = new(1f, 0.92f, 0.50f);
    private static readonly ArtColor GoldBottom = new(0.86f, 0.52f, 0.08f);
    private static readonly ArtColor GoldDeep = new(0.58f, 0.32f, 0.04f);
    private static readonly ArtColor Red = new(0.93f, 0.20f, 0.26f);
    private static readonly ArtColor White = new(1f, 1f, 1f);
    private static readonly ArtColor Mist = new(0.80f, 0.84f, 0.94f);
    /// <summary>
    /// An entry whose texture has been destroyed counts as missing and is overwritten by the next
    /// Get.
    /// </summary>
    private static readonly Dictionary<(LobbyBarIcon Icon, int Size), Sprite> Cache = [];

    // Pictograms being painted away from the frame ahead of their first use; touched on the main thread only.
    private static readonly Dictionary<(LobbyBarIcon Icon, int Size), Task<PixelImage>> PaintedAhead = [];

    /// <summary>The pictogram in a square of a size, painted on first use.</summary>
    public static Sprite Get(LobbyBarIcon icon, int size = 128)
    {
        // Clamped before the lookup, so a request for 8 and one for 16 share the entry of size 16.
        size = Math.Clamp(size, 16, 512);
        if (Cache.TryGetValue((icon, size), out var sprite) && !sprite.Texture.IsDestroyed)
        {
            return sprite;
        }

        var name = "lobby-bar-" + icon.ToString().ToLowerInvariant();
        // Remove takes the prepared pixels out, so they serve one sprite only. GetResult blocks
        // until the task has finished and rethrows its exception if the task failed.
        var pixels = PaintedAhead.Remove((icon, size), out var ahead) ? ahead.GetAwaiter().GetResult() : Paint(icon, size);
        var texture = new Texture2D(pixels, () => Paint(icon, size), name);
        sprite = Sprite.Create(texture, name: name);
        Cache[(icon, size)] = sprite;
        return sprite;
    }

    /// <summary>
    /// Starts painting every pictogram in the size the bars use, one after another on the thread pool; <see cref="Get"/>
    /// then takes those pixels (waiting for them if they are not done yet) instead of painting them in its frame.
    /// </summary>
    public static void PaintAhead(int size = 128)
    {
        var work = new List<Action>();
        foreach (var icon in Enum.GetValues<LobbyBarIcon>())
        {
            var key = (icon, size);
            // Skips an icon already being prepared or with a live sprite, so a second call does
            // not paint it twice.
            if (!PaintedAhead.ContainsKey(key) && !(Cache.TryGetValue(key, out var sprite) && !sprite.Texture.IsDestroyed))
            {
                var (pixels, paint) = ShapeSprites.Deferred(() => Paint(icon, size));
                // Registered on the calling thread before the work starts; the pool task only runs
                // the paint delegates and does not touch the dictionary.
                PaintedAhead[key] = pixels;
                work.Add(paint);
            }
        }

        if (work.Count > 0)
        {
            _ = Task.Run(() => work.ForEach(static paint => paint()));
        }
    }

    /// <summary>The pictogram's pixels, freshly painted.</summary>
    internal static PixelImage Paint(LobbyBarIcon icon, int size)
    {
        // One unit is size / 100 pixels, 1.28 at the default 128, so the drawing methods'
        // coordinates hold at any size.
        var pen = new Pen(new PlaceholderCanvas(size, size), size / 100f);
        switch (icon)
        {
            case LobbyBarIcon.Wheel: Wheel(pen); break;
            case LobbyBarIcon.Coins: Coins(pen); break;
            case LobbyBarIcon.Connect: Connect(pen); break;
            case LobbyBarIcon.Gift: Gift(pen); break;
            case LobbyBarIcon.Inbox: Inbox(pen); break;
            case LobbyBarIcon.Trophy: Trophy(pen); break;
            case LobbyBarIcon.Mission: Mission(pen); break;
            case LobbyBarIcon.Video: Video(pen); break;
            case LobbyBarIcon.Shop: Shop(pen); break;
            case LobbyBarIcon.Hourly: Hourly(pen); break;
            case LobbyBarIcon.Safe: Safe(pen, withCoins: false); break;
            case LobbyBarIcon.SafeFull: Safe(pen, withCoins: true); break;
            default: throw new ArgumentOutOfRangeException(nameof(icon), icon, null);
        }

        return pen.Canvas.ToImage(ShapeSprites.ClearCoverage);
    }

    private static void Wheel(Pen p)
    {
        ArtColor[] segments = [Red, new(1f, 0.84f, 0.22f), new(0.22f, 0.50f, 0.96f), new(0.26f, 0.80f, 0.36f)];
        p.Shadow((x, y) => Circle(x, y, 50f, 52f, 42f));
        p.Part((x, y) => Circle(x, y, 50f, 52f, 42f), GoldTop, GoldBottom);
        p.Fill(
            (x, y) => Circle(x, y, 50f, 52f, 34f),
            (x, y) =>
            {
                // Adding pi moves the angle to 0..2 pi, and dividing by pi / 4 gives the sector;
                // the mask folds 8, reached at exactly 2 pi, back to 0. A point 22.5 degrees below
                // the right-hand axis gives 4.5, so sector 4, and 4 & 3 picks colour 0, red: the
                // four colours run twice round the wheel.
                var angle = MathF.Atan2(y - 52f, x - 50f) + MathF.PI;
                var index = (int)(angle / (MathF.PI / 4f)) & 7;
                var centre = MathF.Sqrt(((x - 50f) * (x - 50f)) + ((y - 52f) * (y - 52f))) / 34f;
                return PlaceholderPalette.Lighten(segments[index & 3], 0.25f * (1f - centre));
            });

        // Thin white spokes between the segments, and a peg on the rim at each.
        p.Fill(
            (x, y) =>
            {
                var dx = x - 50f;
                var dy = y - 52f;
                var r = MathF.Sqrt((dx * dx) + (dy * dy));
                var angle = MathF.Atan2(dy, dx);
                var step = MathF.PI / 4f;
                // The angle to the nearest multiple of 45 degrees. Its sine times the radius is
                // the distance to that spoke's line, so a spoke stays 1.8 units wide from hub to
                // rim; the Max with r - 34 ends it at the edge of the face.
                var off = angle - (MathF.Round(angle / step) * step);
                return MathF.Max((r * MathF.Abs(MathF.Sin(off))) - 0.9f, r - 34f);
            },
            (_, _) => White.WithAlpha(0.9f));
        p.Fill(
            (x, y) =>
            {
                var d = float.MaxValue;
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4f;
                    d = MathF.Min(d, Circle(x, y, 50f + (MathF.Cos(a) * 38f), 52f + (MathF.Sin(a) * 38f), 2.4f));
                }

                return d;
            },
            (_, _) => White);
        p.Part((x, y) => Circle(x, y, 50f, 52f, 9f), GoldTop, GoldBottom);
        p.Fill((x, y) => Circle(x, y, 48f, 50f, 3.5f), (_, _) => White.WithAlpha(0.7f));
        p.Part((x, y) => Convex(x, y, 41f, 4.5f, 59f, 4.5f, 50f, 19f), PlaceholderPalette.Lighten(Red, 0.3f), PlaceholderPalette.Darken(Red, 0.2f));
    }

    private static void Coins(Pen p)
    {
        p.Shadow((x, y) => MathF.Min(Circle(x, y, 46f, 50f, 40f), Circle(x, y, 70f, 70f, 24f)));
        Coin(p, 70f, 68f, 24f, dollar: false);
        Coin(p, 45f, 47f, 40f, dollar: true);
    }

    /// <summary>
    /// Draws one coin without a shadow; the callers lay a single shadow under the whole heap first,
    /// so that it does not fall on a neighbouring coin.
    /// </summary>
    private static void Coin(Pen p, float cx, float cy, float r, bool dollar)
    {
        p.Part((x, y) => Circle(x, y, cx, cy, r), GoldTop, GoldBottom);

        // The inner face lit from below, so the rim reads as a raised edge.
        p.Fill((x, y) => Circle(x, y, cx, cy, r * 0.78f), (_, y) => ArtColor.Lerp(new ArtColor(0.92f, 0.64f, 0.14f), new ArtColor(1f, 0.9f, 0.5f), (y - cy + r) / (2f * r)));
        if (dollar)
        {
            var h = r * 0.52f;
            // The light copy sits 1.5 units lower and the dark sign then covers most of it, which
            // leaves a bright lower edge as if the sign were stamped in.
            p.Fill((x, y) => Dollar(x, y - 1.5f, cx, cy, h), (_, _) => new ArtColor(1f, 0.95f, 0.7f));
            p.Fill((x, y) => Dollar(x, y, cx, cy, h), (_, _) => GoldDeep);
        }

        // A thin ring cut to the part above cy - 0.2 r: with r 40 and cy 47 the glint stays above
        // y 39.
        p.Fill((x, y) => MathF.Max(Ring(x, y, cx, cy, r - 3f, 2f), y - cy + (r * 0.2f)), (_, _) => White.WithAlpha(0.45f));
    }

    private static void Connect(Pen p)
    {
        // Head and shoulders: the large circle centred at y 90 is cut off at y 84, so only its cap
        // from y 56 to 84 remains.
        Func<float, float, float> person = (x, y) => MathF.Min(
            Circle(x, y, 42f, 32f, 16f),
            MathF.Max(Circle(x, y, 42f, 90f, 34f), y - 84f));
        p.Shadow(person);
        p.Part(person, White, Mist);
        p.Shadow((x, y) => Circle(x, y, 75f, 70f, 18f));
        var green = new ArtColor(0.30f, 0.82f, 0.36f);
        p.Part((x, y) => Circle(x, y, 75f, 70f, 18f), PlaceholderPalette.Lighten(green, 0.3f), PlaceholderPalette.Darken(green, 0.25f));
        p.Fill((x, y) => MathF.Min(Box(x, y, 75f, 70f, 10f, 3f, 1.5f), Box(x, y, 75f, 70f, 3f, 10f, 1.5f)), (_, _) => White);
    }

    private static void Gift(Pen p)
    {
        var red = new ArtColor(0.92f, 0.24f, 0.42f);
        p.Shadow((x, y) => Box(x, y, 50f, 64f, 36f, 30f, 5f));

        // The bow's two loops sit behind the lid.
        p.Part((x, y) => MathF.Min(Ring(x, y, 36f, 22f, 10f, 6f), Ring(x, y, 64f, 22f, 10f, 6f)), GoldTop, GoldBottom);
        p.Part((x, y) => Box(x, y, 50f, 68f, 32f, 24f, 4f), PlaceholderPalette.Lighten(red, 0.15f), PlaceholderPalette.Darken(red, 0.3f));
        p.Part((x, y) => Box(x, y, 50f, 40f, 38f, 9f, 4f), PlaceholderPalette.Lighten(red, 0.3f), red);
        p.Fill((x, y) => MathF.Min(Box(x, y, 50f, 62f, 7f, 30f), Box(x, y, 50f, 40f, 38f, 4f)), (_, y) => ArtColor.Lerp(GoldTop, GoldBottom, (y - 31f) / 60f));
        p.Part((x, y) => Circle(x, y, 50f, 28f, 7f), GoldTop, GoldBottom);
    }

    private static void Inbox(Pen p)
    {
        Func<float, float, float> body = (x, y) => Box(x, y, 50f, 54f, 42f, 30f, 6f);
        p.Shadow(body);
        p.Part(body, White, Mist);

        // The back seams from the lower corners, then the closed flap over them.
        var seam = new ArtColor(0.62f, 0.66f, 0.80f);
        // Adding 3 to the body's distance shrinks it by 3 units, so the clipped seams stop short
        // of the envelope's edge.
        p.Fill((x, y) => MathF.Max(MathF.Min(Segment(x, y, 11f, 81f, 42f, 55f, 1.6f), Segment(x, y, 89f, 81f, 58f, 55f, 1.6f)), body(x, y) + 3f), (_, _) => seam);
        // Subtracting 2.5 grows the flap. This dark copy goes under the flap drawn next, which
        // leaves 2.5 units of it showing as the fold line.
        p.Fill((x, y) => MathF.Max(Convex(x, y, 8f, 24f, 92f, 24f, 50f, 60f) - 2.5f, body(x, y)), (_, _) => Ink);
        p.Fill((x, y) => MathF.Max(Convex(x, y, 8f, 24f, 92f, 24f, 50f, 60f), body(x, y) + 2.5f), (_, y) => ArtColor.Lerp(new ArtColor(0.96f, 0.97f, 1f), new ArtColor(0.84f, 0.87f, 0.96f), (y - 24f) / 36f));
        p.Part((x, y) => Circle(x, y, 50f, 54f, 7f), PlaceholderPalette.Lighten(Red, 0.3f), PlaceholderPalette.Darken(Red, 0.2f));
    }

    private static void Trophy(Pen p)
    {
        // The bowl is the part of a circle below y 12, joined with a lip bar from y 10 to 22.
        Func<float, float, float> cup = (x, y) => MathF.Min(
            MathF.Max(Circle(x, y, 50f, 26f, 30f), Box(x, y, 50f, 36f, 40f, 24f)),
            Box(x, y, 50f, 16f, 30f, 6f));
        p.Shadow(cup);
        // Handles, stem and foot come before the cup, which then hides where they join it.
        p.Part((x, y) => MathF.Min(Ring(x, y, 23f, 30f, 11f, 5.5f), Ring(x, y, 77f, 30f, 11f, 5.5f)), GoldTop, GoldBottom);
        p.Part((x, y) => MathF.Min(Box(x, y, 50f, 66f, 6f, 10f), MathF.Min(Box(x, y, 50f, 80f, 18f, 5f, 2f), Box(x, y, 50f, 90f, 26f, 6f, 2f))), GoldTop, GoldBottom);
        p.Part(cup, GoldTop, GoldBottom);
        var star = StarPoints(50f, 30f, 13f, 5.5f);
        p.Fill((x, y) => Star(x, y, star), (_, _) => new ArtColor(1f, 0.98f, 0.8f));
        p.Fill((x, y) => MathF.Max(Box(x, y, 32f, 30f, 3f, 14f, 3f), cup(x, y) + 3f), (_, _) => White.WithAlpha(0.5f));
    }

    private static void Mission(Pen p)
    {
        p.Shadow((x, y) => Circle(x, y, 48f, 54f, 41f));
        p.Part((x, y) => Circle(x, y, 48f, 54f, 41f), PlaceholderPalette.Lighten(Red, 0.2f), PlaceholderPalette.Darken(Red, 0.25f));
        // Each smaller disc covers the middle of the one before, so the order from radius 32 down
        // to 5 makes the rings.
        p.Fill((x, y) => Circle(x, y, 48f, 54f, 32f), (_, y) => ArtColor.Lerp(White, Mist, (y - 22f) / 64f));
        p.Fill((x, y) => Circle(x, y, 48f, 54f, 22f), (_, _) => Red);
        p.Fill((x, y) => Circle(x, y, 48f, 54f, 12f), (_, _) => White);
        p.Fill((x, y) => Circle(x, y, 48f, 54f, 5f), (_, _) => Red);

        // A dart in the bull's eye: a dark shaft and gold flights.
        p.Part((x, y) => Segment(x, y, 49f, 53f, 78f, 22f, 2.6f), new ArtColor(0.45f, 0.30f, 0.20f), new ArtColor(0.30f, 0.18f, 0.10f));
        p.Part((x, y) => MathF.Min(Convex(x, y, 76f, 24f, 89f, 9f, 92f, 23f), Convex(x, y, 76f, 24f, 77f, 10f, 89f, 9f)), GoldTop, GoldBottom);
    }

    private static void Video(Pen p)
    {
        var teal = new ArtColor(0.16f, 0.70f, 0.74f);
        Func<float, float, float> screen = (x, y) => Box(x, y, 50f, 52f, 42f, 32f, 9f);
        p.Shadow(screen);
        p.Part(screen, White, Mist);
        p.Fill((x, y) => Box(x, y, 50f, 52f, 35f, 25f, 6f), (_, y) => ArtColor.Lerp(PlaceholderPalette.Darken(teal, 0.35f), PlaceholderPalette.Darken(teal, 0.65f), (y - 27f) / 50f));
        p.Part((x, y) => Convex(x, y, 40f, 36f, 66f, 52f, 40f, 68f) , White, Mist);
    }

    private static void Shop(Pen p)
    {
        var orange = new ArtColor(1f, 0.55f, 0.22f);
        // Four corners make a bag wider at the foot; subtracting 2 moves its edges out by 2 units,
        // so it spans y 36 to 94.
        Func<float, float, float> bag = (x, y) => Convex(x, y, 18f, 38f, 82f, 38f, 88f, 92f, 12f, 92f) - 2f;
        p.Shadow(bag);
        p.Part((x, y) => MathF.Max(Ring(x, y, 50f, 38f, 18f, 6f), y - 38f), PlaceholderPalette.Darken(orange, 0.25f), PlaceholderPalette.Darken(orange, 0.45f));
        p.Part(bag, PlaceholderPalette.Lighten(orange, 0.25f), PlaceholderPalette.Darken(orange, 0.2f));
        p.Fill((x, y) => MathF.Max(Box(x, y, 50f, 44f, 34f, 3f), bag(x, y) + 3f), (_, _) => PlaceholderPalette.Darken(orange, 0.3f).WithAlpha(0.7f));
        p.Fill((x, y) => Dollar(x, y - 1.5f, 50f, 68f, 15f), (_, _) => PlaceholderPalette.Darken(orange, 0.45f));
        p.Fill((x, y) => Dollar(x, y, 50f, 68f, 15f), (_, _) => White);
    }

    private static void Hourly(Pen p)
    {
        // An alarm clock: two bells, a gold case, a white face with twelve marks and its hands.
        p.Shadow((x, y) => Circle(x, y, 50f, 54f, 40f));
        p.Part((x, y) => MathF.Min(Circle(x, y, 20f, 18f, 12f), Circle(x, y, 80f, 18f, 12f)), GoldTop, GoldBottom);
        p.Part((x, y) => MathF.Min(Segment(x, y, 26f, 84f, 19f, 91f, 3.5f), Segment(x, y, 74f, 84f, 81f, 91f, 3.5f)), GoldBottom, GoldDeep);
        p.Part((x, y) => Circle(x, y, 50f, 54f, 40f), GoldTop, GoldBottom);
        p.Fill((x, y) => Circle(x, y, 50f, 54f, 32f), (_, y) => ArtColor.Lerp(White, new ArtColor(0.98f, 0.92f, 0.80f), (y - 22f) / 64f));
        p.Fill(
            (x, y) =>
            {
                var d = float.MaxValue;
                for (var i = 0; i < 12; i++)
                {
                    var a = i * MathF.PI / 6f;
                    var c = MathF.Cos(a);
                    var s = MathF.Sin(a);
                    var inner = i % 3 == 0 ? 22f : 25f;
                    d = MathF.Min(d, Segment(x, y, 50f + (c * inner), 54f + (s * inner), 50f + (c * 28f), 54f + (s * 28f), i % 3 == 0 ? 1.8f : 1.2f));
                }

                return d;
            },
            (_, _) => new ArtColor(0.35f, 0.22f, 0.40f));
        p.Fill((x, y) => MathF.Min(Segment(x, y, 50f, 54f, 50f, 32f, 2.8f), Segment(x, y, 50f, 54f, 66f, 62f, 2.8f)), (_, _) => Ink);
        p.Fill((x, y) => Circle(x, y, 50f, 54f, 4f), (_, _) => Red);
    }

    /// <summary>
    /// Both safe icons share this drawing; the coins come last, over the finished door, so the
    /// plain safe just returns before them.
    /// </summary>
    private static void Safe(Pen p, bool withCoins)
    {
        var steelTop = new ArtColor(0.86f, 0.88f, 0.94f);
        var steelBottom = new ArtColor(0.46f, 0.50f, 0.60f);
        p.Shadow((x, y) => Box(x, y, 50f, 48f, 42f, 42f, 9f));
        p.Part((x, y) => Box(x, y, 50f, 48f, 42f, 42f, 9f), steelTop, steelBottom);
        p.Part((x, y) => Box(x, y, 52f, 48f, 32f, 33f, 6f), new ArtColor(0.66f, 0.70f, 0.80f), new ArtColor(0.36f, 0.40f, 0.50f));
        p.Fill((x, y) => MathF.Min(Box(x, y, 14f, 28f, 4f, 7f, 1.5f), Box(x, y, 14f, 68f, 4f, 7f, 1.5f)), (_, _) => new ArtColor(0.25f, 0.27f, 0.34f));

        // The dial: a gold ring with marks round a dark knob, and the door's handle on the right.
        p.Part((x, y) => Circle(x, y, 50f, 48f, 17f), GoldTop, GoldBottom);
        p.Fill(
            (x, y) =>
            {
                var d = float.MaxValue;
                for (var i = 0; i < 12; i++)
                {
                    var a = i * MathF.PI / 6f;
                    d = MathF.Min(d, Segment(x, y, 50f + (MathF.Cos(a) * 12f), 48f + (MathF.Sin(a) * 12f), 50f + (MathF.Cos(a) * 15f), 48f + (MathF.Sin(a) * 15f), 0.9f));
                }

                return d;
            },
            (_, _) => GoldDeep);
        p.Fill((x, y) => Circle(x, y, 50f, 48f, 9f), (_, y) => ArtColor.Lerp(new ArtColor(0.40f, 0.42f, 0.50f), new ArtColor(0.16f, 0.17f, 0.22f), (y - 39f) / 18f));
        p.Fill((x, y) => Segment(x, y, 50f, 48f, 50f, 41f, 1.4f), (_, _) => White);
        p.Part((x, y) => Box(x, y, 77f, 48f, 3.5f, 13f, 3f), GoldTop, GoldBottom);
        if (!withCoins)
        {
            return;
        }

        // A full safe: coins heaped in front of the door.
        p.Shadow((x, y) => MathF.Min(MathF.Min(Circle(x, y, 25f, 81f, 13f), Circle(x, y, 75f, 81f, 13f)), Circle(x, y, 50f, 78f, 15f)));
        // The side coins go first: the middle one reaches from x 35 to 65 and overlaps both by 3
        // units.
        Coin(p, 25f, 81f, 13f, dollar: false);
        Coin(p, 75f, 81f, 13f, dollar: false);
        Coin(p, 50f, 78f, 15f, dollar: true);
    }

    /// <summary>
    /// For a radius of 40 this is -40 at the centre and 5 at a point 45 units out.
    /// </summary>
    private static float Circle(float x, float y, float cx, float cy, float r) =>
        MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) - r;

    /// <summary>
    /// The radius is the middle of the band: 18 with a width of 6 covers 15 to 21.
    /// </summary>
    private static float Ring(float x, float y, float cx, float cy, float r, float width) =>
        MathF.Abs(Circle(x, y, cx, cy, r)) - (width * 0.5f);

    /// <summary>
    /// The half sizes include the rounding: the box is shrunk by the radius, then grown back by it.
    /// With half sizes 10 and 3 and radius 1.5, a point 12 units right of the centre gives qx 3.5
    /// and qy -1.5, and 3.5 + 0 - 1.5 = 2, its distance to the side.
    /// </summary>
    private static float Box(float x, float y, float cx, float cy, float hw, float hh, float radius = 0f)
    {
        var qx = MathF.Abs(x - cx) - hw + radius;
        var qy = MathF.Abs(y - cy) - hh + radius;
        var ox = MathF.Max(qx, 0f);
        var oy = MathF.Max(qy, 0f);
        return MathF.Sqrt((ox * ox) + (oy * oy)) + MathF.Min(MathF.Max(qx, qy), 0f) - radius;
    }

    private static float Segment(float x, float y, float ax, float ay, float bx, float by, float r)
    {
        var ex = bx - ax;
        var ey = by - ay;
        // Finds the nearest point on the line, clamped to the segment so that its ends come out
        // round. The floor of 1e-6 avoids a division by zero when both ends coincide; the shape is
        // then a circle.
        var t = Math.Clamp((((x - ax) * ex) + ((y - ay) * ey)) / MathF.Max((ex * ex) + (ey * ey), 1e-6f), 0f, 1f);
        var dx = x - ax - (ex * t);
        var dy = y - ay - (ey * t);
        return MathF.Sqrt((dx * dx) + (dy * dy)) - r;
    }

    /// <summary>A convex polygon, corners in either winding: the farthest of its edges' half-planes (exact inside, close enough at the rim).</summary>
    private static float Convex(float x, float y, params ReadOnlySpan<float> corners)
    {
        var n = corners.Length / 2;
        // Sums to twice the signed area, whose sign tells the winding. The wheel's pointer, 18
        // wide and 14.5 high, gives +261.
        var area = 0f;
        for (int i = 0, j = n - 1; i < n; j = i, i++)
        {
            area += (corners[j * 2] * corners[(i * 2) + 1]) - (corners[i * 2] * corners[(j * 2) + 1]);
        }

        // Makes the inside negative whichever way the corners run, which the Min and Max
        // combinations rely on.
        var sign = area >= 0f ? 1f : -1f;
        var d = float.MinValue;
        for (int i = 0, j = n - 1; i < n; j = i, i++)
        {
            var ax = corners[j * 2];
            var ay = corners[(j * 2) + 1];
            var ex = corners[i * 2] - ax;
            var ey = corners[(i * 2) + 1] - ay;
            var length = MathF.Max(MathF.Sqrt((ex * ex) + (ey * ey)), 1e-6f);
            // Positive only outside this edge's line, so a point is inside when the largest value
            // is negative. Past a corner the result stays below the true distance, so a grown
            // polygon keeps pointed corners.
            d = MathF.Max(d, sign * (((x - ax) * ey) - ((y - ay) * ex)) / length);
        }

        return d;
    }

    /// <summary>A five-pointed star from its ten corners (tips first): the core pentagon and the five tips' triangles.</summary>
    private static float Star(float x, float y, float[] p)
    {
        // The odd corners are the notches, and these five pairs make the core. Convex cannot take
        // the whole star at once because its outline bends inward at the notches.
        var d = Convex(x, y, p[2], p[3], p[6], p[7], p[10], p[11], p[14], p[15], p[18], p[19]);
        for (var i = 0; i < 10; i += 2)
        {
            // Adding 9 modulo 10 steps back by one: tip 0 lies between notches 9 and 1.
            var before = (i + 9) % 10;
            var after = (i + 1) % 10;
            d = MathF.Min(d, Convex(x, y, p[before * 2], p[(before * 2) + 1], p[i * 2], p[(i * 2) + 1], p[after * 2], p[(after * 2) + 1]));
        }

        return d;
    }

    /// <summary>The corners of a five-pointed star, alternating tip and notch, starting at the top tip.</summary>
    private static float[] StarPoints(float cx, float cy, float outer, float inner)
    {
        var points = new float[20];
        for (var i = 0; i < 10; i++)
        {
            // Steps of 36 degrees from straight up, which is -90 degrees because y grows downward.
            // For the trophy's star, i = 0 gives the tip (50, 17) and i = 1 a notch at radius 5.5.
            var angle = (-MathF.PI / 2f) + (i * MathF.PI / 5f);
            var r = (i & 1) == 0 ? outer : inner;
            points[i * 2] = cx + (MathF.Cos(angle) * r);
            points[(i * 2) + 1] = cy + (MathF.Sin(angle) * r);
        }

        return points;
    }

    /// <summary>A dollar sign of a half height: two open loops making an S, and a bar through them.</summary>
    private static float Dollar(float x, float y, float cx, float cy, float h)
    {
        var a = h * 0.5f;
        var w = h * 0.24f;
        // The box cuts away the lower right quarter of the upper loop, and the next line the upper
        // left quarter of the lower one. Both loops pass through (cx, cy), where the S joins; with
        // h 20 their radius is 10 and their stroke 4.8.
        var upper = MathF.Max(Ring(x, y, cx, cy - a, a, w), -Box(x, y, cx + a + w, cy - (a * 0.5f), a + w, a * 0.5f));
        var lower = MathF.Max(Ring(x, y, cx, cy + a, a, w), -Box(x, y, cx - a - w, cy + (a * 0.5f), a + w, a * 0.5f));
        var bar = Box(x, y, cx, cy, w * 0.32f, h * 1.22f);
        return MathF.Min(MathF.Min(upper, lower), bar);
    }

    /// <summary>Draws on a canvas in a 100-unit square whatever the canvas's size; each shape is limited to its bounds.</summary>
    private sealed class Pen(PlaceholderCanvas canvas, float unit)
    {
        private const float OutlineWidth = 3.2f;
        /// <summary>
        /// In units, which makes 26 by 26 samples per shape. Bounds builds its reach and padding
        /// from this step and Part takes it off again, so the three must change together.
        /// </summary>
        private const float GridStep = 4f;

        public PlaceholderCanvas Canvas => canvas;

        /// <summary>A shape in a colour given per point.</summary>
        public void Fill(Func<float, float, float> distance, Func<float, float, ArtColor> paint)
        {
            if (!Bounds(distance, 0f, out var x0, out var y0, out var x1, out var y1))
            {
                return;
            }

            // Shapes work in units and the canvas in pixels, so the coordinates are divided and
            // the distance multiplied back. The full type name is needed because Paint alone would
            // mean the outer class's method here.
            canvas.FillWithin((x, y) => distance(x / unit, y / unit) * unit, SlotClient.Art.Paint.ByPixel((x, y) => paint(x / unit, y / unit)), x0, y0, x1, y1);
        }

        /// <summary>A shape with the dark outline, its fill blending from top to bottom colour over its own height.</summary>
        public void Part(Func<float, float, float> distance, ArtColor top, ArtColor bottom)
        {
            if (!Bounds(distance, OutlineWidth, out var x0, out var y0, out var x1, out var y1))
            {
                return;
            }

            // Takes back most of the padding Bounds added, so that the blend follows the shape and
            // not the box. The clock's case, y 14 to 94, has grid hits from 8 to 100 and blends
            // from about 7 to 101 before pixel rounding, so its centre at 54 gets an even mix.
            var from = (y0 / unit) + OutlineWidth + GridStep;
            var span = MathF.Max(1f, ((y1 - y0) / unit) - (2f * (OutlineWidth + GridStep)));
            // The dark copy, grown by the outline width, goes down first; the fill then covers all
            // but its outer 3.2 units.
            canvas.FillWithin((x, y) => (distance(x / unit, y / unit) - OutlineWidth) * unit, SlotClient.Art.Paint.Solid(Ink), x0, y0, x1, y1);
            canvas.FillWithin((x, y) => distance(x / unit, y / unit) * unit, SlotClient.Art.Paint.ByPixel((_, y) => ArtColor.Lerp(top, bottom, ((y / unit) - from) / span)), x0, y0, x1, y1);
        }

        /// <summary>A soft shadow of a shape, outline included, a little below it.</summary>
        public void Shadow(Func<float, float, float> distance)
        {
            // The extra 6 units make room for the 3.5-unit drop and the 2.5-unit soft edge.
            if (!Bounds(distance, OutlineWidth + 6f, out var x0, out var y0, out var x1, out var y1))
            {
                return;
            }

            var shadow = new ArtColor(0f, 0f, 0f, 0.32f);
            var soft = 2.5f * unit;
            canvas.FillWithin((x, y) => ((distance(x / unit, (y / unit) - 3.5f) - OutlineWidth) * unit / soft) + 0.5f, SlotClient.Art.Paint.Solid(shadow), x0, y0, x1 + (int)MathF.Ceiling(soft), y1 + (int)MathF.Ceiling(6f * unit));
        }

        /// <summary>The pixel box a shape grown by a margin covers, found on a coarse grid of the unit square.</summary>
        private bool Bounds(Func<float, float, float> distance, float margin, out int x0, out int y0, out int x1, out int y1)
        {
            var minX = float.MaxValue;
            var minY = float.MaxValue;
            var maxX = float.MinValue;
            var maxY = float.MinValue;

            // A grid point within half a diagonal of the shape may lie beside a sliver of it.
            var reach = (GridStep * 0.75f) + margin;
            for (var gy = 0f; gy <= 100f; gy += GridStep)
            {
                for (var gx = 0f; gx <= 100f; gx += GridStep)
                {
                    if (distance(gx, gy) < reach)
                    {
                        minX = MathF.Min(minX, gx);
                        minY = MathF.Min(minY, gy);
                        maxX = MathF.Max(maxX, gx);
                        maxY = MathF.Max(maxY, gy);
                    }
                }
            }

            // Widens the hits by a grid step, as the edge can lie between two samples, plus the
            // margin and one spare unit.
            var pad = GridStep + margin + 1f;
            // Low sides round down and high sides up, so a partly covered pixel is kept. The box
            // can reach past the square, with negative starts for shapes near the top or left.
            x0 = (int)MathF.Floor((minX - pad) * unit);
            y0 = (int)MathF.Floor((minY - pad) * unit);
            x1 = (int)MathF.Ceiling((maxX + pad) * unit);
            y1 = (int)MathF.Ceiling((maxY + pad) * unit);
            // With no grid hit the extremes keep their start values and this is false; the callers
            // then return without drawing and leave the box unused.
            return maxX >= minX;
        }
    }
}
