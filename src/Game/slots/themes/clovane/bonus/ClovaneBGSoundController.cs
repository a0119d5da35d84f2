/*
 * Plays the bonus scene's sounds through one controller component, which ClovaneBonusSceneBuilder
 * adds to the scene. The field and the gold panel call the static methods, each handing Play a
 * selector; Play applies it to the current Instance, so callers hold no reference to the
 * controller.
 */
namespace SlotClient.Game.Slots.Themes.Clovane.Bonus;

/// <summary>The sounds of the Clovane clover field and its gold panel.</summary>
public sealed class ClovaneBGSoundController : SoundController<ClovaneBGSoundController>
{
    public AudioClip? CloverClick { get; set; } = PlaceholderSound.Clip("clovane bonus clover tap");

    public AudioClip? WinPot { get; set; } = PlaceholderSound.Clip("clovane bonus pot");

    public AudioClip? WinClover { get; set; } = PlaceholderSound.Clip("clovane bonus clover win");

    public AudioClip? GoldPanelOpen { get; set; } = PlaceholderSound.Clip("clovane bonus gold panel open");

    public AudioClip? GoldPanelClose { get; set; } = PlaceholderSound.Clip("clovane bonus gold panel close");

    public AudioClip? GoldCloverTap { get; set; } = PlaceholderSound.Clip("clovane bonus gold clover tap");

    public AudioClip? OthersGoldClovers { get; set; } = PlaceholderSound.Clip("clovane bonus others revealed");

    public static void PlayCloverClick() => Play(static s => s.CloverClick);

    public static void PlayWinPot() => Play(static s => s.WinPot);

    public static void PlayWinClover() => Play(static s => s.WinClover);

    public static void PlayGoldPanelOpen() => Play(static s => s.GoldPanelOpen);

    public static void PlayGoldPanelClose() => Play(static s => s.GoldPanelClose);

    public static void PlayGoldCloverTap() => Play(static s => s.GoldCloverTap);

    /// <summary>
    /// Used for both reveals: the field's leftover clovers, and the gold panel's, where it comes 2
    /// s after the pick (1.5 + 0.5).
    /// </summary>
    public static void PlayOthersGoldClovers() => Play(static s => s.OthersGoldClovers);

    // Full volume, capped as every delayed sound is; silent without the controller.
    private static void Play(Func<ClovaneBGSoundController, AudioClip?> clip)
    {
        if (Instance is { } sounds)
        {
            // The selector runs at each call, so a clip assigned to a property later is used from
            // the next play on.
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
