namespace SlotClient.Game.Slots.Themes.West.Bonus;

/// <summary>The sounds of the West stages: the dynamite's blast, the change of stage, the disc's turns, the coins and the safe.</summary>
public sealed class WestBGSoundController : SoundController<WestBGSoundController>
{
    /// <summary>The clips by <see cref="WestSoundClip"/> index.</summary>
    public List<AudioClip?> Clips { get; } =
    [
        PlaceholderSound.Clip("west bonus explosion"),
        PlaceholderSound.Clip("west bonus stage change"),
        PlaceholderSound.Clip("west bonus rotate long"),
        PlaceholderSound.Clip("west bonus rotate short"),
        PlaceholderSound.Clip("west bonus coins"),
        PlaceholderSound.Clip("west bonus safe open"),
    ];

    /// <summary>Plays the clip at that index; nothing for an index outside the list.</summary>
    public void PlayClip(int index)
    {
        if (index >= 0 && index < Clips.Count)
        {
            PlayClip(Clips[index], 1f, DelayedMaxVolume);
        }
    }

    /// <summary>Plays a clip of the running stage, when it has a sound controller.</summary>
    public static void Play(WestSoundClip clip) => Instance?.PlayClip((int)clip);
}
