/*
 * Accepts a number or null by token kind and writes the float back as a JSON number.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts;

/// <summary>Float fields: any number, null as 0; text is refused.</summary>
internal sealed class LenientSingleConverter : JsonConverter<float>
{
    public override bool HandleNull => true;

    /// <summary>
    /// Numbers are read as double and then narrowed, so 0.1 ends as the nearest float.
    /// </summary>
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Number => (float)reader.GetDouble(),
        JsonTokenType.Null => 0f,
        _ => throw new JsonException($"A number was expected, not {reader.TokenType}."),
    };

    /// <summary>
    /// Throws ArgumentException for NaN and infinities, as JSON has no number for them.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
