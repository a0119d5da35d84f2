using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Effects;

/// <summary>Spawns particles at a rate for a while and hands each to a collector.</summary>
public sealed class ParticleGenerator : Component
{
    private static readonly Func<float> Draw = static () => GameRandom.Value;

    private IParticleCollector? _particleCollector;
    private bool _isGenerationActive;
    private float _timer;

    public ParticleSettings Particle { get; set; } = new();

    /// <summary>The object that carries the collector.</summary>
    public GameObject? ParticleCollector { get; set; }

    /// <summary>Objects per second.</summary>
    public long Rate { get; set; }

    /// <summary>Seconds of one generation.</summary>
    public float Duration { get; set; }

    public bool IsGenerating => _isGenerationActive;

    /// <summary>How many to spawn for a frame's share d: one per whole unit, and one more when a draw falls within the rest.</summary>
    public static int SpawnCount(float d, Func<float> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        var count = 0;
        while (d > 0f)
        {
            if (d >= 1f || draw() <= d)
            {
                count++;
            }

            d -= 1f;
        }

        return count;
    }

    public void Generate()
    {
        _isGenerationActive = true;
        _timer = 0f;
    }

    public void Stop()
    {
        _isGenerationActive = false;
        _timer = 0f;
    }

    public void SpawnParticle()
    {
        var obj = Particle.GetParticle(Transform);
        if (_particleCollector is null)
        {
            Log.Error("Particle collector missed! Use object with IParticleCollector!");
            return;
        }

        if (obj?.GetComponent<IParticable>() is not { } particle)
        {
            Log.Error("IParticable missed!");
            return;
        }

        _particleCollector.CollectParticle(particle);
    }

    protected override void Start()
    {
        base.Start();
        if (ParticleCollector is not null)
        {
            _particleCollector = ParticleCollector.GetComponent<IParticleCollector>();
        }
    }

    protected override void Update()
    {
        if (!_isGenerationActive)
        {
            return;
        }

        var dt = Time.DeltaTime;
        for (var n = SpawnCount(dt * Rate, Draw); n > 0; n--)
        {
            SpawnParticle();
        }

        _timer += dt;
        if (_timer >= Duration)
        {
            Stop();
        }
    }
}
