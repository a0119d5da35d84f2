namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>
/// Grows the Wonderland machine on screens narrower than 16:9, up to 1.15 at 4:3, and lowers it by the height it
/// gains so its top keeps clear of the panel above. A desktop window can change shape at any time, so the fit follows
/// every resize.
/// </summary>
public sealed class AspectFitter : Component
{
    // Flat depth, as the machine's layers keep their order.
    private const float DepthScale = 0.1f;

    private readonly float _minScale = 1f;
    private readonly float _maxScale = 1.15f;
    private readonly float _minAspect = 1.3333334f;
    private readonly float _maxAspect = 1.7777778f;
    private readonly float _deltaHeight = 0.3f;
    private int _sizedWidth;
    private int _sizedHeight;

    /// <summary>The machine's scale on a screen of this aspect.</summary>
    public float ScaleFor(float aspect)
    {
        var t = Math.Clamp(1f - ((aspect - _minAspect) / (_maxAspect - _minAspect)), 0f, 1f);
        return _minScale + ((_maxScale - _minScale) * t);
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
        Transform.Position = new Vector3(0f, -((scale * _deltaHeight) - _deltaHeight), 0f);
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
