namespace SlotClient.Engine.Physics;

/// <summary>The result of a ray cast: the collider hit, where, the surface normal there and how far along the ray. A miss has no collider and tests false.</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
    }

    /// <summary>The collider hit, or null for a miss.</summary>
    public Collider2D? Collider { get; }

    /// <summary>World point where the ray met the collider (the origin when it started inside).</summary>
    public Vector2 Point { get; }

    /// <summary>Unit surface normal at the hit (against the ray when it started inside).</summary>
    public Vector2 Normal { get; }

    /// <summary>World units from the origin to the hit.</summary>
    public float Distance { get; }

    /// <summary>Distance as a fraction of the cast length (0 when the ray started inside).</summary>
    public float Fraction { get; }

    /// <summary>The object hit, or null.</summary>
    public GameObject? GameObject => Collider?.GameObject;

    /// <summary>The hit object's transform, or null.</summary>
    public Transform? Transform => Collider?.Transform;

    /// <summary>The rigidbody of the collider hit, or null.</summary>
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    /// <summary>True when something was hit.</summary>
    public static implicit operator bool(RaycastHit2D hit) => hit.Collider is not null;

    public override string ToString() => Collider is null ? "no hit" : $"{Collider.Name} at {Point} ({Distance})";
}
