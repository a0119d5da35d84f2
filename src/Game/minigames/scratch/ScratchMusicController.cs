namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// The scratch cards' music: the game-play track while cards are scratched. Leaving the scene clears the common
/// track and hands the scene's own track back.
/// </summary>
public sealed class ScratchMusicController : MusicController<ScratchMusicController>
{
    public ScratchMusicController() => BackgroundMusic = PlaceholderSound.Clip("ScratchMusic");

    /// <summary>The track while cards are scratched.</summary>
    public AudioClip? GamePlayMusic { get; set; } = PlaceholderSound.Clip("ScratchGamePlayMusic");

    public void SetGamePlayMusic()
    {
        if (CommonMusicController.Instance is { } common && GamePlayMusic is not null)
        {
            common.ChangeBackgroundMusic(GamePlayMusic, play: true);
        }
    }

    protected override void OnDestroy()
    {
        var common = CommonMusicController.Instance;
        common?.StopAndClear();
        if (common is not null && BackgroundMusic is not null)
        {
            common.ChangeBackgroundMusic(BackgroundMusic, play: true);
        }

        BackgroundMusic = null;
        GamePlayMusic = null;
        base.OnDestroy();
    }
}
