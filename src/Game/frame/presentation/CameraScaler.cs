namespace SlotClient.Game.Frame.Presentation;

/// <summary>A camera that keeps a given half-width visible, or its normal size when that already shows enough.</summary>
public sealed class CameraScaler : Singleton<CameraScaler>
{
    public const float SizeOffset = 0.5f;

    private Camera? _gameCamera;

    /// <summary>The half-width to keep visible, in world units.</summary>
    public float Width { get; set; } = 8f;

    /// <summary>The orthographic size when the screen is wide enough.</summary>
    public float NormalSize { get; set; } = 5f;

    public void CalculateOrtographicSize()
    {
        if (_gameCamera is null)
        {
            return;
        }

        var aspect = _gameCamera.Aspect;
        var size = _gameCamera.OrthographicSize;
        _gameCamera.OrthographicSize = aspect * size <= Width - SizeOffset || aspect <= 0f ? NormalSize : Width / aspect;
    }

    protected override void Awake()
    {
        base.Awake();
        if (!IsRegistered)
        {
            return;
        }

        _gameCamera = GetComponent<Camera>();
        CalculateOrtographicSize();
    }

    // Built in code, a camera may get its widths after the component woke: the first frame sizes with them.
    protected override void Start()
    {
        base.Start();
        CalculateOrtographicSize();
    }

    protected override void OnEnable() => DesktopWindowAspectController.WindowResized += CalculateOrtographicSize;

    protected override void OnDisable() => DesktopWindowAspectController.WindowResized -= CalculateOrtographicSize;
}
