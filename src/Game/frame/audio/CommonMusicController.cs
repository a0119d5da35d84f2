namespace SlotClient.Game.Frame.Audio;

/// <summary>
/// The single background-music source of the whole run; scene music controllers hand it their track. A track of
/// the same length and sample frequency as the one playing is not restarted.
/// </summary>
public sealed class CommonMusicController : MusicController<CommonMusicController>
{
    private Tween? _tweenChangeVolume;
    private Tween? _tweenFadeBgMusic;
    private readonly Action _endGap;

    public CommonMusicController()
    {
        SingletonType = SingletonType.Indestructible;
        _endGap = EndGap;
    }

    /// <summary>The track the player holds.</summary>
    public AudioClip? Clip => AudioSource?.Clip;

    /// <summary>A timed gap runs; fade-ins are refused meanwhile.</summary>
    public bool GapIsOn { get; set; }

    /// <summary>Takes a new track (an absent one is ignored), plays it when asked, then follows the music switch.</summary>
    public void ChangeBackgroundMusic(AudioClip? backgroundMusic, bool play)
    {
        if (backgroundMusic is null)
        {
            return;
        }

        BackgroundMusic = backgroundMusic;
        PlayBackgroundMusic(play);
        ToggleMusic(UserSettings.Music);
    }

    /// <summary>Plays the held track, then follows the music switch.</summary>
    public void Play(bool play)
    {
        PlayBackgroundMusic(play);
        ToggleMusic(UserSettings.Music);
    }

    /// <summary>Puts the held track on the source; the same track (by length and frequency) keeps playing.</summary>
    public void PlayBackgroundMusic(bool play)
    {
        if (AudioSource is null)
        {
            return;
        }

        var current = AudioSource.Clip;
        if (current is null)
        {
            AudioSource.Clip = BackgroundMusic;
            if (play)
            {
                AudioSource.Play();
            }

            AudioSource.Loop = true;
            return;
        }

        if (BackgroundMusic is not null && current.Length == BackgroundMusic.Length && current.Frequency == BackgroundMusic.Frequency)
        {
            return;
        }

        AudioSource.Loop = true;
        AudioSource.Clip = BackgroundMusic;
        if (play)
        {
            AudioSource.Play();
        }
    }

    /// <summary>Fades the music in to <see cref="MusicController{T}.MusicVolume"/>; refused while music is off or a gap runs.</summary>
    public void FadeOnBackgroudMusic(float time, float delay)
    {
        if (!UserSettings.Music || GapIsOn || AudioSource is null)
        {
            return;
        }

        DisableTweensOfMusic();
        _tweenChangeVolume = Fade(MusicVolume, time, delay);
    }

    /// <summary>Fades the music out to silence; refused while music is off.</summary>
    public void FadeOffBackgroudMusic(float time, float delay)
    {
        if (!UserSettings.Music || AudioSource is null)
        {
            return;
        }

        DisableTweensOfMusic();
        _tweenFadeBgMusic = Fade(0f, time, delay);
    }

    /// <summary>
    /// A pause in the music: fades out over <paramref name="fadeTime"/> after <paramref name="delay"/>, stays silent for
    /// <paramref name="gap"/>, then fades back in; fade-ins are refused until the gap is over (unscaled time).
    /// </summary>
    public void SetGapInBackgroudMusic(float fadeTime, float gap, float delay)
    {
        if (!UserSettings.Music || AudioSource is null)
        {
            return;
        }

        DisableTweensOfMusic();
        GapIsOn = true;
        var back = gap + delay + fadeTime;
        _tweenFadeBgMusic = Fade(0f, fadeTime, delay);
        _tweenChangeVolume = Fade(MusicVolume, fadeTime, back);
        // A later gap replaces the fades but not this call: the flag still clears at this gap's end.
        Tween.DelayedCall(back, _endGap, this, ignoreTimeScale: true);
    }

    /// <summary>Kills the fade-to-silence alone where the volume stands.</summary>
    public void KillFaceBackground()
    {
        _tweenFadeBgMusic?.Kill();
        _tweenFadeBgMusic = null;
    }

    /// <summary>Kills the fade-to-volume alone where the volume stands.</summary>
    public void KillChangeVolume()
    {
        _tweenChangeVolume?.Kill();
        _tweenChangeVolume = null;
    }

    /// <summary>Kills both running fades where the volume stands.</summary>
    public void DisableTweensOfMusic()
    {
        _tweenChangeVolume?.Kill();
        _tweenFadeBgMusic?.Kill();
        _tweenChangeVolume = null;
        _tweenFadeBgMusic = null;
    }

    /// <summary>Stops the track and forgets it, so the next scene's track starts from its beginning.</summary>
    public void StopAndClear()
    {
        if (AudioSource is not null)
        {
            AudioSource.Stop();
            AudioSource.Clip = null;
        }
    }

    public void SetVolume(float value)
    {
        if (AudioSource is not null)
        {
            AudioSource.Volume = value;
        }
    }

    public float GetVolume() => AudioSource?.Volume ?? 0f;

    protected override void Awake()
    {
        base.Awake();
        if (IsRegistered && AudioSource is null)
        {
            AudioSource = GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();
            AudioSource.PlayOnAwake = false;
        }
    }

    protected override void OnDestroy()
    {
        DisableTweensOfMusic();
        base.OnDestroy();
    }

    private void EndGap()
    {
        GapIsOn = false;
    }

    private Tween Fade(float to, float time, float delay)
    {
        var source = AudioSource!;
        var tween = Tween.To(() => source.Volume, value => source.Volume = value, to, time);
        return delay > 0f ? tween.SetDelay(delay) : tween;
    }
}
