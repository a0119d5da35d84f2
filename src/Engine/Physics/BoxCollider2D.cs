using nkast.Aether.Physics2D.Dynamics;

namespace SlotClient.Engine.Physics;

/// <summary>An axis-aligned box in the object's local space.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private const float MinimumExtent = 1e-3f;
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in local units (scaled with the object).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            var size = Vector2.Abs(value);
            if (_size != size)
            {
                _size = size;
                ShapeChanged();
            }
        }
    }

    internal override Fixture CreateFixture(Body body, Vector2 scale)
    {
        // A degenerate polygon would break the solver; a hair-thin box behaves the same for every purpose.
        var width = MathF.Max(_size.X * scale.X, MinimumExtent);
        var height = MathF.Max(_size.Y * scale.Y, MinimumExtent);
        return body.CreateRectangle(width, height, 1f, PhysicsMath.ToAether(Offset * scale));
    }
}
