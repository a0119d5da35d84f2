/*
 * Plays clips through raylib behind integer handles, with 0 standing for no handle. CreateClip
 * turns samples into a sound, and Play makes an alias of that sound and tracks it as an Instance
 * with its loop and pause flags. Update has to be called regularly, because it restarts looping
 * instances and releases finished ones. Aliases are released before the sound whose buffer they
 * share, both in DestroyClip and in Dispose. Calls that name an unknown handle do nothing.
 */
using SlotClient.Engine.Audio;
using SlotClient.Engine.Logging;
using static Raylib_cs.Raylib;
using RlSound = Raylib_cs.Sound;
using RlWave = Raylib_cs.Wave;

namespace SlotClient.Engine.Raylib.Audio;

/// <summary>
/// Sound through raylib. Opens the audio device if there is one; without one (CI, servers) it stays silent and
/// hands out no handles. Each play is its own alias of the clip's sound, so one-shots overlap.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, RlSound> _clips = [];
    private readonly Dictionary<int, Instance> _instances = [];
    /// <summary>
    /// Scratch list of instance handles to stop, shared by DestroyClip and Update; each leaves it
    /// empty for the next use.
    /// </summary>
    private readonly List<int> _finished = [];
    /// <summary>
    /// Set only when the constructor itself called InitAudioDevice, so Dispose leaves a device
    /// opened elsewhere running.
    /// </summary>
    private readonly bool _ownsDevice;
    /// <summary>
    /// Both counters are incremented before use, so the first handle is 1 and 0 stays free to mean
    /// failure.
    /// </summary>
    private int _nextClip;
    private int _nextInstance;
    private bool _disposed;

    public RaylibAudioDevice()
    {
        try
        {
            if (!IsAudioDeviceReady())
            {
                InitAudioDevice();
                _ownsDevice = true;
            }

            IsAvailable = IsAudioDeviceReady();
        }
        catch (Exception ex)
        {
            IsAvailable = false;
            Log.Warning($"[RaylibAudioDevice] Sound library unavailable, staying silent: {ex.Message}");
            return;
        }

        if (IsAvailable)
        {
            Log.Info("[RaylibAudioDevice] Sound device open.");
        }
        else
        {
            Log.Info("[RaylibAudioDevice] No sound device; staying silent.");
        }
    }

    public bool IsAvailable { get; private set; }

    public int CreateClip(string name, ReadOnlySpan<float> samples, int channels, int frequency)
    {
        // Fewer samples than channels is less than one whole frame: a single sample in stereo
        // would give 1 / 2 = 0 frames.
        if (!IsAvailable || samples.Length < channels || channels is not (1 or 2) || frequency <= 0)
        {
            return 0;
        }

        RlSound sound;
        // The samples are pinned only while raylib reads them. They are interleaved, so 88200
        // stereo samples at 44100 Hz make 44100 frames, one second of sound.
        fixed (float* data = samples)
        {
            // The binding calls the frame count "SampleCount"; raylib copies the data into its own buffer.
            var wave = new RlWave
            {
                SampleCount = (uint)(samples.Length / channels),
                SampleRate = (uint)frequency,
                SampleSize = 32,
                Channels = (uint)channels,
                Data = data,
            };
            sound = LoadSoundFromWave(wave);
        }

        if (!IsSoundValid(sound))
        {
            Log.Warning($"[RaylibAudioDevice] Could not load {name}.");
            return 0;
        }

        var handle = ++_nextClip;
        _clips[handle] = sound;
        return handle;
    }

    public void DestroyClip(int clip)
    {
        if (!_clips.TryGetValue(clip, out var sound))
        {
            return;
        }

        // Aliases share the clip's buffer: they go first.
        _finished.Clear();
        // Handles are gathered first and stopped afterwards, because Stop removes entries from the
        // dictionary being enumerated here.
        foreach (var (handle, instance) in _instances)
        {
            if (instance.Clip == clip)
            {
                _finished.Add(handle);
            }
        }

        for (var i = 0; i < _finished.Count; i++)
        {
            Stop(_finished[i]);
        }

        _finished.Clear();
        UnloadSound(sound);
        _clips.Remove(clip);
    }

    public int Play(int clip, float volume, float pitch, bool loop)
    {
        if (!IsAvailable || !_clips.TryGetValue(clip, out var sound))
        {
            return 0;
        }

        // The alias has its own volume, pitch and play position while it reads the clip's sample
        // data, so changing one instance leaves the others alone.
        var alias = LoadSoundAlias(sound);
        SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        SetSoundPitch(alias, pitch);
        PlaySound(alias);
        var handle = ++_nextInstance;
        _instances[handle] = new Instance(alias, clip, loop, Paused: false);
        return handle;
    }

    public void Stop(int instance)
    {
        // Taking the entry out first makes a second Stop on the same handle a no-op, so an alias
        // is unloaded once.
        if (_instances.Remove(instance, out var entry))
        {
            StopSound(entry.Sound);
            UnloadSoundAlias(entry.Sound);
        }
    }

    public void Pause(int instance)
    {
        if (_instances.TryGetValue(instance, out var entry) && !entry.Paused)
        {
            PauseSound(entry.Sound);
            // The flag is kept here because raylib reports a paused sound as not playing; without
            // it Update would take the pause for the end and restart or release the instance.
            _instances[instance] = entry with { Paused = true };
        }
    }

    public void Resume(int instance)
    {
        if (_instances.TryGetValue(instance, out var entry) && entry.Paused)
        {
            ResumeSound(entry.Sound);
            _instances[instance] = entry with { Paused = false };
        }
    }

    public void SetVolume(int instance, float volume)
    {
        if (_instances.TryGetValue(instance, out var entry))
        {
            SetSoundVolume(entry.Sound, Math.Clamp(volume, 0f, 1f));
        }
    }

    public void SetPitch(int instance, float pitch)
    {
        if (_instances.TryGetValue(instance, out var entry))
        {
            SetSoundPitch(entry.Sound, pitch);
        }
    }

    public void SetLoop(int instance, bool loop)
    {
        if (_instances.TryGetValue(instance, out var entry) && entry.Loop != loop)
        {
            // Only the record changes. Update reads it when the sound ends, so switching looping
            // off lets the current pass play out.
            _instances[instance] = entry with { Loop = loop };
        }
    }

    public bool IsPlaying(int instance) => _instances.TryGetValue(instance, out var entry) && !entry.Paused && IsSoundPlaying(entry.Sound);

    public void Update()
    {
        if (_instances.Count == 0)
        {
            return;
        }

        // raylib sounds do not loop by themselves: a finished looping instance starts over, a finished one-off is released.
        foreach (var (handle, entry) in _instances)
        {
            if (entry.Paused || IsSoundPlaying(entry.Sound))
            {
                continue;
            }

            if (entry.Loop)
            {
                // The same alias is replayed, so the handle, volume and pitch carry over; the
                // restart comes with the first Update after the sound ends.
                PlaySound(entry.Sound);
            }
            else
            {
                // Release waits until the loop is over, and from then on the handle is unknown to
                // every other call.
                _finished.Add(handle);
            }
        }

        for (var i = 0; i < _finished.Count; i++)
        {
            Stop(_finished[i]);
        }

        _finished.Clear();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (!IsAvailable)
        {
            return;
        }

        foreach (var entry in _instances.Values)
        {
            StopSound(entry.Sound);
            UnloadSoundAlias(entry.Sound);
        }

        _instances.Clear();
        foreach (var sound in _clips.Values)
        {
            UnloadSound(sound);
        }

        _clips.Clear();
        // The device closes last, after the aliases and sounds that depend on it are unloaded.
        if (_ownsDevice)
        {
            CloseAudioDevice();
        }

        // From here on CreateClip and Play return 0 instead of reaching raylib.
        IsAvailable = false;
    }

    private readonly record struct Instance(RlSound Sound, int Clip, bool Loop, bool Paused);
}
