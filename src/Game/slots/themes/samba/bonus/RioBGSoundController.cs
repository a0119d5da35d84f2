namespace SlotClient.Game.Slots.Themes.Samba.Bonus;

/// <summary>The sounds of the Samba bonus game: the dancers coming in, a tap on one, the instruments rising, a tap on one and their going.</summary>
public sealed class RioBGSoundController : SoundController<RioBGSoundController>
{
    public AudioClip? RespawnGirls { get; set; } = PlaceholderSound.Clip("samba bonus dancers appear");

    public AudioClip? TapOnGirl { get; set; } = PlaceholderSound.Clip("samba bonus dancer tap");

    public AudioClip? RespawnObject { get; set; } = PlaceholderSound.Clip("samba bonus instruments appear");

    public AudioClip? TapOnMusicObject { get; set; } = PlaceholderSound.Clip("samba bonus instrument tap");

    public AudioClip? OutObjects { get; set; } = PlaceholderSound.Clip("samba bonus instruments out");

    /// <summary>Plays one of the clips at full volume, capped as every delayed sound is.</summary>
    public static void Play(Func<RioBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
