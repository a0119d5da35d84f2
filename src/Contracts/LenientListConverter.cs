using System.Text.Json;
using System.Text.Json.Serialization;

namespace SlotClient.Contracts;

/// <summary>
/// A list-valued member: an array is read element by element (see <see cref="LenientElementReader{T}"/>); any other
/// value is skipped and reads as null, which the mapping rules then turn into the empty list, as for a missing key.
/// </summary>
internal sealed class LenientListConverter<T> : JsonConverter<List<T>>
{
    private readonly LenientElementReader<T> _elements = new();

    public override List<T>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            reader.Skip();
            return null;
        }

        var list = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(_elements.Read(ref reader, options));
        }

        return list;
    }

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        for (var i = 0; i < value.Count; i++)
        {
            _elements.Write(writer, value[i], options);
        }

        writer.WriteEndArray();
    }
}
