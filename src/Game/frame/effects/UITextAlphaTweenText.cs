namespace SlotClient.Game.Frame.Effects;

/// <summary>Fades the alpha of the plain UI text label on the same object.</summary>
public sealed class UITextAlphaTweenText : AlphaTween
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
