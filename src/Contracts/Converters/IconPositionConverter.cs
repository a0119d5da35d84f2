/*
 * Maps an IconPosition to a two-number JSON array and back, strict about the array itself but
 * lenient about its elements.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SlotClient.Contracts.Slots;

namespace SlotClient.Contracts.Converters;

/// <summary>Writes and reads an <see cref="IconPosition"/> in its wire form [reel, icon].</summary>
public sealed class IconPositionConverter : JsonConverter<IconPosition>
{
    public override IconPosition Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("A locked icon is an array [reel, icon].");
        }

        Span<int> values = stackalloc int[2];
        var count = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // Text, fractions and numbers beyond the int range count as 0 but keep their place:
            // [2, "x", 5] reads as reel 2, icon 0, and the third element is dropped.
            var value = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number) ? number : 0;
            if (count < 2)
            {
                values[count] = value;
            }

            count++;
            // Jumps to the end of a nested array or object, whose closing bracket would otherwise
            // end the loop early.
            reader.Skip();
        }

        return new IconPosition(values[0], values[1]);
    }

    public override void Write(Utf8JsonWriter writer, IconPosition value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.ReelId);
        writer.WriteNumberValue(value.IconId);
        writer.WriteEndArray();
    }
}
