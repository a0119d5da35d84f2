using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts;

/// <summary>
/// Reads whole-number fields the way the typed mapping needs: a fraction is cut to its whole part (clamped to the
/// range) and null reads as 0, so one odd number does not cost the whole answer. Text is still refused.
/// </summary>
internal sealed class LenientInt32Converter : JsonConverter<int>
{
    public override bool HandleNull => true;

    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Number:
                return reader.TryGetInt32(out var value)
                    ? value
                    : (int)Math.Clamp(Math.Truncate(reader.GetDouble()), int.MinValue, int.MaxValue);
            case JsonTokenType.Null:
                return 0;
            default:
                throw new JsonException($"A whole number was expected, not {reader.TokenType}.");
        }
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
