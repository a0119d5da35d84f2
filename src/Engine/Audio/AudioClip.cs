namespace SlotClient.Engine.Audio;

/// <summary>
/// A sound in memory: interleaved float samples (mono or stereo) at a frequency. Made from samples or decoded
/// from WAV or OGG Vorbis bytes; uploaded to the sound device the first time it plays.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private readonly float[] _samples;

    private AudioClip(string name, float[] samples, int channels, int frequency)
    {
        Name = name;
        _samples = samples;
        Channels = channels;
        Frequency = frequency;
        Samples = samples.Length / channels;
    }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Sample frames (samples per channel).</summary>
    public int Samples { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Frequency <= 0 ? 0f : (float)Samples / Frequency;

    /// <summary>The interleaved samples.</summary>
    public ReadOnlySpan<float> Data => _samples;

    /// <summary>The device the clip was last uploaded to and its handle there.</summary>
    internal IAudioDevice? Device { get; set; }

    internal int DeviceHandle { get; set; }

    /// <summary>A clip from interleaved samples (copied).</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int channels, int frequency)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        }

        if (frequency <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(frequency), "A clip needs a positive frequency.");
        }

        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        }

        return new AudioClip(name, samples.ToArray(), channels, frequency);
    }

    /// <summary>Decodes a WAV file (PCM 8/16/24/32-bit or float 32, mono or stereo).</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> bytes)
    {
        var samples = WavDecoder.Decode(bytes, out var channels, out var frequency);
        return new AudioClip(name, samples, channels, frequency);
    }

    /// <summary>Decodes an OGG Vorbis file (mono or stereo).</summary>
    public static AudioClip FromOgg(string name, byte[] bytes)
    {
        var samples = OggDecoder.Decode(bytes, out var channels, out var frequency);
        return new AudioClip(name, samples, channels, frequency);
    }

    /// <summary>Decodes WAV or OGG bytes, told apart by their header.</summary>
    public static AudioClip FromBytes(string name, byte[] bytes)
    {
        if (bytes.Length >= 4 && bytes[0] == 'O' && bytes[1] == 'g' && bytes[2] == 'g' && bytes[3] == 'S')
        {
            return FromOgg(name, bytes);
        }

        return FromWav(name, bytes);
    }

    /// <summary>Copies interleaved samples starting at a frame into a buffer; returns the values copied.</summary>
    public int GetData(Span<float> destination, int offsetFrames)
    {
        var start = Math.Clamp(offsetFrames, 0, Samples) * Channels;
        var count = Math.Min(destination.Length, _samples.Length - start);
        _samples.AsSpan(start, count).CopyTo(destination);
        return count;
    }

    internal override void DestroyNow()
    {
        IsDestroyed = true;
        if (Device is not null && DeviceHandle != 0 && EngineRuntime.TryCurrent?.Backend.Audio == Device)
        {
            // Stop our voices first so the system never forwards calls for a released clip.
            EngineRuntime.TryCurrent.FindSystem<AudioSystem>()?.OnClipDestroyed(this);
            Device.DestroyClip(DeviceHandle);
        }

        Device = null;
        DeviceHandle = 0;
    }
}
