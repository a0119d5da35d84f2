namespace SlotClient.Game.Slots.Themes.Oz.Bonus;

/// <summary>The book's fades: a picture or label to full alpha over a time, after a delay.</summary>
public static class PageFades
{
    public static void FadeIn(Graphic target, float delay, float duration, EngineObject owner)
    {
        ArgumentNullException.ThrowIfNull(target);
        Fade(target, 1f, delay, duration, owner);
    }

    public static void Fade(Graphic target, float alpha, float delay, float duration, EngineObject owner)
    {
        ArgumentNullException.ThrowIfNull(target);
        var from = target.Color.A;
        Tween.Value(from, alpha, duration, a => target.Color = BasePageController.SetFadeColor(a, target.Color)).SetDelay(delay).SetLink(owner);
    }
}
