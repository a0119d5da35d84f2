namespace SlotClient.Game.Frame.Presentation;

/// <summary>Scales its object by a factor read from a curve over the screen's aspect ratio, again when the window is resized.</summary>
public sealed class AspectAdaptor : Component
{
    /// <summary>Aspect ratio to scale factor (template data).</summary>
    public AnimationCurve? AspectScaleCurve { get; set; }

    /// <summary>The scale at factor 1 (template data).</summary>
    public Vector3 StartScale { get; set; } = Vector3.One;

    public void ApplyScale()
    {
        var factor = AspectScaleCurve?.Evaluate(AspectRatioController.AspectRatio) ?? 1f;
        Transform.LocalScale = StartScale * factor;
    }

    protected override void Awake() => ApplyScale();

    protected override void OnEnable() => DesktopWindowAspectController.WindowResized += ApplyScale;

    protected override void OnDisable() => DesktopWindowAspectController.WindowResized -= ApplyScale;
}
