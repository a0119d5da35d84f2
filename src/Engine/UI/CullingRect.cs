using System.Numerics;
using SlotClient.Engine.Mathematics;

namespace SlotClient.Engine.UI;

/// <summary>
/// Declares that everything this object and its subtree draw, and every ray cast target in it, lies inside the
/// object's rectangle grown by <see cref="Margin"/> on each side. The canvas then walks none of the subtree, for
/// drawing or for ray casts, while that rectangle is off the screen or outside the clip of a mask above it.
/// </summary>
public sealed class CullingRect : Component
{
    private int _keptVersion = -1;
    private Rect _keptLocal;
    private float _keptMargin;
    private Matrix4x4 _keptWorldToScreen;
    private Rect _keptBounds;
    private float _margin;

    /// <summary>Local units the rectangle is grown by on each side (for shadows, glows and outlines).</summary>
    public float Margin
    {
        get => _margin;
        set
        {
            if (_margin != value)
            {
                _margin = value;

                // The parent's index of its culled children holds the grown rectangle.
                if (GameObject is not null)
                {
                    Transform.NotePlacementChanged();
                }
            }
        }
    }

    /// <summary>
    /// Whether the grown rectangle lies wholly outside the visible part of the screen: the canvas asks this of a
    /// child before it walks into it. Of a parent's many culled children it asks only those the parent's
    /// <see cref="ChildCullingIndex"/> picks, so a long strip's columns off the screen cost nothing each.
    /// </summary>
    internal bool IsOutside(RectTransform rect, in Matrix4x4 worldToScreen, Rect visible)
    {
        var version = rect.WorldMatrixVersion;
        var local = rect.Rect;
        if (!TryKeptScreenBounds(version, local, worldToScreen, out var bounds))
        {
            bounds = CanvasSystem.ScreenBounds(CanvasSystem.Grow(local, Margin), rect.LocalToWorldMatrix * worldToScreen);
            KeepScreenBounds(version, local, worldToScreen, bounds);
        }

        return !bounds.Overlaps(visible);
    }

    protected internal override void OnEnable() => Transform.EnabledCulling = this;

    protected internal override void OnDisable()
    {
        if (ReferenceEquals(Transform.EnabledCulling, this))
        {
            Transform.EnabledCulling = null;
        }
    }

    /// <summary>
    /// The grown rectangle's screen bounds as last worked out, when neither the object's world matrix, its rectangle,
    /// the margin nor the canvas's mapping to the screen changed since: a strip of columns at rest is culled without
    /// a matrix product a column.
    /// </summary>
    internal bool TryKeptScreenBounds(int worldMatrixVersion, Rect local, in Matrix4x4 worldToScreen, out Rect bounds)
    {
        bounds = _keptBounds;
        return worldMatrixVersion == _keptVersion && local == _keptLocal && Margin == _keptMargin && worldToScreen == _keptWorldToScreen;
    }

    internal void KeepScreenBounds(int worldMatrixVersion, Rect local, in Matrix4x4 worldToScreen, Rect bounds)
    {
        _keptVersion = worldMatrixVersion;
        _keptLocal = local;
        _keptMargin = Margin;
        _keptWorldToScreen = worldToScreen;
        _keptBounds = bounds;
    }
}
