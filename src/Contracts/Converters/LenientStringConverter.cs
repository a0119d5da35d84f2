using System.Text.Json;

namespace SlotClient.Contracts.Converters;

/// <summary>
/// Text fields and list elements: a JSON string as it is; null, a value of another kind and a string that no UTF-16
/// text can hold (an escaped lone surrogate) as the empty text.
/// </summary>
internal sealed class LenientStringConverter() : LenientValueConverter<string>(JsonTokenType.String, string.Empty)
{
    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);

    protected override string ReadValue(ref Utf8JsonReader reader) =>
        reader.ValueIsEscaped ? Unescaped(ref reader) : reader.GetString() ?? string.Empty;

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
}
