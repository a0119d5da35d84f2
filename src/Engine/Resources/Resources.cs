namespace SlotClient.Engine.Resources;

/// <summary>The running engine's built-in resources, for code that has no runtime at hand.</summary>
public static class Resources
{
    private static ResourceRegistry Registry => EngineRuntime.Current.Resources;

    public static Template? LoadTemplate(string path) => Registry.LoadTemplate(path);

    public static string? LoadText(string path) => Registry.LoadText(path);

    public static Sprite? LoadSprite(string path) => Registry.LoadSprite(path);

    /// <summary>Instantiates the template at a path under a parent; null when there is none (logged).</summary>
    public static GameObject? Instantiate(string path, Transform? parent = null) => Registry.LoadTemplate(path)?.Instantiate(parent);

    public static void Unload(string path) => Registry.Unload(path);

    public static void UnloadUnusedAssets() => Registry.UnloadUnused();
}
