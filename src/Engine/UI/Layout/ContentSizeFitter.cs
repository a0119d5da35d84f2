/*
 * Resizes its own rectangle per axis to the size LayoutUtility reports, leaving an Unconstrained
 * axis alone. Enabling registers it with the CanvasSystem, and the two SetLayout methods both go
 * through Fit.
 */
namespace SlotClient.Engine.UI.Layout;

/// <summary>Sizes its own rectangle to the minimum or preferred size of what is on it (a text, a layout group).</summary>
public sealed class ContentSizeFitter : UIBehaviour, ILayoutController
{
    public FitMode HorizontalFit { get; set; } = FitMode.Unconstrained;

    public FitMode VerticalFit { get; set; } = FitMode.Unconstrained;

    public void SetLayoutHorizontal() => Fit(0, HorizontalFit);

    public void SetLayoutVertical() => Fit(1, VerticalFit);

    protected internal override void OnEnable() => EngineRuntime.Current.GetSystem<CanvasSystem>().RegisterLayout(this);

    /// <summary>
    /// Goes through null-tolerant lookups, so disabling with no current runtime or canvas system
    /// does nothing.
    /// </summary>
    protected internal override void OnDisable() => EngineRuntime.TryCurrent?.FindSystem<CanvasSystem>()?.UnregisterLayout(this);

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
        {
            return;
        }

        var rect = RectTransform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
        var current = axis == 0 ? rect.Size.X : rect.Size.Y;
        // Writes only when the size differs, so a rectangle that already fits isn't set again.
        if (current != size)
        {
            rect.SetSizeWithCurrentAnchors(axis, size);
        }
    }
}
