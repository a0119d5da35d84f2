namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>The sounds of the Aztecs bonus stages.</summary>
public sealed class AztecsBGSoundController : SoundController<AztecsBGSoundController>
{
    public AudioClip? Stage1Start { get; set; } = PlaceholderSound.Clip("aztecs bonus stage1 start");

    public AudioClip? Stage1CaveSelect { get; set; } = PlaceholderSound.Clip("aztecs bonus cave select");

    public AudioClip? Stage1EntryInCave { get; set; } = PlaceholderSound.Clip("aztecs bonus entry in cave");

    public AudioClip? Stage2Start { get; set; } = PlaceholderSound.Clip("aztecs bonus stage2 start");

    public AudioClip? Stage2Tap { get; set; } = PlaceholderSound.Clip("aztecs bonus tap");

    public AudioClip? Stage2Finish { get; set; } = PlaceholderSound.Clip("aztecs bonus stage2 finish");

    /// <summary>Plays one of the clips at full volume under the usual cap.</summary>
    public static void Play(AudioClip? clip) => Instance?.PlayClip(clip, 1f, DelayedMaxVolume);
}
