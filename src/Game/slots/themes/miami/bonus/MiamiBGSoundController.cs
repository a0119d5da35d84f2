namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>The sounds of the heist stages: shots at the targets, the car chosen and its getaway or arrest, the bank boxes and the alarm.</summary>
public sealed class MiamiBGSoundController : SoundController<MiamiBGSoundController>
{
    public AudioClip? TapToGuns { get; set; } = PlaceholderSound.Clip("miami bonus gun");

    public AudioClip? TapToCar { get; set; } = PlaceholderSound.Clip("miami bonus car");

    public AudioClip? CarOpenDoor { get; set; } = PlaceholderSound.Clip("miami bonus car door");

    public AudioClip? CarCables { get; set; } = PlaceholderSound.Clip("miami bonus car cables");

    public AudioClip? Police { get; set; } = PlaceholderSound.Clip("miami bonus police");

    public AudioClip? CarGoAway { get; set; } = PlaceholderSound.Clip("miami bonus car away");

    public AudioClip? TapBankCoins { get; set; } = PlaceholderSound.Clip("miami bonus box coins");

    public AudioClip? TapBankEmpty { get; set; } = PlaceholderSound.Clip("miami bonus box empty");

    public AudioClip? BankAlarm { get; set; } = PlaceholderSound.Clip("miami bonus alarm");

    /// <summary>Plays one of the clips once, when the stage has its sound controller.</summary>
    public static void Play(Func<MiamiBGSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } sounds)
        {
            sounds.PlayClip(clip(sounds), 1f, DelayedMaxVolume);
        }
    }
}
