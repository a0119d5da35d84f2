namespace SlotClient.Game.Slots.Themes.Vampire.Bonus;

/// <summary>The sound of the Vampire crypt: a coffin tapped open.</summary>
public sealed class VampireBGSoundController : SoundController<VampireBGSoundController>
{
    public AudioClip? TapSound { get; set; } = PlaceholderSound.Clip("vampire bonus tap");

    /// <summary>The tap's clip at full volume, capped as every delayed sound is; silent without the controller.</summary>
    public static void PlayTap()
    {
        if (Instance is { } sounds)
        {
            sounds.PlayClip(sounds.TapSound, 1f, DelayedMaxVolume);
        }
    }
}
