namespace SlotClient.Game.Frame.Audio;

/// <summary>One separately playable sound of an <see cref="AudioHelper"/>, governed by the sound or the music switch.</summary>
public sealed class AudioItem
{
    private readonly Action<bool> _soundChangedHandler;
    private readonly Action<bool> _musicChangedHandler;
    private bool _muted;
    private bool _subscribed;

    public AudioItem()
    {
        _soundChangedHandler = SoundChanged;
        _musicChangedHandler = MusicChanged;
    }

    /// <summary>Which user switch governs an item.</summary>
    public enum Category
    {
        Music = 0,
        Sound = 1,
    }

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public Category ActualCategory { get; set; } = Category.Sound;

    /// <summary>The source made for the item by its helper.</summary>
    public AudioSource? AudioSource { get; private set; }

    /// <summary>Whether the governing switch is off.</summary>
    public bool IsMuted => _muted;

    /// <summary>Takes its source and starts following its switch.</summary>
    public void Init(AudioSource audioSource)
    {
        AudioSource = audioSource;
        audioSource.Clip = Clip;
        audioSource.Loop = Loop;
        ClearListeners();
        _subscribed = true;
        if (ActualCategory == Category.Sound)
        {
            UserSettings.SoundChange += _soundChangedHandler;
            SoundChanged(UserSettings.Sound);
        }
        else
        {
            UserSettings.MusicChange += _musicChangedHandler;
            MusicChanged(UserSettings.Music);
        }
    }

    /// <summary>Stops following its switch.</summary>
    public void ClearListeners()
    {
        if (!_subscribed)
        {
            return;
        }

        if (ActualCategory == Category.Sound)
        {
            UserSettings.SoundChange -= _soundChangedHandler;
        }
        else
        {
            UserSettings.MusicChange -= _musicChangedHandler;
        }

        _subscribed = false;
    }

    public void Play() => Play(false);

    /// <summary>A muted non-looping item plays nothing; a one-shot plays the clip over the source, else the source restarts.</summary>
    public void Play(bool oneshot)
    {
        if (AudioSource is null || (!Loop && _muted))
        {
            return;
        }

        if (oneshot)
        {
            AudioSource.PlayOneShot(AudioSource.Clip, 1f);
        }
        else
        {
            AudioSource.Play();
        }
    }

    public void Stop() => AudioSource?.Stop();

    public void MusicChanged(bool state)
    {
        _muted = !state;
        if (AudioSource is not null)
        {
            AudioSource.Volume = state ? 1f : 0f;
        }
    }

    /// <summary>A looping item goes silent and comes back; a non-looping one stops when sound goes off.</summary>
    public void SoundChanged(bool state)
    {
        _muted = !state;
        if (AudioSource is null)
        {
            return;
        }

        if (Loop)
        {
            AudioSource.Volume = state ? 1f : 0f;
        }
        else if (!state)
        {
            AudioSource.Stop();
        }
    }
}
