/*
 * Lets game code such as the sea tap play a sound through static calls, which take the clip from
 * the current controller instance and play it there.
 */
namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>The sounds of the chests game.</summary>
public sealed class UnderWaterBGSoundController : SoundController<UnderWaterBGSoundController>
{
    public AudioClip? ScreenTap { get; set; } = PlaceholderSound.Clip("underwater bonus screen tap");

    public AudioClip? SpawnBox { get; set; } = PlaceholderSound.Clip("underwater bonus spawn box");

    public AudioClip? OpenBox { get; set; } = PlaceholderSound.Clip("underwater bonus open box");

    public static void PlayScreenTap() => Play(Instance?.ScreenTap);

    public static void PlaySpawnBox() => Play(Instance?.SpawnBox);

    public static void PlayOpenBox() => Play(Instance?.OpenBox);

    /// <summary>
    /// Without an instance the callers pass a null clip and this call is skipped, so a sound
    /// request then does nothing.
    /// </summary>
    private static void Play(AudioClip? clip) => Instance?.PlayClip(clip, 1f, DelayedMaxVolume);
}
