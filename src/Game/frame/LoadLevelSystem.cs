namespace SlotClient.Game.Frame;

/// <summary>The scene loader; it tells any part when a scene load has finished.</summary>
public sealed class LoadLevelSystem : Singleton<LoadLevelSystem>
{
    /// <summary>Raised when a scene load has finished and the scene is active.</summary>
    public static event Action? FinishLevelLoading;

    internal static void RaiseFinishLevelLoading() => FinishLevelLoading?.Invoke();
}
