namespace SlotClient.Game.Frame.Audio;

/// <summary>Plays its clip when an animation event calls it.</summary>
public sealed class SoundFromAnimationPlayer : Component
{
    public AudioClip? Sound { get; set; }

    public void PlaySound()
    {
        if (Sound is not null)
        {
            CommonSoundController.Instance?.PlayClip(Sound, 1f, CommonSoundController.DelayedMaxVolume);
        }
    }
}
