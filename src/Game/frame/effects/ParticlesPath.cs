using Timer = SlotClient.Game.Frame.Core.Timer;

namespace SlotClient.Game.Frame.Effects;

/// <summary>
/// Flies bursts of small objects (coins, stars, boosters) along a curve through its waypoints. A burst is spread
/// over a random spawn time; every object gets its own flight time, scale and randomly offset inner and last
/// points, so twenty coins look like a loose swarm. Flying objects are kept under the path, so objects of a
/// canvas stay on it.
/// </summary>
public sealed class ParticlesPath : Component
{
    private const int PathResolution = 10;
    private Vector3[] _points = [];

    public ParticleSettings ParticleSettings { get; set; } = new();

    /// <summary>The time one burst is spread over.</summary>
    public ErrorFloat SpawnTime { get; set; } = new(1f, 1f);

    /// <summary>The flight time of one object.</summary>
    public ErrorFloat FlyTime { get; set; } = new(1f, 1f);

    public Ease Ease { get; set; } = Ease.Linear;

    public WaypointSettings WaypointSettings { get; set; } = new();

    public List<Waypoint> Waypoints { get; } = [];

    /// <summary>When set, every offset point gets <see cref="WaypointZPosition"/> as its depth.</summary>
    public bool IgnoreWaypointZPozition { get; set; }

    public float WaypointZPosition { get; set; }

    /// <summary>Seconds before an arrived object that has no pool is destroyed.</summary>
    public float DelaydTimeDestroy { get; set; }

    /// <summary>Objects in the air.</summary>
    public int FlyingCount { get; private set; }

    /// <summary>Objects that have arrived since the path was made.</summary>
    public int ArrivedCount { get; private set; }

    /// <summary>Raised with each object as it arrives, before it goes back to its pool.</summary>
    public event Action<GameObject>? ParticleArrived;

    /// <summary>
    /// Spawns that many objects evenly over one draw of the spawn time (the first at once, the last at its end; a
    /// single object at once), each flying for its own draw of the flight time.
    /// </summary>
    public void SpawnParticles(int particlesCount)
    {
        if (particlesCount <= 0)
        {
            return;
        }

        var spread = SpawnTime.Random();
        var timer = Timer.CreateTimer("Timer");
        for (var i = 0; i < particlesCount; i++)
        {
            var flyTime = FlyTime.Random();
            var at = particlesCount == 1 ? 0f : i * spread / (particlesCount - 1);
            timer.AddAction(() => SpawnParticle(flyTime), at);
        }

        timer.StartTimer();
    }

    /// <summary>Spawns one object and flies it along freshly offset points over <paramref name="flyTime"/> seconds.</summary>
    public void SpawnParticle(float flyTime)
    {
        if (IsDestroyed || Waypoints.Count == 0)
        {
            return;
        }

        var particle = ParticleSettings.GetParticle(Transform);
        if (particle is null)
        {
            return;
        }

        if (!ReferenceEquals(particle.Transform.Parent, Transform))
        {
            particle.Transform.SetParent(Transform, worldPositionStays: true);
        }

        var first = Waypoints[0];
        particle.Transform.Position = first.BasePosition;
        var count = Waypoints.Count;
        if (_points.Length != count - 1)
        {
            _points = new Vector3[Math.Max(count - 1, 0)];
        }

        // The first point is where the object starts (the tween's own start); the rest carry their offsets.
        for (var i = 1; i < count; i++)
        {
            var waypoint = Waypoints[i];
            var point = Offset(waypoint.BasePosition, WaypointSettings.PositionError);
            if (i == count - 1)
            {
                if (waypoint.HasAnchor)
                {
                    point = waypoint.BasePosition;
                }

                point = Offset(point, WaypointSettings.IsSpecialErrorForLastWaypoint ? WaypointSettings.LastWaypointPositionError : WaypointSettings.PositionError);
            }

            _points[i - 1] = point;
        }

        FlyingCount++;
        if (_points.Length == 0)
        {
            Arrive(particle);
            return;
        }

        particle.Transform.TweenPath(_points, flyTime, PathType.CatmullRom)
            .SetEase(Ease)
            .OnComplete(() => Arrive(particle));
    }

    /// <summary>Appends a waypoint, or makes a new one from the waypoint template at the path's origin (editing aid).</summary>
    public void AddWaypoint(Waypoint? waypoint)
    {
        if (waypoint is not null)
        {
            waypoint.Path = this;
            Waypoints.Add(waypoint);
            return;
        }

        var made = WaypointSettings.Template?.Instantiate(Transform);
        if (made is null)
        {
            return;
        }

        made.Transform.LocalPosition = Vector3.Zero;
        var created = made.GetComponent<Waypoint>() ?? made.AddComponent<Waypoint>();
        created.Path = this;
        Waypoints.Add(created);
        created.Number = Waypoints.Count;
        made.Name = "Waypoint" + created.Number.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Destroys every waypoint's object at once and empties the list (editing aid).</summary>
    public void ClearPath()
    {
        for (var i = 0; i < Waypoints.Count; i++)
        {
            if (Waypoints[i] is { IsDestroyed: false } waypoint)
            {
                DestroyImmediate(waypoint.GameObject);
            }
        }

        Waypoints.Clear();
    }

    private Vector3 Offset(Vector3 point, ErrorFloat error)
    {
        point.X += error.Random();
        point.Y += error.Random();
        if (IgnoreWaypointZPozition)
        {
            point.Z = WaypointZPosition;
        }

        return point;
    }

    private void Arrive(GameObject particle)
    {
        FlyingCount--;
        ArrivedCount++;
        if (particle.IsDestroyed)
        {
            return;
        }

        ParticleArrived?.Invoke(particle);
        if (particle.GetComponent<PoolObject>() is { Pool: { IsDestroyed: false } pool } pooled)
        {
            pool.Push(pooled);
        }
        else
        {
            Destroy(particle, DelaydTimeDestroy);
        }
    }
}
