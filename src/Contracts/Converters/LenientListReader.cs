using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SlotClient.Contracts.Converters;

/// <summary>
/// Reads a list or an array, one element at a time. Numbers, flags and texts go through their lenient converters, which
/// read a value of the wrong kind as 0, false or the empty text; a record element that is not an object (null included)
/// is skipped and reads as an empty object would: a record with the mapping rules' defaults, its lists empty.
/// </summary>
internal sealed class LenientListReader<T>
{
    private static readonly bool IsRecord = typeof(T).IsClass && typeof(T) != typeof(string);
    private static ReadOnlySpan<byte> EmptyObject => "{}"u8;

    private JsonTypeInfo<T>? _info;
    private JsonConverter<T>? _converter;

    /// <summary>The elements of a JSON array; any other value is skipped and gives null, which reads as the empty list.</summary>
    public List<T>? ReadList(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
        {
            reader.Skip();
            return null;
        }

        var list = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            list.Add(Read(ref reader, options));
        }

        return list;
    }

    private T Read(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        var converter = Converter(options);
        if (!IsRecord || reader.TokenType == JsonTokenType.StartObject)
        {
            return converter.Read(ref reader, typeof(T), options)!;
        }

        reader.Skip();
        return JsonSerializer.Deserialize(EmptyObject, _info!)!;
    }

    /// <summary>The elements as a JSON array, each by its own converter.</summary>
    public void WriteList(Utf8JsonWriter writer, IReadOnlyList<T> values, JsonSerializerOptions options)
    {
        var converter = Converter(options);
        writer.WriteStartArray();
        for (var i = 0; i < values.Count; i++)
        {
            converter.Write(writer, values[i], options);
        }

        writer.WriteEndArray();
    }

    private JsonConverter<T> Converter(JsonSerializerOptions options)
    {
        if (_converter is null)
        {
            _info = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
            _converter = (JsonConverter<T>)_info.Converter;
        }

        return _converter;
    }
}
