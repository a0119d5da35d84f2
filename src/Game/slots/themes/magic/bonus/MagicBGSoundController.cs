/*
 * Holds the chest game's clips and plays them through static calls, so callers need no reference
 * to the controller. Each call reads its clip from the current Instance and hands it to Play; with
 * no Instance the lookup gives null and nothing sounds.
 */
namespace SlotClient.Game.Slots.Themes.Magic.Bonus;

/// <summary>The sounds of the Magic chest game.</summary>
public sealed class MagicBGSoundController : SoundController<MagicBGSoundController>
{
    /// <summary>
    /// Starts as a placeholder clip; setting null silences this prize.
    /// </summary>
    public AudioClip? PrizePoorSound { get; set; } = PlaceholderSound.Clip("magic bonus prize poor");

    public AudioClip? PrizeModerateSound { get; set; } = PlaceholderSound.Clip("magic bonus prize moderate");

    public AudioClip? PrizeRichSound { get; set; } = PlaceholderSound.Clip("magic bonus prize rich");

    public AudioClip? AppearSound { get; set; } = PlaceholderSound.Clip("magic bonus appear");

    public AudioClip? ChangingTitleSound { get; set; } = PlaceholderSound.Clip("magic bonus changing title");

    /// <summary>The clip a prize plays; none for a look outside the three.</summary>
    public static AudioClip? PrizeClip(MagicBonusGameChest.Prize prize) => prize switch
    {
        MagicBonusGameChest.Prize.Rich => Instance?.PrizeRichSound,
        MagicBonusGameChest.Prize.Moderate => Instance?.PrizeModerateSound,
        MagicBonusGameChest.Prize.Poor => Instance?.PrizePoorSound,
        _ => null,
    };

    /// <summary>
    /// A prize that PrizeClip does not match gives null, so the chest opens without a sound.
    /// </summary>
    public static void PlayPrizeSound(MagicBonusGameChest.Prize prize) => Play(PrizeClip(prize));

    public static void PlayAppear() => Play(Instance?.AppearSound);

    public static void PlayChangingTitle() => Play(Instance?.ChangingTitleSound);

    private static void Play(AudioClip? clip)
    {
        // Null means no Instance, an unset clip or an unmatched prize.
        if (clip is not null)
        {
            Instance?.PlayClip(clip, 1f, 1f);
        }
    }
}
