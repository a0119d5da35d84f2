/*
 * Plays the sounds of the Dogs bonus, each from a replaceable clip handed to the inherited
 * PlayClip. The scene builder puts a controller in both stage scenes, and the stages call it
 * through Instance with a null check, so without one they go on silently.
 */
namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>The sounds of the Dogs bonus stages.</summary>
public sealed class DogsBGSoundController : SoundController<DogsBGSoundController>
{
    public AudioClip? SoundNext { get; set; } = PlaceholderSound.Clip("dogs bonus next");

    public AudioClip? SoundDogsVoice { get; set; } = PlaceholderSound.Clip("dogs bonus voice");

    public AudioClip? SoundGold { get; set; } = PlaceholderSound.Clip("dogs bonus gold");

    public AudioClip? SoundOpenOthers { get; set; } = PlaceholderSound.Clip("dogs bonus open others");

    public void PlayNextSound() => PlayClip(SoundNext, 1f, DelayedMaxVolume);

    public void PlayDogsVoiceSound() => PlayClip(SoundDogsVoice, 1f, DelayedMaxVolume);

    public void PlayGoldSound() => PlayClip(SoundGold, 1f, DelayedMaxVolume);

    public void PlayOpenOthersSound() => PlayClip(SoundOpenOthers, 1f, DelayedMaxVolume);
}
