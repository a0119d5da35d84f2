using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>A copy of a caught cell's former symbol left beneath the new wild, for the theme to animate away.</summary>
public class BottomIcon : Component
{
    private SpriteRenderer? _renderer;
    private bool _looked;

    /// <summary>The picture, looked up once.</summary>
    public SpriteRenderer? Renderer
    {
        get
        {
            if (!_looked)
            {
                _looked = true;
                _renderer ??= GetComponentInChildren<SpriteRenderer>(true);
            }

            return _renderer;
        }
    }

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
