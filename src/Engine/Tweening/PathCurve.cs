namespace SlotClient.Engine.Tweening;

/// <summary>
/// A path through points, straight or Catmull-Rom, with a length table (a number of samples per segment)
/// so it can be walked at constant speed.
/// </summary>
public sealed class PathCurve
{
    /// <summary>Samples per segment for the length table unless told otherwise.</summary>
    public const int DefaultResolution = 10;

    private Vector3[] _points = [];
    private float[] _lengths = [];
    private int _count;

    /// <summary>An empty path; give it points with <see cref="SetPoints"/>.</summary>
    public PathCurve(PathType type = PathType.CatmullRom, int resolution = DefaultResolution)
    {
        Type = type;
        Resolution = Math.Max(1, resolution);
    }

    /// <summary>How the points are joined.</summary>
    public PathType Type { get; set; }

    /// <summary>Samples per segment in the length table.</summary>
    public int Resolution { get; }

    /// <summary>Number of points.</summary>
    public int PointCount => _count;

    /// <summary>Approximate length of the whole path.</summary>
    public float Length => _count < 2 ? 0f : _lengths[Samples];

    private int Segments => _count - 1;

    private int Samples => Segments * Resolution;

    /// <summary>The point at an index.</summary>
    public Vector3 GetPoint(int index) => _points[(uint)index < (uint)_count ? index : throw new ArgumentOutOfRangeException(nameof(index))];

    /// <summary>Replaces the points and rebuilds the length table (storage is reused when it is large enough).</summary>
    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        _count = points.Length;
        if (_points.Length < _count)
        {
            _points = new Vector3[_count];
        }

        points.CopyTo(_points);
        if (_count < 2)
        {
            return;
        }

        if (_lengths.Length < Samples + 1)
        {
            _lengths = new float[Samples + 1];
        }

        _lengths[0] = 0f;
        var previous = _points[0];
        for (var i = 1; i <= Samples; i++)
        {
            var segment = Math.Min((i - 1) / Resolution, Segments - 1);
            var t = (i - (segment * Resolution)) / (float)Resolution;
            var point = EvaluateSegment(segment, t);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    /// <summary>
    /// The point at a fraction of the path: of its length at constant speed, else of its segments
    /// (each segment then takes the same share, so fraction k/segments lands exactly on point k).
    /// </summary>
    public Vector3 Evaluate(float fraction, bool constantSpeed = true)
    {
        if (_count == 0)
        {
            return Vector3.Zero;
        }

        if (_count == 1)
        {
            return _points[0];
        }

        fraction = Math.Clamp(fraction, 0f, 1f);
        float u;
        var total = _lengths[Samples];
        if (constantSpeed && total > 0f)
        {
            u = SampleAtLength(fraction * total) / Resolution;
        }
        else
        {
            u = fraction * Segments;
        }

        var segment = Math.Min((int)u, Segments - 1);
        return EvaluateSegment(segment, u - segment);
    }

    /// <summary>The point at parameter t (0..1) of one segment.</summary>
    public Vector3 EvaluateSegment(int segment, float t)
    {
        var p1 = _points[segment];
        var p2 = _points[segment + 1];
        if (Type == PathType.Linear)
        {
            return Vector3.Lerp(p1, p2, t);
        }

        // End segments mirror their neighbour so the curve leaves and arrives along the first and last chords.
        var p0 = segment > 0 ? _points[segment - 1] : p1 + (p1 - p2);
        var p3 = segment + 2 < _count ? _points[segment + 2] : p2 + (p2 - p1);
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + ((-p0 + (3f * p1) - (3f * p2) + p3) * t3));
    }

    // Sample position (in sample units, fractional) where the path has covered this length.
    private float SampleAtLength(float length)
    {
        var lo = 0;
        var hi = Samples;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_lengths[mid] <= length)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        var span = _lengths[hi] - _lengths[lo];
        return lo + (span > 0f ? (length - _lengths[lo]) / span : 0f);
    }
}
