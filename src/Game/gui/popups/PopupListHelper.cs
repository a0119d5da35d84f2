namespace SlotClient.Game.Gui.Popups;

/// <summary>Fills a popup's list area with one line a row, or with a message when there is nothing to list.</summary>
public static class PopupListHelper
{
    /// <summary>Rows a list shows at most; the rest are summed up on the last row.</summary>
    public const int MaxRows = 6;

    public const float RowHeight = 42f;

    private static readonly Color RowColor = new(0.25f, 0.14f, 0.42f, 0.9f);

    /// <summary>The list area of a popup's content: the content's upper part, above its button.</summary>
    public static RectTransform AddListArea(RectTransform content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var area = UiBuilder.Placed("List", content, new Vector2(0.5f, 1f), new Vector2(0f, -(MaxRows * RowHeight / 2f)), new Vector2(content.SizeDelta.X, MaxRows * RowHeight));
        return area;
    }

    /// <summary>Replaces the area's rows with the lines (the empty text alone when there are none).</summary>
    public static void Fill(RectTransform? area, IReadOnlyList<string> lines, string emptyText, string moreFormat)
    {
        ArgumentNullException.ThrowIfNull(lines);
        if (area is null)
        {
            return;
        }

        for (var i = area.ChildCount - 1; i >= 0; i--)
        {
            EngineObject.Destroy(area.GetChild(i).GameObject);
        }

        if (lines.Count == 0)
        {
            UiBuilder.PlacedLabel("Empty", area, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(area.SizeDelta.X, 120f), emptyText, 30f, UiBuilder.LabelColor);
            return;
        }

        var shown = Math.Min(lines.Count, MaxRows);
        for (var i = 0; i < shown; i++)
        {
            var text = i == MaxRows - 1 && lines.Count > MaxRows
                ? string.Format(System.Globalization.CultureInfo.CurrentCulture, moreFormat, lines.Count - MaxRows + 1)
                : lines[i];
            var row = UiBuilder.Box("Row" + i, area, new Vector2(0.5f, 1f), new Vector2(0f, -((i + 0.5f) * RowHeight)), new Vector2(area.SizeDelta.X, RowHeight - 6f), RowColor);
            UiBuilder.FittedLabel("Text", row, text, 24f, UiBuilder.LabelColor, 14f);
        }
    }
}
