namespace SlotClient.Game.Gui.Panels.Hints;

/// <summary>
/// Fits the level-up hint's card to the screen when it starts: a uniform scale and a height, each read from its curve
/// at the main camera's aspect (width over height). The desktop window can be resized and the hint outlives the scene
/// it was made in, so a later change of that aspect (or a main camera that only comes later) fits it again.
/// </summary>
public sealed class LevelUpHintTransformController : Component
{
    /// <summary>The card's scale by aspect.</summary>
    public AnimationCurve ResizeCurve { get; set; } = AnimationCurve.Constant(0f, 3f, 1f);

    /// <summary>The card's anchored y by aspect.</summary>
    public AnimationCurve MoveCurve { get; set; } = AnimationCurve.Constant(0f, 3f, 0f);

    private float _fittedAspect = -1f;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        if (Transform is not RectTransform rect || Camera.Main is not { } camera)
        {
            return;
        }

        var aspect = camera.Aspect;
        if (aspect == _fittedAspect)
        {
            return;
        }

        _fittedAspect = aspect;
        var scale = ResizeCurve.Evaluate(aspect);
        rect.LocalScale = new Vector3(scale, scale, scale);
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, MoveCurve.Evaluate(aspect));
    }
}
