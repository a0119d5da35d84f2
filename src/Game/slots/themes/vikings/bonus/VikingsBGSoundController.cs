namespace SlotClient.Game.Slots.Themes.Vikings.Bonus;

/// <summary>The Vikings pick game's sounds: a tap sound per group.</summary>
public sealed class VikingsBGSoundController : SoundController<VikingsBGSoundController>
{
    public AudioClip? Step1Tap { get; set; } = PlaceholderSound.Clip("VikingsStep1Tap");

    public AudioClip? Step2Tap { get; set; } = PlaceholderSound.Clip("VikingsStep2Tap");

    public AudioClip? Step3Tap { get; set; } = PlaceholderSound.Clip("VikingsStep3Tap");
}
