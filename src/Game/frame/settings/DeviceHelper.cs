namespace SlotClient.Game.Frame.Settings;

/// <summary>Facts about the screen the layout decides by; read afresh each call, so a resized window is followed.</summary>
public static class DeviceHelper
{
    /// <summary>The screen's size in pixels (the window's drawable area on desktop).</summary>
    public static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>Raised with the new size when the screen (a resized window) changes; subscriptions belong to the running engine.</summary>
    public static event Action<Vector2>? ScreenSizeChanged
    {
        add => EngineRuntime.Current.GetSystem<ScreenSizeWatcher>().SizeChanged += value;
        remove
        {
            if (EngineRuntime.TryCurrent is { } runtime && runtime.FindSystem<ScreenSizeWatcher>() is { } watcher)
            {
                watcher.SizeChanged -= value;
            }
        }
    }

    /// <summary>The area free of cut-outs: the whole screen, since desktop windows have none.</summary>
    public static Rect GetSafeArea()
    {
        var size = ScreenSize;
        return new Rect(0f, 0f, size.X, size.Y);
    }

    /// <summary>The area content may use: the same as <see cref="GetSafeArea"/>.</summary>
    public static Rect GetUsefullRect() => GetSafeArea();

    /// <summary>Wider than high (a square screen counts as landscape, as a desktop window is laid out).</summary>
    public static bool IsLandscape()
    {
        var size = ScreenSize;
        return size.X >= size.Y;
    }

    /// <summary>Whether the display has a cut-out: the safe area is narrower (landscape) or lower (portrait) than the screen.</summary>
    public static bool HasEyebrow()
    {
        var size = ScreenSize;
        var safe = GetSafeArea();
        return IsLandscape() ? safe.Width < size.X : safe.Height < size.Y;
    }
}
