namespace SlotClient.Engine.Runtime;

/// <summary>Start-up settings of an engine runtime.</summary>
public sealed record EngineOptions
{
    /// <summary>Folder of the preferences, caches and logs.</summary>
    public string DataDirectory { get; init; } = DefaultDataDirectory();

    /// <summary>Seed of the engine's random source; null draws one.</summary>
    public int? Seed { get; init; }

    /// <summary>Frames per second the back end aims for.</summary>
    public int TargetFrameRate { get; init; } = 60;

    /// <summary>Free-form settings (server address, developer switches) that the game reads.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// Whether the first frame of a scene that replaced the ones before is followed by a full, compacting collection
    /// and the back end's release of the textures it found dropped (see <see cref="Scenes.LeftoverCollector"/>).
    /// </summary>
    public bool CollectsAfterSceneChange { get; init; }

    /// <summary>Version of the application.</summary>
    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The user's data folder for this application.</summary>
    public static string DefaultDataDirectory()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(root))
        {
            root = Path.Combine(Path.GetTempPath(), "slotclient-data");
        }

        return Path.Combine(root, "SlotClient");
    }
}
