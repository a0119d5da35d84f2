using Timer = SlotClient.Game.Frame.Core.Timer;

namespace SlotClient.Game.Frame.Audio;

/// <summary>
/// Singleton base of the sound-effect controllers: one audio source that follows the sound switch (volume 1 on,
/// 0 off), one-shot clips at a capped volume, delayed, short and sustained clips; nothing plays while the sound
/// switch is off.
/// </summary>
public abstract class SoundController<T> : Controller<T>
    where T : SoundController<T>
{
    /// <summary>The cap delayed clips play under.</summary>
    public const float DelayedMaxVolume = 0.6f;

    private readonly Action<bool> _soundChangeHandler;
    private readonly Action _pauseHandler;
    private readonly Action _unPauseHandler;
    private BaseApplication? _application;
    private float _startVolume = 1f;

    protected SoundController()
    {
        _soundChangeHandler = OnSoundChange;
        _pauseHandler = Pause;
        _unPauseHandler = UnPause;
    }

    /// <summary>The source that plays every clip of this controller; the one on the object when not set.</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>Follows the sound switch.</summary>
    public virtual void OnSoundChange(bool flag)
    {
        if (flag)
        {
            EnableSound(1f);
        }
        else
        {
            DisableSound();
        }
    }

    public virtual void EnableSound(float value) => SoundSwitchVolume.Set(AudioSource, value);

    public virtual void DisableSound() => SoundSwitchVolume.Set(AudioSource, 0f);

    /// <summary>A one-shot at the smaller of the volume and the cap, while the sound switch is on.</summary>
    public virtual void PlayClip(AudioClip? clip, float volume, float maxVolume)
    {
        if (clip is null || AudioSource is null || !UserSettings.Sound)
        {
            return;
        }

        AudioSource.PlayOneShot(clip, volume < maxVolume ? volume : maxVolume);
    }

    /// <summary>Stops every one-shot and the assigned clip.</summary>
    public virtual void StopClip() => AudioSource?.Stop();

    /// <summary>Plays a one-shot after a delay, capped at 0.6, if the sound switch is on at that moment.</summary>
    public virtual void PlayClipDelayed(AudioClip? clip, float volume, float delay)
    {
        if (delay <= 0f)
        {
            PlayDelayedNow(clip, volume);
            return;
        }

        var timer = Timer.CreateTimer("Timer");
        timer.AddAction(() => PlayDelayedNow(clip, volume), delay);
        timer.StartTimer();
    }

    /// <summary>Plays a one-shot at the given volume (no cap) and cuts it after <paramref name="stopAfter"/> seconds.</summary>
    public virtual void PlayClipShort(AudioClip? clip, float stopAfter, float volume)
    {
        if (clip is null)
        {
            Log.Error($"[{typeof(T).Name}] Clip misssing!");
            return;
        }

        if (AudioSource is null || !UserSettings.Sound)
        {
            return;
        }

        AudioSource.PlayOneShot(clip, volume);
        var timer = Timer.CreateTimer("Timer");
        timer.AddAction(StopAudioSource, stopAfter);
        timer.StartTimer();
    }

    /// <summary>Starts a sustained clip on the source at a volume, while the sound switch is on.</summary>
    public virtual void StartPlayClip(AudioClip? clip, float volume)
    {
        if (AudioSource is null || !UserSettings.Sound)
        {
            return;
        }

        AudioSource.Clip = clip;
        AudioSource.Volume = volume;
        AudioSource.Play();
    }

    /// <summary>Ends the sustained clip and restores the start volume, while the sound switch is on.</summary>
    public virtual void StopPlayClip()
    {
        if (AudioSource is null || !UserSettings.Sound)
        {
            return;
        }

        AudioSource.Stop();
        AudioSource.Clip = null;
        AudioSource.Volume = _startVolume;
    }

    public virtual void Pause() => AudioSource?.Pause();

    public virtual void UnPause() => AudioSource?.UnPause();

    /// <summary>Cuts every one-shot; the assigned clip, if any, starts again from its beginning.</summary>
    public void StopAudioSource()
    {
        if (!IsAlive(AudioSource))
        {
            return;
        }

        AudioSource!.Stop();
        AudioSource.Play();
    }

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered && AudioSource is null)
        {
            AudioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
            AudioSource.PlayOnAwake = false;
        }
    }

    protected override void Start()
    {
        base.Start();
        _startVolume = AudioSource?.Volume ?? 1f;
        OnSoundChange(UserSettings.Sound);
        UserSettings.SoundChange += _soundChangeHandler;
        _application = BaseApplication.Instance;
        if (_application is not null)
        {
            _application.ApplicationPaused += _pauseHandler;
            _application.ApplicationUnpaused += _unPauseHandler;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UserSettings.SoundChange -= _soundChangeHandler;
        if (IsAlive(_application))
        {
            _application!.ApplicationPaused -= _pauseHandler;
            _application.ApplicationUnpaused -= _unPauseHandler;
        }
    }

    private void PlayDelayedNow(AudioClip? clip, float volume)
    {
        if (IsAlive(this) && UserSettings.Sound)
        {
            PlayClip(clip, volume, DelayedMaxVolume);
        }
    }
}
