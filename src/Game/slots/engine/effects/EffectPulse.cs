namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>Makes a generated glow breathe: the opacity of its sprites (its own and its children's) swings between two values.</summary>
public sealed class EffectPulse : Component
{
    private readonly List<SpriteRenderer> _renderers = [];
    private float _phase;

    /// <summary>Swings per second.</summary>
    public float Frequency { get; set; } = 1.6f;

    /// <summary>The lowest opacity.</summary>
    public float MinAlpha { get; set; } = 0.45f;

    /// <summary>The highest opacity.</summary>
    public float MaxAlpha { get; set; } = 1f;

    protected override void Awake() => GameObject.GetComponentsInChildren(_renderers, includeInactive: true);

    protected override void OnEnable() => _phase = 0f;

    protected override void Update()
    {
        if (_renderers.Count == 0)
        {
            return;
        }

        _phase += Time.DeltaTime * Frequency * MathF.Tau;
        if (_phase > MathF.Tau)
        {
            _phase -= MathF.Tau;
        }

        var t = 0.5f + (0.5f * MathF.Sin(_phase));
        var alpha = MinAlpha + ((MaxAlpha - MinAlpha) * t);
        for (var i = 0; i < _renderers.Count; i++)
        {
            var renderer = _renderers[i];
            renderer.Color = renderer.Color with { A = alpha };
        }
    }
}
