/*
 * Samples a curve whose first point is known only at the start: SetPath stores the waypoints from
 * slot 1 on, AdjustEnds puts StartValue in slot 0 and builds the curve, and Evaluate reads it.
 */
namespace SlotClient.Engine.Tweening;

/// <summary>Moves along a path that starts where the target is when the tween starts.</summary>
internal sealed class PathTweener : Tweener<Vector3>
{
    private readonly PathCurve _curve = new();
    private Vector3[] _points = [];
    private int _count;

    public bool ConstantSpeed { get; set; } = true;

    internal override bool SupportsFrom => false;

    public void SetPath(ReadOnlySpan<Vector3> waypoints, PathType type)
    {
        _count = waypoints.Length + 1;
        if (_points.Length < _count)
        {
            _points = new Vector3[_count];
        }

        waypoints.CopyTo(_points.AsSpan(1));
        _curve.Type = type;
    }

    internal override void AdjustEnds()
    {
        _points[0] = StartValue;
        // The array may be longer than this path after reuse, so only the first _count points are
        // passed.
        _curve.SetPoints(_points.AsSpan(0, _count));
        SetEnds(StartValue, _points[_count - 1]);
    }

    internal override Vector3 Evaluate(float eased, int increments)
    {
        var point = _curve.Evaluate(eased, ConstantSpeed);
        // Shifts the whole path by Change once per increment, so a repeat continues from the last
        // waypoint.
        return increments == 0 ? point : point + (Change * increments);
    }

    internal override void ResetForReuse()
    {
        base.ResetForReuse();
        _count = 0;
        ConstantSpeed = true;
    }
}
