namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>
/// Grows a machine on screens narrower than 16:9, from its own size at 16:9 up to 1.15 at 4:3, where the slot camera's
/// taller view leaves room around it. A desktop window can change shape at any time, so the fit follows every resize;
/// a machine that must also move as it grows says where in <see cref="Place"/>.
/// </summary>
public abstract class ScreenShapeFitter : Component
{
    public const float MinAspect = 4f / 3f;

    public const float MaxAspect = 16f / 9f;

    private const float MinScale = 1f;
    private const float MaxScale = 1.15f;

    // Flat depth, as the machine's layers keep their order.
    private const float DepthScale = 0.1f;

    private int _sizedWidth;
    private int _sizedHeight;

    /// <summary>The machine's scale on a screen of this aspect.</summary>
    public static float ScaleFor(float aspect)
    {
        var t = Math.Clamp(1f - ((aspect - MinAspect) / (MaxAspect - MinAspect)), 0f, 1f);
        return MinScale + ((MaxScale - MinScale) * t);
    }

    /// <summary>Scales and places the object for the current screen.</summary>
    public void ApplyAspectScale()
    {
        _sizedWidth = Screen.Width;
        _sizedHeight = Screen.Height;
        if (_sizedHeight <= 0)
        {
            return;
        }

        var scale = ScaleFor((float)_sizedWidth / _sizedHeight);
        Transform.LocalScale = new Vector3(scale, scale, DepthScale);
        Place(scale);
    }

    /// <summary>Moves the machine for its new scale; by default it stays where it stands.</summary>
    protected virtual void Place(float scale)
    {
    }

    protected override void Awake() => ApplyAspectScale();

    protected override void Update()
    {
        if (Screen.Width != _sizedWidth || Screen.Height != _sizedHeight)
        {
            ApplyAspectScale();
        }
    }
}
