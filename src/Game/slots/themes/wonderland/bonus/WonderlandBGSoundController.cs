namespace SlotClient.Game.Slots.Themes.Wonderland.Bonus;

/// <summary>The sound of the Wonderland garden: a rose opened.</summary>
public sealed class WonderlandBGSoundController : SoundController<WonderlandBGSoundController>
{
    public AudioClip? OpenRoseSound { get; set; } = PlaceholderSound.Clip("wonderland bonus open rose");

    /// <summary>The open-rose clip at full volume, capped as every delayed sound is; silent without the controller.</summary>
    public static void PlayOpenRose()
    {
        if (Instance is { } sounds)
        {
            sounds.PlayClip(sounds.OpenRoseSound, 1f, DelayedMaxVolume);
        }
    }
}
