namespace SlotClient.Game.Frame;

/// <summary>The application singleton; tells the sound bases when the application is paused and resumed.</summary>
public sealed class BaseApplication : Singleton<BaseApplication>
{
    public BaseApplication()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>Raised when the application goes to the background.</summary>
    public event Action? ApplicationPaused;

    /// <summary>Raised when the application comes back.</summary>
    public event Action? ApplicationUnpaused;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            ApplicationPaused?.Invoke();
        }
        else
        {
            ApplicationUnpaused?.Invoke();
        }
    }
}
