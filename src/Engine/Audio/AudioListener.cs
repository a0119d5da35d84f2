namespace SlotClient.Engine.Audio;

/// <summary>The ears of the scene; its static volume and pause apply to every source.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Master volume (0..1).</summary>
    public static float Volume
    {
        get => EngineRuntime.Current.GetSystem<AudioSystem>().ListenerVolume;
        set => EngineRuntime.Current.GetSystem<AudioSystem>().ListenerVolume = value;
    }

    /// <summary>Holds every source where it is until cleared.</summary>
    public static bool Pause
    {
        get => EngineRuntime.Current.GetSystem<AudioSystem>().ListenerPaused;
        set => EngineRuntime.Current.GetSystem<AudioSystem>().ListenerPaused = value;
    }
}
