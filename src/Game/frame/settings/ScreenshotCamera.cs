using SlotClient.Art;

namespace SlotClient.Game.Frame.Settings;

/// <summary>Takes a screenshot once the current frame has been drawn and keeps it in <see cref="Utility.LastScreenshot"/>.</summary>
public sealed class ScreenshotCamera : Component
{
    private readonly Action<PixelImage> _onCaptured;

    public ScreenshotCamera()
    {
        _onCaptured = OnCaptured;
    }

    /// <summary>The camera of the running scene that takes screenshots.</summary>
    public static ScreenshotCamera? Instance { get; private set; }

    /// <summary>True while a capture is waiting for the frame to be drawn.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Called once the capture is in <see cref="Utility.LastScreenshot"/>.</summary>
    public Action? End { get; set; }

    /// <summary>Clears the last capture and captures the frame being drawn, once it is complete.</summary>
    public void TakeScreenshot()
    {
        IsActive = true;
        Utility.LastScreenshot = null;
        EngineRuntime.Current.Rendering.RequestCapture(_onCaptured);
    }

    protected override void Start() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private void OnCaptured(PixelImage image)
    {
        if (!IsAlive(this))
        {
            return;
        }

        Utility.LastScreenshot = Utility.ToSprite(image);
        IsActive = false;
        ActionCaller.CallActionOnNotNull(End);
    }
}
