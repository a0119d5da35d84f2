namespace SlotClient.Game.Slots.Themes.Bowling.Bonus;

/// <summary>The sounds of the Bowling lane: a ball picked, the other balls opened, a strike.</summary>
public sealed class BowlingBGSoundController : SoundController<BowlingBGSoundController>
{
    public AudioClip? TapToBall { get; set; } = PlaceholderSound.Clip("bowling bonus tap ball");

    public AudioClip? OpenAnotherBalls { get; set; } = PlaceholderSound.Clip("bowling bonus open balls");

    public AudioClip? Strike { get; set; } = PlaceholderSound.Clip("bowling bonus strike");

    /// <summary>Clips played so far, for the stage's story.</summary>
    public int Played { get; private set; }

    /// <summary>One of the lane's clips at full volume, capped as every delayed sound is; silent without the controller.</summary>
    public static void Play(Func<BowlingBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.Played++;
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
