using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Slots.Themes.Kittie.Bonus;

/// <summary>The sounds of the Kittie bonus game: the mice coming out and peeking back, their run, the catch and the escape, and the win panel.</summary>
public sealed class KittieBGSoundController : SoundController<KittieBGSoundController>
{
    public AudioClip? PanelAppear { get; set; } = PlaceholderSound.Clip("kittie bonus panel appear");

    public AudioClip? PanelDisappear { get; set; } = PlaceholderSound.Clip("kittie bonus panel disappear");

    public AudioClip? RunSound { get; set; } = PlaceholderSound.Clip("kittie bonus mice run");

    public AudioClip? EscapeSound { get; set; } = PlaceholderSound.Clip("kittie bonus mouse escape");

    public AudioClip? CatchSound { get; set; } = PlaceholderSound.Clip("kittie bonus cat catch");

    public List<AudioClip?> AppearSounds { get; } = [PlaceholderSound.Clip("kittie bonus mouse squeak 1"), PlaceholderSound.Clip("kittie bonus mouse squeak 2")];

    public List<AudioClip?> LurkSounds { get; } = [PlaceholderSound.Clip("kittie bonus mouse peek 1"), PlaceholderSound.Clip("kittie bonus mouse peek 2")];

    /// <summary>A random appear clip.</summary>
    public AudioClip? AppearSound => GetRandomAClip(AppearSounds);

    /// <summary>A random lurk clip.</summary>
    public AudioClip? LurkSound => GetRandomAClip(LurkSounds);

    /// <summary>A clip of the list at an evenly drawn place; none for an empty list.</summary>
    public static AudioClip? GetRandomAClip(IReadOnlyList<AudioClip?> clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        return clips.Count == 0 ? null : clips[GameRandom.Range(0, clips.Count)];
    }

    /// <summary>0 an appear clip, 1 a lurk clip, 2 the run, 3 the catch (the running sound stopped first), 4 the escape; other ids nothing.</summary>
    public void PlayMouseSound(int soundId)
    {
        switch (soundId)
        {
            case 0:
                PlayClip(AppearSound, 1f, DelayedMaxVolume);
                break;
            case 1:
                PlayClip(LurkSound, 1f, DelayedMaxVolume);
                break;
            case 2:
                PlayClip(RunSound, 1f, DelayedMaxVolume);
                break;
            case 3:
                StopAudioSource();
                PlayClip(CatchSound, 1f, DelayedMaxVolume);
                break;
            case 4:
                PlayClip(EscapeSound, 1f, DelayedMaxVolume);
                break;
        }
    }

    /// <summary>0 the panel's appearance, 1 its going; other ids nothing.</summary>
    public void PlayPanelSound(int soundId)
    {
        if (soundId is 0 or 1)
        {
            PlayClip(soundId == 0 ? PanelAppear : PanelDisappear, 1f, DelayedMaxVolume);
        }
    }
}
