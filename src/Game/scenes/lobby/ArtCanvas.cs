using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Scenes.Lobby;

/// <summary>A small float canvas the lobby's generated pictures are painted on: shapes by distance, anti-aliased.</summary>
internal sealed class ArtCanvas
{
    private readonly float[] _pixels;

    public ArtCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new float[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The painted pixels, premultiplied RGBA floats row by row (y down).</summary>
    public float[] Pixels => _pixels;

    public static Color Lighten(Color c, float t) => Color.Lerp(c, new Color(1f, 1f, 1f, c.A), t);

    public static Color Darken(Color c, float t) => Color.Lerp(c, new Color(0f, 0f, 0f, c.A), t);

    /// <summary>Side of the square blocks a box or a bounded shape first tests as a whole, in pixels.</summary>
    internal const int BlockSize = 8;

    /// <summary>Whether boxes and bounded shapes judge whole blocks from their centre's distance (off only to compare against the plain fill).</summary>
    internal static bool BlockTest { get; set; } = true;

    /// <summary>A rounded box from corner to corner (pixels, y down), coloured per pixel.</summary>
    public void Box(float x0, float y0, float x1, float y1, float radius, Func<float, float, Color> paint)
    {
        var cx = (x0 + x1) * 0.5f;
        var cy = (y0 + y1) * 0.5f;
        var hw = (x1 - x0) * 0.5f;
        var hh = (y1 - y0) * 0.5f;
        var r = Math.Clamp(radius, 0f, Math.Min(hw, hh));
        Func<float, float, float> distance = (x, y) =>
        {
            var qx = MathF.Abs(x - cx) - hw + r;
            var qy = MathF.Abs(y - cy) - hh + r;
            var ox = MathF.Max(qx, 0f);
            var oy = MathF.Max(qy, 0f);
            return MathF.Sqrt((ox * ox) + (oy * oy)) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
        };
        var minX = Math.Max(0, (int)MathF.Floor(x0) - 1);
        var minY = Math.Max(0, (int)MathF.Floor(y0) - 1);
        var maxX = Math.Min(Width, (int)MathF.Ceiling(x1) + 1);
        var maxY = Math.Min(Height, (int)MathF.Ceiling(y1) + 1);
        Blocks(distance, paint, minX, minY, maxX, maxY);
    }

    /// <summary>Any shape given by its signed distance (negative inside), blended over what is there.</summary>
    public void Shape(Func<float, float, float> distance, Func<float, float, Color> paint) =>
        ShapeIn(distance, paint, 0, 0, Width, Height);

    /// <summary>
    /// A shape within a pixel box whose distance changes no faster than the point moves (true distances, and their
    /// min, max and offsets), so whole blocks can be judged from their centre.
    /// </summary>
    public void Shape(Func<float, float, float> distance, Func<float, float, Color> paint, int minX, int minY, int maxX, int maxY) =>
        Blocks(distance, paint, Math.Max(0, minX), Math.Max(0, minY), Math.Min(Width, maxX), Math.Min(Height, maxY));

    private void Blocks(Func<float, float, float> distance, Func<float, float, Color> paint, int minX, int minY, int maxX, int maxY)
    {
        if (!BlockTest)
        {
            ShapeIn(distance, paint, minX, minY, maxX, maxY);
            return;
        }

        // A box's distance changes by at most the distance moved, so a block's centre tells whether the whole block
        // is outside the edge or wholly inside it; only blocks on the edge are sampled per pixel.
        for (var by = minY; by < maxY; by += BlockSize)
        {
            var byEnd = Math.Min(maxY, by + BlockSize);
            for (var bx = minX; bx < maxX; bx += BlockSize)
            {
                var bxEnd = Math.Min(maxX, bx + BlockSize);
                var halfW = (bxEnd - bx - 1) * 0.5f;
                var halfH = (byEnd - by - 1) * 0.5f;
                var reach = MathF.Sqrt((halfW * halfW) + (halfH * halfH));
                var d = distance(bx + halfW + 0.5f, by + halfH + 0.5f);
                if (0.5f - (d - reach) <= 0f)
                {
                    continue;
                }

                if (0.5f - (d + reach) >= 1f)
                {
                    for (var y = by; y < byEnd; y++)
                    {
                        for (var x = bx; x < bxEnd; x++)
                        {
                            Blend(x, y, paint(x + 0.5f, y + 0.5f), 1f);
                        }
                    }

                    continue;
                }

                ShapeIn(distance, paint, bx, by, bxEnd, byEnd);
            }
        }
    }

    public PixelImage ToImage()
    {
        var bytes = new byte[Width * Height * 4];
        for (var i = 0; i < _pixels.Length; i += 4)
        {
            var a = _pixels[i + 3];

            // Stored premultiplied while painting; the texture wants straight alpha.
            var inv = a > 1e-5f ? 1f / a : 0f;
            bytes[i] = ToByte(_pixels[i] * inv);
            bytes[i + 1] = ToByte(_pixels[i + 1] * inv);
            bytes[i + 2] = ToByte(_pixels[i + 2] * inv);
            bytes[i + 3] = ToByte(a);
        }

        return new PixelImage(Width, Height, bytes);
    }

    private void ShapeIn(Func<float, float, float> distance, Func<float, float, Color> paint, int minX, int minY, int maxX, int maxY)
    {
        minX = Math.Max(0, minX);
        minY = Math.Max(0, minY);
        maxX = Math.Min(Width, maxX);
        maxY = Math.Min(Height, maxY);
        for (var y = minY; y < maxY; y++)
        {
            for (var x = minX; x < maxX; x++)
            {
                var px = x + 0.5f;
                var py = y + 0.5f;
                var coverage = Math.Clamp(0.5f - distance(px, py), 0f, 1f);
                if (coverage <= 0f)
                {
                    continue;
                }

                Blend(x, y, paint(px, py), coverage);
            }
        }
    }

    private void Blend(int x, int y, Color color, float coverage)
    {
        var alpha = color.A * coverage;
        var index = ((y * Width) + x) * 4;
        var keep = 1f - alpha;
        _pixels[index] = (color.R * alpha) + (_pixels[index] * keep);
        _pixels[index + 1] = (color.G * alpha) + (_pixels[index + 1] * keep);
        _pixels[index + 2] = (color.B * alpha) + (_pixels[index + 2] * keep);
        _pixels[index + 3] = alpha + (_pixels[index + 3] * keep);
    }

    public static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
