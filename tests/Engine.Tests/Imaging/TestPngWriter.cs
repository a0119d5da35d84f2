/*
 * Builds a PNG in memory: signature, header, optional palette and transparency, compressed rows,
 * end chunk. Write filters each row against the unfiltered bytes to its left and above, compresses
 * the result and hands every part to Chunk, which adds length and checksum. Palette and
 * transparency must come before the image data, as readers need them by then.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using SlotClient.Art;

namespace SlotClient.Engine.Tests.Imaging;

/// <summary>Writes PNG files of any colour type with a chosen row filter, to feed the decoder cases the engine's encoder never makes.</summary>
internal static class TestPngWriter
{
    /// <summary>
    /// The rows come unfiltered and already packed, height times stride bytes, and the one filter
    /// is used for all of them. Nothing is validated, so callers can ask for faulty files, such as
    /// type 3 without a palette.
    /// </summary>
    public static byte[] Write(int width, int height, int colourType, int bitDepth, byte[] rows, int filter,
        byte[]? palette = null, byte[]? transparency = null, int interlace = 0)
    {
        var channels = colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        var stride = ((width * channels * bitDepth) + 7) / 8;
        // Filters look back a whole pixel but at least one byte: a 2-bit palette gives 2 / 8 = 0,
        // raised to 1.
        var bpp = Math.Max(1, channels * bitDepth / 8);
        using var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)bitDepth;
        header[9] = (byte)colourType;
        header[12] = (byte)interlace;
        Chunk(output, "IHDR", header);
        if (palette is not null)
        {
            Chunk(output, "PLTE", palette);
        }

        if (transparency is not null)
        {
            Chunk(output, "tRNS", transparency);
        }

        using var raw = new MemoryStream();
        // The inner using closes the compressor before raw is read; without that the end of the
        // stream and its checksum would be missing.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                z.WriteByte((byte)filter);
                var row = rows.AsSpan(y * stride, stride);
                // The first row has nothing above it and is predicted from zeros.
                var previous = y == 0 ? new byte[stride] : rows.AsSpan((y - 1) * stride, stride).ToArray();
                var filtered = new byte[stride];
                for (var i = 0; i < stride; i++)
                {
                    int left = i >= bpp ? row[i - bpp] : 0;
                    int up = previous[i];
                    int upLeft = i >= bpp ? previous[i - bpp] : 0;
                    var predictor = filter switch
                    {
                        1 => left,
                        2 => up,
                        3 => (left + up) >> 1,
                        4 => Paeth(left, up, upLeft),
                        _ => 0,
                    };
                    // The cast keeps the low eight bits, so 3 - 5 is stored as 254 and the
                    // reader's addition wraps back to 3.
                    filtered[i] = (byte)(row[i] - predictor);
                }

                z.Write(filtered);
            }
        }

        // Split the data over two chunks: readers must join them.
        var data = raw.ToArray();
        var half = data.Length / 2;
        Chunk(output, "IDAT", data.AsSpan(0, half));
        Chunk(output, "IDAT", data.AsSpan(half));
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c wins with distance 0.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Chunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> buffer = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buffer, data.Length);
        output.Write(buffer);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length, while the length counts the data
        // alone.
        BinaryPrimitives.WriteUInt32BigEndian(buffer, PngEncoder.Crc32(typeBytes, data));
        output.Write(buffer);
    }
}
