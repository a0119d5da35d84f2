using SlotClient.Art;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// The lobby's generated pictures while no art bundle carries real ones: slot cards, the padlock, the download
/// badge, the progress ring, ribbons, page dots and the backdrop. Each is painted once per key and reused.
/// </summary>
internal static class LobbyArt
{
    /// <summary>Coverage at or below which a pixel of the lobby's pictures is written fully clear.</summary>
    internal const float ClearCoverage = ShapeSprites.ClearCoverage;

    private static readonly Dictionary<string, Sprite> Cache = new(StringComparer.Ordinal);

    // Pictures being painted on the thread pool ahead of their first use, by cache key; touched on the main thread only.
    private static readonly Dictionary<string, Task<PixelImage>> PaintedAhead = new(StringComparer.Ordinal);

    /// <summary>The card behind a slot's picture: the slot's colour, a sunburst, a gold frame.</summary>
    public static Sprite Card(string slotName, int width, int height) =>
        Cached(CardKey(slotName, width, height), () => PaintCard(slotName, width, height));

    /// <summary>Whether the card of a slot in a size is painted already.</summary>
    public static bool HasCard(string slotName, int width, int height) =>
        Cache.TryGetValue(CardKey(slotName, width, height), out var sprite) && !sprite.Texture.IsDestroyed;

    /// <summary>
    /// Makes ready to paint a slot's card away from the frame: <see cref="Card"/> then takes the pixels the returned
    /// work paints (waiting for them if they are not done yet). Null when the card is painted or on its way already.
    /// </summary>
    public static Action? PaintCardAhead(string slotName, int width, int height)
    {
        var key = CardKey(slotName, width, height);
        if (PaintedAhead.ContainsKey(key) || HasCard(slotName, width, height))
        {
            return null;
        }

        var (pixels, paint) = Deferred(() => PaintCard(slotName, width, height));
        PaintedAhead[key] = pixels;
        return paint;
    }

    /// <summary>A painting to run on a worker, and the pixels it will make (see <see cref="ShapeSprites.Deferred"/>).</summary>
    internal static (Task<PixelImage> Pixels, Action Paint) Deferred(Func<PixelImage> paint) => ShapeSprites.Deferred(paint);

    /// <summary>The dark window a slot picture shows its reels through.</summary>
    public static Sprite ReelWindow(int width, int height) =>
        Cached("window:" + width + "x" + height, () => PaintReelWindow(width, height));

    /// <summary>A gold padlock.</summary>
    public static Sprite Padlock(int size) => Cached("lock:" + size, () => PaintPadlock(size));

    /// <summary>A green round badge with a down arrow.</summary>
    public static Sprite DownloadBadge(int size) => Cached("badge:" + size, () => PaintBadge(size));

    /// <summary>A thick white ring, filled radially to show progress.</summary>
    public static Sprite Ring(int size, float thickness) => Cached("ring:" + size + ":" + thickness, () => PaintRing(size, thickness));

    /// <summary>A filled disc in white, tinted by its image.</summary>
    public static Sprite Disc(int size) => ShapeSprites.Disc(size);

    /// <summary>A rounded pill in a colour, for ribbons and hint bubbles.</summary>
    public static Sprite Pill(int width, int height, ArtColor color) => ShapeSprites.Pill(width, height, color);

    /// <summary>The lobby's backdrop: a deep purple night with soft glows.</summary>
    public static Sprite Backdrop(int width, int height) => Cached("backdrop:" + width + "x" + height, () => PaintBackdrop(width, height, []));

    /// <summary>
    /// The backdrop with coloured lights painted in, as translucent glows laid over it in this order would show:
    /// one opaque picture instead of a layer of large translucent ones. <paramref name="key"/> names the set of lights.
    /// </summary>
    public static Sprite Backdrop(int width, int height, string key, BackdropLight[] lights) =>
        Cached(BackdropKey(width, height, key), () => PaintBackdrop(width, height, lights));

    /// <summary>
    /// Starts painting the backdrop with its lights on the thread pool; <see cref="Backdrop(int, int, string, BackdropLight[])"/>
    /// then takes those pixels (waiting for them if they are not done yet) instead of painting them in its frame.
    /// </summary>
    public static void PaintBackdropAhead(int width, int height, string key, BackdropLight[] lights)
    {
        var cacheKey = BackdropKey(width, height, key);
        if (PaintedAhead.ContainsKey(cacheKey) || (Cache.TryGetValue(cacheKey, out var sprite) && !sprite.Texture.IsDestroyed))
        {
            return;
        }

        PaintedAhead[cacheKey] = Task.Run(() => PaintBackdrop(width, height, lights).ToImage(ClearCoverage));
    }

    /// <summary>A soft white glow, brightest in the middle.</summary>
    public static Sprite Glow(int size) => Cached("glow:" + size, () => PaintGlow(size));

    private static Sprite Cached(string key, Func<PlaceholderCanvas> paint) => Cached(key, () => paint().ToImage(ClearCoverage));

    private static Sprite Cached(string key, Func<PixelImage> paint)
    {
        if (Cache.TryGetValue(key, out var sprite) && !sprite.Texture.IsDestroyed)
        {
            return sprite;
        }

        var image = PaintedAhead.Remove(key, out var ahead) ? ahead.GetAwaiter().GetResult() : paint();
        var texture = new Texture2D(image, paint, "lobby-" + key);
        sprite = Sprite.Create(texture, name: "lobby-" + key);
        Cache[key] = sprite;
        return sprite;
    }

    private static string CardKey(string slotName, int width, int height) => "card:" + slotName + ":" + width + "x" + height;

    private static PixelImage PaintCard(string slotName, int width, int height) =>
        LobbyCardLayers.For(width, height).Paint(PlaceholderImages.CardColor(slotName));

    private static string BackdropKey(int width, int height, string key) => "backdrop:" + width + "x" + height + ":" + key;

    private static PlaceholderCanvas PaintReelWindow(int w, int h)
    {
        var canvas = new PlaceholderCanvas(w, h);
        var radius = h * 0.14f;
        canvas.Box(0f, 0f, w, h, radius, Paint.Vertical(new ArtColor(1f, 0.86f, 0.42f), new ArtColor(0.62f, 0.38f, 0.08f), 0f, h));
        canvas.Box(3f, 3f, w - 3f, h - 3f, radius - 2f, Paint.Vertical(new ArtColor(0.97f, 0.95f, 1f), new ArtColor(0.78f, 0.76f, 0.86f), 0f, h));
        return canvas;
    }

    private static PlaceholderCanvas PaintPadlock(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var s = size;
        var gold = new ArtColor(1f, 0.84f, 0.36f);
        var deep = new ArtColor(0.66f, 0.40f, 0.08f);

        // The shackle: a ring's upper half running into two legs.
        var cx = s * 0.5f;
        var ringR = s * 0.24f;
        var ringW = s * 0.085f;
        var ringY = s * 0.38f;
        canvas.FillEachPixel(
            (x, y) =>
            {
                var dx = x - cx;
                var dy = y - ringY;
                var d = y < ringY ? MathF.Abs(MathF.Sqrt((dx * dx) + (dy * dy)) - ringR) : MathF.Abs(MathF.Abs(dx) - ringR);
                return d - ringW;
            },
            Paint.Solid(new ArtColor(0.80f, 0.80f, 0.86f)));
        canvas.Box(s * 0.16f, s * 0.42f, s * 0.84f, s * 0.94f, s * 0.09f, Paint.Solid(deep));
        canvas.Box(s * 0.19f, s * 0.45f, s * 0.81f, s * 0.91f, s * 0.07f, Paint.ByPixel((_, y) => ArtColor.Lerp(gold, deep, (y - (s * 0.45f)) / (s * 0.46f))));
        canvas.FillEachPixel((x, y) => Circle(x, y, cx, s * 0.63f, s * 0.065f), Paint.Solid(new ArtColor(0.25f, 0.14f, 0.03f)));
        canvas.Box(cx - (s * 0.03f), s * 0.64f, cx + (s * 0.03f), s * 0.79f, s * 0.02f, Paint.Solid(new ArtColor(0.25f, 0.14f, 0.03f)));
        return canvas;
    }

    private static PlaceholderCanvas PaintBadge(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.FillEachPixel((x, y) => Circle(x, y, c, c, c - 1f), Paint.Solid(new ArtColor(0.05f, 0.30f, 0.12f)));
        canvas.FillEachPixel((x, y) => Circle(x, y, c, c, c - 4f), Paint.Vertical(new ArtColor(0.45f, 0.92f, 0.45f), new ArtColor(0.10f, 0.56f, 0.22f), 0f, size));
        canvas.Box(c - (size * 0.075f), size * 0.20f, c + (size * 0.075f), size * 0.52f, 2f, Paint.Solid(ArtColor.White));
        canvas.FillEachPixel(
            (x, y) =>
            {
                // A down-pointing head: the larger of the distance to its flat top and to its slanted sides.
                var topEdge = (size * 0.46f) - y;
                var halfWidth = size * 0.22f * (1f - ((y - (size * 0.46f)) / (size * 0.28f)));
                var sides = (MathF.Abs(x - c) - halfWidth) * 0.78f;
                return MathF.Max(topEdge, sides);
            },
            Paint.Solid(ArtColor.White));
        canvas.Box(size * 0.27f, size * 0.78f, size * 0.73f, size * 0.84f, 2f, Paint.Solid(ArtColor.White));
        return canvas;
    }

    private static PlaceholderCanvas PaintRing(int size, float thickness)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.FillEachPixel((x, y) => MathF.Abs(MathF.Sqrt(((x - c) * (x - c)) + ((y - c) * (y - c))) - (c - (thickness * 0.5f) - 1f)) - (thickness * 0.5f), Paint.Solid(ArtColor.White));
        return canvas;
    }

    private static PlaceholderCanvas PaintBackdrop(int w, int h, BackdropLight[] lights)
    {
        var canvas = new PlaceholderCanvas(w, h);
        var top = new ArtColor(0.20f, 0.08f, 0.36f);
        var bottom = new ArtColor(0.05f, 0.02f, 0.11f);
        canvas.Box(-2f, -2f, w + 2f, h + 2f, 0f, Paint.ByPixel((x, y) =>
        {
            var color = ArtColor.Lerp(top, bottom, y / h);
            var glowA = Glow(x, y, w * 0.18f, h * 0.30f, w * 0.35f);
            var glowB = Glow(x, y, w * 0.82f, h * 0.72f, w * 0.32f);
            var glowC = Glow(x, y, w * 0.5f, h * 0.5f, w * 0.55f);
            color = ArtColor.Lerp(color, new ArtColor(0.72f, 0.20f, 0.70f), glowA * 0.28f);
            color = ArtColor.Lerp(color, new ArtColor(0.18f, 0.36f, 0.92f), glowB * 0.22f);
            color = ArtColor.Lerp(color, new ArtColor(1f, 0.72f, 0.36f), glowC * 0.06f);

            // A faint diamond lattice, like carpet in a casino hall.
            var u = ((x + y) / 48f) % 1f;
            var v = ((x - y + 4096f) / 48f) % 1f;
            var line = MathF.Min(MathF.Min(u, 1f - u), MathF.Min(v, 1f - v));
            if (line < 0.03f)
            {
                color = PlaceholderPalette.Lighten(color, 0.035f);
            }

            foreach (var light in lights)
            {
                var dx = (x - light.Centre.X) / light.Radius.X;
                var dy = (y - light.Centre.Y) / light.Radius.Y;
                var d = MathF.Sqrt((dx * dx) + (dy * dy));
                if (d < 1f)
                {
                    color = ArtColor.Lerp(color, light.Color.WithAlpha(1f), light.Color.A * (1f - d) * (1f - d));
                }
            }

            return color;
        }));
        return canvas;
    }

    private static PlaceholderCanvas PaintGlow(int size)
    {
        var canvas = new PlaceholderCanvas(size, size);
        var c = size * 0.5f;
        canvas.Box(-1f, -1f, size + 1f, size + 1f, 0f, Paint.ByPixel((x, y) => new ArtColor(1f, 1f, 1f, Glow(x, y, c, c, c))));
        return canvas;
    }

    private static float Circle(float x, float y, float cx, float cy, float r) =>
        MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) - r;

    private static float Glow(float x, float y, float cx, float cy, float r)
    {
        var d = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) / r;
        return d >= 1f ? 0f : (1f - d) * (1f - d);
    }
}
