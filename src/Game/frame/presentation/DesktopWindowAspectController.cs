namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// The desktop window's shape: the player may resize the window at any time, and what was fitted to the screen's
/// shape when it woke (panels, scaled objects, cameras sized once) is fitted again in the frame that sees the new size.
/// </summary>
public sealed class DesktopWindowAspectController : Singleton<DesktopWindowAspectController>
{
    private readonly Action<Vector2> _onScreenSizeChanged;

    public DesktopWindowAspectController() => _onScreenSizeChanged = OnScreenSizeChanged;

    /// <summary>Raised after the window took a new size.</summary>
    public static event Action? WindowResized;

    protected override void OnEnable() => DeviceHelper.ScreenSizeChanged += _onScreenSizeChanged;

    protected override void OnDisable() => DeviceHelper.ScreenSizeChanged -= _onScreenSizeChanged;

    private static void OnScreenSizeChanged(Vector2 size)
    {
        Log.Info($"[DesktopWindowAspectController] Window resized to {size.X:0}x{size.Y:0}");
        WindowResized?.Invoke();
    }
}
