/*
 * Keeps the bonus game's four clips on one scene component and plays them through static methods,
 * so callers need no reference to it; the scene builder adds the component before the stage.
 */
namespace SlotClient.Game.Slots.Themes.Kitchen.Bonus;

/// <summary>The sounds of the Kitchen bonus game.</summary>
public sealed class KithcenBGSoundController : SoundController<KithcenBGSoundController>
{
    public AudioClip? FlyVegetable { get; set; } = PlaceholderSound.Clip("kitchen bonus fly vegetable");

    public AudioClip? HitVegetable { get; set; } = PlaceholderSound.Clip("kitchen bonus hit vegetable");

    public AudioClip? HitMiss { get; set; } = PlaceholderSound.Clip("kitchen bonus hit miss");

    public AudioClip? Reward { get; set; } = PlaceholderSound.Clip("kitchen bonus reward");

    public static void PlayFlyVegetable() => Play(Instance?.FlyVegetable);

    public static void PlayHitVegetable() => Play(Instance?.HitVegetable);

    public static void PlayHitMiss() => Play(Instance?.HitMiss);

    public static void PlayReward() => Play(Instance?.Reward);

    /// <summary>
    /// While Instance is null the callers pass a null clip and this call is skipped too, so a
    /// request made without a controller plays nothing instead of throwing.
    /// </summary>
    private static void Play(AudioClip? clip) => Instance?.PlayClip(clip, 1f, DelayedMaxVolume);
}
