namespace SlotClient.Engine.Core;

/// <summary>
/// A transform for UI: a rectangle placed by anchors (fractions of the parent's rectangle), a pivot,
/// an anchored position of the pivot and a size delta. Units are canvas units, y up.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private float _localZ;
    private Vector2? _rootSize;
    private Vector2 _size;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAndDirty(ref _anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAndDirty(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle, as a fraction of its size, that the anchored position places.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => SetAndDirty(ref _pivot, value);
    }

    /// <summary>Position of the pivot relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => SetAndDirty(ref _anchoredPosition, value);
    }

    /// <summary>Anchored position with the local z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, _localZ);
        set
        {
            SetLocalZ(value.Z);
            AnchoredPosition = new Vector2(value.X, value.Y);
        }
    }

    /// <summary>Size added to the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => SetAndDirty(ref _sizeDelta, value);
    }

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set
        {
            var offsetMax = OffsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            var offsetMin = OffsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    /// <summary>The rectangle in this transform's own space (the pivot at the origin).</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Width and height of the rectangle.</summary>
    public Vector2 Size
    {
        get
        {
            if (_sizeStale)
            {
                _size = _rootSize ?? (ParentSize * (_anchorMax - _anchorMin)) + _sizeDelta;
                _sizeStale = false;
            }

            return _size;
        }
    }

    /// <summary>Width of the rectangle.</summary>
    public float Width => Size.X;

    /// <summary>Height of the rectangle.</summary>
    public float Height => Size.Y;

    /// <summary>The local position follows from the anchors; setting it moves the anchored position.</summary>
    public override Vector3 LocalPosition
    {
        get
        {
            if (_rootSize is not null)
            {
                return new Vector3(_anchoredPosition, _localZ);
            }

            var reference = AnchorReference();
            return new Vector3(reference + _anchoredPosition, _localZ);
        }
        set
        {
            SetLocalZ(value.Z);
            AnchoredPosition = _rootSize is not null ? new Vector2(value.X, value.Y) : new Vector2(value.X, value.Y) - AnchorReference();
        }
    }

    /// <summary>Sets the size along one axis so it holds whatever the anchors give.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect.Size;
        var delta = _sizeDelta;
        if (axis == 0)
        {
            delta.X = size - (parentSize.X * (_anchorMax.X - _anchorMin.X));
        }
        else
        {
            delta.Y = size - (parentSize.Y * (_anchorMax.Y - _anchorMin.Y));
        }

        SizeDelta = delta;
    }

    /// <summary>Stretches the rectangle over the whole parent.</summary>
    public void StretchToParent()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        _anchoredPosition = Vector2.Zero;
        NotePlacementChanged();
        MarkWorldDirtyDeep();
    }

    /// <summary>The four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var rect = Rect;
        var m = LocalToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(rect.XMin, rect.YMin, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(rect.XMin, rect.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(rect.XMax, rect.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(rect.XMax, rect.YMin, 0f), m);
    }

    /// <summary>Makes this a layout root of a fixed size (a canvas): the parent's rectangle no longer counts.</summary>
    public void SetRootSize(Vector2? size)
    {
        _rootSize = size;
        NotePlacementChanged();
        MarkWorldDirtyDeep();
    }

    protected override void OnParentChanged() => MarkWorldDirtyDeep();

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : default;

    private Vector2 AnchorReference()
    {
        var parentRect = ParentRect;
        var anchorMinPoint = parentRect.Min + (parentRect.Size * _anchorMin);
        var anchorSpan = parentRect.Size * (_anchorMax - _anchorMin);
        return anchorMinPoint + (anchorSpan * _pivot);
    }

    private void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        _sizeDelta = offsetMax - offsetMin;
        _anchoredPosition = offsetMin + (_sizeDelta * _pivot);
        NotePlacementChanged();
        MarkWorldDirtyDeep();
    }

    // The anchored position may stay the same while only the depth moves; that still moves the rectangle.
    private void SetLocalZ(float z)
    {
        if (_localZ != z)
        {
            _localZ = z;
            NotePlacementChanged();
            MarkWorldDirtyDeep();
        }
    }

    private void SetAndDirty(ref Vector2 field, Vector2 value)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        NotePlacementChanged();
        MarkWorldDirtyDeep();
    }
}
