/*
 * Maps a list of pairs to one JSON object and back, using a list rather than a dictionary so that
 * order and repeated keys survive.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts.Converters;

/// <summary>Writes and reads (text, int) pairs as one JSON object whose members keep the pairs' order.</summary>
public sealed class IntPairListConverter : JsonConverter<List<KeyValuePair<string, int>>>
{
    public override List<KeyValuePair<string, int>> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("Pairs are written as an object.");
        }

        var pairs = new List<KeyValuePair<string, int>>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString() ?? string.Empty;
            reader.Read();
            // A value that is not a whole number in int range becomes 0 and its key is kept:
            // {"a":1,"b":"x","a":2} gives (a,1), (b,0), (a,2).
            var value = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number) ? number : 0;
            // Moves past a nested object or array, so that the next read lands on a property name
            // or the closing brace.
            reader.Skip();
            pairs.Add(new KeyValuePair<string, int>(key, value));
        }

        return pairs;
    }

    public override void Write(Utf8JsonWriter writer, List<KeyValuePair<string, int>> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        for (var i = 0; i < value.Count; i++)
        {
            writer.WriteNumber(value[i].Key, value[i].Value);
        }

        writer.WriteEndObject();
    }
}
