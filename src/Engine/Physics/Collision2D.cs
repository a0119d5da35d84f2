namespace SlotClient.Engine.Physics;

/// <summary>What a collision handler learns about one touch between two solid colliders, seen from the receiving object.</summary>
public readonly struct Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D ownCollider, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
    {
        Collider = collider;
        OwnCollider = ownCollider;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiving object's collider that took part.</summary>
    public Collider2D OwnCollider { get; }

    /// <summary>The other object.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The other object's rigidbody, or null for a static collider.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Where the two first touched, in world units (zero on exit).</summary>
    public Vector2 Point { get; }

    /// <summary>Unit normal at the contact, pointing from the other collider towards the receiving one (zero on exit).</summary>
    public Vector2 Normal { get; }

    /// <summary>Velocity of the other collider relative to the receiving one at the contact point (zero on exit).</summary>
    public Vector2 RelativeVelocity { get; }
}
