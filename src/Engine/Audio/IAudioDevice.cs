namespace SlotClient.Engine.Audio;

/// <summary>
/// A back end's sound output. Clips and playing instances are addressed by int handles; 0 means "none"
/// (a device without sound hardware hands out 0 and ignores every call).
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Whether sound reaches a device.</summary>
    bool IsAvailable { get; }

    /// <summary>Uploads a clip's interleaved float samples (-1..1); returns the clip's handle, 0 when nothing was kept.</summary>
    int CreateClip(string name, ReadOnlySpan<float> samples, int channels, int frequency);

    /// <summary>Releases a clip and stops its instances.</summary>
    void DestroyClip(int clip);

    /// <summary>Starts a new instance of a clip from its beginning; returns the instance's handle, 0 when nothing plays.</summary>
    int Play(int clip, float volume, float pitch, bool loop);

    /// <summary>Stops an instance and releases it; the handle is dead afterwards.</summary>
    void Stop(int instance);

    /// <summary>Holds an instance at its position.</summary>
    void Pause(int instance);

    /// <summary>Continues a held instance.</summary>
    void Resume(int instance);

    /// <summary>Sets an instance's volume (0..1).</summary>
    void SetVolume(int instance, float volume);

    /// <summary>Sets an instance's playback speed (1 is normal).</summary>
    void SetPitch(int instance, float pitch);

    /// <summary>Sets whether an instance starts over when it reaches its end.</summary>
    void SetLoop(int instance, bool loop);

    /// <summary>Whether an instance is sounding (false once stopped, finished or paused).</summary>
    bool IsPlaying(int instance);

    /// <summary>Called once a frame: restarts loops and releases finished instances.</summary>
    void Update();
}
