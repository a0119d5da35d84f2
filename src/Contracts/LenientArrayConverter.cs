/*
 * Converts between JSON arrays and T[], leaving each element to a LenientElementReader. A null
 * returned for a non-array member becomes an empty array in MappingRules.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts;

/// <summary>The array counterpart of <see cref="LenientListConverter{T}"/>: another value than an array reads as the empty array.</summary>
internal sealed class LenientArrayConverter<T> : JsonConverter<T[]>
{
    private readonly LenientElementReader<T> _elements = new();

    public override T[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            // Moves past a whole nested object, so the caller resumes at the value's end.
            reader.Skip();
            return null;
        }

        var items = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // The element read has to end on the element's last token, so that the next Read
            // reaches the following element or EndArray.
            items.Add(_elements.Read(ref reader, options));
        }

        return items.ToArray();
    }

    public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var i = 0; i < value.Length; i++)
        {
            _elements.Write(writer, value[i], options);
        }

        writer.WriteEndArray();
    }
}
