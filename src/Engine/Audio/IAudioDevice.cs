namespace SlotClient.Engine.Audio;

/// <summary>A back end's sound output. A device without sound hardware reports itself unavailable and stays silent.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Whether sound reaches a device.</summary>
    bool IsAvailable { get; }
}
