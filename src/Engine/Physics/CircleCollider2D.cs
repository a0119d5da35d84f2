using nkast.Aether.Physics2D.Dynamics;

namespace SlotClient.Engine.Physics;

/// <summary>A circle in the object's local space; an unevenly scaled object scales it by the larger factor.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private const float MinimumRadius = 1e-3f;
    private float _radius = 0.5f;

    /// <summary>Radius in local units (scaled with the object).</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            var radius = MathF.Abs(value);
            if (_radius != radius)
            {
                _radius = radius;
                ShapeChanged();
            }
        }
    }

    internal override Fixture CreateFixture(Body body, Vector2 scale)
    {
        var radius = MathF.Max(_radius * MathF.Max(scale.X, scale.Y), MinimumRadius);
        return body.CreateCircle(radius, 1f, PhysicsMath.ToAether(Offset * scale));
    }
}
