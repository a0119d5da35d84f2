namespace SlotClient.Game.Frame.Loading;

/// <summary>
/// Where the scene loader reaches the game's scene model and analytics, which live above the frame; the game's
/// start-up fills them.
/// </summary>
public static class SceneHooks
{
    /// <summary>A scene is about to be entered: the scene model takes it as current (the old current becomes previous).</summary>
    public static Action<string>? SceneEntering { get; set; }

    /// <summary>The scene model's current scene; empty when nobody answers.</summary>
    public static Func<string>? CurrentScene { get; set; }

    /// <summary>The scene model's previous scene; empty when nobody answers.</summary>
    public static Func<string>? PreviousScene { get; set; }

    /// <summary>A preloader opened for a target (target, active scene).</summary>
    public static Action<string, string>? PreloaderEnter { get; set; }

    /// <summary>A preloader closed (target, previous scene, whole seconds waited).</summary>
    public static Action<string, string, int>? PreloaderExit { get; set; }

    public static string GetCurrentScene() => CurrentScene?.Invoke() ?? string.Empty;

    public static string GetPreviousScene() => PreviousScene?.Invoke() ?? string.Empty;
}
