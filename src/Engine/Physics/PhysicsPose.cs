namespace SlotClient.Engine.Physics;

/// <summary>A 2D placement read from a transform: world position, angle about z (radians) and the size of the x and y axes.</summary>
internal readonly record struct PhysicsPose(Vector2 Position, float Angle, Vector2 Scale)
{
    /// <summary>The transform's world placement in the plane.</summary>
    public static PhysicsPose Of(Transform transform)
    {
        var m = transform.LocalToWorldMatrix;
        return new PhysicsPose(
            new Vector2(m.M41, m.M42),
            MathF.Atan2(m.M12, m.M11),
            new Vector2(MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12)), MathF.Sqrt((m.M21 * m.M21) + (m.M22 * m.M22))));
    }

    /// <summary>
    /// Whether shapes built for one scale still fit another. Scale read off a turning transform wobbles in the last
    /// bits; only a real change should rebuild shapes (which also restarts their contacts).
    /// </summary>
    public static bool SameScale(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) <= 1e-4f * MathF.Max(1f, MathF.Abs(b.X)) && MathF.Abs(a.Y - b.Y) <= 1e-4f * MathF.Max(1f, MathF.Abs(b.Y));

    /// <summary>Same position and angle (scale not compared).</summary>
    public bool SamePlacement(in PhysicsPose other) => Position == other.Position && Angle == other.Angle;
}
