/*
 * Answers size queries about a rectangle by scanning the components of its GameObject for enabled
 * layout elements. The width and height getters, and the axis versions built on them, all end in
 * Get, which settles on one value per property by priority. Nothing is cached and no calculation
 * is started here, so the elements must have worked out their inputs before the sizes are read.
 * IgnoresLayout is a separate test, which LayoutGroup applies before it collects a child.
 */
namespace SlotClient.Engine.UI.Layout;

/// <summary>Reads the sizes an object asks layout for, combining its layout elements by priority.</summary>
public static class LayoutUtility
{
    private enum Property
    {
        MinWidth,
        PreferredWidth,
        FlexibleWidth,
        MinHeight,
        PreferredHeight,
        FlexibleHeight,
    }

    public static float GetMinWidth(RectTransform rect) => Get(rect, Property.MinWidth, 0f);

    /// <summary>
    /// Takes the larger of two independent scans, because the minimum and the preferred width may
    /// come from different components: a minimum of 120 with a preferred width of 100 gives 120.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) => MathF.Max(Get(rect, Property.MinWidth, 0f), Get(rect, Property.PreferredWidth, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, Property.FlexibleWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => Get(rect, Property.MinHeight, 0f);

    public static float GetPreferredHeight(RectTransform rect) => MathF.Max(Get(rect, Property.MinHeight, 0f), Get(rect, Property.PreferredHeight, 0f));

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, Property.FlexibleHeight, 0f);

    /// <summary>Minimum size along an axis (0 x, 1 y).</summary>
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    /// <summary>Preferred size along an axis (never below the minimum).</summary>
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    /// <summary>Flexible size along an axis.</summary>
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    /// <summary>Whether layout groups skip the object.</summary>
    public static bool IgnoresLayout(RectTransform rect)
    {
        var components = rect.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // One enabled LayoutElement with the flag set is enough to exclude the object; a
            // disabled or destroyed one has no say.
            if (components[i] is LayoutElement { IgnoreLayout: true } element && element.Enabled && !element.IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Returns the fallback when no usable element has an opinion. Values 50 and 80 at priority 0
    /// give 80, and a 30 at priority 1 then replaces it, since priority counts before size.
    /// </summary>
    private static float Get(RectTransform rect, Property property, float fallback)
    {
        var value = fallback;
        var priority = int.MinValue;
        var components = rect.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutElement element || !components[i].Enabled || components[i].IsDestroyed)
            {
                continue;
            }

            var v = property switch
            {
                Property.MinWidth => element.MinWidth,
                Property.PreferredWidth => element.PreferredWidth,
                Property.FlexibleWidth => element.FlexibleWidth,
                Property.MinHeight => element.MinHeight,
                Property.PreferredHeight => element.PreferredHeight,
                _ => element.FlexibleHeight,
            };
            // Skipped before the priority is compared, so an element without an opinion cannot
            // hide one of lower priority.
            if (v < 0f)
            {
                continue;
            }

            var p = element.LayoutPriority;
            if (p > priority)
            {
                value = v;
                priority = p;
            }
            else if (p == priority && v > value)
            {
                value = v;
            }
        }

        return value;
    }
}
