/*
 * Pins down the atlas's byte layout on plain arrays: which pixel format each OpenGL version gets,
 * how Pack turns glyph and clear coverage into bytes, and what FillBlank leaves in unbaked texels.
 * In both formats the last byte of a texel is the outline's and those before it are the glyph's.
 */
using Raylib_cs;

namespace SlotClient.Engine.Raylib.Tests;

/// <summary>
/// The outlined glyphs' atlas takes two bytes a texel where raylib samples a gray-alpha texture as (gray, gray, gray,
/// alpha), and a bake writes the glyph and its outline where each path reads them (no window needed).
/// </summary>
public sealed class OutlineAtlasTexelsTests
{
    [Theory]
    [InlineData(GlVersion.OpenGl33, PixelFormat.UncompressedGrayAlpha, 2)]
    [InlineData(GlVersion.OpenGl43, PixelFormat.UncompressedGrayAlpha, 2)]
    [InlineData(GlVersion.OpenGl21, PixelFormat.UncompressedR8G8B8A8, 4)]
    [InlineData(GlVersion.OpenGl11, PixelFormat.UncompressedR8G8B8A8, 4)]
    [InlineData(GlVersion.OpenGlEs20, PixelFormat.UncompressedR8G8B8A8, 4)]
    public void TheAtlasIsTwoChannelsOnlyWhereRaylibSwizzlesThemToGrayAndAlpha(GlVersion version, PixelFormat format, int bytesPerTexel)
    {
        Assert.Equal(format, OutlineAtlasTexels.FormatFor(version));
        Assert.Equal(bytesPerTexel, OutlineAtlasTexels.BytesPerTexel(format));
    }

    [Fact]
    public void AGrayAlphaBakeWritesTheGlyphThenItsOutlineTwoBytesATexelAndNothingBeyond()
    {
        float[] glyph = [0f, 1f, 0.5f];
        float[] clear = [1f, 0f, 0.25f];
        // Three texels need 6 of these 12 bytes, so the sevens left in the second half show that
        // Pack stops at the end of its own data.
        var pixels = Enumerable.Repeat((byte)7, 12).ToArray();

        var written = OutlineAtlasTexels.Pack(glyph, clear, withText: true, PixelFormat.UncompressedGrayAlpha, pixels);

        Assert.Equal(6, written);
        // Glyph 0.5 becomes 127.5, rounded to 128. The outline byte is the inverse of clear: 0.25
        // gives 0.75 × 255 = 191.25, so 191.
        Assert.Equal(new byte[] { 0, 0, 255, 255, 128, 191, 7, 7, 7, 7, 7, 7 }, pixels);
    }

    [Fact]
    public void AFourByteBakeWritesTheGlyphInRedGreenAndBlueAndTheOutlineInAlpha()
    {
        float[] glyph = [1f, 0.5f];
        float[] clear = [0f, 0.25f];
        var pixels = new byte[8];

        var written = OutlineAtlasTexels.Pack(glyph, clear, withText: true, PixelFormat.UncompressedR8G8B8A8, pixels);

        Assert.Equal(8, written);
        Assert.Equal(new byte[] { 255, 255, 255, 255, 128, 128, 128, 191 }, pixels);
    }

    [Theory]
    [InlineData(PixelFormat.UncompressedGrayAlpha)]
    [InlineData(PixelFormat.UncompressedR8G8B8A8)]
    public void ABakeOfTheOutlineAloneIsFullInTheGlyphsChannelsSoTheFontsTextOverItIsUnchanged(PixelFormat format)
    {
        // Neither glyph value is full, so coverage written despite withText being false would show
        // as a byte below 255.
        float[] glyph = [0.9f, 0.1f];
        float[] clear = [0.5f, 1f];
        var size = OutlineAtlasTexels.BytesPerTexel(format);
        var pixels = new byte[2 * size];

        OutlineAtlasTexels.Pack(glyph, clear, withText: false, format, pixels);

        for (var texel = 0; texel < 2; texel++)
        {
            // The slice takes all but the texel's last byte: one byte in gray-alpha, three in
            // RGBA.
            Assert.All(pixels[(texel * size)..((texel * size) + size - 1)], b => Assert.Equal(255, b));
        }

        // The outline is still baked from clear: 0.5 gives 128 in the first texel and 1 gives 0 in
        // the second.
        Assert.Equal((byte)128, pixels[size - 1]);
        Assert.Equal((byte)0, pixels[(2 * size) - 1]);
    }

    [Theory]
    [InlineData(PixelFormat.UncompressedGrayAlpha, new byte[] { 255, 0 })]
    [InlineData(PixelFormat.UncompressedR8G8B8A8, new byte[] { 255, 255, 255, 0 })]
    public void AnUnbakedTexelIsWhiteAndClearInEitherFormat(PixelFormat format, byte[] texel)
    {
        // A new array is all zeros, so the 255s expected in each of the five texels can come only
        // from FillBlank.
        var pixels = new byte[texel.Length * 5];

        OutlineAtlasTexels.FillBlank(pixels, format);

        Assert.Equal(Enumerable.Range(0, 5).SelectMany(_ => texel), pixels);
    }
}
