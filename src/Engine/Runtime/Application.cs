namespace SlotClient.Engine.Runtime;

/// <summary>Application-wide facts and switches of the running engine.</summary>
public static class Application
{
    /// <summary>Folder for stored data (preferences, caches, logs).</summary>
    public static string PersistentDataPath => EngineRuntime.Current.Options.DataDirectory;

    /// <summary>The application's version.</summary>
    public static string Version => EngineRuntime.Current.Options.AppVersion;

    /// <summary>Frames per second to aim for.</summary>
    public static int TargetFrameRate
    {
        get => EngineRuntime.Current.TargetFrameRate;
        set => EngineRuntime.Current.TargetFrameRate = value;
    }

    /// <summary>Whether the window has focus.</summary>
    public static bool IsFocused => EngineRuntime.Current.Backend.IsFocused;

    /// <summary>Asks the frame loop to stop.</summary>
    public static void Quit() => EngineRuntime.Current.Quit();
}
