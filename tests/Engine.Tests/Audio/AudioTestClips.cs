using SlotClient.Engine.Audio;

namespace SlotClient.Engine.Tests.Audio;

/// <summary>Small clips for audio tests.</summary>
internal static class AudioTestClips
{
    /// <summary>A mono sine of a given length at 44.1 kHz.</summary>
    public static AudioClip Tone(string name, float seconds)
    {
        var samples = new float[(int)(44100 * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.5f * MathF.Sin(i * 2f * MathF.PI * 440f / 44100f);
        }

        return AudioClip.Create(name, samples, 1, 44100);
    }
}
