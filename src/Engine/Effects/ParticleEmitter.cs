using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Effects;

/// <summary>
/// A simple particle system: emits at a rate and in bursts over a cycle, moves particles with a start speed and
/// gravity in scaled time, fades their colour and size over their life and draws each as a sprite quad.
/// Particles live in a fixed pool of <see cref="MaxParticles"/>; nothing is allocated per frame.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float PreWarmStep = 1f / 30f;
    private readonly List<ParticleBurst> _bursts = [];
    private Particle[] _particles = new Particle[200];
    private int _count;
    private float _cycleTime;
    private float _emitDebt;
    private uint _random = 0x9E3779B9u;
    private FrameTime? _time;
    private bool _hasPlayed;

    /// <summary>Particles emitted per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Length of one emission cycle in seconds; bursts are timed within it.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Whether emission goes on cycle after cycle; otherwise it stops after one.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Starts playing when the component becomes enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>A looping emitter starts as if it had already run a full cycle.</summary>
    public bool PreWarm { get; set; }

    /// <summary>Destroys the object once it has played and every particle has died.</summary>
    public bool DestroyWhenFinished { get; set; }

    /// <summary>Seconds a particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = new(1f);

    /// <summary>World units per second at birth.</summary>
    public FloatRange StartSpeed { get; set; } = new(1f);

    /// <summary>Diameter in world units at birth.</summary>
    public FloatRange StartSize { get; set; } = new(0.2f);

    /// <summary>Tint at birth (multiplied with the colour over lifetime).</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour over a particle's life, from birth (0) to death (1).</summary>
    public ColorGradient ColorOverLifetime { get; set; } = ColorGradient.Constant(Color.White);

    /// <summary>Size multiplier at birth.</summary>
    public float SizeOverLifetimeStart { get; set; } = 1f;

    /// <summary>Size multiplier at death.</summary>
    public float SizeOverLifetimeEnd { get; set; } = 1f;

    /// <summary>Central emission direction (in the object's space).</summary>
    public Vector2 Direction { get; set; } = Vector2.UnitY;

    /// <summary>Full angle in degrees of the cone particles leave in (360 for all around).</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>Particles start anywhere within this radius of the emitter.</summary>
    public float EmitRadius { get; set; }

    /// <summary>Acceleration in world units per second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Particles stay where they were emitted in the world instead of moving with the object.</summary>
    public bool SimulateInWorldSpace { get; set; }

    /// <summary>The sprite each particle is drawn with (a soft circle unless set).</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Pool size: no more particles live at once. Changing it drops the current particles.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            var size = Math.Max(1, value);
            if (size != _particles.Length)
            {
                _particles = new Particle[size];
                _count = 0;
            }
        }
    }

    /// <summary>Whether new particles are being emitted.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing or with particles still alive.</summary>
    public bool IsAlive() => IsPlaying || _count > 0;

    public int ParticleCount => _count;

    /// <summary>Seconds into the current cycle.</summary>
    public float CycleTime => _cycleTime;

    /// <summary>The bursts, in the order added.</summary>
    public IReadOnlyList<ParticleBurst> Bursts => _bursts;

    /// <summary>Adds a burst of particles a time into each cycle.</summary>
    public void AddBurst(float time, int count) => _bursts.Add(new ParticleBurst(Math.Max(0f, time), Math.Max(0, count)));

    public void ClearBursts() => _bursts.Clear();

    /// <summary>Starts emitting from the start of a cycle (pre-warmed when asked).</summary>
    public void Play()
    {
        IsPlaying = true;
        _hasPlayed = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        if (PreWarm && Looping && Duration > 0f)
        {
            var remaining = Duration;
            while (remaining > 1e-6f)
            {
                var step = MathF.Min(PreWarmStep, remaining);
                Simulate(step);
                remaining -= step;
            }
        }
    }

    /// <summary>Stops emitting; live particles finish their lives unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits particles now, whether playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn();
        }
    }

    /// <summary>Advances the simulation by a number of seconds.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }

        Age(seconds);
        if (IsPlaying)
        {
            EmitOver(seconds);
        }
    }

    protected internal override void Awake()
    {
        var runtime = EngineRuntime.Current;
        _time = runtime.Time;

        // Seeded from the engine's source so a seeded run replays the same particles.
        _random = (uint)runtime.Random.Range(1, int.MaxValue);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && !_hasPlayed)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        if (_time is not null)
        {
            Simulate(_time.FrameDeltaTime);
        }

        if (DestroyWhenFinished && _hasPlayed && !IsAlive())
        {
            EngineObject.Destroy(GameObject);
        }
    }

    protected internal override void Collect(DrawList list, Camera camera)
    {
        if (_count == 0)
        {
            return;
        }

        var sprite = Sprite ?? EffectTextures.SoftCircle;
        var uv = sprite.Uv;
        var m = Transform.LocalToWorldMatrix;
        var scale = SimulateInWorldSpace ? 1f : new Vector2(m.M11, m.M12).Length();
        var sizeStart = SizeOverLifetimeStart;
        var sizeEnd = SizeOverLifetimeEnd;
        var gradient = ColorOverLifetime;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Lifetime <= 0f ? 1f : p.Age / p.Lifetime;
            var color = p.Color * gradient.Evaluate(t);
            if (color.A <= 0.002f)
            {
                continue;
            }

            var half = p.Size * MathUtil.LerpUnclamped(sizeStart, sizeEnd, t) * scale * 0.5f;
            if (half <= 0f)
            {
                continue;
            }

            var c = SimulateInWorldSpace ? p.Position : Vector3.Transform(p.Position, m);
            ref var command = ref list.AddWorldQuad(
                new Vector3(c.X - half, c.Y - half, c.Z),
                new Vector3(c.X - half, c.Y + half, c.Z),
                new Vector3(c.X + half, c.Y + half, c.Z),
                new Vector3(c.X + half, c.Y - half, c.Z),
                sprite.Texture,
                uv,
                color);
            command.SortingLayer = SortingLayer;
            command.SortingOrder = SortingOrder;
            command.Source = GameObject.Name;
        }
    }

    private void Age(float dt)
    {
        var gravity = Gravity;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last live particle into the hole; order does not matter.
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }

            p.Velocity += gravity * dt;
            p.Position += new Vector3(p.Velocity * dt, 0f);
        }
    }

    private void EmitOver(float dt)
    {
        var duration = Duration <= 0f ? float.MaxValue : Duration;
        var remaining = dt;
        while (remaining > 0f && IsPlaying)
        {
            var step = MathF.Min(remaining, duration - _cycleTime);
            var end = _cycleTime + step;
            for (var i = 0; i < _bursts.Count; i++)
            {
                var burst = _bursts[i];
                if (burst.Time >= _cycleTime && burst.Time < end)
                {
                    Emit(burst.Count);
                }
            }

            _emitDebt += EmissionRate * step;
            var whole = (int)_emitDebt;
            if (whole > 0)
            {
                _emitDebt -= whole;
                Emit(whole);
            }

            _cycleTime = end;
            remaining -= step;
            if (_cycleTime >= duration - 1e-6f)
            {
                if (Looping)
                {
                    _cycleTime = 0f;
                }
                else
                {
                    IsPlaying = false;
                }
            }
        }
    }

    private void Spawn()
    {
        if (_count >= _particles.Length)
        {
            return;
        }

        ref var p = ref _particles[_count++];
        var direction = Direction.LengthSquared() < 1e-8f ? Vector2.UnitY : Vector2.Normalize(Direction);
        var spread = (NextFloat() - 0.5f) * SpreadAngle * MathUtil.Deg2Rad;
        var (sin, cos) = MathF.SinCos(spread);
        direction = new Vector2((direction.X * cos) - (direction.Y * sin), (direction.X * sin) + (direction.Y * cos));
        var offset = Vector2.Zero;
        if (EmitRadius > 0f)
        {
            var angle = NextFloat() * MathF.Tau;
            var r = EmitRadius * MathF.Sqrt(NextFloat());
            offset = new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
        }

        var speed = StartSpeed.Lerp(NextFloat());
        if (SimulateInWorldSpace)
        {
            var m = Transform.LocalToWorldMatrix;
            var worldDirection = Vector3.TransformNormal(new Vector3(direction, 0f), m);
            direction = worldDirection.LengthSquared() < 1e-8f ? direction : Vector2.Normalize(new Vector2(worldDirection.X, worldDirection.Y));
            p.Position = Vector3.Transform(new Vector3(offset, 0f), m);
        }
        else
        {
            p.Position = new Vector3(offset, 0f);
        }

        p.Velocity = direction * speed;
        p.Age = 0f;
        p.Lifetime = MathF.Max(1e-3f, StartLifetime.Lerp(NextFloat()));
        p.Size = MathF.Max(0f, StartSize.Lerp(NextFloat()));
        p.Color = StartColor;
    }

    private float NextFloat()
    {
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random >> 8) / 16777216f;
    }
}
