using SkiaSharp;

namespace SlotClient.Art.Skia;

/// <summary>
/// Paints with SkiaSharp on the CPU into a <see cref="PixelImage"/>: straight (not premultiplied) RGBA rows from the
/// top, the form every caller of the generated art takes.
/// </summary>
internal static class SkiaPainting
{
    /// <summary>A picture <paramref name="width"/> × <paramref name="height"/> pixels, transparent where nothing was painted.</summary>
    public static PixelImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        var image = new PixelImage(width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var bitmap = new SKBitmap(info))
        {
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                paint(canvas);
                canvas.Flush();
            }

            // Skia paints premultiplied; the pictures are kept straight, so each pixel is divided out once here.
            var source = bitmap.GetPixelSpan();
            var target = image.Pixels.AsSpan();
            for (var i = 0; i < target.Length; i += 4)
            {
                var a = source[i + 3];
                target[i + 3] = a;
                if (a == 255)
                {
                    target[i] = source[i];
                    target[i + 1] = source[i + 1];
                    target[i + 2] = source[i + 2];
                }
                else if (a != 0)
                {
                    target[i] = (byte)Math.Min(255, ((source[i] * 255) + (a / 2)) / a);
                    target[i + 1] = (byte)Math.Min(255, ((source[i + 1] * 255) + (a / 2)) / a);
                    target[i + 2] = (byte)Math.Min(255, ((source[i + 2] * 255) + (a / 2)) / a);
                }
            }
        }

        return image;
    }

    /// <summary>The art colour as Skia's.</summary>
    public static SKColor ToSk(this ArtColor color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
