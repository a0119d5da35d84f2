/*
 * Holds stateless delegate pairs that read and write one animatable property of a target:
 * transform vectors and single axes, rect layout values, colours and alphas. The target arrives as
 * a plain object argument on each call, so one delegate instance per property serves any number of
 * targets. A getter and its matching setter belong together and expect the same target type. That
 * type is checked only by the cast when the delegate runs, so a mismatched target compiles and
 * then throws InvalidCastException at the first read or write.
 */
namespace SlotClient.Engine.Tweening;

/// <summary>Shared, non-capturing getters and setters, so the built-in tweens create no closures.</summary>
internal static class TweenAccessors
{
    /// <summary>
    /// Whole-vector setters replace all three components on each write, so two of them running on
    /// the same property override each other and the later write wins.
    /// </summary>
    public static readonly Func<object, Vector3> GetPosition = static o => ((Transform)o).Position;
    public static readonly Action<object, Vector3> SetPosition = static (o, v) => ((Transform)o).Position = v;
    public static readonly Func<object, Vector3> GetLocalPosition = static o => ((Transform)o).LocalPosition;
    public static readonly Action<object, Vector3> SetLocalPosition = static (o, v) => ((Transform)o).LocalPosition = v;
    public static readonly Func<object, Vector3> GetLocalScale = static o => ((Transform)o).LocalScale;
    public static readonly Action<object, Vector3> SetLocalScale = static (o, v) => ((Transform)o).LocalScale = v;
    /// <summary>
    /// Angles pass through as a plain vector: nothing here wraps them or picks the shorter way
    /// round, so 350 to 10 stays a difference of -340.
    /// </summary>
    public static readonly Func<object, Vector3> GetEuler = static o => ((Transform)o).EulerAngles;
    public static readonly Action<object, Vector3> SetEuler = static (o, v) => ((Transform)o).EulerAngles = v;
    public static readonly Func<object, Vector3> GetLocalEuler = static o => ((Transform)o).LocalEulerAngles;
    public static readonly Action<object, Vector3> SetLocalEuler = static (o, v) => ((Transform)o).LocalEulerAngles = v;

    /// <summary>
    /// Single-axis setters re-read the live vector on each write and replace one component: with
    /// Position (1, 2, 3), SetX with 5 writes (5, 2, 3). Tweens on different axes of one target can
    /// therefore run together, which would break if the vector were cached at the start.
    /// </summary>
    public static readonly Func<object, float> GetX = static o => ((Transform)o).Position.X;
    public static readonly Action<object, float> SetX = static (o, v) => ((Transform)o).Position = ((Transform)o).Position with { X = v };
    public static readonly Func<object, float> GetY = static o => ((Transform)o).Position.Y;
    public static readonly Action<object, float> SetY = static (o, v) => ((Transform)o).Position = ((Transform)o).Position with { Y = v };
    public static readonly Func<object, float> GetZ = static o => ((Transform)o).Position.Z;
    public static readonly Action<object, float> SetZ = static (o, v) => ((Transform)o).Position = ((Transform)o).Position with { Z = v };
    /// <summary>
    /// Reads and writes both stay in local space; pairing one of these with a world-space
    /// counterpart would mix coordinates under a moved parent.
    /// </summary>
    public static readonly Func<object, float> GetLocalX = static o => ((Transform)o).LocalPosition.X;
    public static readonly Action<object, float> SetLocalX = static (o, v) => ((Transform)o).LocalPosition = ((Transform)o).LocalPosition with { X = v };
    public static readonly Func<object, float> GetLocalY = static o => ((Transform)o).LocalPosition.Y;
    public static readonly Action<object, float> SetLocalY = static (o, v) => ((Transform)o).LocalPosition = ((Transform)o).LocalPosition with { Y = v };
    public static readonly Func<object, float> GetLocalZ = static o => ((Transform)o).LocalPosition.Z;
    public static readonly Action<object, float> SetLocalZ = static (o, v) => ((Transform)o).LocalPosition = ((Transform)o).LocalPosition with { Z = v };

    public static readonly Func<object, Vector2> GetAnchoredPosition = static o => ((RectTransform)o).AnchoredPosition;
    public static readonly Action<object, Vector2> SetAnchoredPosition = static (o, v) => ((RectTransform)o).AnchoredPosition = v;
    /// <summary>
    /// Works like the transform axes: the other coordinate is taken from the current value at each
    /// write.
    /// </summary>
    public static readonly Func<object, float> GetAnchoredX = static o => ((RectTransform)o).AnchoredPosition.X;
    public static readonly Action<object, float> SetAnchoredX = static (o, v) => ((RectTransform)o).AnchoredPosition = ((RectTransform)o).AnchoredPosition with { X = v };
    public static readonly Func<object, float> GetAnchoredY = static o => ((RectTransform)o).AnchoredPosition.Y;
    public static readonly Action<object, float> SetAnchoredY = static (o, v) => ((RectTransform)o).AnchoredPosition = ((RectTransform)o).AnchoredPosition with { Y = v };
    public static readonly Func<object, Vector2> GetSizeDelta = static o => ((RectTransform)o).SizeDelta;
    public static readonly Action<object, Vector2> SetSizeDelta = static (o, v) => ((RectTransform)o).SizeDelta = v;

    /// <summary>
    /// Colour and alpha are separate interfaces, so a target needs only the one its tween uses.
    /// </summary>
    public static readonly Func<object, Color> GetTargetColor = static o => ((IColorTarget)o).Color;
    public static readonly Action<object, Color> SetTargetColor = static (o, v) => ((IColorTarget)o).Color = v;
    public static readonly Func<object, float> GetTargetAlpha = static o => ((IAlphaTarget)o).Alpha;
    public static readonly Action<object, float> SetTargetAlpha = static (o, v) => ((IAlphaTarget)o).Alpha = v;

    public static readonly Func<object, Color> GetSpriteColor = static o => ((SpriteRenderer)o).Color;
    public static readonly Action<object, Color> SetSpriteColor = static (o, v) => ((SpriteRenderer)o).Color = v;
    /// <summary>
    /// Alpha lives inside Color here, so the setter rebuilds the colour from its current value; a
    /// tint changed during a fade is picked up at the next write. A full colour write also carries
    /// alpha and so overrides a fade running beside it.
    /// </summary>
    public static readonly Func<object, float> GetSpriteAlpha = static o => ((SpriteRenderer)o).Color.A;
    public static readonly Action<object, float> SetSpriteAlpha = static (o, v) => ((SpriteRenderer)o).Color = ((SpriteRenderer)o).Color.WithAlpha(v);

    public static readonly Func<object, Color> GetLabelColor = static o => ((TextLabel)o).Color;
    public static readonly Action<object, Color> SetLabelColor = static (o, v) => ((TextLabel)o).Color = v;
    public static readonly Func<object, float> GetLabelAlpha = static o => ((TextLabel)o).Color.A;
    public static readonly Action<object, float> SetLabelAlpha = static (o, v) => ((TextLabel)o).Color = ((TextLabel)o).Color.WithAlpha(v);
}
