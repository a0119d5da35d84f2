namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// The layer that parents every popup and notification (a popup counts as shown while <see cref="Canvas"/> has a
/// child) and, on a canvas of its own, the busy overlay. Its camera follows the slot camera's zoom.
/// </summary>
public sealed class PopupsCanvas : Singleton<PopupsCanvas>
{
    private readonly Action<float> _changeCameraSizeHandler;

    public PopupsCanvas()
    {
        _changeCameraSizeHandler = ChangePopupCameraSize;
    }

    /// <summary>Raised after every appearing object has been hidden, and when the cached shop or safe closes.</summary>
    public static event Action? HidePopup;

    /// <summary>Parent of all popups and notifications.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>Parent of the busy overlay.</summary>
    public Canvas? GreenCircleCanvas { get; set; }

    /// <summary>The popup layer's orthographic camera, when it has one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Raises <see cref="HidePopup"/>.</summary>
    public static void RaiseHidePopup() => HidePopup?.Invoke();

    /// <summary>Whether a popup or notification is on the layer.</summary>
    public bool IsShowingPopup() => IsAlive(Canvas) && Canvas!.Transform.ChildCount > 0;

    public void ChangePopupCameraSize(float size)
    {
        if (IsAlive(Camera))
        {
            Camera!.OrthographicSize = size;
        }
    }

    protected override void OnEnable() => SlotCameraEvents.OrthographicSizeChanged += _changeCameraSizeHandler;

    protected override void OnDisable() => SlotCameraEvents.OrthographicSizeChanged -= _changeCameraSizeHandler;
}
