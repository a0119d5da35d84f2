namespace SlotClient.Game.Slots.Themes.Mafia.Bonus;

/// <summary>The sounds of the Mafia door stages: a door chosen, and the coins behind it.</summary>
public sealed class MafiaBGSoundController : SoundController<MafiaBGSoundController>
{
    public AudioClip? PlayerChoose { get; set; } = PlaceholderSound.Clip("mafia bonus door");

    public AudioClip? CoinsGet { get; set; } = PlaceholderSound.Clip("mafia bonus coins");

    public static void PlayPlayerChoose() => Instance?.PlayClip(Instance.PlayerChoose, 1f, DelayedMaxVolume);

    public static void PlayCoinsGet() => Instance?.PlayClip(Instance.CoinsGet, 1f, DelayedMaxVolume);
}
