namespace SlotClient.Game.Scenes.Lobby;

/// <summary>
/// The lobby's music: at start its track becomes the common player's, and music that an earlier scene left silent
/// fades back in over 2 s. The lobby is heard only through the common player.
/// </summary>
public class LobbyMusicController : MusicController<LobbyMusicController>
{
    /// <summary>Seconds over which silent music comes back in the lobby.</summary>
    public const float FadeInSeconds = 2f;

    private const string Track = "LobbyMusic";

    // The synthesis started ahead, if any: one is enough for the process, as the clip is cached.
    private static Task? _trackAhead;

    public LobbyMusicController()
        : this(Track)
    {
    }

    /// <summary>
    /// Synthesises the lobby's track on the thread pool (a tenth of a second of work), so the lobby's build finds it
    /// made; should that fail, the build makes it as before.
    /// </summary>
    public static void MakeTrackAhead() => _trackAhead ??= Task.Run(static () => PlaceholderSound.Clip(Track));

    /// <summary>A scene heard like the lobby, with a track of its own.</summary>
    protected LobbyMusicController(string track)
    {
        BackgroundMusic = PlaceholderSound.Clip(track);
    }

    public override void EnableMusic()
    {
        if (AudioSource is null)
        {
            return;
        }

        AudioSource.Volume = 0f;
        AudioSource.Loop = true;
    }

    protected override void Start()
    {
        base.Start();
        if (UserSettings.Music && CommonMusicController.Instance is { } player && player.GetVolume() <= 0f)
        {
            player.FadeOnBackgroudMusic(FadeInSeconds, 0f);
        }
    }
}
