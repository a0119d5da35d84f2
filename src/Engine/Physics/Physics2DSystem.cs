using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Runtime;
using AetherSettings = nkast.Aether.Physics2D.Settings;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace SlotClient.Engine.Physics;

/// <summary>
/// The 2D physics world. Steps once per fixed step; before a step, transforms moved by code are pushed to their
/// bodies, after it simulated bodies are written back to their transforms and trigger and collision handlers run.
/// Created on first use through <see cref="EngineRuntime.GetSystem{T}"/>; <see cref="Physics2D"/> is its static face.
/// </summary>
public sealed class Physics2DSystem : EngineSystem
{
    /// <summary>How far a ray with no distance limit reaches.</summary>
    public const float UnboundedRayLength = 100_000f;

    private const float PointProbe = 1e-4f;

    private readonly List<Rigidbody2D> _bodies = new(64);
    private readonly List<Collider2D> _staticColliders = new(64);
    private readonly List<ContactEvent> _events = new(64);
    private readonly List<Component> _handlerScratch = new(8);
    private readonly List<Collider2D> _colliderScratch = new(8);
    private readonly BeginContactDelegate _onBeginContact;
    private readonly EndContactDelegate _onEndContact;
    private readonly RayCastReportFixtureDelegate _reportClosest;
    private readonly RayCastReportFixtureDelegate _reportAll;
    private readonly QueryReportFixtureDelegate _reportPoint;
    private readonly QueryReportFixtureDelegate _reportCircle;
    private readonly QueryReportFixtureDelegate _wakeSleeper;
    private readonly CircleShape _probe = new(1f, 1f);
    private static readonly Comparison<RaycastHit2D> ByDistance = static (a, b) => a.Fraction.CompareTo(b.Fraction);
    private static readonly Comparison<Collider2D> ByNearest = CompareNearest;
    private World _world = null!;
    private long _sequence;
    private bool _delivering;
    private bool _disposed;

    // State of the query in progress (queries run on the main thread, one at a time).
    private int _queryMask;
    private AVector2 _queryPoint;
    private float _queryRadius;
    private float _queryLength;
    private Collider2D? _bestCollider;
    private float _bestFraction;
    private AVector2 _bestPoint;
    private AVector2 _bestNormal;
    private List<RaycastHit2D>? _hitResults;
    private List<Collider2D>? _colliderResults;

    public Physics2DSystem()
    {
        _onBeginContact = OnBeginContact;
        _onEndContact = OnEndContact;
        _reportClosest = ReportClosest;
        _reportAll = ReportAll;
        _reportPoint = ReportPoint;
        _reportCircle = ReportCircle;
        _wakeSleeper = WakeSleeper;
    }

    /// <summary>Runs before other systems in the fixed step, so they see this step's placements.</summary>
    public override int Order => -100;

    /// <summary>World gravity in units per second squared; (0, -9.81) unless changed.</summary>
    public Vector2 Gravity
    {
        get => PhysicsMath.ToEngine(_world.Gravity);
        set
        {
            _world.Gravity = PhysicsMath.ToAether(value);
            WakeAll();
        }
    }

    /// <summary>Whether ray casts and overlap queries report trigger colliders (true unless changed).</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Whether queries first push transforms moved since the last step to their bodies (true unless changed).</summary>
    public bool AutoSyncTransforms { get; set; } = true;

    /// <summary>
    /// Sweeps fast bodies against static ones so they cannot tunnel through thin walls. Off unless changed: the
    /// physics library allocates for every touching contact in that pass.
    /// </summary>
    public bool ContinuousCollision
    {
        get => AetherSettings.ContinuousPhysics;
        set => AetherSettings.ContinuousPhysics = value;
    }

    /// <summary>Bodies in the world (one per rigidbody and one per static collider).</summary>
    public int BodyCount => _world.BodyList.Count;

    /// <summary>Contacts the world tracks (touching or only near).</summary>
    public int ContactCount => _world.ContactCount;

    protected internal override void Initialize()
    {
        AetherSettings.ContinuousPhysics = false;
        _world = new World(new AVector2(0f, -9.81f));
        _world.ContactManager.BeginContact = _onBeginContact;
        _world.ContactManager.EndContact = _onEndContact;
        PointerRaycaster = new Physics2DPointerRaycaster(this);
        Runtime.GetSystem<UI.CanvasSystem>().AddWorldRaycaster(PointerRaycaster);
    }

    /// <summary>Hands pointer events to colliders under the pointer when no UI is hit.</summary>
    public Physics2DPointerRaycaster PointerRaycaster { get; private set; } = null!;

    protected internal override void OnFixedStep() => Simulate(Runtime.Time.FixedDeltaTime);

    /// <summary>Pushes transforms moved by code to their bodies (queries do this on their own unless <see cref="AutoSyncTransforms"/> is off).</summary>
    public void SyncTransforms()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            SyncFromTransform(_bodies[i]);
        }

        for (var i = 0; i < _staticColliders.Count; i++)
        {
            SyncFromTransform(_staticColliders[i]);
        }
    }

    /// <summary>The first collider a ray meets; a ray that starts inside a collider hits it at distance 0, and a zero direction tests the origin point.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.DefaultRaycastLayers)
    {
        SyncIfAutomatic();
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
        var hit = _bestCollider is null
            ? default
            : new RaycastHit2D(_bestCollider, PhysicsMath.ToEngine(_bestPoint), PhysicsMath.ToEngine(_bestNormal), _bestFraction * _queryLength, _bestFraction);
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
            results.Add(new RaycastHit2D(_colliderScratch[i], origin, back, 0f, 0f));
        }

        _colliderScratch.Clear();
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

    public override void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            _world.Clear();
            _bodies.Clear();
            _staticColliders.Clear();
            _events.Clear();
        }

        base.Dispose();
    }

    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    /// <summary>One simulation step of a given length.</summary>
    internal void Simulate(float deltaTime)
    {
        if (_disposed || deltaTime <= 0f)
        {
            return;
        }

        SyncTransforms();
        BeforeStep(deltaTime);
        _world.Step(deltaTime);
        AfterStep();
        DeliverEvents();
    }

    internal void SyncIfAutomatic()
    {
        if (AutoSyncTransforms && !_disposed)
        {
            SyncTransforms();
        }
    }

    internal void AddRigidbody(Rigidbody2D rb)
    {
        if (_disposed || rb.Body is not null)
        {
            return;
        }

        var pose = PhysicsPose.Of(rb.Transform);
        var body = _world.CreateBody(PhysicsMath.ToAether(pose.Position), pose.Angle, ToAether(rb.BodyType));
        body.Tag = rb;
        rb.ConfigureBody(body);
        rb.Body = body;
        rb.System = this;
        rb.LastPose = pose;
        rb.Index = _bodies.Count;
        _bodies.Add(rb);

        // Colliders that came first stood alone as static bodies; from now on they move with this body.
        var components = rb.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D collider && ReferenceEquals(collider.System, this) && collider.Attached is null)
            {
                DetachShape(collider);
                AttachTo(collider, rb, pose.Scale);
            }
        }

        ApplyMass(rb);
    }

    internal void RemoveRigidbody(Rigidbody2D rb)
    {
        var body = rb.Body;
        if (body is null)
        {
            return;
        }

        rb.RememberMotion(body);
        _colliderScratch.Clear();
        _colliderScratch.AddRange(rb.Colliders);
        for (var i = 0; i < _colliderScratch.Count; i++)
        {
            _colliderScratch[i].Fixture = null;
            _colliderScratch[i].Attached = null;
        }

        rb.Colliders.Clear();
        rb.Body = null;
        rb.System = null;
        RemoveAt(_bodies, rb.Index);
        rb.Index = -1;
        rb.HasMoveTarget = false;
        rb.HasMoveAngle = false;
        if (!_disposed)
        {
            _world.Remove(body);
        }

        // Colliders left behind stay in the world as static shapes.
        for (var i = 0; i < _colliderScratch.Count; i++)
        {
            var collider = _colliderScratch[i];
            if (!_disposed && collider.IsActiveAndEnabled && !collider.IsDestroyed)
            {
                CreateStaticBody(collider);
            }
            else
            {
                collider.System = null;
            }
        }

        _colliderScratch.Clear();
    }

    internal void AddCollider(Collider2D collider)
    {
        if (_disposed || collider.System is not null)
        {
            return;
        }

        collider.System = this;
        collider.Sequence = ++_sequence;
        var rb = collider.GameObject.GetComponent<Rigidbody2D>();
        if (rb is not null && ReferenceEquals(rb.System, this))
        {
            AttachTo(collider, rb, PhysicsPose.Of(rb.Transform).Scale);
            ApplyMass(rb);
        }
        else
        {
            CreateStaticBody(collider);
        }
    }

    internal void RemoveCollider(Collider2D collider)
    {
        if (!ReferenceEquals(collider.System, this))
        {
            return;
        }

        var rb = collider.Attached;
        DetachShape(collider);
        collider.System = null;
        if (rb is not null)
        {
            ApplyMass(rb);
        }
    }

    internal void RebuildCollider(Collider2D collider)
    {
        if (!ReferenceEquals(collider.System, this) || collider.Fixture is null || _disposed)
        {
            return;
        }

        var body = collider.Fixture.Body;
        var scale = PhysicsPose.Of(collider.Transform).Scale;
        body.Remove(collider.Fixture);
        BuildFixture(collider, body, scale);
        if (collider.Attached is not null)
        {
            ApplyMass(collider.Attached);
        }
    }

    /// <summary>Moves a body to its transform at once (after code placed the rigidbody).</summary>
    internal void PushPose(Rigidbody2D rb)
    {
        if (rb.Body is null)
        {
            return;
        }

        var pose = PhysicsPose.Of(rb.Transform);
        rb.Body.SetTransform(PhysicsMath.ToAether(pose.Position), pose.Angle);
        rb.Body.Awake = true;
        rb.LastPose = pose;
        WakeAround(rb.Body);
    }

    /// <summary>Gives a dynamic body its set mass, with the turning inertia its shapes give scaled to match.</summary>
    internal void ApplyMass(Rigidbody2D rb)
    {
        var body = rb.Body;
        if (body is null || body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic)
        {
            return;
        }

        body.ResetMassData();
        var shapeMass = body.Mass;
        var shapeInertia = body.Inertia;
        body.Mass = rb.Mass;
        if (shapeMass > 0f && shapeInertia > 0f && !rb.FreezeRotation)
        {
            body.Inertia = shapeInertia * rb.Mass / shapeMass;
        }
    }

    private void AttachTo(Collider2D collider, Rigidbody2D rb, Vector2 scale)
    {
        collider.Attached = rb;
        rb.Colliders.Add(collider);
        BuildFixture(collider, rb.Body!, scale);
    }

    private void CreateStaticBody(Collider2D collider)
    {
        var pose = PhysicsPose.Of(collider.Transform);
        var body = _world.CreateBody(PhysicsMath.ToAether(pose.Position), pose.Angle, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
        body.Tag = collider;
        collider.System = this;
        collider.OwnBody = body;
        collider.LastPose = pose;
        collider.StaticIndex = _staticColliders.Count;
        _staticColliders.Add(collider);
        BuildFixture(collider, body, pose.Scale);
    }

    /// <summary>Takes a collider's shape (and its own static body) out of the world; it stays registered.</summary>
    private void DetachShape(Collider2D collider)
    {
        if (collider.OwnBody is not null)
        {
            var body = collider.OwnBody;
            collider.OwnBody = null;
            collider.Fixture = null;
            RemoveAt(_staticColliders, collider.StaticIndex);
            collider.StaticIndex = -1;
            if (!_disposed)
            {
                _world.Remove(body);
            }
        }
        else if (collider.Attached is not null)
        {
            var fixture = collider.Fixture;
            collider.Attached.Colliders.Remove(collider);
            collider.Attached = null;
            collider.Fixture = null;
            if (fixture is not null && !_disposed)
            {
                fixture.Body.Remove(fixture);
            }
        }
    }

    private static void BuildFixture(Collider2D collider, Body body, Vector2 scale)
    {
        var fixture = collider.CreateFixture(body, scale);
        fixture.Tag = collider;
        fixture.IsSensor = collider.IsTrigger;
        fixture.Friction = collider.Friction;
        fixture.Restitution = collider.Bounciness;
        collider.Fixture = fixture;
        collider.BuiltScale = scale;
    }

    /// <summary>Removes an item by swapping the last one into its place, keeping the stored indices right.</summary>
    private static void RemoveAt(List<Rigidbody2D> list, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            return;
        }

        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            list[index].Index = index;
        }

        list.RemoveAt(last);
    }

    private static void RemoveAt(List<Collider2D> list, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            return;
        }

        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            list[index].StaticIndex = index;
        }

        list.RemoveAt(last);
    }

    private void SyncFromTransform(Rigidbody2D rb)
    {
        var body = rb.Body!;
        var pose = PhysicsPose.Of(rb.Transform);
        if (!pose.SamePlacement(rb.LastPose))
        {
            body.SetTransform(PhysicsMath.ToAether(pose.Position), pose.Angle);
            body.Awake = true;
            WakeAround(body);
        }

        rb.LastPose = pose;
        var colliders = rb.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!PhysicsPose.SameScale(colliders[i].BuiltScale, pose.Scale))
            {
                RebuildCollider(colliders[i]);
            }
        }
    }

    private void SyncFromTransform(Collider2D collider)
    {
        var pose = PhysicsPose.Of(collider.Transform);
        if (!pose.SamePlacement(collider.LastPose))
        {
            collider.OwnBody!.SetTransform(PhysicsMath.ToAether(pose.Position), pose.Angle);
            WakeAround(collider.OwnBody);
        }

        collider.LastPose = pose;
        if (!PhysicsPose.SameScale(collider.BuiltScale, pose.Scale))
        {
            RebuildCollider(collider);
        }
    }

    private void BeforeStep(float deltaTime)
    {
        var gravity = _world.Gravity;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb.Body!;
            rb.MovedByCode = false;
            if (rb.HasMoveTarget || rb.HasMoveAngle)
            {
                StartMove(rb, body, deltaTime);
            }

            if (rb.GravityScale != 1f && body.Awake && body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && rb.GravityScale != 0f)
            {
                var force = gravity * (rb.GravityScale * body.Mass);
                body.ApplyForce(ref force);
            }
        }
    }

    /// <summary>
    /// Reaches a requested placement within one step by velocity, so contacts on the way are pushed, not jumped over.
    /// A static body, or a move longer than the library lets a body travel in one step, is placed directly instead.
    /// </summary>
    private void StartMove(Rigidbody2D rb, Body body, float deltaTime)
    {
        var target = rb.HasMoveTarget ? PhysicsMath.ToAether(rb.MoveTarget) : body.Position;
        var angle = rb.HasMoveAngle ? rb.MoveAngle : body.Rotation;
        var turn = PhysicsMath.DeltaAngle(body.Rotation, angle);
        var reachable = (target - body.Position).Length() < AetherSettings.MaxTranslation * 0.9f
            && MathF.Abs(turn) < AetherSettings.MaxRotation * 0.9f;
        rb.HasMoveTarget = false;
        rb.HasMoveAngle = false;
        if (body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Static || !reachable)
        {
            body.SetTransform(target, angle);
            body.Awake = true;
            WriteTransform(rb, body);
            WakeAround(body);
            return;
        }

        rb.VelocityBeforeMove = PhysicsMath.ToEngine(body.LinearVelocity);
        rb.AngularVelocityBeforeMove = body.AngularVelocity;
        rb.MovedByCode = true;
        body.LinearVelocity = (target - body.Position) * (1f / deltaTime);
        body.AngularVelocity = turn / deltaTime;
        body.Awake = true;
    }

    /// <summary>Writes a body's placement to its transform and remembers what the transform then holds.</summary>
    private static void WriteTransform(Rigidbody2D rb, Body body)
    {
        var position = PhysicsMath.ToEngine(body.Position);
        var angle = body.Rotation;
        var last = rb.LastPose;
        if (position == last.Position && angle == last.Angle)
        {
            return;
        }

        var transform = rb.Transform;
        var z = transform.Position.Z;
        transform.Position = new Vector3(position, z);
        if (PhysicsMath.DeltaAngle(last.Angle, angle) != 0f)
        {
            transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        }

        // Read back what the transform holds, so rounding in the hierarchy does not look like a move by code next step.
        rb.LastPose = PhysicsPose.Of(transform);
    }

    private void AfterStep()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb.Body!;
            if (rb.MovedByCode)
            {
                body.LinearVelocity = PhysicsMath.ToAether(rb.VelocityBeforeMove);
                body.AngularVelocity = rb.AngularVelocityBeforeMove;
                rb.MovedByCode = false;
            }

            if (body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static)
            {
                WriteTransform(rb, body);
            }
        }
    }

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
        {
            return true;
        }

        var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        Vector2 point = default;
        Vector2 normal = default;
        Vector2 relative = default;
        if (!trigger)
        {
            contact.GetWorldManifold(out var n, out var points);
            var count = contact.Manifold.PointCount;
            var p = count switch
            {
                0 => (contact.FixtureA.Body.Position + contact.FixtureB.Body.Position) * 0.5f,
                1 => points[0],
                _ => (points[0] + points[1]) * 0.5f,
            };
            point = PhysicsMath.ToEngine(p);
            normal = PhysicsMath.ToEngine(n);
            relative = PhysicsMath.ToEngine(contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(ref p) - contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(ref p));
        }

        _events.Add(new ContactEvent(a, b, Began: true, trigger, point, normal, relative));
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
        {
            var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            _events.Add(new ContactEvent(a, b, Began: false, trigger, default, default, default));
        }
    }

    /// <summary>Hands the step's contact changes to the handlers, now that the world is unlocked; handlers may add or remove bodies.</summary>
    private void DeliverEvents()
    {
        if (_delivering || _events.Count == 0)
        {
            return;
        }

        _delivering = true;
        try
        {
            // Handlers that take colliders out of the world add exit events; those are delivered in this same pass.
            for (var i = 0; i < _events.Count; i++)
            {
                var e = _events[i];
                if (e.IsTrigger)
                {
                    DeliverTrigger(e.A, e.B, e.Began);
                    DeliverTrigger(e.B, e.A, e.Began);
                }
                else
                {
                    DeliverCollision(e.A, new Collision2D(e.B, e.A, e.Point, -e.Normal, e.RelativeVelocity), e.Began);
                    DeliverCollision(e.B, new Collision2D(e.A, e.B, e.Point, e.Normal, -e.RelativeVelocity), e.Began);
                }
            }
        }
        finally
        {
            _events.Clear();
            _delivering = false;
        }
    }

    private void DeliverTrigger(Collider2D own, Collider2D other, bool began)
    {
        if (!CollectHandlers(own))
        {
            return;
        }

        for (var i = 0; i < _handlerScratch.Count; i++)
        {
            var component = _handlerScratch[i];
            if (component is not ITriggerHandler2D handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (began)
                {
                    handler.OnTriggerEnter2D(other);
                }
                else
                {
                    handler.OnTriggerExit2D(other);
                }
            }
            catch (Exception ex)
            {
                ReportHandlerFailure(component, began ? "OnTriggerEnter2D" : "OnTriggerExit2D", ex);
            }
        }

        _handlerScratch.Clear();
    }

    private void DeliverCollision(Collider2D own, in Collision2D collision, bool began)
    {
        if (!CollectHandlers(own))
        {
            return;
        }

        for (var i = 0; i < _handlerScratch.Count; i++)
        {
            var component = _handlerScratch[i];
            if (component is not ICollisionHandler2D handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (began)
                {
                    handler.OnCollisionEnter2D(collision);
                }
                else
                {
                    handler.OnCollisionExit2D(collision);
                }
            }
            catch (Exception ex)
            {
                ReportHandlerFailure(component, began ? "OnCollisionEnter2D" : "OnCollisionExit2D", ex);
            }
        }

        _handlerScratch.Clear();
    }

    /// <summary>Copies the handler components of a collider's object, so handlers may add or remove components while they run.</summary>
    private bool CollectHandlers(Collider2D own)
    {
        var go = own.GameObject;
        if (go is null || go.IsDestroyed || !go.ActiveInHierarchy)
        {
            return false;
        }

        _handlerScratch.Clear();
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerHandler2D or ICollisionHandler2D)
            {
                _handlerScratch.Add(components[i]);
            }
        }

        return _handlerScratch.Count > 0;
    }

    private void ReportHandlerFailure(Component component, string hook, Exception ex)
    {
        Log.Error($"[Physics2DSystem] {component.GetType().Name}.{hook} on '{component.Name}' failed: {ex}");
        Runtime.ReportFailure(ex);
    }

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

    private bool TryPrepareRay(Vector2 origin, Vector2 direction, float distance, out AVector2 p1, out AVector2 p2)
    {
        p1 = PhysicsMath.ToAether(origin);
        p2 = p1;
        var lengthSquared = direction.LengthSquared();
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
            return -1f;
        }

        if (fraction < _bestFraction)
        {
            _bestFraction = fraction;
            _bestCollider = collider;
            _bestPoint = point;
            _bestNormal = normal;
        }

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
                return 1f;
            }
        }

        results.Add(new RaycastHit2D(collider, PhysicsMath.ToEngine(point), PhysicsMath.ToEngine(normal), fraction * _queryLength, fraction));
        return 1f;
    }

    private Collider2D? FindAtPoint(Vector2 point, int layerMask)
    {
        CollectAtPoint(point, layerMask, _colliderScratch);
        var found = _colliderScratch.Count > 0 ? _colliderScratch[0] : null;
        _colliderScratch.Clear();
        return found;
    }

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
                return (c - center).LengthSquared() <= reach * reach;
            }

            case PolygonShape polygon:
            {
                var local = AetherTransform.Divide(center, ref xf);
                return DistanceSquaredToPolygon(polygon, local) <= radius * radius;
            }

            default:
                return fixture.TestPoint(ref center);
        }
    }

    private static float DistanceSquaredToPolygon(PolygonShape polygon, AVector2 p)
    {
        var vertices = polygon.Vertices;
        var normals = polygon.Normals;
        var inside = true;
        for (var i = 0; i < vertices.Count; i++)
        {
            var d = p - vertices[i];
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
            var b = vertices[(i + 1) % vertices.Count];
            var ab = b - a;
            var ap = p - a;
            var lengthSquared = ab.LengthSquared();
            var t = lengthSquared > 0f ? Math.Clamp(((ap.X * ab.X) + (ap.Y * ab.Y)) / lengthSquared, 0f, 1f) : 0f;
            var closest = a + (ab * t);
            best = Math.Min(best, (p - closest).LengthSquared());
        }

        return best;
    }

    private static int CompareNearest(Collider2D a, Collider2D b)
    {
        var c = a.Transform.Position.Z.CompareTo(b.Transform.Position.Z);
        return c != 0 ? c : b.Sequence.CompareTo(a.Sequence);
    }

    private static Vector2 SafeNormalize(Vector2 v)
    {
        var lengthSquared = v.LengthSquared();
        return lengthSquared > 1e-12f ? v / MathF.Sqrt(lengthSquared) : Vector2.Zero;
    }

    /// <summary>
    /// Wakes sleeping bodies where a body was just placed by code: a resting body does not look at its contacts
    /// again on its own, so a trigger or wall put onto it would go unnoticed.
    /// </summary>
    private void WakeAround(Body body)
    {
        // The fixture's stored bounds may still be the old ones here; work them out from the new placement.
        body.GetTransform(out var xf);
        var fixtures = body.FixtureList;
        for (var i = 0; i < fixtures.Count; i++)
        {
            var shape = fixtures[i].Shape;
            for (var child = 0; child < shape.ChildCount; child++)
            {
                shape.ComputeAABB(out var aabb, ref xf, child);
                _world.QueryAABB(_wakeSleeper, ref aabb);
            }
        }
    }

    private bool WakeSleeper(Fixture fixture)
    {
        var body = fixture.Body;
        if (body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && !body.Awake)
        {
            body.Awake = true;
        }

        return true;
    }

    private void WakeAll()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Body!.Awake = true;
        }
    }
}
