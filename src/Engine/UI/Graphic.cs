using SlotClient.Engine.Tweening;

namespace SlotClient.Engine.UI;

/// <summary>
/// Something a canvas draws (an image, a label). Its colour is multiplied by a tint that selectables and toggles
/// drive for their looks, and by the alpha of the canvas groups above it. Only raycast targets take pointer events.
/// </summary>
public abstract class Graphic : UIBehaviour, IColorTarget
{
    /// <summary>The graphic's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A second colour multiplied in, owned by controls for their state looks (pressed, disabled, on/off).</summary>
    public Color TintColor { get; set; } = Color.White;

    /// <summary>Whether pointer rays stop at this graphic (even where it is transparent).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The nearest enabled canvas at or above the graphic.</summary>
    public Canvas? Canvas => Canvas.FindFor(Transform);

    /// <summary>The colour drawn: colour × tint, alpha × the inherited group alpha.</summary>
    protected Color DrawColor(CanvasDrawContext context)
    {
        var c = Color * TintColor;
        return c.WithAlpha(c.A * context.Alpha);
    }

    /// <summary>Whether a point of the graphic's own space counts as a hit; the whole rectangle by default.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint) => true;

    /// <summary>Adds the graphic's draw commands.</summary>
    protected internal abstract void Draw(CanvasDrawContext context);
}
