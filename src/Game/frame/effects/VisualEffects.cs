namespace SlotClient.Game.Frame.Effects;

/// <summary>Starters of the self-removing fades and the count-up; each attaches to the target's own object.</summary>
public static class VisualEffects
{
    public static void UITextChangeAlpha(Text label, float currentAlpha, float targetAlpha, float effectTime, Action? callback) =>
        Start<UITextAlphaTweenText>(label, currentAlpha, targetAlpha, effectTime, callback);

    /// <summary>The rich-text kind of the UI label fade.</summary>
    public static void UIRichTextChangeAlpha(Text label, float currentAlpha, float targetAlpha, float effectTime, Action? callback) =>
        Start<UIRichTextAlphaTween>(label, currentAlpha, targetAlpha, effectTime, callback);

    public static void UITextChangeAlpha(TextLabel label, float currentAlpha, float targetAlpha, float effectTime, Action? callback) =>
        Start<TextAlphaTween>(label, currentAlpha, targetAlpha, effectTime, callback);

    public static void UIImageChangeAlpha(Image image, float currentAlpha, float targetAlpha, float effectTime, Action? callback) =>
        Start<UIImageAlphaTween>(image, currentAlpha, targetAlpha, effectTime, callback);

    public static void SpriteRendererChangeAlpha(SpriteRenderer renderer, float currentAlpha, float targetAlpha, float effectTime, Action? callback) =>
        Start<UISpriteRendererAlphaTween>(renderer, currentAlpha, targetAlpha, effectTime, callback);

    /// <summary>Counts the label up; nothing without a label.</summary>
    public static void UITextChangeValue(Text? label, int start, int finish, float effectTime, Action? callback)
    {
        if (label is null)
        {
            return;
        }

        label.GameObject.AddComponent<TextChangeValue>();
        var change = label.GameObject.GetComponent<TextChangeValue>()!;
        change.TextObject = label;
        change.StartValue = start;
        change.FinishValue = finish;
        change.EffectTime = effectTime;
        change.Callback = callback;
        change.StartChange();
    }

    // The object's first fade of the kind takes the settings: a second start re-targets a running fade.
    private static void Start<T>(Component target, float currentAlpha, float targetAlpha, float effectTime, Action? callback)
        where T : AlphaTween, new()
    {
        ArgumentNullException.ThrowIfNull(target);
        target.GameObject.AddComponent<T>();
        target.GameObject.GetComponent<T>()!.Setup(currentAlpha, targetAlpha, effectTime, callback);
    }
}
