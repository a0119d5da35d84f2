namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The sounds of the siege: papers unrolled, the roulette's tick, soldiers coming, falling and storming, coins counted, and the fort's three weapons.</summary>
public sealed class CamelotBGSoundController : SoundController<CamelotBGSoundController>
{
    public AudioClip? Paper { get; set; } = PlaceholderSound.Clip("camelot bonus paper");

    public AudioClip? Counter { get; set; } = PlaceholderSound.Clip("camelot bonus counter");

    public AudioClip? SoldierDie { get; set; } = PlaceholderSound.Clip("camelot bonus soldier die");

    public AudioClip? CountingPoints { get; set; } = PlaceholderSound.Clip("camelot bonus counting points");

    public AudioClip? NewSoldiersApproaching { get; set; } = PlaceholderSound.Clip("camelot bonus soldiers approaching");

    public AudioClip? CameToCastle { get; set; } = PlaceholderSound.Clip("camelot bonus came to castle");

    public AudioClip? ArrowShotAndFly { get; set; } = PlaceholderSound.Clip("camelot bonus arrows");

    public AudioClip? Catapult { get; set; } = PlaceholderSound.Clip("camelot bonus catapult");

    public AudioClip? Oil { get; set; } = PlaceholderSound.Clip("camelot bonus oil");

    /// <summary>One of the clips at full volume under the delayed cap; silent without the controller.</summary>
    public static void Play(Func<CamelotBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
