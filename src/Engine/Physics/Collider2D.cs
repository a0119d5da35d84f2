using nkast.Aether.Physics2D.Dynamics;

namespace SlotClient.Engine.Physics;

/// <summary>
/// A 2D shape of an object in the physics world. It moves with the <see cref="Rigidbody2D"/> on its own object;
/// without one it is a static body at its transform (moving the transform moves it). Disabling or destroying it takes it out of the world.
/// </summary>
public abstract class Collider2D : Component
{
    private bool _isTrigger;
    private Vector2 _offset;
    private float _friction = 0.4f;
    private float _bounciness;

    private protected Collider2D()
    {
    }

    /// <summary>A trigger reports overlaps to <see cref="ITriggerHandler2D"/> and lets everything pass through.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                ShapeChanged();
            }
        }
    }

    /// <summary>Centre of the shape in the object's local space (scaled with the object).</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset != value)
            {
                _offset = value;
                ShapeChanged();
            }
        }
    }

    /// <summary>Surface friction, 0 for ice.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = Math.Max(0f, value);
            if (Fixture is not null)
            {
                Fixture.Friction = _friction;
            }
        }
    }

    /// <summary>How much of its speed a body keeps when bouncing off this shape (0..1).</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = Math.Clamp(value, 0f, 1f);
            if (Fixture is not null)
            {
                Fixture.Restitution = _bounciness;
            }
        }
    }

    /// <summary>The rigidbody this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => Attached;

    /// <summary>Whether the collider is in the physics world (enabled on an active object).</summary>
    public bool IsInWorld => Fixture is not null;

    /// <summary>Whether a world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (Fixture is null)
        {
            return false;
        }

        System?.SyncIfAutomatic();
        var p = PhysicsMath.ToAether(point);
        return Fixture.TestPoint(ref p);
    }

    internal Physics2DSystem? System;
    internal Fixture? Fixture;
    internal Body? OwnBody;
    internal Rigidbody2D? Attached;
    internal long Sequence;
    internal int StaticIndex = -1;
    internal Vector2 BuiltScale;
    internal PhysicsPose LastPose;

    /// <summary>Adds this shape to a body, sized for the object's world scale.</summary>
    internal abstract Fixture CreateFixture(Body body, Vector2 scale);

    /// <summary>Rebuilds the shape in the world after a change of size, offset or trigger flag.</summary>
    private protected void ShapeChanged() => System?.RebuildCollider(this);

    protected internal sealed override void OnEnable() => EngineRuntime.Current.GetSystem<Physics2DSystem>().AddCollider(this);

    protected internal sealed override void OnDisable() => System?.RemoveCollider(this);
}
