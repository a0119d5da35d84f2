namespace SlotClient.Engine.Audio;

/// <summary>Sound output that plays nothing (headless runs, machines without a sound device).</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsAvailable => false;

    public void Dispose()
    {
    }
}
