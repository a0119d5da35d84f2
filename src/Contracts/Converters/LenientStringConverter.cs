using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Converters;

/// <summary>
/// Text fields and list elements: a JSON string as it is; null, a value of another kind and a string that no UTF-16
/// text can hold (an escaped lone surrogate) as the empty text.
/// </summary>
internal sealed class LenientStringConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String)
        {
            return reader.ValueIsEscaped ? Unescaped(ref reader) : reader.GetString() ?? string.Empty;
        }

        reader.Skip();
        return string.Empty;
    }

    private static string Unescaped(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString() ?? string.Empty;
        }
        catch (InvalidOperationException)
        {
            return string.Empty;
        }
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
