namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Watches the desktop window's size: the player may resize it at any time, and what was fitted to the screen's shape
/// when it woke (panels, scaled objects) is fitted again, once, after the frame in which the size changed.
/// </summary>
public sealed class DesktopWindowAspectController : Singleton<DesktopWindowAspectController>
{
    private int _width;
    private int _height;

    /// <summary>Raised after the window took a new size.</summary>
    public static event Action? WindowResized;

    protected override void Awake()
    {
        base.Awake();
        _width = Screen.Width;
        _height = Screen.Height;
    }

    protected override void LateUpdate()
    {
        var width = Screen.Width;
        var height = Screen.Height;
        if (width == _width && height == _height)
        {
            return;
        }

        _width = width;
        _height = height;
        Log.Info($"[DesktopWindowAspectController] Window resized to {width}x{height}");
        WindowResized?.Invoke();
    }
}
