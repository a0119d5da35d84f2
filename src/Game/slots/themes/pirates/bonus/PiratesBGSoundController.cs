namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>The sounds of the Pirates bonus stages: the scrolls, the cannons, and the dig's treasure or empty hole.</summary>
public sealed class PiratesBGSoundController : SoundController<PiratesBGSoundController>
{
    public AudioClip? StageOneWin { get; set; } = PlaceholderSound.Clip("pirates bonus scroll");

    public AudioClip? StageTwoWin { get; set; } = PlaceholderSound.Clip("pirates bonus cannon");

    public AudioClip? StageThreeWin { get; set; } = PlaceholderSound.Clip("pirates bonus treasure");

    public AudioClip? StageThreeLoose { get; set; } = PlaceholderSound.Clip("pirates bonus empty hole");

    public static void Play(Func<PiratesBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
