using SlotClient.Art.Premium;

namespace SlotClient.Art.Tests.Premium;

/// <summary>The status sticker carries white digits on its middle, so the middle stays dark whatever the status colour.</summary>
public sealed class StatusStickerPainterTests
{
    [Theory]
    [InlineData(0.72f, 0.45f, 0.22f)]
    [InlineData(0.62f, 0.66f, 0.74f)]
    [InlineData(0.9f, 0.7f, 0.15f)]
    [InlineData(0.55f, 0.45f, 0.95f)]
    [InlineData(1f, 1f, 1f)]
    public void TheMiddleIsDarkEnoughForWhiteDigits_AndTheRimCarriesTheColour(float r, float g, float b)
    {
        var image = StatusStickerPainter.Draw(132, new ArtColor(r, g, b), 3);

        var (mr, mg, mb, ma) = Pixel(image, 66, 50);
        Assert.Equal(255, ma);
        Assert.True(Luma(mr, mg, mb) < 0.35f, "the middle is dark");

        // The rosette's rim, between the middle and its tips, is lighter than the middle and opaque.
        var (rr, rg, rb, ra) = Pixel(image, 66, 12);
        Assert.Equal(255, ra);
        Assert.True(Luma(rr, rg, rb) > Luma(mr, mg, mb) + 0.2f, "the rim stands out from the middle");
        Assert.Equal(0, Pixel(image, 1, 1).A);
    }

    private static (byte R, byte G, byte B, byte A) Pixel(PixelImage image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 4;
        return (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2], image.Pixels[i + 3]);
    }

    private static float Luma(byte r, byte g, byte b) => ((0.299f * r) + (0.587f * g) + (0.114f * b)) / 255f;
}
