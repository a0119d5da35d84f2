namespace SlotClient.Game.Frame.Audio;

/// <summary>Sound of an object with its own audio source: its volume follows the sound switch.</summary>
public class ObjectSoundController : Component
{
    private readonly Action<bool> _soundChangeHandler;

    public ObjectSoundController()
    {
        _soundChangeHandler = OnSoundChange;
    }

    /// <summary>The object's own source (may be absent).</summary>
    public AudioSource? AudioSource { get; set; }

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

    /// <summary>A one-shot at the given volume (no cap; the source's volume silences it while sound is off).</summary>
    public virtual void PlayClip(AudioClip? clip, float volume)
    {
        if (clip is null || AudioSource is null)
        {
            Log.Error("[ObjectSoundController] Clip or audio source missed!");
            return;
        }

        AudioSource.PlayOneShot(clip, volume);
    }

    protected override void Start()
    {
        OnSoundChange(UserSettings.Sound);
        UserSettings.SoundChange += _soundChangeHandler;
    }

    protected override void OnDestroy() => UserSettings.SoundChange -= _soundChangeHandler;

    protected override void OnApplicationPause(bool paused)
    {
        if (AudioSource is null)
        {
            return;
        }

        if (paused)
        {
            AudioSource.Pause();
        }
        else
        {
            AudioSource.UnPause();
        }
    }
}
