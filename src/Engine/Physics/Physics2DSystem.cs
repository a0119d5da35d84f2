using nkast.Aether.Physics2D.Dynamics;
using AetherSettings = nkast.Aether.Physics2D.Settings;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace SlotClient.Engine.Physics;

/// <summary>
/// The 2D physics world. Steps once per fixed step; before a step, transforms moved by code are pushed to their
/// bodies, after it simulated bodies are written back to their transforms and trigger and collision handlers run.
/// Created on first use through <see cref="EngineRuntime.GetSystem{T}"/>; <see cref="Physics2D"/> is its static face.
/// </summary>
public sealed partial class Physics2DSystem : EngineSystem
{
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
    private World _world = null!;
    private long _sequence;
    private bool _delivering;
    private bool _disposed;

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
}
