using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>
/// Draws the explosions of a cascading machine from a small pool of effect objects: an exploding cell's picture
/// scales up and fades out where the cell stood, and the effect goes back to the pool after its time.
/// </summary>
public class CascadeExplodeController : Component
{
    private static CascadeExplodeController? _current;

    private readonly Stack<SpriteRenderer> _pool = new();
    private readonly Action<SpriteRenderer> _push;

    public CascadeExplodeController() => _push = Push;

    /// <summary>The open machine's controller, or null.</summary>
    public static CascadeExplodeController? Current => IsAlive(_current) ? _current : null;

    /// <summary>Seconds the picture takes to fade.</summary>
    public float FadeSeconds { get; set; } = 0.5f;

    /// <summary>Seconds an effect stays out of the pool.</summary>
    public float LifeSeconds { get; set; } = 1.5f;

    /// <summary>Scale the effect grows to while it fades.</summary>
    public float GrowTo { get; set; } = 1.6f;

    /// <summary>Effects out of the pool right now.</summary>
    public int Playing { get; private set; }

    /// <summary>Plays one explosion at the icon's place.</summary>
    public void PlayAnimation(Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var effect = Pop();
        effect.Sprite = icon.Renderer?.Sprite;
        effect.Color = Color.White;
        effect.Transform.Position = icon.Transform.Position;
        effect.Transform.LocalScale = Vector3.One;
        effect.GameObject.SetActive(true);
        Playing++;
        effect.TweenFade(0f, FadeSeconds).SetLink(effect);
        effect.Transform.TweenScale(GrowTo, FadeSeconds).SetLink(effect);
        Tween.DelayedCall(LifeSeconds, () => _push(effect)).SetLink(effect);
    }

    protected override void Awake() => _current = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_current, this))
        {
            _current = null;
        }

        _pool.Clear();
    }

    private SpriteRenderer Pop()
    {
        if (_pool.Count > 0)
        {
            return _pool.Pop();
        }

        var effect = new GameObject("Explosion", Transform) { Layer = GameObject.Layer }.AddComponent<SpriteRenderer>();
        effect.SortingOrder = 10;
        return effect;
    }

    private void Push(SpriteRenderer effect)
    {
        Playing--;
        effect.GameObject.SetActive(false);
        _pool.Push(effect);
    }
}
