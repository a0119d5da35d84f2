namespace SlotClient.Game.Frame.Effects;

/// <summary>Fades the alpha of the label drawn in the world on the same object.</summary>
public sealed class TextAlphaTween : AlphaTween
{
    private TextLabel? _target;

    protected override Color? GetColor() => (_target ??= GetComponent<TextLabel>())?.Color;

    protected override void SetColor(Color color)
    {
        if (_target is not null)
        {
            _target.Color = color;
        }
    }
}
