/*
 * Holds the clips of the bonus house and plays them through one static method. PigsBonusGame
 * passes Play a selector instead of a clip, so it needs no reference to the controller, and
 * without a controller the call plays nothing.
 */
namespace SlotClient.Game.Slots.Themes.Pigs.Bonus;

/// <summary>The sounds of the Pigs bonus game, the house of windows.</summary>
public sealed class PigsBGSoundController : SoundController<PigsBGSoundController>
{
    /// <summary>
    /// Clips start as placeholders and can be replaced through their setters; the selector reads
    /// the property at play time, so a replacement counts from the next sound.
    /// </summary>
    public AudioClip? ShowWolf { get; set; } = PlaceholderSound.Clip("pigs bonus show wolf");

    public AudioClip? WolfWind { get; set; } = PlaceholderSound.Clip("pigs bonus wolf wind");

    public AudioClip? HideWolf { get; set; } = PlaceholderSound.Clip("pigs bonus hide wolf");

    public AudioClip? ZoomHouse { get; set; } = PlaceholderSound.Clip("pigs bonus zoom house");

    public AudioClip? ShowPanels { get; set; } = PlaceholderSound.Clip("pigs bonus show panels");

    public AudioClip? CollectClick { get; set; } = PlaceholderSound.Clip("pigs bonus collect click");

    public AudioClip? PigClick { get; set; } = PlaceholderSound.Clip("pigs bonus pig click");

    public AudioClip? CoinsClick { get; set; } = PlaceholderSound.Clip("pigs bonus coins click");

    public AudioClip? OpenOtherWindows { get; set; } = PlaceholderSound.Clip("pigs bonus open other windows");

    public AudioClip? NextFloor { get; set; } = PlaceholderSound.Clip("pigs bonus next floor");

    /// <summary>Plays one of the clips, when the stage has its sound controller.</summary>
    public static void Play(Func<PigsBGSoundController, AudioClip?> clip)
    {
        // Checked first, so a null selector throws even without a controller.
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
