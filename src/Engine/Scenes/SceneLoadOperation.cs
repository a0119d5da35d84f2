namespace SlotClient.Engine.Scenes;

/// <summary>
/// A scene loading in the background. Progress climbs to 0.9 and holds there while
/// <see cref="AllowSceneActivation"/> is false; once allowed, the scene is built and activated in a later frame.
/// </summary>
public sealed class SceneLoadOperation : AsyncOperation
{
    /// <summary>Frames the simulated background load takes before it is ready to activate.</summary>
    internal const int LoadFrames = 3;

    /// <summary>The progress a load holds at until its activation is allowed.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoadOperation(string sceneName, LoadSceneMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    /// <summary>The scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>Single or additive.</summary>
    public LoadSceneMode Mode { get; }

    /// <summary>While false the load holds at 0.9 progress.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True when the load was cancelled before activation.</summary>
    public bool IsCancelled { get; private set; }

    internal int FramesLoaded;

    internal void SetProgress(float progress) => Progress = progress;

    internal void MarkDone() => Complete();

    internal void Cancel()
    {
        IsCancelled = true;
        Complete();
    }
}
