namespace SlotClient.Game.Frame.Presentation;

/// <summary>The main orthographic camera keeps its visible width: it shows the target height at the target aspect.</summary>
public sealed class MainCameraController : Singleton<MainCameraController>
{
    private Camera? _gameCamera;

    /// <summary>The registered instance's camera.</summary>
    public static Camera? GameCamera => Instance?._gameCamera;

    public float TargetAspect { get; set; } = 16f / 9f;

    public float TargetOrtographicSize { get; set; } = 5f;

    /// <summary>Target size ÷ (screen aspect ÷ target aspect).</summary>
    public void CalculateOrtographicSize()
    {
        if (_gameCamera is null || Screen.Height <= 0 || TargetAspect <= 0f)
        {
            return;
        }

        var aspect = (float)Screen.Width / Screen.Height;
        _gameCamera.OrthographicSize = TargetOrtographicSize / (aspect / TargetAspect);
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

    protected override void Update() => CalculateOrtographicSize();
}
