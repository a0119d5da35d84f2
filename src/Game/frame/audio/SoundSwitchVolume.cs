namespace SlotClient.Game.Frame.Audio;

/// <summary>How a sound source follows the sound switch: full volume while it is on, silent while it is off.</summary>
internal static class SoundSwitchVolume
{
    /// <summary>Sets the source's volume, when there is a source.</summary>
    public static void Set(AudioSource? source, float volume)
    {
        if (source is not null)
        {
            source.Volume = volume;
        }
    }
}
