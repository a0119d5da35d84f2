using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>
/// A JSON value that a mutation may change freely: an object keeps its members as a list, so a key may appear twice,
/// and a number keeps its literal text, so it may be any size. <see cref="Write"/> gives the text back.
/// </summary>
public sealed class JsonTree
{
    private JsonTree(JsonValueKind kind, string text, List<JsonTree>? items, List<string>? keys)
    {
        Kind = kind;
        Text = text;
        Items = items ?? [];
        Keys = keys ?? [];
    }

    public JsonValueKind Kind { get; }

    /// <summary>A string's value, a number's literal or "true" / "false" / "null".</summary>
    public string Text { get; }

    /// <summary>Array elements, or object member values in member order.</summary>
    public List<JsonTree> Items { get; }

    /// <summary>Object member names, one for each of <see cref="Items"/>.</summary>
    public List<string> Keys { get; }

    public static JsonTree Number(string literal) => new(JsonValueKind.Number, literal, null, null);

    public static JsonTree String(string value) => new(JsonValueKind.String, value, null, null);

    public static JsonTree Flag(bool value) => new(value ? JsonValueKind.True : JsonValueKind.False, value ? "true" : "false", null, null);

    public static JsonTree Null() => new(JsonValueKind.Null, "null", null, null);

    public static JsonTree Array(List<JsonTree> items) => new(JsonValueKind.Array, string.Empty, items, null);

    public static JsonTree Object(List<string> keys, List<JsonTree> values) => new(JsonValueKind.Object, string.Empty, values, keys);

    public static JsonTree Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        return From(document.RootElement);
    }

    /// <summary>A copy that shares nothing with this tree.</summary>
    public JsonTree Clone() => new(Kind, Text, Items.ConvertAll(item => item.Clone()), [.. Keys]);

    /// <summary>The text; <paramref name="rawControls"/> writes control characters and surrogates unescaped, which no JSON reader accepts.</summary>
    public string Write(bool rawControls = false)
    {
        var text = new StringBuilder();
        Write(text, rawControls);
        return text.ToString();
    }

    private void Write(StringBuilder text, bool rawControls)
    {
        switch (Kind)
        {
            case JsonValueKind.String:
                WriteString(text, Text, rawControls);
                break;
            case JsonValueKind.Array:
                text.Append('[');
                for (var i = 0; i < Items.Count; i++)
                {
                    text.Append(i > 0 ? "," : string.Empty);
                    Items[i].Write(text, rawControls);
                }

                text.Append(']');
                break;
            case JsonValueKind.Object:
                text.Append('{');
                for (var i = 0; i < Items.Count; i++)
                {
                    text.Append(i > 0 ? "," : string.Empty);
                    WriteString(text, Keys[i], rawControls);
                    text.Append(':');
                    Items[i].Write(text, rawControls);
                }

                text.Append('}');
                break;
            default:
                text.Append(Text);
                break;
        }
    }

    private static void WriteString(StringBuilder text, string value, bool rawControls)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"':
                    text.Append("\\\"");
                    break;
                case '\\':
                    text.Append("\\\\");
                    break;
                case < ' ' or (>= '\ud800' and <= '\udfff') when !rawControls:
                    // Escaped, a lone surrogate is valid JSON text that no UTF-16 string can hold.
                    text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default:
                    text.Append(c);
                    break;
            }
        }

        text.Append('"');
    }

    private static JsonTree From(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var keys = new List<string>();
                var values = new List<JsonTree>();
                foreach (var member in element.EnumerateObject())
                {
                    keys.Add(member.Name);
                    values.Add(From(member.Value));
                }

                return Object(keys, values);
            case JsonValueKind.Array:
                var items = new List<JsonTree>();
                foreach (var item in element.EnumerateArray())
                {
                    items.Add(From(item));
                }

                return Array(items);
            case JsonValueKind.String:
                return String(element.GetString()!);
            case JsonValueKind.Number:
                return Number(element.GetRawText());
            case JsonValueKind.True:
                return Flag(true);
            case JsonValueKind.False:
                return Flag(false);
            default:
                return Null();
        }
    }
}
