namespace SlotClient.Art;

/// <summary>Paints distance shapes with smooth edges into a premultiplied float buffer, then hands out RGBA pixels.</summary>
public sealed class PlaceholderCanvas
{
    private readonly float[] _rgba;

    public PlaceholderCanvas(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        _rgba = new float[Width * Height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The painted pixels, premultiplied RGBA floats row by row from the top.</summary>
    public float[] Pixels => _rgba;

    /// <summary>Side of the square blocks a fill first tests as a whole, in pixels.</summary>
    internal const int BlockSize = 8;

    /// <summary>Whether fills judge whole blocks from their centre's distance (off only to compare against the plain fill).</summary>
    internal static bool BlockTest { get; set; } = true;

    /// <summary>Clears every pixel, so the canvas paints as a new one of its size would.</summary>
    public void Clear() => Array.Clear(_rgba);

    /// <summary>Paints a shape. Softness widens the edge blend (1 is a crisp anti-aliased edge); bounds limit the work.</summary>
    public void Fill(Sdf shape, Paint paint, float softness = 1f, float x0 = 0f, float y0 = 0f, float x1 = float.MaxValue, float y1 = float.MaxValue)
    {
        var pad = softness + 1f;
        var left = Math.Max(0, (int)MathF.Floor(x0 - pad));
        var top = Math.Max(0, (int)MathF.Floor(y0 - pad));
        var right = Math.Min(Width, (int)MathF.Ceiling(MathF.Min(x1, Width) + pad));
        var bottom = Math.Min(Height, (int)MathF.Ceiling(MathF.Min(y1, Height) + pad));
        FillBlocks(shape, paint, softness, left, top, right, bottom);
    }

    /// <summary>Paints a shape with a crisp edge within a box of pixels (left and top included, right and bottom not).</summary>
    public void FillWithin(Sdf shape, Paint paint, int left, int top, int right, int bottom) =>
        FillBlocks(shape, paint, 1f, Math.Max(0, left), Math.Max(0, top), Math.Min(Width, right), Math.Min(Height, bottom));

    /// <summary>
    /// Paints a shape with a crisp edge, sampling every pixel of the canvas: for a "distance" that may change faster
    /// than the point moves, where judging a whole block from its centre would be wrong.
    /// </summary>
    public void FillEachPixel(Sdf shape, Paint paint) => FillPixels(shape, paint, 1f, 0, 0, Width, Height);

    /// <summary>A rounded box from corner to corner (a negative radius counts as none), limited to the pixels it covers.</summary>
    public void Box(float x0, float y0, float x1, float y1, float radius, Paint paint) =>
        FillWithin(
            Shapes.BoxFromCorners(x0, y0, x1, y1, MathF.Max(0f, radius)),
            paint,
            (int)MathF.Floor(x0) - 1,
            (int)MathF.Floor(y0) - 1,
            (int)MathF.Ceiling(x1) + 1,
            (int)MathF.Ceiling(y1) + 1);

    /// <summary>Paints a shape with a dark outline of a width around it.</summary>
    public void FillOutlined(Sdf shape, Paint paint, ArtColor outline, float outlineWidth)
    {
        if (outlineWidth > 0f)
        {
            Fill(Shapes.Offset(shape, outlineWidth), Paint.Solid(outline));
        }

        Fill(shape, paint);
    }

    /// <summary>A soft shadow of a shape, offset downwards.</summary>
    public void Shadow(Sdf shape, float dx, float dy, float blur, float alpha) =>
        Fill(Shapes.Translate(shape, dx, dy), Paint.Solid(new ArtColor(0f, 0f, 0f, alpha)), blur);

    /// <summary>Lays a premultiplied layer of the same size over what is there.</summary>
    public void Over(PlaceholderCanvas layer) => OverAt(layer, 0);

    /// <summary>Lays a premultiplied layer of the same width over what is there, its top row at <paramref name="top"/>.</summary>
    public void OverAt(PlaceholderCanvas layer, int top)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var src = layer._rgba;
        var dst = _rgba;
        var start = Math.Max(0, top) * Width * 4;
        var count = Math.Min(src.Length, dst.Length - start);
        for (var i = 0; i < count; i += 4)
        {
            var a = src[i + 3];
            if (a <= 0f)
            {
                continue;
            }

            var keep = 1f - a;
            var d = start + i;
            dst[d] = src[i] + (dst[d] * keep);
            dst[d + 1] = src[i + 1] + (dst[d + 1] * keep);
            dst[d + 2] = src[i + 2] + (dst[d + 2] * keep);
            dst[d + 3] = a + (dst[d + 3] * keep);
        }
    }

    /// <summary>
    /// The pixels with straight alpha, as images hold them. A pixel whose coverage is at most <paramref name="clearUpTo"/>
    /// comes out fully clear (0 leaves every painted pixel's colour in).
    /// </summary>
    public PixelImage ToImage(float clearUpTo = 0f)
    {
        var image = new PixelImage(Width, Height);
        var pixels = image.Pixels;
        for (var i = 0; i < _rgba.Length; i += 4)
        {
            var a = _rgba[i + 3];
            if (a <= clearUpTo)
            {
                continue;
            }

            var inv = 1f / a;
            pixels[i] = ToByte(_rgba[i] * inv);
            pixels[i + 1] = ToByte(_rgba[i + 1] * inv);
            pixels[i + 2] = ToByte(_rgba[i + 2] * inv);
            pixels[i + 3] = ToByte(a);
        }

        return image;
    }

    private void FillBlocks(Sdf shape, Paint paint, float softness, int left, int top, int right, int bottom)
    {
        if (!BlockTest)
        {
            FillPixels(shape, paint, softness, left, top, right, bottom);
            return;
        }

        // A distance changes by at most the distance moved, so one sample at a block's centre tells whether the
        // whole block is outside the edge blend or wholly inside it; only blocks on the edge are sampled per pixel.
        var perPixel = paint.PerPixel;
        for (var by = top; by < bottom; by += BlockSize)
        {
            var byEnd = Math.Min(bottom, by + BlockSize);
            for (var bx = left; bx < right; bx += BlockSize)
            {
                var bxEnd = Math.Min(right, bx + BlockSize);
                var halfW = (bxEnd - bx - 1) * 0.5f;
                var halfH = (byEnd - by - 1) * 0.5f;
                var reach = MathF.Sqrt((halfW * halfW) + (halfH * halfH));
                var d = shape(bx + halfW + 0.5f, by + halfH + 0.5f);
                if (0.5f - ((d - reach) / softness) <= 0f)
                {
                    continue;
                }

                if (0.5f - ((d + reach) / softness) >= 1f)
                {
                    for (var y = by; y < byEnd; y++)
                    {
                        var py = y + 0.5f;
                        var color = paint.At(py);
                        for (var x = bx; x < bxEnd; x++)
                        {
                            Blend(x, y, perPixel is null ? color : perPixel(x + 0.5f, py), 1f);
                        }
                    }

                    continue;
                }

                FillPixels(shape, paint, softness, bx, by, bxEnd, byEnd);
            }
        }
    }

    private void FillPixels(Sdf shape, Paint paint, float softness, int left, int top, int right, int bottom)
    {
        var perPixel = paint.PerPixel;
        for (var y = top; y < bottom; y++)
        {
            var py = y + 0.5f;
            var color = paint.At(py);
            for (var x = left; x < right; x++)
            {
                var px = x + 0.5f;
                var d = shape(px, py);
                var coverage = Math.Clamp(0.5f - (d / softness), 0f, 1f);
                if (coverage <= 0f)
                {
                    continue;
                }

                Blend(x, y, perPixel is null ? color : perPixel(px, py), coverage);
            }
        }
    }

    private void Blend(int x, int y, ArtColor color, float coverage)
    {
        var a = color.A * coverage;
        var i = ((y * Width) + x) * 4;
        var keep = 1f - a;
        _rgba[i] = (color.R * a) + (_rgba[i] * keep);
        _rgba[i + 1] = (color.G * a) + (_rgba[i + 1] * keep);
        _rgba[i + 2] = (color.B * a) + (_rgba[i + 2] * keep);
        _rgba[i + 3] = a + (_rgba[i + 3] * keep);
    }

    /// <summary>A channel in 0..1 as a byte, rounded.</summary>
    public static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
