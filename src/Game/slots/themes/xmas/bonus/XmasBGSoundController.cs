namespace SlotClient.Game.Slots.Themes.Xmas.Bonus;

/// <summary>The sounds of the snowball game: a throw, a hit and a miss.</summary>
public sealed class XmasBGSoundController : SoundController<XmasBGSoundController>
{
    public AudioClip? Hit { get; set; } = PlaceholderSound.Clip("xmas bonus throw");

    public AudioClip? Win { get; set; } = PlaceholderSound.Clip("xmas bonus hit");

    public AudioClip? Loose { get; set; } = PlaceholderSound.Clip("xmas bonus miss");

    /// <summary>Plays a clip at full volume, capped as every delayed sound is; silent without the controller.</summary>
    public static void Play(Func<XmasBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
