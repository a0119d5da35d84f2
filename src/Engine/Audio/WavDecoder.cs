/*
 * Turns the bytes of a WAV file into float samples, with channel count and sample rate as out
 * values. Decode walks the chunks after the 12-byte header, remembers what the format chunk says,
 * skips unknown chunks and hands the first data chunk to Convert, which checks the layout and
 * scales each sample. Input it cannot use ends in InvalidDataException.
 */
using System.Buffers.Binary;

namespace SlotClient.Engine.Audio;

/// <summary>Reads RIFF WAVE files into interleaved float samples.</summary>
internal static class WavDecoder
{
    private const int FormatPcm = 1;
    private const int FormatFloat = 3;
    private const int FormatExtensible = 0xFFFE;

    public static float[] Decode(ReadOnlySpan<byte> bytes, out int channels, out int frequency)
    {
        if (bytes.Length < 12 || !Tag(bytes, 0, "RIFF") || !Tag(bytes, 8, "WAVE"))
        {
            throw new InvalidDataException("Not a RIFF WAVE file.");
        }

        // Format tags are read as unsigned 16-bit values, so -1 can only mean that no format chunk
        // has been seen yet.
        var format = -1;
        var bits = 0;
        channels = 0;
        frequency = 0;
        var offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes[(offset + 4)..]);
            var body = offset + 8;
            // A chunk claiming more than the file holds is cut to what is left: 1000 claimed with
            // 600 remaining gives 600.
            var available = (int)Math.Min(size, (uint)(bytes.Length - body));
            var chunk = bytes.Slice(body, available);
            if (Tag(bytes, offset, "fmt "))
            {
                if (chunk.Length < 16)
                {
                    throw new InvalidDataException("WAV format chunk is too short.");
                }

                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                frequency = (int)BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                // Reading the sub-format needs bytes 24 and 25. A shorter chunk keeps the
                // extensible tag, which Convert rejects.
                if (format == FormatExtensible && chunk.Length >= 26)
                {
                    // The first two bytes of the sub-format GUID carry the real format tag.
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                }
            }
            else if (Tag(bytes, offset, "data"))
            {
                if (format < 0)
                {
                    throw new InvalidDataException("WAV data comes before its format.");
                }

                return Convert(chunk, format, bits, channels, frequency);
            }

            // Chunks are padded to an even length.
            offset = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }

        throw new InvalidDataException("WAV file has no data chunk.");
    }

    private static float[] Convert(ReadOnlySpan<byte> data, int format, int bits, int channels, int frequency)
    {
        if (channels is not (1 or 2))
        {
            throw new InvalidDataException($"WAV with {channels} channels; only mono and stereo are supported.");
        }

        if (frequency <= 0)
        {
            throw new InvalidDataException("WAV has no sample rate.");
        }

        // Below 8 bits this is 0, so the format check has to stay ahead of the division.
        var bytesPerSample = bits / 8;
        var valid = format switch
        {
            FormatPcm => bits is 8 or 16 or 24 or 32,
            FormatFloat => bits == 32,
            _ => false,
        };
        if (!valid)
        {
            throw new InvalidDataException($"WAV format {format} with {bits} bits is not supported.");
        }

        // A truncated file keeps the whole frames it has.
        var frames = data.Length / (bytesPerSample * channels);
        // Ten bytes of 16-bit stereo make 10 / 4 = 2 frames, so 4 samples, and the last two bytes
        // are dropped.
        var samples = new float[frames * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = data[(i * bytesPerSample)..];
            // Integer samples land in -1 up to just under 1, while floats pass unclamped. 8-bit
            // data is unsigned around 128, so 0 gives -1. For 24 bits, shifting up and back down
            // copies the sign bit: FF FF FF becomes -1, not 16777215.
            samples[i] = format == FormatFloat
                ? BinaryPrimitives.ReadSingleLittleEndian(s)
                : bits switch
                {
                    8 => (s[0] - 128) / 128f,
                    16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                    24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                    _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                };
        }

        return samples;
    }

    /// <summary>
    /// Callers must ensure four bytes exist at the offset.
    /// </summary>
    private static bool Tag(ReadOnlySpan<byte> bytes, int offset, string tag) =>
        bytes[offset] == tag[0] && bytes[offset + 1] == tag[1] && bytes[offset + 2] == tag[2] && bytes[offset + 3] == tag[3];
}
