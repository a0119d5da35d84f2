namespace SlotClient.Engine.UI;

/// <summary>Conversions between screen pixels (origin top-left, y down) and the spaces of rect transforms on canvases.</summary>
public static class RectTransformUtility
{
    /// <summary>The mapping from a transform's own space to screen pixels; false when it is on no enabled canvas.</summary>
    public static bool TryGetLocalToScreen(Transform transform, out Matrix4x4 localToScreen)
    {
        var canvas = Canvas.FindFor(transform);
        if (canvas is null)
        {
            localToScreen = Matrix4x4.Identity;
            return false;
        }

        localToScreen = transform.LocalToWorldMatrix * canvas.WorldToScreenMatrix;
        return true;
    }

    /// <summary>A screen point in a rectangle's own space (pivot at the origin, y up).</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint)
    {
        localPoint = default;
        return TryGetLocalToScreen(rect, out var m) && CanvasSystem.TryUnproject(screenPoint, m, out localPoint);
    }

    /// <summary>Whether a screen point lies inside a rectangle.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.Rect.Contains(local);

    /// <summary>A point of a transform's own space in screen pixels.</summary>
    public static Vector2 LocalToScreenPoint(Transform transform, Vector2 localPoint) =>
        TryGetLocalToScreen(transform, out var m) ? CanvasSystem.Project(localPoint, m) : localPoint;

    /// <summary>The screen bounds of a rectangle in pixels (empty when it is on no canvas).</summary>
    public static Rect GetScreenRect(RectTransform rect) =>
        TryGetLocalToScreen(rect, out var m) ? CanvasSystem.ScreenBounds(rect.Rect, m) : default;
}
