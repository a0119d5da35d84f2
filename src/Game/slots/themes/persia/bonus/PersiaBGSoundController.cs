namespace SlotClient.Game.Slots.Themes.Persia.Bonus;

/// <summary>The sounds of the Persia bonus game: each table's pick plays its own clip through it.</summary>
public sealed class PersiaBGSoundController : SoundController<PersiaBGSoundController>
{
    /// <summary>Plays a table's clip at full volume, capped as bonus clips are.</summary>
    public void PlayTableClip(AudioClip? clip) => PlayClip(clip, 1f, DelayedMaxVolume);
}
