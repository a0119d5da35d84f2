using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SlotClient.Contracts;

/// <summary>
/// Reads one element of a list or an array. Numbers, flags and texts go through their lenient converters, which read a
/// value of the wrong kind as 0, false or the empty text; a record element that is not an object (null included) is
/// skipped and reads as an empty object would: a record with the mapping rules' defaults, its lists empty.
/// </summary>
internal sealed class LenientElementReader<T>
{
    private static readonly bool IsRecord = typeof(T).IsClass && typeof(T) != typeof(string);
    private static ReadOnlySpan<byte> EmptyObject => "{}"u8;

    private JsonTypeInfo<T>? _info;
    private JsonConverter<T>? _converter;

    public T Read(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        var converter = Converter(options);
        if (!IsRecord || reader.TokenType == JsonTokenType.StartObject)
        {
            return converter.Read(ref reader, typeof(T), options)!;
        }

        reader.Skip();
        return JsonSerializer.Deserialize(EmptyObject, _info!)!;
    }

    public void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Converter(options).Write(writer, value, options);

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
