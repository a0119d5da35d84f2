/*
 * Answers ray, point and circle questions about the physics world. A public query first calls
 * SyncIfAutomatic, then stores its mask and geometry in shared fields and hands the world a
 * delegate made once in the constructor. The world calls back per candidate fixture; the callback
 * filters through Accepts, tests or records the hit, and leaves its result in the shared fields or
 * list. Results are sorted afterwards, because the world reports in tree order. Since the fields
 * and the scratch list are shared, one query must finish before another starts.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace SlotClient.Engine.Physics;

public sealed partial class Physics2DSystem
{
    /// <summary>How far a ray with no distance limit reaches.</summary>
    public const float UnboundedRayLength = 100_000f;

    /// <summary>
    /// Half the side of the box used to look up a point, and extra padding for circle boxes. It
    /// only widens the candidate search; the exact shape test still decides.
    /// </summary>
    private const float PointProbe = 1e-4f;
    private readonly CircleShape _probe = new(1f, 1f);
    /// <summary>
    /// Fractions order hits as distances do, because the hits of one cast share the same length.
    /// </summary>
    private static readonly Comparison<RaycastHit2D> ByDistance = static (a, b) => a.Fraction.CompareTo(b.Fraction);
    private static readonly Comparison<Collider2D> ByNearest = CompareNearest;

    // State of the query in progress (queries run on the main thread, one at a time).
    private int _queryMask;
    /// <summary>
    /// Point or circle centre of the running overlap query, in world coordinates.
    /// </summary>
    private AVector2 _queryPoint;
    private float _queryRadius;
    /// <summary>
    /// Length of the prepared ray in world units, set only when TryPrepareRay succeeds. Callbacks
    /// receive fractions of it: 0.25 on a ray of 8 units is a distance of 2.
    /// </summary>
    private float _queryLength;
    private Collider2D? _bestCollider;
    private float _bestFraction;
    private AVector2 _bestPoint;
    private AVector2 _bestNormal;
    private List<RaycastHit2D>? _hitResults;
    private List<Collider2D>? _colliderResults;

    /// <summary>Whether ray casts and overlap queries report trigger colliders (true unless changed).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The first collider a ray meets; a ray that starts inside a collider hits it at distance 0, and a zero direction tests the origin point.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        SyncIfAutomatic();
        // The library's ray test reports no hit for a circle or polygon that contains the start,
        // so the start point needs its own test first.
        var inside = FindAtPoint(origin, layerMask);
        if (inside is not null)
        {
            return new RaycastHit2D(inside, origin, -SafeNormalize(direction), 0f, 0f);
        }

        if (!TryPrepareRay(origin, direction, distance, out var p1, out var p2))
        {
            return default;
        }

        _queryMask = layerMask;
        _bestCollider = null;
        _bestFraction = float.MaxValue;
        _world.RayCast(_reportClosest, p1, p2);
        // Fraction and point describe the same hit; the distance is recovered by scaling with the
        // prepared length.
        var hit = _bestCollider is null
            ? default
            : new RaycastHit2D(_bestCollider, PhysicsMath.ToEngine(_bestPoint), PhysicsMath.ToEngine(_bestNormal), _bestFraction * _queryLength, _bestFraction);
        // Drops the reference so the system does not keep a collider alive between queries.
        _bestCollider = null;
        return hit;
    }

    /// <summary>Every collider a ray meets, nearest first, into a list (its contents are replaced); returns the count.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, List<RaycastHit2D> results, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        SyncIfAutomatic();
        results.Clear();
        var back = -SafeNormalize(direction);
        CollectAtPoint(origin, layerMask, _colliderScratch);
        for (var i = 0; i < _colliderScratch.Count; i++)
        {
            // Colliders around the start go in before the cast, so ReportAll finds them and does
            // not list them again.
            results.Add(new RaycastHit2D(_colliderScratch[i], origin, back, 0f, 0f));
        }

        _colliderScratch.Clear();
        // With a zero direction or no positive distance there is no cast, and the hits at the
        // start are the whole result.
        if (TryPrepareRay(origin, direction, distance, out var p1, out var p2))
        {
            _queryMask = layerMask;
            _hitResults = results;
            try
            {
                _world.RayCast(_reportAll, p1, p2);
            }
            finally
            {
                // Lets go of the caller's list even if the cast throws.
                _hitResults = null;
            }

            results.Sort(ByDistance);
        }

        return results.Count;
    }

    /// <summary>The collider under a world point ("what is under the pointer"): the one nearest the camera (lowest z), else the most recently enabled.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        SyncIfAutomatic();
        return FindAtPoint(point, layerMask);
    }

    /// <summary>Every collider under a world point, nearest the camera first, into a list (its contents are replaced); returns the count.</summary>
    public int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        SyncIfAutomatic();
        results.Clear();
        CollectAtPoint(point, layerMask, results);
        return results.Count;
    }

    /// <summary>A collider that overlaps a circle (nearest the camera first, as for points), or null.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        SyncIfAutomatic();
        CollectInCircle(center, radius, layerMask, _colliderScratch);
        var found = _colliderScratch.Count > 0 ? _colliderScratch[0] : null;
        _colliderScratch.Clear();
        return found;
    }

    /// <summary>Every collider that overlaps a circle, nearest the camera first, into a list (its contents are replaced); returns the count.</summary>
    public int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        SyncIfAutomatic();
        results.Clear();
        CollectInCircle(center, radius, layerMask, results);
        return results.Count;
    }

    /// <summary>
    /// The filter shared by the callbacks: the fixture must carry a collider of this system, pass
    /// the trigger setting and have its layer's bit in the mask. A mask of 36 (32 + 4) accepts
    /// layers 5 and 2. The collider is usable only when this returns true.
    /// </summary>
    private bool Accepts(Fixture fixture, out Collider2D collider)
    {
        if (fixture.Tag is Collider2D c && ReferenceEquals(c.System, this) && (QueriesHitTriggers || !fixture.IsSensor)
            && (_queryMask & (1 << c.GameObject.Layer)) != 0)
        {
            collider = c;
            return true;
        }

        collider = null!;
        return false;
    }

    /// <summary>
    /// Turns origin, direction and distance into the two end points. For direction (3, 4) and
    /// distance 10 the unit vector is (0.6, 0.8), so p2 lies (6, 8) from p1. On false both points
    /// equal the origin and must not be cast.
    /// </summary>
    private bool TryPrepareRay(Vector2 origin, Vector2 direction, float distance, out AVector2 p1, out AVector2 p2)
    {
        p1 = PhysicsMath.ToAether(origin);
        p2 = p1;
        var lengthSquared = direction.LengthSquared();
        // Written as negated comparisons so that NaN is refused too.
        if (!(lengthSquared > 1e-12f) || !(distance > 0f))
        {
            return false;
        }

        var unit = direction / MathF.Sqrt(lengthSquared);
        _queryLength = float.IsPositiveInfinity(distance) ? UnboundedRayLength : Math.Min(distance, UnboundedRayLength);
        p2 = p1 + PhysicsMath.ToAether(unit * _queryLength);
        return true;
    }

    private float ReportClosest(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var collider))
        {
            // A negative result tells the library to ignore this fixture and carry on with the ray
            // unchanged; 0 would end the cast.
            return -1f;
        }

        if (fraction < _bestFraction)
        {
            _bestFraction = fraction;
            _bestCollider = collider;
            _bestPoint = point;
            _bestNormal = normal;
        }

        // Shortens the ray to this hit, so fixtures farther away need no further testing.
        return fraction;
    }

    private float ReportAll(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var collider))
        {
            return -1f;
        }

        var results = _hitResults!;
        for (var i = 0; i < results.Count; i++)
        {
            if (ReferenceEquals(results[i].Collider, collider))
            {
                // One entry per collider. Returning 1 keeps the ray at full length, so the
                // colliders behind are still reported.
                return 1f;
            }
        }

        results.Add(new RaycastHit2D(collider, PhysicsMath.ToEngine(point), PhysicsMath.ToEngine(normal), fraction * _queryLength, fraction));
        return 1f;
    }

    /// <summary>
    /// Takes the first of the sorted candidates and leaves the scratch list empty, which the next
    /// user relies on because the collect methods append.
    /// </summary>
    private Collider2D? FindAtPoint(Vector2 point, int layerMask)
    {
        CollectAtPoint(point, layerMask, _colliderScratch);
        var found = _colliderScratch.Count > 0 ? _colliderScratch[0] : null;
        _colliderScratch.Clear();
        return found;
    }

    /// <summary>
    /// Appends to the list without clearing it, then sorts the whole list; callers pass it empty.
    /// </summary>
    private void CollectAtPoint(Vector2 point, int layerMask, List<Collider2D> results)
    {
        _queryMask = layerMask;
        _queryPoint = PhysicsMath.ToAether(point);
        _colliderResults = results;
        var aabb = new AABB(new AVector2(point.X - PointProbe, point.Y - PointProbe), new AVector2(point.X + PointProbe, point.Y + PointProbe));
        try
        {
            _world.QueryAABB(_reportPoint, ref aabb);
        }
        finally
        {
            _colliderResults = null;
        }

        if (results.Count > 1)
        {
            results.Sort(ByNearest);
        }
    }

    private void CollectInCircle(Vector2 center, float radius, int layerMask, List<Collider2D> results)
    {
        // A negative or NaN radius finds nothing; zero is allowed.
        if (!(radius >= 0f))
        {
            return;
        }

        _queryMask = layerMask;
        _queryPoint = PhysicsMath.ToAether(center);
        _queryRadius = radius;
        _colliderResults = results;
        var aabb = new AABB(new AVector2(center.X - radius - PointProbe, center.Y - radius - PointProbe), new AVector2(center.X + radius + PointProbe, center.Y + radius + PointProbe));
        try
        {
            _world.QueryAABB(_reportCircle, ref aabb);
        }
        finally
        {
            _colliderResults = null;
        }

        if (results.Count > 1)
        {
            results.Sort(ByNearest);
        }
    }

    private bool ReportPoint(Fixture fixture)
    {
        // The world matches bounding boxes only, so the shape itself is tested here. The cheap
        // filter runs first, and the duplicate check keeps a collider with several fixtures to one
        // entry.
        if (Accepts(fixture, out var collider) && fixture.TestPoint(ref _queryPoint) && !_colliderResults!.Contains(collider))
        {
            _colliderResults.Add(collider);
        }

        return true;
    }

    private bool ReportCircle(Fixture fixture)
    {
        if (Accepts(fixture, out var collider) && CircleTouches(fixture, _queryPoint, _queryRadius) && !_colliderResults!.Contains(collider))
        {
            _colliderResults.Add(collider);
        }

        // True asks the world to continue; false would stop at this fixture.
        return true;
    }

    /// <summary>Whether a circle meets a fixture's shape (the shapes' exact outlines, as for point tests).</summary>
    private static bool CircleTouches(Fixture fixture, AVector2 center, float radius)
    {
        fixture.Body.GetTransform(out var xf);
        switch (fixture.Shape)
        {
            case CircleShape circle:
            {
                var c = AetherTransform.Multiply(circle.Position, ref xf);
                var reach = circle.Radius + radius;
                // Compares squares to avoid a root, and touching counts: radii 1 and 2 with
                // centres 3 apart give 9 <= 9.
                return (c - center).LengthSquared() <= reach * reach;
            }

            case PolygonShape polygon:
            {
                // Moves the centre into the body's space, where the vertices are stored. The
                // transform only turns and shifts, so the radius holds there unchanged.
                var local = AetherTransform.Divide(center, ref xf);
                return DistanceSquaredToPolygon(polygon, local) <= radius * radius;
            }

            default:
                return fixture.TestPoint(ref center);
        }
    }

    /// <summary>
    /// Squared distance from a point to a convex polygon, both in body space; 0 inside or on the
    /// outline.
    /// </summary>
    private static float DistanceSquaredToPolygon(PolygonShape polygon, AVector2 p)
    {
        var vertices = polygon.Vertices;
        var normals = polygon.Normals;
        var inside = true;
        for (var i = 0; i < vertices.Count; i++)
        {
            var d = p - vertices[i];
            // Normals point outwards, so being in front of any one edge proves the point is
            // outside.
            if ((d.X * normals[i].X) + (d.Y * normals[i].Y) > 0f)
            {
                inside = false;
                break;
            }
        }

        if (inside)
        {
            return 0f;
        }

        var best = float.MaxValue;
        for (var i = 0; i < vertices.Count; i++)
        {
            var a = vertices[i];
            // The remainder joins the last vertex back to the first to close the outline.
            var b = vertices[(i + 1) % vertices.Count];
            var ab = b - a;
            var ap = p - a;
            var lengthSquared = ab.LengthSquared();
            // Projects the point on the edge and clamps to its ends. For a (0, 0), b (4, 0) and p
            // (6, 3), t is 24 / 16 = 1.5, clamped to 1; the closest point is (4, 0) and the
            // squared distance 13. An edge of no length uses its start, avoiding a division by
            // zero.
            var t = lengthSquared > 0f ? Math.Clamp(((ap.X * ab.X) + (ap.Y * ab.Y)) / lengthSquared, 0f, 1f) : 0f;
            var closest = a + (ab * t);
            best = Math.Min(best, (p - closest).LengthSquared());
        }

        return best;
    }

    private static int CompareNearest(Collider2D a, Collider2D b)
    {
        var c = a.Transform.Position.Z.CompareTo(b.Transform.Position.Z);
        // Operands are swapped so that on equal z the higher sequence comes first: 7 before 3.
        return c != 0 ? c : b.Sequence.CompareTo(a.Sequence);
    }

    /// <summary>
    /// Uses the same threshold as TryPrepareRay; a shorter vector gives zero rather than NaN, so a
    /// hit at the start then has a zero normal.
    /// </summary>
    private static Vector2 SafeNormalize(Vector2 v)
    {
        var lengthSquared = v.LengthSquared();
        return lengthSquared > 1e-12f ? v / MathF.Sqrt(lengthSquared) : Vector2.Zero;
    }
}
