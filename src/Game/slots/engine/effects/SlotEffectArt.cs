using SlotClient.Art;

namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>
/// Generated sprites of the slot's effects: the sunburst behind win notifications and the glow around the reels. They
/// are kept for every later visit, but their textures can paint their pixels again, so the pixels go once uploaded
/// (a glow frame is megabytes) and are kept packed while not drawn yet.
/// </summary>
public static class SlotEffectArt
{
    private static readonly Dictionary<(int Kind, int W, int H, Color C), Sprite> Cache = [];

    /// <summary>A round sunburst of soft rays fading out from the centre.</summary>
    public static Sprite Burst(Color color, int size = 512) =>
        Cached(0, size, size, color, () => PaintBurst(color, size));

    /// <summary>A rounded glowing ring that frames a rectangle of the given size (in pixels, glow included).</summary>
    public static Sprite GlowFrame(Color color, int width, int height) =>
        Cached(1, width, height, color, () => PaintGlowFrame(color, width, height));

    /// <summary>
    /// The same ring as four strips of one texture, top, bottom, left and right, each with the offset of its centre
    /// from the ring's in pixels: drawn together they show the ring without blending its clear middle.
    /// </summary>
    public static IReadOnlyList<(Sprite Sprite, Vector2 Offset)> GlowFrameEdges(Color color, int width, int height)
    {
        var whole = GlowFrame(color, width, height);
        var glow = GlowWidth(width, height);

        // The glow reaches 2.5 glow widths in from the corners and 2 along the sides; a pixel more keeps the seams inside clear pixels.
        var band = Math.Min(height / 2, (int)MathF.Ceiling(glow * 2.5f) + 2);
        var side = Math.Min(width / 2, (int)MathF.Ceiling(glow * 2f) + 2);
        var middle = height - (2 * band);
        var strips = new List<(Sprite, Vector2)>(4)
        {
            (Strip(whole, "top", new Rect(0f, 0f, width, band)), new Vector2(0f, (height - band) * 0.5f)),
            (Strip(whole, "bottom", new Rect(0f, height - band, width, band)), new Vector2(0f, -(height - band) * 0.5f)),
        };
        if (middle > 0)
        {
            strips.Add((Strip(whole, "left", new Rect(0f, band, side, middle)), new Vector2(-(width - side) * 0.5f, 0f)));
            strips.Add((Strip(whole, "right", new Rect(width - side, band, side, middle)), new Vector2((width - side) * 0.5f, 0f)));
        }

        return strips;
    }

    private static Sprite Strip(Sprite whole, string part, Rect rect) =>
        new(whole.Texture, rect, new Vector2(0.5f, 0.5f), whole.PixelsPerUnit, whole.Name + " " + part);

    private static float GlowWidth(int width, int height) => Math.Max(4f, Math.Min(width, height) * 0.06f);

    private static Sprite Cached(int kind, int width, int height, Color color, Func<PixelImage> paint)
    {
        lock (Cache)
        {
            if (!Cache.TryGetValue((kind, width, height, color), out var sprite))
            {
                sprite = Sprite.Create(new Texture2D(paint(), paint, "slot-effect-" + kind.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                Cache[(kind, width, height, color)] = sprite;
            }

            return sprite;
        }
    }

    private static PixelImage PaintBurst(Color color, int size)
    {
        const int Rays = 16;
        var image = new PixelImage(size, size);
        var pixels = image.Pixels;
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var r = MathF.Sqrt((dx * dx) + (dy * dy));
                if (r >= 1f)
                {
                    continue;
                }

                var angle = MathF.Atan2(dy, dx);
                var ray = 0.5f + (0.5f * MathF.Cos(angle * Rays));
                var fade = 1f - r;
                var core = MathF.Max(0f, 1f - (r * 2.2f));
                var alpha = Math.Clamp((fade * (0.3f + (0.7f * ray * ray))) + (core * 0.6f), 0f, 1f);
                Put(pixels, ((y * size) + x) * 4, Color.Lerp(color, Color.White, core * 0.7f), alpha);
            }
        }

        return image;
    }

    private static PixelImage PaintGlowFrame(Color color, int width, int height)
    {
        var image = new PixelImage(width, height);
        var pixels = image.Pixels;
        var glow = GlowWidth(width, height);
        var radius = glow * 1.5f;
        var halfW = (width * 0.5f) - glow;
        var halfH = (height * 0.5f) - glow;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Distance to the rounded rectangle's outline.
                var px = MathF.Abs(x + 0.5f - (width * 0.5f)) - (halfW - radius);
                var py = MathF.Abs(y + 0.5f - (height * 0.5f)) - (halfH - radius);
                var outside = MathF.Sqrt(MathF.Max(px, 0f) * MathF.Max(px, 0f) + (MathF.Max(py, 0f) * MathF.Max(py, 0f)));
                var distance = MathF.Abs(outside + MathF.Min(MathF.Max(px, py), 0f) - radius);
                var alpha = Math.Clamp(1f - (distance / glow), 0f, 1f);
                if (alpha <= 0f)
                {
                    continue;
                }

                Put(pixels, ((y * width) + x) * 4, Color.Lerp(color, Color.White, alpha * alpha * 0.6f), alpha * alpha);
            }
        }

        return image;
    }

    private static void Put(byte[] pixels, int index, Color color, float alpha)
    {
        pixels[index] = ToByte(color.R);
        pixels[index + 1] = ToByte(color.G);
        pixels[index + 2] = ToByte(color.B);
        pixels[index + 3] = ToByte(alpha * color.A);
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
