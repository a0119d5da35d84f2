namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// One pooled explosion of an Elements cell: the cell's picture fading where it stood, a flash ring, a trail that
/// leaps to the progress circle (later the further right its reel stands) and the transition effect along the rest of
/// a tall icon.
/// </summary>
public sealed class ElementsExplode : Component
{
    public const int MaxReelId = 5;
    public const int NumberJumps = 1;
    public const float JumpPowerCoefficient = 9f;

    /// <summary>Seconds the ring stays lit.</summary>
    public const float CircleSeconds = 0.49f;

    /// <summary>Seconds a transition effect stays on.</summary>
    public const float TransitionSeconds = 1f;

    private readonly Action _circleOff;
    private readonly Action _trailLanded;
    private readonly Action<float> _trailStep;
    private Vector3 _trailFrom;
    private Vector3 _trailTo;
    private float _jumpPower;

    public ElementsExplode()
    {
        _circleOff = CircleOff;
        _trailLanded = TrailLanded;
        _trailStep = TrailStep;
    }

    /// <summary>Seconds the trail from the rightmost reel flies.</summary>
    public float MaxFlyTime { get; set; } = 1.5f;

    public SpriteRenderer? Sprite { get; set; }

    public GameObject? Circle { get; set; }

    public GameObject? Trail { get; set; }

    public GameObject? TransitionBottom { get; set; }

    public GameObject? TransitionBottomTall { get; set; }

    public GameObject? TransitionTop { get; set; }

    public GameObject? TransitionTopTall { get; set; }

    /// <summary>Seconds the trail of a reel flies: a fifth of the longest flight per reel from the left, 1 to 5.</summary>
    public float FlyTime(int reelId)
    {
        var reel = reelId + 1;
        if (reel < 1 || reel > MaxReelId)
        {
            reel = MaxReelId;
        }

        return reel * MaxFlyTime / MaxReelId;
    }

    /// <summary>The ring, the trail towards <paramref name="target"/> and the transition effect of the cell.</summary>
    public void Explode(int reelId, Transform? target, ElementsParticleData? particleData)
    {
        SpawnCircle();
        if (target is not null)
        {
            SpawnTrail(reelId, target);
        }

        switch (particleData?.Direction ?? ParticleDirectionType.None)
        {
            case ParticleDirectionType.SingleDown:
                SpawnDirectionalParticle(TransitionBottom, TransitionSeconds);
                break;
            case ParticleDirectionType.SingleUp:
                SpawnDirectionalParticle(TransitionTop, TransitionSeconds);
                break;
            case ParticleDirectionType.DoubleDown:
                SpawnDirectionalParticle(TransitionBottomTall, TransitionSeconds);
                break;
            case ParticleDirectionType.DoubleUp:
                SpawnDirectionalParticle(TransitionTopTall, TransitionSeconds);
                break;
            case ParticleDirectionType.UpDown:
                SpawnDirectionalParticle(TransitionTop, TransitionSeconds);
                SpawnDirectionalParticle(TransitionBottom, TransitionSeconds);
                break;
        }
    }

    public void SpawnCircle()
    {
        if (Circle is null)
        {
            return;
        }

        Circle.SetActive(true);
        Tween.DelayedCall(CircleSeconds, _circleOff, GameObject);
    }

    /// <summary>The trail leaps once from the cell to the target, as high as a ninth of the way, then goes back out.</summary>
    public void SpawnTrail(int reelId, Transform target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (Trail is null)
        {
            return;
        }

        _trailFrom = Transform.Position;
        _trailTo = target.Position;
        _jumpPower = Vector2.Distance(new Vector2(_trailFrom.X, _trailFrom.Y), new Vector2(_trailTo.X, _trailTo.Y)) / JumpPowerCoefficient;
        Trail.Transform.Position = _trailFrom;
        Trail.SetActive(true);
        Tween.Value(0f, 1f, FlyTime(reelId), _trailStep).SetTarget(Trail).OnComplete(_trailLanded);
    }

    public static void SpawnDirectionalParticle(GameObject? particle, float lifeTime)
    {
        if (particle is null)
        {
            return;
        }

        particle.SetActive(true);
        Tween.DelayedCall(lifeTime, () => particle.SetActive(false), particle);
    }

    private void TrailStep(float t)
    {
        if (Trail is null)
        {
            return;
        }

        var height = _jumpPower * MathF.Sin(MathF.PI * ((t * NumberJumps) % 1f));
        Trail.Transform.Position = Vector3.Lerp(_trailFrom, _trailTo, t) + new Vector3(0f, height, 0f);
    }

    private void TrailLanded()
    {
        if (Trail is null)
        {
            return;
        }

        Trail.SetActive(false);
        Trail.Transform.Position = Transform.Position;
    }

    private void CircleOff() => Circle?.SetActive(false);
}
