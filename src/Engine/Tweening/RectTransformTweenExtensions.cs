namespace SlotClient.Engine.Tweening;

/// <summary>Tweens of a UI rectangle's anchored position and size, targeting it and linked to its object.</summary>
public static class RectTransformTweenExtensions
{
    /// <summary>Moves the anchored position to a value.</summary>
    public static Tweener<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 endValue, float duration) =>
        TweenSystem.Current.CreateTweener(rect, TweenAccessors.GetAnchoredPosition, TweenAccessors.SetAnchoredPosition, endValue, duration, rect.GameObject);

    /// <summary>Moves the anchored x to a value.</summary>
    public static Tweener<float> TweenAnchoredPositionX(this RectTransform rect, float endValue, float duration) =>
        TweenSystem.Current.CreateTweener(rect, TweenAccessors.GetAnchoredX, TweenAccessors.SetAnchoredX, endValue, duration, rect.GameObject);

    /// <summary>Moves the anchored y to a value.</summary>
    public static Tweener<float> TweenAnchoredPositionY(this RectTransform rect, float endValue, float duration) =>
        TweenSystem.Current.CreateTweener(rect, TweenAccessors.GetAnchoredY, TweenAccessors.SetAnchoredY, endValue, duration, rect.GameObject);

    /// <summary>Changes the size delta to a value.</summary>
    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 endValue, float duration) =>
        TweenSystem.Current.CreateTweener(rect, TweenAccessors.GetSizeDelta, TweenAccessors.SetSizeDelta, endValue, duration, rect.GameObject);
}
