/*
 * Accepts a number or null by token kind and writes the value back as a JSON number.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts;

/// <summary>Double fields: any number, null as 0; text is refused.</summary>
internal sealed class LenientDoubleConverter : JsonConverter<double>
{
    public override bool HandleNull => true;

    /// <summary>
    /// A quoted "1.5" is a String token, so it throws instead of being parsed.
    /// </summary>
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetDouble(),
        JsonTokenType.Null => 0d,
        _ => throw new JsonException($"A number was expected, not {reader.TokenType}."),
    };

    /// <summary>
    /// Throws ArgumentException for NaN and infinities, which JSON numbers cannot express.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
