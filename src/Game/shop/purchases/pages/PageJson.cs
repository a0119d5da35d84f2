namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>Reading what a social network's page sends: its texts may be anything, so nothing here throws.</summary>
public static class PageJson
{
    /// <summary>The JSON object of the text, or null when the text is no JSON object.</summary>
    public static JsonElement? Object(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object ? document.RootElement.Clone() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A member as text: a string's value, a number's digits, empty for anything else or a missing member.</summary>
    public static string Text(JsonElement root, string name) => root.TryGetProperty(name, out var value)
        ? value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? string.Empty,
            JsonValueKind.Number => value.GetRawText(),
            _ => string.Empty,
        }
        : string.Empty;
}
