namespace SlotClient.Game.Frame.Mathematics;

// Kept in a namespace of its own so that code importing the frame still gets System.Math by its short name.

/// <summary>Angle and percentage helpers of the presentation.</summary>
public static class Math
{
    /// <summary>Unsigned degrees between the right axis and <c>to - from</c>, negated when <paramref name="to"/> lies lower, plus an offset.</summary>
    public static float AngleBetweenVector2(Vector2 from, Vector2 to, float additionalAngle)
    {
        var angle = UnsignedAngle(Vector2.UnitX, to - from);
        if (to.Y < from.Y)
        {
            angle = -angle;
        }

        return angle + additionalAngle;
    }

    /// <summary>Signed 2D degrees from the direction of <c>a - b</c> to the direction of <c>a - axis</c> (z dropped).</summary>
    public static float GetSignedAngleBetweenTwoObjects(Vector3 a, Vector3 b, Vector3 axis)
    {
        var from = Normalize(new Vector2(a.X - b.X, a.Y - b.Y));
        var to = Normalize(new Vector2(a.X - axis.X, a.Y - axis.Y));
        var angle = UnsignedAngle(from, to);
        var cross = (from.X * to.Y) - (from.Y * to.X);
        return cross < 0f ? -angle : angle;
    }

    /// <summary>Clockwise keeps a positive angle and adds 360 to any other; counter-clockwise keeps a negative one and subtracts 360 from any other.</summary>
    public static float GetCorrectAngleBasedOnDirection(float angle, bool clockwise)
    {
        if (clockwise)
        {
            return angle > 0f ? angle : angle + 360f;
        }

        return angle < 0f ? angle : angle - 360f;
    }

    /// <summary>The bonus percentage of a multiplier in single precision: 2 gives 100, 1.5 gives 50, 1.05 gives 4.</summary>
    public static int GetPercentFromMultiplier(float multiplier)
    {
        var hundredfold = multiplier * 100f;
        return (int)hundredfold - 100;
    }

    /// <summary>The value held between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : IComparable<T>
    {
        if (value.CompareTo(min) < 0)
        {
            return min;
        }

        return value.CompareTo(max) > 0 ? max : value;
    }

    private static Vector2 Normalize(Vector2 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    private static float UnsignedAngle(Vector2 from, Vector2 to)
    {
        var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (denominator < 1e-15f)
        {
            return 0f;
        }

        var dot = System.Math.Clamp(Vector2.Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * (180f / MathF.PI);
    }
}
