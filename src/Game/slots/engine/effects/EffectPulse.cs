namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>Makes a generated glow breathe: its sprite's opacity swings between two values.</summary>
public sealed class EffectPulse : Component
{
    private SpriteRenderer? _renderer;
    private float _phase;

    /// <summary>Swings per second.</summary>
    public float Frequency { get; set; } = 1.6f;

    /// <summary>The lowest opacity.</summary>
    public float MinAlpha { get; set; } = 0.45f;

    /// <summary>The highest opacity.</summary>
    public float MaxAlpha { get; set; } = 1f;

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    protected override void OnEnable() => _phase = 0f;

    protected override void Update()
    {
        if (_renderer is null)
        {
            return;
        }

        _phase += Time.DeltaTime * Frequency * MathF.Tau;
        if (_phase > MathF.Tau)
        {
            _phase -= MathF.Tau;
        }

        var t = 0.5f + (0.5f * MathF.Sin(_phase));
        var color = _renderer.Color;
        _renderer.Color = color with { A = MinAlpha + ((MaxAlpha - MinAlpha) * t) };
    }
}
