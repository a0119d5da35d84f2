namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>The text table: its entries in table order.</summary>
public sealed class LocItemList
{
    /// <summary>The entries, in table order.</summary>
    public List<LocItem> LocItem { get; } = [];

    /// <summary>Reads the stored table: {"LocItem":[{"Category","Label","En","Ru"}, ...]}; other members are ignored.</summary>
    public static LocItemList Parse(string json)
    {
        var list = new LocItemList();
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (document.RootElement.ValueKind != JsonValueKind.Object
            || !document.RootElement.TryGetProperty("LocItem", out var items)
            || items.ValueKind != JsonValueKind.Array)
        {
            return list;
        }

        foreach (var item in items.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Object)
            {
                continue;
            }

            list.LocItem.Add(new LocItem
            {
                Category = ReadText(item, "Category"),
                Label = ReadText(item, "Label"),
                En = ReadText(item, "En"),
                Ru = ReadText(item, "Ru"),
            });
        }

        return list;
    }

    /// <summary>The first entry whose category and label equal the given ones exactly (case matters), or null.</summary>
    public LocItem? GetLocalizationItem(string? category, string? label)
    {
        for (var i = 0; i < LocItem.Count; i++)
        {
            var item = LocItem[i];
            if (string.Equals(item.Category, category, StringComparison.Ordinal) && string.Equals(item.Label, label, StringComparison.Ordinal))
            {
                return item;
            }
        }

        return null;
    }

    private static string? ReadText(JsonElement item, string name) =>
        item.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
