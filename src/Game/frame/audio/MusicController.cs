namespace SlotClient.Game.Frame.Audio;

/// <summary>
/// Singleton base of the scene music controllers: at start it hands its background track to the common music
/// player (unless that already holds it) and then follows the music switch.
/// </summary>
public abstract class MusicController<T> : Controller<T>
    where T : MusicController<T>
{
    private readonly Action<bool> _musicChangeHandler;
    private readonly Action _pauseHandler;
    private readonly Action _unPauseHandler;
    private BaseApplication? _application;

    protected MusicController()
    {
        _musicChangeHandler = OnMusicChange;
        _pauseHandler = Pause;
        _unPauseHandler = UnPause;
    }

    /// <summary>The controller's own source (may be absent).</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>The scene's background track.</summary>
    public AudioClip? BackgroundMusic { get; set; }

    /// <summary>The volume music plays at while the music switch is on.</summary>
    public float MusicVolume { get; set; } = 1f;

    public virtual void OnMusicChange(bool flag) => ToggleMusic(flag);

    public virtual void ToggleMusic(bool isOn)
    {
        if (AudioSource is null)
        {
            return;
        }

        AudioSource.Volume = isOn ? MusicVolume : 0f;
        AudioSource.Loop = isOn;
    }

    public virtual void EnableMusic()
    {
        if (AudioSource is null)
        {
            return;
        }

        AudioSource.Volume = MusicVolume;
        AudioSource.Loop = true;
    }

    public virtual void DisableMusic()
    {
        if (AudioSource is not null)
        {
            AudioSource.Volume = 0f;
        }
    }

    public virtual void Pause() => AudioSource?.Pause();

    /// <summary>The track handed to the common player at start: the scene's background track unless the scene says otherwise.</summary>
    protected virtual AudioClip? StartTrack() => BackgroundMusic;

    public virtual void UnPause() => AudioSource?.UnPause();

    protected override void Start()
    {
        base.Start();
        UserSettings.MusicChange += _musicChangeHandler;
        _application = BaseApplication.Instance;
        if (_application is not null)
        {
            _application.ApplicationPaused += _pauseHandler;
            _application.ApplicationUnpaused += _unPauseHandler;
        }

        var player = CommonMusicController.Instance;
        var track = StartTrack();
        if (track is null || player is null)
        {
            return;
        }

        if (player.Clip is null || !ReferenceEquals(player.Clip, track))
        {
            player.ChangeBackgroundMusic(track, play: true);
        }

        OnMusicChange(UserSettings.Music);
    }

    protected override void OnDestroy()
    {
        UserSettings.MusicChange -= _musicChangeHandler;
        if (IsAlive(_application))
        {
            _application!.ApplicationPaused -= _pauseHandler;
            _application.ApplicationUnpaused -= _unPauseHandler;
        }

        base.OnDestroy();
    }
}
