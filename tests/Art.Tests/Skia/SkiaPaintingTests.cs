/*
 * Paints two rectangles through SkiaPainting without a window and reads single pixels back, to pin
 * down row order, channel order and straight alpha.
 */
using SkiaSharp;
using SlotClient.Art.Skia;
using Xunit;

namespace SlotClient.Art.Tests.Skia;

public sealed class SkiaPaintingTests
{
    [Fact]
    public void APathPaintedHeadlessReadsBackAsStraightRgbaRowsFromTheTop()
    {
        var image = SkiaPainting.Paint(40, 20, canvas =>
        {
            using var builder = new SKPathBuilder();
            builder.AddRect(new SKRect(0, 0, 20, 10), SKPathDirection.Clockwise);
            using var path = builder.Detach();
            using var red = new SKPaint { Color = new SKColor(255, 0, 0), IsAntialias = true };
            canvas.DrawPath(path, red);
            using var glass = new SKPaint { Color = new SKColor(0, 0, 255, 128) };
            canvas.DrawRect(new SKRect(20, 10, 40, 20), glass);
        });

        Assert.Equal(40, image.Width);
        Assert.Equal(20, image.Height);
        Assert.Equal([255, 0, 0, 255], Pixel(image, 5, 5));
        // This point is right of the red and above the blue. With the rows upside down it would
        // read blue, and (5, 5) would read clear.
        Assert.Equal([0, 0, 0, 0], Pixel(image, 30, 5));

        // Half-covered blue stays pure blue with half alpha: the premultiplied form is divided out.
        var half = Pixel(image, 30, 15);
        Assert.Equal(255, half[2]);
        // The paint's alpha is 128; the range leaves two steps either way for rounding.
        Assert.InRange(half[3], 126, 130);
    }

    /// <summary>
    /// Rows are tightly packed at four bytes a pixel: (30, 15) in a 40-wide image starts at byte
    /// (15 × 40 + 30) × 4 = 2520.
    /// </summary>
    private static byte[] Pixel(PixelImage image, int x, int y) => image.Pixels.AsSpan(((y * image.Width) + x) * 4, 4).ToArray();
}
