namespace SlotClient.Engine.Audio;

/// <summary>One instance a <see cref="RecordingAudioDevice"/> was asked to play, with its state as last told.</summary>
public sealed class RecordedAudioPlay
{
    internal RecordedAudioPlay(int instance, int clip, string clipName, float volume, float pitch, bool loop)
    {
        Instance = instance;
        Clip = clip;
        ClipName = clipName;
        StartVolume = volume;
        Volume = volume;
        Pitch = pitch;
        Loop = loop;
    }

    /// <summary>The instance handle handed out.</summary>
    public int Instance { get; }

    /// <summary>The clip handle played.</summary>
    public int Clip { get; }

    /// <summary>The clip's name as it was uploaded.</summary>
    public string ClipName { get; }

    /// <summary>Volume asked for when the instance started.</summary>
    public float StartVolume { get; }

    /// <summary>Volume as last set.</summary>
    public float Volume { get; internal set; }

    public float Pitch { get; internal set; }

    public bool Loop { get; internal set; }

    public bool IsPaused { get; internal set; }

    /// <summary>True once stopped (or its clip destroyed).</summary>
    public bool IsStopped { get; internal set; }
}
