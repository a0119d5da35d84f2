namespace SlotClient.Game.Slots.Themes.Jewelry.Bonus;

/// <summary>The sounds of the Jewelry bonus game: the scenery changing, the hint, a pick and the woman's spoken lines.</summary>
public sealed class JewelryBGSoundController : SoundController<JewelryBGSoundController>
{
    public AudioClip? ObjectsHide { get; set; } = PlaceholderSound.Clip("jewelry bonus objects hide");

    public AudioClip? ObjectsAppear { get; set; } = PlaceholderSound.Clip("jewelry bonus objects appear");

    public AudioClip? HintShow { get; set; } = PlaceholderSound.Clip("jewelry bonus hint show");

    public AudioClip? Select { get; set; } = PlaceholderSound.Clip("jewelry bonus select");

    /// <summary>The spoken lines: one after each stage's pick and one after the last stage.</summary>
    public List<AudioClip> Replicas { get; } = [];

    public void PlayObjectsHide() => PlayClip(ObjectsHide, 1f, DelayedMaxVolume);

    public void PlayObjectsAppear() => PlayClip(ObjectsAppear, 1f, DelayedMaxVolume);

    public void PlayHintShow() => PlayClip(HintShow, 1f, DelayedMaxVolume);

    public void PlaySelect() => PlayClip(Select, 1f, DelayedMaxVolume);

    /// <summary>The spoken line of a stage; a stage without a line stays silent.</summary>
    public void PlayReplica(int index)
    {
        if (index >= 0 && index < Replicas.Count)
        {
            PlayClip(Replicas[index], 1f, DelayedMaxVolume);
        }
    }
}
