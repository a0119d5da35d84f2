/*
 * Computes row and column layout for derived groups, with one pair of methods serving both
 * directions. CalcAlongAxis adds up the children's minimum, preferred and flexible sizes and
 * stores the totals for an axis; SetChildrenAlongAxis reads those totals back to share out the
 * real size, so it must run after the calculation for that axis. Both take each child's sizes from
 * GetChildSizes with the same control and expand flags, which keeps the totals in step with what
 * is handed out.
 */
namespace SlotClient.Engine.UI.Layout;

/// <summary>Lays children out in a row or a column, with spacing, optional control of their sizes and sharing of spare room.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>Gap between neighbouring children.</summary>
    public float Spacing { get; set; }

    /// <summary>Children with no flexible width share spare width as if flexible.</summary>
    public bool ChildForceExpandWidth { get; set; } = true;

    /// <summary>Children with no flexible height share spare height as if flexible.</summary>
    public bool ChildForceExpandHeight { get; set; } = true;

    /// <summary>The group sets children's widths (otherwise it only places them).</summary>
    public bool ChildControlWidth { get; set; } = true;

    /// <summary>The group sets children's heights (otherwise it only places them).</summary>
    public bool ChildControlHeight { get; set; } = true;

    /// <summary>Lays the children out last to first.</summary>
    public bool ReverseArrangement { get; set; }

    /// <summary>Works out the group's needs along an axis, for a row (isVertical false) or a column.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var controlSize = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var forceExpand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var totalMin = combinedPadding;
        var totalPreferred = combinedPadding;
        var totalFlexible = 0f;
        // True when the axis runs across the stacking direction: the height of a row or the width
        // of a column.
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            if (alongOtherAxis)
            {
                // Across the stack the children don't add up, so the largest one plus padding
                // decides.
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + Spacing;
                totalPreferred += preferred + Spacing;
                totalFlexible += flexible;
            }
        }

        if (!alongOtherAxis && children.Count > 0)
        {
            // The loop added a gap after each child, so the last is removed: three children of 50
            // with a spacing of 10 total 180 - 10 = 170 plus padding.
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }

        // Keeps preferred from falling below minimum, which the interpolation in
        // SetChildrenAlongAxis depends on.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    /// <summary>Sizes and places the children along an axis, for a row (isVertical false) or a column.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var rect = RectTransform.Rect;
        var size = axis == 0 ? rect.Width : rect.Height;
        var controlSize = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var forceExpand = axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        var count = children.Count;

        if (alongOtherAxis)
        {
            var innerSize = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            for (var n = 0; n < count; n++)
            {
                var child = children[ReverseArrangement ? count - 1 - n : n];
                GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
                // Fits each child to the inner size on its own, stopping at its preferred size
                // unless it is flexible. With 200 inside, a minimum of 50 and a preferred size of
                // 120, it gets 120, or 200 when flexible.
                var required = Math.Clamp(innerSize, min, flexible > 0f ? size : preferred);
                var start = GetStartOffset(axis, required);
                if (controlSize)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    // The child keeps its size and is shifted within its slot: a child of 100 in a
                    // slot of 200 moves by 50 at an alignment of 0.5.
                    var current = axis == 0 ? child.Size.X : child.Size.Y;
                    SetChildAlongAxis(child, axis, start + ((required - current) * alignment));
                }
            }

            return;
        }

        float pos = axis == 0 ? Padding.Left : Padding.Top;
        var itemFlexibleMultiplier = 0f;
        var surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            if (GetTotalFlexibleSize(axis) == 0f)
            {
                // Nothing can absorb the spare room, so the children are aligned as one block.
                // Padding is taken off the total to pass only the size of the content.
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            }
            else
            {
                // Spare room per unit of flexible size: 90 spare over a total of 3 gives 30, so a
                // child with 2 grows by 60.
                itemFlexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
            }
        }

        var minMaxLerp = 0f;
        // Equal totals leave nothing to interpolate, and skipping them avoids dividing by zero.
        // Otherwise the factor says how far the group lies between minimum and preferred: a size
        // of 150 between 100 and 200 gives 0.5.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
        {
            minMaxLerp = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0f, 1f);
        }

        for (var n = 0; n < count; n++)
        {
            var child = children[ReverseArrangement ? count - 1 - n : n];
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            // At a factor of 0.5, a child with minimum 40 and preferred 80 gets 60. The flexible
            // part adds something only when there is a surplus.
            var childSize = min + ((preferred - min) * minMaxLerp) + (flexible * itemFlexibleMultiplier);
            if (controlSize)
            {
                SetChildAlongAxis(child, axis, pos, childSize);
            }
            else
            {
                var current = axis == 0 ? child.Size.X : child.Size.Y;
                SetChildAlongAxis(child, axis, pos + ((childSize - current) * alignment));
            }

            // Advances by the computed slot, even when the child keeps a different size of its
            // own.
            pos += childSize + Spacing;
        }
    }

    private static void GetChildSizes(Core.RectTransform child, int axis, bool controlSize, bool forceExpand, out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            // An uncontrolled child counts with its own size delta as both minimum and preferred,
            // so interpolation can't change its slot.
            min = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }

        if (forceExpand)
        {
            // Raises the share to at least 1, while a child that asks for 3 still keeps 3.
            flexible = MathF.Max(flexible, 1f);
        }
    }
}
