namespace SlotClient.Game.Slots.Themes.Egypt.Bonus;

/// <summary>The sounds of the Egypt bonus field: a pick, and the fly-out of what it found to its counter.</summary>
public sealed class EgyptBGSoundController : SoundController<EgyptBGSoundController>
{
    public AudioClip? TapClip { get; set; } = PlaceholderSound.Clip("egypt bonus tap");

    public AudioClip? FlyParticlesClip { get; set; } = PlaceholderSound.Clip("egypt bonus fly particles");

    public static void PlayTap() => Play(Instance?.TapClip);

    public static void PlayFlyParticles() => Play(Instance?.FlyParticlesClip);

    private static void Play(AudioClip? clip) => Instance?.PlayClip(clip, 1f, DelayedMaxVolume);
}
