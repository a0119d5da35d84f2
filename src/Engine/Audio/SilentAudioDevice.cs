/*
 * Satisfies IAudioDevice without making a sound: commands have empty bodies, CreateClip and Play
 * both return 0, and no state is kept, so calls may come in any order.
 */
namespace SlotClient.Engine.Audio;

/// <summary>Sound output that plays nothing (headless runs, machines without a sound device).</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;

    public int CreateClip(string name, ReadOnlySpan<float> samples, int channels, int frequency) => 0;

    public void DestroyClip(int clip)
    {
    }

    public int Play(int clip, float volume, float pitch, bool loop) => 0;

    public void Stop(int instance)
    {
    }

    public void Pause(int instance)
    {
    }

    public void Resume(int instance)
    {
    }

    public void SetVolume(int instance, float volume)
    {
    }

    public void SetPitch(int instance, float pitch)
    {
    }

    public void SetLoop(int instance, bool loop)
    {
    }

    /// <summary>
    /// False even straight after Play with loop set, so code waiting for a sound to end moves on.
    /// </summary>
    public bool IsPlaying(int instance) => false;

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
