namespace SlotClient.Engine.Audio;

/// <summary>
/// Plays a clip from an object: volume, pitch, loop, mute, delayed starts and overlapping one-shots. Playback time
/// follows the engine's unscaled clock and freezes while the application or the listener is paused.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;
    private AudioSystem? _mixer;
    private int _voice = -1;
    private int _voiceId;

    /// <summary>The clip <see cref="Play"/> plays; changing it stops the current one.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value))
            {
                return;
            }

            StopMain();
            _clip = value;
        }
    }

    /// <summary>Volume in 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            _mixer?.RefreshVolumes(this);
        }
    }

    /// <summary>Playback speed (1 is normal), 0.01..3.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(float.IsNaN(value) ? 1f : value, 0.01f, 3f);
            _mixer?.RefreshVolumes(this);
        }
    }

    /// <summary>Whether the clip starts over at its end (one-shots never loop).</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            _mixer?.RefreshVolumes(this);
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            _mixer?.RefreshVolumes(this);
        }
    }

    /// <summary>Plays the clip each time the source becomes enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Whether the clip is playing or waiting out a delay (false while paused).</summary>
    public bool IsPlaying => _mixer is not null && _mixer.IsPlaying(_voice, _voiceId);

    /// <summary>Seconds into the clip (0 when nothing plays).</summary>
    public float Time => _mixer?.PositionOf(_voice, _voiceId) ?? 0f;

    private AudioSystem Mixer => _mixer ??= EngineRuntime.Current.GetSystem<AudioSystem>();

    /// <summary>Plays the clip from its beginning, restarting it if it plays.</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Plays the clip from its beginning after a delay in (unscaled) seconds.</summary>
    public void PlayDelayed(float seconds)
    {
        if (_clip is null || _clip.IsDestroyed)
        {
            return;
        }

        if (!IsActiveAndEnabled)
        {
            Log.Warning($"[AudioSource] {Name} is disabled and cannot play {_clip.Name}.");
            return;
        }

        StopMain();
        _voice = Mixer.Start(this, _clip, 1f, oneShot: false, seconds, out _voiceId);
    }

    /// <summary>Plays a clip once over whatever plays, scaled by a factor; the result never exceeds full volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || clip.IsDestroyed || !IsActiveAndEnabled)
        {
            return;
        }

        Mixer.Start(this, clip, Math.Max(0f, float.IsNaN(volumeScale) ? 0f : volumeScale), oneShot: true, 0, out _);
    }

    /// <summary>Stops the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        _mixer?.StopSource(this);
        _voiceId = 0;
    }

    /// <summary>Holds the clip where it is.</summary>
    public void Pause() => _mixer?.Pause(_voice, _voiceId);

    /// <summary>Continues a held clip.</summary>
    public void UnPause() => _mixer?.Resume(_voice, _voiceId);

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && _clip is not null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    protected internal override void OnApplicationPause(bool paused) => _mixer?.RefreshPause();

    private void StopMain()
    {
        _mixer?.Stop(_voice, _voiceId);
        _voiceId = 0;
    }
}
