namespace SlotClient.Engine.UI;

/// <summary>
/// Where a parent's culled children (those with an enabled culling rectangle) lie in the parent's own space, sorted
/// along the axis they spread over, so the canvas finds the few a visible rectangle can reach by a binary search
/// instead of looking at each: a long strip of columns costs the columns in view, however many lie beyond.
/// The places are kept while <see cref="Transform.ChildPlacementVersion"/> and the parent's rectangle hold; scrolling
/// moves the parent, which moves every child alike and keeps them. The children it picks are only those the canvas
/// may walk into: each is still asked by its own culling rectangle, so the same children are drawn as when each is
/// looked at in turn.
/// </summary>
internal sealed class ChildCullingIndex
{
    /// <summary>Culled children a parent needs before the canvas looks them up rather than at each in turn.</summary>
    internal const int MinCulledChildren = 8;

    private int _keptVersion;
    private Rect _keptParentRect;
    private bool _built;
    private bool _worthIt;
    private bool _alongY;
    private float _widest;
    private int _culledCount;
    private int _unculledCount;

    // By entry (entries are made in sibling order, so an entry's number orders it among its siblings too).
    private float[] _mins = [];
    private float[] _maxs = [];
    private int[] _siblings = [];

    // By sibling index: a culled child's grown rectangle in the parent's space.
    private Rect[] _places = [];

    // Entry numbers sorted by where their rectangles start along the axis, and those starts.
    private int[] _sorted = [];
    private float[] _sortedMins = [];
    private int[] _unculled = [];
    private int[] _picked = [];
    private int[] _walk = [];

    /// <summary>Times the places were worked out again (for tests: at rest and while scrolling they hold).</summary>
    internal int Rebuilds { get; private set; }

    /// <summary>
    /// Culled children the last look-up picked for the canvas to ask (for tests: the ones in view, give or take one);
    /// -1 when it left the children to be walked one by one.
    /// </summary>
    internal int LastPicked { get; private set; }

    /// <summary>
    /// The sibling indexes of the children to walk, in sibling order: the culled ones whose grown rectangles may
    /// reach <paramref name="visible"/> and every child without a culling rectangle. False when the children are
    /// better walked one by one: too few of them are culled, or the parent's mapping to the screen turns or skews
    /// them (then a child's screen bounds are not its place's bounds mapped).
    /// </summary>
    internal bool TrySelect(Transform parent, in Matrix4x4 worldToScreen, Rect visible, out ReadOnlySpan<int> walk)
    {
        walk = default;
        if (!_built || parent.ChildPlacementVersion != _keptVersion)
        {
            Rebuild(parent);
        }

        // Whether enough children are culled is known from the version alone; their places also follow the
        // parent's rectangle (their anchors stand on it).
        LastPicked = -1;
        if (!_worthIt)
        {
            return false;
        }

        if ((parent is RectTransform rect ? rect.Rect : default) != _keptParentRect)
        {
            Rebuild(parent);
        }

        var m = parent.LocalToWorldMatrix * worldToScreen;
        if (m.M12 != 0f || m.M21 != 0f || m.M31 != 0f || m.M32 != 0f)
        {
            return false;
        }

        var scale = _alongY ? m.M22 : m.M11;
        var offset = _alongY ? m.M42 : m.M41;
        if (scale == 0f || !float.IsFinite(scale))
        {
            return false;
        }

        // The visible span in the parent's space, widened by a screen pixel and a unit of the parent's own so that
        // rounding never leaves out a child the screen test would keep.
        var a = ((_alongY ? visible.YMin : visible.XMin) - offset) / scale;
        var b = ((_alongY ? visible.YMax : visible.XMax) - offset) / scale;
        var slack = 1f + (1f / MathF.Abs(scale));
        var low = MathF.Min(a, b) - slack;
        var high = MathF.Max(a, b) + slack;

        var picked = 0;
        for (var j = FirstStartingFrom(low - _widest); j < _culledCount && _sortedMins[j] <= high; j++)
        {
            var entry = _sorted[j];
            if (_maxs[entry] >= low)
            {
                picked = InsertInOrder(_picked, picked, entry);
            }
        }

        LastPicked = picked;
        walk = Merge(picked);
        return true;
    }

    private void Rebuild(Transform parent)
    {
        Rebuilds++;
        _built = true;
        _keptVersion = parent.ChildPlacementVersion;
        _keptParentRect = parent is RectTransform rect ? rect.Rect : default;
        var children = parent.ChildList;
        var culled = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsCulled(children[i]))
            {
                culled++;
            }
        }

        _worthIt = culled >= MinCulledChildren;
        if (!_worthIt)
        {
            return;
        }

        EnsureCapacity(children.Count);
        var xMin = float.MaxValue;
        var xMax = float.MinValue;
        var yMin = float.MaxValue;
        var yMax = float.MinValue;
        var widestX = 0f;
        var widestY = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!IsCulled(child))
            {
                continue;
            }

            var childRect = (RectTransform)child;
            var place = CanvasSystem.ScreenBounds(CanvasSystem.Grow(childRect.Rect, child.EnabledCulling!.Margin), childRect.LocalMatrix);
            _places[i] = place;
            if (IsFinite(place))
            {
                xMin = MathF.Min(xMin, place.XMin);
                xMax = MathF.Max(xMax, place.XMax);
                yMin = MathF.Min(yMin, place.YMin);
                yMax = MathF.Max(yMax, place.YMax);
                widestX = MathF.Max(widestX, place.Width);
                widestY = MathF.Max(widestY, place.Height);
            }
        }

        // Sorted along the axis the children spread over most, measured in children's widths (a row, or a column).
        _alongY = (yMax - yMin) * widestX > (xMax - xMin) * widestY;
        _widest = _alongY ? widestY : widestX;

        // A child whose place is no number (or endless) is asked every time, as each child was before.
        _culledCount = 0;
        _unculledCount = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsCulled(children[i]) || !IsFinite(_places[i]))
            {
                _unculled[_unculledCount++] = i;
                continue;
            }

            var place = _places[i];
            var e = _culledCount++;
            _siblings[e] = i;
            _mins[e] = _alongY ? place.YMin : place.XMin;
            _maxs[e] = _alongY ? place.YMax : place.XMax;
            _sorted[e] = e;
            _sortedMins[e] = _mins[e];
        }

        Array.Sort(_sortedMins, _sorted, 0, _culledCount);
    }

    private static bool IsFinite(Rect place) =>
        float.IsFinite(place.XMin) && float.IsFinite(place.XMax) && float.IsFinite(place.YMin) && float.IsFinite(place.YMax);

    private static bool IsCulled(Transform child) => child.EnabledCulling is { IsDestroyed: false } && child is RectTransform;

    // The first sorted position whose rectangle starts at or after a point.
    private int FirstStartingFrom(float start)
    {
        var lo = 0;
        var hi = _culledCount;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_sortedMins[mid] < start)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    // Entries picked along the axis mostly come in sibling order already, so this rarely moves any.
    private static int InsertInOrder(int[] list, int count, int entry)
    {
        var at = count;
        while (at > 0 && list[at - 1] > entry)
        {
            list[at] = list[at - 1];
            at--;
        }

        list[at] = entry;
        return count + 1;
    }

    // The picked culled children and the unculled ones, merged by sibling index.
    private ReadOnlySpan<int> Merge(int picked)
    {
        var p = 0;
        var u = 0;
        var n = 0;
        while (p < picked || u < _unculledCount)
        {
            if (u >= _unculledCount || (p < picked && _siblings[_picked[p]] < _unculled[u]))
            {
                _walk[n++] = _siblings[_picked[p++]];
            }
            else
            {
                _walk[n++] = _unculled[u++];
            }
        }

        return new ReadOnlySpan<int>(_walk, 0, n);
    }

    private void EnsureCapacity(int children)
    {
        if (_walk.Length >= children)
        {
            return;
        }

        var size = Math.Max(children, _walk.Length * 2);
        _mins = new float[size];
        _maxs = new float[size];
        _siblings = new int[size];
        _places = new Rect[size];
        _sorted = new int[size];
        _sortedMins = new float[size];
        _unculled = new int[size];
        _picked = new int[size];
        _walk = new int[size];
    }
}
