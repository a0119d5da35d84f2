namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>The daily wheels' music: at the scene's start its track becomes the common player's.</summary>
public sealed class WheelMusicController : MusicController<WheelMusicController>
{
    public WheelMusicController()
    {
        BackgroundMusic = PlaceholderSound.Clip("WheelMusic");
    }
}
