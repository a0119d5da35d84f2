namespace SlotClient.Game.Slots.Themes.Hawaii.Bonus;

/// <summary>The sounds of the Hawaii totems: a totem tapped, a dancer's voice, a multiplier found and a dancer revealed.</summary>
public sealed class HawaiiBGSoundController : SoundController<HawaiiBGSoundController>
{
    public AudioClip? TotemTap { get; set; } = PlaceholderSound.Clip("hawaii bonus totem tap");

    public AudioClip? Multiplier { get; set; } = PlaceholderSound.Clip("hawaii bonus multiplier");

    public AudioClip? GirlOpen { get; set; } = PlaceholderSound.Clip("hawaii bonus girl open");

    /// <summary>The dancers' voices, one drawn at every tap.</summary>
    public AudioClip?[] GirlVoices { get; set; } =
    [
        PlaceholderSound.Clip("hawaii bonus voice 1"),
        PlaceholderSound.Clip("hawaii bonus voice 2"),
        PlaceholderSound.Clip("hawaii bonus voice 3"),
    ];

    public static void PlayTotemTap() => Play(static s => s.TotemTap);

    public static void PlayMultiplier() => Play(static s => s.Multiplier);

    public static void PlayGirlOpenSound() => Play(static s => s.GirlOpen);

    public static void PlayRandomVoice() =>
        Play(static s => s.GirlVoices.Length == 0 ? null : s.GirlVoices[EngineRuntime.Current.Random.Range(0, s.GirlVoices.Length)]);

    // Full volume, capped as every delayed sound is; silent without the controller.
    private static void Play(Func<HawaiiBGSoundController, AudioClip?> clip)
    {
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
