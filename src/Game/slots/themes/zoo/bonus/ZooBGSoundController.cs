namespace SlotClient.Game.Slots.Themes.Zoo.Bonus;

/// <summary>The sounds of the penguins: the top panel, a tap, a penguin surfacing, the coins, the count and the others shown.</summary>
public sealed class ZooBGSoundController : SoundController<ZooBGSoundController>
{
    public AudioClip? TopPanelSpawn { get; set; } = PlaceholderSound.Clip("zoo bonus top panel");

    public AudioClip? PinguinClick { get; set; } = PlaceholderSound.Clip("zoo bonus penguin click");

    public AudioClip? PinguinFloatUp { get; set; } = PlaceholderSound.Clip("zoo bonus penguin float up");

    public AudioClip? Coins { get; set; } = PlaceholderSound.Clip("zoo bonus coins");

    public AudioClip? CoinCaunter { get; set; } = PlaceholderSound.Clip("zoo bonus coin counter");

    public AudioClip? ShowOther { get; set; } = PlaceholderSound.Clip("zoo bonus show other");

    /// <summary>Plays the clip <paramref name="clip"/> picks at full volume, capped; silent without the controller.</summary>
    public static void Play(Func<ZooBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, 0.6f);
        }
    }
}
