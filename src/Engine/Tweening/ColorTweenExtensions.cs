namespace SlotClient.Engine.Tweening;

/// <summary>
/// Colour and fade tweens for sprites, labels and anything exposing a colour or an alpha. They target the
/// object and, when it is a component, are linked to it.
/// </summary>
public static class ColorTweenExtensions
{
    /// <summary>Tweens the colour (all four channels).</summary>
    public static Tweener<Color> TweenColor(this IColorTarget target, Color endValue, float duration) =>
        TweenSystem.Current.CreateTweener(target, TweenAccessors.GetTargetColor, TweenAccessors.SetTargetColor, endValue, duration, target as EngineObject);

    /// <summary>Fades the alpha to a value (a colour target keeps its other channels).</summary>
    public static Tweener<float> TweenFade(this IAlphaTarget target, float endValue, float duration) =>
        TweenSystem.Current.CreateTweener(target, TweenAccessors.GetTargetAlpha, TweenAccessors.SetTargetAlpha, endValue, duration, target as EngineObject);

    /// <summary>Tweens a sprite's tint.</summary>
    public static Tweener<Color> TweenColor(this SpriteRenderer renderer, Color endValue, float duration) =>
        TweenSystem.Current.CreateTweener(renderer, TweenAccessors.GetSpriteColor, TweenAccessors.SetSpriteColor, endValue, duration, renderer);

    /// <summary>Fades a sprite's tint alpha.</summary>
    public static Tweener<float> TweenFade(this SpriteRenderer renderer, float endValue, float duration) =>
        TweenSystem.Current.CreateTweener(renderer, TweenAccessors.GetSpriteAlpha, TweenAccessors.SetSpriteAlpha, endValue, duration, renderer);

    /// <summary>Tweens a label's colour.</summary>
    public static Tweener<Color> TweenColor(this TextLabel label, Color endValue, float duration) =>
        TweenSystem.Current.CreateTweener(label, TweenAccessors.GetLabelColor, TweenAccessors.SetLabelColor, endValue, duration, label);

    /// <summary>Fades a label's alpha.</summary>
    public static Tweener<float> TweenFade(this TextLabel label, float endValue, float duration) =>
        TweenSystem.Current.CreateTweener(label, TweenAccessors.GetLabelAlpha, TweenAccessors.SetLabelAlpha, endValue, duration, label);
}
