namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>A copy of a caught cell's former symbol left beneath the new wild, for the theme to animate away.</summary>
public class BottomIcon : Component
{
    private SpriteRenderer? _renderer;

    /// <summary>The picture, looked up once.</summary>
    public SpriteRenderer? Renderer => _renderer ??= GetComponentInChildren<SpriteRenderer>(true);

    public void SetSprite(Sprite? sprite)
    {
        if (Renderer is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }

    public void SetColor(Color color)
    {
        if (Renderer is { } renderer)
        {
            renderer.Color = color;
        }
    }

    public void SetActiveIcon(bool active) => GameObject.SetActive(active);
}
