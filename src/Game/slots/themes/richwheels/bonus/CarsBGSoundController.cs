namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>The driving stage's sounds: the cars' start, a lane change, the end of the chase and a money clip per coin of a column.</summary>
public sealed class CarsBGSoundController : SoundController<CarsBGSoundController>
{
    public AudioClip? CarStart { get; set; } = PlaceholderSound.Clip("richwheels bonus car start");

    public AudioClip? CarMove { get; set; } = PlaceholderSound.Clip("richwheels bonus car move");

    public AudioClip? CarEnd { get; set; } = PlaceholderSound.Clip("richwheels bonus car end");

    /// <summary>The coins' clips, one per place in a column.</summary>
    public List<AudioClip>? MoneySounds { get; set; } = [.. Enumerable.Range(0, 7).Select(static i => PlaceholderSound.Clip("richwheels bonus money " + i.ToString(CultureInfo.InvariantCulture)))];

    /// <summary>The money clip at an index, or none outside the list.</summary>
    public AudioClip? GetMoneySoundByIndex(int index) => MoneySounds is { } list && index >= 0 && index < list.Count ? list[index] : null;

    public void PlayCarStart() => PlayClip(CarStart, 1f, DelayedMaxVolume);

    public void PlayCarMove() => PlayClip(CarMove, 1f, DelayedMaxVolume);

    public void PlayCarEnd() => PlayClip(CarEnd, 1f, DelayedMaxVolume);

    public void PlayMoney(int index) => PlayClip(GetMoneySoundByIndex(index), 1f, DelayedMaxVolume);
}
