namespace SlotClient.Engine.Effects;

/// <summary>
/// Draws a polyline through points (world or local space) as one quad per segment, with widths and colours
/// blended from the start to the end along its length. Joints are mitred so neighbouring quads meet.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private const float MaxMiterScale = 2f;
    private Vector3[] _points = new Vector3[4];
    private Vector3[] _world = new Vector3[4];
    private Vector2[] _offsets = new Vector2[4];
    private float[] _along = new float[4];
    private int _count;

    /// <summary>Number of points; growing keeps the existing ones and adds points at the origin.</summary>
    public int PositionCount
    {
        get => _count;
        set
        {
            var count = Math.Max(0, value);
            EnsureCapacity(count);
            for (var i = _count; i < count; i++)
            {
                _points[i] = Vector3.Zero;
            }

            _count = count;
        }
    }

    /// <summary>Points are in world space; otherwise in the object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Width in world units at the first point.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width in world units at the last point.</summary>
    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Texture stretched over each segment; solid colour without one.</summary>
    public Texture2D? Texture { get; set; }

    public void SetPosition(int index, Vector3 position)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _count);
        _points[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _count);
        return _points[index];
    }

    /// <summary>Replaces every point.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        EnsureCapacity(positions.Length);
        positions.CopyTo(_points);
        _count = positions.Length;
    }

    /// <summary>Width at a fraction (0..1) of the line's length.</summary>
    public float WidthAt(float t) => MathUtil.Lerp(StartWidth, EndWidth, t);

    /// <summary>Colour at a fraction (0..1) of the line's length.</summary>
    public Color ColorAt(float t) => Color.Lerp(StartColor, EndColor, t);

    protected internal override void Collect(DrawList list, Camera camera)
    {
        var n = _count;
        if (n < 2)
        {
            return;
        }

        var closed = Loop && n > 2;
        var m = Transform.LocalToWorldMatrix;
        for (var i = 0; i < n; i++)
        {
            _world[i] = UseWorldSpace ? _points[i] : Vector3.Transform(_points[i], m);
        }

        var total = 0f;
        _along[0] = 0f;
        for (var i = 1; i < n; i++)
        {
            total += Vector2.Distance(Flat(_world[i - 1]), Flat(_world[i]));
            _along[i] = total;
        }

        var closing = closed ? Vector2.Distance(Flat(_world[n - 1]), Flat(_world[0])) : 0f;
        var length = total + closing;
        if (length <= 1e-6f)
        {
            return;
        }

        for (var i = 0; i < n; i++)
        {
            _along[i] /= length;
            _offsets[i] = JointOffset(i, n, closed) * (WidthAt(_along[i]) * 0.5f);
        }

        var segments = closed ? n : n - 1;
        for (var s = 0; s < segments; s++)
        {
            var a = s;
            var b = (s + 1) % n;
            var ta = _along[a];
            var tb = b == 0 ? 1f : _along[b];
            var pa = _world[a];
            var pb = _world[b];
            var oa = new Vector3(_offsets[a], 0f);
            var ob = new Vector3(b == 0 && closed ? JointOffset(0, n, closed) * (WidthAt(1f) * 0.5f) : _offsets[b], 0f);
            ref var command = ref list.AddWorldQuad(pa - oa, pa + oa, pb + ob, pb - ob, Texture, new Rect(0f, 0f, 1f, 1f), ColorAt((ta + tb) * 0.5f));
            command.SortingLayer = SortingLayer;
            command.SortingOrder = SortingOrder;
            command.Source = GameObject.Name;
        }
    }

    /// <summary>Unit normal at a point, lengthened at bends so both segments keep their width (capped for sharp turns).</summary>
    private Vector2 JointOffset(int i, int n, bool closed)
    {
        var hasPrev = i > 0 || closed;
        var hasNext = i < n - 1 || closed;
        var prev = hasPrev ? Direction(_world[(i - 1 + n) % n], _world[i]) : Vector2.Zero;
        var next = hasNext ? Direction(_world[i], _world[(i + 1) % n]) : Vector2.Zero;
        if (prev == Vector2.Zero)
        {
            prev = next;
        }

        if (next == Vector2.Zero)
        {
            next = prev;
        }

        var np = new Vector2(-prev.Y, prev.X);
        var nn = new Vector2(-next.Y, next.X);
        var sum = np + nn;
        if (sum.LengthSquared() < 1e-8f)
        {
            return np;
        }

        var miter = Vector2.Normalize(sum);
        var cos = Vector2.Dot(miter, np);
        return miter * MathF.Min(MaxMiterScale, 1f / MathF.Max(cos, 1f / MaxMiterScale));
    }

    private static Vector2 Direction(Vector3 from, Vector3 to)
    {
        var d = Flat(to) - Flat(from);
        var len = d.Length();
        return len <= 1e-6f ? Vector2.Zero : d / len;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private void EnsureCapacity(int count)
    {
        if (count <= _points.Length)
        {
            return;
        }

        var size = Math.Max(count, _points.Length * 2);
        Array.Resize(ref _points, size);
        _world = new Vector3[size];
        _offsets = new Vector2[size];
        _along = new float[size];
    }
}
