namespace SlotClient.Game.Frame.Effects;

/// <summary>Fades the alpha of the rich-text UI label on the same object.</summary>
public sealed class UIRichTextAlphaTween : AlphaTween
{
    private Text? _target;

    protected override Color? GetColor() => (_target ??= GetComponent<Text>())?.Color;

    protected override void SetColor(Color color)
    {
        if (_target is not null)
        {
            _target.Color = color;
        }
    }
}
