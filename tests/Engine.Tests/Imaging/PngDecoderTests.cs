/*
 * Feeds the PNG decoder with files whose pixels are known beforehand and compares the decoded
 * four-byte pixels with them. Files come from the engine's own encoder for the round trip and from
 * TestPngWriter for the colour types, filters, palettes and faults it can be told to write. The
 * broken files go through both Decode and TryDecode, which must agree on the reason.
 */
using SlotClient.Art;
using SlotClient.Engine.Imaging;

namespace SlotClient.Engine.Tests.Imaging;

public sealed class PngDecoderTests
{
    [Fact]
    public void RoundTripsTheEnginesEncoder()
    {
        // Unequal sides would show up a swap of width and height, and the seeded bytes fill alpha
        // too, so a failure can be repeated.
        var image = new PixelImage(7, 5);
        var random = new Random(3);
        random.NextBytes(image.Pixels);

        var decoded = PngDecoder.Decode(PngEncoder.Encode(image));

        Assert.Equal(7, decoded.Width);
        Assert.Equal(5, decoded.Height);
        Assert.Equal(image.Pixels, decoded.Pixels);
    }

    public static TheoryData<int, int> ColourTypesAndFilters()
    {
        var data = new TheoryData<int, int>();
        // Type 3 is left out because it needs a palette and has a test of its own; four types
        // under five filters give 20 cases.
        foreach (var colourType in new[] { 0, 2, 4, 6 })
        {
            for (var filter = 0; filter <= 4; filter++)
            {
                data.Add(colourType, filter);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ColourTypesAndFilters))]
    public void DecodesEveryEightBitColourTypeUnderEveryFilter(int colourType, int filter)
    {
        const int width = 5;
        const int height = 4;
        var channels = colourType switch { 0 => 1, 2 => 3, 4 => 2, _ => 4 };
        var rows = new byte[width * height * channels];
        // Each case gets its own repeatable bytes, as type 4 with filter 3 uses seed 43; filters
        // stay below ten, so no two cases share a seed.
        new Random((colourType * 10) + filter).NextBytes(rows);

        var decoded = PngDecoder.Decode(TestPngWriter.Write(width, height, colourType, 8, rows, filter));

        for (var p = 0; p < width * height; p++)
        {
            var s = rows.AsSpan(p * channels, channels);
            // Grey is copied into red, green and blue, and types without an alpha channel come out
            // opaque.
            byte[] expected = colourType switch
            {
                0 => [s[0], s[0], s[0], 255],
                2 => [s[0], s[1], s[2], 255],
                4 => [s[0], s[0], s[0], s[1]],
                _ => [s[0], s[1], s[2], s[3]],
            };
            Assert.Equal(expected, decoded.Pixels.AsSpan(p * 4, 4).ToArray());
        }
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(8, 4)]
    [InlineData(4, 1)]
    [InlineData(2, 3)]
    public void DecodesPalettesWithTransparency(int bitDepth, int filter)
    {
        byte[] palette = [255, 0, 0, 0, 255, 0, 0, 0, 255, 10, 20, 30];
        byte[] alpha = [0, 128]; // entries past the table stay opaque
        int[] indexes = [0, 1, 2, 3, 3, 2, 1, 0, 1, 1];
        const int width = 5;
        const int height = 2;
        // Rows are padded to whole bytes: five pixels of 2 bits are 10 bits, so (10 + 7) / 8 gives
        // 2 bytes.
        var stride = ((width * bitDepth) + 7) / 8;
        var rows = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var bit = x * bitDepth;
                // The leftmost pixel takes the high bits. At 2 bits, x = 1 starts at bit 2 and is
                // shifted left by 8 - 2 - 2 = 4. The |= keeps the neighbours that share the byte.
                rows[(y * stride) + (bit >> 3)] |= (byte)(indexes[(y * width) + x] << (8 - bitDepth - (bit & 7)));
            }
        }

        var decoded = PngDecoder.Decode(TestPngWriter.Write(width, height, 3, bitDepth, rows, filter, palette, alpha));

        for (var p = 0; p < indexes.Length; p++)
        {
            var index = indexes[p];
            byte expectedAlpha = index < alpha.Length ? alpha[index] : (byte)255;
            Assert.Equal(
                new[] { palette[index * 3], palette[(index * 3) + 1], palette[(index * 3) + 2], expectedAlpha },
                decoded.Pixels.AsSpan(p * 4, 4).ToArray());
        }
    }

    [Fact]
    public void GreyColourKeyBecomesTransparent()
    {
        // For grey images the transparency chunk holds one 16-bit big-endian sample, so [0, 7]
        // names grey 7; grey 8 stays opaque.
        var decoded = PngDecoder.Decode(TestPngWriter.Write(2, 1, 0, 8, [7, 8], 0, transparency: [0, 7]));

        Assert.Equal(new byte[] { 7, 7, 7, 0, 8, 8, 8, 255 }, decoded.Pixels);
    }

    public static TheoryData<string, byte[]> BrokenFiles()
    {
        var good = PngEncoder.Encode(new PixelImage(2, 2));
        var badCrc = (byte[])good.Clone();
        // The header's data ends at byte 28 and its checksum fills bytes 29 to 32, so this flips
        // the stored checksum and leaves the header's values valid.
        badCrc[30] ^= 0xFF; // inside the header chunk
        // Each key is a fragment of the expected message. Cutting 20 bytes takes the 12-byte end
        // chunk and reaches into the one before it.
        return new TheoryData<string, byte[]>
        {
            { "signature", [1, 2, 3, 4, 5, 6, 7, 8, 9] },
            { "truncated", good[..(good.Length - 20)] },
            { "checksum", badCrc },
            { "Interlaced", TestPngWriter.Write(1, 1, 6, 8, [1, 2, 3, 4], 0, interlace: 1) },
            { "palette", TestPngWriter.Write(1, 1, 3, 8, [0], 0) },
            { "beyond the palette", TestPngWriter.Write(1, 1, 3, 8, [5], 0, palette: [1, 2, 3]) },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void RefusesBrokenFilesWithAClearReason(string reason, byte[] file)
    {
        var ex = Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(file));
        Assert.Contains(reason, ex.Message, StringComparison.OrdinalIgnoreCase);
        Assert.False(PngDecoder.TryDecode(file, out _, out var error));
        Assert.Equal(ex.Message, error);
    }
}
