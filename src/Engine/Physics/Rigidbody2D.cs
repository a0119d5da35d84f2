using nkast.Aether.Physics2D.Dynamics;

namespace SlotClient.Engine.Physics;

/// <summary>
/// Puts its object under the 2D simulation: the colliders on the same object move with it and the simulated
/// placement is written back to the transform after every fixed step. Angles are in degrees.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _gravityScale = 1f;
    private float _mass = 1f;
    private float _linearDamping;
    private float _angularDamping = 0.05f;
    private bool _freezeRotation;

    /// <summary>Dynamic, kinematic or static.</summary>
    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
            {
                return;
            }

            _bodyType = value;
            if (Body is not null)
            {
                Body.BodyType = Physics2DSystem.ToAether(value);
                Body.IgnoreGravity = _gravityScale != 1f;
                System!.ApplyMass(this);
                Body.Awake = true;
            }
        }
    }

    /// <summary>Linear velocity in world units per second.</summary>
    public Vector2 Velocity
    {
        get => Body is null ? _velocity : PhysicsMath.ToEngine(Body.LinearVelocity);
        set
        {
            _velocity = value;
            if (Body is not null)
            {
                Body.LinearVelocity = PhysicsMath.ToAether(value);
                if (value != Vector2.Zero)
                {
                    Body.Awake = true;
                }
            }
        }
    }

    /// <summary>Turning speed in degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => Body is null ? _angularVelocity : Body.AngularVelocity * PhysicsMath.Rad2Deg;
        set
        {
            _angularVelocity = value;
            if (Body is not null)
            {
                Body.AngularVelocity = value * PhysicsMath.Deg2Rad;
                if (value != 0f)
                {
                    Body.Awake = true;
                }
            }
        }
    }

    /// <summary>Multiplies world gravity for this body (0 floats, negative rises).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (Body is not null)
            {
                Body.IgnoreGravity = value != 1f;
                Body.Awake = true;
            }
        }
    }

    /// <summary>Mass in kilograms of a dynamic body, whatever the size of its colliders.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), "A mass is a positive number.");
            }

            _mass = value;
            System?.ApplyMass(this);
        }
    }

    /// <summary>Slows linear motion over time (0 for none).</summary>
    public float LinearDamping
    {
        get => _linearDamping;
        set
        {
            _linearDamping = Math.Max(0f, value);
            if (Body is not null)
            {
                Body.LinearDamping = _linearDamping;
            }
        }
    }

    /// <summary>Slows turning over time.</summary>
    public float AngularDamping
    {
        get => _angularDamping;
        set
        {
            _angularDamping = Math.Max(0f, value);
            if (Body is not null)
            {
                Body.AngularDamping = _angularDamping;
            }
        }
    }

    /// <summary>When true the simulation never turns the body.</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Body is not null)
            {
                Body.FixedRotation = value;
                System!.ApplyMass(this);
            }
        }
    }

    /// <summary>World position of the body.</summary>
    public Vector2 Position
    {
        get => Body is null ? new Vector2(Transform.Position.X, Transform.Position.Y) : PhysicsMath.ToEngine(Body.Position);
        set => Place(value, Rotation);
    }

    /// <summary>World angle of the body in degrees.</summary>
    public float Rotation
    {
        get => Body is null ? PhysicsPose.Of(Transform).Angle * PhysicsMath.Rad2Deg : Body.Rotation * PhysicsMath.Rad2Deg;
        set => Place(Position, value);
    }

    /// <summary>Whether the body is being simulated rather than resting asleep.</summary>
    public bool IsAwake => Body?.Awake ?? false;

    /// <summary>Whether the body is in the physics world (enabled on an active object).</summary>
    public bool IsInWorld => Body is not null;

    /// <summary>The colliders moving with this body.</summary>
    public IReadOnlyList<Collider2D> AttachedColliders => Colliders;

    /// <summary>Wakes a sleeping body.</summary>
    public void WakeUp()
    {
        if (Body is not null)
        {
            Body.Awake = true;
        }
    }

    /// <summary>Moves the body to a world position during the next fixed step, sweeping through (and pushing) what lies between.</summary>
    public void MovePosition(Vector2 position)
    {
        MoveTarget = position;
        HasMoveTarget = true;
    }

    /// <summary>Turns the body to a world angle in degrees during the next fixed step.</summary>
    public void MoveRotation(float degrees)
    {
        MoveAngle = degrees * PhysicsMath.Deg2Rad;
        HasMoveAngle = true;
    }

    /// <summary>Pushes a dynamic body through its centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || _bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }

        var f = PhysicsMath.ToAether(force);
        Body.Awake = true;
        if (mode == ForceMode2D.Impulse)
        {
            Body.ApplyLinearImpulse(ref f);
        }
        else
        {
            Body.ApplyForce(ref f);
        }
    }

    /// <summary>Turns a dynamic body (counter-clockwise positive).</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || _bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }

        Body.Awake = true;
        if (mode == ForceMode2D.Impulse)
        {
            Body.ApplyAngularImpulse(torque);
        }
        else
        {
            Body.ApplyTorque(torque);
        }
    }

    internal Physics2DSystem? System;
    internal Body? Body;
    internal readonly List<Collider2D> Colliders = new(2);
    internal int Index = -1;
    internal PhysicsPose LastPose;
    internal Vector2 MoveTarget;
    internal bool HasMoveTarget;
    internal float MoveAngle;
    internal bool HasMoveAngle;
    internal Vector2 VelocityBeforeMove;
    internal float AngularVelocityBeforeMove;
    internal bool MovedByCode;

    /// <summary>Puts the settings made while out of the world onto a new body.</summary>
    internal void ConfigureBody(Body body)
    {
        body.LinearVelocity = PhysicsMath.ToAether(_velocity);
        body.AngularVelocity = _angularVelocity * PhysicsMath.Deg2Rad;
        body.LinearDamping = _linearDamping;
        body.AngularDamping = _angularDamping;
        body.FixedRotation = _freezeRotation;
        body.IgnoreGravity = _gravityScale != 1f;
    }

    /// <summary>Keeps the body's last motion for when it comes back into the world.</summary>
    internal void RememberMotion(Body body)
    {
        _velocity = PhysicsMath.ToEngine(body.LinearVelocity);
        _angularVelocity = body.AngularVelocity * PhysicsMath.Rad2Deg;
    }

    private void Place(Vector2 position, float degrees)
    {
        var transform = Transform;
        transform.Position = new Vector3(position, transform.Position.Z);
        transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * PhysicsMath.Deg2Rad);
        System?.PushPose(this);
    }

    protected internal override void OnEnable() => EngineRuntime.Current.GetSystem<Physics2DSystem>().AddRigidbody(this);

    protected internal override void OnDisable() => System?.RemoveRigidbody(this);
}
