/*
 * Rasterises signed-distance shapes into a float buffer of four channels per pixel, stored row by
 * row with colour already multiplied by alpha. Fill turns distance into coverage and passes each
 * touched pixel to Blend, while FillOutlined and Shadow are built from calls to Fill. Later paint
 * lies over earlier paint, so call order is the layer order. ToImage divides the alpha back out
 * and leaves the buffer unchanged.
 */
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Placeholders;

/// <summary>Paints distance shapes with smooth edges into a premultiplied float buffer, then hands out RGBA pixels.</summary>
internal sealed class PlaceholderCanvas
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

    /// <summary>Paints a shape. Softness widens the edge blend (1 is a crisp anti-aliased edge); bounds limit the work.</summary>
    public void Fill(Sdf shape, Paint paint, float softness = 1f, float x0 = 0f, float y0 = 0f, float x1 = float.MaxValue, float y1 = float.MaxValue)
    {
        // The blend reaches softness / 2 beyond the edge, so this padding keeps the bounds from
        // cutting it off.
        var pad = softness + 1f;
        var left = Math.Max(0, (int)MathF.Floor(x0 - pad));
        var top = Math.Max(0, (int)MathF.Floor(y0 - pad));
        // Taking the minimum with Width before the cast keeps the default float.MaxValue from
        // reaching the int conversion.
        var right = Math.Min(Width, (int)MathF.Ceiling(MathF.Min(x1, Width) + pad));
        var bottom = Math.Min(Height, (int)MathF.Ceiling(MathF.Min(y1, Height) + pad));
        for (var y = top; y < bottom; y++)
        {
            var py = y + 0.5f;
            // Paint varies only with y, so one colour serves the whole row.
            var color = paint.At(py);
            for (var x = left; x < right; x++)
            {
                var d = shape(x + 0.5f, py);
                // Negative distance is inside. With softness 1, d = -0.5 gives 1, d = 0 gives 0.5
                // and d = 0.5 gives 0.
                var coverage = Math.Clamp(0.5f - (d / softness), 0f, 1f);
                if (coverage <= 0f)
                {
                    continue;
                }

                Blend(x, y, color, coverage);
            }
        }
    }

    /// <summary>Paints a shape with a dark outline of a width around it.</summary>
    public void FillOutlined(Sdf shape, Paint paint, Color outline, float outlineWidth)
    {
        if (outlineWidth > 0f)
        {
            // The grown shape goes down first; the fill then covers its middle and leaves the rim.
            Fill(Shapes.Offset(shape, outlineWidth), Paint.Solid(outline));
        }

        Fill(shape, paint);
    }

    /// <summary>A soft shadow of a shape, offset downwards.</summary>
    public void Shadow(Sdf shape, float dx, float dy, float blur, float alpha) =>
        Fill(Shapes.Translate(shape, dx, dy), Paint.Solid(new Color(0f, 0f, 0f, alpha)), blur);

    /// <summary>Lays a premultiplied layer of the same size over what is there.</summary>
    public void Over(PlaceholderCanvas layer)
    {
        // Indices are matched linearly, so both widths must agree for rows to line up.
        var src = layer._rgba;
        var dst = _rgba;
        var count = Math.Min(src.Length, dst.Length);
        for (var i = 0; i < count; i += 4)
        {
            var a = src[i + 3];
            if (a <= 0f)
            {
                continue;
            }

            var keep = 1f - a;
            dst[i] = src[i] + (dst[i] * keep);
            dst[i + 1] = src[i + 1] + (dst[i + 1] * keep);
            dst[i + 2] = src[i + 2] + (dst[i + 2] * keep);
            dst[i + 3] = a + (dst[i + 3] * keep);
        }
    }

    public PixelImage ToImage()
    {
        var image = new PixelImage(Width, Height);
        var pixels = image.Pixels;
        for (var i = 0; i < _rgba.Length; i += 4)
        {
            var a = _rgba[i + 3];
            if (a <= 0f)
            {
                continue;
            }

            // Undoes the premultiplication: stored red 0.5 at alpha 0.5 becomes 255, with alpha
            // byte 128.
            var inv = 1f / a;
            pixels[i] = ToByte(_rgba[i] * inv);
            pixels[i + 1] = ToByte(_rgba[i + 1] * inv);
            pixels[i + 2] = ToByte(_rgba[i + 2] * inv);
            pixels[i + 3] = ToByte(a);
        }

        return image;
    }

    private void Blend(int x, int y, Color color, float coverage)
    {
        // Takes a straight-alpha colour and premultiplies it here; white at coverage 0.5 over
        // opaque black gives 0.5 grey, alpha 1.
        var a = color.A * coverage;
        var i = ((y * Width) + x) * 4;
        var keep = 1f - a;
        _rgba[i] = (color.R * a) + (_rgba[i] * keep);
        _rgba[i + 1] = (color.G * a) + (_rgba[i + 1] * keep);
        _rgba[i + 2] = (color.B * a) + (_rgba[i + 2] * keep);
        _rgba[i + 3] = a + (_rgba[i + 3] * keep);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
