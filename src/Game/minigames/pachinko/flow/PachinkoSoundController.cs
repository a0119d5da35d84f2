/*
 * Plays a clip by casting its PachinkoClips value to a list index, so list order must match the
 * enum's numbers.
 */
namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>The pachinko's sounds, indexed by <see cref="PachinkoClips"/>; a missing entry plays nothing.</summary>
public sealed class PachinkoSoundController : SoundController<PachinkoSoundController>
{
    /// <summary>
    /// The nulls hold the places of FallLoop (2) and Enter (4); dropping the first would leave
    /// FallIn (3) silent.
    /// </summary>
    public List<AudioClip?> _clips { get; } =
    [
        PlaceholderSound.Clip("PachinkoTotalWinChime"),
        PlaceholderSound.Clip("PachinkoScoreFlyingWhoosh"),
        null,
        PlaceholderSound.Clip("PachinkoFallInClick"),
        null,
        PlaceholderSound.Clip("PachinkoDropButtonPress"),
        PlaceholderSound.Clip("PachinkoSplashCoin"),
    ];

    public void PlayClip(PachinkoClips clip)
    {
        var index = (int)clip;
        if (index >= 0 && index < _clips.Count && _clips[index] is { } entry)
        {
            PlayClip(entry, 1f, DelayedMaxVolume);
        }
    }
}
