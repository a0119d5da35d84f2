namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>The sounds of the Football bonus stages: the kick in or wide, the defenders lining up, a goal or a miss, the dancer picked.</summary>
public sealed class FootballBGSoundController : SoundController<FootballBGSoundController>
{
    public AudioClip? Stage1Win { get; set; } = PlaceholderSound.Clip("football kick win");

    public AudioClip? Stage1Loose { get; set; } = PlaceholderSound.Clip("football kick miss");

    public AudioClip? Stage2ActiveAlly { get; set; } = PlaceholderSound.Clip("football wall");

    public AudioClip? Stage2Win { get; set; } = PlaceholderSound.Clip("football goal");

    public AudioClip? Stage2Loose { get; set; } = PlaceholderSound.Clip("football saved");

    public AudioClip? Stage3Select { get; set; } = PlaceholderSound.Clip("football dancer");

    /// <summary>Plays one of the clips at full volume, capped; nothing without the controller in the scene.</summary>
    public static void Play(Func<FootballBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
