/*
 * Checks how AudioClip decodes WAV and Ogg Vorbis bytes and how it validates raw samples. The WAV
 * tests pass known float samples through BuildWav, which encodes them in memory, and compare what
 * the decoder returns with what went in. A wrong scale, byte order or chunk skip therefore shows
 * up as a sample mismatch. The Ogg test has no encoder to mirror, so it checks shape and peak
 * level only.
 */
using System.Buffers.Binary;
using SlotClient.Engine.Audio;

namespace SlotClient.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// Each row is format tag, bits, channels and interleaved samples; tag 1 is integer PCM and tag
    /// 3 is IEEE float.
    /// </summary>
    public static TheoryData<int, int, int, float[]> WavCases => new()
    {
        { 1, 8, 1, [0f, 0.5f, -0.5f, -1f] },
        { 1, 16, 2, [0f, 0.25f, -0.5f, 0.75f] },
        { 1, 24, 1, [0.5f, -0.25f] },
        { 3, 32, 2, [1f, -1f, 0.125f, -0.125f] },
    };

    [Theory]
    [MemberData(nameof(WavCases))]
    public void WavDecodesToFloatSamples(int format, int bits, int channels, float[] samples)
    {
        var clip = AudioClip.FromWav("wav", BuildWav(format, bits, channels, 8000, samples, withOddChunk: true));

        Assert.Equal(channels, clip.Channels);
        Assert.Equal(8000, clip.Frequency);
        Assert.Equal(samples.Length / channels, clip.Samples);
        Assert.Equal(clip.Samples / 8000f, clip.Length, 1e-6f);
        // One 8-bit step is 1/128, so the tolerance is just over a step; the wider formats hold
        // these values far more closely.
        var tolerance = bits == 8 ? 1f / 127f : 1e-4f;
        for (var i = 0; i < samples.Length; i++)
        {
            Assert.Equal(samples[i], clip.Data[i], tolerance);
        }
    }

    [Fact]
    public void TruncatedWavKeepsWholeFrames()
    {
        // Two stereo 16-bit frames take 8 data bytes. Cutting one leaves 7 while the header still
        // claims 8, so one whole 4-byte frame remains.
        var bytes = BuildWav(1, 16, 2, 8000, [0.5f, 0.5f, 0.25f, 0.25f], withOddChunk: false);
        var clip = AudioClip.FromWav("cut", bytes.AsSpan(0, bytes.Length - 1));
        Assert.Equal(1, clip.Samples);
    }

    [Theory]
    [InlineData("RIFF....WAVX")]
    [InlineData("OggS")]
    [InlineData("")]
    public void UnreadableBytesAreRejected(string text)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(text);
        Assert.Throws<InvalidDataException>(() => AudioClip.FromBytes("bad", bytes));
    }

    [Fact]
    public void OggVorbisDecodes()
    {
        var clip = AudioClip.FromBytes("tone", OggFixture.Tone);

        Assert.Equal(2, clip.Channels);
        Assert.Equal(22050, clip.Frequency);
        Assert.Equal(0.25f, clip.Length, 0.01f);
        var peak = 0f;
        foreach (var s in clip.Data)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        Assert.InRange(peak, 0.3f, 0.45f);
    }

    [Fact]
    public void ClipsFromSamplesValidateTheirShape()
    {
        // Three values cannot be shared evenly by two channels. In the valid case 44100 values
        // over 2 channels make 22050 frames, which last 0.5 s at 44100 Hz.
        Assert.Throws<ArgumentException>(() => AudioClip.Create("odd", new float[3], 2, 44100));
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("surround", new float[6], 6, 44100));
        Assert.Equal(0.5f, AudioClip.Create("ok", new float[44100], 2, 44100).Length);
    }

    private static byte[] BuildWav(int format, int bits, int channels, int rate, float[] samples, bool withOddChunk)
    {
        var bytesPerSample = bits / 8;
        var data = new byte[samples.Length * bytesPerSample];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = data.AsSpan(i * bytesPerSample);
            var v = samples[i];
            switch (bits)
            {
                case 8:
                    // 8-bit WAV is unsigned with silence at 128: -1 becomes 0, and 1 would become
                    // 256 without the clamp.
                    s[0] = (byte)Math.Clamp((int)MathF.Round((v * 128f) + 128f), 0, 255);
                    break;
                case 16:
                    BinaryPrimitives.WriteInt16LittleEndian(s, (short)Math.Clamp((int)(v * 32768f), short.MinValue, short.MaxValue));
                    break;
                case 24:
                    // The low three bytes are stored lowest first: 0.5 gives 0x400000, written as
                    // 00 00 40. Samples must stay below 1, as nothing clamps here.
                    var i24 = (int)(v * 8388608f);
                    s[0] = (byte)i24;
                    s[1] = (byte)(i24 >> 8);
                    s[2] = (byte)(i24 >> 16);
                    break;
                default:
                    BinaryPrimitives.WriteSingleLittleEndian(s, v);
                    break;
            }
        }

        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * bytesPerSample);
        w.Write((short)(channels * bytesPerSample));
        w.Write((short)bits);
        if (withOddChunk)
        {
            // An odd-sized chunk is padded to an even length.
            w.Write("LIST"u8);
            // The declared size leaves out the pad byte, so a reader must skip four bytes, not
            // three, to land on the data chunk.
            w.Write(3);
            w.Write([1, 2, 3, 0]);
        }

        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        w.Flush();
        var bytes = stream.ToArray();
        // The RIFF size is known only now; it leaves out the first 8 bytes, so a 52-byte file
        // stores 44.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), bytes.Length - 8);
        return bytes;
    }
}
