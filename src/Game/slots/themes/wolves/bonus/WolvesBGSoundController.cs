namespace SlotClient.Game.Slots.Themes.Wolves.Bonus;

/// <summary>The sounds of the Wolves ice holes.</summary>
public sealed class WolvesBGSoundController : SoundController<WolvesBGSoundController>
{
    public AudioClip? OpenHole { get; set; } = PlaceholderSound.Clip("wolves bonus open hole");

    /// <summary>Full volume, capped as every delayed sound is; silent without the controller.</summary>
    public static void PlayOpenHole()
    {
        if (Instance is { } sounds)
        {
            sounds.PlayClip(sounds.OpenHole, 1f, DelayedMaxVolume);
        }
    }
}
