namespace SlotClient.Game.Slots.Themes.Amorind;

/// <summary>The Amorind sound controller: no clips of its own; the gift walk plays its gifts' clips through it.</summary>
public sealed class AmorindBGSoundController : SoundController<AmorindBGSoundController>
{
    /// <summary>Plays a clip at full volume, capped as every delayed sound is; silent without the controller or the clip.</summary>
    public static void Play(AudioClip? clip)
    {
        if (Instance is { } sounds && clip is not null)
        {
            sounds.PlayClip(clip, 1f, DelayedMaxVolume);
        }
    }
}
