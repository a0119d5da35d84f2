namespace SlotClient.Game.Minigames.Lotto;

/// <summary>The lotto's music: its own track, and the game-play track while the balls are drawn. Leaving the lotto clears the common track.</summary>
public sealed class LottoMusicController : MusicController<LottoMusicController>
{
    public LottoMusicController() => BackgroundMusic = PlaceholderSound.Clip("LottoMusic");

    /// <summary>The track of the draw.</summary>
    public AudioClip? GamePlayMusic { get; set; } = PlaceholderSound.Clip("LottoGamePlayMusic");

    public void SetGamePlayMusic()
    {
        if (CommonMusicController.Instance is not { } common || GamePlayMusic is null)
        {
            Log.Error("[LottoMusicController] GamePlay music not assigned");
            return;
        }

        common.ChangeBackgroundMusic(GamePlayMusic, play: true);
    }

    public void SetDefaultMusic()
    {
        if (CommonMusicController.Instance is { } common && BackgroundMusic is { } music)
        {
            common.ChangeBackgroundMusic(music, play: true);
        }
    }

    protected override void OnDestroy()
    {
        CommonMusicController.Instance?.StopAndClear();
        BackgroundMusic = null;
        GamePlayMusic = null;
        base.OnDestroy();
    }
}
