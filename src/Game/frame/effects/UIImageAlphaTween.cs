namespace SlotClient.Game.Frame.Effects;

/// <summary>Fades the alpha of the UI image on the same object.</summary>
public sealed class UIImageAlphaTween : AlphaTween
{
    private Image? _target;

    protected override Color? GetColor() => (_target ??= GetComponent<Image>())?.Color;

    protected override void SetColor(Color color)
    {
        if (_target is not null)
        {
            _target.Color = color;
        }
    }
}
