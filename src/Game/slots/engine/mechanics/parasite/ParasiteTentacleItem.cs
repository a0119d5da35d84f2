using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>One tentacle of the pool: a picture the theme animates from the source wild into the caught cell.</summary>
public class ParasiteTentacleItem : Component
{
    private SpriteRenderer? _renderer;

    /// <summary>The tentacle's frame animation, when the theme gives it one.</summary>
    public AnimationDrawer? Animatior { get; set; }

    /// <summary>The tentacle's picture, looked up once unless the template names it.</summary>
    public SpriteRenderer? Renderer
    {
        get => _renderer ??= GetComponentInChildren<SpriteRenderer>(true);
        set => _renderer = value;
    }

    public void SetActiveTentacle(bool active) => GameObject.SetActive(active);

    public void SetLocalPos(Vector3 position) => Transform.LocalPosition = position;

    public void SetGlobalPos(Vector3 position) => Transform.Position = position;

    /// <summary>Drops what the tentacle holds before its object goes.</summary>
    public void Release()
    {
        Animatior = null;
        if (_renderer is not null && IsAlive(_renderer))
        {
            _renderer.Sprite = null;
        }

        _renderer = null;
    }
}
