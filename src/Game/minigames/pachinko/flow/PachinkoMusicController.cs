namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>Switches the common music player to the pachinko's track while the board plays, and back when it stops.</summary>
public sealed class PachinkoMusicController : MusicController<PachinkoMusicController>
{
    public AudioClip? _backgroundClip { get; set; } = PlaceholderSound.Clip("PachinkoGameplayLoop");

    public void SetGamePlayMusic() => CommonMusicController.Instance?.ChangeBackgroundMusic(_backgroundClip, true);

    public void SetDefaultMusic()
    {
        if (CommonMusicController.Instance is { } common && BackgroundMusic is { } music)
        {
            common.ChangeBackgroundMusic(music, true);
        }
    }

    protected override void OnDestroy()
    {
        CommonMusicController.Instance?.StopAndClear();

        BackgroundMusic = null;
        base.OnDestroy();
    }
}
