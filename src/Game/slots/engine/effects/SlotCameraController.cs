namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>
/// Sizes the orthographic slot camera so the machine keeps its width on every screen up to the widest normal aspect
/// and its height beyond; the popup layer follows the size through <see cref="OnOrthographicSizeChanged"/>.
/// </summary>
public sealed class SlotCameraController : Singleton<SlotCameraController>
{
    /// <summary>Screen aspect (rounded to <see cref="AspectSignsLength"/> decimals) that marks a tablet.</summary>
    public const double TabletAspectRatio = 1.33;

    /// <summary>Decimals the screen aspect is rounded to for the tablet test.</summary>
    public const int AspectSignsLength = 2;

    private Camera? _gameCamera;
    private int _sizedWidth;
    private int _sizedHeight;

    /// <summary>Raised with the slot camera's new orthographic size.</summary>
    public static event Action<float>? OnOrthographicSizeChanged
    {
        add => SlotCameraEvents.OrthographicSizeChanged += value;
        remove => SlotCameraEvents.OrthographicSizeChanged -= value;
    }

    /// <summary>Target size up to the widest normal aspect.</summary>
    public float NormalCoef { get; set; } = 8.9f;

    /// <summary>The screen aspect the target size is designed for (scene data).</summary>
    public float TargetAspect { get; set; } = 16f / 9f;

    /// <summary>The target size before the screen's own aspect is applied; recomputed whenever the camera is sized.</summary>
    public float TargetOrtographicSize { get; set; } = 8.8f;

    /// <summary>The widest aspect that keeps <see cref="NormalCoef"/>.</summary>
    public float MaxNormalAspect { get; set; } = 1.77f;

    /// <summary><see cref="NormalCoef"/> over <see cref="MaxNormalAspect"/>.</summary>
    public float ComfortCoef { get; private set; }

    /// <summary>The camera sized (the one on the same object).</summary>
    public Camera? GameCamera => _gameCamera;

    /// <summary>Tells the listeners the slot camera's new orthographic size.</summary>
    public static void RaiseOrthographicSizeChanged(float size) => SlotCameraEvents.RaiseOrthographicSizeChanged(size);

    /// <summary>Tablet when the screen's aspect, rounded to two decimals, is 1.33; otherwise phone.</summary>
    public static DeviceScreenType GetCurrentDeviceScreenType() => GetDeviceScreenType(Screen.Width, Screen.Height);

    /// <summary>The screen class of a screen of this size.</summary>
    public static DeviceScreenType GetDeviceScreenType(int width, int height)
    {
        if (height <= 0)
        {
            return DeviceScreenType.Phone;
        }

        var aspect = Math.Round((double)width / height, AspectSignsLength, MidpointRounding.AwayFromZero);
        return aspect.Equals(TabletAspectRatio) ? DeviceScreenType.Tablet : DeviceScreenType.Phone;
    }

    /// <summary>The orthographic size for a screen of this aspect with the current coefficients.</summary>
    public float OrthographicSizeFor(float aspect)
    {
        ComfortCoef = NormalCoef / MaxNormalAspect;
        TargetOrtographicSize = aspect > MaxNormalAspect ? ComfortCoef * aspect : NormalCoef;
        return aspect <= 0f ? TargetOrtographicSize : TargetOrtographicSize / (aspect / TargetAspect);
    }

    /// <summary>Sizes the camera for the current screen and tells the listeners.</summary>
    public void CalculateOrtographicSize()
    {
        var width = Screen.Width;
        var height = Screen.Height;
        _sizedWidth = width;
        _sizedHeight = height;
        if (!IsAlive(_gameCamera) || height <= 0)
        {
            return;
        }

        var aspect = (float)width / height;
        _gameCamera!.OrthographicSize = OrthographicSizeFor(aspect);
        RaiseOrthographicSizeChanged(_gameCamera.OrthographicSize);
    }

    protected override void Awake()
    {
        base.Awake();
        _gameCamera = GetComponent<Camera>();
        CalculateOrtographicSize();
    }

    // Scenes built in code set their coefficients after the component has woken; the first frame sizes with them.
    protected override void Start()
    {
        base.Start();
        CalculateOrtographicSize();
    }

    // A desktop window can be resized at any time; the camera follows the new size instead of keeping the first one.
    protected override void LateUpdate()
    {
        if (Screen.Width != _sizedWidth || Screen.Height != _sizedHeight)
        {
            CalculateOrtographicSize();
        }
    }
}
