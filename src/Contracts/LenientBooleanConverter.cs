/*
 * Decides a flag by its token kind alone and writes it back as a plain JSON boolean.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts;

/// <summary>Flag fields: true and false, null as false; anything else is refused.</summary>
internal sealed class LenientBooleanConverter : JsonConverter<bool>
{
    /// <summary>
    /// Null tokens reach Read, which turns them into false.
    /// </summary>
    public override bool HandleNull => true;

    /// <summary>
    /// The number 1 and the text "true" both fall to the last arm and throw.
    /// </summary>
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False or JsonTokenType.Null => false,
        _ => throw new JsonException($"true or false was expected, not {reader.TokenType}."),
    };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => writer.WriteBooleanValue(value);
}
