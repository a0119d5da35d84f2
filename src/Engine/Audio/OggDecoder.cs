/*
 * Reads a whole Vorbis stream through NVorbis into one array, sized from the stated length and
 * then grown or trimmed to what was really read. Failures surface as InvalidDataException, so
 * callers have one type to handle.
 */
using NVorbis;

namespace SlotClient.Engine.Audio;

/// <summary>Decodes OGG Vorbis files into interleaved float samples.</summary>
internal static class OggDecoder
{
    public static float[] Decode(byte[] bytes, out int channels, out int frequency)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
            channels = reader.Channels;
            frequency = reader.SampleRate;
            if (channels is not (1 or 2))
            {
                throw new InvalidDataException($"OGG with {channels} channels; only mono and stereo are supported.");
            }

            // The stated length can be off for streams without a final granule; read until the decoder runs dry.
            var expected = reader.TotalSamples > 0 && reader.TotalSamples < int.MaxValue / channels
                ? (int)reader.TotalSamples * channels
                : frequency * channels;
            // At least one frame long, because doubling an empty array would never grow it. With
            // no usable total, stereo at 44100 Hz starts at 88200 values, one second.
            var samples = new float[Math.Max(expected, channels)];
            var count = 0;
            while (true)
            {
                if (count == samples.Length)
                {
                    Array.Resize(ref samples, samples.Length * 2);
                }

                var read = reader.ReadSamples(samples, count, samples.Length - count);
                if (read <= 0)
                {
                    break;
                }

                count += read;
            }

            // Drops an incomplete last frame, so 7 stereo values become 6 and the channels stay
            // paired.
            count -= count % channels;
            if (count != samples.Length)
            {
                Array.Resize(ref samples, count);
            }

            return samples;
        }
        catch (Exception ex) when (ex is not InvalidDataException)
        {
            // The filter lets the channel-count error above pass through unwrapped.
            throw new InvalidDataException($"Not a readable OGG Vorbis file: {ex.Message}", ex);
        }
    }
}
