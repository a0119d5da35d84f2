using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// A clan bar's tablet layout: on a 4:3 screen the bar stands lower and smaller, clear of the grown machine's reels;
/// elsewhere it keeps its place and size in the scene. A desktop window can change shape at any time, so the layout
/// follows every resize.
/// </summary>
public sealed class NinjaProgresBarTransformController : Component
{
    public const float Indentation = -2.8f;

    public const float ScalingFactor = 0.6f;

    private Vector3 _sceneLocalPosition;
    private Vector3 _sceneLocalScale;
    private bool _taken;
    private int _sizedWidth;
    private int _sizedHeight;

    /// <summary>Whether the tablet layout is applied.</summary>
    public bool IsTabletLayout { get; private set; }

    protected override void Start()
    {
        _sceneLocalPosition = Transform.LocalPosition;
        _sceneLocalScale = Transform.LocalScale;
        _taken = true;
        ApplyLayout();
    }

    // After the machine's own fit of the frame, which moves the bar's parent.
    protected override void LateUpdate()
    {
        if (_taken && (Screen.Width != _sizedWidth || Screen.Height != _sizedHeight))
        {
            ApplyLayout();
        }
    }

    private void ApplyLayout()
    {
        _sizedWidth = Screen.Width;
        _sizedHeight = Screen.Height;
        Transform.LocalPosition = _sceneLocalPosition;
        Transform.LocalScale = _sceneLocalScale;
        IsTabletLayout = SlotCameraController.GetCurrentDeviceScreenType() == DeviceScreenType.Tablet;
        if (!IsTabletLayout)
        {
            return;
        }

        var position = Transform.Position;
        Transform.Position = new Vector3(position.X, Indentation, position.Z);
        Transform.LocalScale = new Vector3(_sceneLocalScale.X * ScalingFactor, _sceneLocalScale.Y * ScalingFactor, _sceneLocalScale.Z);
    }
}
