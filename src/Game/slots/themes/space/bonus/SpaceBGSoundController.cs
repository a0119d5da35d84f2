namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>The sounds of the Space flight: its start and end, the ship's engines and the crystals' chimes in rising order.</summary>
public sealed class SpaceBGSoundController : SoundController<SpaceBGSoundController>
{
    public AudioClip? StartSound { get; set; } = PlaceholderSound.Clip("space bonus start");

    public AudioClip? EndSound { get; set; } = PlaceholderSound.Clip("space bonus end");

    public AudioClip? StarshipFly { get; set; } = PlaceholderSound.Clip("space bonus starship fly");

    /// <summary>The crystals' chimes, one a crystal of a step.</summary>
    public List<AudioClip?> MoneySounds { get; } =
    [
        PlaceholderSound.Clip("space bonus crystal 1"), PlaceholderSound.Clip("space bonus crystal 2"), PlaceholderSound.Clip("space bonus crystal 3"),
        PlaceholderSound.Clip("space bonus crystal 4"), PlaceholderSound.Clip("space bonus crystal 5"), PlaceholderSound.Clip("space bonus crystal 6"),
        PlaceholderSound.Clip("space bonus crystal 7"),
    ];

    public static void PlayStartSound() => Play(static s => s.StartSound);

    public static void PlayEndSound() => Play(static s => s.EndSound);

    public static void PlayStarshipFly() => Play(static s => s.StarshipFly);

    /// <summary>Chime number <paramref name="index"/>; nothing for a number outside the list.</summary>
    public static void CollectMoney(int index)
    {
        if (Instance is { } sounds && index >= 0 && index < sounds.MoneySounds.Count)
        {
            sounds.PlayClip(sounds.MoneySounds[index], 1f, DelayedMaxVolume);
        }
    }

    private static void Play(Func<SpaceBGSoundController, AudioClip?> clip)
    {
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
