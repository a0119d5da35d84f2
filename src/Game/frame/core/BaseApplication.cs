namespace SlotClient.Game.Frame.Core;

/// <summary>The application singleton: turns the system's pause, resume and quit into callbacks others subscribe to.</summary>
public sealed class BaseApplication : Singleton<BaseApplication>
{
    public BaseApplication()
    {
        SingletonType = SingletonType.Indestructible;
    }

    /// <summary>Raised when the application quits.</summary>
    public event Action? ApplicationExited;

    /// <summary>Raised when the application goes to the background.</summary>
    public event Action? ApplicationPaused;

    /// <summary>Raised when the application comes back.</summary>
    public event Action? ApplicationUnpaused;

    /// <summary>A pause or resume told by a host other than the system (a hosting web page's focus).</summary>
    public void SetPaused(bool paused) => OnApplicationPause(paused);

    protected override void OnApplicationQuit() => ApplicationExited?.Invoke();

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
