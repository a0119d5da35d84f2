namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>The sounds of the weapon game, one clip per <see cref="NinjaBGClips"/> entry, each played once at volume 1.</summary>
public sealed class NinjaBGSoundController : SoundController<NinjaBGSoundController>
{
    /// <summary>The clips in the order of <see cref="NinjaBGClips"/>.</summary>
    public AudioClip?[] Clips { get; } =
    [
        PlaceholderSound.Clip("ninja bonus description show"),
        PlaceholderSound.Clip("ninja bonus description hide"),
        PlaceholderSound.Clip("ninja bonus total show"),
        PlaceholderSound.Clip("ninja bonus shurikens idle"),
        PlaceholderSound.Clip("ninja bonus shuriken tap"),
        PlaceholderSound.Clip("ninja bonus nunchaku tap"),
        PlaceholderSound.Clip("ninja bonus kunai tap"),
    ];

    /// <summary>Plays the clip; nothing without the controller or for an index it lacks.</summary>
    public static void Play(NinjaBGClips clip)
    {
        if (Instance is { } sounds && (int)clip >= 0 && (int)clip < sounds.Clips.Length)
        {
            sounds.PlayClip(sounds.Clips[(int)clip], 1f, DelayedMaxVolume);
        }
    }
}
