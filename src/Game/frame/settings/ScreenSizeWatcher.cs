namespace SlotClient.Game.Frame.Settings;

/// <summary>Notices, once per frame, when the screen (the window on desktop) has changed its size.</summary>
public sealed class ScreenSizeWatcher : EngineSystem
{
    private int _width;
    private int _height;

    /// <summary>Raised with the new size in pixels, in the first frame that sees it.</summary>
    public event Action<Vector2>? SizeChanged;

    protected override void Initialize()
    {
        _width = Screen.Width;
        _height = Screen.Height;
    }

    protected override void OnFrameStart()
    {
        var width = Screen.Width;
        var height = Screen.Height;
        if (width == _width && height == _height)
        {
            return;
        }

        _width = width;
        _height = height;
        SizeChanged?.Invoke(new Vector2(width, height));
    }
}
