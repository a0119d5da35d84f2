namespace SlotClient.Engine.Audio;

/// <summary>One playing (or scheduled) clip of a source, as the audio system tracks it.</summary>
internal struct AudioVoice
{
    /// <summary>Unique per start; 0 while the slot is free.</summary>
    public int Id;
    public AudioSource? Source;
    public AudioClip? Clip;

    /// <summary>The device's instance handle; 0 before the voice starts or on a silent device.</summary>
    public int Instance;

    /// <summary>Seconds into the clip.</summary>
    public double Position;

    /// <summary>Seconds left before a scheduled voice starts.</summary>
    public double Delay;
    public float VolumeScale;
    public bool OneShot;
    public AudioVoiceState State;
}
