namespace SlotClient.Engine.Animation;

/// <summary>
/// A float over time through sorted keys, cubic Hermite between keys (tangents as slopes per second).
/// Before the first key and after the last the end values hold. Immutable once built.
/// </summary>
public sealed class ClipCurve
{
    private readonly ClipKeyframe[] _keys;

    /// <summary>A curve through the keys (sorted by time here; at least one key).</summary>
    public ClipCurve(params ClipKeyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }

        _keys = (ClipKeyframe[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>The keys in time order.</summary>
    public ReadOnlySpan<ClipKeyframe> Keys => _keys;

    /// <summary>Time of the first key.</summary>
    public float StartTime => _keys[0].Time;

    /// <summary>Time of the last key.</summary>
    public float EndTime => _keys[^1].Time;

    /// <summary>The same value at all times.</summary>
    public static ClipCurve Constant(float value) => new(new ClipKeyframe(0f, value));

    /// <summary>A straight line from one value to another.</summary>
    public static ClipCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime > startTime ? (endValue - startValue) / (endTime - startTime) : 0f;
        return new ClipCurve(new ClipKeyframe(startTime, startValue, slope, slope), new ClipKeyframe(endTime, endValue, slope, slope));
    }

    /// <summary>Straight lines through the points (time, value), in any order.</summary>
    public static ClipCurve Linear(params (float Time, float Value)[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        var sorted = ((float Time, float Value)[])points.Clone();
        Array.Sort(sorted, static (a, b) => a.Time.CompareTo(b.Time));
        var keys = new ClipKeyframe[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            var incoming = i > 0 ? Slope(sorted[i - 1], sorted[i]) : 0f;
            var outgoing = i < sorted.Length - 1 ? Slope(sorted[i], sorted[i + 1]) : 0f;
            keys[i] = new ClipKeyframe(sorted[i].Time, sorted[i].Value, i > 0 ? incoming : outgoing, i < sorted.Length - 1 ? outgoing : incoming);
        }

        return new ClipCurve(keys);
    }

    /// <summary>A smooth start and stop between two values (flat tangents).</summary>
    public static ClipCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new ClipKeyframe(startTime, startValue), new ClipKeyframe(endTime, endValue));

    /// <summary>Holds each point's value until the next point (for bools, ints and switches).</summary>
    public static ClipCurve Steps(params (float Time, float Value)[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        var keys = new ClipKeyframe[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            keys[i] = new ClipKeyframe(points[i].Time, points[i].Value, float.PositiveInfinity, float.PositiveInfinity);
        }

        return new ClipCurve(keys);
    }

    /// <summary>The value at a time.</summary>
    public float Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time || keys.Length == 1)
        {
            return keys[0].Value;
        }

        var last = keys.Length - 1;
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }

        // Largest key index with key time <= time.
        var lo = 0;
        var hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        var k0 = keys[lo];
        var k1 = keys[hi];
        return MathUtil.HermiteSegment(k0.Time, k0.Value, k0.OutTangent, k1.Time, k1.Value, k1.InTangent, time);
    }

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
}
