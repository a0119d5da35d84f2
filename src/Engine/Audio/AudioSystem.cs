/*
 * Keeps a table of voices and advances their positions and delays from the engine's unscaled
 * clock, so a clip ends by this count and not by asking the device. AudioSource calls Start and
 * keeps the returned slot and id; later calls pass both back, and a stale pair is ignored because
 * ids aren't reused with the slot. Begin uploads the clip if needed and starts a device instance,
 * OnFrameStart moves voices along each frame, and Release ends them. The suspended flag lies over
 * the voice states without changing them, so a thaw resumes only voices still marked Playing.
 */
namespace SlotClient.Engine.Audio;

/// <summary>
/// Tracks every playing clip by engine time (unscaled) and forwards play, stop, pause and volume to the back end's
/// <see cref="IAudioDevice"/>. Positions freeze while the application or the listener is paused, so headless runs
/// see the same playing state as a machine with speakers.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private AudioVoice[] _voices = new AudioVoice[32];
    /// <summary>
    /// High-water mark of the table: slots from here on were never handed out, while slots below it
    /// may be free again. It never shrinks.
    /// </summary>
    private int _used;
    /// <summary>
    /// Incremented before use, so the first voice gets id 1 and 0 stays free to mean "no voice".
    /// </summary>
    private int _nextId;
    private float _listenerVolume = 1f;
    private bool _listenerPaused;
    private bool _suspended;

    /// <summary>The device sound goes to (the back end's).</summary>
    public IAudioDevice Device => Runtime.Backend.Audio;

    /// <summary>Master volume (0..1) every source is multiplied with.</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            // NaN is turned into 0 first, because Math.Clamp would let it through to the device.
            var clamped = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (clamped == _listenerVolume)
            {
                return;
            }

            _listenerVolume = clamped;
            RefreshVolumes(null);
        }
    }

    /// <summary>Holds every source where it is, like the application pause does.</summary>
    public bool ListenerPaused
    {
        get => _listenerPaused;
        set
        {
            _listenerPaused = value;
            RefreshPause();
        }
    }

    /// <summary>True while playback is frozen by the application pause or the listener.</summary>
    public bool IsSuspended => _suspended;

    /// <summary>Voices playing, paused or waiting to start.</summary>
    public int ActiveVoiceCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < _used; i++)
            {
                if (_voices[i].State != AudioVoiceState.Free)
                {
                    count++;
                }
            }

            return count;
        }
    }

    protected internal override void OnFrameStart()
    {
        // Runs before the suspended check so that this frame already follows the current pause
        // state; the device is still updated while playback is frozen.
        RefreshPause();
        Device.Update();
        if (_suspended)
        {
            return;
        }

        var dt = Runtime.Time.UnscaledDeltaTime;
        for (var i = 0; i < _used; i++)
        {
            ref var voice = ref _voices[i];
            if (voice.State is AudioVoiceState.Free or AudioVoiceState.Paused)
            {
                continue;
            }

            var source = voice.Source;
            var clip = voice.Clip;
            if (source is null || source.IsDestroyed || clip is null || clip.IsDestroyed)
            {
                Release(ref voice);
                continue;
            }

            if (voice.State == AudioVoiceState.Scheduled)
            {
                voice.Delay -= dt;
                if (voice.Delay <= 1e-9)
                {
                    // An exact 0 marks the wait as over. Resume reads a positive Delay as "not yet
                    // begun", so a tiny remainder left here would make it schedule the voice
                    // again.
                    voice.Delay = 0;
                    Begin(ref voice);
                }

                // The voice begins at position 0 and first advances next frame. With a delay of
                // 0.05 and frames of 0.03, the second frame leaves -0.01 and that overshoot is
                // dropped.
                continue;
            }

            // Pitch scales the step, so a 2-second clip at pitch 2 is over after 1 second of
            // engine time.
            voice.Position += dt * source.Pitch;
            var length = clip.Length;
            // The small tolerance lets a position that rounding left just short of the end count
            // as finished.
            if (voice.Position + 1e-9 < length)
            {
                continue;
            }

            if (!voice.OneShot && source.Loop && length > 0f)
            {
                // Keeps the overshoot so loops don't drift: at length 2, position 2.1 becomes 0.1.
                // The check above also keeps a zero length out of the modulo, which would give
                // NaN.
                voice.Position %= length;
            }
            else
            {
                Release(ref voice);
            }
        }
    }

    public override void Dispose()
    {
        for (var i = 0; i < _used; i++)
        {
            if (_voices[i].State != AudioVoiceState.Free)
            {
                Release(ref _voices[i]);
            }
        }

        base.Dispose();
    }

    /// <summary>Starts (or schedules) a voice; returns its slot and id.</summary>
    internal int Start(AudioSource source, AudioClip clip, float volumeScale, bool oneShot, double delay, out int id)
    {
        // Must come before the ref is taken, since finding a slot may replace the array and a ref
        // into the old one would miss later changes.
        var index = FindFreeSlot();
        ref var voice = ref _voices[index];
        voice.Id = id = ++_nextId;
        voice.Source = source;
        voice.Clip = clip;
        voice.Instance = 0;
        voice.Position = 0;
        voice.Delay = Math.Max(0, delay);
        voice.VolumeScale = volumeScale;
        voice.OneShot = oneShot;
        if (voice.Delay > 0)
        {
            voice.State = AudioVoiceState.Scheduled;
        }
        else
        {
            Begin(ref voice);
        }

        return index;
    }

    /// <summary>Whether the voice in a slot is still the one started with that id.</summary>
    internal bool IsCurrent(int index, int id) => index >= 0 && index < _used && id != 0 && _voices[index].Id == id;

    /// <summary>Playing or waiting to start (not paused, not finished).</summary>
    internal bool IsPlaying(int index, int id) =>
        IsCurrent(index, id) && _voices[index].State is AudioVoiceState.Playing or AudioVoiceState.Scheduled;

    /// <summary>
    /// Reads 0 for a stale slot and id as well as for a voice still waiting out its delay.
    /// </summary>
    internal float PositionOf(int index, int id) => IsCurrent(index, id) ? (float)_voices[index].Position : 0f;

    internal void Stop(int index, int id)
    {
        if (IsCurrent(index, id))
        {
            Release(ref _voices[index]);
        }
    }

    internal void Pause(int index, int id)
    {
        if (!IsCurrent(index, id))
        {
            return;
        }

        ref var voice = ref _voices[index];
        if (voice.State is AudioVoiceState.Playing or AudioVoiceState.Scheduled)
        {
            // Delay is left as it is, which is how Resume later tells a voice held while waiting
            // from one held while sounding. During a suspension the device instance is already
            // paused, so only the state changes.
            voice.State = AudioVoiceState.Paused;
            if (voice.Instance != 0 && !_suspended)
            {
                Device.Pause(voice.Instance);
            }
        }
    }

    internal void Resume(int index, int id)
    {
        if (!IsCurrent(index, id))
        {
            return;
        }

        ref var voice = ref _voices[index];
        if (voice.State != AudioVoiceState.Paused)
        {
            return;
        }

        if (voice.Delay > 0)
        {
            voice.State = AudioVoiceState.Scheduled;
            return;
        }

        voice.State = AudioVoiceState.Playing;
        // While suspended only the state changes; RefreshPause resumes the instance on thaw
        // because it then finds the voice Playing.
        if (voice.Instance != 0 && !_suspended)
        {
            Device.Resume(voice.Instance);
        }
    }

    /// <summary>Stops every voice of a source, one-shots included.</summary>
    internal void StopSource(AudioSource source)
    {
        for (var i = 0; i < _used; i++)
        {
            if (_voices[i].State != AudioVoiceState.Free && ReferenceEquals(_voices[i].Source, source))
            {
                Release(ref _voices[i]);
            }
        }
    }

    /// <summary>Pushes a source's volume, pitch and loop to its voices (every source's when null).</summary>
    internal void RefreshVolumes(AudioSource? source)
    {
        var device = Device;
        for (var i = 0; i < _used; i++)
        {
            ref var voice = ref _voices[i];
            // Voices without a device instance need no push: a scheduled one reads its source's
            // current values when Begin starts it.
            if (voice.Instance == 0 || voice.Source is null || (source is not null && !ReferenceEquals(voice.Source, source)))
            {
                continue;
            }

            device.SetVolume(voice.Instance, VolumeOf(in voice));
            device.SetPitch(voice.Instance, voice.Source.Pitch);
            if (!voice.OneShot)
            {
                device.SetLoop(voice.Instance, voice.Source.Loop);
            }
        }
    }

    /// <summary>Freezes or thaws every voice when the application or listener pause changed.</summary>
    internal void RefreshPause()
    {
        var suspend = _listenerPaused || Runtime.IsPaused;
        // Acts only on a change, so the call made every frame doesn't send repeated pauses or
        // resumes to the device.
        if (suspend == _suspended)
        {
            return;
        }

        _suspended = suspend;
        var device = Device;
        for (var i = 0; i < _used; i++)
        {
            ref var voice = ref _voices[i];
            // Voices paused by their own source are skipped, so a thaw doesn't set them going
            // again.
            if (voice.Instance == 0 || voice.State != AudioVoiceState.Playing)
            {
                continue;
            }

            if (suspend)
            {
                device.Pause(voice.Instance);
            }
            else
            {
                device.Resume(voice.Instance);
            }
        }
    }

    /// <summary>
    /// AudioClip calls this before it destroys the device clip, so the instances are stopped while
    /// their handles are still valid.
    /// </summary>
    internal void OnClipDestroyed(AudioClip clip)
    {
        for (var i = 0; i < _used; i++)
        {
            if (_voices[i].State != AudioVoiceState.Free && ReferenceEquals(_voices[i].Clip, clip))
            {
                Release(ref _voices[i]);
            }
        }
    }

    private void Begin(ref AudioVoice voice)
    {
        var device = Device;
        var clip = voice.Clip!;
        // A clip remembers only the last device it was uploaded to, so a different device, or a
        // handle of 0, leads to a new upload.
        if (!ReferenceEquals(clip.Device, device) || clip.DeviceHandle == 0)
        {
            clip.Device = device;
            clip.DeviceHandle = device.CreateClip(clip.Name, clip.Data, clip.Channels, clip.Frequency);
        }

        voice.State = AudioVoiceState.Playing;
        voice.Position = 0;
        // Without a handle the instance stays 0, yet the voice is Playing and runs its full length
        // on the engine clock.
        voice.Instance = clip.DeviceHandle == 0
            ? 0
            : device.Play(clip.DeviceHandle, VolumeOf(in voice), voice.Source!.Pitch, !voice.OneShot && voice.Source.Loop);
        // A voice started during a suspension is paused at once but stays Playing, so the thaw
        // resumes it like the others.
        if (voice.Instance != 0 && _suspended)
        {
            device.Pause(voice.Instance);
        }
    }

    private float VolumeOf(in AudioVoice voice)
    {
        var source = voice.Source!;
        // For example, source volume 0.5, scale 3 and listener volume 0.5 give 0.75; at listener
        // volume 1 the product 1.5 is cut to 1.
        var volume = source.Mute ? 0f : source.Volume * voice.VolumeScale * _listenerVolume;

        // However large the scale a caller passes, a voice never plays above full volume.
        return Math.Clamp(volume, 0f, 1f);
    }

    private void Release(ref AudioVoice voice)
    {
        // The device must be told first, because the reset below wipes the instance handle. The
        // reset also drops the source and clip references and sets the id to 0, so old slot and id
        // pairs stop matching.
        if (voice.Instance != 0)
        {
            Device.Stop(voice.Instance);
        }

        voice = default;
    }

    private int FindFreeSlot()
    {
        for (var i = 0; i < _used; i++)
        {
            if (_voices[i].State == AudioVoiceState.Free)
            {
                return i;
            }
        }

        if (_used == _voices.Length)
        {
            // Doubling keeps existing slot numbers valid: with 32 busy voices the table grows to
            // 64 and slot 32 is returned.
            Array.Resize(ref _voices, _voices.Length * 2);
        }

        return _used++;
    }
}
