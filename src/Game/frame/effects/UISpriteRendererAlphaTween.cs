namespace SlotClient.Game.Frame.Effects;

/// <summary>Fades the alpha of the sprite renderer on the same object.</summary>
public sealed class UISpriteRendererAlphaTween : AlphaTween
{
    private SpriteRenderer? _target;

    protected override Color? GetColor() => (_target ??= GetComponent<SpriteRenderer>())?.Color;

    protected override void SetColor(Color color)
    {
        if (_target is not null)
        {
            _target.Color = color;
        }
    }
}
