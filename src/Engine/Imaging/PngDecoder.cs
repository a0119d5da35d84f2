/*
 * Turns the bytes of a PNG file into RGBA pixels. Decode walks the chunks, checks the length and
 * checksum of each, and collects the header, palette, transparency and compressed data. Inflate
 * then unpacks the rows into one buffer, Unfilter restores their bytes in place, and ToRgba
 * expands the samples to four bytes a pixel. ReadHeader has to succeed first, because the fields
 * it derives size that buffer and steer the later steps. Faults found in the file surface as
 * InvalidDataException, which TryDecode turns into false and a message.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using SlotClient.Art;

namespace SlotClient.Engine.Imaging;

/// <summary>
/// Reads PNG files into RGBA images: greyscale, grey with alpha, RGB, RGBA and palette images at every
/// standard bit depth, all five row filters, transparency chunks. Interlaced files are refused.
/// </summary>
public static class PngDecoder
{
    /// <summary>Largest width or height accepted, so a hostile header cannot ask for gigabytes.</summary>
    public const int MaximumDimension = 16384;

    /// <summary>Largest pixel count accepted (32 megapixels, e.g. 8192 x 4096).</summary>
    public const long MaximumPixels = 32L * 1024 * 1024;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Whether the bytes start with the PNG signature.</summary>
    public static bool IsPng(ReadOnlySpan<byte> data) => data.Length >= 8 && data[..8].SequenceEqual(Signature);

    /// <summary>Decodes PNG bytes; throws <see cref="InvalidDataException"/> naming the fault when they are not a PNG this reader takes.</summary>
    public static PixelImage Decode(ReadOnlySpan<byte> data)
    {
        if (!IsPng(data))
        {
            throw new InvalidDataException("Not a PNG file (signature missing).");
        }

        var header = default(PngHeader);
        var haveHeader = false;
        byte[]? palette = null;
        byte[]? paletteAlpha = null;
        int[]? colourKey = null;
        // Image data may be split over several IDAT chunks at any byte, so their bodies are joined
        // here and decompressed as one stream.
        using var compressed = new MemoryStream();
        var position = 8;
        var ended = false;
        // Only IEND ends the loop, so a file that stops without one runs into the truncation check
        // below.
        while (!ended)
        {
            // A chunk takes at least 12 bytes even with an empty body: 4 for the length, 4 for the
            // type and 4 for the checksum.
            if (data.Length - position < 12)
            {
                throw new InvalidDataException("PNG file is truncated.");
            }

            var length = BinaryPrimitives.ReadInt32BigEndian(data[position..]);
            // A length with its top bit set reads as negative. The space left is found by
            // subtraction because adding a huge length to the position could overflow.
            if (length < 0 || length > data.Length - position - 12)
            {
                throw new InvalidDataException("PNG file is truncated: a chunk runs past the end of the file.");
            }

            var type = data.Slice(position + 4, 4);
            var body = data.Slice(position + 8, length);
            var storedCrc = BinaryPrimitives.ReadUInt32BigEndian(data[(position + 8 + length)..]);
            // The checksum covers the type and the body but not the length field.
            if (PngEncoder.Crc32(type, body) != storedCrc)
            {
                throw new InvalidDataException($"PNG chunk {ChunkName(type)} fails its checksum.");
            }

            position += 12 + length;
            // The first chunk has to be the header, since the transparency branch below already
            // depends on its colour type.
            if (!haveHeader && !type.SequenceEqual("IHDR"u8))
            {
                throw new InvalidDataException("PNG file does not start with its header chunk.");
            }

            if (type.SequenceEqual("IHDR"u8))
            {
                header = ReadHeader(body);
                haveHeader = true;
            }
            else if (type.SequenceEqual("PLTE"u8))
            {
                // Entries are three bytes each, at most 256 of them. ToRgba relies on the multiple
                // of three when it checks only the first byte of an entry.
                if (length % 3 != 0 || length == 0 || length > 256 * 3)
                {
                    throw new InvalidDataException("PNG palette has a bad size.");
                }

                palette = body.ToArray();
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                ReadTransparency(header, body, ref paletteAlpha, ref colourKey);
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                compressed.Write(body);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                ended = true;
            }
            else if ((type[0] & 0x20) == 0)
            {
                // Upper-case first letter: a critical chunk this reader does not know, so it cannot draw the image faithfully.
                throw new InvalidDataException($"PNG file needs unsupported chunk {ChunkName(type)}.");
            }
        }

        // Checked after the loop, so ToRgba can use the palette without a null test. Other colour
        // types may carry a palette, which is then not used.
        if (header.ColourType == 3 && palette is null)
        {
            throw new InvalidDataException("Palette PNG has no palette.");
        }

        if (compressed.Length == 0)
        {
            throw new InvalidDataException("PNG file has no image data.");
        }

        // The order matters: filters work on the inflated bytes, and samples have their real
        // values only once the filters are undone.
        var raw = Inflate(compressed, header);
        Unfilter(raw, header);
        return ToRgba(raw, header, palette, paletteAlpha, colourKey);
    }

    /// <summary>Decodes PNG bytes; false with the reason when they cannot be read.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out PixelImage? image, out string? error)
    {
        // Only InvalidDataException means an unreadable file; any other exception goes on to the
        // caller.
        try
        {
            image = Decode(data);
            error = null;
            return true;
        }
        catch (InvalidDataException ex)
        {
            image = null;
            error = ex.Message;
            return false;
        }
    }

    private static string ChunkName(ReadOnlySpan<byte> type)
    {
        Span<char> chars = stackalloc char[4];
        for (var i = 0; i < 4; i++)
        {
            // Bytes outside printable ASCII become '?', so a damaged chunk type cannot put control
            // characters into the error message.
            chars[i] = type[i] is >= 0x20 and < 0x7F ? (char)type[i] : '?';
        }

        return new string(chars);
    }

    private static PngHeader ReadHeader(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13)
        {
            throw new InvalidDataException("PNG header chunk has a bad size.");
        }

        var header = new PngHeader
        {
            Width = BinaryPrimitives.ReadInt32BigEndian(body),
            Height = BinaryPrimitives.ReadInt32BigEndian(body[4..]),
            BitDepth = body[8],
            ColourType = body[9],
        };
        // These limits hold before any pixel buffer is allocated. Both are needed: 16384 x 16384
        // passes the side limit but has 268 million pixels. They also keep the int offsets
        // computed later in range.
        if (header.Width <= 0 || header.Height <= 0 || header.Width > MaximumDimension || header.Height > MaximumDimension
            || (long)header.Width * header.Height > MaximumPixels)
        {
            throw new InvalidDataException($"PNG size {header.Width}x{header.Height} is out of range.");
        }

        if (body[10] != 0 || body[11] != 0)
        {
            throw new InvalidDataException("PNG file uses an unknown compression or filter method.");
        }

        if (body[12] != 0)
        {
            throw new InvalidDataException("Interlaced PNG images are not supported; save the image without interlacing.");
        }

        // Channels counts the samples stored per pixel, so a palette image has one, its index.
        header.Channels = header.ColourType switch
        {
            0 => 1,
            2 => 3,
            3 => 1,
            4 => 2,
            6 => 4,
            _ => throw new InvalidDataException($"PNG colour type {header.ColourType} is unknown."),
        };
        // The last arm serves colour types 2, 4 and 6 only, as the switch above has already thrown
        // for unknown ones.
        var depthValid = header.ColourType switch
        {
            0 => header.BitDepth is 1 or 2 or 4 or 8 or 16,
            3 => header.BitDepth is 1 or 2 or 4 or 8,
            _ => header.BitDepth is 8 or 16,
        };
        if (!depthValid)
        {
            throw new InvalidDataException($"PNG bit depth {header.BitDepth} is not valid for colour type {header.ColourType}.");
        }

        var bitsPerPixel = header.Channels * header.BitDepth;
        // The distance the row filters look back for the left neighbour. Pixels smaller than a
        // byte use 1: a 1-bit grey pixel gives 1 / 8 = 0, raised to 1.
        header.BytesPerPixel = Math.Max(1, bitsPerPixel / 8);
        // Rows are padded to whole bytes: 10 pixels of 1 bit need (10 + 7) / 8 = 2 bytes. The
        // filter byte in front of each row is not counted.
        header.Stride = (int)(((long)header.Width * bitsPerPixel + 7) / 8);
        return header;
    }

    /// <summary>
    /// Fills one of the two results by colour type: an alpha table for palette images, or the one
    /// colour that is fully transparent for grey and RGB images.
    /// </summary>
    private static void ReadTransparency(PngHeader header, ReadOnlySpan<byte> body, ref byte[]? paletteAlpha, ref int[]? colourKey)
    {
        switch (header.ColourType)
        {
            case 3:
                if (body.Length > 256)
                {
                    throw new InvalidDataException("PNG transparency chunk is longer than a palette.");
                }

                // The table may be shorter than the palette; ToRgba treats the entries it does not
                // reach as opaque.
                paletteAlpha = body.ToArray();
                break;
            case 0:
                if (body.Length != 2)
                {
                    throw new InvalidDataException("PNG transparency chunk has a bad size.");
                }

                // Keys are stored as 16-bit values at every bit depth and are compared with
                // samples before those are scaled to 8 bits.
                colourKey = [BinaryPrimitives.ReadUInt16BigEndian(body)];
                break;
            case 2:
                if (body.Length != 6)
                {
                    throw new InvalidDataException("PNG transparency chunk has a bad size.");
                }

                colourKey =
                [
                    BinaryPrimitives.ReadUInt16BigEndian(body),
                    BinaryPrimitives.ReadUInt16BigEndian(body[2..]),
                    BinaryPrimitives.ReadUInt16BigEndian(body[4..]),
                ];
                break;
            default:
                // Images with an alpha channel carry no transparency chunk; ignore a stray one.
                break;
        }
    }

    private static byte[] Inflate(MemoryStream compressed, PngHeader header)
    {
        // Each row is preceded by one filter byte. An 8-bit RGB image of 3 x 2 pixels has a stride
        // of 9 and needs (9 + 1) * 2 = 20 bytes.
        var expected = (long)(header.Stride + 1) * header.Height;
        var raw = new byte[expected];
        compressed.Position = 0;
        try
        {
            using var z = new ZLibStream(compressed, CompressionMode.Decompress, leaveOpen: true);
            var read = 0;
            // A single read may return fewer bytes than asked for, so reading goes on until the
            // buffer is full. Zero means the stream ended short of the size the header calls for.
            while (read < raw.Length)
            {
                var n = z.Read(raw, read, raw.Length - read);
                if (n == 0)
                {
                    throw new InvalidDataException("PNG image data ends early.");
                }

                read += n;
            }
        }
        catch (InvalidDataException)
        {
            throw;
        }
        catch (Exception ex) when (ex is IOException or NotSupportedException)
        {
            // Converted to the one exception type that TryDecode catches.
            throw new InvalidDataException($"PNG image data cannot be decompressed: {ex.Message}");
        }

        return raw;
    }

    /// <summary>
    /// Undoes the row filters in place, from top to bottom, because a row may be predicted from the
    /// finished bytes of the row above. Sums wrap at 256 as the format requires: 200 + 100 gives
    /// 44.
    /// </summary>
    private static void Unfilter(byte[] raw, PngHeader header)
    {
        var stride = header.Stride;
        var bpp = header.BytesPerPixel;
        for (var y = 0; y < header.Height; y++)
        {
            var rowStart = (y * (stride + 1)) + 1;
            var filter = raw[rowStart - 1];
            var row = raw.AsSpan(rowStart, stride);
            // The first row has no row above; the filters below count its missing bytes as zero.
            var previous = y == 0 ? Span<byte>.Empty : raw.AsSpan(rowStart - stride - 1, stride);
            switch (filter)
            {
                case 0:
                    break;
                case 1:
                    // The first pixel has no left neighbour, so its bytes already hold their final
                    // values.
                    for (var i = bpp; i < stride; i++)
                    {
                        row[i] = (byte)(row[i] + row[i - bpp]);
                    }

                    break;
                case 2:
                    if (!previous.IsEmpty)
                    {
                        for (var i = 0; i < stride; i++)
                        {
                            row[i] = (byte)(row[i] + previous[i]);
                        }
                    }

                    break;
                case 3:
                    for (var i = 0; i < stride; i++)
                    {
                        var left = i >= bpp ? row[i - bpp] : 0;
                        var up = previous.IsEmpty ? 0 : previous[i];
                        // The sum is taken as int, so it keeps its ninth bit before halving: left
                        // 200 and up 101 give 150.
                        row[i] = (byte)(row[i] + ((left + up) >> 1));
                    }

                    break;
                case 4:
                    for (var i = 0; i < stride; i++)
                    {
                        var left = i >= bpp ? row[i - bpp] : 0;
                        var up = previous.IsEmpty ? 0 : previous[i];
                        var upLeft = i >= bpp && !previous.IsEmpty ? previous[i - bpp] : 0;
                        row[i] = (byte)(row[i] + Paeth(left, up, upLeft));
                    }

                    break;
                default:
                    throw new InvalidDataException($"PNG row {y} uses unknown filter {filter}.");
            }
        }
    }

    /// <summary>
    /// Picks whichever of left (a), up (b) and upper left (c) lies closest to a + b - c. With 50,
    /// 60 and 40 the estimate is 70, the distances are 20, 10 and 30, and 60 is returned. Ties go
    /// to a, then b, and that order must stay or the decoded bytes change.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc)
        {
            return a;
        }

        return pb <= pc ? b : c;
    }

    private static PixelImage ToRgba(byte[] raw, PngHeader header, byte[]? palette, byte[]? paletteAlpha, int[]? colourKey)
    {
        var width = header.Width;
        var image = new PixelImage(width, header.Height);
        var output = image.Pixels;
        var depth = header.BitDepth;
        var maxSample = (1 << depth) - 1;
        for (var y = 0; y < header.Height; y++)
        {
            // Skips the filter byte, which the output does not have.
            var row = raw.AsSpan((y * (header.Stride + 1)) + 1, header.Stride);
            var o = y * width * 4;
            for (var x = 0; x < width; x++, o += 4)
            {
                switch (header.ColourType)
                {
                    case 0:
                    {
                        var sample = Sample(row, x, depth);
                        // Shallow samples are stretched to the full range: at 2 bits, 2 becomes 2
                        // * 255 / 3 = 170. At 16 bits the high byte is kept.
                        var grey = depth == 16 ? (byte)(sample >> 8) : (byte)(sample * 255 / maxSample);
                        output[o] = grey;
                        output[o + 1] = grey;
                        output[o + 2] = grey;
                        output[o + 3] = colourKey is not null && sample == colourKey[0] ? (byte)0 : (byte)255;
                        break;
                    }

                    case 3:
                    {
                        var index = Sample(row, x, depth);
                        if (index * 3 >= palette!.Length)
                        {
                            throw new InvalidDataException($"PNG pixel uses palette entry {index} beyond the palette.");
                        }

                        output[o] = palette[index * 3];
                        output[o + 1] = palette[(index * 3) + 1];
                        output[o + 2] = palette[(index * 3) + 2];
                        output[o + 3] = paletteAlpha is not null && index < paletteAlpha.Length ? paletteAlpha[index] : (byte)255;
                        break;
                    }

                    case 2:
                    {
                        var r = Sample(row, x * 3, depth);
                        var g = Sample(row, (x * 3) + 1, depth);
                        var b = Sample(row, (x * 3) + 2, depth);
                        output[o] = Narrow(r, depth);
                        output[o + 1] = Narrow(g, depth);
                        output[o + 2] = Narrow(b, depth);
                        // Compares the full samples, since two different 16-bit colours can narrow
                        // to the same 8-bit one.
                        output[o + 3] = colourKey is not null && r == colourKey[0] && g == colourKey[1] && b == colourKey[2] ? (byte)0 : (byte)255;
                        break;
                    }

                    case 4:
                    {
                        var grey = Narrow(Sample(row, x * 2, depth), depth);
                        output[o] = grey;
                        output[o + 1] = grey;
                        output[o + 2] = grey;
                        output[o + 3] = Narrow(Sample(row, (x * 2) + 1, depth), depth);
                        break;
                    }

                    // Only colour type 6 gets here, because ReadHeader rejects unknown types.
                    default:
                        output[o] = Narrow(Sample(row, x * 4, depth), depth);
                        output[o + 1] = Narrow(Sample(row, (x * 4) + 1, depth), depth);
                        output[o + 2] = Narrow(Sample(row, (x * 4) + 2, depth), depth);
                        output[o + 3] = Narrow(Sample(row, (x * 4) + 3, depth), depth);
                        break;
                }
            }
        }

        return image;
    }

    // The sample with this index along the row (samples, not pixels, for multi-channel images).
    private static int Sample(ReadOnlySpan<byte> row, int index, int depth)
    {
        switch (depth)
        {
            case 8:
                return row[index];
            case 16:
                return (row[index * 2] << 8) | row[(index * 2) + 1];
            default:
                // Samples below 8 bits are packed from the high bits down. At depth 2, index 5
                // starts at bit 10, which is byte 1 with a shift of 8 - 2 - 2 = 4 and a mask of 3.
                var bit = index * depth;
                var shift = 8 - depth - (bit & 7);
                return (row[bit >> 3] >> shift) & ((1 << depth) - 1);
        }
    }

    /// <summary>
    /// Takes 8-bit or 16-bit samples only; 0xABCD becomes 0xAB. Shallower grey samples need the
    /// scaling in ToRgba instead.
    /// </summary>
    private static byte Narrow(int sample, int depth) => depth == 16 ? (byte)(sample >> 8) : (byte)sample;

    /// <summary>
    /// The first four fields are read from the header chunk; ReadHeader derives the other three
    /// from them.
    /// </summary>
    private struct PngHeader
    {
        public int Width;
        public int Height;
        public int BitDepth;
        public int ColourType;
        public int Channels;
        public int BytesPerPixel;
        public int Stride;
    }
}
