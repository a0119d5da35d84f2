/*
 * Gives the shooting stage static calls for its sounds, so callers need no reference to the
 * controller. Each call reads a clip from the current Instance and passes it to the private Play,
 * which does nothing when the clip is null. With no Instance the clip is null too, so a call made
 * then is silent instead of throwing. Gun shots take a different path: they are looked up in a
 * list by gun type.
 */
namespace SlotClient.Game.Slots.Themes.Zombie.Bonus;

/// <summary>The sounds of the shooting stage: panels, a box's click, each gun's shot, the lines' steps, spawns, deaths, the counter and the game over.</summary>
public sealed class ZombieBGSoundController : SoundController<ZombieBGSoundController>
{
    public AudioClip? PopupOpened { get; set; } = PlaceholderSound.Clip("zombie bonus popup");

    public AudioClip? Click { get; set; } = PlaceholderSound.Clip("zombie bonus box click");

    public AudioClip? LineMove { get; set; } = PlaceholderSound.Clip("zombie bonus steps");

    public AudioClip? ZombiesSpawn { get; set; } = PlaceholderSound.Clip("zombie bonus groan");

    public AudioClip? ZombiesDied { get; set; } = PlaceholderSound.Clip("zombie bonus fall");

    public AudioClip? Counter { get; set; } = PlaceholderSound.Clip("zombie bonus coins");

    public AudioClip? GameOver { get; set; } = PlaceholderSound.Clip("zombie bonus game over");

    /// <summary>Each gun's shot, by gun.</summary>
    public List<(ZombieGunType Gun, AudioClip? Clip)> GunSounds { get; } =
    [
        (ZombieGunType.Beretta, PlaceholderSound.Clip("zombie bonus pistol")),
        (ZombieGunType.Shotgun, PlaceholderSound.Clip("zombie bonus shotgun")),
        (ZombieGunType.M16, PlaceholderSound.Clip("zombie bonus rifle")),
        (ZombieGunType.Grenade, PlaceholderSound.Clip("zombie bonus grenade")),
    ];

    public static void PlayPopupOpened() => Play(Instance?.PopupOpened);

    public static void PlayClick() => Play(Instance?.Click);

    public static void PlayLineMove() => Play(Instance?.LineMove);

    public static void PlayZombiesSpawn() => Play(Instance?.ZombiesSpawn);

    public static void PlayZombiesDied() => Play(Instance?.ZombiesDied);

    public static void PlayCounter() => Play(Instance?.Counter);

    public static void PlayGameOver() => Play(Instance?.GameOver);

    /// <summary>The shot of the first gun sound listed for that gun.</summary>
    public static void PlayGunSound(ZombieGunType type)
    {
        // Without a controller there is no list to search, so the shot is skipped.
        if (Instance is not { } sounds)
        {
            return;
        }

        // The scan runs in list order and stops at the first match, so a second entry for the same
        // gun would not be heard. A type with no entry, such as None, plays nothing.
        foreach (var (gun, clip) in sounds.GunSounds)
        {
            if (gun == type)
            {
                Play(clip);
                return;
            }
        }
    }

    /// <summary>
    /// Shared end of the play methods, and the one place that checks for a missing clip.
    /// </summary>
    private static void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            Instance?.PlayClip(clip, 1f, DelayedMaxVolume);
        }
    }
}
