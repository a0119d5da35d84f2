namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// Grows the machine on screens narrower than 16:9, up to 1.15 at 4:3, where the slot camera's taller view leaves room
/// above and below it. A desktop window can change shape at any time, so the scale follows every resize.
/// </summary>
public sealed class NinjaAspectFitter : Component
{
    public const float MinAspect = 4f / 3f;

    public const float MaxAspect = 16f / 9f;

    // Flat depth, as the machine's layers keep their order.
    private const float DepthScale = 0.1f;

    private readonly float _minScale = 1f;
    private readonly float _maxScale = 1.15f;
    private int _sizedWidth;
    private int _sizedHeight;

    /// <summary>The machine's scale on a screen of this aspect.</summary>
    public float ScaleFor(float aspect)
    {
        var t = Math.Clamp(1f - ((aspect - MinAspect) / (MaxAspect - MinAspect)), 0f, 1f);
        return _minScale + ((_maxScale - _minScale) * t);
    }

    /// <summary>Scales the object for the current screen.</summary>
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
