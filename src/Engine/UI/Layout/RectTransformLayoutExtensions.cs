namespace SlotClient.Engine.UI.Layout;

/// <summary>Placement helpers for rect transforms used by layout.</summary>
public static class RectTransformLayoutExtensions
{
    /// <summary>Anchors the rectangle to one parent edge, at an inset from it and with a size along that axis.</summary>
    public static void SetInsetAndSizeFromParentEdge(this RectTransform rect, RectEdge edge, float inset, float size)
    {
        var axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        var end = edge is RectEdge.Top or RectEdge.Right;
        var anchor = end ? 1f : 0f;

        var anchorMin = rect.AnchorMin;
        var anchorMax = rect.AnchorMax;
        var sizeDelta = rect.SizeDelta;
        var position = rect.AnchoredPosition;
        var pivot = axis == 0 ? rect.Pivot.X : rect.Pivot.Y;
        var offset = end ? -inset - (size * (1f - pivot)) : inset + (size * pivot);
        if (axis == 0)
        {
            anchorMin.X = anchor;
            anchorMax.X = anchor;
            sizeDelta.X = size;
            position.X = offset;
        }
        else
        {
            anchorMin.Y = anchor;
            anchorMax.Y = anchor;
            sizeDelta.Y = size;
            position.Y = offset;
        }

        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SizeDelta = sizeDelta;
        rect.AnchoredPosition = position;
    }

    /// <summary>Component of a vector by axis (0 x, 1 y).</summary>
    internal static float Axis(this Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
