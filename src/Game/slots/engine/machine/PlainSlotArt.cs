/*
 * Draws sprites pixel by pixel in code. The win frame and the intrigue column share one method:
 * each pixel centre is measured against a rounded-box outline, and that distance picks solid band
 * or fading glow before the colour is written as bytes. The glow frames instead recolour an
 * existing sprite's pixels into two brighter copies and arrange them with the untouched sprite
 * into a pulse sequence.
 */
using SlotClient.Art;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>Generated pictures of the plain machine: the win frame, the intrigue column and the glowing frames of the win animations.</summary>
internal static class PlainSlotArt
{
    /// <summary>A rounded golden frame with a soft outer glow and a clear middle.</summary>
    public static Sprite WinFrame(int size)
    {
        var image = new PixelImage(size, size);
        var half = size * 0.5f;
        var radius = size * 0.14f;
        var stroke = size * 0.05f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Sampling at pixel centres keeps the frame symmetric. The outline sits 1.6
                // strokes inside the image to leave room for the outer glow: at size 168 the
                // stroke is 8.4 and the inset 13.44 pixels.
                var d = RoundedBox(x + 0.5f - half, y + 0.5f - half, half - (stroke * 1.6f), half - (stroke * 1.6f), radius);
                // Zero or less means the pixel lies within half a stroke of the outline, on either
                // side.
                var ring = MathF.Abs(d) - (stroke * 0.5f);
                float r, g, b, a;
                if (ring <= 0f)
                {
                    // Bright gold band, lighter towards its inner edge.
                    var t = Math.Clamp((d + (stroke * 0.5f)) / stroke, 0f, 1f);
                    r = 1f;
                    g = 0.93f - (0.25f * t);
                    b = 0.55f - (0.45f * t);
                    a = 1f;
                }
                else
                {
                    // The glow starts at full strength on the band's border and decays with
                    // distance, so the middle rounds down to alpha 0 at size 168.
                    var glow = MathF.Exp(-ring / (stroke * 0.9f));
                    r = 1f;
                    g = 0.8f;
                    b = 0.2f;
                    a = glow * (d > 0f ? 0.85f : 0.35f);
                }

                Put(image, x, y, r, g, b, a);
            }
        }

        return Sprite.Create(new Texture2D(image, "WinFrame"), 100f, "WinFrame");
    }

    /// <summary>A tall glowing border around one reel, shown while its intrigue runs.</summary>
    public static Sprite IntrigueColumn(int width, int height)
    {
        var image = new PixelImage(width, height);
        var stroke = width * 0.045f;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var d = RoundedBox(x + 0.5f - (width * 0.5f), y + 0.5f - (height * 0.5f), (width * 0.5f) - (stroke * 2f), (height * 0.5f) - (stroke * 2f), width * 0.12f);
                var ring = MathF.Abs(d) - (stroke * 0.5f);
                var a = ring <= 0f ? 1f : MathF.Exp(-ring / stroke) * (d < 0f ? 0.55f : 0.9f);
                // The band adds 0.6 to red and 0.15 to green, giving a near-white core (0.95, 1,
                // 1) inside a cyan glow.
                var white = ring <= 0f ? 0.6f : 0f;
                Put(image, x, y, 0.35f + white, 0.85f + (white * 0.25f), 1f, a);
            }
        }

        return Sprite.Create(new Texture2D(image, "IntrigueColumn"), 100f, "IntrigueColumn");
    }

    /// <summary>The frames of a win animation: the icon brightening and glowing in three pulses.</summary>
    public static Sprite[] GlowFrames(Sprite still, string name)
    {
        var source = still.Texture.Image;
        var soft = Sprite.Create(new Texture2D(Brighten(source, 1.18f, 0.25f), name + " glow 1"), still.PixelsPerUnit, name + " glow 1");
        var strong = Sprite.Create(new Texture2D(Brighten(source, 1.4f, 0.6f), name + " glow 2"), still.PixelsPerUnit, name + " glow 2");
        // Three rounds of four frames reuse the same three sprites, and ending on the still
        // picture avoids a jump when the animation stops.
        return [soft, strong, soft, still, soft, strong, soft, still, soft, strong, soft, still];
    }

    /// <summary>
    /// Writes into a new image because the source stays in use as the still frame.
    /// </summary>
    private static PixelImage Brighten(PixelImage source, float gain, float rim)
    {
        var w = source.Width;
        var h = source.Height;
        var image = new PixelImage(w, h);
        var src = source.Pixels;
        var dst = image.Pixels;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = ((y * w) + x) * 4;

                // A warm light that grows towards the cell's edge, as if the icon lit its frame.
                var ex = MathF.Abs(((x + 0.5f) / w * 2f) - 1f);
                var ey = MathF.Abs(((y + 0.5f) / h * 2f) - 1f);
                // The sixth power keeps the light near the border: halfway out it is about 0.016
                // of rim, at the very edge nearly all of it.
                var edge = MathF.Pow(MathF.Max(ex, ey), 6f) * rim;
                dst[i] = Clamp((src[i] * gain) + (255f * edge));
                dst[i + 1] = Clamp((src[i + 1] * gain) + (200f * edge));
                dst[i + 2] = Clamp((src[i + 2] * gain) + (60f * edge));
                // Alpha is copied unchanged, so transparent pixels stay transparent despite the
                // added light.
                dst[i + 3] = src[i + 3];
            }
        }

        return image;
    }

    /// <summary>
    /// Signed distance from a point to a rounded box centred on the origin, with half extents hx
    /// and hy: negative inside, zero on the outline, positive outside.
    /// </summary>
    private static float RoundedBox(float px, float py, float hx, float hy, float r)
    {
        var qx = MathF.Abs(px) - hx + r;
        var qy = MathF.Abs(py) - hy + r;
        var ox = MathF.Max(qx, 0f);
        var oy = MathF.Max(qy, 0f);
        return MathF.Sqrt((ox * ox) + (oy * oy)) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    private static void Put(PixelImage image, int x, int y, float r, float g, float b, float a)
    {
        // Pixels are stored row by row, four bytes each, in red, green, blue, alpha order.
        var i = ((y * image.Width) + x) * 4;
        image.Pixels[i] = Clamp(r * 255f);
        image.Pixels[i + 1] = Clamp(g * 255f);
        image.Pixels[i + 2] = Clamp(b * 255f);
        image.Pixels[i + 3] = Clamp(a * 255f);
    }

    /// <summary>
    /// Limits before the cast, since brightened channels can pass 255; the fraction is dropped, so
    /// 127.5 becomes 127.
    /// </summary>
    private static byte Clamp(float v) => (byte)Math.Clamp(v, 0f, 255f);
}
