namespace SlotClient.Game.Slots.Themes.Sushi.Bonus;

/// <summary>The sounds of the Sushi plate tables.</summary>
public sealed class SushiBGSoundController : SoundController<SushiBGSoundController>
{
    public AudioClip? ChangePlate { get; set; } = PlaceholderSound.Clip("sushi bonus change plate");

    public AudioClip? Coins { get; set; } = PlaceholderSound.Clip("sushi bonus coins");

    public static void PlayChangePlate() => Play(static s => s.ChangePlate);

    public static void PlayCoins() => Play(static s => s.Coins);

    // Full volume, capped as every delayed sound is; silent without the controller.
    private static void Play(Func<SushiBGSoundController, AudioClip?> clip)
    {
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
