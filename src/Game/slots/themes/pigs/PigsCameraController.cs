using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// The Pigs camera's target aspect by the screen's shape: 1.2 on screens narrower than 3:2, 1.33 from 3:2 on. The
/// slot camera keeps the width the target aspect gives, so a narrow screen sees the machine as designed and a wide
/// one a little more round it. A desktop window can change shape at any time, so the choice follows every resize.
/// It stands beside the machine and sizes the scene's slot camera.
/// </summary>
public sealed class PigsCameraController : Component
{
    /// <summary>Screen width over height below which the narrow target applies.</summary>
    public const float ShapeThreshold = 1.5f;

    public const float NarrowTargetAspect = 1.2f;

    public const float WideTargetAspect = 1.33f;

    private SlotCameraController? _camera;
    private bool _fitted;
    private int _sizedWidth;
    private int _sizedHeight;

    /// <summary>The target aspect for a screen of this shape.</summary>
    public static float TargetAspectFor(int width, int height) =>
        height > 0 && (float)width / height < ShapeThreshold ? NarrowTargetAspect : WideTargetAspect;

    /// <summary>The camera's target size at its normal aspects, set with the target aspect (scene data).</summary>
    public float NormalCoef { get; set; } = 8.9f;

    // After the scene's builder has set the scene values.
    protected override void Start() => ApplyTargetAspect();

    protected override void LateUpdate()
    {
        if (!_fitted || Screen.Width != _sizedWidth || Screen.Height != _sizedHeight)
        {
            ApplyTargetAspect();
        }
    }

    private void ApplyTargetAspect()
    {
        _camera = IsAlive(_camera) ? _camera : SlotCameraController.Instance;
        if (_camera is null)
        {
            return;
        }

        _fitted = true;
        _sizedWidth = Screen.Width;
        _sizedHeight = Screen.Height;
        _camera.NormalCoef = NormalCoef;
        _camera.TargetAspect = TargetAspectFor(_sizedWidth, _sizedHeight);
        _camera.CalculateOrtographicSize();
    }
}
